using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The chain: each step's completion raises the step number, ends the step and begins the one the
// chain rules name next, as the step table finds it.
public sealed partial class GameSceneManager
{
    void Wire(StepLink link, PrepareType maker)
    {
        var step = StepTable.Step(this, link.Step, maker);
        if (step == null) return;
        step.Completed += link.Handler == StepHandler.OnEnd ? OnEnd : () => Advance(link, maker);
    }

    void Advance(StepLink link, PrepareType maker)
    {
        ChangeStep();
        StepTable.Step(this, link.Step, maker)?.EndStep();
        if (StepChainRules.Next(link.Handler, FlowInputs.Chain()) is { } next) Begin(StepTable.Step(this, next, maker), first: false);
    }

    void Begin(IOrderStep? step, bool first)
    {
        if (step == null) return;
        // A rub or hold from the step before ends with it: the new step starts on a fresh press.
        Input.EndHeldPresses();
        if (step is Component c) SwitchOn(c);
        step.BeginStep(this, first);
    }

    void OnVipSelectNext()
    {
        ChangeStep();
        StepVipSelect.End();
        BeginFirstStep();
    }
}
