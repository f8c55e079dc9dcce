/*
 * Shows one of two buttons depending on whether a rewarded advert is ready, and carries a tap
 * through to the advert's result. Start wires both buttons, sets the look once from the current
 * readiness, then follows RewardedReadyChanged. A tap on the available button raises OnClick, then
 * asks StageServices to show the advert, whose outcome comes back through OnRvPlayCallBack to
 * OnRvCallBack. A successful view ends the subscription, so later readiness changes no longer
 * bring the offer back. Owners should set the location and text before start, which reads both.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The reusable button that offers a reward for watching an advert: one look while an advert is ready,
/// another while none is; plays the advert for its placement and reports the result to its owner.
/// </summary>
public sealed class CommonRvButton : Component
{
    public const string Incomplete = "NullRefrence exception , Please Check if the button is null";

    public Button? _rvAvailable;
    public Button? _rvUnAvilable;
    public string m_buttonText = "";
    public string m_Location = "";
    public SceneObject? m_Mask;
    public Text? _rvText;
    public Text? _rvUnText;
    public string m_commonSound = MLStringDefine.General_Tap;
    public string m_Lock = "tap_lock_item";
    public bool isMask;
    public bool rv = true;
    public bool isShock;

    public event Action<bool>? OnRvCallBack;
    public event Action? OnClick;

    /// <summary>
    /// True only while OnRvStateChange is attached, so Unsubscribe can run after a reward and again
    /// on destruction without harm.
    /// </summary>
    bool _subscribed;

    public void SetLocation(string location) => m_Location = location;

    public void SetMultiRv(string pText)
    {
        m_buttonText = Texts.Get(pText);
        if (_rvText != null) _rvText.Content = m_buttonText;
    }

    protected override void OnStart()
    {
        if (Complete())
        {
            _rvAvailable!.OnClick.AddListener(OnRvClick);
            _rvUnAvilable!.OnClick.AddListener(PlayUnAvilableSFX);
        }
        // A button with no label (an icon only) has nothing to look up.
        if (m_buttonText.Length > 0) m_buttonText = Texts.Get(m_buttonText);
        var ready = StageServices.RewardedIsReady();
        m_Mask?.SetActive(false);
        if (_rvText != null) _rvText.Content = m_buttonText;
        if (_rvUnText != null) _rvUnText.Content = m_buttonText;
        if (Complete())
        {
            ShowReady(ready);
            // The impression is sent only if an advert is ready at start; a later switch to ready
            // sends none.
            if (ready && m_Location.Length > 0) EventManager.SendRvEvent(MLStringDefine.RVImpression, m_Location, false);
        }
        StageServices.RewardedReadyChanged += OnRvStateChange;
        _subscribed = true;
    }

    protected override void OnUpdate()
    {
        if (!CommonDebugData.InGodMode || !Input.GetKeyDown(Key.T)) return;
        rv = !rv;
        OnRvStateChange(rv);
    }

    protected override void OnDestroyed() => Unsubscribe();

    void OnRvStateChange(bool pIsRv)
    {
        if (Complete()) ShowReady(pIsRv);
    }

    void OnRvClick()
    {
        // Owners hear of the tap before the advert is requested, so whatever they set up here is
        // in place when the result arrives.
        OnClick?.Invoke();
        if (isShock) Haptics.Play(HapticType.HeavyImpact);
        if (OrderStage.Current != null) Sfx.Play(m_commonSound);
        if (m_Mask != null && isMask) m_Mask.SetActive(true);
        if (m_Location.Length > 0) EventManager.SendRvEvent(MLStringDefine.RvClicked, m_Location, false);
        StageServices.ShowRewarded(m_Location, OnRvPlayCallBack);
    }

    void OnRvPlayCallBack(bool pSuccess)
    {
        // The result can arrive after this button or its mask is destroyed, hence the Exists
        // checks.
        if (m_Mask.Exists() && isMask) m_Mask.SetActive(false);
        if (pSuccess && this.Exists())
        {
            // Must come before the used-up look is set, or a readiness change could show the
            // available button again.
            Unsubscribe();
            if (Complete())
            {
                _rvAvailable!.SceneObject.SetActive(false);
                _rvUnAvilable!.SceneObject.SetActive(true);
                _rvUnAvilable.Enabled = false;
            }
            if (m_Location.Length > 0) EventManager.SendRvEvent(MLStringDefine.RVWatched, m_Location, false);
        }
        // Raised for failure as well as success, and even if this component is gone, so the owner
        // can always finish its own flow.
        OnRvCallBack?.Invoke(pSuccess);
    }

    void PlayUnAvilableSFX()
    {
        if (OrderStage.Current == null) return;
        Sfx.Play(m_Lock);
        TextTip.Show(Texts.Get("txt_rvunavible_tip"));
    }

    void ShowReady(bool ready)
    {
        _rvAvailable!.SceneObject.SetActive(ready);
        _rvUnAvilable!.SceneObject.SetActive(!ready);
    }

    bool Complete()
    {
        // Both views are needed because ShowReady and the click wiring dereference them unchecked;
        // callers test this first.
        if (_rvAvailable.Exists() && _rvUnAvilable.Exists()) return true;
        Log.Error(Incomplete);
        return false;
    }

    void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        StageServices.RewardedReadyChanged -= OnRvStateChange;
    }
}
