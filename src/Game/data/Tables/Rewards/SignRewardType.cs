namespace CaseStudio.Game;

public enum SignRewardType
{
    Coin = 0,
    Item = 1,
}
