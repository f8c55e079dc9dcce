/*
 * Turns taps and colour choices into two static events, RequestDroplet and PouringColorChanged,
 * which the bottle, its liquid and the water surface listen to. The pouring sub-state opens and
 * closes the gate _canPour, and OnUpdate does nothing while it is shut. A droplet comes either
 * from a tap, limited by _dropletsDelayTimer, or from the countdown that a colour choice starts.
 * The tutorial hands are driven from the same places, with _tutMinInterval counting the colour
 * changes so far.
 */
namespace CaseStudio.Game.Painting;

/// <summary>
/// The pouring: each tap above the lower 30 % of the screen, at least a second after the last tapped
/// one, lets a droplet of the chosen paint fall; a new colour drips once by itself; the hands show
/// where to pick and where to tap for the first colour changes.
/// </summary>
public sealed class PouringController : Component
{
    public const float TapLine = 0.3f;

    public static event Action RequestDroplet = () => { };
    public static event Action<PouringColorConfig> PouringColorChanged = _ => { };

    internal static void ResetStatics()
    {
        // Drops the handlers still attached and puts empty ones back, so the events can be raised
        // without a null check.
        RequestDroplet = () => { };
        PouringColorChanged = _ => { };
    }

    public PouringConfig config = new();
    public SceneObject? tool;
    public SceneObject? tutorialHand1;
    public SceneObject? tutorialHand2;

    bool _canPour;
    PouringColorConfig? _currentColor;
    bool _pourScheduled;
    float _pourDelayTimer;
    float _dropletsDelayTimer;
    int _tutMinInterval;

    public bool CanPour => _canPour;
    public PouringColorConfig? CurrentColor => _currentColor;

    protected override void OnCreate()
    {
        tool?.SetActive(false);
        MarblePaintingController.StepStarted += OnPouringStarted;
        MarblePaintingController.StepFinished += OnPouringFinished;
        ChangeColorButtonView.RequestColorChange += OnColorChangeRequested;
    }

    protected override void OnDestroyed()
    {
        MarblePaintingController.StepStarted -= OnPouringStarted;
        MarblePaintingController.StepFinished -= OnPouringFinished;
        ChangeColorButtonView.RequestColorChange -= OnColorChangeRequested;
    }

    public void OnPouringStarted(MarblePaintingSubState state)
    {
        if (state != MarblePaintingSubState.Pouring) return;
        _canPour = true;
        tool?.SetActive(true);
        // The list must hold at least one colour. This first one is announced without starting the
        // countdown, so it does not drip by itself.
        _currentColor = config.colors[0];
        PouringColorChanged(_currentColor);
        _tutMinInterval = 0;
        Invoke(TutHand1Delay, 1f);
    }

    public void OnPouringFinished(MarblePaintingSubState state)
    {
        if (state != MarblePaintingSubState.Pouring) return;
        _canPour = false;
        tool?.SetActive(false);
    }

    public void OnColorChangeRequested(PouringColorConfig color)
    {
        tutorialHand1?.SetActive(false);
        // With the limit at 2, the first and second changes raise the count to 1 and 2 and show
        // the tap hand; a third change shows no hand.
        if (_tutMinInterval < config.tutorialMinInterval)
        {
            _tutMinInterval++;
            Invoke(TutHand2Delay, 0.4f);
        }
        _currentColor = color;
        PouringColorChanged(color);
        if (!config.autopourDropletOnColorChosen) return;
        _pourScheduled = true;
        // Another choice within this second restarts the countdown, so quick changes end in one
        // droplet of the last colour.
        _pourDelayTimer = 1f;
    }

    void TutHand1Delay() => tutorialHand1?.SetActive(true);

    void TutHand2Delay() => tutorialHand2?.SetActive(true);

    protected override void OnUpdate()
    {
        if (!_canPour) return;
        _dropletsDelayTimer += Time.DeltaTime;
        // Y is measured from the bottom: on a screen 2000 high a tap must land above 600.
        if (Input.GetMouseButtonDown(0) && Input.MousePosition.Y > TapLine * Screen.Height && _dropletsDelayTimer > config.dropletsMinInterval)
        {
            RequestDroplet();
            if (GameSettingPrefs.IsShock && !CameraTweenControl.IsPointerOverUIObject(Input.MousePosition)) OrderStage.Current?.vibration.LightImpact();
            _dropletsDelayTimer = 0f;
            tutorialHand2?.SetActive(false);
            // After the tap that follows the second change the count is already 2, so the picking
            // hand stays away.
            if (_tutMinInterval < config.tutorialMinInterval) Invoke(TutHand1Delay, 1f);
        }
        if (!_pourScheduled) return;
        _pourDelayTimer -= Time.DeltaTime;
        if (_pourDelayTimer > 0f) return;
        // The tap timer is left as it is, so this droplet does not hold back the next tap.
        RequestDroplet();
        if (GameSettingPrefs.IsShock) OrderStage.Current?.vibration.LightImpact();
        Log.Info("marble: a droplet by itself");
        _pourScheduled = false;
    }
}
