/*
 * Sets up the injection and holds the state that the filling works on. OnCreate loads colours and
 * set-ups and subscribes ChangeNeedle to the colour picker; OnStart then builds the liquid model
 * and syringe, and Prepare picks the first area's preset colour. curStep is the key to the rest:
 * _injectElement, Max, Complete and GetTarget follow from it. Whether clicked or preset, a colour
 * arrives through ChangeNeedle, which empties the current area. The order hears of the end through
 * OnNextButtonClick.
 */
using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The injection step: the player fills the hollow areas of a clear case with coloured liquid through
/// a syringe, area after area (0.2 a second while held; Next from the area's Min, on by itself at its
/// Max), and at the end of the order tilts the case to watch the liquid move.
/// </summary>
public sealed partial class StepInjection : Component, IOrderStep
{
    public const int FillState = 7;
    public const int TiltState = 8;
    public const string LiquidPath = "Liquid_0{0}";
    public const string SyringePath = "syringe_001";
    public const string ShakeHintPath = "UI/PhoneShakeAnim";
    public const string OptimisedLiquidPath = "v3.1.0/LiquidMat";
    public const string InjectSound = "injecting_liquid_into_the_phone_case";
    public const string TiltSound = "tilt_the_phone1";
    public const float FillRate = 0.2f;

    public NextButtonView? _nextButtonView;
    public Button? nextButton;
    public Transform? liftAnim;
    public SceneObject? Mask;
    public Transform? phone;
    public SceneObject? TiltPhone;
    public SceneObject? HoldText;
    public string configPath = "Configs/AllInjectConfig";
    public List<InjectConfigList> _injectConfigLists = new();
    public int injectIndex;
    public Color _curColor;
    public Action? OnNextButtonClick;
    /// <summary>
    /// Zero-based place in Elements; StepIndex.StepNum on the model counts from 1.
    /// </summary>
    public int curStep;
    public StepInjectUI? ui;
    public List<Color> _colors = new();
    public bool end;
    public bool haveEffect;
    public bool inited;
    public List<SceneObject> injects = new();
    public SceneObject? injectModle;
    /// <summary>
    /// Fill level of the current area, in the units of the element's Min and Max.
    /// </summary>
    public float value;
    public SceneObject? needle;
    /// <summary>
    /// Share of the push already made at the last release, 0 to 1; hadPlayTime counts the seconds
    /// held since, and syringTime is the length left from that point.
    /// </summary>
    public float animClipState;
    public float syringTime;
    public float hadPlayTime;
    public bool play;
    public float max = 0.3f;
    public float min = 0.02f;
    public float change_speed = 10f;
    public float result;
    public Transform? plane;
    public Material? curMat;
    public SceneObject? curGameObject;
    public bool begin;
    readonly VibrateGate isVibrate = new();

    bool _created;

    static IOrderStage? Stage => OrderStage.Current;

    /// <summary>
    /// Goes from the stage's phone index to that phone's OldIndex, then checks it against the
    /// set-ups. It returns 0 even when none are loaded, so _curInject tests the count before
    /// indexing.
    /// </summary>
    public int phoneIndex
    {
        get
        {
            var list = LocalPhoneData.PhoneList;
            var i = Stage?.PhoneIndex ?? 0;
            var old = i >= 0 && i < list.Count ? list[i].OldIndex : 0;
            // A model with no set-ups of its own takes the first model's.
            return old >= 0 && old < _injectConfigLists.Count ? old : 0;
        }
    }

    /// <summary>
    /// injectIndex is clamped to the list, so 6 with four set-ups takes the last; null when there
    /// are none.
    /// </summary>
    public Inject? _curInject =>
        _injectConfigLists.Count == 0 ? null : _injectConfigLists[phoneIndex].InjectConfigs is { Count: > 0 } c ? c[Math.Clamp(injectIndex, 0, c.Count - 1)] : null;

    public List<InjectElement> Elements => _curInject?.EveryInject?.InjectElements ?? [];

