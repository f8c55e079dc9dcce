using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// The order HUD: walks the customer in, shows her order, takes the single tap that starts the order,
/// decides how it starts, builds the case and the step chain, plays the case's intro and hands over
/// to the first step.
/// </summary>
public sealed partial class UIPanel : Component
{
    public static UIPanel? Instance;

    public SceneObject? Desk;
    public SceneObject? Phone;
    public SceneObject? SceneCharactor;

    /// <summary>The order has been started; the start runs once.</summary>
    public bool m_isStartCall;

    public Action? OnStartCallBack;

    /// <summary>The start button takes taps (once the bubble has popped in).</summary>
    public bool StartClickEnabled { get; private set; }

    protected override void OnStart() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Prepares the panel for the customer who has just come in.</summary>
    public void Initialized()
    {
        StartClickEnabled = false;
        // After the first order of a run the day-1 customers walk in too, so their tap can start the order.
        if (FlowSettings.DayIndex >= 2 || FlowSettings.HaveCheckFirstPlay) InitBubbleEvent();
    }

    /// <summary>The start button's tap: starts the order once.</summary>
    public void OnStartButton()
    {
        if (StartClickEnabled) OnStartClick();
    }

    /// <summary>Starts the order; a second tap or a later automatic start does nothing.</summary>
    public void OnStartClick()
    {
        if (m_isStartCall) return;
        m_isStartCall = true;
        OnStartCallBack?.Invoke();
        var manager = GameSceneManager.Instance;
        manager?.ShadowCamera?.SetActive(true);
        manager?.LockBar?.SetActive(false);
        manager?.SafeAreaMask?.SetActive(true);
        SceneCharactor?.SetActive(false);
        Desk?.SetActive(true);
        Phone?.SetActive(true);
        DoAction();
        Destroy(SceneObject);
    }

    void InitBubbleEvent() => StartClickEnabled = true;

    /// <summary>The start decision: revenge straight on, two cases, the maker selection, or the order's own maker.</summary>
    void DoAction()
    {
        if (RevengeManger.LevelRevengeEnable()) { OnSelectCallBack(); return; }
        var vipStarted = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        var paintSelect = MissionManager.Instance?.PaintSelect ?? true;
        if ((FlowSettings.DayIndex >= 2 && paintSelect) || vipStarted) { PopUpSelect(); return; }
        OnSelectCallBack();
    }

    /// <summary>Opens the maker selection; until it is in the game the order's own maker is taken.</summary>
    public void PopUpSelect() => OnSelectCallBack();

    /// <summary>Builds the requirement and the step chain for the chosen maker, then plays the case's intro.</summary>
    public void OnSelectCallBack()
    {
        MissionManager.Instance?.InitMission();
        GameSceneManager.Instance?.InitNextBtnClick();
        DoGame();
    }

    void DoGame()
    {
        Tweens.DelayedCall(0f, DoBegin);
    }

    /// <summary>The first step: the phone selection where the order begins with it, else the maker's first step.</summary>
    void DoBegin()
    {
        var manager = GameSceneManager.Instance;
        if (!manager.Exists()) return;
        var maker = FlowInputs.Maker;
        var vipStarted = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        if (LightRules.StartsWithPhoneSelection(maker, vipStarted, nextReturn: false))
        {
            manager.StepVipSelect.SceneObject.SetActive(true);
            manager.StepVipSelect.Begin();
            return;
        }
        manager.BeginFirstStep();
    }
}
