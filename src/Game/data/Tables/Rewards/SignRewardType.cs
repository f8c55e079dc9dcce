/*
 * Decides which SignReward fields count: RewardNum for Coin, Id and GoodsType for Item.
 */
namespace CaseStudio.Game.Data;

public enum SignRewardType
{
    Coin = 0,
    Item = 1,
}
