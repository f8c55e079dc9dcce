using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// Builds a pop-it case model from a case body: the painted part (the body with its bubbles standing,
/// one surface), and the played parts (the plain body and one soft bubble per spot, each a skinned
/// mesh whose blend shape "popped" presses it in). Every part maps the texture as the body does, so
/// the bubbles show what was sprayed on the painted part once they take its material. The bubbles
/// are drawn together by a <see cref="PopItBubbleBatch"/> beside them.
/// </summary>
public static class PopItCaseBuilder
{
    /// <summary>The case surfaces' layer, which the popping ray is cast against.</summary>
    public const int PhoneLayer = 9;
    public const string PhoneLayerName = "Phone";
    public const string PoppedShape = "popped";

    const int Rings = 6, Segments = 18;

    /// <summary>Where a bubble stands on the body: its foot, the way out, and how the texture runs there.</summary>
    public readonly record struct Spot(Vector3 Centre, Vector3 Normal, Vector2 Uv, Vector2 UvPerUnit);

    /// <summary>Names the case layer "Phone", once the engine's layer names have been reset.</summary>
    public static int EnsurePhoneLayer()
    {
        if (LayerMask.NameToLayer(PhoneLayerName) < 0) LayerMask.SetLayerName(PhoneLayer, PhoneLayerName);
        return LayerMask.GetMask(PhoneLayerName);
    }

    public static SceneObject Build(string name, Mesh body, IReadOnlyList<Spot> spots, float radius, Color silicone)
    {
        EnsurePhoneLayer();
        var root = new SceneObject(name);
        var height = radius * 0.55f;
        var material = new Material(Shader.Lit) { Color = silicone };
        material.SetFloat("_Glossiness", 0.35f);
        var parts = new List<(Mesh, Matrix4x4)> { (body, Matrix4x4.Identity) };
        foreach (var s in spots) parts.Add((Dome(s, radius, height, popped: false), Matrix4x4.CreateTranslation(s.Centre)));
        var painted = Part(root, "PopItPaint", PopItGroup.Group.PopItPaint, material);
        var whole = MeshCombiner.Combine(parts, name + "_paint");
        painted.AddComponent<MeshFilter>().SharedMesh = whole;
        painted.AddComponent<MeshRenderer>().SharedMaterial = material;
        painted.AddComponent<MeshCollider>().SharedMesh = whole;
        var plain = Part(root, "Base", PopItGroup.Group.PopItPlay, material);
        plain.AddComponent<MeshFilter>().SharedMesh = body;
        plain.AddComponent<MeshRenderer>().SharedMaterial = material;
        SceneObject? bubble = null;
        for (var i = 0; i < spots.Count; i++)
        {
            bubble = Part(root, "Bubble_" + i, PopItGroup.Group.PopItPlay, material);
            bubble.Transform.LocalPosition = spots[i].Centre;
            var mesh = Dome(spots[i], radius, height, popped: false);
            var pressed = Dome(spots[i], radius, height, popped: true);
            mesh.AddBlendShape(PoppedShape, Delta(pressed.Vertices, mesh.Vertices), Delta(pressed.Normals, mesh.Normals));
            var skin = bubble.AddComponent<SkinnedMeshRenderer>();
            skin.SharedMesh = mesh;
            skin.SharedMaterial = material;
        }
        PopItBubbleBatch.AddBeside(bubble);
        return root;
    }

    static SceneObject Part(SceneObject root, string name, PopItGroup.Group group, Material material)
    {
        var part = SceneObject.Create(name, root.Transform);
        part.Layer = PhoneLayer;
        part.AddComponent<PopItGroup>().curGroup = group;
        return part;
    }

    static Vector3[] Delta(Vector3[] to, Vector3[] from)
    {
        var d = new Vector3[to.Length];
        for (var i = 0; i < d.Length; i++) d[i] = to[i] - from[i];
        return d;
    }

