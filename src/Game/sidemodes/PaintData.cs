using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>What a painted case used: colours, stickers by slot, its stars.</summary>
public sealed class PaintData
{
    public List<Color> UsedColors = new();
    public Dictionary<int, string> Sticker2DDic = new();
    public Dictionary<int, string> Sticker3DDic = new();
    public int StarNum;
}
