/*
 * Shows one upgrade kind on a shop card and sells its next level. Refresh reads the saved level,
 * the day and the coins, and picks one state: masked, locked, video or coins. The tap handlers
 * work from what Refresh left in m_unlockData, m_upgradeCoin and curLevel, so m_upgradeType has to
 * be set and Refresh run before a tap can buy. Both ways of paying end in OnUpgradeOver, which
 * saves the level and calls OnUpgradeShop; redrawing the card after that is left to the listener.
 */
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// One upgrade card of the shop: the kind's level, and its next level for coins, for a video when the
/// coins fall short, or locked until its day; a fully upgraded kind is masked.
/// </summary>
public sealed class ShopUpgradeItem : Component
{
    public const string InteriorTemplate = "Upgrade/InteriorItem", WallTemplate = "Upgrade/wallItem", FloorTemplate = "Upgrade/FloorItem";

    public Action<UpgradeType>? OnUpgradeShop;
    public UpgradeType m_upgradeType;
    public Text? m_upgradeLevel;
    public SceneObject? m_coinUnit;
    public Button? m_coinButton;
    public Text? m_coinCount;
    public SceneObject? m_rvUnit;
    public Button? m_rvButton;
    public SceneObject? m_lockUnit;
    public Text? m_lockLevel;
    public CommonSoundButton? m_unClickMask;
    /// <summary>
    /// True only while Refresh has chosen the video state, so that a change in video readiness
    /// leaves the mask of a locked, complete or coin card alone.
    /// </summary>
    public bool m_RvUsed;
    /// <summary>
    /// The row found by curLevel, which prices the step to curLevel + 1. Null means there is no
    /// further level, and both purchase handlers then sell nothing.
    /// </summary>
    public UnlockInfo? m_unlockData;
    public int m_upgradeCoin;
    public int curLevel;

    bool _subscribed;

    public static string TemplateOf(UpgradeType type) => type switch
    {
        UpgradeType.Wall => WallTemplate,
        UpgradeType.Floor => FloorTemplate,
        _ => InteriorTemplate,
    };

    /// <summary>
    /// The enum name is part of the key, so Wall gives "Wall_upgrade"; renaming an enum member
    /// changes the placement and the event key.
    /// </summary>
    public string m_RVKey => string.Format(CultureInfo.InvariantCulture, "{0}_upgrade", m_upgradeType);

    protected override void OnStart()
    {
        StageServices.RewardedReadyChanged += OnRvStateChange;
        _subscribed = true;
        m_coinButton?.OnClick.AddListener(OnCoinButtonClick);
        m_rvButton?.OnClick.AddListener(OnRVButtonClick);
        if (m_unClickMask != null) m_unClickMask.OnClickEvent += ShowUnlcokDay;
    }

    protected override void OnDestroyed()
    {
        // The event is static and would keep calling a destroyed card, so the handler is removed,
        // but only if OnStart added it.
        if (_subscribed) StageServices.RewardedReadyChanged -= OnRvStateChange;
        _subscribed = false;
    }

    public static string GetLanuageLevelKey(UpgradeType upgradeType) => upgradeType switch
    {
        UpgradeType.Interior => "txt_level_interior",
        UpgradeType.Wall => "txt_level_wall",
        UpgradeType.Floor => "txt_level_floor",
        _ => "",
    };

    public static string GetLanuageDayKey(UpgradeType upgradeType) => upgradeType switch
    {
        UpgradeType.Interior => "txt_day_interior",
        UpgradeType.Wall => "txt_day_wall",
        UpgradeType.Floor => "txt_day_floor",
        _ => "",
    };

    /// <summary>
    /// Clears every state first, so each branch of Refresh only has to turn on what it needs.
    /// </summary>
    public void HideAll()
    {
        m_coinUnit?.SetActive(false);
        m_rvUnit?.SetActive(false);
        m_lockUnit?.SetActive(false);
        m_unClickMask?.SceneObject.SetActive(false);
    }

