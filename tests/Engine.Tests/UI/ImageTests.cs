/*
 * Checks the geometry that Image builds for filled and sliced types by measuring the mesh instead
 * of drawing it. Each test makes a HeadlessHost, gets an image on a canvas from NewImage, sets its
 * type and fill, and reads the result of GetMesh. Area adds up the quads to compare coverage,
 * while the distinct x positions show where borders and ends fall. Positions are relative to the
 * middle of the image, so a width of 300 runs from -150 to 150.
 */
using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

[Collection("Engine")]
public class ImageTests
{
    static Image NewImage(Vector2 size)
    {
        var canvas = Ui.Canvas();
        return Ui.Add<Image>(Ui.Box(canvas, "img", Vector2.Zero, size));
    }

    // Radial fills sweep by angle; the radial amounts here end on a corner or an edge's middle, where angle and area agree.
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.3f)]
    [InlineData(FillMethod.Horizontal, 1, 0.75f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f)]
    [InlineData(FillMethod.Radial90, 0, 0.5f)]
    [InlineData(FillMethod.Radial180, 2, 0.5f)]
    [InlineData(FillMethod.Radial360, 0, 0.125f)]
    [InlineData(FillMethod.Radial360, 2, 0.75f)]
    [InlineData(FillMethod.Radial360, 3, 1f)]
    public void A_filled_image_covers_its_fill_amount_of_the_rectangle(FillMethod method, int origin, float amount)
    {
        _ = new HeadlessHost();
        var img = NewImage(new Vector2(200, 200));
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = amount;

        Assert.Equal(amount, img.FillAmount);
        // A fill of 0.3 on the 200 by 200 image, for example, must cover 12000 of its 40000 square
        // units.
        Assert.Equal(amount * 200 * 200, Area(img.GetMesh(1)), 0);
    }

    [Fact]
    public void Fill_amount_is_kept_between_zero_and_one_and_radial_fill_starts_where_its_origin_says()
    {
        _ = new HeadlessHost();
        var img = NewImage(new Vector2(200, 200));
        img.Type = ImageType.Filled;
        img.FillAmount = 1.7f;
        Assert.Equal(1f, img.FillAmount);
        img.FillAmount = -2f;
        Assert.Equal(0f, img.FillAmount);
        // An empty fill gives no quads at all, rather than quads without area.
        Assert.Equal(0, img.GetMesh(1).QuadCount);

        // A quarter of a clockwise fill from the top lies in the upper right quadrant.
        img.FillMethod = FillMethod.Radial360;
        img.FillOrigin = 2;
        img.FillAmount = 0.25f;
        // The small negative allowance takes up rounding in vertices that lie on the axes.
        Assert.All(img.GetMesh(1).Vertices, v => Assert.True(v.Position.X >= -0.01f && v.Position.Y >= -0.01f));
    }

    [Theory]
    [InlineData(0, -150f, 0f)]
    [InlineData(1, 0f, 150f)]
    public void A_filled_bar_of_a_sliced_sprite_grows_with_whole_ends(int origin, float from, float to)
    {
        _ = new HeadlessHost();
        var img = NewImage(new Vector2(300, 100));
        img.Sprite = Sprite.Create(new Texture(64, 32), new Vector4(10, 6, 10, 6));
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Horizontal;
        img.FillOrigin = origin;
        img.FillAmount = 0.5f;

        var xs = img.GetMesh(1).Vertices.Select(v => v.Position.X).Distinct().Order().ToArray();
        // Half of 300 is a bar 150 wide. From the left it runs from -150 to 0 with inner edges at
        // -140 and -10, so both 10-unit ends keep their full width and only the middle shrinks.
        Assert.Equal([from, from + 10f, to - 10f, to], xs);
    }

    [Fact]
    public void A_sliced_image_keeps_its_borders_and_native_size_follows_the_sprite()
    {
        _ = new HeadlessHost();
        var tex = new Texture(64, 32);
        var sprite = Sprite.Create(tex, new Vector4(10, 6, 10, 6));
        var img = NewImage(new Vector2(300, 100));
        img.Sprite = sprite;
        img.Type = ImageType.Sliced;

        var mesh = img.GetMesh(1);
        // Three columns by three rows: four corners, four edges and the centre.
        Assert.Equal(9, mesh.QuadCount);
        var xs = mesh.Vertices.Select(v => v.Position.X).Distinct().Order().ToArray();
        Assert.Equal([-150f, -140f, 140f, 150f], xs);
        // The quads together cover exactly the rectangle, so a gap or an overlap between slices
        // would change this sum.
        Assert.Equal(300 * 100, Area(mesh), 1);

        img.SetNativeSize();
        Assert.Equal(new Vector2(64, 32), img.RectTransform!.Size);
    }

    /// <summary>
    /// Sums the area of the mesh's quads, taking its vertices in groups of four in order round each
    /// quad. Overlapping quads are counted twice.
    /// </summary>
    static float Area(UIMesh mesh)
    {
        var area = 0f;
        var v = mesh.Vertices;
        for (var i = 0; i < v.Count; i += 4)
        {
            // Shoelace over the quad (a triangle repeats its last corner).
            var s = 0f;
            for (var k = 0; k < 4; k++)
            {
                var a = v[i + k].Position;
                var b = v[i + (k + 1) % 4].Position;
                // For a 10 by 10 quad the four terms add up to 200 or -200 depending on winding,
                // and half the absolute value gives 100. A repeated corner adds zero, so triangles
                // come out right too.
                s += a.X * b.Y - b.X * a.Y;
            }
            area += MathF.Abs(s) / 2;
        }
        return area;
    }
}
