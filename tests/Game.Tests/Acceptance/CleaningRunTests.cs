/*
 * Runs the shop from a given order until the scripted player has made one case and cleaned it when
 * its owner returns. It then checks the saved cleaning records and the order the game stands at.
 * The settings are written before the boot, and the polling lambda both watches for the cleaning
 * step and tells when the player is done.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Crafting;
using CaseStudio.Game.Tests.Flow2;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>The scripted player, headless, plays orders until a returning client comes, cleans her case and goes on.</summary>
[Collection("Game")]
public sealed class CleaningRunTests
{
    [Theory]
    [InlineData(4, 2, "StepCleanDirty")]
    [InlineData(6, 1, "StepCleanCharing")]
    public void The_player_makes_a_case_the_next_customer_brings_it_back_dirty_and_after_the_cleaning_the_slot_brings_its_regular_order(int day, int small, string cleaning)
    {
        using var shop = new Workshop(day, small);
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        shop.Boot();
        var player = CleaningPlayer.Start();
        string? step = null;
        Assert.True(shop.Game.Until(() =>
        {
            // Once a name is found it is kept, so the first active cleaning step is the one
            // compared.
            step ??= Runtime.FindObjectsOfType<CleanBase>().FirstOrDefault(s => s.SceneObject.ActiveInHierarchy)?.GetType().Name;
            return player.Done;
        }, 150f), "the player never finished the visit");

        Assert.Equal(1, player.OrdersPlayed);
        Assert.Equal(cleaning, step);
        var made = Assert.Single(ReturningCase.Save.CleanDatas);
        Assert.Equal((day, small), (made.DayIndex, made.SmallIndex));
        var visit = Assert.Single(ReturningCase.Save.HadCleanDatas);
        // The visit takes the slot after the case's own: a case made at day 4 order 2 comes back
        // at day 4 order 3.
        Assert.Equal((day, small, day, small + 1), (visit.Day, visit.Small, visit.AppearDay, visit.AppearSmall));
        // The slot of the visit now brings its regular customer.
        Assert.Equal((day, small + 1), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
        Assert.False(ReturningCase.Cleaning.nextReturn);
        Assert.NotNull(UIPanel.Instance);
    }
}
