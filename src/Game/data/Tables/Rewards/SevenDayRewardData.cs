namespace CaseStudio.Game.Data;

/// <summary>The 7-day sign-in calendar: coin days from the table, goods on days 4 and 7 early on.</summary>
public sealed class SevenDayRewardData : SingletonTool<SevenDayRewardData>
{
    public Dictionary<int, SignReward> SevenReward = new();

    public override void Init()
    {
        SevenReward = new();
        var cycle = GameSettingPrefs.Cycle;
        var claimed = GameSettingPrefs.DailyBonusTimes;
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_SevenRewardData), "");
        var title = table.RequireSection("Day");
        var rows = cycle > 4 ? 7 : 6;
        for (var r = title + 1; r <= title + rows; r++)
        {
            var day = table.Int(r, 0);
            if (day == 4 && cycle <= 4) continue;
            Add(table, r, day, new SignReward { SignRewardType = SignRewardType.Coin, RewardNum = InitSignReward(table.cell(r, 1)) });
        }
        if (claimed > 9) return;
        var goods = SingletonTool<GameGoodsGLD>.GetInstance().goodGldData.DailyBonusReward;
        Add(table, -1, 4, ItemReward(table, goods, cycle * 2));
        Add(table, -1, 7, ItemReward(table, goods, cycle * 2 + 1));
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

    void Add(GameGLDBase table, int r, int day, SignReward reward)
    {
        // Later cycles with unclaimed goods would give days 4 and 7 twice; the good wins.
        if (reward.SignRewardType == SignRewardType.Item) { SevenReward[day] = reward; return; }
        if (!SevenReward.TryAdd(day, reward)) throw table.Error(r, 0, $"day {day} is given twice");
    }
}
