using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// Stencil painting on a case, layer by layer: a paper with a cut-out is stuck on, the layer's colour
/// is picked for the player, the spray lands through the cut-out on the case and on a see-through copy
/// whose painted texels are counted; once enough is covered and the finger is up the paper peels off
/// (after the "StencilLayerChange" interstitial) and the next one comes. After the last layer the
/// player drags the last paper away, which ends the step once. Both the phone case's and the earbud
/// case's paint steps run it.
/// </summary>
public sealed partial class StencilRun : Component
{
    public const string Sticking = "sticking_stencil_paper_on_the_phone";
    public const string Peeling = "Peeling_stencil_paper_on_the_phone";
    public const string LayerChange = "StencilLayerChange";

    // Template parts: the final peel's drag area, the input blocker, the hint hand and the pull marker.
    public DragUI? _dragUi;
    public SceneObject? _uiMask;
    public SceneObject? hand;
    public Image? pullIt;

    /// <summary>Picks the layer's colour by its colour index; false when the colour row has none.</summary>
    public Func<int, bool>? SelectColour;

    /// <summary>Shows (true) or hides the spray can while painting is allowed or blocked.</summary>
    public Action<bool>? ShowCan;

    /// <summary>Keeps the finished case's picture once the last layer is painted.</summary>
    public Action? KeepPicture;

    /// <summary>The drag peel is done and praised: the step ends.</summary>
    public Action? Finished;

    /// <summary>In the improved variant: the case copy of a layer takes over, given the layer number.</summary>
    public Action<int>? NextCaseCopy;

    /// <summary>In the improved variant: the case copies are made once the first paper lies on the case.</summary>
    public Action<int, Texture[]>? InitCaseCopies;

    /// <summary>The colour tray and the colour hint, which leave the screen for the final peel.</summary>
    public readonly List<SceneObject?> Tray = new();

    public StencilLook Look = StencilLook.Phone;
    public bool Improved;

    public SceneObject? MaskShape;
    public SceneObject? MaskShape_Tran;
    public int stencilStep;
    ChannelCounter? _paintChannelCounter;
    public int stencilIndex;
    public PhoneStencilConfig? _config;
    PaintMask? _paintMask;
    Texture? tranTex;
    bool stopAnim;
    Tween? _handTween;
    bool beginHandAni;
    bool next;
    bool breakUpdate = true;
    bool isVibrate = true;
    int _countA = -1;
    int phoneIndex;
    SceneObject? _case;
    bool _peeled;
    bool _finished;

    public StencilConfig? _curPhoneConfig => _config is { PhoneStencils.Count: > 0 } c ? c.PhoneStencils[Wrap(phoneIndex, c.PhoneStencils.Count)].StencilConfig : null;

    public Stencil? _curStencil => _curPhoneConfig is { Stencils.Count: > 0 } p ? p.Stencils[Wrap(stencilIndex, p.Stencils.Count)] : null;

    public int Layers => _curStencil?.MaskTextures.Length ?? 0;

    public bool CompleteAllStencil => stencilStep >= Layers;

    public int CountA
    {
        get
        {
            if (_paintChannelCounter.Exists()) _countA = _paintChannelCounter.CountA;
            return _countA;
        }
        set => _countA = value;
    }

    /// <summary>The painted-texel count that completes the current layer.</summary>
    public int Threshold => Entry(Improved ? _curStencil?.StencilImprove_AlphaPixes : _curStencil?.AlphaPixes, stencilStep);

    /// <summary>The painted-texel count of a full layer, which the progress bar divides by.</summary>
    public int FullLayer => Entry(_curStencil?.AlphaPixes, stencilStep);

    /// <summary>The layer is being sprayed: painting allowed and the counter watched.</summary>
    public bool Spraying => !breakUpdate && _paintChannelCounter.Exists();

    public bool FinalPeel { get; private set; }

    public bool Done => _finished;

    public PaintMask? Mask => _paintMask;

    public StencilSheet? Sheet => MaskShape.Exists() ? MaskShape.GetComponent<StencilSheet>() : null;

    public string ProgressText => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", CompleteAllStencil ? Total : stencilStep + 1, Total);

    int Total => _curStencil?.MatTextures.Length ?? 0;

    static bool HandUp => !Input.GetMouseButton(0);

    static int Wrap(int i, int count) => ((i % count) + count) % count;

    static int Entry(int[]? values, int index) => values is { Length: > 0 } v ? v[Math.Min(index, v.Length - 1)] : int.MaxValue;

    /// <summary>Starts the stencil on the case with the design the stencil counter names.</summary>
    public void Begin(PhoneStencilConfig? config, int phone, SceneObject? caseModel)
    {
        _config = config;
        phoneIndex = phone;
        _case = caseModel;
        StartRoutine(PrepareStencil());
    }

