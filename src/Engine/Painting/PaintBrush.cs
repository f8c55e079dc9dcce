namespace CaseStudio.Engine.Painting;

/// <summary>
/// What a hit paints with: colour, radius in world units, opacity, edge hardness, blend mode and
/// paint group. Active brushes on a painter's object (or below it) paint at each of its hits.
/// </summary>
public abstract class PaintBrush : Component
{
    [TemplateField] Color _color = Color.White;
    [TemplateField] float _radius = 0.05f;
    [TemplateField] float _opacity = 1f;
    [TemplateField] float _hardness;
    [TemplateField] PaintBlendMode _blend = PaintBlendMode.AlphaBlend;
    [TemplateField] int _group;

    public Color Color { get => _color; set => _color = value; }
    public float Radius { get => _radius; set => _radius = value; }
    public float Opacity { get => _opacity; set => _opacity = value; }

    /// <summary>0 is a soft spray fading from the centre; 1 a hard pen edge.</summary>
    public float Hardness { get => _hardness; set => _hardness = value; }
    public PaintBlendMode BlendMode { get => _blend; set => _blend = value; }
    public int Group { get => _group; set => _group = value; }

    /// <summary>The colour laid now, after any colour modifier on the brush's object.</summary>
    public Color CurrentColor => SceneObject.GetComponent<PaintColorModifier>() is { IsActiveAndEnabled: true } m ? m.Modify(_color) : _color;

    /// <summary>Half-size in world units along the surface's two directions.</summary>
    internal abstract System.Numerics.Vector2 WorldHalfSize { get; }

    internal abstract void Describe(ref StampShape shape);
}
