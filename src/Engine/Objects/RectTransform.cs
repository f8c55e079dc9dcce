using System.Numerics;

namespace CaseStudio.Engine;

public enum RectAxis { Horizontal, Vertical }

/// <summary>
/// A UI rectangle: anchors and pivot in the parent's rectangle, anchored position and size. The
/// anchored position is the pivot's offset from the anchor reference point (the anchors blended by
/// the pivot); the local position follows from it and moves with the parent's rectangle. Setting
/// the local or world position from outside (tweens, drags) updates the anchored position.
/// </summary>
public class RectTransform : Transform
{
    Vector2 _anchorMin = new(0.5f, 0.5f);
    Vector2 _anchorMax = new(0.5f, 0.5f);
    Vector2 _pivot = new(0.5f, 0.5f);
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta = new(100, 100);
    Rect _rect;
    bool _rectValid;
    bool _placing;

    /// <summary>Bumped whenever the rectangle's size or shape changes (not on a move).</summary>
    public int RectVersion { get; private set; }

    public Vector2 AnchorMin { get => _anchorMin; set { if (_anchorMin == value) return; _anchorMin = value; ShapeChanged(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { if (_anchorMax == value) return; _anchorMax = value; ShapeChanged(); } }
    public Vector2 Pivot { get => _pivot; set { if (_pivot == value) return; _pivot = value; ShapeChanged(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { if (_sizeDelta == value) return; _sizeDelta = value; ShapeChanged(); } }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set { if (_anchoredPosition == value) return; _anchoredPosition = value; Place(); }
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(_anchoredPosition, LocalPosition.Z);
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y);
            var p = AnchorReference() + _anchoredPosition;
            SetLocalSilently(new Vector3(p, value.Z));
        }
    }

    /// <summary>Sets both anchors at once (one shape change instead of two).</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (_anchorMin == min && _anchorMax == max) return;
        _anchorMin = min;
        _anchorMax = max;
        ShapeChanged();
    }

    /// <summary>The rectangle in local space: its origin is at minus the pivot times the size.</summary>
    public Rect Rect
    {
        get
        {
            if (_rectValid) return _rect;
            var size = ParentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
            _rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
            _rectValid = true;
            return _rect;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var delta = value - OffsetMin;
            _sizeDelta -= delta;
            _anchoredPosition += delta * (Vector2.One - _pivot);
            ShapeChanged();
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var delta = value - OffsetMax;
            _sizeDelta += delta;
            _anchoredPosition += delta * _pivot;
            ShapeChanged();
        }
    }

    /// <summary>Makes the rectangle <paramref name="size"/> long on an axis without moving the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parent = ParentRect.Size;
        var d = _sizeDelta;
        if (axis == RectAxis.Horizontal) d.X = size - parent.X * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - parent.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Sets width and height keeping the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var parent = ParentRect.Size;
        SizeDelta = size - parent * (_anchorMax - _anchorMin);
    }

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    public Vector3[] GetWorldCorners()
    {
        var c = new Vector3[4];
        GetWorldCorners(c);
        return c;
    }

    /// <summary>The axis-aligned screen rectangle that holds the world corners (UI world space is screen pixels).</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            float x0 = c[0].X, y0 = c[0].Y, x1 = x0, y1 = y0;
            for (var i = 1; i < 4; i++)
            {
                x0 = MathF.Min(x0, c[i].X); y0 = MathF.Min(y0, c[i].Y);
                x1 = MathF.Max(x1, c[i].X); y1 = MathF.Max(y1, c[i].Y);
            }
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }
    }

    /// <summary>A screen point in this rectangle's local space; false when the rectangle is collapsed.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        if (!Matrix4x4.Invert(LocalToWorld, out var inv)) return false;
        var p = Vector3.Transform(new Vector3(screen, 0), inv);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    public Vector2 LocalToScreen(Vector2 local)
    {
        var p = Vector3.Transform(new Vector3(local, 0), LocalToWorld);
        return new Vector2(p.X, p.Y);
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var l) && Rect.Contains(l);

    Rect ParentRect => Parent is RectTransform p ? p.Rect : default;

    Vector2 AnchorReference()
    {
        var pr = ParentRect;
        var a = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return pr.Min + pr.Size * a;
    }

    void Place() => SetLocalSilently(new Vector3(AnchorReference() + _anchoredPosition, LocalPosition.Z));

    void SetLocalSilently(Vector3 p)
    {
        if (LocalPosition == p) return;
        _placing = true;
        try { LocalPosition = p; }
        finally { _placing = false; }
    }

    protected override void OnLocalPositionChanged()
    {
        if (_placing) return;
        var l = LocalPosition;
        _anchoredPosition = new Vector2(l.X, l.Y) - AnchorReference();
    }

    protected override void OnParentChanged() => ShapeChanged();

    /// <summary>The rectangle's shape moved: place it again and tell the children their parent changed.</summary>
    void ShapeChanged()
    {
        _rectValid = false;
        RectVersion++;
        Place();
        MarkDirty();
        foreach (var child in Children)
            if (child is RectTransform rc) rc.ParentShapeChanged();
    }

    /// <summary>A child whose own size stays the same only moves; its children need nothing.</summary>
    void ParentShapeChanged()
    {
        var before = _rectValid ? _rect : (Rect?)null;
        _rectValid = false;
        if (before is { } b && b == Rect) { Place(); return; }
        ShapeChanged();
    }

    protected override void CopyStateFrom(Component source)
    {
        if (source is not RectTransform r) return;
        _anchorMin = r._anchorMin;
        _anchorMax = r._anchorMax;
        _pivot = r._pivot;
        _anchoredPosition = r._anchoredPosition;
        _sizeDelta = r._sizeDelta;
        ShapeChanged();
    }
}
