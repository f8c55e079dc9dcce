using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>
/// Turns rubbing into shape: each vertex of the acrylic coat keeps its own progress per axis between
/// two or three target shapes; the pen raises the progress of the vertices near its point, a short
/// retraction lets freshly pushed paint sag back, and from 90 % the coat glides to its end shape.
/// </summary>
public sealed partial class ShapesMorpher : Component
{
    public static Action<ShapesMorpher> Spawned = _ => { };
    public static Action<float> ProgressChanged = _ => { };
    public static Action<ShapesMorpher> Finished = _ => { };

    internal static void ResetStatics()
    {
        Spawned = _ => { };
        ProgressChanged = _ => { };
        Finished = _ => { };
    }

    public List<MeshFilter> _interpolatedMeshes = new();
    public float _radius = 0.16f;
    public float _strength = 0.15f;
    public AnimationCurve _falloffCurve = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
    public Transform? _toolRaycastPoint;
    public float _toolVerticalDisplacement;
    public float _horizontalStrength = 1f;
    public float _verticalStrength = 1f;
    public float _distanceToPowerRatio = 3f;
    public float _progressToPowerRatio = 1f;
    public float _minStrengthToActivateRetraction = 0.3f;
    public float _retractionTime = 2f;
    public float _retractionForce = 40f;
    public AnimationCurve _retractionForceOverProgress = AnimationCurve.Linear(0f, -0.00005f, 0.6f, 0f);
    public AnimationCurve _retractionForceOverVertexDistance = AnimationCurve.Linear(0f, 1f, 1f, 0f);
    public float _autocompletePercentage = 0.9f;
    public float _autocompleteSpeed = 0.6f;
    public bool isVibrate = true;

    public const float _animationDelay = 1f;

    List<Vector3[]> _interpolatedVerticies = new();
    Vector3[] _meshVerticies = [];
    bool _manipulating;
    bool _finished;
    Mesh? _mesh;
    Transform? _transform;
    float _currentManipulateForce;
    Dictionary<int, float>? _retractionTimers;
    bool _isAutocompleting;
    bool _isComplete;
    float _animationDelayTimer;
    Dictionary<int, Vector3>? _pointsNormalizedPos;
    Vector3 _lastHitPos;
    float _currentProgress;
    Dictionary<int, float> _distanceToStrength = new();

    public bool IsAutocompleting => _isAutocompleting;
    public bool IsComplete => _isComplete;
    public float CurrentManipulateForce => _currentManipulateForce;
    public Mesh? MorphMesh => _mesh;

    /// <summary>A vertex's progress per axis; zero before the morpher has started.</summary>
    public Vector3 Progress(int vertex) => _pointsNormalizedPos != null && _pointsNormalizedPos.TryGetValue(vertex, out var p) ? p : Vector3.Zero;

    public float RetractionTimer(int vertex) => _retractionTimers != null && _retractionTimers.TryGetValue(vertex, out var t) ? t : 0f;

    public float RateFactor(int vertex) => _distanceToStrength.TryGetValue(vertex, out var k) ? k : 1f;

    protected override void OnCreate()
    {
        _mesh = SceneObject.GetComponent<MeshFilter>()?.Mesh;
        _transform = Transform;
    }

    protected override void OnStart()
    {
        InitDictionaries();
        _currentProgress = 0f;
        _animationDelayTimer = _animationDelay;
        Spawned(this);
    }

    protected override void OnUpdate()
    {
        HandleInput();
        HandleAnimationDelay();
        HandleRetraction();
        HandleAutocomplete();
        HandleProgressCalculation();
    }

