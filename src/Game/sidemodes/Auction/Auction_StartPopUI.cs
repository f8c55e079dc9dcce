using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The pop-up that offers the auction order in place of the customer's normal start: the player starts
/// it, played as a VIP order, or after a while skips it, and the auction goes off.
/// </summary>
public sealed class Auction_StartPopUI : Component
{
    public const string TemplatePath = "UIPrefabs/Auction_StartPopUI";

    /// <summary>Seconds before the skip shows; seconds before the start without a skip goes by itself.</summary>
    public const float SkipDelay = 3f, AutoStart = 2f;

    public Button? m_StartBrn;
    public Button? m_SkipBtn;
    public SceneObject? m_ContentNoSkip, m_ContentWithSkip;
    public Button? m_TestOrder;
    public Action? CallBackEvent;

    readonly List<Tween> _pending = new();
    bool _started, _skipped;

    /// <summary>Opens the pop-up under the play UI root; <paramref name="CallBack"/> runs when the player skips.</summary>
    public static Auction_StartPopUI? Create(Action CallBack)
    {
        var popUp = LoadTool.Instantiate<Auction_StartPopUI>(TemplatePath, AuctionLinks.Current?.UiRoot, LoadTool.TransStayOption.Non);
        if (popUp != null) popUp.CallBackEvent = CallBack;
        return popUp;
    }

    protected override void OnStart()
    {
        var god = CommonDebugData.InGodMode;
        m_TestOrder?.SceneObject.SetActive(god);
        if (god) m_TestOrder?.OnClick.AddListener(() => { if (AuctionManager.Instance is { } a) a.Test_Order = true; });
        m_SkipBtn?.SceneObject.SetActive(false);
        if (GameSettingPrefs.AuctionNoSkip)
        {
            m_ContentNoSkip?.SetActive(true);
            m_ContentWithSkip?.SetActive(false);
            Later(AutoStart, OnStartActionEvent);
        }
        if (!GameSettingPrefs.AuctionWithSkip) return;
        m_ContentWithSkip?.SetActive(true);
        m_ContentNoSkip?.SetActive(false);
        m_StartBrn?.OnClick.AddListener(OnStartActionEvent);
        m_SkipBtn?.OnClick.AddListener(OnSKipActionEvent);
        Later(SkipDelay, ShowSkip);
    }

    void Later(float seconds, Action action) => _pending.Add(this.DelayedCall(seconds, action));

    void ShowSkip()
    {
        if (!_started && m_SkipBtn.Exists()) m_SkipBtn.SceneObject.SetActive(true);
    }

    /// <summary>A daily-bonus pop-up that is still open keeps the order waiting until it has gone.</summary>
    static bool CheckThirtyDayPopUp() => Runtime.FindObjectsOfType<ThirtyDayPopUp>().Any(p => !p.IsDestroyed && p.SceneObject.ActiveInHierarchy);

    void OnStartActionEvent()
    {
        if (_started || _skipped) return;
        if (CheckThirtyDayPopUp())
        {
            Later(0.1f, WaitForDailyBonus);
            return;
        }
        if (AuctionLinks.Current?.StartVipOrder() != true) return;
        _started = true;
        SceneObject.SetActive(false);
    }

    void WaitForDailyBonus()
    {
        if (CheckThirtyDayPopUp())
        {
            Later(0.1f, WaitForDailyBonus);
            return;
        }
        foreach (var tween in _pending) tween.Kill();
        _pending.Clear();
        Later(2f, OnStartActionEvent);
    }

    void OnSKipActionEvent()
    {
        if (_started || _skipped) return;
        _skipped = true;
        SceneObject.SetActive(false);
        AuctionManager.SaveState(false);
        CallBackEvent?.Invoke();
    }

    protected override void OnDestroyed()
    {
        CallBackEvent = null;
        foreach (var tween in _pending) tween.Kill();
        _pending.Clear();
    }
}
