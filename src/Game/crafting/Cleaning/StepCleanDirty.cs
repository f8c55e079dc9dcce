using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The mud step: the player mops the returning case; the mop clears the red of the mud's mask where
/// it goes, and once 85 % of the mask is clean the rest of the mud goes and the end animation plays.
/// </summary>
public sealed class StepCleanDirty : CleanBase
{
    public string celarPath = "ClearDirty";
    public const string MopPath = "mop_001";
    public const string MaskMap = "_MaskMap";

    /// <summary>Where the mop rests beside the case before the first touch, in the case's space.</summary>
    public static readonly Vector3 MopRest = CaseSpace.Place(new Vector3(-0.447f, -0.0306f, 0.1f));

    /// <summary>How far in front of the mud the mop's head rides while it wipes, in the case's space.</summary>
    public const float MopLift = -0.03f;

    public SceneObject? cleanTool;
    public ChannelCounter? _counter;
    public ProgressBarView? _fill;
    public float percent;
    public Material? _material;
    public PaintableTexture? _paintableTexture;
    public Paintable? _paintable;
    public PaintMaterialCloner? _materialCloner;
    public SceneObject? Mop;
    public bool end;
    public bool isVibrate = true;
    readonly VibrateGate _vibrate = new();

    protected override bool ChargingPort => false;

    /// <summary>The object whose material holds the mud.</summary>
    public new SceneObject? phone => MiniGameCleanDirty.Instance?.TargetClean;

    public int index => MiniGameCleanDirty.Instance?.MatIndex ?? 1;

    public override void Init()
    {
        holdText?.SetActive(true);
        _next?.OnClick.RemoveListener(OnNextClick);
        _next?.OnClick.AddListener(OnNextClick);
        _next?.SceneObject.SetActive(false);
        percent = 0;
        var stage = Stage;
        stage?.EnsureHud();
        stage?.FillGameobject?.SetActive(true);
        _fill = stage?.FillAmount;
        _fill?.SetFillValue(0f);
        cleanTool = LoadTool.Instantiate(celarPath, Transform, LoadTool.TransStayOption.Non);
        var target = phone;
        _material = target?.GetComponent<Renderer>()?.GetMaterial(index);
        if (!(MiniGameCleanDirty.Instance?.Charging ?? false) && target.Exists())
        {
            MudSurface.Add(target, index, out _paintable, out _paintableTexture, out _materialCloner, out _counter);
            Mop = LoadTool.Instantiate(MopPath, target.Transform, LoadTool.TransStayOption.Non);
            if (Mop.Exists()) Mop.Transform.LocalPosition = MopRest;
        }
        begin = true;
    }

    protected override void OnUpdate()
    {
        HideHold();
        if (_counter == null || _counter.Total == 0 || end || !Util.InputFinger()) return;
        if (isVibrate) Util.Haptic(_vibrate, HapticTypes.Failure);
        FollowFinger();
        percent = ReturningClientRules.MudCleaned(_counter.Total, _counter.CountR);
        _fill?.SetFillValue(percent);
        if (percent >= ReturningClientRules.MudDone) EndClean();
    }

    /// <summary>The mop's head goes where the finger meets the case.</summary>
    void FollowFinger()
    {
        var target = phone;
        var camera = Stage?.MainCamera ?? Camera.Main;
        if (!Mop.Exists() || !target.Exists() || camera == null) return;
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        if (target.GetComponent<Collider>() is not { } collider || !collider.Raycast(ray, out var hit, 100f)) return;
        var local = target.Transform.InverseTransformPoint(hit.Point);
        Mop.Transform.LocalPosition = local with { Z = local.Z + MopLift };
    }

    /// <summary>The rest of the mud goes at once; the completion effect leads to the end animation.</summary>
    public void EndClean()
    {
        end = true;
        Visit?.HideStepLights();
        Mop?.SetActive(false);
        cleanTool?.SetActive(false);
        if (_paintable.Exists())
            foreach (var t in _paintable.Textures.ToList()) t.Deactivate();
        // The painting set-up may have put a fresh copy of the mud material in the slot.
        _material = phone?.GetComponent<Renderer>()?.GetSharedMaterial(index) ?? _material;
        _material?.SetTexture(MaskMap, textureBlack);
        _fill?.SetFillValue(1f);
        if (Stage is { } stage) stage.CreateEffectTip(Calculate, false);
        else Calculate();
    }
}
