using System.Collections;

namespace CaseStudio.Engine;

/// <summary>Base of all behaviour attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    bool _enabled = true;
    SceneObject? _owner;

    internal bool Created;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool QueuedForStart;
    internal ComponentHooks Hooks = null!;

    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => SceneObject.Transform;
    public RectTransform? RectTransform => SceneObject.Transform as RectTransform;

    public override string Name
    {
        get => _owner?.Name ?? "";
        set { if (_owner != null) _owner.Name = value; }
    }

    public string Tag => SceneObject.Tag;

    /// <summary>Enabled switch; a disabled component gets no update calls.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_owner != null) Lifecycle.OnEnabledChanged(this);
        }
    }

    /// <summary>Active in the hierarchy, created and enabled.</summary>
    public bool IsActiveAndEnabled => _enabled && Created && !IsDestroyed && _owner is { ActiveInHierarchy: true };

    internal void AttachTo(SceneObject owner)
    {
        _owner = owner;
        Hooks = ComponentHooks.For(GetType());
    }

    // Lifecycle callbacks, called by the engine.
    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnFixedUpdate() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnAppPause(bool paused) { }
    protected internal virtual void OnAppFocus(bool focused) { }
    protected internal virtual void OnAppQuit() { }

    /// <summary>Engine components with private state copy it here when a template is copied.</summary>
    protected internal virtual void CopyStateFrom(Component source) { }

    /// <summary>Starts a routine on this component; it stops when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="interval"/> seconds.</summary>
    public Routine InvokeRepeating(Action action, float delay, float interval) =>
        StartRoutine(Repeat(action, delay, interval));

    public Routine Invoke(Action action, float delay) => StartRoutine(Once(action, delay));

    static IEnumerator Once(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    static IEnumerator Repeat(Action action, float delay, float interval)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            action();
            yield return Wait.Seconds(interval);
        }
    }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();
    public T GetOrAddComponent<T>() where T : Component, new() => SceneObject.GetOrAddComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);
}

/// <summary>Which callbacks a component type overrides, found once per type so the frame skips the rest.</summary>
internal sealed class ComponentHooks
{
    static readonly Dictionary<Type, ComponentHooks> Cache = new();

    public bool Update, LateUpdate, FixedUpdate, Pause, Focus, Quit;

    public static ComponentHooks For(Type type)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var h)) return h;
            h = new ComponentHooks
            {
                Update = Overrides(type, nameof(Component.OnUpdate)),
                LateUpdate = Overrides(type, nameof(Component.OnLateUpdate)),
                FixedUpdate = Overrides(type, nameof(Component.OnFixedUpdate)),
                Pause = Overrides(type, nameof(Component.OnAppPause)),
                Focus = Overrides(type, nameof(Component.OnAppFocus)),
                Quit = Overrides(type, nameof(Component.OnAppQuit)),
            };
            Cache[type] = h;
            return h;
        }
    }

    static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
