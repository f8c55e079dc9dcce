namespace CaseStudio.Game;

/// <summary>The cases a player has painted.</summary>
public sealed class PlayerRecoder
{
    public List<PaintedPhoneInfo> PaintedPhoneInfos = new();
}
