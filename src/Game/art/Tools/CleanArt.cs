using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Tools;

/// <summary>
/// The drawings of the cleaning visits: the mud that covers a returning case (brown, lumpy, with the
/// wet shine of fresh mud), the mop that wipes it, the dust in a charging port and the suction gun.
/// In the case's space the case's outside faces −Z; the tools sit in front of it.
/// </summary>
public static class CleanArt
{
    public const int MudSize = 256;

    /// <summary>Base, dark and light mud tones per dirt number (1 wet earth, 2 clay, 3 dark silt).</summary>
    static (Color Base, Color Dark, Color Light) Tones(int dirtyType) => dirtyType switch
    {
        2 => (Hex(0x8E6238), Hex(0x5C3B1E), Hex(0xB48757)),
        3 => (Hex(0x5E4429), Hex(0x35261A), Hex(0x7E6043)),
        _ => (Hex(0x7A5230), Hex(0x4A2F18), Hex(0x9C7248)),
    };

    public static readonly Color DustColor = Hex(0xB9B3AA);

    /// <summary>
    /// The mud of a dirt number: a lumpy brown layer, thicker and darker in clods, thin at a few spots
    /// where the case shows through, with bright wet streaks that catch the light from the upper left.
    /// </summary>
    public static Texture Mud(int dirtyType)
    {
        var (baseColor, dark, light) = Tones(dirtyType);
        var px = new byte[MudSize * MudSize * 4];
        var seed = dirtyType * 7919;
        for (var y = 0; y < MudSize; y++)
        for (var x = 0; x < MudSize; x++)
        {
            float u = x / (float)MudSize, v = y / (float)MudSize;
            var clods = Fbm(u * 9f, v * 9f, seed);
            var grain = Noise(u * 64f, v * 64f, seed + 3);
            var c = Lerp(dark, baseColor, Smooth(0.25f, 0.6f, clods));
            c = Lerp(c, light, Smooth(0.62f, 0.85f, clods) * 0.6f);
            var shade = 0.85f + 0.3f * grain;
            // Wet shine: where a lump's slope faces the light (upper left) the film of water glints.
            var slope = Fbm(u * 9f - 0.045f, v * 9f + 0.045f, seed) - clods;
            var shine = Smooth(0.02f, 0.08f, slope);
            var glint = Smooth(0.86f, 0.97f, Noise(u * 40f, v * 40f, seed + 7)) * Smooth(0.5f, 0.7f, clods);
            var wet = Math.Clamp(shine * 0.5f + glint * 0.8f, 0f, 1f);
            var r = Math.Clamp(c.R * shade + wet * 0.62f, 0f, 1f);
            var g = Math.Clamp(c.G * shade + wet * 0.58f, 0f, 1f);
            var b = Math.Clamp(c.B * shade + wet * 0.55f, 0f, 1f);
            var thin = Smooth(0.16f, 0.3f, Fbm(u * 4f + 5f, v * 4f + 9f, seed + 11));
            var alpha = 0.8f + 0.2f * thin;
            var i = (y * MudSize + x) * 4;
            px[i] = (byte)(r * 255f);
            px[i + 1] = (byte)(g * 255f);
            px[i + 2] = (byte)(b * 255f);
            px[i + 3] = (byte)(alpha * 255f);
        }
        var texture = new Texture(MudSize, MudSize) { Name = $"Mud_{dirtyType:D2}" };
        texture.SetPixels(px);
        texture.Apply();
        return texture;
    }

    /// <summary>A mop under <paramref name="root"/>: its wet sponge head at the origin, the handle leaning back to the lower right.</summary>
    public static void DrawMop(SceneObject root)
    {
        var model = SceneObject.Create("Model", root.Transform);
        model.Transform.LocalRotation = MeshKit.Towards(Vector3.Normalize(new Vector3(0.5f, -0.55f, -0.45f)));
        var kit = new MeshKit()
            .Add(PrimitiveMeshes.RoundedBox(new Vector3(0.2f, 0.05f, 0.11f), 0.02f, 3), MeshKit.At(new Vector3(0, 0.025f, 0)), 0)
            .Add(PrimitiveMeshes.Box(new Vector3(0.16f, 0.03f, 0.06f)), MeshKit.At(new Vector3(0, 0.065f, 0)), 1)
            .Add(PrimitiveMeshes.Cylinder(0.012f, 0.5f, 12), MeshKit.At(new Vector3(0, 0.33f, 0)), 2)
            .Add(PrimitiveMeshes.Cylinder(0.016f, 0.08f, 12), MeshKit.At(new Vector3(0, 0.6f, 0)), 1);
        // Strands hang round the sponge: the fringe that swishes across the mud.
        for (var i = 0; i < 14; i++)
        {
            var x = -0.09f + 0.18f * i / 13f;
            kit.Add(PrimitiveMeshes.Cylinder(0.007f, 0.05f, 6), MeshKit.At(new Vector3(x, 0.0f, 0.055f), new Vector3(80, 0, 0)), 0);
            kit.Add(PrimitiveMeshes.Cylinder(0.007f, 0.05f, 6), MeshKit.At(new Vector3(x, 0.0f, -0.055f), new Vector3(-80, 0, 0)), 0);
        }
        model.AddComponent<MeshFilter>().SharedMesh = kit.Build("Mop");
        model.AddComponent<MeshRenderer>().SharedMaterials =
        [
            Lit("Sponge", Hex(0x7FD3F2), 0.55f),
            Lit("Clamp", Hex(0xFF7A6B), 0.7f),
            Lit("Handle", Hex(0xF4F1EC), 0.6f),
        ];
    }

