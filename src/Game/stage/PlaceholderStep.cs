using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>
/// Stands in for a step whose hands-on work is not in the game yet: a panel that names the step and
/// a Next button that completes it, so an order can be walked from its first step to its end. It
/// carries every completion field a step can have, so the scene manager wires it like the real step.
/// </summary>
public sealed class PlaceholderStep : Component, IOrderStep
{
    /// <summary>The step's class name, shown on the panel.</summary>
    public string StepName = "";

    /// <summary>The old-paint removal starts the maker's first step itself when it ends.</summary>
    public bool BeginsFirstStepOnEnd;

    /// <summary>Set once the step has been completed (the old-paint removal's "removal done").</summary>
    public bool end;

    public Action? OnNextClick;
    public Action? OnNextCallBack;
    public Action? OnNextAction;
    public Action? OnNextButtonClick;

    /// <summary>The phone-selection step raises it with the picked phone's index and whether to show the case.</summary>
    public Action<int, bool>? ChangePhone;

    public Button? NextButton;

    protected override void OnStart() => NextButton?.OnClick.AddListener(Next);

    /// <summary>How often the step has been completed in this scene.</summary>
    public int Completions { get; private set; }

    /// <summary>A real step starts its work here; the stand-in has none beyond showing its panel.</summary>
    public void Begin() { }

    Action? _completed;

    event Action? IOrderStep.Completed { add => _completed += value; remove => _completed -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => Begin();

    /// <summary>The stand-in hides itself when its Next is pressed.</summary>
    void IOrderStep.EndStep() { }

    /// <summary>Switches the step off, as a real step's end operation does.</summary>
    public void End() => SceneObject.SetActive(false);

    /// <summary>What the Next button does in a stage after the order's chain: the tilt or play before the hand-over.</summary>
    Action? _stageNext;

    /// <summary>The injection's tilt stage: shown again, its Next ends the order as the real step does.</summary>
    public void SetLiftUi() => BeginStage(EndOrder);

    public void SetGravitySensor() { }

    /// <summary>The water glitter's tilt stage.</summary>
    public void ShowLift() => BeginStage(EndOrder);

    /// <summary>The pop-it play stage: its Next runs <paramref name="next"/>.</summary>
    public void Init(Action? next) => BeginStage(next);

    void BeginStage(Action? next)
    {
        _stageNext = next ?? (() => { });
        SceneObject.SetActive(true);
    }

    static void EndOrder() => OrderStage.Current?.FinishHandsOnWork();

    /// <summary>The Next button: completes the step once per time it is switched on.</summary>
    public void Next()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        if (_stageNext is { } stage)
        {
            _stageNext = null;
            SceneObject.SetActive(false);
            stage();
            return;
        }
        end = true;
        Completions++;
        if (BeginsFirstStepOnEnd) OrderStage.Current?.BeginFirstStep();
        SceneObject.SetActive(false);
        OnNextClick?.Invoke();
        OnNextCallBack?.Invoke();
        OnNextAction?.Invoke();
        OnNextButtonClick?.Invoke();
        _completed?.Invoke();
    }
}
