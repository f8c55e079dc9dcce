namespace CaseStudio.Game.Data;

/// <summary>The reward of one day of a sign-in calendar: coins, or a good.</summary>
public sealed class SignReward
{
    public SignRewardType SignRewardType;
    public string IconName = "";
    public int RewardNum;
    public string Id = "";
    public GoodContent? GoodContent;
    public GoodsType GoodsType;
}
