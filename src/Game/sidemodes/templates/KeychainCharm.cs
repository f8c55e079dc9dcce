using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The charm at a keychain's end in the shape its icon shows (a star, a heart, a bubble or a gem):
/// a thick flat piece in the keychain's colour on a darker rim, its face and shine turned to the
/// case's outside (−Z), large enough to read on the case and in the photograph.
/// </summary>
public static class KeychainCharm
{
    /// <summary>Model units per pixel of the 128-pixel icon the shapes are drawn in.</summary>
    const float Unit = 0.00155f;

    const float Thickness = 0.012f;

    /// <summary>The charm's half height, so the chain can hang it by its top.</summary>
    public const float HalfHeight = 34 * Unit;

    public static void Add(Transform parent, string id, Color colour)
    {
        var edge = (colour * 0.7f).WithAlpha(1);
        var outline = Outline(id);
        Solid(parent, "Rim", Prism(outline.Select(p => p * 1.22f).ToArray(), Thickness), edge, new Vector3(0, 0, Thickness * 0.3f));
        Solid(parent, "Body", Prism(outline, Thickness * 1.2f), colour, Vector3.Zero);
        Solid(parent, "Shine", PrimitiveMeshes.Sphere(5 * Unit, 8, 6), Color.White, new Vector3(-9 * Unit, 9 * Unit, -Thickness * 0.6f));
    }

    /// <summary>The shape of the icon's charm (see the keychain icons), in model units about its middle.</summary>
    static Vector2[] Outline(string id)
    {
        switch (SideArt.CharmShape(id))
        {
            case 0:
                return GameSprites.StarPoints(Vector2.Zero, 28 * Unit, 12 * Unit);
            case 1:
                // The two lobes and the point of a heart, walked round once.
                var heart = new List<Vector2>();
                for (var i = 0; i < 48; i++)
                {
                    var t = i / 48f * MathF.Tau;
                    var x = 16 * MathF.Pow(MathF.Sin(t), 3);
                    var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
                    heart.Add(new Vector2(x, y + 2) * 1.7f * Unit);
                }
                return heart.ToArray();
            case 2:
                return Enumerable.Range(0, 32).Select(i => i / 32f * MathF.Tau).Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)) * 24 * Unit).ToArray();
            default:
                return [new(0, 26 * Unit), new(-22 * Unit, 0), new(0, -26 * Unit), new(22 * Unit, 0)];
        }
    }

    /// <summary>A flat piece of the outline (which every ray from its middle crosses once), <paramref name="depth"/> thick.</summary>
    static Mesh Prism(Vector2[] outline, float depth)
    {
        var b = new MeshBuilder();
        var h = depth * 0.5f;
        foreach (var side in new[] { -1f, 1f })
        {
            var n = new Vector3(0, 0, side);
            var centre = b.Vertex(new Vector3(0, 0, h * side), n, new Vector2(0.5f));
            var ring = outline.Select(p => b.Vertex(new Vector3(p, h * side), n, new Vector2(0.5f))).ToArray();
            for (var i = 0; i < ring.Length; i++) b.Triangle(centre, ring[i], ring[(i + 1) % ring.Length], n);
        }
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 p = outline[i], q = outline[(i + 1) % outline.Length];
            var d = q - p;
            var n = Vector3.Normalize(new Vector3(d.Y, -d.X, 0));
            if (Vector2.Dot(new Vector2(n.X, n.Y), (p + q) * 0.5f) < 0) n = -n;
            var a = b.Vertex(new Vector3(p, -h), n, Vector2.Zero);
            var c = b.Vertex(new Vector3(p, h), n, Vector2.Zero);
            var e = b.Vertex(new Vector3(q, h), n, Vector2.Zero);
            var f = b.Vertex(new Vector3(q, -h), n, Vector2.Zero);
            b.Quad(a, c, e, f, n);
        }
        return b.Build("Charm");
    }

    static void Solid(Transform parent, string name, Mesh mesh, Color colour, Vector3 position)
    {
        var o = SceneObject.Create(name, parent);
        o.Transform.LocalPosition = position;
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = colour };
    }
}
