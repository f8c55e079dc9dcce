using System.Numerics;

namespace CaseStudio.Engine.Tests.Graphics;

/// <summary>
/// The pixels said to show a texture rectangle hold every pixel whose surface point samples it, and
/// little more: a pixel left out would keep stale paint on screen, one too many costs only shading.
/// </summary>
[Collection("Engine")]
public class UvFootprintTests
{
    const int W = 540, H = 960;

    static Matrix4x4 ViewProjection()
    {
        new HeadlessHost();
        var eye = new SceneObject("eye").AddComponent<Camera>();
        eye.FieldOfView = 40;
        eye.NearClipPlane = 0.3f;
        eye.FarClipPlane = 20;
        return eye.WorldToCameraMatrix * eye.ProjectionMatrix;
    }

    /// <summary>The pixel bounds of surface points sampled finely over every triangle whose texture point lies in the rectangle.</summary>
    static (float X0, float Y0, float X1, float Y1)? Sampled(Mesh mesh, Matrix4x4 toClip, Vector2 min, Vector2 max)
    {
        var (uv, at, tris) = (mesh.Uv, mesh.Vertices, mesh.Triangles);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        const int Steps = 120;
        for (var t = 0; t < tris.Length; t += 3)
            for (var i = 0; i <= Steps; i++)
                for (var j = 0; i + j <= Steps; j++)
                {
                    float a = i / (float)Steps, b = j / (float)Steps, c = 1 - a - b;
                    var p = uv[tris[t]] * a + uv[tris[t + 1]] * b + uv[tris[t + 2]] * c;
                    if (p.X < min.X || p.Y < min.Y || p.X > max.X || p.Y > max.Y) continue;
                    var q = Vector4.Transform(new Vector4(at[tris[t]] * a + at[tris[t + 1]] * b + at[tris[t + 2]] * c, 1), toClip);
                    float x = (q.X / q.W * 0.5f + 0.5f) * W, y = (q.Y / q.W * 0.5f + 0.5f) * H;
                    (x0, y0, x1, y1) = (MathF.Min(x0, x), MathF.Min(y0, y), MathF.Max(x1, x), MathF.Max(y1, y));
                }
        return x1 < x0 ? null : (x0, y0, x1, y1);
    }

    public static TheoryData<string, float, float, float, float> Rectangles => new()
    {
        { "a dab in the middle", 0.45f, 0.5f, 0.5f, 0.56f },
        { "a dab over the rim", 0.5f, 0.0f, 0.54f, 0.08f },
        { "a band across", 0.0f, 0.3f, 1.0f, 0.34f },
        { "a dab at a rounded corner", 0.0f, 0.0f, 0.1f, 0.1f },
    };

    [Theory]
    [MemberData(nameof(Rectangles))]
    public void A_tilted_case_back_shows_the_changed_texels_only_within_the_rectangle(string what, float u0, float v0, float u1, float v1)
    {
        var toClip = ViewProjection();
        var mesh = PhoneCaseMesh.Build(PhoneCaseShape.Standard);
        var model = Matrix4x4.CreateFromYawPitchRoll(0.4f, 1.0f, -0.1f) * Matrix4x4.CreateTranslation(0.2f, -0.1f, 5f);
        Vector2 min = new(u0, v0), max = new(u1, v1);

        var rect = UvFootprint.Of(mesh, model * toClip, min, max, Vector2.One, Vector2.Zero, W, H);
        var sampled = Sampled(mesh, model * toClip, min, max);

        Assert.True(sampled.HasValue, what);
        var (x0, y0, x1, y1) = sampled.Value;
        Assert.True(rect.X0 <= x0 && rect.Y0 <= y0 && rect.X1 >= x1 && rect.Y1 >= y1, $"{what}: {rect} leaves out sampled points {sampled}");
        Assert.True(rect.X0 >= x0 - 3 && rect.Y0 >= y0 - 3 && rect.X1 <= x1 + 3 && rect.Y1 <= y1 + 3, $"{what}: {rect} is far wider than {sampled}");
    }

    static Mesh Quad(Vector2 uvScale)
    {
        var mesh = PrimitiveMeshes.Quad(2, 2);
        mesh.Uv = mesh.Uv.Select(p => p * uvScale).ToArray();
        return mesh;
    }

    [Fact]
    public void Texels_no_triangle_samples_show_nowhere_and_a_placed_texture_is_followed_through_its_scale_and_offset()
    {
        var toClip = Matrix4x4.CreateTranslation(0, 0, 5) * ViewProjection();
        var quad = Quad(Vector2.One);

        Assert.True(UvFootprint.Of(quad, toClip, new(2f, 2f), new(2.1f, 2.1f), Vector2.One, Vector2.Zero, W, H).IsEmpty);

        // Drawn at half size from the middle, the texture's left half covers the quad's middle columns.
        var placed = UvFootprint.Of(quad, toClip, new(0f, 0f), new(0.5f, 1f), new(0.5f, 0.5f), new(0.25f, 0.25f), W, H);
        var whole = UvFootprint.Of(quad, toClip, new(0f, 0f), new(1f, 1f), Vector2.One, Vector2.Zero, W, H);
        Assert.True(placed.Area > 0 && placed.Area < whole.Area, $"{placed} within {whole}");
    }

    [Fact]
    public void A_tiled_triangle_counts_whole_and_a_point_behind_the_eye_gives_the_whole_view()
    {
        var toClip = Matrix4x4.CreateTranslation(0, 0, 5) * ViewProjection();
        var tiled = Quad(new Vector2(3, 3));
        var whole = UvFootprint.Whole(tiled, toClip, W, H);

        // Texture coordinates past 1 wrap round: a small rectangle may show on every tile.
        var rect = UvFootprint.Of(tiled, toClip, new(0.1f, 0.1f), new(0.12f, 0.12f), Vector2.One, Vector2.Zero, W, H);
        Assert.True(rect.Area >= whole.Area * 0.95f, $"{rect} against {whole}");

        // A box round the eye has corners behind it, which no pixel can be found for.
        var round = ViewProjection();
        Assert.Equal(PixelRect.Whole(W, H), UvFootprint.Of(PrimitiveMeshes.Box(2f), round, new(0f, 0f), new(1f, 1f), Vector2.One, Vector2.Zero, W, H));
    }
}
