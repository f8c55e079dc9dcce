/*
 * Checks how a list of colours becomes a ramp 1024 pixels wide, and how two sets of toggles edit
 * that list. The first cases fill a GradientTexture directly and read pixels after SetTexture. The
 * palette cases build a StepPalette with its own ramp and compare the ticked indices, the ramp's
 * colours and sometimes its pixels. The last case does the same for StringPullUI, which orders its
 * colours differently: the step keeps the palette's order, the panel the order of ticking.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>The string's colour ramp and the palette step's ticks that feed it.</summary>
[Collection("Game")]
public sealed class StringPullRampTests
{
    static readonly Color[] Five = [Color.Red, Color.Green, Color.Blue, Color.Yellow, Color.Magenta];

    static GradientTexture Ramp(int mode, params Color[] colors)
    {
        GameHarness.Fresh();
        var ramp = new SceneObject("Ramp").AddComponent<GradientTexture>();
        ramp.Mode = mode;
        ramp.Colors = colors.ToList();
        ramp.SetTexture();
        return ramp;
    }

    /// <summary>
    /// Sums the differences of all four channels, so 0.02 is the allowance for the whole colour,
    /// not for each channel. The pixel index serves only the failure message.
    /// </summary>
    static void Near(Color want, Color got, int x) =>
        Assert.True(MathF.Abs(want.R - got.R) + MathF.Abs(want.G - got.G) + MathF.Abs(want.B - got.B) + MathF.Abs(want.A - got.A) < 0.02f, $"pixel {x}: {got}, not {want}");

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void One_colour_fills_the_whole_ramp_tail_included_and_its_gradient_holds_from_end_to_end(int mode)
    {
        var ramp = Ramp(mode, Color.Green);
        for (var x = 0; x < GradientTexture.Width; x++) Near(Color.Green, ramp.ColorAt(x), x);
        var g = ramp.Gradient;
        // A single colour still yields two keys, at 0 and 1, so that evaluating anywhere between
        // them finds a colour on both sides.
        Assert.Equal([0f, 1f], g.ColorKeys.Select(k => k.Time));
        Near(Color.Green, g.Evaluate(0.5f), 0);
    }

    [Fact]
    public void Two_colours_blend_over_the_first_1016_pixels_and_the_last_8_hold_the_second()
    {
        var ramp = Ramp(0, Color.Black, Color.White);
        Near(Color.Black, ramp.ColorAt(0), 0);
        Near(new Color(0.5f, 0.5f, 0.5f), ramp.ColorAt(512), 512);
        Assert.True(ramp.ColorAt(1015).R > 0.98f);
        for (var x = 1016; x < 1024; x++) Near(Color.White, ramp.ColorAt(x), x);
    }

    /// <summary>
    /// Each step is 1024 / (5 - 1) = 256 pixels wide, which uses up the width with four colours.
    /// The fifth is seen only because the last 8 pixels, from 1016, always take the last colour;
    /// they cut the fourth step to 248.
    /// </summary>
    [Theory]
    [InlineData(0, 255, 0)]
    [InlineData(256, 511, 1)]
    [InlineData(512, 767, 2)]
    [InlineData(768, 1015, 3)]
    [InlineData(1016, 1023, 4)]
    public void Five_stepped_colours_keep_256_pixels_each_and_the_last_shows_only_in_the_tail(int from, int to, int colour)
    {
        var ramp = Ramp(1, Five);
        for (var x = from; x <= to; x++) Near(Five[colour], ramp.ColorAt(x), x);
    }

    [Fact]
    public void An_unknown_mode_paints_transparent_black_but_the_tail_still_holds_the_last_colour_and_no_colours_change_nothing()
    {
        var ramp = Ramp(7, Color.Red, Color.Blue);
        Near(new Color(0, 0, 0, 0), ramp.ColorAt(100), 100);
        Near(Color.Blue, ramp.ColorAt(1020), 1020);
        // With an empty list SetTexture leaves the pixels as they were, so the tail keeps the blue
        // of the earlier call.
        ramp.Colors.Clear();
        ramp.SetTexture();
        Near(Color.Blue, ramp.ColorAt(1020), 1020);
    }

    /// <summary>A palette step on its own with two palettes, the first with two equal colours.</summary>
    static StepPalette Palette(out GradientTexture ramp)
    {
        var host = GameHarness.Fresh();
        // The templates have to be registered before the load below can find the StepPalette
        // prefab.
        StringPullTemplates.Register();
        var step = EngineObject.Instantiate(Resources.Load<SceneObject>("StepPalette")!).GetComponent<StepPalette>()!;
        step.stringPullColor = new StringPullColor
        {
            ColorDatas = [new StringPullColorData { colors = [Color.Red, Color.Green, Color.Red, Color.Blue, Color.Yellow] }, new StringPullColorData { colors = Five }],
        };
        ramp = step.SceneObject.AddComponent<GradientTexture>();
        step.gradientTexture = ramp;
        // The palettes and the ramp are assigned before the step is activated and InitUi runs, so
        // both are in place when the step first uses them.
        step.SceneObject.SetActive(true);
        step.InitUi();
        host.Frame();
        return step;
    }

    static List<Color> Ramp(GradientTexture ramp) => ramp.Colors.ToList();

    [Fact]
    public void Ticked_colours_go_into_the_ramp_in_the_palettes_order_whatever_the_order_of_ticking()
    {
        var step = Palette(out var ramp);
        // Unticking in order empties the list down to index 4, whose untick is refused. Setting it
        // to true again below therefore changes nothing, and only 3 and 0 are added.
        foreach (var i in new[] { 0, 1, 2, 3, 4 }) step.toggles[i].IsOn = false;
        Assert.Single(ramp.Colors); // the last one stays
        foreach (var i in new[] { 3, 0, 4 }) step.toggles[i].IsOn = true;
        Assert.Equal([0, 3, 4], step.useColorNumber);
        Assert.Equal(step.useColorNumber.Select(i => step.stringPullColor!.ColorDatas[0].colors[i]), Ramp(ramp));
    }

    [Fact]
    public void The_last_colour_cannot_be_unticked_and_the_ramp_keeps_it()
    {
        var step = Palette(out var ramp);
        for (var i = 0; i < 4; i++) step.toggles[i].IsOn = false;
        var before = ramp.ColorAt(10);
        step.toggles[4].IsOn = false;
        Assert.True(step.toggles[4].IsOn);
        Assert.Equal([4], step.useColorNumber);
        Assert.Equal([Color.Yellow], Ramp(ramp));
        Assert.Equal(before, ramp.ColorAt(10));
    }

    [Fact]
    public void Two_equal_colours_in_a_palette_keep_the_ramp_and_the_ticked_indices_in_step()
    {
        var step = Palette(out var ramp);
        step.toggles[0].IsOn = false; // red, while the other red (index 2) stays
        Assert.Equal([1, 2, 3, 4], step.useColorNumber);
        Assert.Equal([Color.Green, Color.Red, Color.Blue, Color.Yellow], Ramp(ramp));
        // With red at 0 and 2, a colour alone does not tell which toggle it came from. After this
        // swap red must stand first in the ramp, as index 0 does in the ticked list.
        step.toggles[2].IsOn = false;
        step.toggles[0].IsOn = true;
        Assert.Equal([0, 1, 3, 4], step.useColorNumber);
        Assert.Equal([Color.Red, Color.Green, Color.Blue, Color.Yellow], Ramp(ramp));
    }

    [Fact]
    public void Choosing_a_palette_takes_all_five_of_its_colours_again_even_when_it_was_already_chosen()
    {
        var step = Palette(out var ramp);
        // One colour is dropped first, so that choosing palette 0 again has something to restore.
        step.toggles[1].IsOn = false;
        step.ChangePalette(0, step.content!.GetChild(0));
        Assert.Equal([0, 1, 2, 3, 4], step.useColorNumber);
        Assert.All(step.toggles, t => Assert.True(t.IsOn));
        step.ChangePalette(1, step.content.GetChild(1));
        Assert.Equal(Five, Ramp(ramp));
        Assert.Equal(2, step.Changes);
        Near(Five[4], ramp.ColorAt(1023), 1023);
    }

    [Fact]
    public void The_stand_alone_panel_appends_ticked_colours_at_the_end_and_keeps_the_last_one()
    {
        var host = GameHarness.Fresh();
        var o = new SceneObject("Panel");
        var ui = o.AddComponent<StringPullUI>();
        // A copy, because the panel hands this very list to the ramp and edits it as toggles
        // change; Five must stay whole for the comparisons.
        ui.m_InitColors = Five.ToList();
        ui.m_Gradiet = o.AddComponent<GradientTexture>();
        var toggles = Enumerable.Range(0, 5).Select(i => SceneObject.Create("t" + i, o.Transform).AddComponent<Toggle>()).ToArray();
        // Set silently and before the first frame, so the starting ticks raise no change that
        // would add colours a second time.
        foreach (var t in toggles) t.SetIsOnWithoutNotify(true);
        (ui.m_Color01, ui.m_Color02, ui.m_Color03, ui.m_Color04, ui.m_Color05) = (toggles[0], toggles[1], toggles[2], toggles[3], toggles[4]);
        host.Frame();

        Assert.Same(ui.m_InitColors, ui.m_Gradiet.Colors);
        toggles[0].IsOn = false;
        toggles[0].IsOn = true;
        Assert.Equal([Five[1], Five[2], Five[3], Five[4], Five[0]], ui.m_Gradiet.Colors); // at the end, not in toggle order
        // The list now reads 1, 2, 3, 4, 0. Unticking 0 to 3 leaves colour 4 alone, and its own
        // untick is refused.
        foreach (var t in toggles) t.IsOn = false;
        Assert.Equal([Five[4]], ui.m_Gradiet.Colors);
        Assert.True(toggles[4].IsOn);
    }
}
