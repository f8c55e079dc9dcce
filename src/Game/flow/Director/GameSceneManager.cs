using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The director of one order in the play scene: it holds the order's step objects, wires each step's
/// completion to the handler that starts the next one, keeps the current step number for the HUD's
/// lights and starts the first step.
/// </summary>
public sealed partial class GameSceneManager : Component
{
    public static GameSceneManager? Instance;

    internal static void ResetStatics() => Instance = null;

    /// <summary>The current step of the order, from 1 once the chain is wired.</summary>
    public int CurStep;

    public Action<int>? OnStepChange;

    /// <summary>The order has been booked; at most once per scene.</summary>
    public bool HadShowUnLock;

    public SceneObject? ParticleSystem;
    public SceneObject? FillGameobject;
    public SceneObject? SceneCharactor;
    public SceneObject? Desk;
    public SceneObject? Propylene_ani;
    public SceneObject? PenMoveRoot;
    public SceneObject? SphereColor;
    public SceneObject? BottleColor;
    public SceneObject? BrushPen001;
    public SceneObject? InputManager_;
    public Transform? ShapeRayHit;

    /// <summary>The acrylic blob is on the case and may be shaped.</summary>
    public bool CanChange;
    public SceneObject? LockBar;
    public SceneObject? ShadowCamera;
    public SceneObject? Plan;
    public SceneObject? MarbleUIRoot;
    public SceneObject? PhoneStar;
    public SceneObject? m_phoneEffect;
    public SceneObject? SafeAreaMask;
    public SceneObject? SceneLight01;
    public SceneObject? SceneLight02;
    public SceneObject? KeyChain;
    public SceneObject? CrossbodyStrap;
    public SceneObject? m_ShotCameraObject;
    public SceneObject? KeyBarObject;
    public Transform? _Canvas;
    public Transform? IconBar;
    public Transform? m_tipRoot;
    public Transform? QPGrid;
    public MarblePaintingController? MarblePaintingController;
    public Camera? MainCamera;
    public Text? PercentText;
    public Image? PercentBar;
    public CanvasGroup? CanvasGroup;
    public SoundManager? SoundManager;

    /// <summary>The pre-cleaning step of the scene, if it has one.</summary>
    StepPre_CleaningDirty? stepPreCleaning;
    public StepPre_CleaningDirty StepPreCleaning => Load(ref stepPreCleaning, step + "StepPre_CleaningDirty");

    /// <summary>The native-campaign slot's switch, hidden by the order panel when a side panel starts.</summary>
    public NativeEventToggler? NativeCampaignToggler;
    public List<SceneObject> _3DSticker = new();
    public List<SceneObject> _2DSticker = new();

    /// <summary>The player has turned the case by dragging.</summary>
    public bool Draged;
    public bool ShieldPaint;
    public bool CanShowUnLock;

    PaintType _paintType = PaintType.removeOld;

    /// <summary>How often the order's last step has ended it in this scene.</summary>
    public int EndedTimes { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        OrderStage.Current = this;
        var save = GameDBManager.Instance?.normalData;
        if (save != null)
        {
            save.EnterGameDateTime = Clock.Now;
            save.SaveState();
        }
        BackButtonControl.Instance?.Retain();
        if (Preferences.GetInt("Notice", 0) == 1) RegisterNotification();
        if (LoadingPopup.m_playedLoading && RateUsConfig.ShouldShowRateUs(GameSettingPrefs.SmallIndex)) QLPRateUs.Popup();
    }

    protected override void OnDestroyed()
    {
        if (DragUi != null) DragUi.Delta -= RotatePhone;
        MarblePhoneControl.OnMarbleOver = null;
        if (Instance == this) Instance = null;
        if (OrderStage.Current == this) OrderStage.Current = null;
    }

    static void RegisterNotification() => Preferences.SetInt("Notice", 1);

    /// <summary>Prepares the scene for the order: lights, the painting phase and the step HUD hidden.</summary>
    public void Initialized()
    {
        InitMisc();
        if (ItemManager.Instance?.TotalNewUnLock.Count > 0 && IconBar != null && ShowTypeMisc.InitShowType(IconBar, m_iconBg, m_multiItemBg, m_normalBg))
            LockBar?.SetActive(true);
    }

    /// <summary>Wires the order's step chain for its maker and sets the first step.</summary>
    public void InitNextBtnClick()
    {
        OnStepChange -= ChangeLight;
        OnStepChange += ChangeLight;
        var input = FlowInputs.Chain();
        LightCreat(input.Maker);
        CurStep = 1;
        OnStepChange?.Invoke(CurStep);
        foreach (var link in StepChainRules.Links(input)) Wire(link, input.Maker);
    }

    /// <summary>Starts the maker's first step, or the removal of the old paint while it must go first.</summary>
    public void BeginFirstStep()
    {
        var input = FlowInputs.Chain();
        var removalDone = !GameSettingPrefs.V310_remove_paint || StepRemoveOldPaint.end;
        var first = StepChainRules.FirstStep(input, removalDone);
        if (first == null) return;
        if (first == GameStepType.removeOld)
        {
            RemoveOldPaint();
            return;
        }
        Begin(StepTable.Step(this, first.Value, input.Maker), first: true);
    }

    public PaintType PaintType
    {
        get => _paintType;
        set
        {
            if (_paintType == value) return;
            // A change of phase is when the previous phase's textures can go.
            Resources.UnloadUnusedAssets();
            GC.Collect();
            _paintType = value;
        }
    }

    void InitMisc()
    {
        m_ShotCameraObject?.SetActive(false);
        LockBar?.SetActive(false);
        SceneLight02?.SetActive(false);
        SceneLight01?.SetActive(true);
        // An injection order left half-way keeps its lights on; the next order starts under the work light alone.
        InjectLight?.SetActive(false);
        InjectEndLight?.SetActive(false);
        var maker = FlowInputs.Maker;
        if (maker == PrepareType.Spray) PaintType = PaintType.Glue;
        else if (maker == PrepareType.Acrylic) PaintType = PaintType.Acrylic;
        Propylene_ani?.SetActive(false);
        PenMoveRoot?.SetActive(false);
        InitUI();
    }

    void InitUI()
    {
        if (DragUi?.GetComponent<Image>() is { } drag) drag.RaycastTarget = false;
        FillGameobject?.SetActive(false);
        if (CanvasGroup != null) CanvasGroup.Alpha = 0f;
    }

    void LightCreat(PrepareType maker)
    {
        UiLightManager.Instance?.CreatLight();
        var vipStarted = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        if (LightRules.StartsWithPhoneSelection(maker, vipStarted, nextReturn: false))
            StepVipSelect.OnNextClick += OnVipSelectNext;
        // A plain copy of the list: the step kinds are values, nothing deeper to copy.
        if (maker != PrepareType.PopIt && StepManager.Instance != null)
            KeychainControl.GetInstance().RandomCanGainKey(StepManager.Instance.GameStepTypes.Where(s => s != GameStepType.Chain).ToList());
        KeyBarObject?.SetActive(true);
    }

    void ChangeLight(int step) => UiLightManager.Instance?.SetLight(step);

    void RemoveOldPaint()
    {
        var removal = StepRemoveOldPaint;
        SwitchOn(removal);
        removal.OnNextClick = ChangeStep;
    }

    void ChangeStep()
    {
        CurStep++;
        OnStepChange?.Invoke(CurStep);
    }

    static void SwitchOn(Component step) => step.SceneObject.SetActive(true);
}
