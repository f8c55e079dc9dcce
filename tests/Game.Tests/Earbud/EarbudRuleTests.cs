/*
 * Checks the earbud case's rules through tables of inputs and expected answers: the chain of
 * steps, the first step, how much glue is enough and how the makers are offered. Each test hands
 * its values to static rule methods and compares what comes back, so no scene is started. One
 * table of looks takes the unlock day from UnlockDay, while another gives Look the day outright to
 * probe the boundary itself.
 */
namespace CaseStudio.Game.Tests.Earbud;

[Collection("Game")]
public sealed class EarbudRuleTests
{
    /// <summary>
    /// Writes each link as Step&gt;Handler, joined by spaces, so that one string comparison covers
    /// the steps, their order and the handler tied to each.
    /// </summary>
    static string Chain(PrepareType maker, bool stencil, int day) =>
        string.Join(" ", AirPodChainRules.Links(maker, stencil, day).Select(l => $"{l.Step}>{l.Handler}"));

    /// <summary>
    /// Decoration joins the sprayed chain on day 4; on day 3 Dry still ends it. With a stencil, day
    /// 3 stops at Paint, and on day 4 Paint is tied to OnDryNext even though Dry follows it in the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(PrepareType.Spray, false, 2, "Glue>OnGlueNext Paint>OnPaintNext Dry>OnEnd")]
    [InlineData(PrepareType.Spray, false, 3, "Glue>OnGlueNext Paint>OnPaintNext Dry>OnEnd")]
    [InlineData(PrepareType.Spray, false, 4, "Glue>OnGlueNext Paint>OnPaintNext Dry>OnDryNext Decoration>OnEnd")]
    [InlineData(PrepareType.Spray, true, 3, "Glue>OnGlueNext Paint>OnEnd")]
    [InlineData(PrepareType.Spray, true, 4, "Glue>OnGlueNext Paint>OnDryNext Dry>OnDryNext Decoration>OnEnd")]
    [InlineData(PrepareType.PopIt, false, 5, "PopItPaint>OnPopItPaintNext PopItDry>OnEnd")]
    [InlineData(PrepareType.Marble, false, 2, "Glue>OnGlueNext Paint>OnPaintNext Dry>OnEnd")]
    [InlineData(PrepareType.Acrylic, false, 5, "Glue>OnGlueNext Paint>OnPaintNext Dry>OnDryNext Decoration>OnEnd")]
    [InlineData(PrepareType.StringPull, false, 7, "Glue>OnGlueNext Paint>OnPaintNext Dry>OnDryNext Decoration>OnEnd")]
    public void The_earbud_chain_follows_maker_stencil_and_day_and_a_maker_without_earbud_steps_is_sprayed(PrepareType maker, bool stencil, int day, string expected) =>
        Assert.Equal(expected, Chain(maker, stencil, day));

    /// <summary>
    /// Among the Spray rows, only day 1 with small index 1 opens with Paint; raising either number
    /// to 2 gives Glue.
    /// </summary>
    [Theory]
    [InlineData(PrepareType.Spray, 1, 1, AirPodStep.Paint)]
    [InlineData(PrepareType.Spray, 1, 2, AirPodStep.Glue)]
    [InlineData(PrepareType.Spray, 2, 1, AirPodStep.Glue)]
    [InlineData(PrepareType.Injection, 2, 1, AirPodStep.Glue)]
    [InlineData(PrepareType.PopIt, 3, 1, AirPodStep.PopItPaint)]
    public void The_earbud_case_starts_with_glue_except_for_the_games_very_first_case(PrepareType maker, int day, int small, AirPodStep first) =>
        Assert.Equal(first, AirPodChainRules.FirstStep(maker, day, small, fasterPx: true));

    /// <summary>
    /// Coverage divides alpha by 90% of red: 45 / (0.9 * 100) = 0.5. The result is not capped at 1,
    /// and a red of 0 gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0f)]
    [InlineData(45, 100, 0.5f)]
    [InlineData(90, 100, 1f)]
    [InlineData(120, 100, 1.3333f)]
    [InlineData(10, 0, 0f)]
    public void Glue_completes_at_ninety_percent_of_the_glue_area(int alpha, int red, float coverage) =>
        Assert.Equal(coverage, AirPod_StepGlue.Coverage(alpha, red), 3);

    /// <summary>
    /// The early flag lifts a locked maker only as far as Video: Stencil on day 3 goes from Locked
    /// to Video.
    /// </summary>
    [Theory]
    [InlineData(EarbudMaker.Spray, 2, false, false, EarbudLook.Free)]
    [InlineData(EarbudMaker.Spray, 9, true, false, EarbudLook.Free)]
    [InlineData(EarbudMaker.PopIt, 2, false, false, EarbudLook.Locked)]
    [InlineData(EarbudMaker.PopIt, 3, false, true, EarbudLook.Video)]
    [InlineData(EarbudMaker.Stencil, 3, false, false, EarbudLook.Locked)]
    [InlineData(EarbudMaker.Stencil, 3, false, true, EarbudLook.Video)]
    [InlineData(EarbudMaker.Stencil, 5, false, false, EarbudLook.Video)]
    [InlineData(EarbudMaker.Stencil, 5, true, false, EarbudLook.Free)]
    public void Spray_is_taken_with_a_tap_and_stencil_from_its_day_through_a_video_or_free_in_a_vip_game(EarbudMaker maker, int day, bool vip, bool early, EarbudLook look) =>
        Assert.Equal(look, AirPodMakerRules.Look(AirPodMakerRules.UnlockDay(maker), day, vip, early));

    /// <summary>
    /// The unlock day itself already counts as open: with unlock day 3, day 2 is Locked and day 3
    /// is Video.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false, false, EarbudLook.Locked)]
    [InlineData(3, 3, false, false, EarbudLook.Video)]
    [InlineData(3, 3, true, false, EarbudLook.Free)]
    [InlineData(4, 3, false, true, EarbudLook.Video)]
    [InlineData(4, 3, true, true, EarbudLook.Free)]
    public void A_maker_with_steps_is_locked_before_its_day_tried_by_video_after_and_free_in_a_vip_game(int unlockDay, int day, bool vip, bool early, EarbudLook look) =>
        Assert.Equal(look, AirPodMakerRules.Look(unlockDay, day, vip, early));

    /// <summary>
    /// List order decides, so at most one flag is set; spray is passed over.
    /// </summary>
    [Theory]
    [InlineData("Stencil popit", false, true)]
    [InlineData("spray popit Stencil", true, false)]
    [InlineData("spray", false, false)]
    public void The_early_trial_is_the_first_of_pop_it_and_stencil_among_the_next_days_features(string features, bool popIt, bool stencil) =>
        Assert.Equal((popIt, stencil), AirPodMakerRules.EarlyTrial(features.Split(' ')));

    [Fact]
    public void The_makers_are_offered_spray_pop_it_stencil_whatever_their_days() =>
        Assert.Equal([EarbudMaker.Spray, EarbudMaker.PopIt, EarbudMaker.Stencil], AirPodMakerRules.Makers(popItMaker: true));
}
