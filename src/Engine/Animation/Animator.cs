/*
 * Turns calls such as Play, CrossFade and SetFloat into per-layer playback and applies the
 * resulting pose every frame. Nearly every entry point goes through Ready, which builds the
 * layers, the parameter values and the pose binding on first use and again after the controller
 * changes. Update then works in a fixed order: advance all layers, test transitions, evaluate the
 * pose, deliver events. Events passed on the way wait in a shared list, so handlers see the pose
 * already applied.
 */
namespace CaseStudio.Engine;

/// <summary>
/// Plays a controller's states on the object and its children. Runs after tweens every frame; a
/// disabled animator is not updated, so its pose stays frozen. <see cref="Update"/> with 0 applies
/// the pose of a just-played state at once.
/// </summary>
public sealed class Animator : Component
{
    [TemplateField] AnimatorController? _controller;

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed = 1f;

    readonly AnimatorPose _pose = new();
    /// <summary>
    /// Every parameter type is stored as a float: booleans and triggers as 0 or 1, integers
    /// converted.
    /// </summary>
    readonly Dictionary<string, float> _parameters = new(StringComparer.Ordinal);
    /// <summary>
    /// Filled while layers advance and emptied by FireEvents; it is empty again before any handler
    /// runs.
    /// </summary>
    readonly List<AnimationEvent> _fired = new();
    /// <summary>
    /// Null means not built for the current controller; Ready fills it.
    /// </summary>
    LayerPlayback[]? _layers;

    /// <summary>Raised for each animation event, after the pose at that moment is applied.</summary>
    public event Action<Animator, AnimationEvent>? EventFired;

