/*
 * Runs the mopping of the dirty phone that MiniGamePre_Cleaning has dressed. Init leads to
 * DataInit, which makes the phone's case paintable and attaches a mop; OnUpdate then moves the mop
 * with the finger and turns the counter's reading into progress. At the threshold EndClean stops
 * the input, clears the tools away and hands over to the base class, whose Calculate and
 * OnNextClick end the step. The game's InitModePhone has to run first, since the phone, its case
 * and the material index come from there.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

/// <summary>The pre-cleaning mopping step: the player mops the dirty phone until 85 % of it is clean.</summary>
public sealed class StepPre_CleaningDirty : Pre_CleaningBase
{
    public const int StateNumber = 15;

    public string celarPath = "ClearDirty";
    public SceneObject? cleanTool;
    public ChannelCounter? _counter;
    public ProgressBarView? _fill;
    public SceneObject? _fillObject;
    public float percent;
    public Material? _material;
    public PaintableTexture? _paintableTexture;
    public Paintable? _paintable;
    public PaintMaterialCloner? _materialCloner;
    public SceneObject? Mop;
    public bool end;
    public bool isVibrate = true;
    readonly VibrateGate _vibrate = new();

    public SceneObject? phone => MiniGamePre_Cleaning.Instance?.Pre_CleanPhone;

    SceneObject? PaintCase => MiniGamePre_Cleaning.Instance?._preCleaningPhoneCase?.m_PaintCase;

    /// <summary>A VIP customer starts at once; everyone else after the advert.</summary>
    public void Init()
    {
        if (IsVip()) DataInit();
        else StageServices.ShowInterstitials("preCleanstart", DataInit);
        // Sent as soon as the advert is requested, so it does not wait for DataInit.
        EventManager.Pre_Clean_StateStarted();
    }

    static bool IsVip() => Stage?.IsVipCustomer ?? false;

    void DataInit()
    {
        holdText?.SetActive(true);
        _next?.SceneObject.SetActive(false);
        // Removing the listener before adding it keeps a repeated start from registering it twice.
        _next?.OnClick.RemoveListener(OnNextClick);
        _next?.OnClick.AddListener(OnNextClick);
        percent = 0;
        Stage?.EnsureHud();
        _fillObject = Stage?.FillGameobject;
        _fillObject?.SetActive(true);
        _fill = Stage?.FillAmount;
        _fill?.SetFillValue(0f);
        cleanTool = LoadTool.Instantiate(celarPath, Transform, LoadTool.TransStayOption.Non);
        // The fallback 1 is the slot where InitPhoneCase puts the dirt; slot 0 holds the phone's
        // picture.
        var index = MiniGamePre_Cleaning.Instance?._prePhoneMaterialIndex ?? 1;
        if (PaintCase is { } target)
        {
            _material = target.GetComponent<Renderer>()?.GetMaterial(index);
            // Without a paint case the counter stays null, and OnUpdate then measures nothing.
            MudSurface.Add(target, index, out _paintable, out _paintableTexture, out _materialCloner, out _counter);
        }
        // The mop is a child of the phone, so its rest position and later moves are in the phone's
        // local space.
        Mop = LoadTool.Instantiate(StepCleanDirty.MopPath, phone?.Transform, LoadTool.TransStayOption.Non);
        if (Mop.Exists()) Mop.Transform.LocalPosition = StepCleanDirty.MopRest;
        begin = true;
    }

    protected override void OnUpdate()
    {
        HideHold();
        // A total of zero means there is no surface to measure against, so progress waits until
        // the counter has one.
        if (_counter == null || _counter.Total == 0 || end || !Util.InputFinger()) return;
        if (isVibrate) Util.Pre_CleanHaptic(_vibrate, HapticTypes.MediumImpact);
        FollowFinger();
        percent = ReturningClientRules.MudCleaned(_counter.Total, _counter.CountR);
        _fill?.SetFillValue(percent);
        if (percent >= ReturningClientRules.MudDone) EndClean();
    }

    void FollowFinger()
    {
        var target = PaintCase;
        var camera = Stage?.MainCamera ?? Camera.Main;
        if (!Mop.Exists() || target == null || camera == null || phone == null) return;
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        // A ray that misses the case leaves the mop at its last position.
        if (target.GetComponent<Collider>() is not { } collider || !collider.Raycast(ray, out var hit, 100f)) return;
        var local = phone.Transform.InverseTransformPoint(hit.Point);
        // The lift is added along the phone's own Z axis, so it holds however the phone is turned.
        Mop.Transform.LocalPosition = local with { Z = local.Z + StepCleanDirty.MopLift };
    }

    public void EndClean()
    {
        // Set first, because OnUpdate tests it and would otherwise end the step again on the next
        // frame.
        end = true;
        Stage?.KeyBarObject?.SetActive(false);
        CleaningVisit.Current?.HideStepLights();
        Mop?.SetActive(false);
        cleanTool?.SetActive(false);
        // Loops over a copy, as deactivating a texture may change the list.
        if (_paintable.Exists())
            foreach (var t in _paintable.Textures.ToList()) t.Deactivate();
        var index = MiniGamePre_Cleaning.Instance?._prePhoneMaterialIndex ?? 1;
        // Read again from the renderer, since painting may have replaced the material found in
        // DataInit; that one serves as the fallback.
        _material = PaintCase?.GetComponent<Renderer>()?.GetSharedMaterial(index) ?? _material;
        _material?.SetTexture(StepCleanDirty.MaskMap, textureBlack);
        _fill?.SetFillValue(1f);
        // Calculate runs as the effect's callback and brings up Next; without a stage there is no
        // effect, so it runs directly.
        if (Stage is { } stage) stage.CreateEffectTip(Calculate, false);
        else Calculate();
        _fill?.SetFillValue(0f);
        _fillObject?.SetActive(false);
        EventManager.Pre_Clean_StateCompleted();
    }
}
