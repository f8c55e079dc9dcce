namespace CaseStudio.Game.SideModes;

/// <summary>The cases a player has painted.</summary>
public sealed class PlayerRecoder
{
    public List<PaintedPhoneInfo> PaintedPhoneInfos = new();
}
