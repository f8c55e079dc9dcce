namespace CaseStudio.Game.Data;

/// <summary>A VIP customer the player turned away.</summary>
public sealed class VipSkipInfo
{
    public int Day;
    public int SmallIndex;
    public bool Skip;

    public VipSkipInfo() { }

    public VipSkipInfo(int pDay, int pSmallIndex, bool pSkip) => (Day, SmallIndex, Skip) = (pDay, pSmallIndex, pSkip);
}
