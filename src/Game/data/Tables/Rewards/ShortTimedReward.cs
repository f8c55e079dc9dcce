namespace CaseStudio.Game.Data;

/// <summary>What a step of the short timed event gives.</summary>
public enum ShortTimedReward
{
    Coin = 0,
    KeyChain = 1,
}
