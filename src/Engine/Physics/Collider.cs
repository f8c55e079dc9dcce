namespace CaseStudio.Engine;

/// <summary>A shape that rays hit. Switched off (disabled or inactive), it is not hit.</summary>
public abstract class Collider : Component
{
    static readonly List<Collider> ActiveList = new();

    [TemplateField] bool _isTrigger;

    public bool IsTrigger { get => _isTrigger; set => _isTrigger = value; }

    internal static IReadOnlyList<Collider> Active => ActiveList;

    /// <summary>World box around the shape, for quick rejection.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The nearest hit of the ray on this shape within <paramref name="maxDistance"/>; hits only from outside.</summary>
    public abstract bool Raycast(Ray ray, out RaycastHit hit, float maxDistance);

    /// <summary>Like <see cref="Raycast"/> with the shape grown by <paramref name="radius"/>.</summary>
    internal abstract bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance);

    protected override void OnEnabled()
    {
        if (!ActiveList.Contains(this)) ActiveList.Add(this);
    }

    protected override void OnDisabled() => ActiveList.Remove(this);

    protected override void OnDestroyed() => ActiveList.Remove(this);

    internal static void ResetAll() => ActiveList.Clear();
}
