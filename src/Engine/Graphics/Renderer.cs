namespace CaseStudio.Engine;

/// <summary>
/// Draws a mesh with one material per sub-mesh. Shared materials are the assets it was given;
/// <see cref="Material"/> and <see cref="Materials"/> hand out this renderer's own copies, made on
/// first use, so changing them never touches other renderers.
/// </summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> ActiveList = new();

    [TemplateField] Material?[] _materials = [];
    bool[] _owned = [];

    /// <summary>Renderers that are active and enabled, for the draw pass and photographs.</summary>
    public static IReadOnlyList<Renderer> Active => ActiveList;

    /// <summary>The mesh as it should be drawn this frame (blend shapes applied).</summary>
    public abstract Mesh? RenderMesh { get; }

    /// <summary>
    /// Drawn for now as part of another renderer's mesh (a <see cref="RigidBatch"/>, or a batch of the
    /// game's own): the window skips it, the game still switches it. The batch that sets it clears it
    /// when it stops drawing the part.
    /// </summary>
    public bool DrawnByBatch { get; set; }

    /// <summary>
    /// Changes any moment (a pop-it's bubbles while they are popped): the window never keeps it in its
    /// picture of the still room, as it would join and leave the picture, and redraw the room each
    /// time, whenever it rests for a while between changes.
    /// </summary>
    public bool KeepsChanging { get; set; }

    public int MaterialCount => _materials.Length;

    [TemplateField] string _sortingLayerName = SortingLayer.DefaultName;
    [TemplateField] int _sortingOrder;

    /// <summary>The sorting layer this renderer draws in among transparent surfaces; an unknown name puts it on "Default".</summary>
    public string SortingLayerName
    {
        get => _sortingLayerName;
        set => _sortingLayerName = SortingLayer.Exists(value) ? value : SortingLayer.DefaultName;
    }

    /// <summary>Its place within the sorting layer: higher draws later, over lower ones.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    /// <summary>The sorting layer's place in drawing order.</summary>
    public int SortingLayerValue => SortingLayer.GetLayerValueFromName(_sortingLayerName);

    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => SetSlot(0, value, false);
    }

    public Material?[] SharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set
        {
            _materials = (Material?[])value.Clone();
            _owned = new bool[_materials.Length];
        }
    }

    /// <summary>This renderer's own copy of the first material.</summary>
    public Material? Material
    {
        get => Own(0);
        set => SetSlot(0, value, true);
    }

    /// <summary>This renderer's own copies of every material; assigning takes the array as its own.</summary>
    public Material?[] Materials
    {
        get
        {
            for (var i = 0; i < _materials.Length; i++) Own(i);
            return (Material?[])_materials.Clone();
        }
        set
        {
            _materials = (Material?[])value.Clone();
            _owned = Enumerable.Repeat(true, _materials.Length).ToArray();
        }
    }

    /// <summary>The material drawn in a slot, without copying.</summary>
    public Material? GetSharedMaterial(int slot) => slot >= 0 && slot < _materials.Length ? _materials[slot] : null;

    /// <summary>This renderer's own copy of the material in <paramref name="slot"/>.</summary>
    public Material? GetMaterial(int slot) => slot >= 0 && slot < _materials.Length ? Own(slot) : null;

    public void SetMaterial(int slot, Material? material) => SetSlot(slot, material, true);

    /// <summary>World-space box around what is drawn.</summary>
    public Bounds Bounds
    {
        get
        {
            var mesh = RenderMesh;
            if (mesh == null) return new Bounds(Transform.Position, default);
            return mesh.Bounds.Transformed(Transform.LocalToWorld);
        }
    }

    Material? Own(int slot)
    {
        EnsureOwnedArray();
        var m = _materials[slot];
        if (m == null || _owned[slot]) return m;
        var copy = new Material(m) { Name = m.Name + " (Instance)" };
        _materials[slot] = copy;
        _owned[slot] = true;
        return copy;
    }

    void SetSlot(int slot, Material? material, bool owned)
    {
        if (slot < 0) throw new ArgumentOutOfRangeException(nameof(slot));
        if (slot >= _materials.Length)
        {
            Array.Resize(ref _materials, slot + 1);
        }
        EnsureOwnedArray();
        _materials[slot] = material;
        _owned[slot] = owned;
    }

    void EnsureOwnedArray()
    {
        if (_owned.Length != _materials.Length) Array.Resize(ref _owned, _materials.Length);
    }

    protected override void OnEnabled()
    {
        if (!ActiveList.Contains(this)) ActiveList.Add(this);
    }

    protected override void OnDisabled() => ActiveList.Remove(this);

    protected override void OnDestroyed() => ActiveList.Remove(this);

    internal static void ResetAll() => ActiveList.Clear();
}
