/*
 * Sends the analytics events for unlocked goods, adverts, coins, upgrades, offers, auctions and
 * scores. Each method fills a new map in a fixed key order and passes it to Send, which logs it
 * and hands it to the analytics service. Level, VipGame, Online and the coin balance are read at
 * the moment of the call, so a caller must send before or after changing them as the event
 * requires. Events differ in whether they report Level or Level - 1 as the mission, so check the
 * rule of each one before sharing code between them.
 */
using CaseStudio.Game;

namespace CaseStudio.Game.Data;

public static partial class EventManager
{
    // Unlock events: one "itemUnlock" per goods entry.

    public static void SendUnLockItem()
    {
        // The groups are sent one after another in this order. Ids are not compared between
        // groups, so one that stands in two of them is sent twice.
        AddIds(Ids(ItemManager.Instance?.UnLockTwoStciker));
        AddIds(Ids(ItemManager.Instance?.UnLockArcylic));
        AddIds(Ids(ItemManager.Instance?.UnLockGlitter));
        AddIds(Ids(ItemManager.Instance?.UnLockPhone));
        AddIds(Ids(ItemManager.Instance?.UnLockSprayCan));
        AddIds(Ids(ItemManager.Instance?.UnLockThreeSticker));
    }

    /// <summary>
    /// Sends the phone group alone, with the same mission rule as SendUnLockItem.
    /// </summary>
    public static void SendSelectUnLockItem() => AddIds(Ids(ItemManager.Instance?.UnLockPhone));

    /// <summary>One "itemUnlock" per entry of a map from goods id to goods record, in the map's order.</summary>
    public static void AddToDic<TGoods>(IEnumerable<KeyValuePair<string, TGoods>>? pDic)
    {
        if (pDic == null) return;
        AddIds(pDic.Select(p => p.Key));
    }

    /// <summary>
    /// The VIP reward at position <c>VipTimes</c> of the VIP reward map. Its caller only asks while that entry
    /// exists; past the end nothing is sent rather than failing inside a button handler.
    /// </summary>
    public static void SendVipUnLockItem()
    {
        var index = GameSettingPrefs.VipTimes;
        var id = Ids(ItemManager.Instance?.TotalVipDic).Skip(index).Select(x => (string?)x).FirstOrDefault();
        // Skip ignores a negative count, so a position of -1 would yield the first reward; the
        // index test stops that. With three rewards, position 3 skips them all and leaves id null.
        if (index < 0 || id == null)
        {
            CaseStudio.Engine.Log.Warning($"EventManager.SendVipUnLockItem: no VIP reward at position {index}");
            return;
        }
        // Uses Level - 1 without asking VipGame, unlike AddIds.
        Send(EventNames.ItemUnLock, new() { ["itemName"] = id, ["lastMissionID"] = Level - 1, ["online"] = Online });
    }

    /// <summary>
    /// Reports Level - 1 whether or not a VIP game is running.
    /// </summary>
    public static void SendDailyUnLockItem(GoodContent item) =>
        Send(EventNames.ItemUnLock, new() { ["itemName"] = item.Id, ["lastMissionID"] = Level - 1, ["online"] = Online });

    /// <summary>The goods ids of an unlock group in map order; none while the play scene has no item manager.</summary>
    static IEnumerable<string> Ids(IEnumerable<KeyValuePair<string, GoodContent>>? group) => group?.Select(p => p.Key) ?? [];

    /// <summary>
    /// Level, VipGame and Online are read again for each id. At Level 12 the event carries 11 in a
    /// VIP game and 12 otherwise.
    /// </summary>
    static void AddIds(IEnumerable<string> ids)
    {
        foreach (var id in ids)
            Send(EventNames.ItemUnLock, new() { ["itemName"] = id, ["lastMissionID"] = VipGame ? Level - 1 : Level, ["online"] = Online });
    }

    // Advert events.

    /// <summary>"rvImpression", "rvClicked" or "rvWatched"; every key but "rvWatched" carries <c>adReady</c> first.</summary>
    public static void SendRvEvent(string pKey, string pLocation, bool pBeforeMission)
    {
        var p = new Dictionary<string, object>();
        // Added before the other keys because the map keeps insertion order and adReady has to
        // come first.
        if (!string.Equals(pKey, EventNames.RVWatched, StringComparison.Ordinal)) p["adReady"] = CoreServices.RewardedAds.IsReady() ? 1 : 0;
        // Any one of the three conditions selects the previous mission: at Level 8 the event then
        // carries 7, otherwise 8. The revenge service is asked only when the first two are false.
        p["lastMissionID"] = pBeforeMission || VipGame || CoreServices.Revenge.LevelRevengeEnable() ? Level - 1 : Level;
        p["location"] = pLocation;
        Send(pKey, p);
    }

    /// <summary>
    /// Carries the location only, with no mission or online key.
    /// </summary>
    public static void SendInterstitial(string pStr) => Send("adShow", new() { ["location"] = pStr });

    // Economy and side-mode events.

    /// <summary>Sent after the caller has added the coins, so the balance includes them.</summary>
    public static void CoinsGained(int newAdd) =>
        Send(EventNames.CoinsGained, new() { ["credit"] = GameSettingPrefs.CoinCount, ["coins"] = newAdd });

