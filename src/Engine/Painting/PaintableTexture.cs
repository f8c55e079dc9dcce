namespace CaseStudio.Engine.Painting;

public enum PaintUndoMode { None, FullTextureCopy }

/// <summary>
/// A paintable texture bound to a material slot (index and property name) of the renderer on its
/// object. Activated, it puts a render texture in that slot whose pixels are a CPU canvas; brushes
/// of its paint group paint it. Keeps undo states, resizes keeping its content, and resets to its
/// start (the slot's texture or <see cref="Texture"/>, tinted by <see cref="Color"/>).
/// </summary>
public sealed class PaintableTexture : Component
{
    [TemplateField] int _slotIndex;
    [TemplateField] string _slotName = "_MainTex";
    [TemplateField] PaintCoord _coord;
    [TemplateField] int _group;
    [TemplateField] Color _color = Color.White;
    [TemplateField] Texture? _texture;
    [TemplateField] int _width;
    [TemplateField] int _height;
    [TemplateField] bool _mipMaps;
    [TemplateField] PaintUndoMode _undoRedo;
    [TemplateField] int _stateLimit = 10;
    [TemplateField] Texture? _localMask;

    PaintSurface? _surface;
    Texture? _previous;
    Material? _boundMaterial;

    public int SlotIndex { get => _slotIndex; set => _slotIndex = value; }
    public string SlotName { get => _slotName; set => _slotName = value; }
    public PaintCoord Coord { get => _coord; set => _coord = value; }

    /// <summary>Brushes paint only the textures of their own group.</summary>
    public int Group { get => _group; set => _group = value; }
    public Color Color { get => _color; set => _color = value; }

    /// <summary>The starting texture; none means the slot's texture when activated (or plain colour).</summary>
    public Texture? Texture { get => _texture; set => _texture = value; }
    public int Width { get => _width; set => _width = value; }
    public int Height { get => _height; set => _height = value; }

    /// <summary>Painted textures carry no mip maps; kept so templates can say so.</summary>
    public bool MipMaps { get => _mipMaps; set => _mipMaps = value; }
    public PaintUndoMode UndoRedo { get => _undoRedo; set => _undoRedo = value; }
    public int StateLimit { get => _stateLimit; set { _stateLimit = Math.Max(1, value); if (_surface != null) _surface.StateLimit = _stateLimit; } }

    /// <summary>Alpha of this texture (stretched over the canvas) scales where paint lands.</summary>
    public Texture? LocalMask { get => _localMask; set => _localMask = value; }

    public bool Activated => _surface != null;
    public PaintSurface? Surface => _surface;

    /// <summary>The render texture in the material slot while activated.</summary>
    public RenderTexture? Current => _surface?.Texture;

    public int StateIndex => _surface?.StateIndex ?? 0;
    public bool CanUndo => _surface?.CanUndo ?? false;

    public Renderer? Renderer => SceneObject.GetComponent<Renderer>();

    public void Activate()
    {
        if (_surface != null) return;
        var material = Renderer?.GetSharedMaterial(_slotIndex);
        _previous = material?.GetTexture(_slotName);
        var start = _texture ?? _previous;
        int w = _width > 0 ? _width : start?.Width ?? 512, h = _height > 0 ? _height : start?.Height ?? 512;
        _surface = new PaintSurface(w, h, _color, start) { StateLimit = _stateLimit };
        _width = w;
        _height = h;
        _texture = start;
        _boundMaterial = material;
        material?.SetTexture(_slotName, _surface.Texture);
    }

    /// <summary>Gives the slot back its earlier texture and drops the canvas; activating again starts afresh.</summary>
    public void Deactivate()
    {
        if (_surface == null) return;
        if (_boundMaterial != null && ReferenceEquals(_boundMaterial.GetTexture(_slotName), _surface.Texture))
            _boundMaterial.SetTexture(_slotName, _previous);
        Destroy(_surface.Texture);
        _surface = null;
        _boundMaterial = null;
    }

    /// <summary>Back to the starting texture and colour, with no undo states.</summary>
    public void Clear() => _surface?.Reset();

    /// <summary>New starting texture and colour, and a reset to them.</summary>
    public void Replace(Texture? texture, Color color)
    {
        _texture = texture;
        _color = color;
        if (_surface == null) return;
        _surface.SetStart(color, texture);
        _surface.Reset();
    }

    /// <summary>A reset to the starting texture and colour as they are.</summary>
    public void Replace() => Replace(_texture, _color);

    public void ClearStates() => _surface?.ClearStates();

    public void StoreState()
    {
        if (_surface == null) return;
        _surface.StoreState();
        P3dPaintableManager.RaiseStateStored(this);
    }

    public bool Undo() => _surface?.Undo() ?? false;

    /// <summary>Changes the size; the content is resampled when <paramref name="copyContent"/>, else reset.</summary>
    public void Resize(int width, int height, bool copyContent = true)
    {
        _width = width;
        _height = height;
        if (_surface == null) return;
        _surface.Resize(width, height);
        if (!copyContent) _surface.Reset();
    }

    // A new material in the slot (a cloner refreshed, a step swapped the material) shows the canvas too.
    protected override void OnLateUpdate()
    {
        if (_surface == null) return;
        var material = Renderer?.GetSharedMaterial(_slotIndex);
        if (material == null || ReferenceEquals(material, _boundMaterial)) return;
        _boundMaterial = material;
        material.SetTexture(_slotName, _surface.Texture);
    }

    protected override void OnDestroyed() => Deactivate();
}
