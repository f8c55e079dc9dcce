/*
 * Pairs a plain colour with an optional gradient and texture; nothing here keeps IsGradientColor
 * in step with them.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One pourable colour.</summary>
public sealed class PouringColorConfig : Asset
{
    public Color paintColor;
    public bool IsGradientColor;
    public Gradient? ColorGradient;
    public Texture? GradientTexture;
}
