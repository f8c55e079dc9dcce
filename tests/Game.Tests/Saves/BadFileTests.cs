/*
 * Starts the game on damaged saves and follows it through two launches. The main test plays until
 * real files exist, quits, applies one BadFileCase and relaunches, then checks the notice, the
 * kept copy and the value ranges. It next makes the game save, reads that state from disk and
 * compares it with what a further launch loads. A second test writes settings by hand to show that
 * one bad value does not cost the others.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Acceptance;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Saves;

/// <summary>
/// Each damaged save file is met by a start that tells the player, keeps a copy of what it could not
/// read, takes no value out of range, and plays an order; the start after that is clean.
/// </summary>
[Collection("Game")]
public sealed class BadFileTests(ITestOutputHelper output)
{
    /// <summary>
    /// Passes names instead of the cases themselves, because a case holds a delegate; the test
    /// finds the case again by its name.
    /// </summary>
    public static TheoryData<string> Cases => new(BadFileCase.All.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_save_is_kept_aside_with_a_notice_and_the_game_plays_on(string name)
    {
        var bad = BadFileCase.All.Single(c => c.Name == name);
        using var game = new PlayedGame();
        // Playing up to the workshop creates the save files, and quitting ends the game's writes,
        // so the damage lands on finished files and is not overwritten.
        game.Player.PlayUntil(WorkshopUp);
        game.Host.Quit();
        bad.Damage(game.DataFolder);

        game.Relaunch();
        game.Player.PlayUntil(WorkshopUp);
        game.Host.Frames(2);
        Assert.NotEmpty(DataNotices.Pending);
        Assert.Equal(DataNotices.Pending[0], NoticeBoard.Instance?.Showing);
        var kept = Directory.GetFileSystemEntries(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(p => p.Contains(".corrupt-", StringComparison.Ordinal) || p.Contains(".damaged-", StringComparison.Ordinal) || p.Contains(".unreadable-", StringComparison.Ordinal));
        // Values that are merely out of range sit in a readable file, so they are corrected
        // without a copy being demanded.
        if (!name.Contains("range", StringComparison.Ordinal) && !name.Contains("negative", StringComparison.Ordinal)) Assert.NotEmpty(kept);
        AssertInRange();

        // A damaged database must save again: an order is played and booked. A damaged settings file
        // has its repaired values written back at once.
        var before = GameSettingPrefs.CoinCount;
        if (name.StartsWith("db", StringComparison.Ordinal))
        {
            game.PlayToNextOrder();
            Assert.True(GameSettingPrefs.CoinCount > before, "the order after the damage paid nothing");
            Assert.Equal(1, SavedState.Read(game.DbPath).AlbumEntries);
        }
        else
        {
            game.Player.PlayUntil(() => game.Player.Steps.Count > 0);
            Assert.True(Preferences.Save());
        }
        // Read before the relaunch, so the next launch is compared with what was really on disk
        // and not with values left in memory.
        var saved = SavedState.Read(game.DbPath);
        Assert.Equal("ok", saved.Integrity);

        game.Relaunch();
        game.Player.PlayUntil(WorkshopUp);
        // The first start must have repaired the damage for good; a notice here would mean the
        // player is warned about the same file again.
        Assert.Empty(DataNotices.Pending);
        Assert.Equal((saved.Coins, saved.Day, saved.Order), (GameSettingPrefs.CoinCount, GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
        output.WriteLine($"{name}: {saved}");
    }

    /// <summary>
    /// In the second row LevelIndex appears twice, as 3 and then 9. The expected day is 3, so the
    /// first value is the one kept.
    /// </summary>
    [Theory]
    [InlineData("\"GoldCount\":null,\"LevelIndex\":3,\"SmallIndex\":2")]
    [InlineData("\"GoldCount\":40,\"LevelIndex\":3,\"LevelIndex\":9,\"SmallIndex\":2")]
    public void A_settings_file_with_a_bad_value_keeps_every_readable_one(string ints)
    {
        using var game = new PlayedGame();
        // Quitting first keeps the running game from writing its own settings over the prepared
        // file.
        game.Host.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), "{\"version\":1,\"int\":{" + ints + "},\"float\":{},\"string\":{}}");

        game.Relaunch();
        game.Player.PlayUntil(WorkshopUp);
        Assert.Equal((3, 2), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
        Assert.Contains(Preferences.LoadProblem, DataNotices.Pending);
        Assert.Single(Directory.GetFiles(game.DataFolder, "prefs.json.corrupt-*"));
    }

    /// <summary>
    /// Exists is asked as well as the null check, because an engine object can be destroyed while a
    /// reference to it remains.
    /// </summary>
    static bool WorkshopUp() => GameSceneManager.Instance is { } director && director.Exists() && MissionManager.Instance != null;

    /// <summary>
    /// Coins may be zero, but level, day and order count from one, so a missing or negative value
    /// must have been raised to at least 1.
    /// </summary>
    static void AssertInRange()
    {
        Assert.InRange(GameSettingPrefs.CoinCount, 0, SavedProgressCheck.MaxCoins);
        Assert.InRange(GameSettingPrefs.Level, 1, SavedProgressCheck.MaxCount);
        Assert.InRange(GameSettingPrefs.ShowDay, 1, SavedProgressCheck.MaxCount);
        Assert.InRange(GameSettingPrefs.SmallIndex, 1, SavedProgressCheck.MaxOrdersInADay);
        Assert.NotNull(MissionManager.Instance?.DailyMission);
    }
}
