using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The second string-pull step: the player lays the string around the pins by dragging its free end.</summary>
public sealed class StepPlaceString : Component, IOrderStep
{
    public Action? OnNextAction;
    public SceneObject? handTip;
    bool _done;

    /// <summary>The last progress shown, clamped to 1.</summary>
    public float Progress { get; private set; }

    public void StepStart()
    {
        _done = false;
        Progress = 0;
        handTip?.SetActive(true);
        StartRoutine(HandTip());
        var rope = RopePointControl.Instance;
        rope?.StartStringPull();
        var stage = OrderStage.Current;
        stage?.FillGameobject?.SetActive(true);
        stage?.FillAmount?.SetFillValue(0);
        if (rope != null) rope.putOnProcess += UpdateFill;
    }

    IEnumerator HandTip()
    {
        while (handTip.Exists() && handTip.ActiveSelf)
        {
            if (Input.GetMouseButtonDown(0)) handTip.SetActive(false);
            yield return null;
        }
    }

    /// <summary>Shows the laying progress; the step finishes once, when the string is all laid.</summary>
    public void UpdateFill(float value)
    {
        Progress = Math.Min(value, 1f);
        OrderStage.Current?.FillAmount?.SetFillValue(Progress);
        // A value past 1 counts as done too, so the step can never miss its end.
        if (value < 1f || _done) return;
        _done = true;
        if (RopePointControl.Instance is { } rope) rope.putOnProcess -= UpdateFill;
        StringPullFinish.Celebrate(this, EndStep);
    }

    public void EndStep() => StageServices.ShowInterstitials("stringPutDown", () =>
    {
        SceneObject.SetActive(false);
        OnNextAction?.Invoke();
    });

    event Action? IOrderStep.Completed { add => OnNextAction += value; remove => OnNextAction -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => StepStart();

    void IOrderStep.EndStep() { }
}
