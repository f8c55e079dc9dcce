/*
 * Checks what is booked when an order ends: day, order, level, coins, album and counters, and the
 * scenes the game passes through. Calculate does the booking at once, while ResetScene leads on to
 * the booking and a new play scene over the following frames. A normal order goes through the
 * memory-clearing scene on its way back, a revenge level does not. Preferences are compared with
 * their values in a new shop, so each test starts its own Workshop.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow2;

[Collection("Game")]
public sealed class OrderRoadTests
{
    [Fact]
    public void An_order_played_to_its_end_is_booked_once_and_the_next_customer_walks_in()
    {
        using var shop = new Workshop(day: 1, small: 1);
        shop.Boot();
        // Kept in a variable because the next scene brings another manager, and the wait below
        // tells the two apart.
        var first = GameSceneManager.Instance!;
        var firstCustomer = CustomerManager.Instance!.PlayerModle;

        shop.PlayToResult();
        Assert.Equal(1, first.OverGameTimes);
        shop.LeaveResult();
        Assert.True(shop.Game.Until(() => first.HadShowUnLock, 15f), "the order was not booked");
        // Read once the order is booked and compared again in the next scene, so a second payment
        // on the way there would show.
        var coinsPaid = GameSettingPrefs.CoinCount;
        Assert.True(coinsPaid > 0);
        shop.UntilNextCustomer(first);

        Assert.Equal((1, 2), (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex));
        Assert.Equal(2, GameSettingPrefs.Level);
        Assert.Equal(2, GameSettingPrefs.CaseTotalToVip);
        Assert.Equal(coinsPaid, GameSettingPrefs.CoinCount);
        var entry = Assert.Single(GameDBManager.Instance!.normalData!.PhotoAlubmDatas);
        Assert.Equal(1, entry.m_day);
        // The album entry alone is not enough: its picture must also lie in the shop's own data
        // folder.
        Assert.True(File.Exists(Path.Combine(shop.DataDir, "VARDLE", entry.GetFileName() + ".png")));
        Assert.Equal([MLStringDefine.PhoneScene, MLStringDefine.ClearMemory, MLStringDefine.PhoneScene], shop.Game.Visited);

        // The next customer is a new one in a fresh scene and waits for the start tap.
        Assert.NotSame(firstCustomer, CustomerManager.Instance!.PlayerModle);
        // Read before more frames run, since the wait for the start button below may outlast the
        // walk.
        Assert.True(CustomerManager.Instance.PlayerAnim!.GetCurrentAnimatorStateInfo(0).IsName("irl_come"));
        Assert.True(shop.Game.Until(() => UIPanel.Instance!.m_StartButton!.Interactable, 10f));
        Assert.Null(shop.Game.ActiveStep());
    }

    [Fact]
    public void The_reaction_reset_and_booking_run_once_however_often_the_result_hands_back()
    {
        using var shop = new Workshop(day: 2, small: 1);
        shop.Boot();
        var manager = GameSceneManager.Instance!;
        // Two resets and a direct booking follow each other with no frame between them, and
        // together they may book only one order.
        manager.ResetScene();
        manager.ResetScene();
        manager.Calculate();
        Assert.True(shop.Game.Until(() => shop.Game.Visited.Count(s => s == MLStringDefine.PhoneScene) == 2, 20f));
        // Leaves time after the new scene for a late second booking or reload to show up.
        shop.Host.Seconds(2f);

        Assert.Equal((2, 2), (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex));
        Assert.Equal(2, GameSettingPrefs.Level);
        Assert.Equal(1, shop.AlbumCount);
        Assert.Equal(1, shop.Game.Visited.Count(s => s == MLStringDefine.ClearMemory));
    }

    /// <summary>Cases of days 1 to 3 in the shipped table: 2, 3 and 4.</summary>
    [Theory]
    [InlineData(1, 1, 1, 2)]
    [InlineData(1, 2, 2, 1)]
    [InlineData(2, 2, 2, 3)]
    [InlineData(2, 3, 3, 1)]
    [InlineData(2, 5, 3, 1)]
    public void The_last_order_of_a_day_moves_on_to_the_first_order_of_the_next_day(int day, int small, int nextDay, int nextSmall)
    {
        // Day 2 has three orders, so order 2 leads to order 3 and order 3 to day 3, order 1. Order
        // 5, beyond the day's count, also goes to the next day instead of on to 6.
        using var shop = new Workshop(day, small);
        // Guards the rows above: if the table changes, the test fails here and not in the day
        // change.
        Assert.Equal([2, 3, 4], Enumerable.Range(1, 3).Select(d => MissionManager.GetDailyMission(d).DailyPhoneCount));
        shop.Boot();
        GameSceneManager.Instance!.Calculate();
        Assert.Equal((nextDay, nextSmall), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
    }

    /// <summary>
    /// Only the VIP row leaves the level at 1 and raises both VIP counters instead. The special
    /// kinds count as normal orders and add one to their own counter.
    /// </summary>
    [Theory]
    [InlineData(false, "", 2, 0)]
    [InlineData(true, "", 1, 1)]
    [InlineData(false, "stencil", 2, 0)]
    [InlineData(false, "string", 2, 0)]
    [InlineData(false, "injection", 2, 0)]
    public void A_booking_raises_the_counters_its_order_asks_for(bool vip, string kind, int level, int vipTimes)
    {
        // Day 6, order 2: an acrylic order of a normal customer.
        using var shop = new Workshop(day: 6, small: 2);
        shop.Boot();
        CustomerManager.Instance!.VipStartGame = vip;
        GameSettingPrefs.StencilPaint = kind == "stencil";
        GameSettingPrefs.StringPullPlay = kind == "string";
        // Injection is marked by the prepare type, while stencil and string pull are marked by
        // their preferences.
        if (kind == "injection") MissionManager.Instance!.PrepareType = PrepareType.Injection;
        var before = (Stencil: GameSettingPrefs.StencilTimes, Pull: GameSettingPrefs.StringPullIndex, Inject: GameSettingPrefs.InjectTimes);

        GameSceneManager.Instance!.Calculate();

        Assert.Equal(level, GameSettingPrefs.Level);
        Assert.Equal((vipTimes, vipTimes), (GameSettingPrefs.VipTimes, GameSettingPrefs.VipTotalTimes));
        if (vip) Assert.Equal(1, Preferences.GetInt(MLStringDefine.FirstVip, 0));
        Assert.Equal(2, GameSettingPrefs.CaseTotalToVip);
        Assert.Equal(before.Stencil + (kind == "stencil" ? 1 : 0), GameSettingPrefs.StencilTimes);
        Assert.Equal(before.Pull + (kind == "string" ? 1 : 0), GameSettingPrefs.StringPullIndex);
        Assert.Equal(before.Inject + (kind == "injection" ? 1 : 0), GameSettingPrefs.InjectTimes);
        // Booking has to clear both flags, or the next order would start as a stencil or
        // string-pull order.
        Assert.False(GameSettingPrefs.StencilPaint || GameSettingPrefs.StringPullPlay);
        // Exactly one completion event is sent, of the kind that fits the customer.
        Assert.Equal(vip ? (1, 0) : (0, 1), (shop.EventsNamed(EventNames.VIPLevelCompleted).Count(), shop.EventsNamed(EventNames.MissionCompleted).Count()));
    }

    [Fact]
    public void A_revenge_level_books_only_its_revenge_and_reloads_the_play_scene_without_memory_clearing()
    {
        using var shop = new Workshop(day: 3, small: 2);
        shop.Boot();
        var manager = GameSceneManager.Instance!;
        var revenge = RevengeManger.Instance!;
        // States the precondition: without a revenge level on this order the checks below would be
        // about a normal booking.
        Assert.True(RevengeManger.LevelRevengeEnable(), "the VIP of day 3 comes as a revenge level");
        var times = revenge.SaveMode.RevengeLevelFinishedTimes;

        manager.ResetScene();
        // The first visit is the boot, the second the reload.
        Assert.True(shop.Game.Until(() => shop.Game.Visited.Count == 2, 20f));

        Assert.Equal([MLStringDefine.PhoneScene, MLStringDefine.PhoneScene], shop.Game.Visited);
        Assert.Equal((3, 2, 1), (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, GameSettingPrefs.Level));
        Assert.Equal(0, shop.AlbumCount);
        // A new object can know the finished revenge only from what was stored, so this checks the
        // saving and not the manager's memory.
        var saved = new RevengeSaveMode();
        Assert.True(saved.LevelRevengeFinished);
        Assert.Equal(times + 1, saved.RevengeLevelFinishedTimes);
        Assert.False(RevengeManger.LevelRevengeEnable());
    }
}
