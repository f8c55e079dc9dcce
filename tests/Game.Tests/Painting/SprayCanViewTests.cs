/*
 * Checks how the spray can shows a new colour and how a held finger runs the brush along a
 * gradient. The constructor builds both parts for each test: the template is registered first
 * because the can is instantiated from it, and the can is then handed to the BrushManager. Tests
 * step frames or seconds and read the label colour, the can's scale or GradientColor.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Painting;

[Collection("Game")]
public sealed class SprayCanViewTests
{
    readonly HeadlessHost _host;
    readonly BrushManager _brushes;
    readonly SprayCanView _can;

    public SprayCanViewTests()
    {
        _host = GameHarness.Fresh();
        CaseStudio.Game.Painting.SprayCanTemplate.Register();
        _brushes = new SceneObject("Brushes").AddComponent<BrushManager>();
        _can = LoadTool.Instantiate(MLStringDefine.SprayCan, null, LoadTool.TransStayOption.Local)!.GetComponent<SprayCanView>()!;
        _brushes.SprayCanView = _can;
        _host.Frame();
    }

    /// <summary>
    /// The colour is on the renderer's second material, looked up afresh at each read.
    /// </summary>
    Material Label => _can._canRenderer!.GetSharedMaterial(1)!;

    [Fact]
    public void A_colour_set_while_the_can_is_hidden_goes_on_without_a_squash()
    {
        _can.SetColor(Color.White, null);
        _can.SetColor(Color.Red, null);
        _host.Frame();
        Assert.Equal(Color.Red, Label.GetColor("_Color"));
        Assert.Equal(0f, _can.CurrentScale);
    }

    [Fact]
    public void A_colour_set_on_the_shown_can_squashes_it_and_swaps_at_the_middle()
    {
        _can.SetColor(Color.White, null);
        _can.Show();
        // Long enough for the can to grow to full size, so the squash below starts from a scale of
        // 1.
        _host.Seconds(0.6f);
        Assert.Equal(1f, _can.CurrentScale);

        _can.SetColor(Color.Blue, null);
        // Three frames in, the can is already narrower but still has the old colour; the swap has
        // happened 0.2 s later, and after another 0.2 s the scale is back at 1.
        _host.Frames(3);
        Assert.Equal(Color.White, Label.GetColor("_Color"));
        Assert.True(_can._canTransform!.LocalScale.X < 1f);
        _host.Seconds(0.2f);
        Assert.Equal(Color.Blue, Label.GetColor("_Color"));
        _host.Seconds(0.2f);
        Assert.Equal(1f, _can._canTransform.LocalScale.X, 3);
    }

    [Fact]
    public void A_held_finger_sweeps_a_gradient_to_its_end_in_fifty_frames_and_back()
    {
        var gradient = new Gradient();
        gradient.SetKeys([new(Color.Black, 0), new(Color.White, 1)], [new(1, 0), new(1, 1)]);
        _brushes.Gradient = gradient;
        _host.PointerDown(new System.Numerics.Vector2(10, 10));

        _host.Frames(51);
        Assert.True(_brushes.GradientColor.R > 0.97f, $"{_brushes.GradientColor.R}");
        // The sweep turns round at the end, so half of another fifty frames brings the
        // black-to-white gradient back to about 0.5.
        _host.Frames(25);
        Assert.InRange(_brushes.GradientColor.R, 0.45f, 0.55f);
        _host.PointerUp();
        _host.Frame(); // the frame the finger lifts still counts it
        var held = _brushes.GradientColor;
        _host.Frames(10);
        Assert.Equal(held, _brushes.GradientColor);
    }

    [Fact]
    public void Without_a_gradient_a_held_finger_changes_no_colour()
    {
        _brushes.GradientColor = Color.Green;
        _host.PointerDown(new System.Numerics.Vector2(10, 10));
        _host.Frames(20);
        Assert.Equal(Color.Green, _brushes.GradientColor);
    }
}
