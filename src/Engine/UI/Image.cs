using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// A sprite (or plain colour without one) drawn in its rectangle: simple, nine-sliced by the
/// sprite's borders, or filled by an amount along a direction or around a centre.
/// </summary>
public class Image : Graphic
{
    [TemplateField] Sprite? _sprite;
    [TemplateField] ImageType _type;
    [TemplateField] FillMethod _fillMethod = FillMethod.Radial360;
    [TemplateField] int _fillOrigin;
    [TemplateField] float _fillAmount = 1f;
    [TemplateField] bool _fillClockwise = true;
    [TemplateField] bool _preserveAspect;
    [TemplateField] bool _fillCenter = true;

    public Sprite? Sprite { get => _sprite; set { if (ReferenceEquals(_sprite, value)) return; _sprite = value; SetVerticesDirty(); } }
    public ImageType Type { get => _type; set => Set(ref _type, value); }
    public FillMethod FillMethod { get => _fillMethod; set => Set(ref _fillMethod, value); }

    /// <summary>Where the fill starts: for horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 90 the corner
    /// (0 bottom left, then clockwise); radial 180 the edge (0 bottom, 1 left, 2 top, 3 right); radial 360 the
    /// direction (0 bottom, 1 right, 2 top, 3 left).</summary>
    public int FillOrigin { get => _fillOrigin; set => Set(ref _fillOrigin, value); }

    public float FillAmount { get => _fillAmount; set => Set(ref _fillAmount, Math.Clamp(value, 0f, 1f)); }
    public bool FillClockwise { get => _fillClockwise; set => Set(ref _fillClockwise, value); }
    public bool PreserveAspect { get => _preserveAspect; set => Set(ref _preserveAspect, value); }
    public bool FillCenter { get => _fillCenter; set => Set(ref _fillCenter, value); }

    public override Texture? MainTexture => _sprite?.Texture;

    /// <summary>Canvas units per sprite texel (100 per unit is one texel a unit).</summary>
    float UnitsPerTexel => _sprite == null || _sprite.PixelsPerUnit <= 0 ? 1f : 100f / _sprite.PixelsPerUnit;

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (_sprite == null || RectTransform is not { } rt) return;
        rt.SetSize(_sprite.Rect.Size() * UnitsPerTexel);
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var rect = RectTransform!.Rect;
        var (uvMin, uvMax) = SpriteUV();
        switch (_type)
        {
            case ImageType.Sliced when _sprite != null && _sprite.Border != Vector4.Zero:
                ImageGeometry.Sliced(mesh, MainTexture, rect, _sprite.Border * UnitsPerTexel, uvMin, uvMax, BorderUV(), _fillCenter);
                break;
            case ImageType.Filled when _sprite != null && _sprite.Border != Vector4.Zero && _fillMethod is FillMethod.Horizontal or FillMethod.Vertical:
                // A bar of a sliced sprite grows with its ends kept whole, instead of showing a cut piece of one stretched sprite.
                if (_fillAmount > 0f) ImageGeometry.Sliced(mesh, MainTexture, FilledPart(rect), _sprite.Border * UnitsPerTexel, uvMin, uvMax, BorderUV(), true);
                break;
            case ImageType.Filled:
                ImageGeometry.Filled(mesh, MainTexture, Aspect(rect), uvMin, uvMax, _fillMethod, _fillOrigin, _fillAmount, _fillClockwise);
                break;
            default:
                mesh.AddRect(MainTexture, Aspect(rect).Min, Aspect(rect).Max, uvMin, uvMax, Color.White);
                break;
        }
        if (_sprite?.PlaceholderLabel is { } label) PlaceholderText.Add(mesh, rect, label, PixelScale);
    }

    /// <summary>The part of the rectangle a horizontal or vertical fill covers, from its origin.</summary>
    Rect FilledPart(Rect r)
    {
        var fromFar = _fillOrigin == 1;
        if (_fillMethod == FillMethod.Horizontal)
        {
            var w = r.Width * _fillAmount;
            return new Rect(fromFar ? r.XMax - w : r.X, r.Y, w, r.Height);
        }
        var h = r.Height * _fillAmount;
        return new Rect(r.X, fromFar ? r.YMax - h : r.Y, r.Width, h);
    }

    Rect Aspect(Rect r)
    {
        if (!_preserveAspect || _sprite == null || _sprite.Height <= 0 || r.Height <= 0) return r;
        var aspect = _sprite.Width / _sprite.Height;
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return new Rect(r.X + (r.Width - w) * 0.5f, r.Y, w, r.Height);
        }
        var h = r.Width / aspect;
        return new Rect(r.X, r.Y + (r.Height - h) * 0.5f, r.Width, h);
    }

    (Vector2, Vector2) SpriteUV()
    {
        if (_sprite == null) return (Vector2.Zero, Vector2.One);
        var t = _sprite.Texture;
        var r = _sprite.Rect;
        return (new Vector2(r.X / t.Width, r.Y / t.Height), new Vector2(r.XMax / t.Width, r.YMax / t.Height));
    }

    /// <summary>The borders as texture-coordinate insets: left, bottom, right, top.</summary>
    Vector4 BorderUV()
    {
        var t = _sprite!.Texture;
        var b = _sprite.Border;
        return new Vector4(b.X / t.Width, b.Y / t.Height, b.Z / t.Width, b.W / t.Height);
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetVerticesDirty();
    }
}

internal static class ScreenRectSize
{
    public static Vector2 Size(this ScreenRect r) => new(r.Width, r.Height);
}