    public InjectElement? _injectElement => curStep < Elements.Count ? Elements[curStep] : null;

    /// <summary>
    /// Also true when there are no elements at all.
    /// </summary>
    public bool Complete => curStep >= Elements.Count;

    public Color curColor => _injectElement is { } e && e.ColorIndex >= 0 && e.ColorIndex < _colors.Count ? _colors[e.ColorIndex] : _curColor;

    public Wobble? curWobble => curGameObject?.GetComponent<Wobble>();

    public float Max => _injectElement?.Max ?? 1f;

    protected override void OnCreate()
    {
        // A second run would subscribe ChangeNeedle twice and send the start event again.
        if (_created) return;
        _created = true;
        Mask?.SetActive(false);
        _colors = (Resources.Load<ColorAsset01>(StepInjectUI.ColorPath)?.color ?? []).ToList();
        EventManager.SendStateStarted(FillState);
        injectIndex = GameSettingPrefs.DebugForInject && CommonDebugData.InGodMode ? GameSettingPrefs.DebugInjectIndex : GameSettingPrefs.InjectIndex;
        _injectConfigLists = Resources.Load<AllInjectConfig>(configPath)?.AllInjectConfigLists ?? new();
        Stage?.FillAmount?.SetFillValue(0f);
        Stage?.SceneLight01?.SetActive(false);
        Stage?.InjectLight?.SetActive(true);
        ui = GetOrAddComponent<StepInjectUI>();
        ui.OnNeedleClick += ChangeNeedle;
        ui.InitUI();
        inited = false;
        // Read last, as curColor needs the colours, injectIndex and set-ups loaded above.
        _curColor = curColor;
    }

    protected override void OnStart()
    {
        nextButton?.OnClick.AddListener(OnNextStepClick);
        _nextButtonView?.Hide();
        // Each step from here feeds the next: the model is placed under phone, the needle under
        // the model, and GetTarget searches the areas the model supplied.
        phone = Stage?.Phone_Glue?.Transform;
        CreatLiquidModel();
        CreatNeedle();
        GetTarget();
        StartRoutine(Prepare());
    }

    protected override void OnDestroyed()
    {
        if (ui != null) ui.OnNeedleClick -= ChangeNeedle;
    }

    public void PrepareInjection() => Log.Debug("PrepareInjection");

