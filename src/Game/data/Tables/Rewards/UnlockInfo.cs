namespace CaseStudio.Game.Data;

/// <summary>What the next workshop upgrade level costs, and from which day it can be bought.</summary>
public sealed class UnlockInfo
{
    public int WallCoinCount;
    public int FloorCoinCount;
    public int InteriorCoinCount;
    public int UnlockDay;
}
