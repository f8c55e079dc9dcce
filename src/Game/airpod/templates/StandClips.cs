using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The stock cases on the stands of a two-case order: a slow sway while they wait, and the little
/// glitter jar ("Ani/pot") that tips over the case that is chosen.
/// </summary>
public static class StandClips
{
    static readonly Color Jar = Color.FromBytes(0x5E, 0xD3, 0xB3);
    static readonly Color Cap = Color.FromBytes(0xFF, 0x7A, 0x6B);
    static readonly Color Glitter = Color.FromBytes(0xFF, 0xD8, 0x4D);
    static AnimatorController? _controller;

    public static AnimatorController Controller => _controller ??= Build();

    static AnimatorController Build()
    {
        var c = new AnimatorController("Stand");
        var sway = new AnimationClip("idle", 4f, loop: true);
        sway.Rotate("", (0, Vector3.Zero), (1f, new Vector3(0, 6, 0)), (3f, new Vector3(0, -6, 0)), (4f, Vector3.Zero));
        c.AddState(sway);
        return c;
    }

    /// <summary>Adds the hidden jar "pot" under <paramref name="parent"/>, tipped over the case below it.</summary>
    public static void AddPot(Transform parent, Vector3 at)
    {
        var pot = SceneObject.Create("pot", parent);
        pot.Transform.LocalPosition = at;
        pot.Transform.LocalEulerAngles = new Vector3(0, 0, 130);
        Part(pot.Transform, "Jar", PrimitiveMeshes.Cylinder(0.09f, 0.22f, 16), Vector3.Zero, Jar);
        Part(pot.Transform, "Cap", PrimitiveMeshes.Cylinder(0.1f, 0.05f, 16), new Vector3(0, 0.13f, 0), Cap);
        for (var i = 0; i < 5; i++)
            Part(pot.Transform, "Glitter" + i, PrimitiveMeshes.Sphere(0.018f, 6, 4), new Vector3(0.05f * (i - 2), 0.22f + 0.05f * (i % 3), 0.02f * (i % 2)), Glitter);
        pot.SetActive(false);
    }

    static void Part(Transform parent, string name, Mesh mesh, Vector3 at, Color color)
    {
        var o = SceneObject.Create(name, parent);
        o.Transform.LocalPosition = at;
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = color };
    }
}