    /// <summary>The controller; assigning one (another animator's, for instance) starts it afresh.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            // Assigning the same controller again leaves playback and parameter values untouched.
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            // Dropping the layers makes the next Ready rebind the pose and reset all parameters,
            // so values set before the swap are lost.
            _layers = null;
        }
    }

    public int LayerCount => _controller?.Layers.Count ?? 0;

    protected override void OnEnabled() => AnimationStage.Add(this);

    protected override void OnDisabled() => AnimationStage.Remove(this);

    protected override void OnDestroyed() => AnimationStage.Remove(this);

    /// <summary>Plays a state from the start, or from <paramref name="normalizedTime"/>; layer -1 is the first layer holding it.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        // Resolve replaces a layer of -1 with the index it found, which the next line relies on.
        if (!Ready() || Resolve(stateName, ref layer) is not { } state) return;
        var l = _layers![layer];
        l.EndFade();
        // Normalised time becomes seconds: 0.5 of a 2-second clip starts at 1 second. A state
        // without a clip has length 0 and so starts at 0. The pose changes only at the next
        // Update.
        l.Current = new StatePlayback(state, normalizedTime * state.Length);
    }

    public void PlayInFixedTime(string stateName, int layer = -1, float fixedTime = 0f)
    {
        if (!Ready() || Resolve(stateName, ref layer) is not { } state) return;
        var l = _layers![layer];
        l.EndFade();
        l.Current = new StatePlayback(state, fixedTime);
    }

    /// <summary>Fades from the current pose into a state over <paramref name="seconds"/>.</summary>
    public void CrossFade(string stateName, float seconds, int layer = -1, float normalizedTime = 0f)
    {
        if (!Ready() || Resolve(stateName, ref layer) is not { } state) return;
        StartFade(layer, state, seconds, normalizedTime * state.Length);
    }

    public void CrossFadeInFixedTime(string stateName, float seconds, int layer = -1, float fixedTime = 0f)
    {
        if (!Ready() || Resolve(stateName, ref layer) is not { } state) return;
        StartFade(layer, state, seconds, fixedTime);
    }

    /// <summary>Advances by <paramref name="deltaTime"/> seconds (scaled by the speeds) and applies the pose.</summary>
    public void Update(float deltaTime)
    {
        if (!Ready()) return;
        var dt = deltaTime * Speed;
        // All layers advance before any transition is tested, so exit times are compared with this
        // frame's time.
        for (var i = 0; i < _layers!.Length; i++) Advance(_layers[i], dt);
        // Layers are tested in index order, so a trigger used up by layer 0 already reads 0 when
        // layer 1 looks at it.
        for (var i = 0; i < _layers.Length; i++) CheckTransitions(i);
        _pose.Evaluate(_layers);
        if (_fired.Count > 0) FireEvents();
    }

    public bool HasState(int layer, string stateName) =>
        _controller != null && layer >= 0 && layer < _controller.Layers.Count && _controller.Layers[layer].Find(stateName) != null;

    /// <summary>The state playing on a layer; during a fade, the one being left.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        // The default value has a null name and zero numbers, so IsName is false for any real
        // name.
        if (!Ready() || layer < 0 || layer >= _layers!.Length) return default;
        var l = _layers[layer];
        if (l.InTransition)
        {
            if (l.Previous != null) return l.Previous.Info;
            // After an interrupted fade the source is a stored pose, not a playing state, so fixed
            // figures stand in: one loop done, length 0, speed 1, not looping.
            return new AnimatorStateInfo(l.FrozenName, 1f, 0f, 1f, false);
        }
        return l.Current?.Info ?? default;
    }

    /// <summary>During a fade, the state being entered; otherwise empty.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer)
    {
        if (!Ready() || layer < 0 || layer >= _layers!.Length) return default;
        var l = _layers[layer];
        return l.InTransition ? l.Current!.Info : default;
    }

    public bool IsInTransition(int layer) => Ready() && layer >= 0 && layer < _layers!.Length && _layers[layer].InTransition;

    public float GetLayerWeight(int layer) => Ready() && layer >= 0 && layer < _layers!.Length ? _layers[layer].Weight : 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        if (Ready() && layer >= 0 && layer < _layers!.Length) _layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
    }

    public void SetFloat(string name, float value) => SetParameter(name, value);
    public void SetInteger(string name, int value) => SetParameter(name, value);
    public void SetBool(string name, bool value) => SetParameter(name, value ? 1f : 0f);
    public void SetTrigger(string name) => SetParameter(name, 1f);
    public void ResetTrigger(string name) => SetParameter(name, 0f);
    public float GetFloat(string name) => GetParameter(name);
    /// <summary>
    /// MathF.Round takes halves to the even neighbour, so 2.5 reads as 2 and 3.5 as 4.
    /// </summary>
    public int GetInteger(string name) => (int)MathF.Round(GetParameter(name));
    public bool GetBool(string name) => GetParameter(name) != 0f;

    internal void Tick(float deltaTime) => Update(deltaTime);

    bool Ready()
    {
        if (_controller == null) return false;
        if (_layers != null) return true;
        _pose.Bind(_controller, SceneObject);
        _parameters.Clear();
        // Triggers start unset whatever default they were declared with.
        foreach (var p in _controller.Parameters) _parameters[p.Name] = p.Type == AnimatorParameterType.Trigger ? 0f : p.DefaultValue;
        _layers = new LayerPlayback[_controller.Layers.Count];
        for (var i = 0; i < _layers.Length; i++)
        {
            var layer = _controller.Layers[i];
            _layers[i] = new LayerPlayback(layer.DefaultWeight);
            // A layer without states keeps a null Current; advancing, transition tests and
            // evaluation all skip it.
            if (layer.DefaultState != null) _layers[i].Current = new StatePlayback(layer.DefaultState, 0f);
        }
        return true;
    }

    AnimatorState? Resolve(string stateName, ref int layer)
    {
        // LayerOf gives -1 when no layer has the state; the range check below then fails just as
        // for a bad explicit index, and the warning is logged once per controller and state name.
        if (layer < 0) layer = _controller!.LayerOf(stateName);
        var state = layer >= 0 && layer < _controller!.Layers.Count ? _controller.Layers[layer].Find(stateName) : null;
        if (state == null) Log.WarningOnce($"anim:{_controller!.Name}:{stateName}", $"animator on '{Name}' has no state '{stateName}'");
        return state;
    }

    void StartFade(int layer, AnimatorState state, float seconds, float startTime)
    {
        var l = _layers![layer];
        // With no time to fade over, or nothing to fade from, the state is simply cut in.
        if (seconds <= 0 || l.Current == null)
        {
            l.EndFade();
            l.Current = new StatePlayback(state, startTime);
            return;
        }
        if (l.InTransition)
        {
            // Interrupting a fade freezes the blended pose as the new source. If A is fading into
            // B when C is requested, C fades in from that mix, and B is the name reported as
            // current. The snapshot must come before Current and the fade times change, because it
            // is computed from them.
            var (values, has) = _pose.Snapshot(l);
            l.Frozen = values;
            l.FrozenHas = has;
            l.FrozenName = l.Current.State.Name;
            l.Previous = null;
        }
        else l.Previous = l.Current;
        l.Current = new StatePlayback(state, startTime);
        l.FadeElapsed = 0;
        l.FadeDuration = seconds;
    }

    void Advance(LayerPlayback l, float dt)
    {
        // Both sides of a fade keep moving, so events of the state being left are still collected.
        l.Previous?.Advance(dt, _fired);
        l.Current?.Advance(dt, _fired);
        if (l.FadeDuration <= 0) return;
        l.FadeElapsed += dt;
        if (l.FadeElapsed >= l.FadeDuration) l.EndFade();
    }

    void CheckTransitions(int index)
    {
        var l = _layers![index];
        // A running fade blocks automatic transitions. A trigger set meanwhile stays at 1 and can
        // be taken once the fade ends; only an explicit call interrupts.
        if (l.Current == null || l.InTransition) return;
        var layer = _controller!.Layers[index];
        // Any-state transitions come before the state's own, and within each list the first that
        // can be taken wins. Skipping the current state as destination stops a condition that
        // stays true from restarting it.
        foreach (var t in layer.AnyStateTransitions)
            if (t.Destination != l.Current.State.Name && TryTake(index, t)) return;
        foreach (var t in l.Current.State.Transitions)
            if (TryTake(index, t)) return;
    }

    bool TryTake(int layer, AnimatorTransition t)
    {
        var current = _layers![layer].Current!;
        if (t.ExitTime is { } exit && current.NormalizedTime < exit) return false;
        // A transition with neither exit time nor conditions is never taken; one with only an exit
        // time passes the empty condition loop.
        if (t.ExitTime == null && t.Conditions.Count == 0) return false;
        foreach (var c in t.Conditions)
            if (!c.Holds(GetParameter(c.Parameter))) return false;
        var state = _controller!.Layers[layer].Find(t.Destination);
        // An unknown destination is refused before triggers are reset, so they stay available to
        // later transitions.
        if (state == null) return false;
        // Triggers are consumed only once the transition is certain; a failed test leaves them
        // set.
        foreach (var c in t.Conditions)
            if (IsTrigger(c.Parameter)) _parameters[c.Parameter] = 0f;
        StartFade(layer, state, t.Duration, 0f);
        return true;
    }

    bool IsTrigger(string name)
    {
        foreach (var p in _controller!.Parameters)
            if (p.Name == name) return p.Type == AnimatorParameterType.Trigger;
        return false;
    }

    void SetParameter(string name, float value)
    {
        if (!Ready()) return;
        // Only names copied from the controller by Ready are accepted; others are logged once and
        // ignored.
        if (!_parameters.ContainsKey(name))
        {
            Log.WarningOnce($"animparam:{_controller!.Name}:{name}", $"animator on '{Name}' has no parameter '{name}'");
            return;
        }
        _parameters[name] = value;
    }

    /// <summary>
    /// An unknown parameter reads as 0, so an IfNot condition on it holds.
    /// </summary>
    float GetParameter(string name) => Ready() && _parameters.TryGetValue(name, out var v) ? v : 0f;

    void FireEvents()
    {
        // Handlers may call Update on this animator, which adds to the list and fires events
        // itself. Copying and clearing first keeps this loop valid and stops events from being
        // delivered twice.
        var batch = _fired.ToArray();
        _fired.Clear();
        foreach (var e in batch)
        {
            try
            {
                e.Callback?.Invoke(this);
                EventFired?.Invoke(this, e);
                // A handler may have destroyed the object; the rest of the batch is then dropped.
                if (!SceneObject.Exists()) return;
                foreach (var r in SceneObject.GetComponents<IAnimationEventReceiver>()) r.OnAnimationEvent(this, e);
            }
            catch (Exception ex) { Log.Exception(ex, $"animation event '{e.Name}' on '{Name}'"); }
        }
    }
}
