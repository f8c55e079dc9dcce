using System.Numerics;
using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// Vertex light is chosen only where it keeps the look and saves time: plain surfaces that fill much
/// of the view, drawn from a copy with their long triangles cut small enough to follow a highlight.
/// </summary>
[Collection("Engine")]
public class VertexLightTests
{
    // A view 2 × 2 units wide one unit in front of the eye.
    const float ViewAreaAtOne = 4f;

    static Matrix4x4 Scaled(float s) => Matrix4x4.CreateScale(s);

    [Theory]
    [InlineData(1f, 0.4f, 1)]      // a finely built surface near the eye: as it is
    [InlineData(1f, 20f, 0)]       // the same far off fills little of the view: per pixel
    [InlineData(4f, 1.6f, 4)]      // four times larger: its longest edge cut in four
    [InlineData(40f, 16f, 0)]      // a floor-sized face would need too many cuts: per pixel
    public void A_surface_takes_vertex_light_by_its_share_of_the_view_and_its_edges(float scale, float distance, int split)
    {
        var mesh = PrimitiveMeshes.Plane(1f, 4); // edges of 0.25 (diagonals 0.35)
        Assert.Equal(split, LightSpan.SplitFor(mesh, Scaled(scale * 0.8f), distance, ViewAreaAtOne));
    }

    [Fact]
    public void A_split_copy_covers_the_same_surface_with_values_taken_between_the_corners()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, new(2, 0, 0), new(0, 0, 2)], Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY], Uv = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY] };
        mesh.SetTriangles([0, 1, 2], 0);

        var fine = MeshSplitter.Split(mesh, mesh.SubMeshData(0), 4);

        Assert.Equal(16 * 3, fine.Triangles.Count);
        Assert.Equal(15, fine.Positions.Count); // the grid's vertices are shared
        var area = 0f;
        for (var i = 0; i < fine.Triangles.Count; i += 3)
        {
            Vector3 a = fine.Positions[fine.Triangles[i]], b = fine.Positions[fine.Triangles[i + 1]], c = fine.Positions[fine.Triangles[i + 2]];
            var n = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(n, Vector3.Cross(new Vector3(2, 0, 0), new Vector3(0, 0, 2))) > 0, "a piece turned its face");
            area += n.Length() / 2;
        }
        Assert.Equal(2f, area, 4);
        for (var i = 0; i < fine.Positions.Count; i++)
            Assert.Equal(new Vector2(fine.Positions[i].X, fine.Positions[i].Z) / 2, fine.Uv[i]);
    }

    [Fact]
    public void Short_triangles_stay_whole_beside_long_ones()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, new(4, 0, 0), new(0, 0, 4), new(5, 0, 0), new(5.5f, 0, 0), new(5, 0, 0.5f)] };
        mesh.SetTriangles([0, 1, 2, 3, 4, 5], 0);

        var fine = MeshSplitter.Split(mesh, mesh.SubMeshData(0), 8);

        Assert.Equal((64 + 1) * 3, fine.Triangles.Count);
    }

    [Theory]
    [InlineData("", 0.35f, true)]
    [InlineData("_MainTex", 0.35f, true)]
    [InlineData("_paint", 0.35f, false)]   // the case's layers keep per-pixel light
    [InlineData("_Bump", 0.35f, false)]    // a bump map turns the normal per pixel
    [InlineData("", 0.9f, false)]          // a tight glossy highlight
    public void Only_plain_matte_materials_may_take_vertex_light(string texture, float gloss, bool allowed)
    {
        new HeadlessHost();
        var m = new Material(Shader.Lit);
        if (texture.Length > 0) m.SetTexture(texture, new Texture(2, 2));
        m.SetFloat("_Glossiness", gloss);

        Assert.Equal(allowed, ShaderLibrary.VertexLightAllowed(m));
        Assert.Equal(allowed, ShaderLibrary.LitDefines(m, vertexLightFits: true).Contains("VERTEX_LIGHT"));
        Assert.DoesNotContain("VERTEX_LIGHT", ShaderLibrary.LitDefines(m));
    }
}
