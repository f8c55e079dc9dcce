using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The day a daily-bonus tile stands for, and the coins it shows (0 for a goods reward).</summary>
public sealed class SignDay : Component
{
    public int Day;
    public int CoinNum;
}
