/*
 * Runs one skin offer card that can be claimed with coins or with a rewarded video.
 * InitSkinContent comes first, since it sets the kind and the event name; InitRvBtn or InitCoinBtn
 * then chooses the button's face. Coin and readiness events keep the button's look current, and a
 * coin shortage can turn a coin card into a video card. A claim is announced through OnGainEvent,
 * and ClaimComplete then detaches the events and plays the claimed animation.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>
/// One offer card of the pop-up skin offer: the kind, the skin's picture, and a claim button that
/// shows the coin price while the coins cover it and a video otherwise.
/// </summary>
public sealed class PopSkinItem : Component
{
    /// <summary>
    /// The key passed to ShowRewarded; the logged video events carry m_RvName instead, which
    /// differs by skin.
    /// </summary>
    public const string SkinPurchasedRV = "skinPurchasedRV";

    public Text? m_SkinType;
    public Image? m_SkinContent;
    public Button? m_GainBtn;
    public SceneObject? m_Coin;
    public SceneObject? m_RV;
    public Asset? m_GrayMat;
    public SceneObject? Mask;
    public Image? Right;
    public Image? White;
    public SceneObject? Particles;

    public int skinType;
    public string m_RvName = "";
    public bool isRv;

    public event Action<SkinType, bool>? OnGainEvent;
    public event Action<bool>? CoinChangeEvent;
    public event Action? RvRefreshEvent;

    /// <summary>
    /// Each flag keeps its handler from being attached twice when the card is initialised again.
    /// _hooked is never cleared, because the click listener stays on the button for the card's
    /// life.
    /// </summary>
    bool _readySubscribed, _coinSubscribed, _hooked;

    SkinType Kind => (SkinType)skinType;

    /// <summary>
    /// Worked out afresh on each read from the current coins and the kind's stored price; having
    /// exactly the price is enough.
    /// </summary>
    public bool canPay => GameSettingPrefs.CoinCount >= PopSkinSaveData.GetInstance().GetPopSkinData(Kind);

    public static string KindKey(SkinType type) => type switch
    {
        SkinType.Glue => "txt_popskin_glue",
        SkinType.Table => "txt_popskin_table",
        SkinType.Dryer => "txt_popskin_dryer",
        _ => "",
    };

    public void InitSkinContent(SkinType m_Type, Sprite? m_skin, Asset? gray)
    {
        skinType = (int)m_Type;
        m_GrayMat = gray;
        var key = KindKey(m_Type);
        if (m_SkinType != null) m_SkinType.Content = key.Length == 0 ? "" : LocalizationMgr.GetLocalization(key);
        // Without a sprite the name is just the prefix, so events from such cards cannot be told
        // apart.
        m_RvName = "skinOfferPurchased" + (m_skin?.Name ?? "");
        if (m_SkinContent != null) m_SkinContent.Sprite = m_skin;
        Mask?.SetActive(false);
        White?.SceneObject.SetActive(false);
        if (m_GainBtn != null)
        {
            m_GainBtn.Interactable = true;
            if (!_hooked) m_GainBtn.OnClick.AddListener(OnGainButtonClick);
            _hooked = true;
        }
        if (!_coinSubscribed) CoinChangeEvent += OnCoinStateChange;
        _coinSubscribed = true;
    }

    public void InitRvBtn(string GainText, bool sentEvent = true)
    {
        if (m_GainBtn != null) m_GainBtn.Interactable = true;
        m_Coin?.SetActive(false);
        m_RV?.SetActive(true);
        if (m_RV?.Transform.FindChild("Text")?.GetComponent<Text>() is { } text) text.Content = GainText;
        if (!_readySubscribed) StageServices.RewardedReadyChanged += OnRvReady;
        _readySubscribed = true;
        // Has to be set before OnRvReady is called, which returns early on a card that is not in
        // video mode.
        isRv = true;
        OnRvReady(StageServices.RewardedIsReady());
        if (sentEvent) EventManager.SendRvEvent("rvImpression", m_RvName, true);
    }

    public void InitCoinBtn()
    {
        if (m_GainBtn != null) m_GainBtn.Interactable = true;
        m_RV?.SetActive(false);
        m_Coin?.SetActive(true);
        // A readiness handler from an earlier video mode stays attached, but OnRvReady ignores it
        // while this is false.
        isRv = false;
        if (m_Coin?.Transform.FindChild("Text")?.GetComponent<Text>() is { } text)
            text.Content = PopSkinSaveData.GetInstance().GetPopSkinData(Kind).ToString(System.Globalization.CultureInfo.InvariantCulture);
        CoinLook();
    }

    /// <summary>Grey and unlit while the coins fall short, normal and lit otherwise.</summary>
    void CoinLook() => SetLook(grey: !canPay);

    void SetLook(bool grey)
    {
        // A null material takes the grey one off again.
        if (m_GainBtn?.TargetGraphic is { } g) g.Material = grey ? m_GrayMat : null;
        m_GainBtn?.Transform.FindChild("lightMask")?.SceneObject.SetActive(!grey);
    }

    public void RaiseCoinChange(bool reshuffle) => CoinChangeEvent?.Invoke(reshuffle);

    void OnCoinStateChange(bool reshuffle)
    {
        // A card already in video mode stays there, even when the coins would now cover the price.
        if (isRv) return;
        CoinLook();
        // With a price of 300 and coins falling from 500 to 200, a change raised with false turns
        // the card to video, while one raised with true only greys the coin button.
        if (!canPay && !reshuffle) InitRvBtn(LocalizationMgr.GetLocalization("txt_claim"));
    }

    void OnRvReady(bool ready)
    {
        if (!this.Exists() || !isRv) return;
        SetLook(grey: !ready);
    }

    public void RvRefresh()
    {
        // Enough coins light the button whatever the video's state; readiness counts only when
        // they fall short.
        if (canPay) CoinLook();
        else SetLook(grey: !StageServices.RewardedIsReady());
    }

    public void SentRvEvent()
    {
        if (isRv) EventManager.SendRvEvent("rvImpression", m_RvName, true);
    }

    public void CancleRegisterEvent()
    {
        // Clearing the flags makes a second call harmless, as when a claimed card is later
        // destroyed, and lets a later initialisation attach the handlers again.
        if (_readySubscribed) StageServices.RewardedReadyChanged -= OnRvReady;
        _readySubscribed = false;
        if (_coinSubscribed) CoinChangeEvent -= OnCoinStateChange;
        _coinSubscribed = false;
    }

    void OnGainButtonClick()
    {
        var skins = SkinManager.Instance;
        // The coins at the moment of the click decide the route, not isRv.
        if (canPay)
        {
            if (skins?.IsAllUnlock(Kind) == true) return;
            // True tells the listener that this is a coin claim. The card does not change the coin
            // count itself, so taking the price is up to the listener.
            OnGainEvent?.Invoke(Kind, true);
            ClaimComplete();
            return;
        }
        if (StageServices.RewardedIsReady())
        {
            EventManager.SendRvEvent("rvClicked", m_RvName, true);
            StageServices.ShowRewarded(SkinPurchasedRV, watched =>
            {
                // The video's answer can come after the card is gone, in which case nothing is
                // granted or logged.
                if (!this.Exists()) return;
                if (!watched)
                {
                    Log.Error("no look Rv");
                    RvRefreshEvent?.Invoke();
                    return;
                }
                EventManager.SendRvEvent("rvWatched", m_RvName, true);
                OnGainEvent?.Invoke(Kind, false);
                // Existence is checked again because a listener of OnGainEvent may have destroyed
                // the card.
                if (!this.Exists() || SkinManager.Instance?.IsAllUnlock(Kind) == true) return;
                ClaimComplete();
                RvRefreshEvent?.Invoke();
            });
        }
        else TextTip.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip"));
        RvRefresh();
    }

    /// <summary>The claimed look: a white flash, the cover and a check mark that pops in.</summary>
    public void ClaimComplete()
    {
        // Detached first, so that a later coin or readiness change cannot enable the button or
        // alter its look after the claim.
        CancleRegisterEvent();
        if (m_GainBtn != null) m_GainBtn.Interactable = false;
        m_GainBtn?.Transform.FindChild("lightMask")?.SceneObject.SetActive(false);
        StageServices.PlaySFX("get_skin");
        Particles?.SetActive(false);
        // Without the flash or the check mark there is no animation; the button is still disabled
        // and the sound has played.
        if (White == null || Right == null) return;
        White.SceneObject.SetActive(true);
        White.Color = White.Color.WithAlpha(0f);
        // The steps run one after another for 2 seconds: flash in and out (0.4 each), check mark
        // up to 1.3 and back to 1 (0.2 each), then a second flash (0.4 each way).
        var s = Tweens.Sequence();
        s.Append(White.FadeTo(1f, 0.4f).SetEase(Ease.OutCubic));
        s.AppendCallback(() =>
        {
            // Runs 0.4 seconds in, when the white is fully opaque and hides the switch to the
            // cover and the grey button.
            Mask?.SetActive(true);
            if (Right.Exists()) Right.Transform.LocalScale = Vector3.Zero;
            if (m_GainBtn?.TargetGraphic is { } g) g.Material = m_GrayMat;
        });
        s.Append(White.FadeTo(0f, 0.4f).SetEase(Ease.InCubic));
        s.Append(Right.Transform.ScaleTo(1.3f, 0.2f).SetEase(Ease.OutCubic));
        s.Append(Right.Transform.ScaleTo(1f, 0.2f).SetEase(Ease.InCubic));
        s.Append(White.FadeTo(1f, 0.4f).SetEase(Ease.OutCubic));
        s.Append(White.FadeTo(0f, 0.4f).SetEase(Ease.InCubic));
        s.SetTarget(SceneObject);
    }

    protected override void OnDestroyed()
    {
        // Stops tweens still running on the flash and the check mark if the card goes before the
        // animation ends.
        if (White.Exists()) White.KillTweens();
        if (Right.Exists()) Right.Transform.KillTweens();
        CancleRegisterEvent();
    }
}
