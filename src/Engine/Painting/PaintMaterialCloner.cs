namespace CaseStudio.Engine.Painting;

/// <summary>Gives the renderer its own copy of the material in one slot, so painting leaves the shared one alone.</summary>
public sealed class PaintMaterialCloner : Component
{
    [TemplateField] int _index;
    Material? _original;

    public int Index { get => _index; set => _index = value; }
    public bool Activated { get; private set; }

    public void Activate()
    {
        if (Activated) return;
        var r = SceneObject.GetComponent<Renderer>();
        var shared = r?.GetSharedMaterial(_index);
        if (r != null && shared != null)
        {
            _original = shared;
            r.SetMaterial(_index, new Material(shared) { Name = shared.Name + " (Clone)" });
        }
        Activated = true;
    }

    /// <summary>Puts the original material back.</summary>
    public void Deactivate()
    {
        if (!Activated) return;
        var r = SceneObject.GetComponent<Renderer>();
        if (r != null && _original != null) r.SetMaterial(_index, _original);
        _original = null;
        Activated = false;
    }

    protected override void OnDestroyed() => Deactivate();
}
