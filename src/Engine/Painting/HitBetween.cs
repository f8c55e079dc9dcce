using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>
/// Paints, every frame while enabled, where the segment from <see cref="PointA"/> to
/// <see cref="PointB"/> meets a paintable model, with the brushes on this object; consecutive hits
/// are joined.
/// </summary>
public sealed class HitBetween : Component
{
    [TemplateField] Transform? _pointA;
    [TemplateField] Transform? _pointB;
    [TemplateField] int _layerMask = Physics.DefaultRaycastLayers;
    [TemplateField] float _spacing = 0.3f;
    PaintHit? _last;

    public Transform? PointA { get => _pointA; set => _pointA = value; }
    public Transform? PointB { get => _pointB; set => _pointB = value; }
    public int LayerMask { get => _layerMask; set => _layerMask = value; }

    protected override void OnDisabled() => _last = null;

    protected override void OnUpdate() => Step();

    /// <summary>Casts once and paints at the hit.</summary>
    public void Step()
    {
        if (!_pointA.Exists() || !_pointB.Exists() || P3dPaintableManager.IsBlocked) { _last = null; return; }
        var a = _pointA.Position;
        var d = _pointB.Position - a;
        var length = d.Length();
        if (length < 1e-6f || !Physics.Raycast(new Ray(a, d), out var hit, length, _layerMask) || PaintHit.From(hit, Vector3.Normalize(d)) is not { } h)
        {
            _last = null;
            return;
        }
        var brushes = SceneObject.GetComponents<PaintBrush>().Where(b => b.IsActiveAndEnabled).ToList();
        if (_last is { } from) PaintDispatcher.PaintSegment(brushes, from, h, _spacing);
        else PaintDispatcher.Paint(brushes, h);
        _last = h;
    }
}
