/*
 * Presents a freshly rolled skin and reports the player's choice through OnClosePopup: true to
 * keep it, false to roll again. Create loads the template and runs Init, which dresses the pop-up
 * from the skin's data; OnStart then hooks the buttons, the back key and the video readiness
 * event, and plays the rarity's sound and effect. Both choices meet in CloseWith, where _closed
 * lets only the first one through.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>
/// The skin a roll landed on, dressed by its rarity: keep it (also the back key), or decline it and
/// roll again for a video. Tells its opener once, then goes.
/// </summary>
public sealed class GainNewSkinPopup : Component
{
    public const string TemplatePath = "UIPrefabs/GainNewSkinPopup";

    public Transform? m_ShowRoot;
    public Button? m_claimButton;
    public Button? m_reRollButton;
    public SceneObject? m_rvButtonRoot;
    public SceneObject? m_rvMask;
    public CommonSoundButton? m_maskBtn;
    public Image? m_bgImage;
    public Image? m_ribbonImage;
    public Image? m_circleBg;
    public Text? m_titleText;
    public SceneObject? m_commonEffect;
    public SceneObject? m_rareEffect;
    public SceneObject? m_legendaryEffect;

    public GraphGrayEffect? m_rvGrayEffect;
    public SkinItemData? m_GainData;
    public string m_rvKey = "GainSkin_ReRoll";

    public event Action<bool>? OnClosePopup;

    /// <summary>
    /// _closed makes the first choice final, even if a video callback arrives later. _subscribed
    /// records that OnStart attached the readiness handler, so OnDestroyed detaches it only then.
    /// </summary>
    bool _closed, _subscribed;

    public static GainNewSkinPopup? Create(SkinItemData pData)
    {
        // Gives null when the template is not registered or cannot be instantiated, so callers
        // have to handle having no pop-up.
        if (!Resources.IsRegistered(TemplatePath)) return null;
        var popup = LoadTool.Instantiate<GainNewSkinPopup>(TemplatePath, GameUIRoot.Instance?.Transform, LoadTool.TransStayOption.Non);
        if (popup == null) return null;
        popup.m_GainData = pData;
        // Init needs m_GainData, and it builds the look before the caller receives the pop-up.
        popup.Init();
        return popup;
    }

    public static string BackgroundPath(Rarity rarity) => "UI/Skin/bg_" + rarity;

    public static string RibbonPath(Rarity rarity) => "UI/Skin/ribbon_" + rarity;

    /// <summary>
    /// The switch binds tighter than the plus, so its number is appended to the path: Common gives
    /// "UI/Result/light_04", Rare "UI/Result/light_00" and any other rarity "UI/Result/light_05".
    /// </summary>
    public static string CirclePath(Rarity rarity) => "UI/Result/light_0" + rarity switch
    {
        Rarity.Common => 4,
        Rarity.Rare => 0,
        _ => 5,
    };

    /// <summary>
    /// Rare becomes "rare_skin"; the invariant lower-casing keeps the sound name the same under
    /// every device language.
    /// </summary>
    public static string SoundName(Rarity rarity) => rarity.ToString().ToLowerInvariant() + "_skin";

    public static string GetTitleText(Rarity rarity) => rarity switch
    {
        Rarity.Common => LocalizationMgr.GetLocalization("txt_common_skin"),
        Rarity.Rare => LocalizationMgr.GetLocalization("txt_rare_skin"),
        Rarity.Legendary => LocalizationMgr.GetLocalization("txt_legendary_skin"),
        _ => "",
    };

    void Init()
    {
        var data = m_GainData!;
        var shown = LoadTool.Instantiate<SkinDisplayItem>(SkinDisplayItem.TemplatePath, m_ShowRoot, LoadTool.TransStayOption.Non);
        // The picture goes on the display item's first child; without that child or its Image the
        // step is skipped.
        if (shown != null && shown.Transform.ChildCount > 0 && shown.Transform.GetChild(0).GetComponent<Image>() is { } picture)
            Util.SetSprite(picture, SkinItem.PicturePath(data.Type, data.Index), false);
        if (m_bgImage != null) Util.SetSprite(m_bgImage, BackgroundPath(data.Rarity), false);
        if (m_ribbonImage != null) Util.SetSprite(m_ribbonImage, RibbonPath(data.Rarity), false);
        if (m_titleText != null) m_titleText.Content = GetTitleText(data.Rarity);
        if (m_circleBg != null) Util.SetSprite(m_circleBg, CirclePath(data.Rarity), false);
        if (m_reRollButton.Exists()) m_rvGrayEffect = GraphGrayEffect.AddComponent(m_reRollButton.SceneObject);
        if (m_maskBtn != null) m_maskBtn.OnClickEvent += ShowRvUnavailable;
        // All three effects start hidden so that OnStart can light just the one that matches the
        // rarity.
        m_commonEffect?.SetActive(false);
        m_rareEffect?.SetActive(false);
        m_legendaryEffect?.SetActive(false);
    }

    protected override void OnStart()
    {
        StageServices.RewardedReadyChanged += OnRvReady;
        _subscribed = true;
        m_claimButton?.OnClick.AddListener(Keep);
        BackKeys.AddEvent(Keep);
        m_reRollButton?.OnClick.AddListener(OnReRoll);
        // The event reports changes only from now on, so the current readiness is applied once by
        // hand to set the mask and the grey.
        OnRvReady(StageServices.RewardedIsReady());
        EventManager.SendRvEvent("rvImpression", m_rvKey, true);
        // The buttons are already hooked at this point, so a pop-up without data can still be
        // closed; it only lacks sound, effect and turning light.
        if (m_GainData is not { } data) return;
        StageServices.PlaySFX(SoundName(data.Rarity));
        var effect = data.Rarity switch
        {
            Rarity.Common => m_commonEffect,
            Rarity.Rare => m_rareEffect,
            Rarity.Legendary => m_legendaryEffect,
            _ => null,
        };
        effect?.SetActive(true);
        // The light turns slowly behind the skin: the one idle motion of the pop-up.
        m_circleBg?.Transform.LocalRotateTo(new System.Numerics.Vector3(0, 0, -360), 16f).SetLoops(-1, LoopType.Incremental).SetEase(Ease.Linear).SetTarget(SceneObject);
    }

    /// <summary>The last locked skin of its kind: no re-roll, the claim button centred.</summary>
    public void SetRVDisable()
    {
        m_rvButtonRoot?.SetActive(false);
        // Only the horizontal position changes; the height set in the layout is kept.
        if (m_claimButton?.Transform is RectTransform rt) rt.AnchoredPosition = new System.Numerics.Vector2(0, rt.AnchoredPosition.Y);
    }

    void OnRvReady(bool ready)
    {
        if (!this.Exists()) return;
        m_rvMask?.SetActive(!ready);
        m_rvGrayEffect?.SetGray(!ready);
    }

    void Keep() => CloseWith(true);

    void OnReRoll()
    {
        // Readiness is asked again at the click, because it can have changed since the last event.
        if (!StageServices.RewardedIsReady())
        {
            ShowRvUnavailable();
            return;
        }
        EventManager.SendRvEvent("rvClicked", m_rvKey, true);
        StageServices.ShowRewarded(m_rvKey, watched =>
        {
            // An unwatched video keeps the pop-up open with both choices. If the skin was kept in
            // the meantime, the video result is dropped and no second answer is sent.
            if (!watched || _closed) return;
            EventManager.SendRvEvent("rvWatched", m_rvKey, true);
            CloseWith(false);
        });
    }

    static void ShowRvUnavailable() => TextTip.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip"));

    void CloseWith(bool gain)
    {
        if (_closed || !this.Exists()) return;
        // The flag is set and the back key released before the listeners run, so a listener that
        // triggers another close is ignored. Destroy comes last, which leaves the pop-up intact
        // while its opener handles the answer.
        _closed = true;
        BackKeys.RemoveEvent(Keep);
        OnClosePopup?.Invoke(gain);
        Destroy(SceneObject);
    }

    protected override void OnDestroyed()
    {
        if (_subscribed) StageServices.RewardedReadyChanged -= OnRvReady;
        if (m_maskBtn != null) m_maskBtn.OnClickEvent -= ShowRvUnavailable;
        // Repeated here for a pop-up destroyed from outside, where CloseWith never ran and the
        // back key would still point at it.
        BackKeys.RemoveEvent(Keep);
    }
}
