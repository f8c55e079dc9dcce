/*
 * Controls what one list item shows: a try mark that depends on whether a rewarded video is ready,
 * a lock cover and a selection frame. Init wires the video buttons of a locked item and subscribes
 * to readiness changes, which InitState turns into one of two looks. A watched video sets rvState,
 * runs RvResultCallBack and hides the marks. The subscription ends in CloseRVButton or on
 * destruction, whichever comes first.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.SideModes;

/// <summary>One item of the keychain list: its icon and selection frame, a lock cover, and an optional try by video.</summary>
public sealed class CommonSelectIcon : Component
{
    public Action? RvResultCallBack;
    public Button? m_EnableRv;
    public Button? m_DisAbleRv;
    public Image? Image_Icon;
    public Image? Image_lock;
    public Image? Image_Select;
    public SceneObject? Try;
    public SceneObject? DisTry;
    public bool rvState;
    public string m_Rvkey = "tryKeychain";

    bool _subscribed;

    /// <summary>
    /// The cover is the parent of the lock image, so hiding it also hides the image.
    /// </summary>
    public SceneObject? LockCover => Image_lock?.Transform.Parent?.SceneObject;

    public bool Selected => Image_Select.Exists() && Image_Select.SceneObject.ActiveSelf;

    /// <summary>
    /// An unlocked item needs no video, so it gets no listeners and no subscription. Call this once
    /// per item, since a second call would add the listeners and the subscription again.
    /// </summary>
    public void Init(bool unlock)
    {
        if (unlock)
        {
            Try?.SetActive(false);
            DisTry?.SetActive(false);
            return;
        }
        InitState(StageServices.RewardedIsReady());
        m_EnableRv?.OnClick.AddListener(PlayRv);
        m_DisAbleRv?.OnClick.AddListener(() => SideTips.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip")));
        EventManager.SendRvEvent("rvImpression", m_Rvkey, false);
        StageServices.RewardedReadyChanged += OnRvStateChange;
        _subscribed = true;
    }

    public void InitState(bool ready)
    {
        // After a watched video, readiness changes are ignored; otherwise the next one would bring
        // the try mark back.
        if (!GameSettingPrefs.KeychainTry || rvState) return;
        Try?.SetActive(ready);
        m_EnableRv?.SceneObject.SetActive(ready);
        DisTry?.SetActive(!ready);
        m_DisAbleRv?.SceneObject.SetActive(!ready);
    }

    public void OnRvStateChange(bool ready) => InitState(ready);

    public void PlayRv()
    {
        EventManager.SendRvEvent("rvClicked", m_Rvkey, false);
        StageServices.ShowRewarded(m_Rvkey, TryCallBack);
    }

    public void TryCallBack(bool success)
    {
        // The video can end after the pop-up and this item are gone, hence the existence check.
        if (!success || !this.Exists()) return;
        rvState = true;
        EventManager.SendRvEvent("rvWatched", m_Rvkey, false);
        RvResultCallBack?.Invoke();
        Try?.SetActive(false);
        DisTry?.SetActive(false);
    }

    public void CloseRVButton()
    {
        DisTry?.SetActive(false);
        Try?.SetActive(false);
        LockCover?.SetActive(false);
        Image_lock?.SceneObject.SetActive(false);
        m_EnableRv?.SceneObject.SetActive(false);
        m_DisAbleRv?.SceneObject.SetActive(false);
        Unsubscribe();
    }

    public void LinkUI() { }

    void Unsubscribe()
    {
        if (!_subscribed) return;
        // The event is static and would keep a destroyed item referenced and called.
        StageServices.RewardedReadyChanged -= OnRvStateChange;
        _subscribed = false;
    }

    protected override void OnDestroyed() => Unsubscribe();
}
