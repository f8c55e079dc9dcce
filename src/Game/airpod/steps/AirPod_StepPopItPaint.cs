/*
 * Runs the spraying of an earbud pop-it from setup to hand-over. OnGameStart prepares the can, the
 * paint layers and the buttons, then listens for the paint manager's CanDry event, which brings
 * Next. A tap on Next goes through OnEnd, the advert, OnPlayInterstitals and the effect tip to
 * Finish, which raises OnNextAction. The _ending flag lets this chain run once per start.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// Spraying the earbud pop-it: colours from the row onto its painted parts; the first sprayed point
/// brings Next, which ends colouring with an advert and praise. There is no colour wish.
/// </summary>
public sealed class AirPod_StepPopItPaint : Component, IOrderStep
{
    public const string Placement = "PopItColoringDone";

    public Transform? Content;
    public SceneObject? m_SprayCan;
    public Vector3 sprayCanPos = new(0f, 0f, 0.1789f);
    public Vector3 worldPos = new(0f, 1.945348f, 1.174652f);
    public NextButtonView? NextButtonView;
    public Button? NextButton;
    public Button? CancleButton;
    public Action? OnNextAction;
    public SceneObject? chooseText;
    public SceneObject? newChooseText;
    bool _listening;
    bool _ending;

    public int Completions { get; private set; }

    static StepPopItBase PopIt => StepPopItBase.GetInstance();

    protected override void OnDestroyed() => Listen(false);

    public void OnGameStart()
    {
        _ending = false;
        var stage = OrderStage.Current;
        m_SprayCan = stage?.PreparePopItSpray(Content, worldPos, sprayCanPos);
        CancleButton?.SceneObject.SetActive(false);
        if (stage != null) stage.PaintType = PaintType.PopItPaint;
        PopIt.MiniStepGroup = PopItGroup.Group.PopItPaint;
        PopIt.ToogleCaseByMiniStep();
        stage?.FreshPopItLayers();
        NextButtonView?.Hide();
        Listen(true);
        // Removing before adding leaves one handler per button when the step starts again;
        // otherwise a single tap on reset would wipe the layers twice.
        NextButton?.OnClick.RemoveListener(OnEnd);
        NextButton?.OnClick.AddListener(OnEnd);
        CancleButton?.OnClick.RemoveListener(ReDo);
        CancleButton?.OnClick.AddListener(ReDo);
        chooseText?.SetActive(false);
        newChooseText?.SetActive(true);
    }

    /// <summary>
    /// Repeated calls with the same value do nothing. CanDry is static, so a handler left on it
    /// would keep a destroyed step reachable and still call it; OnDestroyed therefore switches
    /// listening off too.
    /// </summary>
    void Listen(bool on)
    {
        if (on == _listening) return;
        _listening = on;
        P3dPaintableManager.CanDry -= ShowNext;
        if (on) P3dPaintableManager.CanDry += ShowNext;
    }

    public void ShowNext() => NextButtonView?.Show();

    /// <summary>The wipe-all: every painted part bare again, Next gone until the next sprayed point.</summary>
    public void ReDo()
    {
        OrderStage.Current?.FreshPopItLayers();
        NextButtonView?.Hide();
    }

    public void OnEnd()
    {
        // A second tap would otherwise request another advert and complete the step twice; only
        // OnGameStart clears the flag.
        if (_ending) return;
        _ending = true;
        if (OrderStage.Current is { } stage) stage.PaintType = PaintType.PopItDry;
        SceneObject.SetActive(false);
        StageServices.ShowInterstitials(Placement, OnPlayInterstitals);
    }

    /// <summary>
    /// Runs as the advert's callback. With a stage, the effect tip receives Finish as its callback;
    /// without one Finish runs directly, so the order still moves on.
    /// </summary>
    public void OnPlayInterstitals()
    {
        if (m_SprayCan.Exists()) m_SprayCan.SetActive(false);
        NextButtonView?.Hide();
        Listen(false);
        var stage = OrderStage.Current;
        if (stage == null) Finish();
        else stage.CreateEffectTip(Finish, false);
    }

    /// <summary>
    /// The count rises before the event, so a subscriber reading Completions already sees this run
    /// included.
    /// </summary>
    void Finish()
    {
        if (m_SprayCan.Exists()) Destroy(m_SprayCan);
        Completions++;
        OnNextAction?.Invoke();
        SceneObject.SetActive(false);
    }

    event Action? IOrderStep.Completed { add => OnNextAction += value; remove => OnNextAction -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => OnGameStart();

    void IOrderStep.EndStep() { }
}
