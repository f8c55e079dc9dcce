namespace CaseStudio.Game.SideModes;

/// <summary>Answers the framework's revenge question by the revenge rules.</summary>
public sealed class RevengeInfo : IRevengeInfo
{
    public static readonly RevengeInfo Instance = new();

    RevengeInfo()
    {
    }

    public bool LevelRevengeEnable() => RevengeManger.LevelRevengeEnable();
}
