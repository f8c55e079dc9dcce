namespace CaseStudio.Game.SideModes;

/// <summary>What the next level of each workshop upgrade costs, read from the upgrade table by the kind's level.</summary>
public static class UpgradePrices
{
    /// <summary>The kinds in the panel's order.</summary>
    public static readonly IReadOnlyList<UpgradeType> Kinds = [UpgradeType.Interior, UpgradeType.Wall, UpgradeType.Floor];

    /// <summary>The row of the kind's current level: the price of its next level; none once it is fully upgraded.</summary>
    public static UnlockInfo? Row(UpgradeType type) =>
        SingletonTool<DecorateGLDData>.GetInstance().GetDate(GameSettingPrefs.GetDecorationLevel(type));

    public static int Price(UnlockInfo row, UpgradeType type) => type switch
    {
        UpgradeType.Interior => row.InteriorCoinCount,
        UpgradeType.Wall => row.WallCoinCount,
        UpgradeType.Floor => row.FloorCoinCount,
        _ => 0,
    };

    /// <summary>Some kind is open on this day and its next level costs no more than the coins.</summary>
    public static bool AnyAffordable()
    {
        foreach (var type in Kinds)
        {
            if (Row(type) is not { } row || GameSettingPrefs.DayIndex < row.UnlockDay) continue;
            if (GameSettingPrefs.CoinCount >= Price(row, type)) return true;
        }
        return false;
    }

    public static string AnalyticsType(UpgradeType type) => type switch
    {
        UpgradeType.Interior => "interior",
        UpgradeType.Wall => "wall",
        UpgradeType.Floor => "floor",
        _ => "",
    };
}
