using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>
/// Paints where the pointer's ray meets a paintable model, every frame while the finger is down,
/// from the moment it goes down, with the active brushes on this object and below it. Strokes join
/// their hits at a spacing of brush radii; textures with undo store a state when a stroke first
/// reaches them. Reports whether the last ray hit a paintable model.
/// </summary>
public sealed class HitScreen : Component
{
    [TemplateField] Camera? _camera;
    [TemplateField] int _layerMask = Physics.DefaultRaycastLayers;
    [TemplateField] float _spacing = 0.3f;
    [TemplateField] Vector3 _offset;
    [TemplateField] bool _paintOnDown = true;
    [TemplateField] bool _vibrate;

    readonly HashSet<PaintableTexture> _strokeTouched = new();
    PaintHit? _last;
    bool _down;
    bool _ignoreStroke;

    /// <summary>The camera whose rays are cast; none means the main camera.</summary>
    public Camera? Camera { get => _camera; set => _camera = value; }
    public int LayerMask { get => _layerMask; set => _layerMask = value; }

    /// <summary>Distance between joined dabs, as a fraction of the brush radius.</summary>
    public float Spacing { get => _spacing; set => _spacing = MathF.Max(0.05f, value); }

    /// <summary>Moves the cast ray by this much in world space (a pen tip beside the finger).</summary>
    public Vector3 Offset { get => _offset; set => _offset = value; }

    /// <summary>Paint on the frame the finger goes down, not only once it moves.</summary>
    public bool PaintOnDown { get => _paintOnDown; set => _paintOnDown = value; }

    /// <summary>The steps give a light vibration while this painter paints.</summary>
    public bool Vibrate { get => _vibrate; set => _vibrate = value; }

    /// <summary>Read the pointer from <see cref="Input"/> each frame; off while something else drives <see cref="Step"/>.</summary>
    public bool UseInput { get; set; } = true;

    /// <summary>The last ray of a held finger hit a paintable model.</summary>
    public bool HitPhone { get; private set; }

    public bool IsPainting => _down && !_ignoreStroke;

    protected override void OnUpdate()
    {
        if (UseInput) Step(Input.MousePosition, Input.GetMouseButton(0));
    }

    protected override void OnDisabled() => EndStroke(false);

    /// <summary>One frame of the pointer at a screen point (origin bottom left), pressed or not.</summary>
    public void Step(Vector2 screen, bool pressed)
    {
        var began = pressed && !_down;
        if (began)
        {
            _down = true;
            _ignoreStroke = P3dPaintableManager.PointerOverUi?.Invoke(screen) ?? UI.EventSystem.IsPointerOverUI(screen);
            _strokeTouched.Clear();
            _last = null;
            P3dPaintableManager.FingerDown = true;
            P3dPaintableManager.RaiseFingerPressed();
        }
        if (!pressed)
        {
            EndStroke(true);
            return;
        }
        if (_ignoreStroke) return;
        if (P3dPaintableManager.IsBlocked) { _last = null; return; }
        var hit = Cast(screen);
        HitPhone = hit != null;
        if (hit is not { } h) { _last = null; return; }
        if (began && !_paintOnDown) { _last = h; return; }
        var brushes = Brushes();
        if (_last is { } from) PaintDispatcher.PaintSegment(brushes, from, h, _spacing, _strokeTouched);
        else PaintDispatcher.Paint(brushes, h, _strokeTouched);
        _last = h;
    }

    PaintHit? Cast(Vector2 screen)
    {
        var cam = _camera.Exists() ? _camera : Engine.Camera.Main;
        if (cam == null) return null;
        var ray = cam.ScreenPointToRay(screen);
        ray = new Ray(ray.Origin + _offset, ray.Direction);
        if (!Physics.Raycast(ray, out var hit, float.PositiveInfinity, _layerMask)) return null;
        return PaintHit.From(hit, ray.Direction);
    }

    List<PaintBrush> Brushes() => GetComponentsInChildren<PaintBrush>().Where(b => b.IsActiveAndEnabled).ToList();

    void EndStroke(bool raise)
    {
        if (!_down) return;
        _down = false;
        _last = null;
        _ignoreStroke = false;
        HitPhone = false;
        P3dPaintableManager.FingerDown = false;
        if (raise) P3dPaintableManager.RaiseFingerLifted();
    }
}
