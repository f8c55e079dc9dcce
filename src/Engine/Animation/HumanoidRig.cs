using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// A skeleton of plain transforms for a small standing figure, facing +Z, feet at the root. Bones are
/// named so clips can key them by path; every bone rests at identity rotation, so a pose is just the
/// Euler angles of the bones it bends.
/// </summary>
public static class HumanoidRig
{
    /// <summary>Carries the walk offset, so the root stays where the scene puts the figure.</summary>
    public const string Body = "Body";
    public const string Hips = "Hips", Spine = "Spine", Chest = "Chest", Neck = "Neck", Head = "Head";
    public const string ShoulderL = "ShoulderL", ForearmL = "ForearmL", HandL = "HandL";
    public const string ShoulderR = "ShoulderR", ForearmR = "ForearmR", HandR = "HandR";
    public const string LegL = "LegL", ShinL = "ShinL", FootL = "FootL";
    public const string LegR = "LegR", ShinR = "ShinR", FootR = "FootR";

    /// <summary>Bone, parent bone and offset from the parent, from the body down.</summary>
    static readonly (string Bone, string? Parent, Vector3 Offset)[] Layout =
    [
        (Hips, Body, new(0, 0.62f, 0)),
        (Spine, Hips, new(0, 0.04f, 0)),
        (Chest, Spine, new(0, 0.22f, 0)),
        (Neck, Chest, new(0, 0.14f, 0)),
        (Head, Neck, new(0, 0.03f, 0)),
        (ShoulderL, Chest, new(-0.16f, 0.1f, 0)),
        (ForearmL, ShoulderL, new(0, -0.2f, 0)),
        (HandL, ForearmL, new(0, -0.18f, 0)),
        (ShoulderR, Chest, new(0.16f, 0.1f, 0)),
        (ForearmR, ShoulderR, new(0, -0.2f, 0)),
        (HandR, ForearmR, new(0, -0.18f, 0)),
        (LegL, Hips, new(-0.075f, -0.02f, 0)),
        (ShinL, LegL, new(0, -0.29f, 0)),
        (FootL, ShinL, new(0, -0.28f, 0)),
        (LegR, Hips, new(0.075f, -0.02f, 0)),
        (ShinR, LegR, new(0, -0.29f, 0)),
        (FootR, ShinR, new(0, -0.28f, 0)),
    ];

    static readonly Dictionary<string, string> Paths = BuildPaths();

    public static IEnumerable<string> Bones => Layout.Select(l => l.Bone);

    /// <summary>The slash path of a bone from the figure's root ("Body/Hips/Spine/...").</summary>
    public static string PathOf(string bone) => bone == Body ? Body : Paths[bone];

    /// <summary>Builds the body and its bones under <paramref name="root"/>; returns every bone by name.</summary>
    public static Dictionary<string, Transform> Build(Transform root)
    {
        var bones = new Dictionary<string, Transform>(StringComparer.Ordinal) { [Body] = SceneObject.Create(Body, root).Transform };
        foreach (var (bone, parent, offset) in Layout)
        {
            var t = SceneObject.Create(bone, bones[parent!]).Transform;
            t.LocalPosition = offset;
            bones[bone] = t;
        }
        return bones;
    }

    static Dictionary<string, string> BuildPaths()
    {
        var paths = new Dictionary<string, string>(StringComparer.Ordinal) { [Body] = Body };
        foreach (var (bone, parent, _) in Layout) paths[bone] = $"{paths[parent!]}/{bone}";
        return paths;
    }
}