    void CreatLiquidModel()
    {
        // Paths count from 1: index 0 loads Liquid_01.
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, LiquidPath, injectIndex + 1);
        injectModle = LoadTool.Instantiate(path, phone, LoadTool.TransStayOption.Non);
        if (injectModle == null) return;
        // Swapped before GetInjects and GetTarget, so that later material writes land on the
        // copies.
        if (GameSettingPrefs.V310_injection_optimize) UseOptimisedLiquid(injectModle);
        injectModle.Transform.LocalPosition = _curInject?.Pos ?? Vector3.Zero;
        injectModle.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        GetInjects();
        // Reached only with a model; without one, Filling leaves at its inited check.
        inited = true;
    }

    /// <summary>Every area starts from a copy of the optimised liquid material, keeping its own pattern.</summary>
    static void UseOptimisedLiquid(SceneObject model)
    {
        if (Resources.Load<Material>(OptimisedLiquidPath) is not { } source) return;
        foreach (var cloner in model.GetComponentsInChildren<MatCloner>(true))
        {
            var renderer = cloner.GetComponent<MeshRenderer>();
            // One copy per area, or filling and colouring one would change them all.
            var copy = new Material(source);
            copy.SetTexture(LiquidProps.MainTexture, renderer?.SharedMaterial?.GetTexture(LiquidProps.MainTexture));
            if (renderer != null) renderer.SharedMaterial = copy;
            cloner.material = copy;
        }
    }

    void GetInjects()
    {
        injects = new List<SceneObject>();
        if (injectModle == null) return;
        foreach (var child in injectModle.Transform.Children)
        {
            if (child.SceneObject.GetComponent<StepIndex>() == null) continue;
            injects.Add(child.SceneObject);
            Log.Debug(child.SceneObject.Name);
        }
    }

    /// <summary>
    /// Waits while the area's MatCloner is unfinished; with no area or no cloner the pattern fails
    /// and it goes on at once. GetButton then runs ChangeNeedle, so the preset colour is in place
    /// before begin lets a press hide the hint.
    /// </summary>
    IEnumerator Prepare()
    {
        while (curGameObject?.GetComponent<MatCloner>() is { Completed: false }) yield return null;
        SetCollider();
        GetButton();
        begin = true;
    }

    /// <summary>The area whose place in the order is the current one; its wall and rim show stronger.</summary>
    public SceneObject? GetTarget()
    {
        // curStep 0 looks for StepNum 1. With no match the previous curGameObject stays.
        var target = injects.FirstOrDefault(a => a.GetComponent<StepIndex>()?.StepNum == curStep + 1);
        if (target == null) return null;
        curGameObject = target;
        Stage?.FillAmount?.SetText(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", curStep + 1, Elements.Count));
        foreach (var area in injects)
        {
            var m = MaterialOf(area);
            var current = area == target;
            m?.SetFloat(LiquidProps.BottleThickness, current ? 1 : 0);
            m?.SetVector(LiquidProps.FresnelWeightAlpha, new Vector4(1.25f, 2.6f, current ? 0.8f : 0.5f, 0));
        }
        return target;
    }

    static Material? MaterialOf(SceneObject? area) => area?.GetComponent<MeshRenderer>()?.SharedMaterial;

    /// <summary>
    /// curMat is a cache of the current area's material: it must be refreshed when curGameObject
    /// changes, or the fill would go to the old area.
    /// </summary>
    public void GetMat()
    {
        curMat = MaterialOf(curGameObject);
        if (curMat == null) return;
        curMat.SetFloat(LiquidProps.BottleThickness, 1);
        curMat.SetColor(LiquidProps.LiquidColor, _curColor);
        curMat.SetColor(LiquidProps.LiquidTopColor, _curColor);
        curMat.SetColor(LiquidProps.LiquidFoamColor, new Color(1, 1, 1, 0.7f));
        curMat.SetFloat(LiquidProps.FoamLineWidth, 0.0015f);
    }

    /// <summary>A colour was picked: the current area empties and starts again in it.</summary>
    public void ChangeNeedle(Color colour)
    {
        value = 0;
        _nextButtonView?.Hide();
        CreatNeedle();
        SyringeBody()?.SetColor("_Color", colour);
        _curColor = colour;
        // GetMat colours with _curColor, so that is set first.
        if (curMat == null) GetMat();
        Stage?.FillAmount?.SetFillValue(value / Max);
        curMat?.SetFloat(LiquidProps.FillAmount, value);
        curMat?.SetColor(LiquidProps.LiquidColor, colour);
        curMat?.SetColor(LiquidProps.LiquidTopColor, colour);
    }

    /// <summary>The area's preset colour is picked, as a click on its icon.</summary>
    void GetButton()
    {
        // Invoking the button runs the player's whole click path, ChangeNeedle and the select mark
        // included. With no matching icon nothing is invoked and the colour stays.
        var index = _injectElement?.ColorIndex ?? -1;
        var icon = ui?.injectIcons.FirstOrDefault(i => i.GetComponent<InjectColorIndex>()?.index == index);
        icon?.Transform.FindChild("main")?.SceneObject.GetComponent<Button>()?.OnClick.Invoke();
    }

    /// <summary>
    /// Here value is the handler being added or removed, not the fill level field of the same name.
    /// </summary>
    event Action? IOrderStep.Completed { add => OnNextButtonClick += value; remove => OnNextButtonClick -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => PrepareInjection();

    /// <summary>Between the filling and the tilt the step is off; the liquid stays on the case.</summary>
    void IOrderStep.EndStep()
    {
        if (end) SceneObject.SetActive(false);
    }
}