    /// <summary>
    /// The suction gun under <paramref name="root"/>, its nozzle along +Z; "hit" at the nozzle's mouth is
    /// where it sucks from, with "Particlephone_clean" there.
    /// </summary>
    public static Transform DrawGun(SceneObject root)
    {
        var model = SceneObject.Create("Model", root.Transform);
        var mesh = new MeshKit()
            .Add(PrimitiveMeshes.Cylinder(0.01f, 0.12f, 12), MeshKit.At(new Vector3(0, 0, 0.06f), new Vector3(90, 0, 0)), 1)
            .Add(PrimitiveMeshes.Cylinder(0.035f, 0.16f, 18), MeshKit.At(new Vector3(0, 0, -0.06f), new Vector3(90, 0, 0)), 0)
            .Add(PrimitiveMeshes.Sphere(0.036f, 18, 10), MeshKit.At(new Vector3(0, 0, -0.14f)), 0)
            .Add(PrimitiveMeshes.RoundedBox(new Vector3(0.04f, 0.13f, 0.05f), 0.018f, 3), MeshKit.At(new Vector3(0, -0.08f, -0.1f), new Vector3(-15, 0, 0)), 1)
            .Build("CleanGun");
        model.AddComponent<MeshFilter>().SharedMesh = mesh;
        model.AddComponent<MeshRenderer>().SharedMaterials = [Lit("Body", Hex(0x8FE3C4), 0.6f), Lit("Grip", Hex(0x2E2A3A), 0.5f)];
        var hit = SceneObject.Create("hit", root.Transform);
        hit.Transform.LocalPosition = new Vector3(0, 0, 0.12f);
        return hit.Transform;
    }

    /// <summary>One fluffy dust ball: a lumpy sphere, a little different for each <paramref name="seed"/>.</summary>
    public static Mesh DustBall(int seed, float radius)
    {
        var sphere = PrimitiveMeshes.Sphere(radius, 10, 7);
        var v = sphere.Vertices;
        for (var i = 0; i < v.Length; i++)
        {
            var d = Vector3.Normalize(v[i]);
            var bump = 0.75f + 0.5f * Noise(d.X * 3f + seed, d.Y * 3f + d.Z * 2f, seed);
            v[i] = d * radius * bump;
        }
        sphere.Vertices = v;
        sphere.RecalculateNormals();
        sphere.RecalculateBounds();
        sphere.Name = "Dust";
        return sphere;
    }

    public static Material Lit(string name, Color color, float gloss)
    {
        var m = new Material(Shader.Lit) { Name = name, Color = color };
        m.SetFloat("_Glossiness", gloss);
        return m;
    }

    static float Fbm(float x, float y, int seed) =>
        0.5f * Noise(x, y, seed) + 0.3f * Noise(x * 2.1f, y * 2.1f, seed + 1) + 0.2f * Noise(x * 4.3f, y * 4.3f, seed + 2);

    /// <summary>Smooth value noise in 0..1 that tiles every 64 cells.</summary>
    static float Noise(float x, float y, int seed)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        var a = Hash(xi, yi, seed);
        var b = Hash(xi + 1, yi, seed);
        var c = Hash(xi, yi + 1, seed);
        var d = Hash(xi + 1, yi + 1, seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)((x & 63) * 374761393 + (y & 63) * 668265263 + seed * 144665);
            h = (h ^ (h >> 13)) * 1274126177u;
            return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
        }
    }

    static float Smooth(float a, float b, float x)
    {
        var t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    static Color Lerp(Color a, Color b, float t) => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);

    static Color Hex(uint rgb) => Color.FromRgba32((rgb << 8) | 0xFF);
}
