using System.Runtime.CompilerServices;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>
/// Where the rooms meet: the top room hands the lower rooms the services they call through
/// interfaces. Runs when the game assembly loads, and again after an engine reset.
/// </summary>
public static class GameComposition
{
    // The game library composes itself as it loads, for the executable, the bench and tests alike.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void OnLoad() => Install();

    public static void Install()
    {
        StageServices.Adverts = new QLPAdverts();
        StepKey.Keys = new KeychainStepKeys();
        QLPInterstitalManager.Plugin = new StandInInterstitials();
        ShortTimeHUD.EventOn = GameSettingPrefs.ShortTimedEvent;
        PlayScene.Current = new FlowPlayScene();
        CounterCustomer.Current = new FlowCounterCustomer();
        AuctionLinks.Current = new FlowAuctionScene();
        ResultScene.Current = new FlowResultScene();
        CleaningVisit.Current = new FlowCleaningVisit();
        BrushManager.Created = PaintBridge.Install;
        BrushManager.SprayRow = new SprayRowLink();
        BrushManager.GlowLights = new FlowGlowLights();
        StageServices.PaintLinks = PaintBridge.Install;
        StageServices.Wishes = new WishFinder();
        StageServices.Ask = (title, body, yes, then) => ConfirmCard.Ask(title, body, yes, then);
        CoreServices.HapticsOn = () => GameSettingPrefs.IsShock;
        VipOrder.Started = () => CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        BackKeys.AddEvent = BackButtonControl.AddEvent;
        BackKeys.RemoveEvent = BackButtonControl.RemoveEvent;
        BackKeys.SetPause = pause =>
        {
            if (BackButtonControl.Instance is { } back) back.Pause = pause;
        };
        // Every sound manager drives the one shared player, so the play scene's or the start panel's
        // both switch the same layers.
        DataLinks.Sound = () => Runtime.FindObjectOfType<SoundManager>();
        DataLinks.Remote = new PivraRemoteSwitches();
        DataLinks.CustomerIsVip = () => CustomerManager.Instance.Exists() && CustomerManager.Instance.IsVipCustomer;
        DataLinks.DirtyFolder = () => MiniGameCleanDirty.Instance?.FirstPath ?? "";
        DataLinks.ShowNotices = NoticeBoard.Ensure;
        SignGoodsReveal.Show = RevealSignGoods;
        JarHandBack.ResetScene = () => GameSceneManager.Instance?.ResetScene();
        JarHandBack.RateUsDue = () => RateUsConfig.ShouldShowRateUsWithoutDB(GameSettingPrefs.SmallIndex + 1);
        MarblePhoneControl.Splash = () => SplashWhite.Creat().ShowSplashWhite(null, false);
    }

    /// <summary>A calendar's good in the unlock panel, on its normal background; a tap hides it.</summary>
    static void RevealSignGoods(GoodContent? good)
    {
        var panel = LockPanel.Creat();
        if (panel == null) return;
        panel.InitNormalBg();
        panel.StartRoutine(panel.ShowThreeSignItem(good));
    }
}
