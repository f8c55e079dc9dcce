using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The stencil mode of a spray paint step, on the phone case or the earbud case: for each layer a
/// sheet with a cut-out is stuck on the case, the layer's colour is picked for the player, who sprays
/// until enough of the cut-out is covered and lifts the finger; the sheet peels off and the next one
/// follows. After the last layer the player peels the last sheet away by dragging, which finishes the step.
/// </summary>
public sealed partial class StencilPainting : Component
{
    public const string MaskPath = "LiveOps_2/Prefabs/Mask";
    public const string TransparentPath = "LiveOps_2/Arts/Textures/Transparent";
    public const string StickSound = "sticking_stencil_paper_on_the_phone";
    public const string PeelSound = "Peeling_stencil_paper_on_the_phone";
    public const string LayerChangePlacement = "StencilLayerChange";
    public const string Peel = "_a1";
    public const string SheetTexture = "_MainTexture";
    public const float Flat = 0.1f, Lifted = 1.05f, Away = 1.3f;

    // Set by the step from its template.
    public DragUI? _dragUi;
    public SceneObject? _uiMask;
    public SceneObject? hand;
    public Image? pullIt;
    public SceneObject? m_Image_Bg;
    public SceneObject? chooseColor;
    public SceneObject? m_SprayCan;

    public SceneObject? MaskShape;
    public SceneObject? MaskShape_Tran;
    public int stencilStep;
    public ChannelCounter? _paintChannelCounter;
    public int stencilIndex;
    public PhoneStencilConfig? _config;
    public PaintMask? _paintMask;
    public Texture? tranTex;
    public bool stopAnim;
    public int tweenId;
    public bool beginHandAni;
    public bool next;
    public bool breakUpdate;
    public bool isVibrate = true;
    int _countA = -1;

    /// <summary>Which entry of the configuration's phones this case takes.</summary>
    public int phoneIndex;

    public StencilSetup Setup = StencilSetup.Phone(false);

    /// <summary>Reads the configuration (the phone case's or the earbud case's).</summary>
    public Func<PhoneStencilConfig?>? LoadConfig;

    /// <summary>The final peel is over: the step ends (through its interstitial, once).</summary>
    public Action? Finished;

    /// <summary>Keeps a picture of the finished case (the step's SetTex).</summary>
    public Action? KeepPicture;

    /// <summary>The case's copies of the improved variant; none in the normal one.</summary>
    public Stencil_ImprovementControl? Improvement;

    /// <summary>The layers completed, counted once each; for the steps' records.</summary>
    public int LayersDone { get; private set; }

    public bool Improved => GameSettingPrefs.Stencil_improvement;

    public StencilConfig? _curPhoneConfig =>
        _config?.PhoneStencils is { Count: > 0 } list ? list[Math.Clamp(phoneIndex, 0, list.Count - 1)].StencilConfig : null;

    public Stencil? _curStencil => _curPhoneConfig?.Stencils is { Count: > 0 } s ? s[stencilIndex] : null;

    public int LayerCount => _curStencil?.MaskTextures.Length ?? 0;

    /// <summary>The layer total shown to the player.</summary>
    public int SheetCount => _curStencil?.MatTextures.Length ?? 0;

    public bool CompleteAllStencil => stencilStep >= LayerCount;

    public int CountA
    {
        get
        {
            if (_paintChannelCounter.Exists()) _countA = _paintChannelCounter.CountA;
            return _countA;
        }
        set => _countA = value;
    }

    static bool handUp => Input.TouchCount == 0 || !Input.GetMouseButton(0);

    static IOrderStage? Stage => OrderStage.Current;

    /// <summary>The threshold of the layer being sprayed.</summary>
    public int Threshold => Layer(Improved && _curStencil!.StencilImprove_AlphaPixes.Length > 0 ? _curStencil.StencilImprove_AlphaPixes : _curStencil!.AlphaPixes);

    int Layer(int[] values) => values.Length == 0 ? 0 : values[Math.Min(stencilStep, values.Length - 1)];