    IEnumerator PrepareStencil()
    {
        InitStencilConfig();
        if (_curStencil is not { } design || Layers == 0 || !_case.Exists())
        {
            Log.Error($"stencil: no design {stencilIndex} for phone {phoneIndex}; the stencil cannot start");
            yield break;
        }
        UpdateSlider();
        _uiMask?.SetActive(true);
        SetStatus(true);
        CreatMaskPaper();
        CreatMask_Tran();
        CreatMask();
        SetMaskShape();
        yield return SetMaterial();
        PlayOverPaper();
        if (Improved) InitCaseCopies?.Invoke(Layers, design.StencilImprove_Aplha);
    }

    void InitStencilConfig()
    {
        tranTex = Resources.Load<Texture>(StencilLook.Transparent);
        stencilIndex = GameSettingPrefs.DebugForStencil && CommonDebugData.InGodMode ? GameSettingPrefs.DebugStencilIndex : GameSettingPrefs.StencilIndex;
        if (_curPhoneConfig is { Stencils.Count: > 0 } p) stencilIndex = Wrap(stencilIndex, p.Stencils.Count);
    }

    (Vector3 Centre, Vector2 Size) Face()
    {
        var b = _case!.GetComponent<MeshFilter>()?.SharedMesh?.Bounds;
        if (b is not { } bounds) return (Vector3.Zero, Vector2.One);
        return (new Vector3(bounds.Center.X, bounds.Center.Y, bounds.Min.Z), new Vector2(bounds.Size.X, bounds.Size.Y));
    }

    void CreatMaskPaper()
    {
        MaskShape = LoadTool.Instantiate(Look.PaperPath, _case!.Transform, LoadTool.TransStayOption.Local);
        if (MaskShape == null) return;
        MaskShape.SetActive(false);
        var (centre, size) = Face();
        MaskShape.Transform.LocalPosition = centre + (_curPhoneConfig?.stencilPos ?? Vector3.Zero);
        MaskShape.Transform.LocalRotation = Quaternion.Identity;
        MaskShape.GetComponent<StencilSheet>()?.Fit(centre, size);
    }

    void CreatMask_Tran()
    {
        MaskShape_Tran = LoadTool.Instantiate(Look.TranPath, _case!.Transform, LoadTool.TransStayOption.Local);
        if (MaskShape_Tran == null) return;
        MaskShape_Tran.Transform.LocalPosition = _curPhoneConfig?.stencil_TranPos ?? Vector3.Zero;
        MaskShape_Tran.Transform.LocalRotation = Quaternion.Identity;
        if (MaskShape_Tran.GetComponent<MeshFilter>() is { } filter) filter.SharedMesh = _case.GetComponent<MeshFilter>()?.SharedMesh;
        _paintChannelCounter = MaskShape_Tran.GetComponent<ChannelCounter>();
        FreshOverlay();
    }

    /// <summary>A clean counting texture on the see-through copy, watched by the counter.</summary>
    PaintableTexture FreshOverlay()
    {
        var o = MaskShape_Tran!;
        o.GetComponent<MeshRenderer>()?.Material?.SetTexture("_MainTex", tranTex);
        _paintChannelCounter?.Unregister();
        if (o.GetComponent<PaintableTexture>() is { } old) DestroyImmediate(old);
        var texture = PaintLayers.AddTexture(o, 0, "_MainTex");
        PaintLayers.Activate(o);
        PaintLayers.ResizeSquare(texture, GameConstConfig.Paint_Texture_Size);
        if (_paintChannelCounter != null)
        {
            _paintChannelCounter.PaintableTexture = texture;
            _paintChannelCounter.Register();
        }
        return texture;
    }

    void CreatMask()
    {
        if (_paintMask.Exists()) return;
        var o = LoadTool.Instantiate(Look.MaskPath, _case!.Transform, LoadTool.TransStayOption.Local);
        _paintMask = o?.GetComponent<PaintMask>();
        if (o == null || _paintMask == null) return;
        var (centre, size) = Face();
        var scale = _curPhoneConfig?.MaskScale ?? Vector3.One;
        o.Transform.LocalPosition = centre + (_curPhoneConfig?.MaskPos ?? Vector3.Zero);
        o.Transform.LocalRotation = Quaternion.Identity;
        o.Transform.LocalScale = new Vector3(size.X * scale.X, size.Y * scale.Y, Improved ? 0.05f : 0.1f);
        _paintMask.Stretch = new Vector2(1, 0);
    }

    void SetMaskShape()
    {
        if (_paintMask.Exists() && _curStencil is { } s && stencilStep < s.MaskTextures.Length) _paintMask.Shape = s.MaskTextures[stencilStep];
    }

