using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Characters;

/// <summary>Unit shapes and one lit material per colour, shared by every customer so a crowd costs little.</summary>
internal static class ShapeKit
{
    /// <summary>Each material keeps the colour it was made with, for effects that tint from it and back.</summary>
    public const string BaseColor = "_BaseColor";

    static readonly Dictionary<Color, Material> Materials = new();
    static Mesh? _sphere, _smallSphere, _box, _cylinder, _roundBox;
    static Mesh? _leanSphere, _tinySphere, _slimCylinder, _leanRoundBox, _smallRoundBox;

    /// <summary>
    /// Whether the shapes are tessellated for a figure's size on screen (head and limbs a few dozen
    /// pixels across) rather than for a close-up: a software renderer pays for every triangle on the
    /// drawing thread, however small. Off only to weigh it in the bench, before customers are built.
    /// </summary>
    public static bool Lean { get; set; } = true;

    public static Mesh Sphere => Lean ? _leanSphere ??= PrimitiveMeshes.Sphere(0.5f, 16, 10) : _sphere ??= PrimitiveMeshes.Sphere(0.5f, 18, 12);

    /// <summary>A coarser sphere for features a few pixels across (eyes, ears, buns): as round on screen, far fewer vertices.</summary>
    public static Mesh SmallSphere => _smallSphere ??= PrimitiveMeshes.Sphere(0.5f, 12, 8);

    /// <summary>For the smallest features (a glint, a nose, an ear, a bow), fifteen pixels across at most.</summary>
    public static Mesh TinySphere => Lean ? _tinySphere ??= PrimitiveMeshes.Sphere(0.5f, 8, 6) : SmallSphere;
    public static Mesh Box => _box ??= PrimitiveMeshes.Box(1f);
    public static Mesh Cylinder => _cylinder ??= PrimitiveMeshes.Cylinder(0.5f, 1f, 16);

    /// <summary>For limbs, necks and lenses, a dozen pixels or so across.</summary>
    public static Mesh SlimCylinder => Lean ? _slimCylinder ??= PrimitiveMeshes.Cylinder(0.5f, 1f, 12) : Cylinder;
    public static Mesh RoundBox => Lean ? _leanRoundBox ??= RoundBoxMesh.Build(Vector3.One, 0.3f, 3) : _roundBox ??= PrimitiveMeshes.RoundedBox(Vector3.One, 0.3f, 3);

    /// <summary>For shoes and the phone in a hand, a few dozen pixels across: one step fewer round each edge.</summary>
    public static Mesh SmallRoundBox => Lean ? _smallRoundBox ??= RoundBoxMesh.Build(Vector3.One, 0.3f, 2) : RoundBox;

    public static Material MaterialFor(Color color)
    {
        lock (Materials)
        {
            if (Materials.TryGetValue(color, out var m) && m.Exists()) return m;
            m = new Material(Shader.Lit) { Name = $"Customer {color.ToHtml()}" };
            m.SetColor("_Color", color);
            m.SetColor(BaseColor, color);
            m.SetFloat("_Glossiness", 0.15f);
            Materials[color] = m;
            return m;
        }
    }

    /// <summary>A coloured shape under <paramref name="parent"/>, sized by scale so the bone itself stays unscaled.</summary>
    public static SceneObject Add(Transform parent, string name, Mesh mesh, Color color, Vector3 position, Vector3 scale, Vector3 euler = default)
    {
        var o = SceneObject.Create(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        if (euler != default) o.Transform.LocalEulerAngles = euler;
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        o.AddComponent<MeshRenderer>().SharedMaterial = MaterialFor(color);
        return o;
    }
}
