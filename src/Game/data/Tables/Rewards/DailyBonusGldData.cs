/*
 * Reads the 25 rows below the "Day" title into a map from day number to reward. The key comes from
 * the row's first cell, not its position, and a repeated day stops the read with a table error.
 */
namespace CaseStudio.Game.Data;

/// <summary>The 25-day sign-in calendar.</summary>
public sealed class DailyBonusGldData : SingletonTool<DailyBonusGldData>
{
    public Dictionary<int, SignReward> SignRewards = new();

    public override void Init()
    {
        SignRewards = new();
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_DailyBonus), "");
        var day = table.RequireSection("Day");
        for (var r = day + 1; r <= day + 25; r++)
        {
            var key = table.Int(r, 0);
            var parts = table.cell(r, 1).Split(';');
            // A cell such as "x;50" gives icon name x and 50 coins; without a semicolon the day
            // still gets an entry, with a RewardNum of 0.
            var reward = parts.Length >= 2
                ? new SignReward { SignRewardType = GetRewardType(parts[0]), IconName = parts[0], RewardNum = table.IntIn(r, 1, parts[1]) }
                : new SignReward { SignRewardType = SignRewardType.Coin };
            if (!SignRewards.TryAdd(key, reward)) throw table.Error(r, 0, $"day {key} is given twice");
        }
    }

    public static SignRewardType GetRewardType(string word) => SignRewardType.Coin;
}
