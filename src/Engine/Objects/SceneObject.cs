namespace CaseStudio.Engine;

/// <summary>An object in a scene: a name, a transform, components and an active switch.</summary>
public sealed class SceneObject : EngineObject
{
    public const string DefaultName = "New Object";

    internal readonly List<Component> Components = new();
    bool _activeSelf = true;
    int _layer;

    public Transform Transform { get; private set; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public string Tag { get; set; } = "Untagged";

    /// <summary>The scene the object lives in (a template sits in the non-live holding scene).</summary>
    public Scene Scene { get; internal set; }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True when the object is in a live scene (not a template being held).</summary>
    public bool IsLive => Scene.IsLive;

    public int Layer
    {
        get => _layer;
        set => _layer = Math.Clamp(value, 0, 31);
    }

    public SceneObject(string name = DefaultName) : this(name, false) { }

    /// <summary>Creates an object whose transform is a UI rectangle when <paramref name="ui"/> is set.</summary>
    public SceneObject(string name, bool ui) : this(name, ui ? new RectTransform() : new Transform(), Runtime.ConstructionScene) { }

    internal SceneObject(string name, Transform transform, Scene scene)
    {
        Name = name;
        Scene = scene;
        Transform = transform;
        transform.AttachTo(this);
        Components.Add(transform);
        scene.AddRoot(this);
        ActiveInHierarchy = scene.IsLive;
    }

    /// <summary>Convenience: a new object with the given components, optionally under a parent.</summary>
    public static SceneObject Create(string name, Transform? parent = null, bool ui = false)
    {
        var o = new SceneObject(name, ui);
        if (parent != null) o.Transform.SetParent(parent, false);
        return o;
    }

    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value) return;
        _activeSelf = value;
        RefreshActive();
    }

    /// <summary>Recomputes the active-in-hierarchy flag of this object and its subtree and runs callbacks.</summary>
    internal void RefreshActive()
    {
        var parentActive = Transform.Parent?.SceneObject.ActiveInHierarchy ?? Scene.IsLive;
        var now = parentActive && _activeSelf && !IsDestroyed;
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        if (now)
        {
            Lifecycle.OnBecameActive(this);
            foreach (var child in Transform.ChildrenSnapshot()) child.SceneObject.RefreshActive();
        }
        else
        {
            // Children first, so a parent's disable sees its children already off.
            foreach (var child in Transform.ChildrenSnapshot()) child.SceneObject.RefreshActive();
            Lifecycle.OnBecameInactive(this);
        }
    }

    /// <summary>Sets the flag without callbacks; used while a copy is assembled.</summary>
    internal void SetActiveSilently(bool value) => _activeSelf = value;

    internal void SetActiveInHierarchySilently(bool value) => ActiveInHierarchy = value;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    internal Component AddComponent(Component c)
    {
        if (c is Transform) throw new InvalidOperationException("an object has exactly one transform");
        c.AttachTo(this);
        Components.Add(c);
        Lifecycle.OnAdded(c);
        return c;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in Components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in Components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in Components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && IsLive) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.SceneObject.ActiveSelf) continue;
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeSelf) return;
        foreach (var c in Components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        foreach (var child in Transform.Children) child.SceneObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (!includeInactive && !t.SceneObject.ActiveInHierarchy && IsLive) continue;
            var c = t.SceneObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Sets the layer on this object and every descendant.</summary>
    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children) child.SceneObject.SetLayerRecursively(layer);
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Moves the object's root out of its scene so that single scene loads keep it.</summary>
    public void KeepAcrossLoads()
    {
        var root = Transform.Root.SceneObject;
        if (!root.IsLive) return;
        root.MoveToScene(Scenes.Kept);
    }

    internal void MoveToScene(Scene scene)
    {
        if (Transform.Parent == null) { Scene.RemoveRoot(this); scene.AddRoot(this); }
        SetSceneRecursive(scene);
    }

    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.SceneObject.SetSceneRecursive(scene);
    }
}
