using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The customer's wish list of one order; only the asked kinds' fields mean something.</summary>
public sealed class Bubble
{
    public Color PaintColor;
    public int PaintColor_Index;
    public Color PaintMarkColor;
    public Color AcrylicColor;
    public Color GlitterColor;
    public string TwoId = "";
    public string ThreeId = "";
}