    /// <summary>A round bubble about its foot: a soft dome, or the same pressed into a shallow dish.</summary>
    static Mesh Dome(Spot s, float radius, float height, bool popped)
    {
        var up = Vector3.Normalize(s.Normal);
        var right = Vector3.Normalize(Vector3.Cross(MathF.Abs(up.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, up));
        var along = Vector3.Cross(up, right);
        var lift = popped ? -0.45f * height : height;
        var b = new MeshBuilder();
        var rings = new int[Rings + 1, Segments + 1];
        for (var r = 0; r <= Rings; r++)
        {
            var rho = r / (float)Rings;
            var h = lift * MathF.Cos(rho * MathF.PI * 0.5f);
            var slope = lift * MathF.PI * 0.5f * MathF.Sin(rho * MathF.PI * 0.5f) / radius;
            for (var k = 0; k <= Segments; k++)
            {
                var a = k / (float)Segments * MathF.Tau;
                var radial = right * MathF.Cos(a) + along * MathF.Sin(a);
                var local = radial * radius * rho + up * h;
                var n = Vector3.Normalize(up + radial * slope);
                var planar = new Vector2(Vector3.Dot(local, Vector3.UnitX), Vector3.Dot(local, Vector3.UnitY));
                rings[r, k] = b.Vertex(local, n, s.Uv + planar * s.UvPerUnit);
            }
        }
        for (var r = 0; r < Rings; r++)
            for (var k = 0; k < Segments; k++)
                b.Quad(rings[r, k], rings[r + 1, k], rings[r + 1, k + 1], rings[r, k + 1], up);
        return b.Build(popped ? "bubble_popped" : "bubble");
    }

    /// <summary>
    /// Spots on the face of <paramref name="body"/> that looks along <paramref name="facing"/>, at the given
    /// points of the face's plane: each takes the nearest face vertex's place, normal and texture run.
    /// </summary>
    public static List<Spot> SpotsOn(Mesh body, Vector3 facing, IEnumerable<Vector2> points)
    {
        var v = body.Vertices;
        var n = body.Normals;
        var uv = body.Uv;
        var face = Enumerable.Range(0, v.Length).Where(i => Vector3.Dot(n[i], facing) > 0.75f).ToArray();
        var spots = new List<Spot>();
        if (face.Length == 0) return spots;
        int Nearest(Vector2 p) => face.MinBy(i => Vector2.DistanceSquared(new Vector2(v[i].X, v[i].Y), p));
        foreach (var p in points)
        {
            var at = Nearest(p);
            var dx = Nearest(p + new Vector2(0.05f, 0));
            var dy = Nearest(p + new Vector2(0, 0.05f));
            var run = new Vector2(
                MathF.Abs(v[dx].X - v[at].X) > 1e-4f ? (uv[dx].X - uv[at].X) / (v[dx].X - v[at].X) : 0f,
                MathF.Abs(v[dy].Y - v[at].Y) > 1e-4f ? (uv[dy].Y - uv[at].Y) / (v[dy].Y - v[at].Y) : 0f);
            var foot = new Vector3(p.X, p.Y, v[at].Z);
            var uvFoot = uv[at] + (p - new Vector2(v[at].X, v[at].Y)) * run;
            spots.Add(new Spot(foot, Vector3.Normalize(n[at]), uvFoot, run));
        }
        return spots;
    }

    /// <summary>Grid points over a width × height face, <paramref name="columns"/> by <paramref name="rows"/>, leaving out those <paramref name="skip"/> refuses.</summary>
    public static IEnumerable<Vector2> Grid(float width, float height, int columns, int rows, Func<Vector2, bool>? skip = null)
    {
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var p = new Vector2((c + 0.5f) / columns * width - width * 0.5f, (r + 0.5f) / rows * height - height * 0.5f);
                if (skip == null || !skip(p)) yield return p;
            }
    }
}
