/*
 * Runs the spraying of a case from set-up to hand-over. Creation sets the stage's phase to paint
 * and prepares the panel; OnStart then spawns the can, wires the buttons and finds the paint slots
 * on the case. Landing paint raises CanDry, which shows Next in free spray; Next goes through
 * DoABTest to OnEnd, sometimes by way of an interstitial. OnEnd reports completion through
 * OnNextClick, and EndPaint takes the can and panel away. GameSettingPrefs.StencilPaint switches
 * between free spray and stencil at nearly every stage of this path.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The spray step: the player picks colours and sprays the case; the order's colour wish is ticked
/// when sprayed, strokes can be undone one by one, revenge sprays leave their effects, and the step
/// hands over once paint has landed and Next is pressed.
/// </summary>
public sealed partial class StepPaint : Component, IOrderStep
{
    public static StepPaint? Instance;

    internal static void ResetStatics() => Instance = null;

    public const int StateNumber = 2;
    public const int StencilStateNumber = 9;
    public const int UndoLimit = 200;

    public NextButtonView? _nextButtonView;
    public Button? m_CancleBtn;
    public SceneObject? m_Image_Bg;
    public SceneObject? m_SprayCan;
    SprayCanView? _sprayCanView;
    public Button? m_NextBtn;
    public Transform? Content;
    public Action? OnNextClick;
    public Action<Color>? PaintColor;
    bool _HasMission;
    public ScrollView? ScrollView;
    public SceneObject? chooseColor;
    public SceneObject? newChooseColor;
    public Action<Color, int>? colorState;
    public List<int> targetColorNumber = new();
    PaintableTexture? _paintableTexture;
    PaintableTexture? _bumpPaintableTexture;
    SceneObject? _bubbleObject;
    SceneObject? _target;
    SceneObject? _ok;
    bool played;
    readonly RevengeCaseEffects _RevengePhoneEffect = new();
    readonly StepFinish _finish = new();

    public bool HasMission => _HasMission;
    public SceneObject? Target => _target;
    public SceneObject? Ok => _ok;
    public PaintableTexture? PaintTexture => _paintableTexture;
    public IReadOnlyDictionary<int, SceneObject> RevengePhoneEffects => _RevengePhoneEffect.Effects;
    public bool Finishing => _finish.Taken;

    /// <summary>
    /// Looked up on each use, so it follows the current stage and is null when there is none.
    /// </summary>
    static SceneObject? Phone => OrderStage.Current?.Phone_Glue;

    protected override void OnCreate()
    {
        Instance = this;
        PaintBridge.Install();
        BrushManager.Instance?.BrushIconCreat();
        BrushManager.Instance?.FreshBrushIconForward();
        // Set here as well because PreparePaint can return before its own SetPhase, when the maker
        // is something other than Spray.
        SetPhase(PaintType.Paint);
        PreparePaint();
    }

    protected override void OnDestroyed()
    {
        // A newer step may already have taken Instance; destroying this one must not clear that
        // reference.
        if (Instance == this) Instance = null;
        PaintColor -= CheckOutColor;
        colorState -= RecordColorState;
        // CanDry is static and would otherwise keep calling a destroyed step. EndPaint removes the
        // handler too; removing it twice does no harm.
        P3dPaintableManager.CanDry -= ShowDry;
    }

    protected override void OnStart()
    {
        PaintColor += CheckOutColor;
        colorState += RecordColorState;
        OrderStage.Current?.Plan?.SetActive(false);
        CreatSparyCan();
        // The can comes first, so BrushManager already holds its view, position and particles when
        // a brush is picked or the stencil begins.
        if (FreeSpray) BrushManager.Instance?.SelectBrushIcon();
        else BeginStencil();
        _nextButtonView?.Hide();
        m_CancleBtn?.OnClick.AddListener(CancleSparayColor);
        m_NextBtn?.OnClick.AddListener(DoABTest);
        P3dPaintableManager.CanDry += ShowDry;
        // Sends 9 for a stencil order and 2 for free spray; OnEnd chooses the same way, so started
        // and completed match.
        EventManager.SendStateStarted(GameSettingPrefs.StencilPaint ? StencilStateNumber : StateNumber);
        foreach (var t in Phone?.GetComponentsInChildren<PaintableTexture>(true) ?? [])
        {
            Log.Info($"StepPaint slot {t.SlotName}");
            if (t.SlotName == "_Bumpmask") _bumpPaintableTexture = t;
            if (t.SlotName == MLStringDefine._paint) _paintableTexture = t;
            // Applies to each slot found, inactive children included, not just the two remembered
            // above. Every undo state is a whole texture, so raising UndoLimit costs memory in
            // proportion to texture size.
            t.UndoRedo = PaintUndoMode.FullTextureCopy;
            t.StateLimit = UndoLimit;
        }
        if (GameSettingPrefs.V320_bigger_instructions)
        {
            chooseColor?.SetActive(false);
            newChooseColor?.SetActive(true);
            // Repoints the field so that later uses of chooseColor reach the instruction now on
            // screen.
            chooseColor = newChooseColor;
        }
    }

    /// <summary>Gives the case a fresh paint surface; the scene manager calls it when the glue step is skipped.</summary>
    public void PrepareToPaint() => PaintLayers.PrepareSpraySurface(Phone);

    void PreparePaint()
    {
        // Only a known maker other than Spray stops here; with no stage or no maker the
        // preparation goes ahead.
        if (OrderStage.Current?.Maker is { } maker && maker != PrepareType.Spray) return;
        SetPhase(PaintType.Paint);
        m_CancleBtn?.SceneObject.SetActive(!GameSettingPrefs.StencilPaint);
        OrderStage.Current?.FillGameobject?.SetActive(false);
        StepSounds.PlayQuestpopupopen();
        InitBubble();
        _nextButtonView?.Hide();
        m_Image_Bg?.SetActive(true);
    }

    static void SetPhase(PaintType phase)
    {
        if (OrderStage.Current is { } m) m.PaintType = phase;
    }

    void CreatSparyCan()
    {
        var stage = OrderStage.Current;
        m_SprayCan = LoadTool.Instantiate(MLStringDefine.SprayCan, stage?.PhoneRoot_Phone, LoadTool.TransStayOption.Local);
        if (m_SprayCan == null) return;
        _sprayCanView = m_SprayCan.GetComponent<SprayCanView>();
        var particles = m_SprayCan.Transform.FindChild(MLStringDefine.SprayPaint)?.SceneObject.GetComponent<ParticleSystem>();
        var brushes = BrushManager.Instance;
        if (brushes != null)
        {
            brushes.SprayCanView = _sprayCanView;
            brushes.SpranPos = m_SprayCan.Transform.Position;
            brushes.SprayParticle = particles;
        }
        m_SprayCan.SetActive(false);
    }

    public bool CompeleteMission()
    {
        var order = OrderStage.Current;
        // False in just one case: NewSpecies has PaintColor among its values and Require exists
        // without a PaintColor key. No order, no such wish, or a null Require (null != false) all
        // count as complete.
        return order?.NewSpecies is not { } wished || !wished.ContainsValue(Species.PaintColor) || order.Require?.ContainsKey(Species.PaintColor) != false;
    }

    /// <summary>Paint has landed while the finger is down: Next may show.</summary>
    public void ShowDry()
    {
        // Checking _finish keeps paint that lands after the press from bringing Next back.
        if (OrderStage.Current?.PaintType == PaintType.Paint && FreeSpray && !_finish.Taken) _nextButtonView?.Show();
    }

    /// <summary>The player picks colours and sprays at will, and Next comes once paint lands; a stencil order sprays through sheets.</summary>
    static bool FreeSpray => !GameSettingPrefs.StencilPaint;

    /// <summary>The Next button: once, through the interstitial.</summary>
    public void DoABTest()
    {
        if (!_finish.Take()) return;
        _nextButtonView?.Hide();
        // Only free spray with ExtraMidInters off goes straight to OnEnd; a stencil order takes
        // the interstitial path whatever that flag says.
        if (!GameSettingPrefs.ExtraMidInters && !GameSettingPrefs.StencilPaint)
        {
            OnEnd();
            return;
        }
        StageServices.ShowInterstitials("OnPaintNextInterstitals", OnEnd);
    }

    public void OnEnd()
    {
        GameSettingPrefs.GlobalMask = false;
        OrderStage.Current?.FillGameobject?.SetActive(false);
        if (m_SprayCan.Exists()) m_SprayCan.SetActive(false);
        CameraTweenControl.EnableCameraTweenControl(false);
        var state = GameSettingPrefs.StencilPaint ? StencilStateNumber : StateNumber;
        if (GameSettingPrefs.StencilPaint)
        {
            if (Stencil != null) Stencil._config = null;
            // Puts the last layer's paint back on the case and drops the layer copies. This
            // precedes UnloadUnusedAssets, so the released textures are no longer held by those
            // arrays.
            if (GameSettingPrefs.Stencil_improvement) (Stencil?.Improvement)?.NextPaintTexture();
            Resources.UnloadUnusedAssets();
        }
        EventManager.SendStateCompleted(state);
        if (OrderStage.Current is { } m) m.ShieldPaint = true;
        // Comes last because a listener may move on to EndPaint, which can lower the ShieldPaint
        // raised just above.
        StepKey.Complete(GameStepType.Paint, OnNextClick);
    }

    /// <summary>Closes the step when the scene manager moves on.</summary>
    public void EndPaint()
    {
        if (_paintableTexture.Exists()) Log.Info($"StepPaint Index = {_paintableTexture.StateIndex}");
        _nextButtonView?.Hide();
        if (m_SprayCan.Exists()) Destroy(m_SprayCan);
        m_Image_Bg?.SetActive(false);
        m_CancleBtn?.SceneObject.SetActive(false);
        P3dPaintableManager.CanDry -= ShowDry;
        if (Stencil != null && Stencil.Enabled) Stencil.EndRun();
        // Days up to 3 lower the shield that OnEnd raised; from day 4 this step leaves it up.
        if (GameSettingPrefs.DayIndex <= 3 && OrderStage.Current is { } m) m.ShieldPaint = false;
        SceneObject.SetActive(false);
    }

    event Action? IOrderStep.Completed { add => OnNextClick += value; remove => OnNextClick -= value; }

    /// <summary>After glue the glue step has laid the paint layers; as the first step it lays them itself.</summary>
    void IOrderStep.BeginStep(IOrderStage stage, bool first)
    {
        if (first) PrepareToPaint();
    }

    void IOrderStep.EndStep()
    {
        // EndPaint finishes by deactivating this object, so a repeated EndStep does nothing.
        if (SceneObject.ActiveSelf) EndPaint();
    }
}
