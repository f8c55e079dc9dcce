namespace CaseStudio.Game.Data;

/// <summary>The workshop's upgradable parts.</summary>
public enum UpgradeType
{
    Interior = 0,
    Wall = 1,
    Floor = 2,
}
