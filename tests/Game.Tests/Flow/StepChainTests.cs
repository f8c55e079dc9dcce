/*
 * Checks the rules that choose an order's steps, without playing a scene. Walk starts at
 * StepChainRules.FirstStep and follows the wired handlers from Links through Next until the
 * handler is OnEnd. One theory compares that walk with written lists, and another checks when the
 * removal of old paint goes first. The last test sweeps makers, days and orders and holds the walk
 * against the lights that StepListRules gives.
 */
using CaseStudio.Engine;
using static CaseStudio.Game.Tests.Flow.FlowSwitches;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class StepChainTests
{
    /// <summary>Plays the wiring the way the scene does: first step, then each completion's handler.</summary>
    static List<GameStepType> Walk(StepChainInput input)
    {
        // The links are worked out once from the input; each names a step and the handler that its
        // completion calls.
        var links = StepChainRules.Links(input);
        var run = new List<GameStepType>();
        // The removal counts as done, so the walk starts at the first real working step. The limit
        // of 20 ends a chain that runs in a circle.
        for (var step = StepChainRules.FirstStep(input, removalDone: true); step is { } s && run.Count < 20;)
        {
            run.Add(s);
            // FindIndex gives -1 for a step without a link, which would otherwise surface as an
            // index error on the next use.
            var link = links.FindIndex(l => l.Step == s);
            Assert.True(link >= 0, $"{s} has no completion wired");
            step = StepChainRules.Next(links[link].Handler, input);
            // The end is tested before the null check because the last step needs no successor;
            // any other handler has to lead to one. For the first spray order Paint leads to Dry,
            // Dry's handler is OnEnd, and the run is Paint, Dry.
            if (links[link].Handler == StepHandler.OnEnd) break;
            Assert.NotNull(step);
        }
        return run;
    }

    /// <summary>
    /// Rows that differ in one word show what a switch does: for spray on day 3, "shipped" gives
    /// Glue Paint Dry Glitter, and adding "st" takes out Dry.
    /// </summary>
    [Theory]
    [InlineData(PrepareType.Spray, 1, 1, "shipped", "Paint Dry")]
    [InlineData(PrepareType.Spray, 1, 2, "shipped", "Glue Paint Dry")]
    [InlineData(PrepareType.Spray, 3, 1, "shipped", "Glue Paint Dry Glitter")]
    [InlineData(PrepareType.Spray, 4, 1, "shipped", "Glue Paint Dry Glitter Decoration")]
    [InlineData(PrepareType.Spray, 4, 1, "fpx", "Glue Paint Dry Decoration")]
    [InlineData(PrepareType.Spray, 3, 1, "fpx gmm", "Glue Paint Dry")]
    [InlineData(PrepareType.Spray, 3, 1, "st shipped", "Glue Paint Glitter")]
    [InlineData(PrepareType.Spray, 5, 1, "st shipped", "Glue Paint Glitter Decoration")]
    [InlineData(PrepareType.Spray, 3, 1, "st", "Glue Paint")]
    [InlineData(PrepareType.Acrylic, 3, 1, "shipped", "Acrylic Glitter")]
    [InlineData(PrepareType.Acrylic, 4, 1, "shipped", "Acrylic Glitter Decoration")]
    [InlineData(PrepareType.Acrylic, 4, 1, "gmm", "Acrylic Decoration")]
    [InlineData(PrepareType.Acrylic, 2, 1, "", "Acrylic")]
    [InlineData(PrepareType.Acrylic, 8, 1, "", "Acrylic Glitter Decoration")]
    [InlineData(PrepareType.Marble, 3, 1, "shipped", "Marble Glitter")]
    [InlineData(PrepareType.Marble, 5, 1, "shipped", "Marble Glitter Decoration")]
    [InlineData(PrepareType.Marble, 2, 1, "", "Marble")]
    [InlineData(PrepareType.Injection, 4, 1, "shipped", "Glue Injection Glitter")]
    [InlineData(PrepareType.Injection, 4, 1, "inj shipped", "Glue Injection Glitter Decoration")]
    [InlineData(PrepareType.Injection, 4, 1, "inj", "Glue Injection Decoration")]
    [InlineData(PrepareType.Injection, 4, 1, "", "Glue Injection")]
    [InlineData(PrepareType.LiquidGlitter, 6, 1, "shipped", "LiquidGlitterBg LiquidGlitter LiquidGlitterWater")]
    [InlineData(PrepareType.PopIt, 3, 1, "shipped", "Paint Sponge")]
    [InlineData(PrepareType.StringPull, 7, 1, "shipped", "palette placeString pullString")]
    public void Each_completion_leads_to_the_next_step_and_the_last_to_the_end(PrepareType maker, int day, int small, string switches, string expected)
    {
        _ = GameHarness.Fresh();
        Assert.Equal(Steps(expected), Walk(Chain(maker, day, small, switches)));
    }

    /// <summary>
    /// The order number is fixed at 2 in the test, so the rows vary only maker and day. Spray has
    /// no removal on day 1 but has it on day 2, acrylic and marble have it on day 1 already, and
    /// PopIt goes without it although the switch is on.
    /// </summary>
    [Theory]
    [InlineData(PrepareType.Spray, 1, false)]
    [InlineData(PrepareType.Spray, 2, true)]
    [InlineData(PrepareType.Injection, 2, true)]
    [InlineData(PrepareType.Acrylic, 1, true)]
    [InlineData(PrepareType.Marble, 1, true)]
    [InlineData(PrepareType.PopIt, 3, false)]
    public void Old_paint_goes_first_where_its_switch_asks_and_not_on_day_one_for_glue_makers(PrepareType maker, int day, bool removalFirst)
    {
        _ = GameHarness.Fresh();
        var input = Chain(maker, day, 2, "rp shipped");
        Assert.Equal(removalFirst, StepChainRules.FirstStep(input, removalDone: false) == GameStepType.removeOld);
        // Once the removal is done the same input must give another first step, or the order would
        // start the removal over again.
        Assert.NotEqual(GameStepType.removeOld, StepChainRules.FirstStep(input, removalDone: true));
    }

    [Fact]
    public void With_the_shipped_switches_the_lights_match_the_steps_that_run()
    {
        _ = GameHarness.Fresh();
        PrepareType[] makers = [PrepareType.Spray, PrepareType.Acrylic, PrepareType.Marble, PrepareType.Injection, PrepareType.LiquidGlitter, PrepareType.PopIt, PrepareType.StringPull];
        // Spray is tried with and without the stencil switch. That makes 51 spray cases, three of
        // them on day 1, and 24 for each of the six other makers: 195 in all.
        foreach (var maker in makers)
            for (var day = 1; day <= 9; day++)
                for (var small = 1; small <= 3; small++)
                    foreach (var stencil in maker == PrepareType.Spray ? new[] { "", "st" } : [""])
                    {
                        // Day 1 is always a plain spray order.
                        if (day == 1 && (maker != PrepareType.Spray || stencil != "")) continue;
                        var switches = $"shipped {stencil}";
                        // The keychain has a light but no step in the walk, so it is dropped
                        // before comparing. Spray on day 3 lights Glue Paint Dry Glitter Chain and
                        // walks the first four.
                        var lights = StepListRules.PhoneSteps(List(maker, day, small, switches)).Where(s => s != GameStepType.Chain);
                        // SequenceEqual checks order and length as well as content, and the
                        // message names the combination that failed.
                        Assert.True(lights.SequenceEqual(Walk(Chain(maker, day, small, switches))), $"{maker} day {day} order {small} {stencil}");
                    }
    }
}
