/*
 * Runs a visit to the chests, from the first key spent to the pop-up's own destruction. Create
 * instantiates it and calls Init, which wires chests and buttons and reads the key count. Each tap
 * goes through OnClickChest, which spends a key and shows the prize, and then AfterOpening chooses
 * what comes next: close, carry on, offer one chest for a video, or offer more keys for a video.
 * m_keyCount is the working copy of the count in KeychainControl, so each change to it must be
 * followed by SetKeyCount.
 */
using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The chest pop-up at the end of a result: every held key opens one chest, which pays coins or, on
/// its set opening, the current chest's keychain; out of keys, a video gives three more. The keys
/// left stay in the save while the pop-up is open, so a quit loses none of them.
/// </summary>
public sealed class OpenChestPopup : Component
{
    public const string TemplatePath = "UIPrefabs/OpenChestPopup";
    public const float SlotWidth = 80f;
    public const float BarPadding = 120f;

    public Text? m_title;
    public SceneObject? m_chestRoot;
    public Transform? m_keyBar;
    public Button? m_rvButton;
    public Button? m_noThanksButton;
    public SceneObject? m_shield;
    public Image? m_targetIcon;
    public Transform? m_TargetPos;
    public Button? m_debugButton;
    public bool m_inEffect;
    public GraphGrayEffect? m_rvGrayEffect;
    public List<ChestItem> m_chestItems = new();
    public int m_keyCount;
    public string m_rvKey = "Rv_GainKey";
    /// <summary>
    /// Set once a key has opened the keychain chest; AfterOpening then offers keys instead of the
    /// video chest.
    /// </summary>
    public bool bigRewardEnable;
    /// <summary>
    /// Set when the closing routine starts; from then on chest taps and the back key are ignored.
    /// </summary>
    public bool closing;
    public List<SceneObject> m_NeedHeadGOs = new();
    public Button? m_ContinueButton;

    /// <summary>
    /// Coin flights still running; m_inEffect stays true until this is back at zero.
    /// </summary>
    int _flights;
    bool _subscribed;

    static KeychainControl Keys => KeychainControl.GetInstance();

    public static OpenChestPopup? Create()
    {
        var popup = LoadTool.Instantiate<OpenChestPopup>(TemplatePath, GameUIRoot.Instance?.Transform, LoadTool.TransStayOption.Non);
        popup?.Init();
        return popup;
    }

    public void Init()
    {
        m_chestItems = m_chestRoot?.GetComponentsInChildren<ChestItem>(true) ?? [];
        foreach (var chest in m_chestItems)
        {
            chest.Init();
            chest.OnClickItem += OnClickChest;
        }
        m_rvButton?.SceneObject.SetActive(false);
        m_noThanksButton?.SceneObject.SetActive(false);
        m_keyBar?.SceneObject.SetActive(true);
        m_shield?.SetActive(false);
        m_rvButton?.OnClick.AddListener(OnRvButtonClick);
        if (m_rvButton.Exists()) m_rvGrayEffect = GraphGrayEffect.AddComponent(m_rvButton.SceneObject);
        m_noThanksButton?.OnClick.AddListener(Close);

        // Runs before the count and the target are read, so the bar and the icon show the state it
        // leaves.
        Keys.OnTriggerOpenChest();
        m_keyCount = Keys.CurKeyCount;
        ShowKeyMaxCount(KeychainControl.MaxKeys);
        ShowKeyBar();
        ShowTarget();

        var godMode = CommonDebugData.InGodMode;
        m_debugButton?.SceneObject.SetActive(godMode);
        if (godMode) m_debugButton?.OnClick.AddListener(AddThreeKeys);
    }

    void ShowTarget()
    {
        if (m_targetIcon == null || Keys.TargetChest == null) return;
        // With every chest keychain owned and the setting on, the icon promises the large coin
        // prize instead of a keychain.
        var path = GameSettingPrefs.V300_iap_keychain && Keys.OwnsEveryChestKeychain ? CoinTiers.Large : Keys.TargetChest.GetIconPath();
        Util.SetSprite(m_targetIcon, path, false);
    }

