using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The last string-pull step: the player pulls the laid string off the case so that it paints the picture.</summary>
public sealed class StepPullString : Component, IOrderStep
{
    public const string HintClip = "HandTip_hit_updown";
    public const float HintDelay = 2f;

    public Action? OnNextAction;
    public SceneObject? handTip;
    public float waitTime;
    bool _done;

    /// <summary>The last progress shown, clamped to 1.</summary>
    public float Progress { get; private set; }

    public void StepStart()
    {
        _done = false;
        Progress = 0;
        handTip?.SetActive(true);
        PlayHint();
        var stage = OrderStage.Current;
        stage?.FillGameobject?.SetActive(true);
        stage?.FillAmount?.SetFillValue(0);
        if (stage?.Phone_Glue?.GetComponent<MeshRenderer>()?.Material is { } material)
            Tweens.Value(1, 0, 0.5f, v => material.SetFloat("_edge", v));
        var rope = RopePointControl.Instance;
        if (rope == null) return;
        rope.dragProcess += UpdateFill;
        this.DelayedCall(0.5f, () =>
        {
            if (!rope.Exists()) return;
            rope.RopeStateRefresh(RopePointControl.RopeState.DragRope);
            StartRoutine(HandTip());
        });
    }

    void PlayHint() => handTip?.GetComponentInChildren<Animator>(true)?.Play(HintClip);

    IEnumerator HandTip()
    {
        while (true)
        {
            if (!handTip.Exists() || !handTip.ActiveSelf)
            {
                StartRoutine(ISShowHandTip());
                yield break;
            }
            if (Input.GetMouseButtonDown(0)) handTip.SetActive(false);
            yield return null;
        }
    }

    /// <summary>The hint comes back after a while without a touch and goes at the next touch.</summary>
    IEnumerator ISShowHandTip()
    {
        waitTime = 0;
        while (Input.GetMouseButton(0)) yield return null;
        while (true)
        {
            if (waitTime >= HintDelay)
            {
                handTip?.SetActive(true);
                PlayHint();
                StartRoutine(HandTip());
                yield break;
            }
            waitTime += Time.DeltaTime;
            if (Input.GetMouseButtonDown(0))
            {
                StopAllRoutines();
                StartRoutine(ISShowHandTip());
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Shows the pulling progress; the step finishes once, when the whole string is off the case.</summary>
    public void UpdateFill(float value)
    {
        Progress = Math.Min(value, 1f);
        OrderStage.Current?.FillAmount?.SetFillValue(Progress);
        // A run that ends past the last node reports more than 1 for one update; that is done too.
        if (value < 1f || _done) return;
        _done = true;
        if (RopePointControl.Instance is { } rope) rope.dragProcess -= UpdateFill;
        StopAllRoutines();
        handTip?.SetActive(false);
        StartRoutine(WaitTime());
    }

    IEnumerator WaitTime()
    {
        yield return Wait.Seconds(1f);
        if (RopePointControl.Instance is { } rope && rope.Exists()) Destroy(rope.SceneObject);
        yield return StringPullFinish.Run(EndStep);
    }

    public void EndStep()
    {
        StringPullStage.StandUp(OrderStage.Current);
        StageServices.ShowInterstitials("stringPullEnd", Hand);
    }

    void Hand()
    {
        SceneObject.SetActive(false);
        OnNextAction?.Invoke();
    }

    event Action? IOrderStep.Completed { add => OnNextAction += value; remove => OnNextAction -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => StepStart();

    void IOrderStep.EndStep() { }
}
