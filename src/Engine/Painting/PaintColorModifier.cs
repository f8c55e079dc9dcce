namespace CaseStudio.Engine.Painting;

public enum ColorModifierBlend { Replace, Multiply, Add }

/// <summary>
/// Changes a brush's colour at each hit with a colour from <see cref="Source"/> (the game's moving
/// gradient colour); while the source gives none, the brush colour stays.
/// </summary>
public sealed class PaintColorModifier : Component
{
    [TemplateField] ColorModifierBlend _blend;

    public ColorModifierBlend Blend { get => _blend; set => _blend = value; }

    /// <summary>The colour to paint with now, or null for none.</summary>
    public static Func<Color?>? Source { get; set; }

    public Color Modify(Color color)
    {
        if (Source?.Invoke() is not { } c) return color;
        return _blend switch
        {
            ColorModifierBlend.Multiply => color * c,
            ColorModifierBlend.Add => new Color(Math.Min(1, color.R + c.R), Math.Min(1, color.G + c.G), Math.Min(1, color.B + c.B), Math.Min(1, color.A + c.A)),
            _ => c,
        };
    }
}
