/*
 * Ties a behaviour to its scene object and gives the engine a uniform way to drive it. AttachTo
 * must come first: it sets the owner and looks up the hooks for the runtime type, and the members
 * that go through SceneObject throw until then. The engine reaches the protected callbacks through
 * the internal Call methods, while ComponentHooks records by reflection which per-frame and
 * application callbacks a type overrides. Delayed calls are ordinary routines started on the
 * component through Runtime.Routines.
 */
using System.Collections;

namespace CaseStudio.Engine;

/// <summary>Base of all behaviour attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    bool _enabled = true;
    SceneObject? _owner;

    /// <summary>
    /// Set from outside this class; IsActiveAndEnabled stays false until Created is true.
    /// </summary>
    internal bool Created;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool QueuedForStart;
    /// <summary>
    /// Null until AttachTo runs. The instance is shared by all components of the same type, so a
    /// change to it would affect them all.
    /// </summary>
    internal ComponentHooks Hooks = null!;

    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => SceneObject.Transform;
    public RectTransform? RectTransform => SceneObject.Transform as RectTransform;

    /// <summary>
    /// A component has no name of its own: setting it renames the whole object. Without an owner it
    /// reads as empty and a set is dropped.
    /// </summary>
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
            // Setting the same value again must not reach Lifecycle, which is told of real changes
            // only.
            if (_enabled == value) return;
            _enabled = value;
            // Before attachment the value is just stored.
            if (_owner != null) Lifecycle.OnEnabledChanged(this);
        }
    }

    /// <summary>Active in the hierarchy, created and enabled.</summary>
    public bool IsActiveAndEnabled => _enabled && Created && !IsDestroyed && _owner is { ActiveInHierarchy: true };

    internal void AttachTo(SceneObject owner)
    {
        _owner = owner;
        // GetType() gives the most derived type, so overrides at any level below Component count.
        Hooks = ComponentHooks.For(GetType());
    }

    // Lifecycle callbacks, called by the engine.
    protected virtual void OnCreate() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnFixedUpdate() { }
    protected virtual void OnDestroyed() { }
    protected virtual void OnAppPause(bool paused) { }
    protected virtual void OnAppFocus(bool focused) { }
    protected virtual void OnAppQuit() { }

    /// <summary>Engine components with private state copy it here when a template is copied.</summary>
    protected virtual void CopyStateFrom(Component source) { }

    // The engine calls the callbacks through these, so overrides anywhere are plain `protected override`.
    internal void CallCreate() => OnCreate();
    internal void CallEnabled() => OnEnabled();
    internal void CallDisabled() => OnDisabled();
    internal void CallStart() => OnStart();
    internal void CallUpdate() => OnUpdate();
    internal void CallLateUpdate() => OnLateUpdate();
    internal void CallFixedUpdate() => OnFixedUpdate();
    internal void CallDestroyed() => OnDestroyed();
    internal void CallAppPause(bool paused) => OnAppPause(paused);
    internal void CallAppFocus(bool focused) => OnAppFocus(focused);
    internal void CallAppQuit() => OnAppQuit();
    internal void CallCopyStateFrom(Component source) => CopyStateFrom(source);

    /// <summary>Starts a routine on this component; it stops when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="interval"/> seconds.</summary>
    public Routine InvokeRepeating(Action action, float delay, float interval) =>
        StartRoutine(Repeat(action, delay, interval));

    /// <summary>
    /// The pending call is a routine on this component, so it is lost if the object is switched off
    /// before the delay ends.
    /// </summary>
    public Routine Invoke(Action action, float delay) => StartRoutine(Once(action, delay));

    static IEnumerator Once(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    /// <summary>
    /// Has no end of its own and runs until the routine is stopped. With delay 2 and interval 0.5
    /// the action is due at about 2, 2.5 and 3 seconds. The yield after each call hands control
    /// back even when the interval is 0.
    /// </summary>
    static IEnumerator Repeat(Action action, float delay, float interval)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            action();
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>
    /// The lookups start at the owning object, so they can return this component itself.
    /// </summary>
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
    /// <summary>
    /// Also serves as the lock object; For does its lookup and insert under one lock, so a type
    /// gets a single entry.
    /// </summary>
    static readonly Dictionary<Type, ComponentHooks> Cache = new();

    public bool Update, LateUpdate, FixedUpdate, Pause, Focus, Quit;

    public static ComponentHooks For(Type type)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var h)) return h;
            // The callbacks are named by string: renaming one in Component without changing it
            // here makes the lookup return null, and the hook is then false for every type.
            h = new ComponentHooks
            {
                Update = Overrides(type, "OnUpdate"),
                LateUpdate = Overrides(type, "OnLateUpdate"),
                FixedUpdate = Overrides(type, "OnFixedUpdate"),
                Pause = Overrides(type, "OnAppPause"),
                Focus = Overrides(type, "OnAppFocus"),
                Quit = Overrides(type, "OnAppQuit"),
            };
            Cache[type] = h;
            return h;
        }
    }

    static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
        // An inherited override counts: if A overrides OnUpdate and B derives from A without its
        // own, the method found for B is declared by A, so B's hook is true. An override with an
        // empty body counts as well.
        return m != null && m.DeclaringType != typeof(Component);
    }
}
