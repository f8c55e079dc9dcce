/*
 * Builds the three-day calendar from two coin rows and one good taken from the daily-bonus goods
 * list. Init reads the claimed count from the saved settings once, so the good on day 3 stays the
 * same until Init runs again. Parsing coins and picking the good are left to SevenDayRewardData.
 */
namespace CaseStudio.Game.Data;

/// <summary>The 3-day sign-in calendar: two coin days, and a good on day 3 while goods remain.</summary>
public sealed class ThreeDayRewardData : SingletonTool<ThreeDayRewardData>
{
    public Dictionary<int, SignReward> ThreeReward = new();

    public override void Init()
    {
        ThreeReward = new();
        var claimed = GameSettingPrefs.DailyBonusTimes;
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_ThreeRewardData), "");
        var title = table.RequireSection("Day");
        for (var r = title + 1; r <= title + 2; r++)
        {
            var day = table.Int(r, 0);
            var reward = new SignReward { SignRewardType = SignRewardType.Coin, RewardNum = InitSignReward(table.cell(r, 1)) };
            if (!ThreeReward.TryAdd(day, reward)) throw table.Error(r, 0, $"day {day} is given twice");
        }
        // The claimed count is also the good's position, so counts 0 to 9 need ten goods in the
        // list; ItemReward throws if the list is shorter.
        if (claimed > 9) return;
        var goods = SingletonTool<GameGoodsGLD>.GetInstance().goodGldData.DailyBonusReward;
        var item = SevenDayRewardData.ItemReward(table, goods, claimed);
        ThreeReward[3] = new SignReward { SignRewardType = SignRewardType.Item, Id = item.Id, GoodsType = item.GoodsType };
    }

    public static int InitSignReward(string text) => SevenDayRewardData.InitSignReward(text);
}
