namespace CaseStudio.Game.Data;

/// <summary>
/// The 7-day sign-in calendar: coin days from the table, goods on days 4 and 7 in the first five
/// weeks. Every day 1 to 7 gets exactly one reward: a day whose good is not there (the three-day
/// calendar moves the same counters) takes its coin row, so a week can always be finished.
/// </summary>
public sealed class SevenDayRewardData : SingletonTool<SevenDayRewardData>
{
    public const int GoodsWeeks = 5;
    public const int LastGood = 9;

    public Dictionary<int, SignReward> SevenReward = new();

    public override void Init()
    {
        SevenReward = new();
        var cycle = GameSettingPrefs.Cycle;
        var claimed = GameSettingPrefs.DailyBonusTimes;
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_SevenRewardData), "");
        var title = table.RequireSection("Day");
        for (var r = title + 1; r <= title + 7 && table.HasText(r, 0); r++)
        {
            var day = table.Int(r, 0);
            var reward = new SignReward { SignRewardType = SignRewardType.Coin, RewardNum = InitSignReward(table.cell(r, 1)) };
            if (!SevenReward.TryAdd(day, reward)) throw table.Error(r, 0, $"day {day} is given twice");
        }
        if (cycle >= GoodsWeeks || claimed > LastGood) return;
        var goods = SingletonTool<GameGoodsGLD>.GetInstance().goodGldData.DailyBonusReward;
        if (cycle * 2 < goods.Count) SevenReward[4] = ItemReward(table, goods, cycle * 2);
        if (cycle * 2 + 1 < goods.Count) SevenReward[7] = ItemReward(table, goods, cycle * 2 + 1);
    }

    public static int InitSignReward(string text)
    {
        var parts = text.Split(';');
        return parts.Length < 2 ? 0 : Util.ConvertStringToInt32(parts[1]);
    }

    internal static SignReward ItemReward(GameGLDBase table, OrderedDictionary<string, GoodContent> goods, int position)
    {
        if (position < 0 || position >= goods.Count)
            throw table.Error(-1, -1, $"the daily-bonus goods list has {goods.Count} goods but the one at position {position} is needed");
        var (id, good) = goods.GetAt(position);
        return new SignReward { SignRewardType = SignRewardType.Item, Id = id, GoodContent = good, GoodsType = good.GoodsType };
    }
}
