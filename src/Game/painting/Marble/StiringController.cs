/*
 * Reads the pointer while the stirring sub-state is on and publishes the tool's position, the
 * needle's progress and the start and end of stirring as static events. OnUpdate first moves the
 * tool if the finger is held, then advances _stiringTimer between 0 (needle up) and 1 (needle
 * down). StiringStarted is raised when the timer reaches 1 and StiringFinished when it drops
 * below, with _isStiring keeping each to one call per change. StiringToolView turns position and
 * progress into the visible pose.
 */
using System.Numerics;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The stirring: a held finger lowers the needle into the water over the start delay and moves the
/// tool with it, kept inside a square and then inside a disc; the fluid is stirred while the needle
/// is fully down. A held finger buzzes every tenth of a second and plays the mixing loop.
/// </summary>
public sealed class StiringController : Component
{
    public const string MixingLoop = "Marble/color_mixing_loop";

    public static event Action<Vector3> StiringWorldPositionChanged = _ => { };
    public static event Action<Vector2> StiringNormalizedPositionChanged = _ => { };
    public static event Action<float> StiringStartingChanged = _ => { };
    public static event Action StiringStarted = () => { };
    public static event Action StiringFinished = () => { };

    internal static void ResetStatics()
    {
        StiringWorldPositionChanged = _ => { };
        StiringNormalizedPositionChanged = _ => { };
        StiringStartingChanged = _ => { };
        StiringStarted = () => { };
        StiringFinished = () => { };
    }

    public StiringConfig config = new();
    public SceneObject? tool;
    public SceneObject? tutorialHand3;

    Vector2 _previousMousePosition;
    Vector3 _currentStiringPosition;
    bool _canStir;
    float _stiringTimer;
    bool _isStiring;
    bool _touchOverUi;
    public bool isVibrate = true;

    public Vector3 Position => _currentStiringPosition;
    public bool IsStiring => _isStiring;
    public float Progress => _stiringTimer;

    protected override void OnCreate()
    {
        tool?.SetActive(false);
        MarblePaintingController.StepStarted += OnStiringStarted;
        MarblePaintingController.StepFinished += OnStiringFinished;
    }

    protected override void OnDestroyed()
    {
        MarblePaintingController.StepStarted -= OnStiringStarted;
        MarblePaintingController.StepFinished -= OnStiringFinished;
    }

    public void OnStiringStarted(MarblePaintingSubState state)
    {
        if (state != MarblePaintingSubState.Stiring) return;
        _canStir = true;
        tool?.SetActive(true);
        tutorialHand3?.SetActive(true);
    }

    public void OnStiringFinished(MarblePaintingSubState state)
    {
        if (state != MarblePaintingSubState.Stiring) return;
        _canStir = false;
        tool?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!_canStir) return;
        var pointer = Input.MousePosition;
        var held = Input.GetMouseButton(0);
        if (Input.GetMouseButtonDown(0))
        {
            // Movement is relative, so taking the press point as the previous one keeps the tool
            // from jumping when the finger lands elsewhere.
            _previousMousePosition = pointer;
            _touchOverUi = CameraTweenControl.IsPointerOverUIObject(pointer);
            tutorialHand3?.SetActive(false);
        }
        if (held) Move(pointer);
        // A finger lifted before the needle is fully down never set _isStiring, so the loop has to
        // be stopped here as well as below.
        if (Input.GetMouseButtonUp(0)) StepSounds.StopSFX(MixingLoop);

        // Lifting runs at twice the speed of lowering: with a delay of 0.33 the needle takes 0.33
        // seconds down and about 0.17 up.
        _stiringTimer = Math.Clamp(_stiringTimer + Time.DeltaTime / config.stiringStartDelay * (held ? 1f : -2f), 0f, 1f);
        // A delay of zero makes the division above infinite or not a number, so this must come
        // after it and overwrite the result.
        if (config.stiringStartDelay <= 0f) _stiringTimer = held ? 1f : 0f;
        StiringStartingChanged(_stiringTimer);
        if (!_isStiring && _stiringTimer >= 1f)
        {
            _isStiring = true;
            StiringStarted();
        }
        else if (_isStiring && _stiringTimer < 1f)
        {
            _isStiring = false;
            StepSounds.StopSFX(MixingLoop);
            StiringFinished();
        }
    }

    void Move(Vector2 pointer)
    {
        float h = Screen.Height, l = config.moveLimit, d = config.moveMaxDistance;
        var p = _currentStiringPosition;
        // Both axes are divided by the screen height, so equal finger distances give equal travel
        // at equal speeds. At speed 1, a drag of 500 on a screen 2000 high moves the tool 0.25.
        p.X = Math.Clamp(p.X + (pointer.X - _previousMousePosition.X) * config.moveSpeedX / h, -l, l);
        p.Z = Math.Clamp(p.Z + (pointer.Y - _previousMousePosition.Y) * config.moveSpeedY / h, -l, l);
        var flat = new Vector2(p.X, p.Z);
        // With both limits at 0.5, the square's corner (0.5, 0.5) is about 0.71 from the centre
        // and is pulled in along its direction to about (0.35, 0.35).
        if (flat.LengthSquared() > d * d)
        {
            flat = Vector2.Normalize(flat) * d;
            (p.X, p.Z) = (flat.X, flat.Y);
        }
        _currentStiringPosition = p;
        _previousMousePosition = pointer;
        StiringWorldPositionChanged(p);
        StiringNormalizedPositionChanged(Normalized(p, l));
        if (isVibrate && GameSettingPrefs.IsShock && !CameraTweenControl.IsPointerOverUIObject(pointer))
        {
            // The flag stays down until the delayed call raises it, which spaces the buzzes while
            // Move runs on every held frame.
            isVibrate = false;
            OrderStage.Current?.vibration.LightImpact();
            Invoke(() => isVibrate = true, 0.1f);
        }
        // This uses the test made at the press, so a drag begun over the interface stays silent
        // even after leaving it.
        if (!_touchOverUi) StepSounds.PlaySFX(MixingLoop, loop: true);
    }

    /// <summary>The tool's place on the surface, each axis −0.5..0.5, reaching ±0.5 at the limits.</summary>
    public static Vector2 Normalized(Vector3 p, float limit) =>
        new(Math.Clamp((p.X + limit) / (2f * limit), 0f, 1f) - 0.5f, Math.Clamp((p.Z + limit) / (2f * limit), 0f, 1f) - 0.5f);
}
