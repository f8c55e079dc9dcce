using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The widget on a locked goods icon that offers to try the item for a rewarded video on a VIP
/// customer's order; on a revenge spray icon it carries the spray's video button. The unlock lasts
/// as long as the icon: its owner hears every result and opens the item after a watched video.
/// </summary>
public sealed class PlayVipRv : Component
{
    public Action<PlayVipRv>? RvResultCallBack;
    public Button? m_EnableRv;
    public Button? m_DisAbleRv;
    public Button? ThisBtn;
    public bool rvState;
    public Transform? AllBtn;
    public Transform? DisAllBtn;
    public SceneObject? VipTry;
    public SceneObject? DisVipTry;
    public SceneObject? VipMask;
    public SceneObject? normask;
    public SceneObject? special;
    public CommonRvButton? m_rvButton;
    public Button? ClickBtn;
    public bool m_init;
    public bool m_onlyIcon;
    public bool SendRv = true;
    public string m_Location = "";
    public bool CanShow;

    bool _subscribed;

    public CommonRvButton? rvButton => m_rvButton;

    /// <summary>The placement: the icon's name up to its first "_".</summary>
    public string m_Rvkey
    {
        get
        {
            var name = SceneObject.Name;
            var cut = name.IndexOf('_');
            return cut < 0 ? name : name[..cut];
        }
    }

    protected override void OnStart()
    {
        InitState();
        StageServices.RewardedReadyChanged += OnReadyChanged;
        _subscribed = true;
        m_EnableRv?.OnClick.AddListener(PlayRv);
        m_DisAbleRv?.OnClick.AddListener(() => TextTip.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip")));
        if (!m_onlyIcon && VipOrder.IsStarted && (Shown(VipTry) || Shown(DisVipTry)))
            EventManager.SendRvEvent(MLStringDefine.RVImpression, m_Rvkey, false);
    }

    protected override void OnUpdate()
    {
        if (m_init) return;
        m_init = true;
        if (AllBtn != null && m_EnableRv != null) AllBtn.SetParent(m_EnableRv.Transform, false);
        if (DisAllBtn != null && m_DisAbleRv != null) DisAllBtn.SetParent(m_DisAbleRv.Transform, false);
    }

    protected override void OnDestroyed()
    {
        if (_subscribed) StageServices.RewardedReadyChanged -= OnReadyChanged;
        _subscribed = false;
    }

    void OnReadyChanged(bool ready) => InitState();

    /// <summary>On a VIP order, an item not yet tried shows its try for a ready advert, its not-ready look otherwise.</summary>
    public void InitState()
    {
        if (m_onlyIcon || !VipOrder.IsStarted || rvState) return;
        var ready = StageServices.RewardedIsReady();
        Show(VipTry, ready);
        Show(m_EnableRv?.SceneObject, ready);
        Show(DisVipTry, !ready);
        Show(m_DisAbleRv?.SceneObject, !ready);
    }

    public void PlayRv()
    {
        var placement = m_Location;
        if (SendRv)
        {
            placement = m_Rvkey;
            EventManager.SendRvEvent(MLStringDefine.RvClicked, placement, false);
        }
        StageServices.ShowRewarded(placement, OnVipTryCallBack);
    }

    public void OnVipTryCallBack(bool pTry)
    {
        if (!this.Exists()) return;
        CanShow = pTry;
        if (pTry)
        {
            rvState = true;
            Show(VipMask, false);
            Show(normask, false);
            if (SendRv) EventManager.SendRvEvent(MLStringDefine.RVWatched, m_Rvkey, false);
        }
        RvResultCallBack?.Invoke(this);
    }

    /// <summary>Leaves the icon alone: the try looks and buttons go.</summary>
    public void ShowOnlyIcon()
    {
        m_onlyIcon = true;
        Show(DisVipTry, false);
        Show(VipTry, false);
        Show(m_EnableRv?.SceneObject, false);
        Show(m_DisAbleRv?.SceneObject, false);
    }

    public void EnableSpecial(bool pEnable) => Show(special, pEnable);

    static bool Shown(SceneObject? o) => o.Exists() && o.ActiveSelf;

    static void Show(SceneObject? o, bool on)
    {
        if (o.Exists()) o.SetActive(on);
    }
}
