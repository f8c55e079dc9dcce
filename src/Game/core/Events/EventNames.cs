/// <summary>The analytics event names; each equals the string table's constant of the same name.</summary>
internal static class EventNames
{
    /// <summary>
    /// Code uses the member name, but the event is identified by the string, so renaming a member
    /// leaves the event name as it is.
    /// </summary>
    public const string StateStarted = "stateStarted";
    public const string StateCompleted = "stateCompleted";
    public const string VipStateStarted = "vipStateStarted";
    public const string VipStateCompleted = "vipStateCompleted";
    public const string MissionStarted = "missionStarted";
    public const string MissionCompleted = "missionCompleted";
    /// <summary>
    /// The value has a lower-case l, "itemUnlock", unlike the member's UnLock.
    /// </summary>
    public const string ItemUnLock = "itemUnlock";
    public const string RVImpression = "rvImpression";
    public const string RvClicked = "rvClicked";
    public const string RVWatched = "rvWatched";
    /// <summary>
    /// Distinct from vipStateStarted: level and state events have separate names.
    /// </summary>
    public const string VIPLevelStarted = "vipLevelStarted";
    public const string VIPLevelCompleted = "vipLevelCompleted";
    public const string ShopUpgrade = "shopUpgrade";
    public const string StencilSelection = "stencilSelection";
    /// <summary>
    /// The four ShortTimedEvent values keep their prefix and capital first letter, while the other
    /// values start in lower case.
    /// </summary>
    public const string ShortTimedEvent_Started = "ShortTimedEvent_Started";
    public const string ShortTimedEvent_CountdownEnded = "ShortTimedEvent_CountdownEnded";
    public const string ShortTimedEvent_AwardClaimRequest = "ShortTimedEvent_AwardClaimRequest";
    public const string ShortTimedEvent_AwardClaim = "ShortTimedEvent_AwardClaim";
    /// <summary>
    /// The Pop_ prefix belongs to the member name only; the value is without it.
    /// </summary>
    public const string Pop_skinOfferPurchased = "skinOfferPurchased";
    public const string Pop_reshufflePurchased = "reshufflePurchased";
    /// <summary>
    /// AirPod_ is likewise absent from the value, which says just "optionalMissionStarted".
    /// </summary>
    public const string AirPod_OptionalMissionStarted = "optionalMissionStarted";
    public const string AirPod_OptionalLevelCompleted = "optionalLevelCompleted";
    public const string CoinsGained = "coinsGained";
    public const string DailyRewardClaimed = "dailyRewardClaimed";
    public const string StoreDecoration = "storeDecoration";
    /// <summary>
    /// From here to the end the member's Event suffix is left out of the value.
    /// </summary>
    public const string AuctionCompleteEvent = "auctionComplete";
    public const string AuctionNextOfferEvent = "auctionNextOffer";
    public const string ScoreAwardedEvent = "scoreAwarded";
    public const string UndoPressedEvent = "undoPressed";
    /// <summary>
    /// Shortened further than its neighbours: Reward is dropped as well, leaving "share".
    /// </summary>
    public const string ShareRewardEvent = "share";
}
