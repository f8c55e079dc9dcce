/*
 * Keeps the registry of enabled paintables and switches on painting for one object. Enabling adds
 * a component to the shared list, disabling or destroying removes it, and Activate is a separate
 * step.
 */
namespace CaseStudio.Engine.Painting;

/// <summary>Makes a model paintable: activating it activates its material cloners, then its paintable textures.</summary>
public sealed class Paintable : Component
{
    /// <summary>
    /// Holds enabled components, whether or not Activate has run.
    /// </summary>
    static readonly List<Paintable> ActiveList = new();

    public bool Activated { get; private set; }

    internal static IReadOnlyList<Paintable> Active => ActiveList;

    public Renderer? Renderer => SceneObject.GetComponent<Renderer>();

    public IEnumerable<PaintableTexture> Textures => SceneObject.GetComponents<PaintableTexture>();

    public void Activate()
    {
        // Cloners go first, because each texture then binds its canvas to the material it finds in
        // its slot.
        foreach (var c in SceneObject.GetComponents<PaintMaterialCloner>()) c.Activate();
        foreach (var t in Textures) t.Activate();
        Activated = true;
    }

    protected override void OnEnabled()
    {
        if (!ActiveList.Contains(this)) ActiveList.Add(this);
    }

    protected override void OnDisabled() => ActiveList.Remove(this);

    protected override void OnDestroyed() => ActiveList.Remove(this);

    internal static void ResetAll() => ActiveList.Clear();
}
