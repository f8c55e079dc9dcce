using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The acrylic step: the player picks an acrylic colour, the blob lands on the case, and the pen
/// rubs it into the finished coat while the bar fills; the wished colour ticks its bubble. Once the
/// shape is complete the praise shows and Next (or the faster flow) hands over.
/// </summary>
public sealed class StepAcrylic : Component, IOrderStep
{
    public static StepAcrylic? Instance;

    internal static void ResetStatics() => Instance = null;

    public const int StateNumber = 3;
    public const string NextInterstitial = "OnAcrylicNextInterstitials";

    public NextButtonView? _nextButtonView;
    public Button? m_Next;
    public SceneObject? ImageBg;
    public SceneObject? HandTip;
    public SceneObject? WuQ;
    public bool begin;
    public Action? OnNextClick;
    public SceneObject? ChooseAnAcrylic;
    public SceneObject? newChooseAnAcrylic;
    public SceneObject? m_HandTip;
    public Transform? m_Content;
    public ScrollView? ScrollView;
    SceneObject? _bubbleObject;
    SceneObject? _target;
    bool _HasMission;
    SceneObject? _ok;
    bool played;
    readonly StepFinish _finish = new();

    public Transform? Content => m_Content;
    public bool HasMission => _HasMission;
    public SceneObject? Target => _target;
    public SceneObject? Ok => _ok;
    public bool Finishing => _finish.Taken;

    protected override void OnCreate()
    {
        Instance = this;
        if (OrderStage.Current is { } stage) AcrylicProps.Ensure(stage);
        BrushManager.Instance?.ArcylicCreat();
        BrushManager.Instance?.FreshAcrylicForward();
        if (OrderStage.Current is { } m) m.PaintType = PaintType.Acrylic;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnStart()
    {
        if (m_HandTip != null && m_Content != null && m_Content.ChildCount > 0)
        {
            m_HandTip.Transform.SetParent(m_Content.GetChild(0), worldPositionStays: false);
            m_HandTip.Transform.LocalPosition = new Vector3(0, -30, -50);
            m_HandTip.Transform.FindChild("Hand")?.SceneObject.GetComponent<Animator>()?.Play("HandTip_hit");
        }
        OrderStage.Current?.FillGameobject?.SetActive(true);
        OrderStage.Current?.FillAmount?.SetFillValue(0f);
        EventManager.SendStateStarted(StateNumber);
        m_Next?.OnClick.AddListener(EndAcrylic);
        _nextButtonView?.Hide();
        if (!GameSettingPrefs.V320_bigger_instructions) return;
        ChooseAnAcrylic?.SetActive(false);
        newChooseAnAcrylic?.SetActive(true);
        ChooseAnAcrylic = newChooseAnAcrylic;
    }

    protected override void OnUpdate()
    {
        var stage = OrderStage.Current;
        if (stage == null || stage.Maker != PrepareType.Acrylic || stage.HandShowAcrylic || !Input.GetMouseButton(0)) return;
        if (stage.PaintType != PaintType.Acrylic || !begin) return;
        stage.HandShowAcrylic = true;
        WuQ?.SetActive(false);
        HandTip?.SetActive(false);
        begin = false;
    }

    /// <summary>The scene manager's start: the order bubble.</summary>
    public void PrepareAcrylic() => InitBubble();

    public void InitBubble()
    {
        var order = OrderStage.Current;
        order?.RemoveAllBubble();
        if (order?.NewSpecies is not { } wished || !wished.ContainsValue(Species.Acrylic) || order.Bubble is not { } bubble) return;
        _HasMission = true;
        (_bubbleObject, _target) = OrderBubble.ShowColourWish(MLStringDefine.AcrylicIcon, "color", Species.Acrylic, bubble.AcrylicColor, centreIcon: true);
        // The wish's icon only shows the colour; picking is the row's, and the bubble's own tap navigates.
        if (_target?.Transform.FindChild("shape")?.SceneObject.GetComponent<Button>() is { } pick) pick.Enabled = false;
    }

    /// <summary>A plain acrylic colour was picked: the exact wished colour ticks the bubble once.</summary>
    public void CheckOutColor(Color color)
    {
        if (_ok.Exists()) return;
        var order = OrderStage.Current;
        if (order?.Bubble is not { } bubble || color != bubble.AcrylicColor || !_target.Exists()) return;
        if (order.Require is { } require && !require.ContainsKey(Species.Acrylic))
        {
            require[Species.Acrylic] = true;
            order.CreatFaceEffect(_target.Transform);
        }
        _ok = _target.Transform.FindChild("Ok")?.SceneObject;
        _ok?.SetActive(true);
        OrderBubble.Freeze(OrderBubble.AnimRoot(_bubbleObject));
        if (played) return;
        played = true;
        StepSounds.PlaySFX(MLStringDefine.Hint);
    }

    public bool CompeleMission()
    {
        var order = OrderStage.Current;
        return order?.NewSpecies is not { } wished || !wished.ContainsValue(Species.Acrylic) || order.Require?.ContainsKey(Species.Acrylic) != false;
    }

    /// <summary>The shape is complete: the stars and the praise, then Next (or the step ends by itself in the faster flow).</summary>
    public IEnumerator ChangeArcylic()
    {
        var stage = OrderStage.Current;
        stage?.PhoneStar?.SetActive(true);
        stage?.CreateEffectTip(() =>
        {
            if (GameSettingPrefs.FasterPx) EndAcrylic();
            else _nextButtonView?.Show();
        }, false);
        yield return Wait.EndOfFrame;
        stage?.PenMoveRoot?.SetActive(false);
    }

    /// <summary>Ends the step once: through the interstitial, then the key gain where this step earns it.</summary>
    public void EndAcrylic()
    {
        if (!_finish.Take()) return;
        _nextButtonView?.Hide();
        StageServices.ShowInterstitials(NextInterstitial, OnAcrylicNext);
    }

    void OnAcrylicNext()
    {
        var stage = OrderStage.Current;
        CameraTweenControl.EnableCameraTweenControl(false);
        EventManager.SendStateCompleted(StateNumber);
        stage?.FillGameobject?.SetActive(false);
        stage?.Propylene_ani?.SetActive(false);
        if (stage?.InputManager_ is { } input && input.Exists()) Destroy(input);
        if (stage?.TargetOp is { } coat) coat.Layer = 9;
        StepSounds.StopSFX();
        SceneObject.SetActive(false);
        StepKey.Complete(GameStepType.Acrylic, OnNextClick);
    }

    event Action? IOrderStep.Completed { add => OnNextClick += value; remove => OnNextClick -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => PrepareAcrylic();

    /// <summary>The acrylic step closes itself.</summary>
    void IOrderStep.EndStep() { }
}
