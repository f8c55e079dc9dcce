using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The earbud case's spray paint: pick a colour from the tray and spray the case; once enough paint
/// may dry the Next button comes; the reset button clears the whole painting in one tap.
/// </summary>
public sealed class AirPod_StepPaint : Component, IOrderStep
{
    public const string Placement = "OnPaintNextInterstitals";
    public const string BaseTexture = "DefaultAlbedo_Grey";

    public NextButtonView? _nextButtonView;
    public NextButtonView? m_Next;
    public Button? m_NextBtn;
    public Button? m_CancleBtn;
    public SceneObject? m_Image_Bg;
    public SceneObject? m_SprayCan;
    public Transform? Content;
    public Action? OnNextClick;
    public Action<Color>? PaintColor;
    public SceneObject? hand;
    public SceneObject? chooseColor;
    public SceneObject? newChooseColor;
    public SceneObject? _ok;
    public bool played;

    public ISprayCan? _sprayCanView;

    /// <summary>The painting layer's screen painter; the picked colour's tool under the colour row paints with it.</summary>
    public HitScreen? m_Tool;

    bool _listening;
    bool _ending;

    static SceneObject? Case => OrderStage.Current?.Phone_Glue;

    public int Completions { get; private set; }

    protected override void OnCreate()
    {
        if (BrushManager.Instance is { } brushes) BrushManager.SprayRow?.AirPod_BrushIconCreat(brushes);
        if (OrderStage.Current != null) OrderStage.Current.PaintType = PaintType.Paint;
        if (OrderStage.Current?.Maker is null or PrepareType.Spray) PreparePaint();
    }

    void PreparePaint()
    {
        var manager = OrderStage.Current;
        if (manager != null) manager.PaintType = PaintType.Paint;
        m_CancleBtn?.SceneObject.SetActive(!GameSettingPrefs.StencilPaint);
        AirPodWidgets.ShowFill(false);
        StepSounds.PlayQuestpopupopen();
        manager?.RemoveAllBubble();
        _nextButtonView?.Hide();
        m_Image_Bg?.SetActive(true);
    }

    protected override void OnEnabled()
    {
        _ending = false;
        Completions = 0;
    }

    protected override void OnStart()
    {
        PaintColor += OnPaintColor;
        OrderStage.Current?.Plan?.SetActive(false);
        CreateSprayCan();
        if (GameSettingPrefs.StencilPaint) BeginStencil();
        else if (BrushManager.Instance is { } brushes) BrushManager.SprayRow?.AirPods_SelectBrushIcon(brushes);
        m_Next?.Hide();
        m_CancleBtn?.OnClick.AddListener(CancleSparayColor);
        m_NextBtn?.OnClick.AddListener(DoABTest);
        Listen(true);
        EventManager.SendStateStarted(GameSettingPrefs.StencilPaint ? 9 : 2);
        if (!GameSettingPrefs.V320_bigger_instructions) return;
        chooseColor?.SetActive(false);
        newChooseColor?.SetActive(true);
        chooseColor = newChooseColor;
    }

    protected override void OnDestroyed()
    {
        Listen(false);
        PaintColor -= OnPaintColor;
    }

    void Listen(bool on)
    {
        if (on == _listening) return;
        _listening = on;
        if (on)
        {
            P3dPaintableManager.CanDry += ShowDry;
            P3dPaintableManager.Painted += OnPainted;
        }
        else
        {
            P3dPaintableManager.CanDry -= ShowDry;
            P3dPaintableManager.Painted -= OnPainted;
        }
    }

    // An earbud order wants no colour, so a painted colour ticks nothing.
    void OnPaintColor(Color color) { }

    void OnPainted(PaintedPoint point)
    {
        if (!point.Brush.Transform.IsChildOf(Transform)) return;
        PaintColor?.Invoke(point.Color);
        hand?.SetActive(false);
        chooseColor?.SetActive(false);
    }

    /// <summary>Picks the colour at <paramref name="index"/> in the row, as a tap on its icon does.</summary>
    public void SelectColour(int index)
    {
        var brushes = BrushManager.Instance;
        var icons = brushes?.BrushIconList;
        if (icons == null || index < 0 || index >= icons.Count || !icons[index].Exists()) return;
        BrushManager.SprayRow?.OnPaintSparyIconClick(brushes!, icons[index], false, 0);
    }

    void CreateSprayCan()
    {
        m_SprayCan = LoadTool.Instantiate(MLStringDefine.SprayCan, OrderStage.Current?.PhoneRoot_Phone, LoadTool.TransStayOption.Local);
        if (m_SprayCan == null) return;
        _sprayCanView = m_SprayCan.GetComponent<ISprayCan>();
        if (BrushManager.Instance is { } brushes)
        {
            brushes.SprayCanView = _sprayCanView;
            brushes.SpranPos = m_SprayCan.Transform.Position;
            brushes.SprayParticle = m_SprayCan.Transform.FindChild(MLStringDefine.SprayPaint)?.SceneObject.GetComponent<ParticleSystem>();
        }
        m_SprayCan.SetActive(false);
    }

