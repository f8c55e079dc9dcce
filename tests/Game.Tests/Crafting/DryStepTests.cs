/*
 * Tests the drying step after a sprayed first order. Merged plays the painting and waits for the
 * layers to be merged, then Blow holds the dryer over the case for a measured time. Four seconds
 * in total dry the case, and the fill bar shows the share reached. The result passes on through
 * PhoneManager's DryPaint, whether the case was dried or Next came early.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class DryStepTests
{
    /// <summary>The first order of day one, sprayed and handed to the dryer, once the layers have merged.</summary>
    static StepDry Merged(CraftScene scene)
    {
        var paint = scene.PlayTo<StepPaint>();
        Assert.True(scene.Game.Until(() => BrushManager.Instance!.SprayCanView!.IsVisible, 3));
        scene.RubAll(40);
        paint.DoABTest();
        // The counter is set after the merge, so finding the step alone would be too early.
        Assert.True(scene.Game.Until(() => Runtime.FindObjectOfType<StepDry>()?.PaintChannelCounter != null, 3));
        var dry = Runtime.FindObjectOfType<StepDry>()!;
        scene.Game.Seconds(0.9f); // the dryer flies in
        return dry;
    }

    /// <summary>Blows over the case for about this long, in strokes of a second with the finger lifted between them.</summary>
    static void Blow(CraftScene scene, float seconds)
    {
        // Rub adds one frame for the press and one for the release, so two are taken off: a full
        // second is 58 + 2 = 60 frames. The 0.01 limit ignores what float subtraction leaves over.
        for (var left = seconds; left > 0.01f; left -= 1f)
            scene.Rub((int)MathF.Round(MathF.Min(1f, left) * 60) - 2, new(-0.2f, 0.4f), new(0.2f, -0.4f));
    }

    [Fact]
    public void The_merge_gives_the_case_one_wet_blend_layer_over_fixed_paint_and_a_soft_copy()
    {
        using var scene = new CraftScene(day: 1);
        var dry = Merged(scene);

        var material = CraftScene.Phone.GetComponent<MeshRenderer>()!.SharedMaterial!;
        // The paint slot no longer holds a render texture, so later work goes to the one paintable
        // slot checked below.
        Assert.IsNotType<RenderTexture>(material.GetTexture(MLStringDefine._paint));
        Assert.IsType<RenderTexture>(material.GetTexture(MLStringDefine._yunran));
        Assert.Equal([MLStringDefine._hunhe], CraftScene.Phone.GetComponents<PaintableTexture>().Select(t => t.SlotName));
        Assert.False(CraftScene.Manager.ShieldPaint);
        Assert.True(dry.m_Next!.IsShown);
        Assert.Same(dry.PaintChannelCounter, CraftScene.Phone.GetComponent<ChannelCounter>());
    }

    [Fact]
    public void Four_seconds_of_blowing_in_strokes_dry_the_case_and_three_and_a_half_do_not()
    {
        using var scene = new CraftScene(day: 1);
        var dry = Merged(scene);

        // 3.5 of 4 seconds fill the bar to about 0.875. Another 0.6 makes 4.1 and crosses the
        // limit, although the finger was lifted between strokes.
        Blow(scene, 3.5f);
        Assert.False(dry.hadShow);
        Assert.InRange(CraftScene.Manager.FillAmount!.GetFillValue(), 0.8f, 0.95f);
        Blow(scene, 0.6f);
        Assert.True(dry.hadShow, $"blown for {dry.totalPress:0.00} s");

        Assert.True(scene.Game.Until(() => !dry.SceneObject.ActiveInHierarchy, 5));
        var dried = PhoneManager.Instance!.DryPaint;
        Assert.NotNull(dried);
        Assert.Equal(Color.White, dried.GetPixel(dried.Width / 2, dried.Height / 2));
    }

    [Fact]
    public void Undo_empties_the_bar_and_the_next_blow_shows_the_time_already_blown()
    {
        using var scene = new CraftScene(day: 1);
        var dry = Merged(scene);
        Blow(scene, 2f);

        dry.m_CancleBtn!.OnClick.Invoke();
        scene.Host.Frame();
        Assert.Equal(0f, CraftScene.Manager.FillAmount!.GetFillValue());
        Assert.Equal(0, dry.PaintChannelCounter!.CountG);

        // Undo clears the bar and the green count but not the time blown: 2 + 0.5 = 2.5 seconds of
        // 4 show as about 0.625, not 0.125.
        Blow(scene, 0.5f);
        Assert.InRange(CraftScene.Manager.FillAmount.GetFillValue(), 0.55f, 0.7f);
    }

    [Fact]
    public void Next_before_blowing_ends_the_step_and_keeps_the_wet_blend()
    {
        using var scene = new CraftScene(day: 1);
        var dry = Merged(scene);

        dry.PlayIntertital();
        dry.PlayIntertital();
        scene.Host.Frames(3);

        Assert.False(dry.SceneObject.ActiveInHierarchy);
        Assert.False(dry.hadShow);
        var wet = PhoneManager.Instance!.DryPaint;
        Assert.NotNull(wet);
        // A dried case reads white here, so a low green value shows that the blend was passed on
        // wet.
        Assert.True(wet.GetPixel(wet.Width / 2, wet.Height / 2).G < 0.5f);
        // A key this step may earn flies in first.
        Assert.True(scene.Game.Until(() => CraftScene.Manager.EndedTimes > 0, 4));
        // The extra seconds give a second ending, caused by the repeated call above, time to show
        // up.
        scene.Game.Seconds(3);
        Assert.Equal(1, CraftScene.Manager.EndedTimes);
    }
}
