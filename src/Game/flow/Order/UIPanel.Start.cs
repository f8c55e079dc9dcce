using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The order's start: the tap, the start decision, the case and its step chain, the intro and the first step.
public sealed partial class UIPanel
{
    /// <summary>The desk's scale while the maker selection is open.</summary>
    static readonly Vector3 SelectDeskScale = new(2.2f, 2f, 2.21f);

    /// <summary>Starts the order; a second tap, a second start action or a later automatic start does nothing.</summary>
    public void OnStartClick()
    {
        if (!BeginStart()) return;
        if (GameSceneManager.IsTwoCaseOrder) CustomerManager.Instance?.PlayerModle?.SetActive(false);
        else ShowWorkDesk();
        if (GameSettingPrefs.DayIndex <= 1) DoAction();
        else SplashWhite.Creat().ShowSplashWhite(DoAction, false);
        if (OrderStartRules.ReportsStart(RevengeManger.LevelRevengeEnable(), GameSettingPrefs.Pre_Cleaning, GameSettingPrefs.DayIndex)) ReportStart();
        Destroy(SceneObject);
    }

    /// <summary>Starts a special order with the maker it offers: once, without the splash and the maker selection.</summary>
    public void StartOrder()
    {
        if (!BeginStart()) return;
        ShowWorkDesk();
        BrushManager.Instance?.InitGradientColor();
        OnSelectCallBack();
        if (VipPopUp.Exists()) Destroy(VipPopUp.SceneObject);
        Destroy(SceneObject);
    }

    /// <summary>The start's first steps, shared by every way an order starts; false once it has started.</summary>
    bool BeginStart()
    {
        if (m_isStartCall) return false;
        m_isStartCall = true;
        var manager = GameSceneManager.Instance;
        manager?.ShadowCamera?.SetActive(true);
        OnStartCallBack?.Invoke();
        manager?.LockBar?.SetActive(false);
        manager?.SafeAreaMask?.SetActive(true);
        return true;
    }

    /// <summary>The shop and its customer give way to the desk and the case holder.</summary>
    void ShowWorkDesk()
    {
        SceneCharactor?.SetActive(false);
        Desk?.SetActive(true);
        Phone?.SetActive(true);
    }

    static void ReportStart()
    {
        if (IsVip) EventManager.SendVipLevelStarted(GameSettingPrefs.VipTotalTimes + 1);
        else EventManager.SendMissionStarted();
    }

    /// <summary>The start decision: revenge straight on, the maker selection from day 2, or the order's own maker.</summary>
    void DoAction()
    {
        if (RevengeManger.LevelRevengeEnable()) { OnSelectCallBack(); return; }
        if (GameSceneManager.IsTwoCaseOrder) { CaseSelect.Creat(PopUpSelect); return; }
        var vipStarted = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        var paintSelect = MissionManager.Instance?.PaintSelect ?? true;
        if ((GameSettingPrefs.DayIndex >= 2 && paintSelect) || vipStarted) { PopUpSelect(); return; }
        OnSelectCallBack();
    }

    /// <summary>Opens the maker selection; the chosen maker builds the order.</summary>
    public void PopUpSelect()
    {
        var root = PhoneManager.Instance?.PhoneRoot?.SceneObject.GetComponent<Animator>();
        if (root != null) root.Enabled = false;
        var manager = GameSceneManager.Instance;
        if (manager?.Desk is { } desk)
        {
            desk.Transform.LocalPosition = MLStringDefine.DeskPosition;
            desk.Transform.LocalScale = SelectDeskScale;
            desk.Transform.LocalRotation = Quaternion.Identity;
        }
        manager?.FillGameobject?.SetActive(false);
        manager?.LockBar?.SetActive(false);
        var popUp = FeatureSelectPopUp.Creat();
        if (popUp == null)
        {
            OnSelectCallBack();
            return;
        }
        popUp.Init();
        popUp.OnFeatureItemClick += OnSelectCallBack;
    }

    /// <summary>Builds the requirement and the step chain for the chosen maker, then plays the case's intro.</summary>
    public void OnSelectCallBack()
    {
        var phones = PhoneManager.Instance;
        var maker = FlowInputs.Maker;
        var builtForGlitter = false;
        if (GameSettingPrefs.GlitterMaker && maker == PrepareType.LiquidGlitter)
        {
            var vipStarted = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
            int[] glitterPhones = [0, 2, 6, 8];
            phones?.Initialized(vipStarted ? 0 : glitterPhones[Rand.Range(0, glitterPhones.Length)], false);
            builtForGlitter = !vipStarted;
        }
        GameSceneManager.Instance?.SoundManager?.StopSFX();
        MissionManager.Instance?.InitMission();
        GameSceneManager.Instance?.InitNextBtnClick();
        if (!builtForGlitter) phones?.Initialized(0, false);
        ShowCase(phones, maker);
        DoGame();
    }

    /// <summary>Shows the case model the maker works on; a pop-it case is built by the pop-it step.</summary>
    static void ShowCase(PhoneManager? phones, PrepareType maker)
    {
        if (maker == PrepareType.PopIt)
        {
            var config = Resources.Load<PopItPhoneConfig>(PopItConfigPath);
            if (config?.PopItConfigs.Count > 0) StepPopItBase.GetInstance().CreatPhone(config.PopItConfigs[0], true);
            return;
        }
        if (GameSettingPrefs.StencilPaint && maker == PrepareType.Spray) phones?.SetStencil();
        phones?.ShowPhone();
    }

    public const string PopItConfigPath = "Pop/PopItConfig";

    /// <summary>The case's intro clip; the first step starts when it has played.</summary>
    static void DoGame()
    {
        var clip = FlowInputs.Maker == PrepareType.PopIt && GameSettingPrefs.ImprovePopit ? "stage2_1_improvepopit" : MLStringDefine.AnimNameStage01;
        PlayIntro(clip, DoBegin);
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
        }
        else manager.BeginFirstStep();
        ShortTimeHUD.Create(true);
    }
}
