/*
 * Checks the analytics events that EventManager sends: their names, the order and types of their
 * parameters, and which mission number they report. The constructor puts fakes into CoreServices
 * and fixed numbers into Preferences. For the table test, Send turns a row's label into a call,
 * FakeAnalytics records the event and Shape writes it as text to compare with the row. The other
 * tests cover calls that send nothing, several events or a log line.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class EventManagerTests : CoreTest
{
    /// <summary>
    /// SendShopUpgrade sends the member's name as text, so Wall is expected as the string "Wall".
    /// </summary>
    public enum Upgrade { Interior, Wall, Floor }

    readonly FakeAnalytics _analytics = new();
    readonly FakeCustomers _customerInfo = new();
    readonly FakeRewardedAds _adverts = new();
    readonly FakeRevenge _revenge = new();
    readonly CustomerManager _customers;
    readonly ItemManager _items;

    /// <summary>
    /// A VIP game is marked in two places, the manager's flag and the fake's answer. The setter
    /// changes both so that they can't disagree, whichever one an event consults.
    /// </summary>
    bool _vipGame
    {
        get => _customerInfo.IsVipCustomer;
        set => _customers.VipStartGame = _customerInfo.IsVipCustomer = value;
    }

    public EventManagerTests()
    {
        // The managers come before the fakes: a starting CustomerManager installs its own answers
        // in CoreServices, which would replace a fake assigned earlier.
        _customers = new SceneObject("Customers").AddComponent<CustomerManager>();
        _items = new SceneObject("Items").AddComponent<ItemManager>();
        CoreServices.Analytics = _analytics;
        CoreServices.Network = new FakeNetwork();
        CoreServices.Customers = _customerInfo;
        CoreServices.RewardedAds = _adverts;
        CoreServices.Revenge = _revenge;
        // These numbers come back in the expected events: 7 is the current mission, 6 the one
        // before it (7 - 1), 250 the credit, and 3 the VIP count.
        Preferences.SetInt("LevelId", 7);
        Preferences.SetInt("GoldCount", 250);
        Preferences.SetInt("VipTotalTimes", 3);
        Preferences.SetInt("AirPod_LevelID", 4);
    }

    public override void Dispose()
    {
        // The fakes sit in static properties and would otherwise still answer in the next test.
        // The managers are destroyed at once, before the base class tears down.
        CoreServices.ResetStatics();
        EngineObject.DestroyImmediate(_customers.SceneObject);
        EngineObject.DestroyImmediate(_items.SceneObject);
        base.Dispose();
    }

    /// <summary>
    /// Each row holds a label for Send, whether a VIP game is on, and the expected text from Shape.
    /// The type in brackets matters, since a yes or no must arrive as an Int32 of 1 or 0. The VIP
    /// flag can change the event's name, as with SendStateStarted, or only the mission:
    /// SendCleanStart keeps the name stateStarted but reports 6. SendVipLevelStarted(-1) falls back
    /// to the stored count of 3, while 5 is sent as given. The rvImpression row has adReady and the
    /// rvWatched row does not.
    /// </summary>
    public static TheoryData<string, bool, string> Events => new()
    {
        { "SendStateStarted(2)", false, "stateStarted: missionID=7(Int32), online=1(Int32), stateID=2(Int32)" },
        { "SendStateStarted(2)", true, "vipStateStarted: stateID=2(Int32), vipLevelID=4(Int32), lastMissionID=6(Int32), online=1(Int32)" },
        { "SendStateCompleted(9)", true, "vipStateCompleted: stateID=9(Int32), vipLevelID=4(Int32), lastMissionID=6(Int32), online=1(Int32)" },
        { "Pre_Clean_StateCompleted", false, "stateCompleted: missionID=7(Int32), online=1(Int32), stateID=15(Int32)" },
        { "SendCleanStart(13)", true, "stateStarted: missionID=6(Int32), online=1(Int32), stateID=13(Int32)" },
        { "UndoPressedEvent(5)", false, "undoPressed: stateID=5(Int32), missionID=7(Int32)" },
        { "SendNavigationClick", false, "easy_navigate_button: missionID=7(Int32), type=Spray(String)" },
        { "SendMissionStarted", false, "missionStarted: missionID=7(Int32), online=1(Int32), credit=250(Int32)" },
        { "SendMissionComplete", false, "missionCompleted: missionID=7(Int32), online=1(Int32), requirementCondition=1(Int32), credit=250(Int32)" },
        { "SendVipLevelStarted(-1)", false, "vipLevelStarted: vipLevelID=3(Int32), lastMissionID=6(Int32), online=1(Int32)" },
        { "SendVipLevelStarted(5)", false, "vipLevelStarted: vipLevelID=5(Int32), lastMissionID=6(Int32), online=1(Int32)" },
        { "SendAuctionVIPLevelCompleted", false, "vipLevelCompleted: vipLevelID=4(Int32), lastMissionID=6(Int32), online=1(Int32)" },
        { "AirPod_OptionalMissionStarted", true, "optionalMissionStarted: lastMissionID=6(Int32), optionalLevelID=4(Int32), optionalLevelName=vip(String)" },
        { "AirPod_OptionalMissionCompleted", false, "optionalLevelCompleted: lastMissionID=7(Int32), optionalLevelID=4(Int32), optionalLevelName=normal(String)" },
        { "rvImpression", false, "rvImpression: adReady=0(Int32), lastMissionID=7(Int32), location=TipsJarReward(String)" },
        { "rvWatched", true, "rvWatched: lastMissionID=6(Int32), location=TipsJarReward(String)" },
        { "DailyRewardClaimed", false, "dailyRewardClaimed: coins=30(Int32), type=RV(String), credit=250(Int32)" },
        { "SendShopUpgrade", false, "shopUpgrade: lastMissionID=6(Int32), upgradeType=Wall(String), upgradeLevel=2(Int32)" },
        { "StoreDecoration", false, "storeDecoration: type=floor(String), unlock_type=coins(String), upgrade_level=3(Int32), credit_spent=400(Int32)" },
        { "ShortTimedEvent_Started", false, "ShortTimedEvent_Started: missionID=9(Int32), Timer=90.5(Double), AwardType=KeyChain(String), Amount=1(Int32)" },
        { "Auction_CompleteEvent", false, "auctionComplete: lastMissionID=6(Int32), offerNumber=2(Int32), isBestRV=1(Int32), coinsValue=80(Int32)" },
        { "ShareRewardEvent", false, "share: lastMissionID=6(Int32), location=album(String), reward=0(Int32)" },
        { "LeaderBoard_ScoreEvent", false, "scoreAwarded: lastMissionID=7(Int32), pointsGiven=10(Int32), totalScore=3000000000(Int64), location=level_end'(String)" },
        { "SendVipStencilSelection", false, "stencilSelection: stencil_name=star(String), missionID=6(Int32), online=1(Int32)" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_carries_its_keys_in_order_with_their_value_types(string call, bool vipGame, string shape)
    {
        // The mode has to be set before the call, because name and mission number are settled when
        // the event is sent.
        _vipGame = vipGame;
        Send(call);
        var sent = Assert.Single(_analytics.Sent);
        Assert.Equal(shape, Shape(sent));
        // These three values are the same for all rows, whatever the event.
        Assert.Equal((4L, false, false), (sent.Targets, sent.Timed, sent.Internal));
    }

    [Fact]
    public void Mission_events_are_not_sent_at_all_in_a_VIP_game()
    {
        // Outside a VIP game both calls do send, as their rows in the table show.
        _vipGame = true;
        EventManager.SendMissionStarted();
        EventManager.SendMissionComplete(true);
        Assert.Empty(_analytics.Sent);
    }

    [Fact]
    public void Unlock_groups_send_one_event_per_goods_group_by_group_and_nothing_for_empty_groups()
    {
        // Phones are filled first, yet glitter is expected first: the order of groups is
        // EventManager's own, and only within a group does the order of adding count.
        Fill(_items.UnLockPhone, "phone_a", "phone_b");
        Fill(_items.UnLockGlitter, "glitter_a");
        _vipGame = true;
        EventManager.SendUnLockItem();
        // This entry's content is given no Id, so the reported "spray_z" comes from the dictionary
        // key; the daily item below is reported by its Id.
        EventManager.AddToDic(new Dictionary<string, GoodContent> { ["spray_z"] = new() });
        EventManager.SendDailyUnLockItem(new GoodContent { Id = "daily_1" });

        Assert.Equal(["glitter_a", "phone_a", "phone_b", "spray_z", "daily_1"], _analytics.Sent.Select(s => (string)s.Params["itemName"]));
        Assert.All(_analytics.Sent, s => Assert.Equal(["itemName", "lastMissionID", "online"], s.Params.Keys));
        Assert.All(_analytics.Sent, s => Assert.Equal(6, s.Params["lastMissionID"]));
    }

    [Fact]
    public void The_VIP_reward_event_names_the_entry_at_the_VIP_count_and_sends_nothing_past_the_end()
    {
        Fill(_items.TotalVipDic, "crown", "cape");
        // The count is a zero-based position: 1 picks the second entry, "cape", and 2 equals the
        // number of entries, so nothing is sent.
        Preferences.SetInt("VipTimes", 1);
        EventManager.SendVipUnLockItem();
        Preferences.SetInt("VipTimes", 2);
        EventManager.SendVipUnLockItem();

        Assert.Equal("cape", Assert.Single(_analytics.Sent).Params["itemName"]);
    }

    [Fact]
    public void Before_mission_and_revenge_levels_report_the_previous_mission_on_advert_events()
    {
        _adverts.Ready = true;
        // The two reasons for reporting mission 6 are tried apart: first the before-mission
        // argument alone, then a revenge level with that argument false. With neither, the number
        // is 7, as in the rvImpression row.
        EventManager.SendRvEvent("rvClicked", "Shop", true);
        _revenge.Enabled = true;
        EventManager.SendRvEvent("rvClicked", "Shop", false);
        Assert.All(_analytics.Sent, s => Assert.Equal((1, 6), ((int)s.Params["adReady"], (int)s.Params["lastMissionID"])));
    }

    [Fact]
    public void The_debug_log_line_holds_the_name_and_the_parameters_as_JSON_with_numbers_for_yes_and_no()
    {
        EventManager.Auction_CompleteEvent(1, false, 5);
        // The text is compared with whole log lines, so the colour tags, the key order and the
        // JSON without spaces must all match. The false argument appears as 0.
        Assert.Contains("<color=#FF0000><b>auctionComplete</b></color><color=#21FF16><b>{\"lastMissionID\":6,\"offerNumber\":1,\"isBestRV\":0,\"coinsValue\":5}</b></color>",
            Lines(LogLevel.Info));
    }

    static void Fill(OrderedDictionary<string, GoodContent> group, params string[] ids)
    {
        // Each id serves as both the key and the content's Id.
        foreach (var id in ids) group.Add(id, new GoodContent { Id = id });
    }

    /// <summary>The event's name and its keys in order, each with its value and the value's type.</summary>
    static string Shape(SentEvent e) => e.Name + ": " + string.Join(", ", e.Params.Select(p => $"{p.Key}={p.Value}({p.Value.GetType().Name})"));

    /// <summary>
    /// Labels must match the table's first column exactly. An unknown one throws, so a new row
    /// without a case here fails with its label in the message.
    /// </summary>
    static void Send(string call)
    {
        switch (call)
        {
            case "SendStateStarted(2)": EventManager.SendStateStarted(2); break;
            case "SendStateCompleted(9)": EventManager.SendStateCompleted(9); break;
            case "Pre_Clean_StateCompleted": EventManager.Pre_Clean_StateCompleted(); break;
            case "SendCleanStart(13)": EventManager.SendCleanStart(13); break;
            case "UndoPressedEvent(5)": EventManager.UndoPressedEvent(5); break;
            case "SendNavigationClick": EventManager.SendNavigationClick("Spray"); break;
            case "SendMissionStarted": EventManager.SendMissionStarted(); break;
            case "SendMissionComplete": EventManager.SendMissionComplete(true); break;
            case "SendVipLevelStarted(-1)": EventManager.SendVipLevelStarted(-1); break;
            case "SendVipLevelStarted(5)": EventManager.SendVipLevelStarted(5); break;
            case "SendAuctionVIPLevelCompleted": EventManager.SendAuctionVIPLevelCompleted(); break;
            case "AirPod_OptionalMissionStarted": EventManager.AirPod_OptionalMissionStarted(); break;
            case "AirPod_OptionalMissionCompleted": EventManager.AirPod_OptionalMissionCompleted(); break;
            case "rvImpression": EventManager.SendRvEvent("rvImpression", "TipsJarReward", false); break;
            case "rvWatched": EventManager.SendRvEvent("rvWatched", "TipsJarReward", false); break;
            // The true argument is what turns the type into "RV".
            case "DailyRewardClaimed": EventManager.DailyRewardClaimed(30, true); break;
            case "SendShopUpgrade": EventManager.SendShopUpgrade(Upgrade.Wall, 2); break;
            // The false argument gives the unlock type "coins"; 3 and 400 become the level and the
            // credit spent.
            case "StoreDecoration": EventManager.StoreDecoration("floor", false, 3, 400); break;
            // The last argument is sent as missionID, so 9 is expected and not the stored 7.
            case "ShortTimedEvent_Started": EventManager.ShortTimedEvent_Started(90.5, "KeyChain", 1, 9); break;
            case "Auction_CompleteEvent": EventManager.Auction_CompleteEvent(2, true, 80); break;
            case "ShareRewardEvent": EventManager.ShareRewardEvent("album", 0, true); break;
            // The total is above the largest Int32, 2,147,483,647, so it only survives if it stays
            // an Int64 all the way.
            case "LeaderBoard_ScoreEvent": EventManager.LeaderBoard_ScoreEvent(10, 3_000_000_000L, "level_end'", false); break;
            case "SendVipStencilSelection": EventManager.SendVipStencilSelection("star"); break;
            default: throw new ArgumentException(call);
        }
    }
}
