/*
 * Drives a dip by summing frame times. A Dipping step arms it and raises DippingStarted; each
 * update then sends the liquid's shape, raises ApplyRequested once, and at the end raises
 * DippingFinished, on which MarblePaintingController closes the step. Between dips the update does
 * nothing.
 */
namespace CaseStudio.Game.Painting;

/// <summary>
/// The dip's fixed timeline: the dip starts at once, the pattern is baked and applied at
/// <see cref="DippingConfig.applyTime"/>, and the dip ends at <see cref="DippingConfig.dippingAnimationTime"/>.
/// </summary>
public sealed class DippingController : Component
{
    public static event Action DippingStarted = () => { };
    public static event Action DippingFinished = () => { };
    public static event Action ApplyRequested = () => { };
    public static event Action<float> FluidShapeRequested = _ => { };

    internal static void ResetStatics()
    {
        DippingStarted = () => { };
        DippingFinished = () => { };
        ApplyRequested = () => { };
        FluidShapeRequested = _ => { };
    }

    public DippingConfig config = new();
    bool _dippingInProgress;
    bool _applyRequested;
    float _dippingAnimationTimer;

    public bool DippingInProgress => _dippingInProgress;

    protected override void OnCreate() => MarblePaintingController.StepStarted += OnStepStarted;

    protected override void OnDestroyed() => MarblePaintingController.StepStarted -= OnStepStarted;

    public void OnStepStarted(MarblePaintingSubState state)
    {
        if (state == MarblePaintingSubState.Dipping)
        {
            _dippingInProgress = true;
            _applyRequested = false;
            DippingStarted();
        }
        else if (state == MarblePaintingSubState.Pouring) FluidShapeRequested(0f);
    }

    protected override void OnUpdate()
    {
        if (!_dippingInProgress) return;
        _dippingAnimationTimer += Time.DeltaTime;
        FluidShapeRequested(config.fluidBlendShapeAnimation.Evaluate(_dippingAnimationTimer));
        // The flag keeps this to one request per dip, as the timer stays past applyTime on later
        // frames. With the default times, a long frame from 2.9 to 4.1 s still applies first and
        // finishes right after.
        if (!_applyRequested && _dippingAnimationTimer >= config.applyTime)
        {
            _applyRequested = true;
            ApplyRequested();
        }
        if (_dippingAnimationTimer < config.dippingAnimationTime) return;
        // Cleared before the event, so a handler that starts another dip begins from zero and its
        // state is not overwritten.
        _dippingInProgress = false;
        _dippingAnimationTimer = 0f;
        Log.Info("marble: the dip is over");
        DippingFinished();
    }
}
