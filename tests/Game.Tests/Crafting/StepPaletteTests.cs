using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class StepPaletteTests
{
    sealed class PlacementLog : IAdverts
    {
        public readonly List<string> Asked = new();

        public void ShowInterstitials(string location, Action? callback)
        {
            Asked.Add(location);
            callback?.Invoke();
        }

        public bool RewardedIsReady() => false;

        public bool ShowRewarded(string location, Action<bool>? onResult) => false;

        public event Action<bool>? RewardedReadyChanged { add { } remove { } }
    }

    static (HeadlessHost Host, StepPalette Step, PlacementLog Log) Open()
    {
        var host = GameHarness.Fresh();
        StringPullTemplates.Register();
        var log = new PlacementLog();
        StageServices.Adverts = log;
        EngineObject.Instantiate(Resources.Load<SceneObject>("StringPull")!);
        var step = EngineObject.Instantiate(Resources.Load<SceneObject>("StepPalette")!).GetComponent<StepPalette>()!;
        step.SceneObject.SetActive(true);
        host.Frame();
        step.StepStart();
        host.Seconds(0.7f);
        return (host, step, log);
    }

    static Color[] Palette(StepPalette step, int p) => step.stringPullColor!.ColorDatas[p].colors;

    [Fact]
    public void The_ramp_keeps_the_palette_order_whatever_the_order_of_ticking_and_never_loses_its_last_colour()
    {
        var (_, step, _) = Open();
        var ramp = step.gradientTexture!;
        Assert.Equal(Palette(step, 0), ramp.Colors);
        // Colours 0 to 3 are unticked, leaving 4 alone. Unticking that one is refused and its
        // toggle springs back, so the ramp is never empty.
        for (var i = 0; i < 4; i++) step.toggles[i].IsOn = false;
        step.toggles[4].IsOn = false;
        Assert.True(step.toggles[4].IsOn);
        Assert.Equal([Palette(step, 0)[4]], ramp.Colors);

        step.toggles[3].IsOn = true;
        step.toggles[0].IsOn = true;

        // Ticked as 4, then 3, then 0, the numbers are still kept ascending. The ramp thus starts
        // with colour 0 at pixel 0 and ends with colour 4 at pixel 1023.
        Assert.Equal([0, 3, 4], step.useColorNumber);
        Assert.Equal(new[] { 0, 3, 4 }.Select(i => Palette(step, 0)[i]), ramp.Colors);
        Assert.Equal(Palette(step, 0)[0].ToBytes(), ramp.PixelAt(0).ToBytes());
        Assert.Equal(Palette(step, 0)[4].ToBytes(), ramp.PixelAt(1023).ToBytes());
    }

    [Fact]
    public void Choosing_a_palette_row_asks_for_its_advert_ticks_all_five_of_its_colours_and_opens_the_ticks()
    {
        var (host, step, log) = Open();
        step.toggles[2].IsOn = false;
        Assert.True(step.palette!.SceneObject.ActiveSelf);

        // The same row is chosen twice, and the advert is asked for both times, even though the
        // second click changes no palette. Colour 2, unticked above, is ticked again by the
        // choice.
        step.content!.GetChild(1).SceneObject.GetComponent<Button>()!.OnClick.Invoke();
        host.Seconds(0.6f);
        step.content!.GetChild(1).SceneObject.GetComponent<Button>()!.OnClick.Invoke();
        host.Seconds(0.6f);

        Assert.Equal(["changeStringPalette", "changeStringPalette"], log.Asked);
        Assert.Equal(1, step.paletteNumber);
        Assert.Equal(Palette(step, 1), step.gradientTexture!.Colors);
        Assert.All(step.toggles, t => Assert.True(t.IsOn));
        Assert.True(step.colorSelect!.ActiveSelf);
        Assert.False(step.palette.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Both clicks come before a frame runs, so the step must guard against the second one by
    /// itself rather than rely on being switched off later.
    /// </summary>
    [Fact]
    public void Next_ends_the_step_once()
    {
        var (host, step, _) = Open();
        var ends = 0;
        step.OnNextAction += () => ends++;
        step.next!.OnClick.Invoke();
        step.next.OnClick.Invoke();
        host.Frame();
        Assert.Equal(1, ends);
        Assert.False(step.SceneObject.ActiveSelf);
    }
}
