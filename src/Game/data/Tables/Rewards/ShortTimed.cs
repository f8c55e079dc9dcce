namespace CaseStudio.Game.Data;

/// <summary>One step of the short timed event.</summary>
public sealed class ShortTimed
{
    public string ID = "";
    public int CoinCount;
    public int Time;
    public ShortTimedReward Reward;
}
