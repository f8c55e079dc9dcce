/*
 * Plays stencil orders through StencilScene, which has the first sheet on the case by the time its
 * constructor returns. A layer is sprayed until CountA reaches Threshold, the finger lifts,
 * stencilStep moves on and the next sheet goes on; after the last layer a drag peels the sheet off
 * and ends the step. Most checks read the StencilPainting run directly, while the recorded adverts
 * and analytics show what happened once and in what order. Some tests change the run's
 * configuration in place, so they do it before the layer or call that reads it.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Art.Stencils;

namespace CaseStudio.Game.Tests.Painting;

/// <summary>The stencil mode of the phone case's paint step, played through its sheets by pointer.</summary>
[Collection("Game")]
public sealed class StencilStepTests
{
    /// <summary>
    /// Pairs each design with a phone by stepping three places round ten: designs 0, 1, 2, 3 and 4
    /// get phones 0, 3, 6, 9 and 2. Since 3 and 10 share no factor, the first ten designs would all
    /// get different phones.
    /// </summary>
    public static TheoryData<int, int> DesignsOnPhones()
    {
        var data = new TheoryData<int, int>();
        for (var d = 0; d < StencilShapes.Count; d++) data.Add(d, d * 3 % 10);
        return data;
    }

    [Theory]
    [MemberData(nameof(DesignsOnPhones))]
    public void Each_layer_gets_its_colour_completes_at_its_threshold_once_the_finger_lifts_and_the_final_drag_ends_the_step_once(int design, int phone)
    {
        using var s = new StencilScene(design, phone);
        var run = s.Run;
        var completions = 0;
        ((IOrderStep)s.Step).Completed += () => completions++;
        var layers = run.LayerCount;
        Assert.Equal(StencilDesigns.Colours[design].Length, layers);
        Assert.Equal(StencilShapes.Names[design], run._curStencil!.Name);
        Assert.Equal(PhoneOldIndex(), run.phoneIndex);
        // States shortens the analytics events, so s9 means that state 9 was started and c9 that
        // it was completed. Here the start must be the latest event.
        Assert.EndsWith("s9", string.Join(" ", s.States()));
        for (var layer = 0; layer < layers; layer++)
        {
            Assert.Equal($"{layer + 1}/{layers}", s.ProgressText);
            // The sheet on the case shows this layer's cut-out, and the mask lets paint through it alone.
            var look = run.MaskShape!.GetComponent<Engine.Renderer>()!.GetSharedMaterial(0)!;
            Assert.Same(run._curStencil!.MatTextures[layer], look.GetTexture(StencilPainting.SheetTexture));
            Assert.Same(run._curStencil.MatTextures[layer], look.MainTexture);
            Assert.Same(run._curStencil.MaskTextures[layer], run._paintMask!.Shape);
            Assert.Equal(StencilPainting.Flat, run.PeelAmount, 3);
            Assert.Equal(MLStringDefine.AllColorList[StencilDesigns.Colours[design][layer]], BrushManager.Instance!.ActiveToolColor());
            // A dab is far from enough: the layer goes on.
            s.Spray(0);
            s.Scene.Game.Seconds(0.2f);
            Assert.Equal(layer, run.stencilStep);
            // Enough with the finger still down: nothing until it lifts.
            for (var i = 0; i < 12 && run.CountA < run.Threshold; i++) s.Spray(1, hold: true);
            Assert.True(run.CountA >= run.Threshold, $"layer {layer + 1}: {run.CountA} of {run.Threshold}");
            s.Scene.Game.Seconds(0.2f);
            Assert.Equal(layer, run.stencilStep);
            s.Lift();
            Assert.Equal(layer + 1, run.stencilStep);
            // One layer-change interstitial is asked for per finished layer, the last one
            // included.
            Assert.Equal(layer + 1, s.Adverts.Placements.Count(p => p == StencilPainting.LayerChangePlacement));
            Assert.True(s.Scene.Game.Until(() => run.FinalPeelStarted || (!run.breakUpdate && !GameSettingPrefs.GlobalMask), 6), "the next sheet never went on");
        }
        Assert.Equal($"{layers}/{layers}", s.ProgressText);
        Assert.True(run.FinalPeelStarted);
        // The advert for leaving the step belongs to the end of the peel, so it must not have been
        // asked for yet.
        Assert.DoesNotContain("OnPaintNextInterstitals", s.Adverts.Placements);

        // A drag to the left must not lift the sheet at all.
        s.DragPeel(-200);
        Assert.Equal(StencilPainting.Flat, run.PeelAmount, 3);
        s.DragPeel(500);
        Assert.True(s.Scene.Game.Until(() => completions > 0, 6), "the final peel never ended the step");
        // Drags again after the step has ended, to show that Completed, the advert and the c9
        // event are not repeated.
        s.DragPeel(500);
        s.Scene.Game.Seconds(1f);

        Assert.Equal(1, completions);
        Assert.Equal(1, s.Adverts.Placements.Count(p => p == "OnPaintNextInterstitals"));
        Assert.Equal(["s9", "c9"], s.States().Where(x => x.EndsWith('9')));
        Assert.NotNull(OrderStage.Current!.Texture2D);
    }

    /// <summary>
    /// PhoneIndex is a position in PhoneList, whereas the run holds that entry's OldIndex, so the
    /// two can't be compared directly.
    /// </summary>
    static int PhoneOldIndex() => LocalPhoneData.PhoneList[MissionManager.Instance!.PhoneIndex].OldIndex;

    [Fact]
    public void A_drag_peels_by_its_distance_leftwards_never_below_flat_and_finishes_only_past_seven_tenths_in_one_event()
    {
        using var s = new StencilScene(design: 5, phone: 1);
        var run = s.Run;
        s.CompleteLayer();
        Assert.True(run.FinalPeelStarted);
        GameSettingPrefs.IsShock = false;
        s.Haptics.Played.Clear();
        // With IsShock off the drag still counts towards the peel but plays no haptic.
        run.OnDrag(50);
        Assert.DoesNotContain(HapticTypes.Failure, s.Haptics.Played);
        GameSettingPrefs.IsShock = true;
        s.Scene.Game.Seconds(0.2f);
        run.OnDrag(50);
        Assert.Contains(HapticTypes.Failure, s.Haptics.Played);
        // The figures in this test fit a flat value of 0.1 and 0.002 per unit dragged: two drags
        // of 50 give 0.1 + 100 * 0.002 = 0.3.
        Assert.Equal(0.3f, run.PeelAmount, 3);
        // Unclamped this would reach 0.3 - 0.8 = -0.5. From flat, 299 then gives 0.698, and 2 more
        // give 0.702, just past the limit.
        run.OnDrag(-400);
        Assert.Equal(StencilPainting.Flat, run.PeelAmount, 3);
        run.OnDrag(299);
        Assert.False(run.Peeled, "0.698 is not past 0.7");
        run.OnDrag(2);
        Assert.True(run.Peeled);
        Assert.True(run.stopAnim, "the first drag stops the hint for good");
        Assert.False(run._dragUi!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_layer_colour_missing_from_the_spray_row_keeps_the_colour_and_the_layer_can_still_be_finished()
    {
        using var s = new StencilScene(design: 0, phone: 0);
        var run = s.Run;
        var first = BrushManager.Instance!.ActiveToolColor();
        // Swaps the second layer's colour for an index that no icon in the row has. It must happen
        // before the first layer completes, since that is when the next colour is looked up.
        run._curStencil!.ColorIndex = [run._curStencil.ColorIndex[0], 99];
        s.CompleteLayer();
        Assert.False(run.breakUpdate, "layer checking must resume though no icon has the colour");
        Assert.Equal(first, BrushManager.Instance.ActiveToolColor());
        s.CompleteLayer();
        Assert.True(run.FinalPeelStarted);
    }

    /// <summary>
    /// The rows cover a wrap (5 over 3 designs gives 2), a number still in range (6 of 7 stays 6)
    /// and a single design (4 over 1 gives 0).
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2)]
    [InlineData(6, 7, 6)]
    [InlineData(4, 1, 0)]
    public void A_design_number_past_a_short_list_of_designs_wraps_round_it(int times, int designs, int expected)
    {
        using var s = new StencilScene(design: 0, phone: 2);
        var run = s.Run;
        var list = run._curPhoneConfig!.Stencils;
        // Shortens the very list the run's phone configuration holds, so InitStencilConfig sees
        // the cut list when it is called again below.
        list.RemoveRange(designs, list.Count - designs);
        GameSettingPrefs.StencilTimes = times;

        run.InitStencilConfig();

        Assert.Equal(expected, run.stencilIndex);
        Assert.Same(list[expected], run._curStencil);
    }

    [Fact]
    public void The_improved_variant_paints_each_layer_on_its_own_copy_of_the_case_and_completes_at_its_own_threshold()
    {
        using var s = new StencilScene(design: 2, phone: 0, improved: true);
        var run = s.Run;
        var copies = run.Improvement!;
        Assert.Equal(3, copies.m_StepPhoneCases.Length);
        Assert.Equal(run._curStencil!.StencilImprove_AlphaPixes[0], run.Threshold);
        Assert.True(run.Threshold > run._curStencil.AlphaPixes[0], "the improved threshold lies past a full bar");
        for (var layer = 0; layer < 3; layer++)
        {
            Assert.Equal(layer, copies.currentIndex);
            Assert.True(copies.m_StepPhoneCases[layer].ActiveSelf);
            // Together with the line above, this shows that the current layer's copy is the one
            // visible and the other two are hidden.
            Assert.Single(copies.m_StepPhoneCases, c => c.ActiveSelf);
            s.CompleteLayer();
        }
        Assert.True(run.FinalPeelStarted);
        Assert.NotNull(copies.m_ScreenShot);
        // The order carries on with the screenshot itself as its texture, the same object and not
        // a copy.
        Assert.Same(copies.m_ScreenShot, OrderStage.Current!.Texture2D);
    }
}
