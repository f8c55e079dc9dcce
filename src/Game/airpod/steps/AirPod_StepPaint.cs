using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>
/// The earbud case's spray paint: pick a colour from the tray and spray the case; once enough paint
/// may dry the Next button comes; the reset button clears the whole painting in one tap.
/// </summary>
public sealed class AirPod_StepPaint : Component
{
    public const string Placement = "OnPaintNextInterstitals";
    public const string BaseTexture = "DefaultAlbedo_Grey";

    public SceneObject? _nextButtonView;
    public SceneObject? m_Next;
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

    /// <summary>The spray tool: the painting layer's screen painter with its round soft brush.</summary>
    public HitScreen? m_Tool;

    List<Button> _icons = new();
    List<Color> _colours = new();
    bool _listening;
    bool _ending;

    static SceneObject? Case => PhoneManager.Instance?.Phone_Glue;

    public int Completions { get; private set; }

    /// <summary>The colour the spray lays now.</summary>
    public Color CurrentColour => m_Tool?.GetComponentInChildren<PaintBrush>()?.Color ?? Color.White;

    public IReadOnlyList<Color> Colours => _colours;

    protected override void OnCreate()
    {
        BuildColourIcons();
        if (GameSceneManager.Instance != null) GameSceneManager.Instance.PaintType = PaintType.Paint;
        if (FlowInputs.Maker == PrepareType.Spray) PreparePaint();
    }

    void PreparePaint()
    {
        var manager = GameSceneManager.Instance;
        if (manager != null) manager.PaintType = PaintType.Paint;
        m_CancleBtn?.SceneObject.SetActive(!GameSettingPrefs.StencilPaint);
        AirPodWidgets.ShowFill(false);
        manager?.SoundManager?.PlayQuestpopupopen();
        manager?.RemoveAllBubble();
        _nextButtonView?.SetActive(false);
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
        GameSceneManager.Instance?.Plan?.SetActive(false);
        CreateSprayCan();
        if (GameSettingPrefs.StencilPaint) Log.Error("earbud stencil painting is not in the game yet; the case is sprayed freely");
        SelectColour(0);
        m_Next?.SetActive(false);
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
        if (!m_Tool.Exists() || !point.Brush.Transform.IsChildOf(m_Tool.Transform)) return;
        PaintColor?.Invoke(point.Color);
        hand?.SetActive(false);
        chooseColor?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!m_SprayCan.Exists() || !m_Tool.Exists()) return;
        var spraying = m_Tool.IsPainting && m_Tool.HitPhone;
        m_SprayCan.SetActive(spraying);
        if (!spraying || Engine.Camera.Main is not { } camera) return;
        // The can hovers beside the finger, between the case and the camera.
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        m_SprayCan.Transform.Position = ray.Origin + ray.Direction * 2.2f + camera.Transform.Right * 0.12f;
        m_SprayCan.Transform.Rotation = camera.Transform.Rotation;
    }

    void BuildColourIcons()
    {
        _colours = AirPodWidgets.OwnedSprayColours();
        if (Content != null) _icons = AirPodWidgets.BuildColourIcons(Content, _colours, SelectColour);
    }

    /// <summary>The spray takes the colour of the icon at <paramref name="index"/>.</summary>
    public void SelectColour(int index)
    {
        if (index < 0 || index >= _colours.Count) return;
        foreach (var brush in m_Tool?.GetComponentsInChildren<PaintBrush>(true) ?? []) brush.Color = _colours[index];
        AirPodWidgets.MarkSelected(_icons, index);
        if (m_SprayCan?.GetComponentInChildren<MeshRenderer>()?.Material is { } can) can.Color = _colours[index];
    }

    void CreateSprayCan()
    {
        var parent = PhoneManager.Instance?.PhoneRoot_Phone;
        m_SprayCan = LoadTool.Instantiate(MLStringDefine.SprayCan, parent, LoadTool.TransStayOption.Local);
        m_SprayCan?.SetActive(false);
    }

    /// <summary>Enough paint may dry: the Next button comes (free spraying only).</summary>
    void ShowDry()
    {
        if (GameSceneManager.Instance?.PaintType == PaintType.Paint && !GameSettingPrefs.StencilPaint) m_Next?.SetActive(true);
    }

    void DoABTest()
    {
        if (!GameSettingPrefs.ExtraMidInters && !GameSettingPrefs.StencilPaint) OnEnd();
        else QLPInterstitalManager.ShowInterstitials(Placement, OnEnd);
    }

    /// <summary>Reports the step's completion, once per time it is switched on.</summary>
    public void OnEnd()
    {
        if (_ending) return;
        _ending = true;
        GameSettingPrefs.GlobalMask = false;
        AirPodWidgets.ShowFill(false);
        m_SprayCan?.SetActive(false);
        CameraTweenControl.EnableCameraTweenControl(false);
        EventManager.SendStateCompleted(GameSettingPrefs.StencilPaint ? 9 : 2);
        if (GameSceneManager.Instance != null) GameSceneManager.Instance.ShieldPaint = true;
        Completions++;
        OnNextClick?.Invoke();
    }

    /// <summary>The reset: the whole painting back to the case's bare start, and Next gone until enough is painted again.</summary>
    public void CancleSparayColor()
    {
        played = false;
        _ok?.SetActive(false);
        MissionManager.Instance?.Require.Remove(Species.PaintColor);
        if (Case?.GetComponent<PaintableTexture>() is { } paint)
        {
            paint.Replace();
            var size = GameConstConfig.P3D_Texture_Size;
            paint.Resize(size, size, copyContent: true);
        }
        m_Next?.SetActive(false);
    }

    public void EndPaint()
    {
        m_Next?.SetActive(false);
        if (m_SprayCan.Exists()) Destroy(m_SprayCan);
        m_Image_Bg?.SetActive(false);
        m_CancleBtn?.SceneObject.SetActive(false);
        Listen(false);
        SceneObject.SetActive(false);
    }

    public void InitBubble() => GameSceneManager.Instance?.RemoveAllBubble();

    /// <summary>The game's very first case starts here: a fresh paint layer on a grey start.</summary>
    public void PrepareToPaint() => AirPodPaintLayer.Fresh(Case, Resources.Load<Texture>(BaseTexture));
}
