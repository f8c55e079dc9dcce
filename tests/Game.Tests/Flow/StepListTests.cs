using CaseStudio.Engine;
using static CaseStudio.Game.Tests.Flow.FlowSwitches;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class StepListTests
{
    [Theory]
    // Spray: the very first case leaves glue out; later cases of day 1 keep it.
    [InlineData(PrepareType.Spray, 1, 1, "shipped", "Paint Dry")]
    [InlineData(PrepareType.Spray, 1, 2, "shipped", "Glue Paint Dry")]
    [InlineData(PrepareType.Spray, 1, 2, "rp fpx", "Glue Paint Dry")]
    [InlineData(PrepareType.Spray, 1, 1, "rp", "removeOld Glue Paint Dry")]
    [InlineData(PrepareType.Spray, 2, 1, "rp shipped", "removeOld Glue Paint Dry Glitter")]
    [InlineData(PrepareType.Spray, 3, 1, "shipped", "Glue Paint Dry Glitter Chain")]
    [InlineData(PrepareType.Spray, 4, 1, "shipped", "Glue Paint Dry Glitter Decoration Chain")]
    [InlineData(PrepareType.Spray, 4, 1, "fpx", "Glue Paint Dry Decoration Chain")]
    [InlineData(PrepareType.Spray, 9, 1, "", "Glue Paint Dry Decoration Chain")]
    // Stencil orders are spray orders without the drying.
    [InlineData(PrepareType.Spray, 1, 1, "st shipped", "Paint")]
    [InlineData(PrepareType.Spray, 4, 1, "st shipped", "Glue Paint Glitter Decoration Chain")]
    // Acrylic: before the table nothing of it; past the table glitter only when not already there.
    [InlineData(PrepareType.Acrylic, 1, 1, "", "Acrylic")]
    [InlineData(PrepareType.Acrylic, 2, 1, "", "Acrylic Glitter")]
    [InlineData(PrepareType.Acrylic, 3, 1, "rp shipped", "removeOld Acrylic Glitter Chain")]
    [InlineData(PrepareType.Acrylic, 4, 1, "shipped", "Acrylic Glitter Decoration Chain")]
    [InlineData(PrepareType.Acrylic, 9, 1, "", "Acrylic Glitter Decoration Chain")]
    [InlineData(PrepareType.Acrylic, 9, 1, "gd2", "Acrylic Glitter Decoration Chain")]
    // Marble always ends with the keychain; decoration from day 4.
    [InlineData(PrepareType.Marble, 3, 1, "shipped", "Marble Glitter Chain")]
    [InlineData(PrepareType.Marble, 4, 1, "rp shipped", "removeOld Marble Glitter Decoration Chain")]
    [InlineData(PrepareType.Marble, 4, 1, "", "Marble Decoration Chain")]
    // Injection never ends with the keychain; decoration only with its switch from day 4.
    [InlineData(PrepareType.Injection, 4, 1, "shipped", "Glue Injection Glitter")]
    [InlineData(PrepareType.Injection, 4, 1, "inj shipped", "Glue Injection Glitter Decoration")]
    [InlineData(PrepareType.Injection, 3, 1, "inj shipped", "Glue Injection Glitter")]
    [InlineData(PrepareType.LiquidGlitter, 6, 1, "shipped", "LiquidGlitterBg LiquidGlitter LiquidGlitterWater")]
    [InlineData(PrepareType.PopIt, 3, 1, "shipped", "Paint Sponge")]
    [InlineData(PrepareType.StringPull, 7, 1, "rp shipped", "palette placeString pullString")]
    [InlineData(PrepareType.Stencil, 4, 1, "shipped", "")]
    // A returning client only has her old case cleaned.
    [InlineData(PrepareType.Acrylic, 5, 2, "return rp shipped", "Clean")]
    [InlineData(PrepareType.Spray, 1, 1, "return", "Clean")]
    public void Phone_step_list_follows_maker_day_and_switches(PrepareType maker, int day, int small, string switches, string expected)
    {
        _ = GameHarness.Fresh();
        Assert.Equal(Steps(expected), StepListRules.PhoneSteps(List(maker, day, small, switches)));
    }

    [Theory]
    [InlineData(PrepareType.Spray, 1, 1, "shipped", "Paint Dry")]
    // Only the game's very first case skips the glue, so a later case of day 1 lights it.
    [InlineData(PrepareType.Spray, 1, 2, "shipped", "Glue Paint Dry")]
    [InlineData(PrepareType.Spray, 2, 1, "shipped", "Glue Paint Dry")]
    [InlineData(PrepareType.Spray, 4, 1, "st shipped", "Glue Paint Decoration Chain")]
    [InlineData(PrepareType.Spray, 9, 1, "", "Glue Paint Dry Decoration")]
    [InlineData(PrepareType.PopIt, 3, 1, "shipped", "Paint Sponge")]
    [InlineData(PrepareType.Acrylic, 4, 1, "shipped", "")]
    public void Earbud_step_list_has_spray_and_pop_it_only(PrepareType maker, int day, int small, string switches, string expected)
    {
        _ = GameHarness.Fresh();
        Assert.Equal(Steps(expected), StepListRules.AirPodSteps(List(maker, day, small, switches)));
    }

    [Fact]
    public void An_empty_day_table_adds_nothing_from_the_table()
    {
        _ = GameHarness.Fresh();
        var input = List(PrepareType.Spray, 4, 1, "shipped") with { HowTimeShow = new Dictionary<int, GameStepType>() };
        Assert.Equal(Steps("Glue Paint Dry Glitter"), StepListRules.PhoneSteps(input));
    }
}
