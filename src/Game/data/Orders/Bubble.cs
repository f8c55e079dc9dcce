using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The wishes of the current order: colours per kind and the wanted sticker ids.</summary>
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