    protected override void OnStart()
    {
        StageServices.RewardedReadyChanged += OnRvStateChange;
        _subscribed = true;
        BackKeys.AddEvent(OnBackButtonClick);
    }

    protected override void OnUpdate()
    {
        // Refreshed each frame, so the back key is held while keys remain and released when the
        // last is spent. OnDestroyed lifts the pause, which would otherwise outlive the pop-up.
        BackKeys.SetPause(m_keyCount > 0);
    }

    protected override void OnDestroyed()
    {
        if (_subscribed) StageServices.RewardedReadyChanged -= OnRvStateChange;
        BackKeys.RemoveEvent(OnBackButtonClick);
        BackKeys.SetPause(false);
    }

    void ShowKeyMaxCount(int n)
    {
        if (m_keyBar == null) return;
        for (var i = 0; i < m_keyBar.ChildCount; i++) m_keyBar.GetChild(i).SceneObject.SetActive(i < n);
        // The bar widens with its slots: three give 3 * 80 + 120 = 360.
        if (m_keyBar is RectTransform rt) rt.SizeDelta = new System.Numerics.Vector2(n * SlotWidth + BarPadding, rt.SizeDelta.Y);
    }

    void ShowKeyBar()
    {
        if (m_keyBar == null) return;
        m_keyBar.SceneObject.SetActive(true);
        // Filled slots come first: with two keys, slots 0 and 1 show a key and the rest the empty
        // picture.
        for (var i = 0; i < m_keyBar.ChildCount; i++)
            if (m_keyBar.GetChild(i).GetComponent<Image>() is { } slot)
                Util.SetSprite(slot, i < m_keyCount ? SideArt.Key : SideArt.KeyEmpty, false);
    }

    void OnClickChest(ChestItem item)
    {
        if (m_keyCount <= 0 || item.IsOpened || closing) return;
        // The spent key is stored before the prize is drawn, so quitting during the animation does
        // not give it back.
        m_keyCount--;
        Keys.SetKeyCount(m_keyCount);
        // True means the keychain, and TargetChest must then be set; false means coins, whose
        // amount comes back in the out value and is paid by FlyCoin.
        if (Keys.OpenChest(out var coins))
        {
            bigRewardEnable = true;
            item.ShowKeychainPrize(Keys.TargetChest!);
        }
        else
        {
            item.ShowCoinPrize(coins);
            item.SetSprite(Resources.Load<Sprite>(CoinTiers.SpritePath(coins, Keys.Min, Keys.Middle1, Keys.Middle2)));
            StartRoutine(FlyCoin(item.IconTarget, coins));
        }
        AfterOpening();
    }

    void AfterOpening()
    {
        // Every chest open ends the visit, also with keys to spare: nothing is left to spend them on here.
        if (IsAllOpened())
        {
            ShowKeyBar();
            StartRoutine(ClosePopup());
            return;
        }
        if (m_keyCount > 0)
        {
            ShowKeyBar();
            return;
        }
        if (GameSettingPrefs.V290_RV_BOX && !bigRewardEnable)
        {
            ShowRvBox();
            return;
        }
        // Out of keys with chests still closed: the empty bar makes way for the video button,
        // which is grey until a video is ready.
        m_keyBar?.SceneObject.SetActive(false);
        m_rvButton?.SceneObject.SetActive(true);
        m_rvGrayEffect?.SetGray(!StageServices.RewardedIsReady());
        EventManager.SendRvEvent("rvImpression", m_rvKey, false);
        ShowNoThanks();
    }

