using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The string-pull templates: the rope with its pins and nail, the three step screens, and each
/// level's picture and mask, all drawn in code.
/// </summary>
public static class StringPullTemplates
{
    /// <summary>The face of the case the string lies on, half its width (x) and length (z).</summary>
    public const float BoardHalfWidth = 0.21f, BoardHalfLength = 0.44f;

    /// <summary>Points of the string; all but the last are laid.</summary>
    public const int RopePoints = 31;

    public const string LevelMaskPath = "StringPullImage/levelmask", LevelPicturePath = "StringPullImage/level";

    public static void Register()
    {
        Resources.Register("StringPull", BuildRope);
        Resources.Register("StepPalette", StringPullScreens.BuildPalette);
        Resources.Register("StepPlaceString", StringPullScreens.BuildPlace);
        Resources.Register("StepPullString", StringPullScreens.BuildPull);
        for (var level = 1; level <= StringPullLevels.Count; level++)
        {
            var l = level;
            Resources.Register(LevelPicturePath + l, () => StringPullPictures.Picture(l));
            Resources.Register(LevelMaskPath + l, () => StringPullPictures.Mask(l));
        }
    }

    static SceneObject BuildRope()
    {
        // Kept on, so the copy the case set-up makes registers itself at once, before it is switched off.
        var root = new SceneObject("StringPull");
        var control = root.AddComponent<RopePointControl>();
        control._pullLevelData = StringPullLevels.Data();
        var ramp = root.AddComponent<GradientTexture>();
        ramp.Mode = 0;
        ramp.Material = new Material(Shader.Unlit) { Name = "StringRamp" };
        control.ColorConfig = ramp;

        var board = SceneObject.Create("Board", root.Transform);
        board.Layer = 9;
        var box = board.AddComponent<BoxCollider>();
        box.Size = new Vector3(BoardHalfWidth * 2, 0.02f, BoardHalfLength * 2);
        box.Center = new Vector3(0, -0.01f, 0);

        var rope = SceneObject.Create("Rope", root.Transform);
        control.m_DragRope = rope.Transform;
        var bead = PrimitiveMeshes.Sphere(0.012f, 10, 6);
        for (var i = 0; i < RopePoints; i++)
        {
            var point = SceneObject.Create($"p{i}", rope.Transform);
            point.AddComponent<MeshFilter>().SharedMesh = bead;
            point.AddComponent<MeshRenderer>().Material = new Material(Shader.Lit) { Color = Palette.Text };
            var brush = point.AddComponent<PaintSphere>();
            brush.Color = default;
            brush.Hardness = 0.6f;
            var painter = point.AddComponent<HitBetween>();
            painter.LayerMask = RopePointControl.PaintLayerMask;
            painter.Enabled = false;
            control.ropes.Add(point);
        }
        rope.AddComponent<RopeCord>().Rope = control;

        var nail = SceneObject.Create("Nail", root.Transform);
        nail.Transform.LocalPosition = new Vector3(0, 0.05f, -BoardHalfLength - 0.25f);
        nail.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        control.Nail = nail.Transform;
        return root;
    }
}
