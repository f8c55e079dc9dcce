/*
 * Drives the shop around m_curSelectType, the kind whose tab is open. OnCreate hooks the buttons,
 * and OnStart selects the first tab and fills the grid. A tab change goes through OnSelectTable to
 * Refresh, which redraws tiles, prices and title; a tile tap goes through OnSelectItem to the
 * SkinManager and back into RefreshItems. The active m_shield marks a roll or open offer, during
 * which the back key and a new roll are refused.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Results;

/// <summary>
/// The skin shop: a tab per kind with its twelve tiles; an owned skin is worn by a tap, a new one is
/// rolled for coins among the locked ones, and a video gives coins.
/// </summary>
public sealed partial class SkinPanelControl : Component
{
    public const string TemplatePath = "UIPrefabs/SkinPanel";

    public PopupAnim? m_popupAnim;
    public Button? m_backButton;
    public SkinTable[] m_skinTables = [];
    public Transform? m_grid;
    public Text? m_typeTitle;
    public SceneObject? m_shield;
    public Button? m_Rvbutton;
    public Text? m_GainCoinText;
    public SceneObject? m_rvGrayMask;
    public SceneObject? m_rvEffect;
    public Button? m_CoinButton;
    public Text? m_CostCoinText;
    public SceneObject? m_coinGrayMask;
    public SceneObject? m_coinEffect;
    public Transform? m_TargetPos;
    public Transform? m_originPos;

    /// <summary>
    /// Collected from the grid once and reused for every tab; RefreshItems binds the tiles to the
    /// skins of the current kind.
    /// </summary>
    public List<SkinItem> m_itemContents = new();
    public SkinType m_curSelectType;
    public SkinTable? m_lastSelectTable;
    public int m_RvGainCoinCount;
    /// <summary>
    /// Set by RefreshButtons for the current kind. OnCoinButton charges this very figure, so it
    /// must be refreshed whenever the kind or the owned skins change.
    /// </summary>
    public int m_CostCoinCount;
    public GraphGrayEffect? m_rvGrayEffect;
    public GraphGrayEffect? m_coinGrayEffect;

    bool _subscribed, _closing;

    /// <summary>
    /// Follows the open tab, for example "Glue_GainCoin". Code that waits for a video must copy it
    /// first, as OnRvButton does.
    /// </summary>
    public string m_rvKey => m_curSelectType + "_GainCoin";

    static SkinManager? Skins => SkinManager.Instance;

    /// <summary>Opens the shop under the game's UI root; none opens while the shop is not in the game.</summary>
    public static SkinPanelControl? Create()
    {
        if (!Resources.IsRegistered(TemplatePath) || !GameUIRoot.Instance.Exists()) return null;
        return LoadTool.Instantiate<SkinPanelControl>(TemplatePath, GameUIRoot.Instance.Transform, LoadTool.TransStayOption.Non);
    }

    protected override void OnCreate()
    {
        StageServices.RewardedReadyChanged += OnRvReady;
        _subscribed = true;
        m_CoinButton?.OnClick.AddListener(OnCoinButton);
        m_Rvbutton?.OnClick.AddListener(OnRvButton);
        m_backButton?.OnClick.AddListener(Close);
        BackKeys.AddEvent(OnBackKey);
        // The grey masks are shown while their button is not interactable, and a tap on one
        // explains why.
        if (m_coinGrayMask?.GetComponent<CommonSoundButton>() is { } coinMask) coinMask.OnClickEvent += TextTip.ShowCoinNotEnough;
        if (m_rvGrayMask?.GetComponent<CommonSoundButton>() is { } rvMask) rvMask.OnClickEvent += ShowRvUnavailable;
    }

    protected override void OnStart()
    {
        m_shield?.SetActive(false);
        // Added before Refresh below, which already sets the grey state through these effects.
        if (m_Rvbutton.Exists()) m_rvGrayEffect = GraphGrayEffect.AddComponent(m_Rvbutton.SceneObject);
        if (m_CoinButton.Exists()) m_coinGrayEffect = GraphGrayEffect.AddComponent(m_CoinButton.SceneObject);
        for (var i = 0; i < m_skinTables.Length; i++)
        {
            var tab = m_skinTables[i];
            if (i == 0)
            {
                tab.SetSelect();
                m_curSelectType = tab.Type;
                m_lastSelectTable = tab;
            }
            else tab.SetUnSelect();
            // Attached after the tab's first state is set, so the starting selection is drawn by
            // the single Refresh below.
            tab.OnSelectTable += OnSelectTable;
        }
        Refresh();
        m_popupAnim?.ShowUis(null);
    }

    void Refresh()
    {
        // Only while the list is empty: collecting the tiles again would attach OnSelectItem to
        // each a second time.
        if (m_itemContents.Count == 0 && m_grid != null)
        {
            m_itemContents = m_grid.GetComponentsInChildren<SkinItem>(true);
            foreach (var item in m_itemContents)
            {
                item.Init();
                item.OnSelectSkin += OnSelectItem;
            }
        }
        RefreshItems();
        RefreshButtons(withVideo: true);
        if (m_typeTitle != null) m_typeTitle.Content = LocalizationMgr.GetLocalization(TitleKey(m_curSelectType));
    }

    public static string TitleKey(SkinType type) => type switch
    {
        SkinType.Glue => "txt_glue_skins",
        SkinType.Table => "txt_table_skins",
        _ => "txt_dryer_skins",
    };

    void RefreshItems()
    {
        // A kind without data counts as an empty list, which hides all its tiles.
        var skins = SkinGLDData.GetInstance().GetSkinItemData(m_curSelectType) ?? [];
        var selected = SkinSaveData.GetInstance().GetSkinSelection(m_curSelectType);
        for (var i = 0; i < m_itemContents.Count; i++)
        {
            var tile = m_itemContents[i];
            // Tiles beyond the list are hidden and keep their old data: with five skins, tiles 0
            // to 4 show and the rest go. The roll therefore checks that a tile is active before it
            // may land on it.
            tile.SceneObject.SetActive(i < skins.Count);
            if (i >= skins.Count) continue;
            tile.Refresh(skins[i]);
            tile.SetSelectState(skins[i].Index == selected);
        }
    }

    /// <summary>
    /// After a gained skin the roll passes false, which leaves the video button as it is and sends
    /// no further impression event.
    /// </summary>
    void RefreshButtons(bool withVideo)
    {
        if (withVideo)
        {
            ShowVideoState(StageServices.RewardedIsReady());
            EventManager.SendRvEvent("rvImpression", m_rvKey, true);
        }
        var skins = Skins;
        m_CostCoinCount = skins?.GetCostCoin(m_curSelectType) ?? 0;
        m_RvGainCoinCount = skins?.GetRvGainCoin() ?? 0;
        if (m_CostCoinText != null) m_CostCoinText.Content = m_CostCoinCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_GainCoinText != null) m_GainCoinText.Content = m_RvGainCoinCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var offer = m_CoinButton?.Transform.Parent?.SceneObject;
        // Without a manager the kind counts as fully owned, so the coin offer is hidden instead of
        // showing a price of 0.
        var allOwned = skins?.IsAllUnlock(m_curSelectType) ?? true;
        // Switches the button's parent, so whatever sits beside the button under it goes too.
        offer?.SetActive(!allOwned);
        if (allOwned) return;
        // A balance equal to the cost is enough, the same limit OnCoinButton applies before it
        // charges.
        var shortOfCoins = GameSettingPrefs.CoinCount < m_CostCoinCount;
        if (m_CoinButton != null) m_CoinButton.Interactable = !shortOfCoins;
        m_coinEffect?.SetActive(!shortOfCoins);
        m_coinGrayMask?.SetActive(shortOfCoins);
        m_coinGrayEffect?.SetGray(shortOfCoins);
        if (m_CostCoinText != null) m_CostCoinText.Color = shortOfCoins ? Palette.Danger : Color.White;
    }

    void ShowVideoState(bool ready)
    {
        m_rvGrayMask?.SetActive(!ready);
        m_rvGrayEffect?.SetGray(!ready);
        if (m_Rvbutton != null) m_Rvbutton.Interactable = ready;
        m_rvEffect?.SetActive(ready);
    }

    void OnRvReady(bool ready)
    {
        if (this.Exists()) ShowVideoState(ready);
    }

    void OnSelectItem(SkinItem item)
    {
        if (item.m_data == null) return;
        // The choice goes to the manager first; RefreshItems then reads the saved selection, which
        // takes the frame off the tile worn before.
        Skins?.SelectSkin(m_curSelectType, item.m_data.Index);
        RefreshItems();
    }

    void OnSelectTable(SkinTable tab)
    {
        m_curSelectType = tab.Type;
        // Tapping the open tab again must not unselect it, hence the comparison with tab.
        if (m_lastSelectTable != null && m_lastSelectTable != tab) m_lastSelectTable.SetUnSelect();
        m_lastSelectTable = tab;
        Refresh();
    }

    static void ShowRvUnavailable() => TextTip.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip"));

    /// <summary>While a roll runs, the coins are already spent: the back key waits until the skin is offered.</summary>
    void OnBackKey()
    {
        if (m_shield != null && m_shield.ActiveSelf) return;
        Close();
    }

    void Close()
    {
        // The hide animation leaves the panel alive for a while; the flag keeps a second tap or
        // back key from starting it again.
        if (_closing || !this.Exists()) return;
        _closing = true;
        // With an animation, the object is destroyed by its callback; without one, at once.
        if (m_popupAnim.Exists()) m_popupAnim.HideUI(DestroySelf);
        else DestroySelf();
    }

    void DestroySelf()
    {
        if (this.Exists() && !SceneObject.IsDestroyed) Destroy(SceneObject);
    }

    protected override void OnDestroyed()
    {
        if (_subscribed) StageServices.RewardedReadyChanged -= OnRvReady;
        BackKeys.RemoveEvent(OnBackKey);
        // ShowRandomAnim takes a leftover TempGainSkin for a declined skin and leaves it out of
        // the pool, so an offer still open at closing must not carry over into the next shop.
        if (Skins.Exists()) Skins!.TempGainSkin = null;
    }
}
