/*
 * Keeps one keychain offer alive at a time: Create builds it from the template, and Init fills
 * Content with icons before OnStart begins the skip timer. A tap on an icon runs OnButtonClick,
 * which marks it, swaps the hung decoration and picks which of the two claim buttons shows. That
 * choice rests on video readiness and on decoration, so OnRvStateChange makes it again when
 * readiness changes. The video's result and Skip both hand over through OnTriggerNext and leave
 * the pop-up standing; Clear destroys it.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// Offers every keychain for a rewarded video: a tap hangs it on the case at once, the claim button
/// plays the video, and a failed video takes it off again. The skip label, after 4 s, ends the offer
/// with no keychain. Nothing is locked or won here; the opener sets what comes next.
/// </summary>
public sealed class RewardPopUp : Component
{
    public const string TemplatePath = "UIPrefabs/RewardPopUp";
    public const string IconPath = "UIPrefabs/RvRewardIcon";
    public const int StateId = 6;
    public const float SkipDelay = 4f;

    public Transform? Content;
    public Button? _aviable;
    public Button? _unAviable;
    public SceneObject? Common;
    public Text? m_NoNeedText;
    public Image? ImageBg;
    public Action? OnTriggerNext;
    public string m_rvKey = "phone_decoration";
    public SceneObject? decoration;
    public Tween? id;
    public Action? OnAdClick;
    /// <summary>
    /// Limits the impression event to one per pop-up, however many icons are tapped.
    /// </summary>
    public bool m_haveSend;

    static RewardPopUp? _target;
    bool _subscribed;

    internal static void ResetStatics() => _target = null;

    public static RewardPopUp? Create()
    {
        // A living pop-up is handed back as it is, so Init does not fill and subscribe twice. A
        // failed load stores nothing, and the next call tries again.
        if (_target.Exists()) return _target;
        Log.Error("Reward Popup Create ...........");
        var popup = LoadTool.Instantiate<RewardPopUp>(TemplatePath, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Non);
        if (popup == null) return null;
        popup.Init();
        _target = popup;
        return popup;
    }

    public static void Clear()
    {
        if (_target.Exists()) Destroy(_target.SceneObject);
        _target = null;
    }

    void Init()
    {
        StageServices.RewardedReadyChanged += OnRvStateChange;
        _subscribed = true;
        _aviable?.SceneObject.SetActive(false);
        _unAviable?.SceneObject.SetActive(true);
        _aviable?.OnClick.AddListener(ShowAddReward);
        _unAviable?.OnClick.AddListener(() =>
        {
            if (OrderStage.Current?.KeyChain.Exists() == true) SideTips.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip"));
        });
        // Short-timed keychains are left out. IDs are compared as text, so "10" would come before
        // "2".
        var keychains = KeychainGLDData.GetInstance().KeychainDates.Values
            .Where(k => k.State != KeychainState.ShortTimed)
            .OrderBy(k => k.ID, StringComparer.Ordinal);
        foreach (var keychain in keychains) AddIcon(keychain);
    }

    void AddIcon(KeychainData keychain)
    {
        var item = LoadTool.Instantiate(IconPath, Content, LoadTool.TransStayOption.Non);
        if (item == null) return;
        item.Name = keychain.ID;
        // A tap passes on only the item, so the item itself carries the keychain's ID.
        item.AddComponent<DecorationNameTag>().DecorationName = keychain.ID;
        if (item.Transform.FindChild("Icon")?.GetComponent<Image>() is { } icon)
        {
            Util.SetSprite(icon, keychain.GetIconPath(), false);
            icon.GetComponent<Button>()?.OnClick.AddListener(() => OnButtonClick(item));
        }
        if (item.Transform.FindChild("Select")?.GetComponent<Image>() is { } select) Util.SetSprite(select, keychain.GetSelectIconPath(), false);
    }

    protected override void OnStart()
    {
        Adapt();
        m_NoNeedText?.SceneObject.SetActive(false);
        // The handle is kept so that claiming, skipping or destroying the pop-up can stop the
        // label from appearing later.
        id = this.DelayedCall(SkipDelay, () => m_NoNeedText?.SceneObject.SetActive(true));
        m_NoNeedText?.GetComponent<Button>()?.OnClick.AddListener(Skip);
        EventManager.SendStateStarted(StateId);
    }

    void Adapt()
    {
        var height = AutoAdapt.GetHeight();
        if (m_NoNeedText?.RectTransform is { } skip) skip.AnchoredPosition = new Vector2(0, height);
        // The background sits one label height above the label: with a height of 50 and a label 80
        // tall, its y is 130. A missing label counts as 0.
        if (ImageBg?.RectTransform is { } bg) bg.AnchoredPosition = new Vector2(0, (m_NoNeedText?.RectTransform?.SizeDelta.Y ?? 0) + height);
    }

    void OnButtonClick(SceneObject item)
    {
        ShowSelect(item);
        // The previous keychain goes before the next is made, so the pop-up hangs one at most.
        RemoveDecoration();
        decoration = KeyChainTool.CreatDecoration(item);
        // A claim needs both a ready video and a keychain that was really created; otherwise the
        // unavailable button shows.
        var offer = StageServices.RewardedIsReady() && decoration != null;
        _aviable?.SceneObject.SetActive(offer);
        _unAviable?.SceneObject.SetActive(!offer);
        if (m_haveSend) return;
        m_haveSend = true;
        EventManager.SendRvEvent("rvImpression", m_rvKey, false);
    }

    void ShowSelect(SceneObject item)
    {
        if (Content == null) return;
        for (var i = 0; i < Content.ChildCount; i++)
        {
            var child = Content.GetChild(i);
            child.FindChild("Select")?.SceneObject.SetActive(child.SceneObject == item);
        }
    }

    void ShowAddReward()
    {
        id?.Kill();
        OnAdClick?.Invoke();
        // Readiness is asked again because it may have changed since the button was shown. When no
        // video is ready, the buttons swap and the offer stays open.
        var ready = StageServices.RewardedIsReady();
        Log.Error("RvIsReady:" + (ready ? "True" : "False"));
        EventManager.SendRvEvent("rvClicked", m_rvKey, false);
        _aviable?.SceneObject.SetActive(ready);
        _unAviable?.SceneObject.SetActive(!ready);
        if (!ready) return;
        // The keychain already hangs on the case, so a watched video only reports. OnTriggerNext
        // runs after either result.
        StageServices.ShowRewarded(m_rvKey, watched =>
        {
            if (watched)
            {
                EventManager.SendStateCompleted(StateId);
                EventManager.SendRvEvent("rvWatched", m_rvKey, false);
            }
            else RemoveDecoration();
            OnTriggerNext?.Invoke();
        });
    }

    void Skip()
    {
        DestroyMove();
        id?.Kill();
        m_NoNeedText?.SceneObject.SetActive(false);
        RemoveDecoration();
        OnTriggerNext?.Invoke();
        EventManager.SendStateCompleted(StateId);
    }

    /// <summary>
    /// Takes the ChainMove component off the case's chain and leaves the chain itself in place.
    /// </summary>
    static void DestroyMove()
    {
        var chain = OrderStage.Current?.KeyChain;
        if (chain.Exists() && chain.GetComponent<ChainMove>() is { } move) Destroy(move);
    }

    void RemoveDecoration()
    {
        if (decoration.Exists()) DestroyImmediate(decoration);
        // The null matters beyond clean-up: OnRvStateChange reads it as nothing chosen and keeps
        // the claim button hidden.
        decoration = null;
    }

    void OnRvStateChange(bool ready)
    {
        var offer = ready && decoration != null;
        _aviable?.SceneObject.SetActive(offer);
        _unAviable?.SceneObject.SetActive(!offer);
    }

    protected override void OnDestroyed()
    {
        id?.Kill();
        // The event belongs to StageServices and outlives the pop-up, so a handler left on it
        // would still be called after destruction.
        if (_subscribed) StageServices.RewardedReadyChanged -= OnRvStateChange;
        if (_target == this) _target = null;
    }
}
