namespace CaseStudio.Game.SideModes;

/// <summary>The coin pile a prize shows: small, medium or large by the thirds of its range's sum.</summary>
public static class CoinTiers
{
    public const string Small = "UI/Coins/coin_01";
    public const string Medium = "UI/Coins/coin_02";
    public const string Large = "UI/Coins/coin_03";

    public static string SpritePath(int coins, int min, int middle1, int middle2)
    {
        if (coins >= min && coins < middle1) return Small;
        if (coins >= middle1 && coins < middle2) return Medium;
        return Large;
    }
}
