/*
 * Checks how queued glue stamps reach a case's decal texture and its coverage grid. The
 * constructor builds the camera, the resources and a receiver quad; tests then either put HitObj
 * entries in CameraRender's shared queue, by hand or through PaintGlue, or write to the grid
 * directly. Queued stamps take effect when the camera renders, which also empties the queue. The
 * grid is 200 by 200 cells and is read through Covered and Cell.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Painting;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because
/// CameraRender.Instance and its queue are shared statics.
/// </summary>
[Collection("Game")]
public sealed class DecalStampTests : GameHarness
{
    const int Glue = 3;

    readonly Camera _camera;
    readonly StaticObj_Render _target;
    readonly SceneObject _plain;

    /// <summary>A main camera that runs the stamps, the decal atlases, a receiver and a plain object.</summary>
    public DecalStampTests()
    {
        DecalResources.Register();
        var cam = SceneObject.Create("Main Camera");
        cam.Tag = "MainCamera";
        _camera = cam.AddComponent<Camera>();
        cam.AddComponent<CameraRender>();
        SceneObject.Create("PaintResourceManager").AddComponent<PaintResourceManager>();
        cam.Transform.Position = new Vector3(0, 0, -3);
        var receiver = SceneObject.Create("Case");
        var quad = PrimitiveMeshes.Quad();
        // The second coordinates mirror the first from left to right, so a test can tell which set
        // a hit was read from.
        quad.Uv2 = quad.Uv.Select(uv => new Vector2(1 - uv.X, uv.Y)).ToArray();
        receiver.AddComponent<MeshFilter>().SharedMesh = quad;
        receiver.AddComponent<MeshCollider>().SharedMesh = quad;
        receiver.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit);
        _target = receiver.AddComponent<StaticObj_Render>();
        _plain = SceneObject.Create("Plain");
        Host.Frames(2);
    }

    static CameraRender.HitObj Stamp(SceneObject at, float u, float v) =>
        new() { obj = at, texcoord = new Vector2(u, v), color = Color.White, coltype = Glue, decalwidth = 2.5f, decalheight = 2.5f };

    int Covered() => _target.mSimuBuf.Count(c => c == Glue);

    /// <summary>
    /// Rows count upwards with v and columns with u, while the buffer stores the row of highest v
    /// first. Row 199 therefore lies at the start of the buffer and row 0 in its last 200 cells.
    /// </summary>
    bool Cell(int row, int column) => _target.mSimuBuf[(_target.mSimuBufHeight - 1 - row) * _target.mSimuBufWidth + column] == Glue;

    [Fact]
    public void A_stamp_queued_before_the_camera_draws_lands_in_the_decal_texture_and_the_coverage_grid()
    {
        var decal = _target.GetDecalTex()!;
        Assert.Equal(1024, decal.Width);
        Assert.Equal(200 * 200, _target.mSimuBuf.Count);
        // Filling with opaque red makes the clearing visible: a corner far from the stamp must end
        // with alpha 0.
        decal.Fill(Color.Red);
        var queue = CameraRender.Instance!.M_StaticObjArray;
        // The plain object has no StaticObj_Render and the second entry is null. Both must be
        // passed over without keeping the third from being drawn.
        queue.AddRange([Stamp(_plain, 0.5f, 0.5f), null, Stamp(_target.SceneObject, 0.5f, 0.5f)]);

        _camera.Render();

        Assert.Empty(queue);
        // Half size 2.5 / 20 of the texture: 25 cells each way from the middle, the far edges left out.
        Assert.Equal(50 * 50, Covered());
        // The middle is cell 100, so the stamp covers 75 up to and including 124 in both
        // directions.
        Assert.True(Cell(75, 75) && Cell(124, 124));
        Assert.False(Cell(125, 100) || Cell(100, 125) || Cell(74, 100));
        // The first stamp cleared the texture before drawing; the splat's middle is laid.
        Assert.Equal(0f, decal.GetPixel(5, 5).A);
        Assert.True(decal.GetPixel(512, 512).A > 0.5f);
        Assert.Same(decal, _target.mMats[0]!.GetTexture(StaticObj_Render.DecalTex));

        // Later stamps draw over what is there.
        decal.SetPixel(5, 5, Color.Red);
        queue.Add(Stamp(_target.SceneObject, 0.6f, 0.6f));
        _camera.Render();
        Assert.Equal(Color.Red, decal.GetPixel(5, 5));
        // The second stamp is centred on cell 120 and covers 95 to 144. It shares cells 95 to 124
        // with the first, 30 each way, which are counted once: 5000 - 900 = 4100.
        Assert.Equal(2 * 50 * 50 - 30 * 30, Covered());
    }

    [Fact]
    public void Holding_the_pointer_on_an_object_queues_glue_stamps_at_the_hit_s_second_texture_coordinate()
    {
        SceneObject.Create("Glue").AddComponent<PaintGlue>();
        var at = _camera.WorldToScreenPoint(new Vector3(0.25f, 0, 0));

        Host.PointerDown(new Vector2(at.X, at.Y));
        Host.Frame();

        var queued = Assert.Single(CameraRender.Instance!.M_StaticObjArray)!;
        Assert.Same(_target.SceneObject, queued.obj);
        // World x 0.25 is u 0.75 on the quad's first coordinates and 0.25 on the mirrored second
        // ones.
        Assert.Equal(0.25f, queued.texcoord.X, 2);
        Assert.Equal(0.5f, queued.texcoord.Y, 2);
        Assert.Equal(CustomColorData_0.Color_Team_0, queued.color);
        Assert.Equal((2.5f, 2.5f, "Gun_H100"), (queued.decalwidth, queued.decalheight, queued.decalname));
        Host.PointerUp();
        Host.Frame();
        _camera.Render();
        // These stamps write 0 instead of Glue, so Covered cannot count them. Untouched cells must
        // hold some other value for the count to be 2500.
        Assert.Equal(50 * 50, _target.mSimuBuf.Count(c => c == 0));
    }

    /// <summary>
    /// Cells beyond the border are dropped, not wrapped round. In the first case u 0.02 is cell 4,
    /// and 25 cells each way leaves 0 to 28, so 29; v 0.98 is cell 196 and leaves 171 to 199, also
    /// 29. In the last, u 0.999 starts at cell 189 and leaves 11 columns, while v 0.5 keeps its
    /// full 20 rows.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.98f, 0.125f, 29 * 29, 199, 0)]
    [InlineData(0f, 0f, 0.05f, 10 * 10, 0, 9)]
    [InlineData(0.999f, 0.5f, 0.05f, 11 * 20, 109, 199)]
    public void A_stamp_at_the_edge_marks_only_the_cells_inside_the_grid(float u, float v, float half, int cells, int row, int column)
    {
        _target.WriteSimuBufData(half, half, new Vector2(u, v), Glue);

        Assert.Equal(cells, Covered());
        Assert.True(Cell(row, column));
    }

    [Fact]
    public void An_unknown_decal_stamps_nothing_and_marks_no_cell()
    {
        var stamp = Stamp(_target.SceneObject, 0.5f, 0.5f);
        stamp.decalname = "NoSuchDecal";
        CameraRender.Instance!.M_StaticObjArray.Add(stamp);

        _camera.Render();

        Assert.Equal(0, Covered());
        Assert.True(_target.mOnceRenderGScnRT);
    }
}
