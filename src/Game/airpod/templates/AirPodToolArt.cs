using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The tools and textures the earbud steps share with the phone-case steps: glue bottles, dryers, the
/// spray can, and the textures of the wet and dried paint. Each is registered only where the game has
/// none yet, so the phone-case tools are used wherever they exist.
/// </summary>
public static class AirPodToolArt
{
    /// <summary>
    /// Skins are numbered from 1 to this count, and the loop in Register includes both ends.
    /// </summary>
    public const int SkinCount = 12;
    /// <summary>
    /// BottleCap colours the label, because the cap itself takes the skin's tint.
    /// </summary>
    static readonly Color BottleBody = Color.FromBytes(0xF7, 0xF1, 0xE3), BottleCap = Color.FromBytes(0xFF, 0x7A, 0x6B);
    /// <summary>
    /// DryerBody colours the nozzle, because the barrel takes the skin's tint.
    /// </summary>
    static readonly Color DryerBody = Color.FromBytes(0x7F, 0xC8, 0xF8), DryerGrip = Color.FromBytes(0x4A, 0x3B, 0x5C);
    static readonly Color CanBody = Color.FromBytes(0xFF, 0xFB, 0xF6), CanCap = Color.FromBytes(0xC9, 0xC2, 0xCF);
    static readonly Color[] SkinTints =
    [
        Color.FromBytes(0xFF, 0x7A, 0x6B), Color.FromBytes(0x5E, 0xD3, 0xB3), Color.FromBytes(0xFF, 0xC9, 0x3C), Color.FromBytes(0x9B, 0x8C, 0xF2),
        Color.FromBytes(0xFF, 0x9E, 0xC4), Color.FromBytes(0x7F, 0xC8, 0xF8),
    ];

    public static void Register()
    {
        for (var i = 1; i <= SkinCount; i++)
        {
            // The factories need their own copy: a for loop has one shared variable, so a factory
            // run after the loop would see 13. The paths are formatted at once and can use i
            // directly.
            var index = i;
            Missing(string.Format(CultureInfo.InvariantCulture, AirPod_StepGlue.SkinPath, i), () => GlueBottle(index));
            Missing(string.Format(CultureInfo.InvariantCulture, AirPod_StepDry.SkinPath, i), () => Dryer(index));
        }
        Missing(MLStringDefine.SprayCan, SprayCan);
        // Every texel is the same colour, so a small texture is enough at any display size.
        Missing(MLStringDefine.Hunhe, () => Solid(16, new Color(0f, 0f, 0f, 1f)));
        Missing("UI/realwhite", () => Solid(16, Color.White));
        Missing(MLStringDefine.Blur, () => new Material(Shader.Find(Shader.BlurName)!) { Name = "Blur" });
    }

    static void Missing<T>(string path, Func<T> build) where T : class
    {
        if (!Resources.IsRegistered(path)) Resources.Register(path, build);
    }

    static Texture Solid(int size, Color color)
    {
        var t = new Texture(size, size);
        t.Fill(color);
        t.Apply();
        return t;
    }

    /// <summary>
    /// Tints repeat after six skins: index 7 gives (7 - 1) % 6 = 0, the same colour as skin 1. The
    /// index must be at least 1, since 0 would give -1 and throw.
    /// </summary>
    static Color Tint(int index) => SkinTints[(index - 1) % SkinTints.Length];

    static SceneObject GlueBottle(int index)
    {
        var root = new SceneObject("Glue_" + index.ToString("D3", CultureInfo.InvariantCulture));
        var ani = SceneObject.Create("Ani", root.Transform);
        Part(ani.Transform, "Body", PrimitiveMeshes.Cylinder(0.07f, 0.22f, 18), Vector3.Zero, Vector3.Zero, BottleBody);
        Part(ani.Transform, "Cap", PrimitiveMeshes.Cylinder(0.04f, 0.08f, 14), new Vector3(0, 0.15f, 0), Vector3.Zero, Tint(index));
        // The label's radius is 0.002 larger than the body's, so it shows outside the body instead
        // of sharing its surface.
        Part(ani.Transform, "Label", PrimitiveMeshes.Cylinder(0.072f, 0.08f, 18), new Vector3(0, -0.02f, 0), Vector3.Zero, BottleCap);
        // The tilt sits on the child, leaving the root's own rotation free for whoever places the
        // bottle.
        ani.Transform.LocalEulerAngles = new Vector3(0, 0, 35);
        root.AddComponent<Animator>().Enabled = false;
        return root;
    }

    static SceneObject Dryer(int index)
    {
        var root = new SceneObject("Dryer_" + index.ToString("D3", CultureInfo.InvariantCulture));
        // A quarter turn about X lays the upright cylinder along Z. The barrel then ends at z =
        // -0.21 and the nozzle starts at -0.19, so the two overlap without a gap.
        Part(root.Transform, "Body", PrimitiveMeshes.Cylinder(0.13f, 0.42f, 20), new Vector3(0, 0.12f, 0), new Vector3(90, 0, 0), Tint(index));
        Part(root.Transform, "Nozzle", PrimitiveMeshes.Cylinder(0.09f, 0.12f, 18), new Vector3(0, 0.12f, -0.25f), new Vector3(90, 0, 0), DryerBody);
        Part(root.Transform, "Grip", PrimitiveMeshes.Cylinder(0.06f, 0.3f, 14), new Vector3(0, -0.12f, 0.06f), new Vector3(-12, 0, 0), DryerGrip);
        var em = SceneObject.Create("em", root.Transform);
        var inner = SceneObject.Create("em (1)", em.Transform);
        var smoke = SceneObject.Create("Particle_Smoke", inner.Transform);
        smoke.Transform.LocalPosition = new Vector3(0, 0.12f, -0.4f);
        // The puffs grow from radius 0.05 to 0.11 while moving away from the nozzle along negative
        // Z. Their alpha of 0.45 makes Part choose the transparent shader.
        for (var i = 0; i < 4; i++)
            Part(smoke.Transform, "Puff" + i, PrimitiveMeshes.Sphere(0.05f + 0.02f * i, 10, 6), new Vector3(0.03f * (i % 2), 0.02f * i, -0.08f * i), Vector3.Zero, Color.White.WithAlpha(0.45f));
        root.AddComponent<Animator>().Enabled = false;
        return root;
    }

    static SceneObject SprayCan()
    {
        var root = new SceneObject("SprayCan");
        var ani = SceneObject.Create("ani", root.Transform);
        var can = SceneObject.Create("SprayCan_01", ani.Transform);
        Part(can.Transform, "Body", PrimitiveMeshes.Cylinder(0.08f, 0.3f, 18), Vector3.Zero, Vector3.Zero, CanBody);
        Part(can.Transform, "Cap", PrimitiveMeshes.Cylinder(0.05f, 0.06f, 14), new Vector3(0, 0.18f, 0), Vector3.Zero, CanCap);
        var paint = SceneObject.Create("Paint", can.Transform);
        // An empty object that marks a point at cap height on the can's negative Z side; no mesh
        // or particles are added here.
        SceneObject.Create("Particle Paint", paint.Transform).Transform.LocalPosition = new Vector3(0, 0.2f, -0.05f);
        return root;
    }

    static void Part(Transform parent, string name, Mesh mesh, Vector3 at, Vector3 euler, Color color)
    {
        var o = SceneObject.Create(name, parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalEulerAngles = euler;
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        // Each part gets a new material, so recolouring one leaves the others unchanged. Any alpha
        // below 1 selects the transparent shader.
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(color.A < 1f ? Shader.Transparent : Shader.Lit) { Color = color };
    }
}
