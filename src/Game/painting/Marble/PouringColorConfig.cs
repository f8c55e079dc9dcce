namespace CaseStudio.Game.Painting;

/// <summary>One paint of the pouring row: a plain colour, or a gradient shown by its texture.</summary>
public sealed class PouringColorConfig
{
    public Color paintColor = Color.White;
    public bool IsGradientColor;
    public Gradient? ColorGradient;
    public Texture? GradientTexture;
}
