namespace CaseStudio.Game.Core;

/// <summary>Whether the current order is a revenge order; the side modes answer it.</summary>
public interface IRevengeInfo
{
    bool LevelRevengeEnable();
}