    /// <summary>
    /// The credit is the balance at the time of the call, so it includes the reward only if the
    /// caller has already added it.
    /// </summary>
    public static void DailyRewardClaimed(int rewardCount, bool useRv) =>
        Send(EventNames.DailyRewardClaimed, new() { ["coins"] = rewardCount, ["type"] = useRv ? "RV" : "claim", ["credit"] = GameSettingPrefs.CoinCount });

    /// <summary><c>upgradeType</c> is the name of the upgrade kind: "Interior", "Wall" or "Floor".</summary>
    public static void SendShopUpgrade<TUpgradeType>(TUpgradeType pType, int pLevel) where TUpgradeType : struct, Enum =>
        Send(EventNames.ShopUpgrade, new() { ["lastMissionID"] = Level - 1, ["upgradeType"] = pType.ToString(), ["upgradeLevel"] = pLevel });

    /// <summary>
    /// The spent amount is sent as given, also when the unlock type is "RV".
    /// </summary>
    public static void StoreDecoration(string _type, bool useRv, int _upgrade_level, int _credit_spent) =>
        Send(EventNames.StoreDecoration, new()
        {
            ["type"] = _type,
            ["unlock_type"] = useRv ? "RV" : "coins",
            ["upgrade_level"] = _upgrade_level,
            ["credit_spent"] = _credit_spent,
        });

    public static void PopSkin_OfferPurchased(string name, string awardType, int amount) =>
        Send(EventNames.Pop_skinOfferPurchased, new() { ["lastMissionID"] = Level - 1, ["purchaseType"] = awardType, ["itemName"] = name, ["coinPrice"] = amount });

    public static void PopSkin_ReshufflePurchased() => Send(EventNames.Pop_reshufflePurchased, new() { ["lastMissionID"] = Level - 1 });

    /// <summary>
    /// Builds its own map because Timer has to stand between missionID and AwardType, which
    /// ShortTimed cannot provide. The mission is the caller's level, not the current Level.
    /// </summary>
    public static void ShortTimedEvent_Started(double timer, string awardType, int amount, int level) =>
        Send(EventNames.ShortTimedEvent_Started, new() { ["missionID"] = level, ["Timer"] = timer, ["AwardType"] = awardType, ["Amount"] = amount });

    public static void ShortTimedEvent_CountdownEnded(string awardType, int amount, int level) =>
        Send(EventNames.ShortTimedEvent_CountdownEnded, ShortTimed(awardType, amount, level));

    public static void ShortTimedEvent_AwardClaimRequest(string awardType, int amount, int level) =>
        Send(EventNames.ShortTimedEvent_AwardClaimRequest, ShortTimed(awardType, amount, level));

    public static void ShortTimedEvent_AwardClaim(string awardType, int amount, int level) =>
        Send(EventNames.ShortTimedEvent_AwardClaim, ShortTimed(awardType, amount, level));

    public static void Auction_NextEvent(int offerNumber, int coinsValue) =>
        Send(EventNames.AuctionNextOfferEvent, new() { ["lastMissionID"] = Level - 1, ["offerNumber"] = offerNumber, ["coinsValue"] = coinsValue });

    /// <summary>
    /// The flag is sent as the number 1 or 0, not as a JSON boolean.
    /// </summary>
    public static void Auction_CompleteEvent(int offerNumber, bool isBestRV, int coinsValue) =>
        Send(EventNames.AuctionCompleteEvent, new()
        {
            ["lastMissionID"] = Level - 1,
            ["offerNumber"] = offerNumber,
            ["isBestRV"] = isBestRV ? 1 : 0,
            ["coinsValue"] = coinsValue,
        });

    /// <summary>
    /// The mission follows ShareMission, so isMainPanel affects the number but is not sent itself.
    /// </summary>
    public static void ShareRewardEvent(string location, int reward, bool isMainPanel) =>
        Send(EventNames.ShareRewardEvent, new() { ["lastMissionID"] = ShareMission(isMainPanel), ["location"] = location, ["reward"] = reward });

    public static void LeaderBoard_ScoreEvent(int pointsGiven, long totalScore, string location, bool isMainPanel) =>
        Send(EventNames.ScoreAwardedEvent, new()
        {
            ["lastMissionID"] = ShareMission(isMainPanel),
            ["pointsGiven"] = pointsGiven,
            ["totalScore"] = totalScore,
            ["location"] = location,
        });

    public static void SendStencilSelection(string stencilName) =>
        Send(EventNames.StencilSelection, new() { ["stencil_name"] = stencilName, ["missionID"] = Level, ["online"] = Online });

    /// <summary>
    /// Sends the same event name as SendStencilSelection, only with the previous mission. VipGame
    /// is not consulted, so the caller has to pick the right method.
    /// </summary>
    public static void SendVipStencilSelection(string stencilName) =>
        Send(EventNames.StencilSelection, new() { ["stencil_name"] = stencilName, ["missionID"] = Level - 1, ["online"] = Online });

    /// <summary>
    /// The two conditions are joined before the choice is made: at Level 5 the result is 4 in a VIP
    /// game or on the main panel, and 5 otherwise.
    /// </summary>
    static int ShareMission(bool isMainPanel) => VipGame || isMainPanel ? Level - 1 : Level;

    /// <summary>
    /// Gives the three events that share these keys one fixed order, with a new map for each call.
    /// </summary>
    static Dictionary<string, object> ShortTimed(string awardType, int amount, int level) =>
        new() { ["missionID"] = level, ["AwardType"] = awardType, ["Amount"] = amount };
}