    IEnumerator SetMaterial()
    {
        if (!MaskShape.Exists() || Sheet is not { } sheet || sheet.Material is not { } m) yield break;
        MaskShape.SetActive(true);
        var look = _curStencil is { } s && s.MatTextures.Length > 0 ? s.MatTextures[Math.Min(stencilStep, s.MatTextures.Length - 1)] : null;
        m.SetTexture("_MainTexture", look);
        m.SetTexture("_MainTex", look);
        m.SetTexture(MLStringDefine._paint, tranTex);
        sheet.A1 = StencilSheet.Off;
        yield return null;
    }

    void PlayOverPaper()
    {
        if (!MaskShape.Exists() || Sheet is not { } sheet) return;
        UpdateSlider();
        StepSounds.PlaySFX(Sticking);
        Tweens.Value(StencilSheet.Lifted, StencilSheet.Flat, 1f, v => sheet.A1 = v).SetUpdate(true).SetTarget(this).OnComplete(() =>
        {
            _uiMask?.SetActive(false);
            SetStencilColor();
            SetStatus(false);
        });
    }

    /// <summary>The layer's colour is picked for the player; a colour the row lacks keeps the current one (and is logged) rather than stalling the layer.</summary>
    public void SetStencilColor()
    {
        var index = Entry(_curStencil?.ColorIndex, stencilStep);
        if (SelectColour?.Invoke(index) != true) Log.Error($"stencil {stencilIndex}: layer {stencilStep} names colour {index}, which the colour row lacks; the current colour stays");
        breakUpdate = false;
        next = false;
    }

    /// <summary>Painting blocked (true) while a paper is stuck on or peeled, with the can away.</summary>
    public void SetStatus(bool show)
    {
        GameSettingPrefs.GlobalMask = show;
        ShowCan?.Invoke(!show);
    }

    public void UpdateSlider()
    {
        OrderStage.Current?.FillGameobject?.SetActive(true);
        OrderStage.Current?.FillAmount?.SetText(ProgressText);
    }

    protected override void OnUpdate()
    {
        if (beginHandAni && Input.GetMouseButtonDown(0))
        {
            beginHandAni = false;
            hand?.SetActive(false);
            pullIt?.SceneObject.SetActive(false);
        }
        if (!_paintChannelCounter.Exists() || breakUpdate) return;
        var count = CountA;
        OrderStage.Current?.FillAmount?.SetFillValue(count / (float)FullLayer);
        if (count < Threshold || next || !HandUp) return;
        breakUpdate = true;
        next = true;
        stencilStep++;
        if (GameSettingPrefs.MidIntersMisc) StageServices.ShowInterstitials(LayerChange, () => StartRoutine(PlayRappiedPaper()));
        else StartRoutine(PlayRappiedPaper());
    }

    IEnumerator PlayRappiedPaper()
    {
        SetStatus(true);
        yield return ResetAlpha();
        if (CompleteAllStencil)
        {
            StartFinalPeel();
            yield break;
        }
        StartRoutine(Shock());
        StepSounds.PlaySFX(Peeling);
        var sheet = Sheet;
        Tweens.Value(StencilSheet.Flat, StencilSheet.Lifted, 1f, v => { if (sheet.Exists()) sheet.A1 = v; }).SetUpdate(true).SetTarget(this)
            .OnComplete(() => { if (this.Exists()) StartRoutine(SetToNextMask(breakUpdate)); });
    }

    IEnumerator ResetAlpha()
    {
        if (!MaskShape_Tran.Exists()) yield break;
        _paintChannelCounter?.Clear();
        if (!CompleteAllStencil) OrderStage.Current?.FillAmount?.SetFillValue(0);
        var texture = FreshOverlay();
        while (texture.Exists() && !texture.Activated) yield return null;
        while (_paintChannelCounter.Exists() && !_paintChannelCounter.Registered) yield return null;
    }

    IEnumerator SetToNextMask(bool once)
    {
        if (!once) yield break;
        SetMaskShape();
        yield return SetMaterial();
        PlayOverPaper();
        if (Improved) NextCaseCopy?.Invoke(stencilStep);
    }

    IEnumerator Shock()
    {
        var until = Time.UnscaledTime + 1f;
        while (Time.UnscaledTime < until)
        {
            Vibrate();
            yield return null;
        }
    }

    void Vibrate()
    {
        if (!isVibrate || !GameSettingPrefs.IsShock) return;
        isVibrate = false;
        CoreServices.Haptics.Play(HapticTypes.Failure);
        Tweens.DelayedCall(0.1f, () => isVibrate = true).SetTarget(this);
    }

    /// <summary>Takes the papers, the counting copy and the mask off the case.</summary>
    public void Clear()
    {
        Tweens.Kill(this);
        foreach (var o in new[] { MaskShape, MaskShape_Tran, _paintMask.Exists() ? _paintMask.SceneObject : null })
            if (o.Exists()) Destroy(o);
        MaskShape = MaskShape_Tran = null;
        _paintMask = null;
        _paintChannelCounter = null;
        _config = null;
        GameSettingPrefs.GlobalMask = false;
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
