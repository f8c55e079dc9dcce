namespace CaseStudio.Game.SideModes;

/// <summary>Registers the pictures and templates of keys, chests, keychains, straps, calendars, events, skins and the album.</summary>
public static class SideModeTemplates
{
    public static void Register()
    {
        SideArt.Register();
        DailyBonusTemplates.Register();
        SevenDayTemplates.Register();
        ThreeDayTemplates.Register();
        ChestTemplates.Register();
        HandArt.Register();
        KeychainTemplates.Register();
        RewardPopUpTemplates.Register();
        CrossbodyTemplates.Register();
        AlbumTemplates.Register();
        UpgradeTemplates.Register();
        ShortTimeTemplates.Register();
        RevengeEffects.Register();
        VipRevengeTemplates.Register();
        AuctionStageTemplate.Register();
        AuctionPanelTemplates.Register();
    }
}