    /// <summary>Enough paint may dry: the Next button comes.</summary>
    void ShowDry()
    {
        // A stencil case ends with its final peel, never with Next.
        if (OrderStage.Current?.PaintType == PaintType.Paint && !GameSettingPrefs.StencilPaint) m_Next?.Show();
    }

    void DoABTest()
    {
        if (_ending) return;
        if (!GameSettingPrefs.ExtraMidInters && !GameSettingPrefs.StencilPaint) OnEnd();
        else StageServices.ShowInterstitials(Placement, OnEnd);
    }

    /// <summary>Reports the step's completion, once per time it is switched on.</summary>
    public void OnEnd()
    {
        if (_ending) return;
        _ending = true;
        GameSettingPrefs.GlobalMask = false;
        AirPodWidgets.ShowFill(false);
        _sprayCanView?.Hide();
        CameraTweenControl.EnableCameraTweenControl(false);
        EventManager.SendStateCompleted(GameSettingPrefs.StencilPaint ? 9 : 2);
        if (GameSettingPrefs.StencilPaint && Stencil != null)
        {
            Stencil._config = null;
            if (GameSettingPrefs.Stencil_improvement) Stencil.Improvement?.NextPaintTexture();
        }
        if (OrderStage.Current != null) OrderStage.Current.ShieldPaint = true;
        Completions++;
        OnNextClick?.Invoke();
    }

    /// <summary>The reset: the whole painting back to the case's bare start, and Next gone until enough is painted again.</summary>
    public void CancleSparayColor()
    {
        played = false;
        _ok?.SetActive(false);
        OrderStage.Current?.Require?.Remove(Species.PaintColor);
        if (Case?.GetComponent<PaintableTexture>() is { } paint)
        {
            paint.Replace();
            var size = GameConstConfig.P3D_Texture_Size;
            paint.Resize(size, size, copyContent: true);
        }
        m_Next?.Hide();
    }

    public void EndPaint()
    {
        m_Next?.Hide();
        if (m_SprayCan.Exists()) Destroy(m_SprayCan);
        m_Image_Bg?.SetActive(false);
        m_CancleBtn?.SceneObject.SetActive(false);
        Listen(false);
        if (Stencil != null && Stencil.Enabled) Stencil.EndRun();
        SceneObject.SetActive(false);
    }

    public void InitBubble() => OrderStage.Current?.RemoveAllBubble();

    /// <summary>The stencil run of this step; the template brings it, switched on in stencil mode.</summary>
    public StencilPainting? Stencil;

    void BeginStencil()
    {
        if (Stencil == null) return;
        Stencil.m_Image_Bg = m_Image_Bg;
        // The bigger instruction takes the place of the small one once the step has started.
        Stencil.chooseColor = GameSettingPrefs.V320_bigger_instructions ? newChooseColor : chooseColor;
        Stencil.m_SprayCan = m_SprayCan;
        Stencil.Setup = StencilSetup.Earbud(GameSettingPrefs.Stencil_improvement);
        Stencil.phoneIndex = 0;
        Stencil.LoadConfig = () => AirPod_StencilControl.GetInstance().AirPod_StencilConfig;
        Stencil.Finished = DoABTest;
        Stencil.KeepPicture = SetTex;
        Stencil.Enabled = true;
        Stencil.StartRoutine(Stencil.PrepareStencil());
    }

    /// <summary>Keeps the finished earbud case's paint as the case's picture.</summary>
    public void SetTex()
    {
        var material = Case?.GetComponent<Renderer>()?.GetSharedMaterial(0);
        if (material?.GetTexture(MLStringDefine._paint) is RenderTexture painted && OrderStage.Current is { } stage) stage.Texture2D = Util.RenderTexture2Texture2D(painted);
    }

    /// <summary>The game's very first case starts here: a fresh paint layer on a grey start.</summary>
    public void PrepareToPaint() => AirPodPaintLayer.Fresh(Case, Resources.Load<Texture>(BaseTexture));

    event Action? IOrderStep.Completed { add => OnNextClick += value; remove => OnNextClick -= value; }

    /// <summary>After glue the glue step has laid the paint layer; as the first step it lays it itself.</summary>
    void IOrderStep.BeginStep(IOrderStage stage, bool first)
    {
        if (first) PrepareToPaint();
    }

    void IOrderStep.EndStep()
    {
        if (SceneObject.ActiveSelf) EndPaint();
    }
}
