namespace CaseStudio.Game.Painting;

/// <summary>The tank's own animation: it waits while pouring and dips with the case, with a heavy buzz at the dip.</summary>
public sealed class MarblePaintingAnimationController : Component
{
    public const string Dip = "Dip";
    public const string Await = "Await";

    public Vibration? vibration;
    Animator? _animatorCached;

    protected override void OnCreate()
    {
        _animatorCached = GetComponent<Animator>();
        MarblePaintingController.StepStarted += OnStepStarted;
    }

    protected override void OnDestroyed() => MarblePaintingController.StepStarted -= OnStepStarted;

    public void OnStepStarted(MarblePaintingSubState state)
    {
        if (state == MarblePaintingSubState.Dipping) _animatorCached?.SetTrigger(Dip);
        else if (state == MarblePaintingSubState.Pouring) _animatorCached?.SetTrigger(Await);
    }

    /// <summary>Called by the dip animation's event at the moment of the dip.</summary>
    public void OnDipped() => CoreServices.Haptics.Play(HapticTypes.HeavyImpact);
}
