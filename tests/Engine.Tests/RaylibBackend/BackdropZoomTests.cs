using System.Numerics;
using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// A touch zoom narrows the view from a fixed eye; the kept room picture from the wider view serves
/// it enlarged about its middle, which is only right if narrowing changes nothing but that scale.
/// </summary>
[Collection("Engine")]
public class BackdropZoomTests
{
    static Camera PerspectiveCamera(float fov)
    {
        var o = new SceneObject("Eye");
        var c = o.AddComponent<Camera>();
        c.FieldOfView = fov;
        o.Transform.Position = new Vector3(0.3f, 1.2f, -4f);
        return c;
    }

    static Vector3 Ndc(Camera c, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), c.WorldToCameraMatrix * c.ProjectionMatrix);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    [Theory]
    [InlineData(36f, 32f)]
    [InlineData(60f, 40f)]
    public void A_narrower_view_from_the_same_eye_is_the_wider_picture_enlarged_about_its_middle_with_every_depth_kept(float wide, float narrow)
    {
        var c = PerspectiveCamera(wide);
        var scale = BackdropCache.ScaleFor(wide, narrow);
        Assert.True(scale > 1f);
        foreach (var p in new[] { new Vector3(0.5f, 1f, 2f), new Vector3(-1.5f, 0.2f, 6f), new Vector3(0.1f, 2.5f, 0.4f) })
        {
            c.FieldOfView = wide;
            var before = Ndc(c, p);
            c.FieldOfView = narrow;
            var after = Ndc(c, p);
            Assert.Equal(before.X * scale, after.X, 4);
            Assert.Equal(before.Y * scale, after.Y, 4);
            Assert.Equal(before.Z, after.Z, 5);
        }
    }

    [Fact]
    public void The_picture_serves_the_same_or_a_narrower_view_only()
    {
        Assert.Equal(1f, BackdropCache.ScaleFor(36f, 36f));
        Assert.True(BackdropCache.ScaleFor(36f, 32f) > 1f);
        Assert.True(BackdropCache.ScaleFor(32f, 36f) < 1f);
        Assert.Equal(1f, BackdropCache.ScaleFor(float.NaN, float.NaN));
        Assert.Equal(0f, BackdropCache.ScaleFor(float.NaN, 36f));
        // The middle part of the picture, enlarged, fills the viewport: as wide as it is narrowed, and centred.
        var (x0, y0, x1, y1) = BackdropCache.Middle(540, 960, 1.25f);
        Assert.Equal((54, 96, 486, 864), (x0, y0, x1, y1));
    }

    [Fact]
    public void The_key_ignores_a_perspective_zoom_but_not_a_moved_eye_or_an_orthographic_size()
    {
        var c = PerspectiveCamera(36f);
        int Key() => BackdropCache.Key(c, 0, 0, 540, 960, 1, []);
        var first = Key();
        c.FieldOfView = 32f;
        Assert.Equal(first, Key());
        c.Transform.Position += new Vector3(0, 0, 0.01f);
        Assert.NotEqual(first, Key());

        c.Orthographic = true;
        var ortho = Key();
        c.OrthographicSize *= 1.1f;
        Assert.NotEqual(ortho, Key());
    }

    /// <summary>Asks each frame as the drawing does; whether the last frame found the zoom at rest.</summary>
    static bool AtRestAfter(HeadlessHost host, int frames, Func<int, float> fov)
    {
        var atRest = false;
        for (var i = 0; i < frames; i++)
        {
            host.Frame();
            atRest = BackdropCache.ZoomAtRest(fov(i));
        }
        return atRest;
    }

    [Fact]
    public void A_zoom_is_drawn_again_at_its_own_view_only_once_it_has_held_for_a_while_asked_every_frame()
    {
        var host = new HeadlessHost();
        BackdropCache.ReleaseAll();
        const int Rest = BackdropCache.ZoomRestFrames;
        // A pinch under way changes the view every frame: it stays served from the wider picture.
        Assert.False(AtRestAfter(host, Rest * 2, i => 36f - i * 0.1f));
        Assert.False(AtRestAfter(host, Rest - 1, _ => 32f));
        Assert.True(AtRestAfter(host, 2, _ => 32f));
        // A frame in which it was not asked may have shown another view: the wait starts again.
        host.Frame();
        Assert.False(AtRestAfter(host, Rest - 1, _ => 32f));
        Assert.True(AtRestAfter(host, 2, _ => 32f));
    }
}
