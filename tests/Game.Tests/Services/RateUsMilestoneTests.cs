/*
 * Checks when the rating question is due: day 3 with index 1, and days 4 and 7 with index 2.
 * ShouldShowRateUs records a milestone in the saved game as it answers true, while
 * ShouldShowRateUsWithoutDB leaves the save out of the decision.
 */
namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class RateUsMilestoneTests
{
    static bool Ask(int day, int smallIndex)
    {
        GameSettingPrefs.ShowDay = day;
        return RateUsConfig.ShouldShowRateUs(smallIndex);
    }

    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(4, 2, true)]
    [InlineData(7, 2, true)]
    [InlineData(3, 2, false)]
    [InlineData(4, 1, false)]
    [InlineData(7, 1, false)]
    [InlineData(5, 2, false)]
    public void Only_the_three_milestones_ask_with_or_without_the_save(int day, int smallIndex, bool asks)
    {
        using var h = new ServicesHost();
        Assert.Equal(asks, Ask(day, smallIndex));
        // The call above has already used up the milestone in the save, yet this variant must
        // still give the same answer.
        Assert.Equal(asks, RateUsConfig.ShouldShowRateUsWithoutDB(smallIndex));
    }

    [Fact]
    public void Each_milestone_answers_once_and_stays_answered_after_a_restart()
    {
        using var h = new ServicesHost();
        Assert.NotNull(GameDBManager.Instance!.Database);
        Assert.True(Ask(3, 1));
        Assert.False(Ask(3, 1));
        Assert.True(RateUsConfig.ShouldShowRateUsWithoutDB(1));

        h.Restart();
        Assert.False(Ask(3, 1));
        Assert.True(Ask(4, 2));
        h.Restart();
        Assert.False(Ask(4, 2));
        Assert.True(GameDBManager.Instance!.normalData!.RateusDay1);
    }

    [Fact]
    public void Skipping_days_three_and_four_asks_once_on_day_seven()
    {
        using var h = new ServicesHost();
        // The array is evaluated left to right, so the first day 7 call uses up the milestone that
        // the second finds answered.
        Assert.Equal([false, true, false], new[] { Ask(6, 2), Ask(7, 2), Ask(7, 2) });
        Assert.False(GameDBManager.Instance!.normalData!.RateusDay1);
    }
}
