namespace CaseStudio.Game.Flow;

/// <summary>Whether this customer orders the phone case and the earbud case together.</summary>
public static class AirPodTwoCase
{
    public static bool IsAirPodLevelTwoCase() =>
        AirPodRules.OrdersMatchingSet(GameSettingPrefs.Auction, MiniGameCleanDirty.Instance?.nextReturn ?? false, RevengeManger.LevelRevengeEnable(), AirPod_Manager.IsAirPodLevel());
}
