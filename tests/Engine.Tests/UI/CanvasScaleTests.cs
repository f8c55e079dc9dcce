using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

[Collection("Engine")]
public class CanvasScaleTests
{
    // window width, height, match → window pixels per canvas unit
    [Theory]
    [InlineData(540, 960, 0f, 0.5f)]     // the reference's own shape
    [InlineData(540, 1200, 0f, 0.5f)]    // taller than it: width decides
    [InlineData(1200, 600, 0f, 0.3125f)] // flat and wide: the height limits, so the full height shows
    [InlineData(800, 700, 0f, 0.3645833f)]
    [InlineData(1200, 600, 1f, 0.3125f)]
    [InlineData(1080, 960, 0.5f, 0.5f)]
    public void A_root_canvas_never_scales_past_the_size_that_shows_the_whole_reference(int width, int height, float match, float expected)
    {
        Assert.Equal(expected, Canvas.ScaleFor(new Vector2(width, height), Canvas.DefaultReferenceResolution, match), 4);
    }

    [Fact]
    public void In_a_wide_window_a_control_at_the_reference_bottom_stays_on_screen()
    {
        var host = new HeadlessHost(width: 1200, height: 600);
        var canvas = Ui.Canvas();
        var next = Ui.Box(canvas, "Next", new Vector2(0, -860), new Vector2(400, 160)); // near the bottom of 1920
        host.Frame();

        var r = next.WorldRect;
        Assert.True(r.Y >= 0 && r.Y + r.Height <= 600, $"Next is at {r.Y}..{r.Y + r.Height} in a 600 px window");
        Assert.True(r.X >= 0 && r.X + r.Width <= 1200);
    }
}