    /// <summary>One closed chest offers the current chest's keychain for a video.</summary>
    void ShowRvBox()
    {
        foreach (var o in m_NeedHeadGOs) o.SetActive(false);
        m_ContinueButton?.SceneObject.SetActive(true);
        m_ContinueButton?.OnClick.AddListener(Close);
        var closed = m_chestItems.Where(c => !c.IsOpened).ToList();
        if (closed.Count == 0) return;
        var picked = closed[Rand.Range(0, closed.Count)];
        // Opened chests are masked too. With no keys left OnClickChest refuses taps, so the picked
        // chest opens through its video button.
        foreach (var chest in m_chestItems) chest.InitRvBox(chest == picked);
        if (picked.RvButton == null) return;
        picked.RvButton.OnRvCallBack += success =>
        {
            if (!success || Keys.TargetChest == null) return;
            picked.OnShowKeychainPrizeEnd += () => { };
            // This prize costs no key and skips AfterOpening, so the pop-up stays until the player
            // presses Continue or the back key.
            Keys.GainKeychain();
            picked.RvButton.SceneObject.SetActive(false);
            picked.ShowKeychainPrize(Keys.TargetChest);
        };
    }

    bool IsAllOpened() => m_chestItems.All(c => c.IsOpened);

    void OnRvButtonClick()
    {
        if (!StageServices.RewardedIsReady())
        {
            SideTips.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip"));
            return;
        }
        EventManager.SendRvEvent("rvClicked", m_rvKey, false);
        StageServices.ShowRewarded(m_rvKey, OnVipTryCallBack);
    }

    void OnVipTryCallBack(bool success)
    {
        // The pop-up may be gone by the time the video reports back. A failed video leaves the
        // button up for another try.
        if (!success || !this.Exists()) return;
        EventManager.SendRvEvent("rvWatched", m_rvKey, false);
        AddThreeKeys();
    }

    void AddThreeKeys()
    {
        m_keyCount += KeychainControl.MaxKeys;
        Keys.SetKeyCount(m_keyCount);
        m_rvButton?.SceneObject.SetActive(false);
        // Cancels a no-thanks button still waiting to appear, which would otherwise show up beside
        // the new keys.
        this.KillTweens();
        m_noThanksButton?.SceneObject.SetActive(false);
        // The debug button can add keys to some still held: 2 + 3 asks for five slots, where a
        // plain refill needs three.
        ShowKeyMaxCount(Math.Max(KeychainControl.MaxKeys, m_keyCount));
        ShowKeyBar();
    }

    void OnRvStateChange(bool ready)
    {
        // A hidden button needs no update, because AfterOpening sets its grey state when showing
        // it.
        if (m_rvButton.Exists() && m_rvButton.SceneObject.ActiveSelf) m_rvGrayEffect?.SetGray(!ready);
    }

    void ShowNoThanks()
    {
        if (m_noThanksButton == null || m_noThanksButton.SceneObject.ActiveSelf) return;
        this.DelayedCall(GameSettingPrefs.WaitTime, () => m_noThanksButton?.SceneObject.SetActive(true));
    }

    /// <summary>Counts the flights under way, so that closing waits for the last one, not only the latest.</summary>
    IEnumerator FlyCoin(Transform? target, int coins)
    {
        _flights++;
        m_inEffect = true;
        var credit = CoinFlight.Pay(coins, target, m_TargetPos, after: 0.5f);
        // Lasts until the credit time but at least 1.5 s: a credit of 0.8 waits 1.5, one of 2
        // waits 2.
        yield return Wait.Seconds(Math.Max(1.5f, credit));
        _flights--;
        m_inEffect = _flights > 0;
    }

    IEnumerator ClosePopup()
    {
        // The shield goes up before the wait, and the pop-up goes half a second after the last
        // flight ends.
        m_shield?.SetActive(true);
        closing = true;
        while (m_inEffect) yield return null;
        yield return Wait.Seconds(0.5f);
        Close();
    }

    void OnBackButtonClick()
    {
        if (m_keyCount <= 0 && !closing) Close();
    }

    void Close()
    {
        // Buttons, the back key and ClosePopup can all end up here, so a call after destruction
        // does nothing.
        if (this.Exists() && !SceneObject.IsDestroyed) Destroy(SceneObject);
    }
}
