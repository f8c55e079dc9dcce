using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Tests.Flow;
using CaseStudio.Game.Tests.Flow2;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Auction;

/// <summary>
/// The workshop with the auction due: the order after a VIP's. It is started from the auction's
/// pop-up, its steps are finished in turn, and the case goes up for auction.
/// </summary>
public sealed class AuctionShop : IDisposable
{
    public readonly Workshop Shop;

    public AuctionShop(int day = 2, int small = 2, int seed = 1, bool videos = false, bool godMode = false)
    {
        Shop = new Workshop(day, small);
        if (godMode) Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((true, new CommonDebugData.Settings { godMode = true })));
        Rand.Seed(seed);
        _videos = videos;
        GameSettingPrefs.AuctionTurnOn = GameSettingPrefs.Auction_CustomerAfter = true;
        GameSettingPrefs.HaveCheckFirstPlay = true;
    }

    readonly bool _videos;

    public void Dispose() => Shop.Dispose();

    public GameHost Game => Shop.Game;

    public static Auction_StartPopUI? PopUp() => Runtime.FindObjectsOfType<Auction_StartPopUI>().FirstOrDefault(p => !p.IsDestroyed && p.SceneObject.ActiveSelf);

    public static Auction_PlayingPanel? Panel() => Runtime.FindObjectsOfType<Auction_PlayingPanel>().FirstOrDefault(p => !p.IsDestroyed);

    public static AuctionManager Manager => AuctionManager.Instance!;

    public Auction_StartPopUI BootToPopUp()
    {
        Shop.Boot();
        if (_videos)
        {
            // Every video is ready and pays at once.
            QLPStandIn.Settings = QLPStandIn.Settings with { Rewarded = RewardedMode.Always, RewardedCountdownSeconds = 0, RewardedFirstLoadSeconds = 0, RewardedReloadSeconds = 0 };
            var analytics = CoreServices.Analytics;
            QLPCore.Setup();
            CoreServices.Analytics = analytics;
        }
        Assert.True(Game.Until(() => PopUp() != null, 10f), "the auction's pop-up never opened");
        return PopUp()!;
    }

    /// <summary>Starts the auction order from its pop-up and finishes each step until the first offer shows.</summary>
    public Auction_PlayingPanel PlayToAuction(Auction_StartPopUI? opened = null)
    {
        var popUp = opened ?? BootToPopUp();
        var logged = new List<string>();
        Log.Written += (level, text) => { if (level != LogLevel.Info || text.Contains("auction", StringComparison.OrdinalIgnoreCase)) logged.Add(text); };
        popUp.m_StartBrn!.OnClick.Invoke();
        Game.TakeTheOrdersMaker();
        Assert.True(Game.Until(() =>
        {
            Game.ActiveStep()?.Next();
            // The keychain offer: the first tile (no keychain), then its Next.
            var keychain = Runtime.FindObjectOfType<KeychainPopUp>();
            if (keychain.Exists() && keychain._aviable is { } next && next.SceneObject.ActiveInHierarchy) next.OnClick.Invoke();
            else if (keychain.Exists() && keychain.m_KeychainItems.Count > 0 && keychain.m_KeychainItems[0].Image_Icon is { } none && none.SceneObject.ActiveInHierarchy) none.GetComponent<Button>()?.OnClick.Invoke();
            foreach (var b in Runtime.FindObjectsOfType<Button>().Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable() && b.SceneObject.Name is "Continue" or "Confirm").ToList())
                b.OnClick.Invoke();
            return Panel() is { ActionInfo: not null };
        }, 60f), "the order never went up for auction: " + string.Join(" | ", logged.TakeLast(15))
            + " step=" + Game.ActiveStep()?.GetType().Name + " buttons=" + string.Join(",", Runtime.FindObjectsOfType<Button>().Where(b => b.SceneObject.ActiveInHierarchy).Select(b => b.SceneObject.Transform.Parent?.SceneObject.Name + "/" + b.SceneObject.Name)));
        return Panel()!;
    }

    /// <summary>Presses Next until offer <paramref name="number"/> (1 to 4) is in front of the player.</summary>
    public void UntilOffer(Auction_PlayingPanel panel, int number)
    {
        while (panel.ActionInfo!.actionID + 1 < number)
        {
            var before = panel.ActionInfo.actionID;
            Assert.True(Game.Until(() => panel.m_NextBtn!.Interactable, 5f));
            panel.m_NextBtn!.OnClick.Invoke();
            Assert.Equal(before + 1, panel.ActionInfo.actionID);
        }
    }

    /// <summary>Waits for the sold area and takes the plain price.</summary>
    public void TakeThePrice(Auction_PlayingPanel panel)
    {
        Assert.True(Game.Until(() => panel.m_ThanksBtn!.SceneObject.ActiveInHierarchy, 10f), "the plain price was never offered");
        panel.m_ThanksBtn!.OnClick.Invoke();
    }

    /// <summary>Waits for the play scene rebuilt after the auction.</summary>
    public void UntilRebuilt(GameSceneManager before) =>
        Assert.True(Game.Until(() => GameSceneManager.Instance is { } now && now != before && UIPanel.Instance != null, 30f), "the play scene was never rebuilt after the auction");
}
