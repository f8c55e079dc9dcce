using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// Base of everything a canvas draws: a colour, an optional material look, a raycast-target switch
/// and a mesh built in local space. The mesh is rebuilt only when marked dirty or when the
/// rectangle's shape or the canvas's pixel scale changes; colour and alpha apply when drawing.
/// </summary>
public abstract class Graphic : Component
{
    [TemplateField] Color _color = Color.White;
    [TemplateField] bool _raycastTarget = true;
    [TemplateField] Asset? _material;
    readonly UIMesh _mesh = new();
    bool _dirty = true;
    int _builtRectVersion = -1;
    float _builtPixelScale = -1;
    Tween? _tintTween;

    /// <summary>Multiplied into the colour by selectable transitions (a separate layer so callers' colours survive).</summary>
    internal Color Tint = Color.White;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public bool RaycastTarget
    {
        get => _raycastTarget;
        set => _raycastTarget = value;
    }

    /// <summary>The material look: null for the default; a material that is an <see cref="IUIMaterial"/> picks its look.</summary>
    public Asset? Material
    {
        get => _material;
        set => _material = value;
    }

    /// <summary>The texture the graphic's own quads sample (null for white).</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>Screen pixels per canvas unit when the mesh was last built.</summary>
    protected float PixelScale { get; private set; } = 1f;

    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>How many times the mesh was built (cached meshes are not rebuilt for unchanged graphics).</summary>
    internal int MeshBuilds { get; private set; }

    /// <summary>Asks for the mesh to be built again before the next draw.</summary>
    public void SetVerticesDirty() => _dirty = true;

    /// <summary>The current mesh, rebuilt when needed for the given pixel scale.</summary>
    public UIMesh GetMesh(float pixelScale)
    {
        var rt = RectTransform;
        var rectVersion = rt?.RectVersion ?? 0;
        if (!_dirty && rectVersion == _builtRectVersion && NeedsSameScale(pixelScale)) return _mesh;
        PixelScale = pixelScale;
        _mesh.Clear();
        if (rt != null) OnPopulateMesh(_mesh);
        foreach (var m in SceneObject.GetComponents<IMeshModifier>())
            if (m is Component { Enabled: true }) m.ModifyMesh(_mesh);
        _dirty = false;
        MeshBuilds++;
        _builtRectVersion = rectVersion;
        _builtPixelScale = pixelScale;
        return _mesh;
    }

    /// <summary>Graphics whose mesh depends on screen pixels (text) say so to be rebuilt when the scale moves.</summary>
    protected virtual bool DependsOnPixelScale => false;

    bool NeedsSameScale(float pixelScale) => !DependsOnPixelScale || MathF.Abs(pixelScale - _builtPixelScale) < 1e-4f;

    /// <summary>Fills the mesh in local space; the default is a white quad over the rectangle.</summary>
    protected virtual void OnPopulateMesh(UIMesh mesh)
    {
        var r = RectTransform!.Rect;
        mesh.AddRect(MainTexture, r.Min, r.Max, Vector2.Zero, Vector2.One, Color.White);
    }

    /// <summary>True when a screen point hits this graphic; subclasses may refine the shape.</summary>
    public virtual bool Raycast(Vector2 screenPoint) => RectTransform is { } rt && rt.ContainsScreenPoint(screenPoint);

    /// <summary>Fades the transition tint towards <paramref name="target"/>.</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale)
    {
        _tintTween?.Kill();
        _tintTween = null;
        if (duration <= 0f || !IsActiveAndEnabled) { Tint = target; return; }
        _tintTween = Tweens.To(() => Tint, c => Tint = c, target, duration).SetUpdate(ignoreTimeScale).SetTarget(this);
    }

    protected override void OnEnabled() => SetVerticesDirty();
}
