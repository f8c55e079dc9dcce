using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The string-pull maker's second step: the player lays the string onto the case by dragging its
/// free end; the bar follows the rope, and once every point is laid the stars and praise show.
/// </summary>
public sealed class StepPlaceString : Component, IOrderStep
{
    public const string EndInterstitial = "stringPutDown";
    public const string StarClip = "phoneStar";

    public Action? OnNextAction;
    public SceneObject? handTip;
    readonly StepFinish _done = new();
    RopePointControl? _rope;

    /// <summary>The rope has reported every point laid.</summary>
    public bool Finished => _done.Taken;

    public void StepStart()
    {
        _done.Reset();
        handTip?.SetActive(true);
        StartRoutine(HandTip());
        _rope = RopePointControl.Instance;
        _rope?.StartStringPull();
        var stage = OrderStage.Current;
        stage?.FillGameobject?.SetActive(true);
        stage?.FillAmount?.SetFillValue(0f);
        if (_rope != null) _rope.putOnProcess += UpdateFill;
    }

    IEnumerator HandTip()
    {
        while (handTip != null && handTip.ActiveSelf)
        {
            if (Input.GetMouseButtonDown(0)) handTip.SetActive(false);
            yield return null;
        }
    }

    /// <summary>
    /// The bar shows the laid share. A share of 1 or more ends the step once: a finish that waited for
    /// exactly 1 would never come if a move overshot it.
    /// </summary>
    public void UpdateFill(float value)
    {
        var stage = OrderStage.Current;
        stage?.FillAmount?.SetFillValue(Math.Min(1f, value));
        if (value < 1f || !_done.Take()) return;
        if (_rope != null) _rope.putOnProcess -= UpdateFill;
        stage?.PhoneStar?.SetActive(true);
        stage?.PhoneStar?.GetComponent<Animator>()?.Play(StarClip);
        stage?.CreateEffectTip(null, false);
        this.DelayedCall(Util.animClipLength(stage?.PhoneStar?.GetComponent<Animator>(), StarClip), EndStep);
    }

    public void EndStep() => StageServices.ShowInterstitials(EndInterstitial, () =>
    {
        SceneObject.SetActive(false);
        OnNextAction?.Invoke();
    });

    event Action? IOrderStep.Completed { add => OnNextAction += value; remove => OnNextAction -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => StepStart();

    /// <summary>The place step closes itself once the string is laid.</summary>
    void IOrderStep.EndStep() { }
}