    void InitDictionaries()
    {
        _pointsNormalizedPos = new Dictionary<int, Vector3>();
        _retractionTimers = new Dictionary<int, float>();
        _interpolatedVerticies = new List<Vector3[]>();
        foreach (var filter in _interpolatedMeshes)
            if (filter.Exists() && filter.SharedMesh is { } target) _interpolatedVerticies.Add(target.Vertices);
        _meshVerticies = _mesh?.Vertices ?? [];
        if (_interpolatedVerticies.Count < 2 || _interpolatedVerticies.Any(v => v.Length != _meshVerticies.Length))
        {
            Log.Warning($"acrylic shape '{SceneObject.Name}' needs two or three targets of {_meshVerticies.Length} vertices; it stays as it is");
            _interpolatedVerticies.Clear();
        }
        for (var i = 0; i < _meshVerticies.Length; i++)
        {
            _pointsNormalizedPos[i] = Vector3.Zero;
            _retractionTimers[i] = 0f;
        }
        InitRateFactors();
    }

    // Vertices that travel least move five times as fast as those that travel most.
    void InitRateFactors()
    {
        _distanceToStrength = new Dictionary<int, float>();
        if (_interpolatedVerticies.Count < 2) return;
        var first = _interpolatedVerticies[0];
        var last = _interpolatedVerticies[^1];
        var d = new float[first.Length];
        float min = float.MaxValue, max = float.MinValue;
        for (var i = 0; i < d.Length; i++)
        {
            d[i] = Vector3.Distance(first[i], last[i]);
            min = MathF.Min(min, d[i]);
            max = MathF.Max(max, d[i]);
        }
        for (var i = 0; i < d.Length; i++)
        {
            var t = max > min ? (d[i] - min) / (max - min) : 0f;
            _distanceToStrength[i] = 5f + (1f - 5f) * t;
        }
    }

    void HandleInput()
    {
        if (_isAutocompleting) return;
        if (Input.GetMouseButton(0)) Manipulate();
        if (Input.GetMouseButtonUp(0)) EndManipulate();
    }

    void HandleAnimationDelay()
    {
        if (_animationDelayTimer <= 0f) return;
        _animationDelayTimer -= Time.DeltaTime;
        if (_animationDelayTimer <= 0f && InputManager.inst.Exists()) InputManager.inst.IS_READY_TO_MOVE = true;
    }

    /// <summary>One frame of rubbing: the first frame of a stroke only takes the point; later frames push by the travel.</summary>
    public void Manipulate()
    {
        if (!InputManager.inst.Exists() || !InputManager.inst.IS_READY_TO_MOVE || _isAutocompleting || !GameMoveTool.EnablePaint || _toolRaycastPoint == null) return;
        // The pen puts its tip under the finger at the end of the press frame; the stroke starts from there.
        if (Input.GetMouseButtonDown(0)) return;
        var point = _toolRaycastPoint.Position;
        if (!_manipulating)
        {
            _manipulating = true;
            _lastHitPos = point;
            return;
        }
        _currentManipulateForce = Math.Clamp(Vector3.Distance(point, _lastHitPos) * _distanceToPowerRatio, 0f, 1f);
        ManipulatePoints(point, _currentManipulateForce);
        _lastHitPos = point;
        if (!StepSounds.IsPlayingSFX(AcrylicRubbingLoop)) StepSounds.PlaySFX(AcrylicRubbingLoop, loop: true);
    }

    public const string AcrylicRubbingLoop = "acrylic_rubbing_loop";

    /// <summary>
    /// The finger lifts: the stroke ends, so the next press starts from its own point rather than
    /// pushing by the jump from where this stroke stopped.
    /// </summary>
    public void EndManipulate()
    {
        if (StepSounds.IsPlayingSFX(AcrylicRubbingLoop)) StepSounds.StopSFX();
        _manipulating = false;
        _currentManipulateForce = 0f;
        isVibrate = true;
    }

    void ManipulatePoints(Vector3 hitPosition, float strengthFactor)
    {
        if (isVibrate && GameSettingPrefs.IsShock && !CameraTweenControl.IsPointerOverUIObject(Input.MousePosition))
        {
            isVibrate = false;
            OrderStage.Current?.vibration.LightImpact();
            Tweens.DelayedCall(0.1f, () => isVibrate = true);
        }
        MovePoints(hitPosition + Vector3.UnitY * _toolVerticalDisplacement, _strength * strengthFactor, autofinish: false);
    }
}
