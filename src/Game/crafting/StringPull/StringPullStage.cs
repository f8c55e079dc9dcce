using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// Where the string work happens: the case is laid flat face up, the string's patch of case is put
/// on its face and the camera looks straight down on it; at the end the case stands up again.
/// </summary>
public static class StringPullStage
{
    public static readonly Vector3 FlatCase = new(-45, 180, 0);

    // The case root's pose before it was laid flat, to stand it up where it was.
    static (Transform Root, Vector3 Position, Quaternion Rotation)? _standing;

    /// <summary>Camera height above the case face: the whole case fills the portrait view.</summary>
    const float CameraHeight = 1.55f;

    /// <summary>Lays the case flat and puts the rope's patch on its face; false when there is no case to lay.</summary>
    public static bool LayFlat(IOrderStage? stage, RopePointControl rope)
    {
        if (stage?.Phone_Glue?.GetComponent<MeshRenderer>() is not { } renderer) return false;
        if (stage.CaseRoot is { } root) TurnAboutCase(root, renderer.Bounds.Center);
        var bounds = renderer.Bounds;
        var face = new Vector3(bounds.Center.X, bounds.Max.Y, bounds.Center.Z);
        rope.Transform.Position = face;
        if (rope.Transform.FindChild("Board")?.SceneObject.GetComponent<BoxCollider>() is { } board)
            board.Size = new Vector3(bounds.Size.X * 0.92f, 0.02f, bounds.Size.Z * 0.92f);
        if (stage.MainCamera is { } camera)
        {
            var eye = face + new Vector3(0, CameraHeight, 0);
            camera.Transform.MoveTo(eye, 0.5f);
            var from = camera.Transform.Rotation;
            var to = LookDown();
            Tweens.Value(0, 1, 0.5f, t => camera.Transform.Rotation = Quaternion.Slerp(from, to, t));
        }
        return true;
    }

    /// <summary>Straight down, the case's top edge at the top of the screen.</summary>
    static Quaternion LookDown() => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2) * Quaternion.Identity;

    /// <summary>Turns the root to lie the case flat about the case's own centre, so it stays where the player sees it.</summary>
    static void TurnAboutCase(Transform root, Vector3 pivot)
    {
        _standing = (root, root.Position, root.Rotation);
        var before = root.Rotation;
        root.EulerAngles = FlatCase;
        var flat = root.Rotation;
        root.Rotation = before;
        var turn = flat * Quaternion.Inverse(root.Rotation);
        root.Position = pivot + Vector3.Transform(root.Position - pivot, turn);
        root.Rotation = flat;
    }

    /// <summary>Stands the case up where it stood before the string work.</summary>
    public static void StandUp(IOrderStage? stage)
    {
        if (_standing is not { } was || !was.Root.Exists()) return;
        was.Root.Position = was.Position;
        was.Root.Rotation = was.Rotation;
        _standing = null;
    }

    internal static void ResetStatics() => _standing = null;
}
