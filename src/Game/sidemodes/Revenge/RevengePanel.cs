/*
 * Leads the revenge customer either into the order or out of the shop. OnStart wires the buttons
 * by RVGroup and, when customer selection is on, calls SetButton for the two-customer choice. Init
 * has to run before a start or skip counts. StartRevengeGame and OnSkipClick both check _started
 * and _skipped, so whichever comes first shuts out the other.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The revenge customer's start panel: a free start (or one by video when revenge orders are had for
/// a video), and with that switch a skip after a while that counts the revenge as finished.
/// </summary>
public sealed partial class RevengePanel : Component
{
    public const string TemplatePath = "Prefabs/RevengePanel";

    public Action? OnSkip;
    public Button? m_SkipBtn;
    public CommonRvButton? m_RVStartBtn;
    public Button? m_FreeStartBtn;
    public bool canClick;

    public static bool RVGroup => GameSettingPrefs.V290_REVENGE_FOR_RV;

    bool _skipped, _started;

    static ICounterCustomer? Customer => CounterCustomer.Current;

    public static RevengePanel? Create() =>
        LoadTool.Instantiate<RevengePanel>(TemplatePath, Customer?.Canvas, LoadTool.TransStayOption.Local);

    /// <summary>The order bubble is in: start and skip are accepted.</summary>
    public void Init() => canClick = true;

    protected override void OnStart()
    {
        m_SkipBtn?.SceneObject.SetActive(false);
        m_RVStartBtn?.SceneObject.SetActive(RVGroup);
        m_FreeStartBtn?.SceneObject.SetActive(!RVGroup);
        m_SkipBtn?.OnClick.AddListener(OnSkipClick);
        if (m_RVStartBtn != null) m_RVStartBtn.OnRvCallBack += OnRvAction;
        m_FreeStartBtn?.OnClick.AddListener(StartRevengeGame);
        SceneObject.DelayedCall(GameSettingPrefs.WaitTime, () =>
        {
            if (RVGroup && m_SkipBtn.Exists() && !_skipped) m_SkipBtn.SceneObject.SetActive(true);
        });
        if (GameSettingPrefs.V310_customer_select) SetButton();
    }

    protected override void OnDestroyed()
    {
        if (m_RVStartBtn != null) m_RVStartBtn.OnRvCallBack -= OnRvAction;
        OnSkip = null;
    }

    void OnRvAction(bool pSuccess)
    {
        if (pSuccess) StartRevengeGame();
    }

    void StartRevengeGame()
    {
        // The existence check matters because SetEvent also gives this method to the customer as a
        // tap handler, which may be called once the panel is gone.
        if (!canClick || _started || _skipped || !this.Exists()) return;
        _started = true;
        EventManager.LogEvent(4, "revengeLevelStart", new Dictionary<string, object>
        {
            ["startType"] = RVGroup ? "RV" : "Free",
            ["maker"] = RevengeManger.GetPrepareType().ToString(),
        }, false, false);
        BrushManager.Instance?.InitGradientColor();
        Customer?.StartRevengeOrder();
        Destroy(SceneObject);
    }

    void OnSkipClick()
    {
        if (!canClick || _skipped || _started) return;
        _skipped = true;
        OnSkip?.Invoke();
        // Hidden by scale rather than destroyed, because the delayed calls below are started on
        // this object and OnNextPlayerComeIn still has to run.
        Transform.LocalScale = Vector3.Zero;
        m_SkipBtn?.SceneObject.SetActive(false);
        var angry = Customer?.Play("angry") ?? 0f;
        // The waits add up: an angry clip of 2 s and an exit of 3 s bring the next customer after
        // 2 + 3 + 1 = 6 s. Without a customer both clips count as 0, leaving 1 s.
        SceneObject.DelayedCall(angry, () =>
        {
            var go = Customer?.Play("irl_go") ?? 0f;
            SceneObject.DelayedCall(go + 1f, OnNextPlayerComeIn);
        });
    }

    void OnNextPlayerComeIn()
    {
        // The finished flag makes LevelRevengeEnable answer false, and the raised count moves
        // GetCustomerData to the next row. Both are set before NextCustomer is called.
        var saved = new RevengeSaveMode();
        saved.LevelRevengeFinished = true;
        saved.RevengeLevelFinishedTimes++;
        Destroy(SceneObject);
        Customer?.NextCustomer(false);
    }
}
