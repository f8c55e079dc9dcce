using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>
/// The order HUD: walks the customer in, shows her order bubble, takes the single tap that starts the
/// order, decides how it starts, builds the case and the step chain, plays the case's intro and hands
/// over to the first step. Its object goes when the order starts; the start sequence runs on from
/// delayed calls that touch only the other managers.
/// </summary>
public sealed class UIPanel : Component
{
    public static UIPanel? Instance;

    public Button? m_StartButton;
    public Button? SettingButton;
    public Button? SkinButton;
    public SceneObject? SkinButtonTip;
    public Text? StartText;
    public Text? DayText;
    public Text? VipClientText;
    public float AlphaAniTime = 0.35f;
    public Ease alphaHideType = Ease.OutQuad;
    public Ease scaleHideType = Ease.OutBack;
    public Transform? Grid;
    public SceneObject? Desk;
    public SceneObject? Phone;
    public SceneObject? SceneCharactor;
    public CanvasGroup? QiPaoVanvasGroup;
    public Text? m_SpeekText;
    public Button? skip;
    public List<SceneObject> m_PhoneIcon = new();

    /// <summary>The order has been started; the start runs once.</summary>
    public bool m_isStartCall;

    public Action? OnStartCallBack;

    protected override void OnStart()
    {
        Instance = this;
        m_StartButton?.OnClick.AddListener(OnStartClick);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public Button? StartButton => m_StartButton;

    /// <summary>Prepares the panel for the customer who has just come in.</summary>
    public void Initialized()
    {
        skip?.SceneObject.SetActive(false);
        m_StartButton?.SceneObject.SetActive(true);
        if (StartText != null)
        {
            StartText.SceneObject.SetActive(true);
            StartText.Content = FlowTexts.Get("txt_tap_to_start");
        }
        Grid?.SceneObject.SetActive(true);
        if (m_StartButton != null) m_StartButton.Interactable = false;
        // After a run's first order the day-1 customers walk in too, so that their tap can start the order.
        if (GameSettingPrefs.DayIndex < 2 && !GameSettingPrefs.HaveCheckFirstPlay) return;
        CustomerManager.Instance?.PlayCome(InitBubbleEvent);
        InitUi();
    }

    /// <summary>Starts the order; a second tap, a second start action or a later automatic start does nothing.</summary>
    public void OnStartClick()
    {
        if (m_isStartCall) return;
        m_isStartCall = true;
        var manager = GameSceneManager.Instance;
        manager?.ShadowCamera?.SetActive(true);
        OnStartCallBack?.Invoke();
        manager?.LockBar?.SetActive(false);
        manager?.SafeAreaMask?.SetActive(true);
        SceneCharactor?.SetActive(false);
        Desk?.SetActive(true);
        Phone?.SetActive(true);
        if (GameSettingPrefs.DayIndex <= 1) DoAction();
        else SplashWhite.Creat().ShowSplashWhite(DoAction, false);
        if (!RevengeManger.LevelRevengeEnable() && (!GameSettingPrefs.Pre_Cleaning || GameSettingPrefs.DayIndex <= 1))
        {
            if (CustomerManager.Instance.Exists() && CustomerManager.Instance.IsVipCustomer) EventManager.SendVipLevelStarted(GameSettingPrefs.VipTotalTimes + 1);
            else EventManager.SendMissionStarted();
        }
        Destroy(SceneObject);
    }

    void InitUi()
    {
        if (DayText != null)
        {
            DayText.SceneObject.SetActive(true);
            DayText.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, FlowTexts.Get("txt_day_2"), GameSettingPrefs.ShowDay);
        }
        VipClientText?.SceneObject.SetActive(false);
    }

    /// <summary>Pops the order bubble in; the start button takes taps once it is fully in.</summary>
    void InitBubbleEvent()
    {
        var bubble = QiPaoVanvasGroup;
        if (!bubble.Exists())
        {
            if (m_StartButton != null) m_StartButton.Interactable = true;
            return;
        }
        bubble.SceneObject.SetActive(true);
        bubble.Alpha = 0f;
        bubble.Transform.LocalScale = Vector3.Zero;
        bubble.SceneObject.DelayedCall(0.2f, () =>
        {
            bubble.FadeTo(1f, AlphaAniTime).SetEase(alphaHideType).SetUpdate(true);
            bubble.Transform.ScaleTo(1f, AlphaAniTime).SetEase(scaleHideType).SetUpdate(true).OnComplete(() =>
            {
                if (m_StartButton != null) m_StartButton.Interactable = true;
            });
        });
    }

    /// <summary>The start decision: revenge straight on, the maker selection from day 2, or the order's own maker.</summary>
    void DoAction()
    {
        if (RevengeManger.LevelRevengeEnable()) { OnSelectCallBack(); return; }
        var vipStarted = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        var paintSelect = MissionManager.Instance?.PaintSelect ?? true;
        if ((GameSettingPrefs.DayIndex >= 2 && paintSelect) || vipStarted) { PopUpSelect(); return; }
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
    static void DoBegin()
    {
        var manager = GameSceneManager.Instance;
        if (!manager.Exists()) return;
        var vipStarted = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        if (LightRules.StartsWithPhoneSelection(FlowInputs.Maker, vipStarted, nextReturn: false))
        {
            manager.StepVipSelect.SceneObject.SetActive(true);
            manager.StepVipSelect.Begin();
            return;
        }
        manager.BeginFirstStep();
    }
}
