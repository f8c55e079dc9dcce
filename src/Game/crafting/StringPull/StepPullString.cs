using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The string-pull maker's last step: the player pulls the laid string off the case, and the points
/// dragged over it paint the level's picture. The hint comes back after two seconds without a touch.
/// When the whole string is off, the rope goes, the stars and praise show and the order ends.
/// </summary>
public sealed class StepPullString : Component, IOrderStep
{
    public const string EndInterstitial = "stringPullEnd";
    public const string HintClip = "HandTip_hit_updown";
    public const float HintAfter = 2f;
    public const string EdgeProperty = "_edge";

    public Action? OnNextAction;
    public SceneObject? handTip;
    public float waitTime;
    readonly StepFinish _done = new();
    readonly StepFinish _ended = new();
    RopePointControl? _rope;
    (System.Numerics.Vector3? CameraPosition, System.Numerics.Quaternion? CameraRotation, System.Numerics.Quaternion? LightRotation) _look;

    /// <summary>The rope has reported the whole string pulled off.</summary>
    public bool Finished => _done.Taken;

    /// <summary>The rope is in its pull phase and takes the finger.</summary>
    public bool Pulling => _rope.Exists() && _rope.m_RopeState == RopePointControl.RopeState.DragRope && !_done.Taken;

    public void StepStart()
    {
        var stage = OrderStage.Current;
        handTip?.SetActive(true);
        PlayHint();
        stage?.FillGameobject?.SetActive(true);
        stage?.FillAmount?.SetFillValue(0f);
        if (stage?.Phone_Glue?.GetComponent<MeshRenderer>()?.Material is { } material)
            Tweens.Value(1f, 0f, 0.5f, v => material.SetFloat(EdgeProperty, v)).SetTarget(this);
        _rope = RopePointControl.Instance;
        if (_rope != null)
        {
            _look = _rope.SavedLook;
            _rope.dragProcess += UpdateFill;
        }
        this.DelayedCall(0.5f, () =>
        {
            _rope?.RopeStateRefresh(RopePointControl.RopeState.DragRope);
            StartRoutine(HandTip());
        });
    }

    void PlayHint() => handTip?.GetComponentInChildren<Animator>()?.Play(HintClip);

    IEnumerator HandTip()
    {
        while (true)
        {
            if (handTip == null || !handTip.ActiveSelf)
            {
                StartRoutine(ISShowHandTip());
                yield break;
            }
            if (Input.GetMouseButtonDown(0)) handTip.SetActive(false);
            yield return null;
        }
    }

    IEnumerator ISShowHandTip()
    {
        waitTime = 0;
        while (Input.GetMouseButton(0)) yield return null;
        while (true)
        {
            if (waitTime >= HintAfter)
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

    /// <summary>The bar shows the pulled share; 1 or more ends the pull once (a run can overshoot exactly 1).</summary>
    public void UpdateFill(float value)
    {
        OrderStage.Current?.FillAmount?.SetFillValue(Math.Min(1f, value));
        if (value < 1f || !_done.Take()) return;
        if (_rope != null) _rope.dragProcess -= UpdateFill;
        StopAllRoutines();
        handTip?.SetActive(false);
        StartRoutine(WaitTime());
    }

    IEnumerator WaitTime()
    {
        yield return Wait.Seconds(1f);
        if (_rope.Exists()) Destroy(_rope.SceneObject);
        _rope = null;
        var stage = OrderStage.Current;
        stage?.PhoneStar?.SetActive(true);
        stage?.PhoneStar?.GetComponent<Animator>()?.Play(StepPlaceString.StarClip);
        stage?.CreateEffectTip(null, false);
        yield return Wait.Seconds(Util.animClipLength(stage?.PhoneStar?.GetComponent<Animator>(), StepPlaceString.StarClip));
        EndStep();
    }

    /// <summary>The case stands up again for the hand-over, the camera and light go back, and the order ends.</summary>
    public void EndStep()
    {
        if (!_ended.Take()) return;
        StringPullFraming.Restore(OrderStage.Current, _look);
        StageServices.ShowInterstitials(EndInterstitial, () =>
        {
            SceneObject.SetActive(false);
            OnNextAction?.Invoke();
        });
    }

    event Action? IOrderStep.Completed { add => OnNextAction += value; remove => OnNextAction -= value; }

    void IOrderStep.BeginStep(IOrderStage stage, bool first) => StepStart();

    /// <summary>The pull step closes itself once the string is off.</summary>
    void IOrderStep.EndStep() { }
}
