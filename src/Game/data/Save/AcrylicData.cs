namespace CaseStudio.Game.Data;

/// <summary>The acrylic colour of a case: as floats, as 0-255 values, or a gradient texture.</summary>
public sealed class AcrylicData
{
    public float r;
    public float g;
    public float b;
    public float a;
    public int _r;
    public int _g;
    public int _b;
    public int _a;
    public int TextureIndex;
    public bool GradientColor;
}
