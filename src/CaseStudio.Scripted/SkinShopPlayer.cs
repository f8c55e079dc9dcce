using CaseStudio.Engine;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player in the skin shop, through the same input path a finger uses: it opens the shop
/// from the order panel's skin button, looks at each tab, rolls a table skin for coins, keeps it and
/// closes the shop and starts the order, so the new table top is on the desk; with <see cref="ShowOffer"/> it then opens the
/// pop-up skin offer. It logs its moments with their frames so a window run can photograph them.
/// </summary>
public sealed class SkinShopPlayer : OrderPlayer
{
    public bool ShowOffer;

    /// <summary>The skin the roll gave, once it was kept.</summary>
    public SkinItemData? Kept { get; private set; }

    public static SkinShopPlayer Start(bool showOffer = false)
    {
        var player = Begin<SkinShopPlayer>();
        player.ShowOffer = showOffer;
        return player;
    }

    protected override string LogName => "skin-shop";

    /// <summary>Once done, the input goes back to the devices.</summary>
    protected override void Finished() => Release();

    static SkinPanelControl? Shop => Runtime.FindObjectOfType<SkinPanelControl>();

    static GainNewSkinPopup? NewSkin => Runtime.FindObjectOfType<GainNewSkinPopup>();

    protected override IEnumerator<object?> Script()
    {
        foreach (var x in Until(() => UIPanel.Instance.Exists() && UIPanel.Instance.SkinButton is { } b && b.SceneObject.ActiveInHierarchy, 600)) yield return x;
        foreach (var x in Wait(30)) yield return x;
        foreach (var x in Tap(Centre(UIPanel.Instance!.SkinButton!.SceneObject))) yield return x;
        foreach (var x in Until(() => Shop.Exists(), 120)) yield return x;
        foreach (var x in Wait(40)) yield return x;
        Mark("glue-tab");
        var shop = Shop!;
        foreach (var tab in new[] { 1, 2, 1 })
        {
            foreach (var x in Tap(Centre(shop.m_skinTables[tab].SceneObject))) yield return x;
            foreach (var x in Wait(20)) yield return x;
            if (tab == 1 && shop.m_curSelectType == SkinType.Table) Mark("table-tab");
            if (tab == 2) Mark("dryer-tab");
        }
        foreach (var x in Tap(Centre(shop.m_CoinButton!.SceneObject))) yield return x;
        foreach (var x in Wait(25)) yield return x;
        Mark("roll");
        foreach (var x in Until(() => NewSkin.Exists(), 300)) yield return x;
        foreach (var x in Wait(40)) yield return x;
        Mark("new-skin");
        var popup = NewSkin!;
        var offered = popup.m_GainData;
        foreach (var x in Tap(Centre(popup.m_claimButton!.SceneObject))) yield return x;
        foreach (var x in Wait(40)) yield return x;
        Kept = offered;
        Mark("kept");
        foreach (var x in Tap(Centre(shop.m_backButton!.SceneObject))) yield return x;
        foreach (var x in Until(() => !Shop.Exists(), 120)) yield return x;
        foreach (var x in Wait(20)) yield return x;
        if (ShowOffer)
        {
            var offer = PopSkinPanelControl.Create(null);
            foreach (var x in Wait(PopSkinWait)) yield return x;
            Mark("offer");
            if (offer.Exists()) foreach (var x in Tap(Centre(offer.m_CloseBtn!.SceneObject))) yield return x;
            foreach (var x in Wait(20)) yield return x;
        }
        // The desk comes out when the order starts with its maker: the new top is on it.
        foreach (var x in Until(() => UIPanel.Instance.Exists() && UIPanel.Instance.m_StartButton is { Interactable: true } s && s.SceneObject.ActiveInHierarchy, 600)) yield return x;
        foreach (var x in CloseCalendar()) yield return x;
        foreach (var x in Tap(Centre(UIPanel.Instance!.m_StartButton!.SceneObject))) yield return x;
        foreach (var x in Until(() => Runtime.FindObjectOfType<FeatureItemButtonSpray>() is { } b && b.SceneObject.ActiveInHierarchy, 300)) yield return x;
        foreach (var x in Wait(40)) yield return x;
        if (Runtime.FindObjectOfType<FeatureItemButtonSpray>() is { } spray) foreach (var x in Tap(Centre(spray.SceneObject))) yield return x;
        foreach (var x in Until(() => GameSceneManager.Instance?.Desk is { ActiveInHierarchy: true }, 300)) yield return x;
        foreach (var x in Wait(120)) yield return x;
        Mark("table-skin");
    }

    /// <summary>No case is touched here: only the shop's buttons.</summary>
    protected override System.Numerics.Vector2 CaseScreen(System.Numerics.Vector2 local) => local;

    /// <summary>Frames until the offer's reshuffle buttons have come (they come two seconds after it opens).</summary>
    const int PopSkinWait = 150;
}