    public void Refresh()
    {
        // Reset before the early returns; otherwise a card that was in the video state and is now
        // masked would still follow video readiness.
        m_RvUsed = false;
        HideAll();
        curLevel = GameSettingPrefs.GetDecorationLevel(m_upgradeType);
        if (m_upgradeLevel != null) m_upgradeLevel.Content = LocalizationMgr.GetLocalization(GetLanuageLevelKey(m_upgradeType));
        // Looked up by the current level, not the next: at level 2 this is the row for 2, whose
        // price buys level 3.
        m_unlockData = SingletonTool<DecorateGLDData>.GetInstance().GetDate(curLevel);
        if (m_unlockData == null)
        {
            m_unClickMask?.SceneObject.SetActive(true);
            return;
        }
        // The day is tested before the price, so coins cannot open a locked kind. With UnlockDay
        // 5, day 4 is locked and day 5 is open.
        if (GameSettingPrefs.DayIndex < m_unlockData.UnlockDay)
        {
            m_unClickMask?.SceneObject.SetActive(true);
            m_lockUnit?.SetActive(true);
            if (m_lockLevel != null) m_lockLevel.Content = LocalizationMgr.GetLocalization(GetLanuageDayKey(m_upgradeType));
            return;
        }
        m_upgradeCoin = UpgradePrices.Price(m_unlockData, m_upgradeType);
        // An exact balance is enough: 300 coins against a price of 300 show the coin button, 299
        // show the video.
        if (GameSettingPrefs.CoinCount < m_upgradeCoin)
        {
            m_rvUnit?.SetActive(true);
            m_RvUsed = true;
            // The event reports only later changes, so the present readiness has to be asked for
            // here.
            m_unClickMask?.SceneObject.SetActive(!StageServices.RewardedIsReady());
            EventManager.SendRvEvent(MLStringDefine.RVImpression, m_RVKey, true);
        }
        else
        {
            m_coinUnit?.SetActive(true);
            if (m_coinCount != null) m_coinCount.Content = m_upgradeCoin.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>While the video stands in for the coins, the mask covers it exactly while no video is ready.</summary>
    public void OnRvStateChange(bool pShow)
    {
        if (m_RvUsed) m_unClickMask?.SceneObject.SetActive(!pShow);
    }

    /// <summary>
    /// The mask serves three states, so its tap works out which one applies: a complete kind stays
    /// silent, a locked one names its day, and what remains is a video that is not ready.
    /// </summary>
    public void ShowUnlcokDay()
    {
        if (m_unlockData == null) return;
        if (GameSettingPrefs.DayIndex < m_unlockData.UnlockDay) TextTip.ShowLevelLock(m_unlockData.UnlockDay);
        else TextTip.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip"));
    }

    /// <summary>Spends the price shown; a balance that no longer covers it (spent elsewhere meanwhile) buys nothing.</summary>
    public void OnCoinButtonClick()
    {
        // The balance is read again at the tap, and Refresh then moves the card to the state that
        // fits it now.
        if (m_unlockData == null || GameSettingPrefs.CoinCount < m_upgradeCoin)
        {
            Refresh();
            return;
        }
        // Held in a local because an OnUpgradeShop listener may refresh the card and load the next
        // level's price into m_upgradeCoin before the event is sent.
        var price = m_upgradeCoin;
        GameSettingPrefs.CoinCount -= price;
        OnUpgradeOver();
        EventManager.StoreDecoration(UpgradePrices.AnalyticsType(m_upgradeType), false, curLevel + 1, price);
    }

    public void OnRVButtonClick()
    {
        if (m_unlockData == null) return;
        EventManager.SendRvEvent(MLStringDefine.RvClicked, m_RVKey, true);
        // Remembers the level the video was started for; if it was 2 and the saved level is 3 when
        // the video ends, the reward is dropped.
        var level = curLevel;
        StageServices.ShowRewarded(m_RVKey, success =>
        {
            // The callback can arrive after the card has been destroyed, so existence is checked
            // before anything is saved.
            if (!success || !this.Exists()) return;
            // A second payment for the same level (the card refreshed meanwhile) buys nothing more.
            if (GameSettingPrefs.GetDecorationLevel(m_upgradeType) != level) return;
            EventManager.SendRvEvent(MLStringDefine.RVWatched, m_RVKey, true);
            OnUpgradeOver();
            EventManager.StoreDecoration(UpgradePrices.AnalyticsType(m_upgradeType), true, level + 1, 0);
        });
    }

    public void OnUpgradeOver()
    {
        // Saved before the callback, so that a listener reading the level already gets the new
        // one.
        GameSettingPrefs.SetDecorationLevel(m_upgradeType, curLevel + 1);
        OnUpgradeShop?.Invoke(m_upgradeType);
    }
}
