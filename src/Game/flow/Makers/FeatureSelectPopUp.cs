/*
 * Builds the maker selection and turns one tap into the order's maker kind. Creat instantiates the
 * template under the canvas and Init must follow to fill it: it creates a button for each maker
 * MakerMenu offers and gives it the matching action. The actions all end in Choose, which sets any
 * extra flags, writes the kind to the mission, notifies OnFeatureItemClick and destroys the
 * pop-up.
 */
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The maker selection: one button per offered maker in unlock order. A choice writes the order's
/// maker kind, calls back and closes; there is no other way out.
/// </summary>
public sealed class FeatureSelectPopUp : Component
{
    public const string TemplatePath = "WW3/Prefabs/FeatureSelect";
    public const string ItemPath = "WW3/Prefabs/FeatureItem";
    public const string AnimationChild = "animtion";

    public FeatureSelect? UI;
    public Action? OnFeatureItemClick;
    public Transform? Content;
    public Animator? _animator;
    public Button? PopIt;

    public static FeatureSelectPopUp? Creat() =>
        LoadTool.Instantiate<FeatureSelectPopUp>(TemplatePath, GameSceneManager.Instance?._Canvas, LoadTool.TransStayOption.Local);

    public void Init()
    {
        UI = GetComponent<FeatureSelect>();
        if (UI?.Text_Title != null) UI.Text_Title.Content = LocalizationMgr.GetLocalization("txt_choose_a_maker");
        UI?.Image_Bg?.SceneObject.SetActive(false);
        CreateButtons();
        BrushManager.Instance?.InitGradientColor();
        // A separately linked pop-it button, when present, shares the action of the generated one;
        // Choose lets only one of them count.
        PopIt?.OnClick.AddListener(OnPopItAction);
        PlayAnim();
    }

    void CreateButtons()
    {
        // The list arrives sorted by unlock day, then place, and the items are created under
        // Content in that order.
        foreach (var maker in MakerMenu.Offered())
        {
            var item = LoadTool.InstantiateOrCreate(ItemPath, Content, LoadTool.TransStayOption.Local);
            var button = AddButton(item, maker);
            button.Init();
            button.InitMaker(maker, ActionFor(maker));
        }
    }

    /// <summary>
    /// LiquidGlitter and ComingSoon both fall to the default and share the glitter button.
    /// MakerMenu keeps just one of the two, so they do not appear together.
    /// </summary>
    static FeatureItemButton AddButton(SceneObject item, Maker maker) => maker switch
    {
        Maker.Spray => item.GetOrAddComponent<FeatureItemButtonSpray>(),
        Maker.Acrylic => item.GetOrAddComponent<FeatureItemButtonAcrylic>(),
        Maker.Injection => item.GetOrAddComponent<FeatureItemButtonInjection>(),
        Maker.Marble => item.GetOrAddComponent<FeatureItemButtonMarble>(),
        Maker.Stencil => item.GetOrAddComponent<FeatureItemButtonStencil>(),
        Maker.PopIt => item.GetOrAddComponent<FeatureItemButtonPopIt>(),
        Maker.StringPull => item.GetOrAddComponent<FeatureItemButtonStringPull>(),
        _ => item.GetOrAddComponent<FeatureItemButtonLiquidGlitter>(),
    };

    /// <summary>
    /// ComingSoon gets null, so its button has no choice to carry out.
    /// </summary>
    Action? ActionFor(Maker maker) => maker switch
    {
        Maker.Spray => OnSprayAction,
        Maker.Acrylic => OnAcrylicAction,
        Maker.Injection => OnInjectionAction,
        Maker.Marble => OnMarbleAction,
        Maker.Stencil => OnStencilAction,
        Maker.LiquidGlitter => OnGlitterAction,
        Maker.PopIt => OnPopItAction,
        Maker.StringPull => OnStringPullAction,
        _ => null,
    };

    public void OnSprayAction() => Choose(PrepareType.Spray);

    public void OnAcrylicAction() => Choose(PrepareType.Acrylic);

    public void OnMarbleAction() => Choose(PrepareType.Marble);

    public void OnInjectionAction() => Choose(PrepareType.Injection, () =>
    {
        if (MissionManager.Instance is { } mission) mission.phoneIsInjection = true;
    });

    /// <summary>A stencil order is a spray order with stencil painting on.</summary>
    public void OnStencilAction() => Choose(PrepareType.Spray, () =>
    {
        // The kind alone cannot tell a stencil order from a spray order; this flag does, and the
        // wish drawing reads it too.
        GameSettingPrefs.StencilPaint = true;
        if (AirPod_Manager.Instance is { } airPod) airPod.phoneStencil = true;
    });

    public void OnGlitterAction() => Choose(PrepareType.LiquidGlitter);

    public void OnPopItAction() => Choose(PrepareType.PopIt);

    public void OnStringPullAction() => Choose(PrepareType.StringPull, () =>
    {
        GameSettingPrefs.StringPullPlay = true;
        if (AirPod_Manager.Instance is { } airPod) airPod.phoneStringPull = true;
    });

    bool _chosen;

    /// <summary>The first choice counts: the pop-up is going, so a second tap in the same frame changes nothing.</summary>
    void Choose(PrepareType kind, Action? flags = null)
    {
        if (_chosen) return;
        // Set before the callback runs, so a choice triggered from inside it is ignored as well.
        _chosen = true;
        // Flags and kind are written before the callback, so whatever it starts already finds the
        // complete choice.
        flags?.Invoke();
        if (MissionManager.Instance is { } mission) mission.PrepareType = kind;
        OnFeatureItemClick?.Invoke();
        Destroy(SceneObject);
    }

    public void PlayAnim()
    {
        // A template without the animation child, or a child without an Animator, simply shows no
        // opening animation.
        var child = Transform.FindChild(AnimationChild);
        _animator = child?.SceneObject.GetComponent<Animator>();
        _animator?.Play(Vip ? "FeatureSelectOld" : "FeatureSelect");
    }

    /// <summary>
    /// False when no customer manager exists, which selects the normal animation.
    /// </summary>
    static bool Vip => CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
}