    public IEnumerator PrepareStencil()
    {
        InitStencilConfig();
        if (_curStencil == null)
        {
            Log.Error("stencil: no design for this case; the sheet is left out");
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
        if (!Improved || Stage?.Phone_Glue is not { } phone) yield break;
        if (phone.GetComponent<MeshRenderer>() is { } r) r.Enabled = false;
        if (phone.GetComponent<MeshCollider>() is { } c) c.Enabled = false;
        Improvement = phone.GetComponent<Stencil_ImprovementControl>();
        Improvement?.InitPhoneCases(LayerCount, _curStencil.StencilImprove_Aplha);
    }

    public void InitStencilConfig()
    {
        tranTex = Resources.Load<Texture>(TransparentPath);
        stencilIndex = GameSettingPrefs.StencilIndex;
        if (CommonDebugData.InGodMode && GameSettingPrefs.DebugForStencil) stencilIndex = GameSettingPrefs.DebugStencilIndex;
        _config = LoadConfig?.Invoke();
        // A design number past this case's list (a short list, a debug pick) wraps round it.
        var count = _curPhoneConfig?.Stencils.Count ?? 0;
        if (count > 0) stencilIndex = ((stencilIndex % count) + count) % count;
    }

    public void CreatMaskPaper()
    {
        var config = _curPhoneConfig!;
        MaskShape = LoadTool.Instantiate(Setup.PaperPath, Stage?.PhoneRoot_Phone, LoadTool.TransStayOption.Local);
        if (MaskShape == null) return;
        MaskShape.SetActive(false);
        MaskShape.Transform.LocalPosition = config.stencilPos;
        MaskShape.Transform.LocalRotation = Quaternion.Identity;
        MaskShape.Transform.LocalScale = Setup.PaperScale;
    }

    public void CreatMask_Tran()
    {
        var config = _curPhoneConfig!;
        MaskShape_Tran = LoadTool.Instantiate(Setup.TranPath, Stage?.PhoneRoot_Phone, LoadTool.TransStayOption.Local);
        if (MaskShape_Tran == null) return;
        MaskShape_Tran.Transform.LocalPosition = config.stencil_TranPos;
        MaskShape_Tran.Transform.LocalRotation = Quaternion.Identity;
        MaskShape_Tran.Transform.LocalScale = Setup.TranScale;
        StencilPieces.FitTran(MaskShape_Tran, Stage?.Phone_Glue);
        _paintChannelCounter = MaskShape_Tran.GetComponent<ChannelCounter>();
    }

    public void CreatMask()
    {
        if (_paintMask.Exists()) return;
        var config = _curPhoneConfig!;
        var mask = LoadTool.Instantiate(MaskPath, Stage?.PhoneRoot_Phone, LoadTool.TransStayOption.Local);
        _paintMask = mask?.GetComponent<PaintMask>();
        if (mask == null || _paintMask == null) return;
        var t = mask.Transform;
        t.LocalPosition = Improved ? config.MaskPos with { Z = 0.05f } : config.MaskPos;
        t.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
        t.LocalScale = Improved ? new Vector3(1, 1, 0.05f) : Setup.MaskScaleFromConfig ? config.MaskScale : new Vector3(1, 1, 0.1f);
        _paintMask.Stretch = new Vector2(1, 0);
    }

    public void SetMaskShape()
    {
        if (_paintMask.Exists() && _curStencil is { } s && stencilStep < s.MaskTextures.Length) _paintMask.Shape = s.MaskTextures[stencilStep];
    }

    Material? SheetMaterial => MaskShape.Exists() ? MaskShape.GetComponent<Renderer>()?.Material : null;

    /// <summary>The sheet's peel amount: 0.1 flat on the case, 1.05 lifted off, 1.3 gone.</summary>
    public float PeelAmount
    {
        get => SheetMaterial?.GetFloat(Peel) ?? Away;
        set => SheetMaterial?.SetFloat(Peel, value);
    }

    public IEnumerator SetMaterial()
    {
        if (!MaskShape.Exists()) yield break;
        MaskShape.SetActive(true);
        var s = _curStencil!;
        var look = SheetMaterial;
        look?.SetTexture(SheetTexture, s.MatTextures[Math.Min(stencilStep, s.MatTextures.Length - 1)]);
        look?.SetTexture(MLStringDefine._paint, tranTex);
        look?.SetFloat(Peel, Away);
        yield return null;
        if (!MaskShape.Exists()) yield break;
        // A new cloner copies the material the sheet has now (its new look), not the one the old cloner first copied.
        var cloner = PaintLayers.ReplaceCloner(MaskShape);
        if (MaskShape.GetComponent<PaintableTexture>() is { } oldPaint) DestroyImmediate(oldPaint);
        var paint = MaskShape.AddComponent<PaintableTexture>();
        paint.SlotIndex = 0;
        paint.SlotName = MLStringDefine._paint;
        paint.MipMaps = false;
        // The spray lands in the cut-out, on the case; the paper's own layer is not painted.
        paint.Group = SheetGroup;
        cloner.Activate();
        var paintable = MaskShape.GetOrAddComponent<Paintable>();
        paintable.Activate();
        var size = GameConstConfig.Paint_Texture_Size;
        paint.Resize(size, size, copyContent: true);
        while (MaskShape.Exists() && !paintable.Activated) yield return null;
    }

    /// <summary>A paint group no brush uses.</summary>
    public const int SheetGroup = 7;

    public void PlayOverPaper()
    {
        if (!MaskShape.Exists()) return;
        UpdateSlider();
        StepSounds.PlaySFX(StickSound);
        Tweens.Value(Lifted, Flat, 1f, v => PeelAmount = v).SetUpdate(true).SetTarget(this).OnComplete(() =>
        {
            _uiMask?.SetActive(false);
            SetStencilColor();
            SetStatus(false);
        });
    }

    /// <summary>Picks the layer's colour as a tap on its icon would, freeing a locked colour for the layer.</summary>
    public void SetStencilColor()
    {
        // Layer checking resumes even when the colour is missing, so the order can still be finished.
        breakUpdate = false;
        next = false;
        var icon = GetButton();
        if (icon == null)
        {
            Log.Error($"stencil: no spray colour {LayerColour} for layer {stencilStep + 1}; the colour stays as it was");
            return;
        }
        if (BrushManager.ButtonAt(icon, "BrushIcon") is { } button)
        {
            button.Interactable = true;
            button.OnClick.Invoke();
        }
        if (icon.GetComponent<PlayVipRv>() is { } vip) Destroy(vip);
        foreach (var child in LockedLooks) icon.Transform.FindChild(child)?.SceneObject.SetActive(false);
    }

    static readonly IReadOnlyList<string> LockedLooks = ["Ok", "LockMask", "VipMask", "VipTry", "DisVipTry", "RvTry"];

    public int LayerColour => _curStencil is { } s ? Layer(s.ColorIndex) : -1;

    public SceneObject? GetButton()
    {
        var want = LayerColour;
        return BrushManager.Instance?.BrushIconList?.FirstOrDefault(i => i.Exists() && i.GetComponent<IfBrushIconGradien>()?.Index == want);
    }

    /// <summary>Blocks painting and hides the can while <paramref name="show"/>, the other way round otherwise.</summary>
    public void SetStatus(bool show)
    {
        GameSettingPrefs.GlobalMask = show;
        var can = BrushManager.Instance?.SprayCanView;
        if (can == null) return;
        if (show)
        {
            if (m_SprayCan.Exists()) m_SprayCan.SetActive(false);
            can.Hide();
        }
        else
        {
            if (m_SprayCan.Exists()) m_SprayCan.SetActive(true);
            can.Show();
        }
    }

    public void UpdateSlider()
    {
        Stage?.FillGameobject?.SetActive(true);
        var total = SheetCount;
        Stage?.FillAmount?.SetText($"{(CompleteAllStencil ? total : stencilStep + 1)}/{total}");
    }

    protected override void OnUpdate()
    {
        if (_paintChannelCounter.Exists() && !breakUpdate && _curStencil is { } s)
        {
            var count = CountA;
            var full = Layer(s.AlphaPixes);
            Stage?.FillAmount?.SetFillValue(full > 0 ? count / (float)full : 0f);
            if (count >= Threshold && !next && handUp) CompleteLayer();
        }
        if (beginHandAni && Input.TouchCount > 0 && Input.GetMouseButtonDown(0))
        {
            beginHandAni = false;
            hand?.SetActive(false);
            pullIt?.SceneObject.SetActive(false);
        }
    }

    /// <summary>Takes the sheets and the mask off the case.</summary>
    public void ClearObjects()
    {
        if (_paintMask.Exists()) _paintMask.SceneObject.SetActive(false);
        if (MaskShape.Exists()) MaskShape.SetActive(false);
        if (MaskShape_Tran.Exists()) MaskShape_Tran.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        foreach (var o in new[] { _paintMask?.SceneObject, MaskShape, MaskShape_Tran })
            if (o.Exists()) Destroy(o);
        if (_dragUi != null)
        {
            _dragUi.Delta -= OnDrag;
            _dragUi.EndDrag -= PauseMusic;
        }
    }
}
