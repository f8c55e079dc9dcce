/*
 * Plain data for one order, filled by VardleGLDData from one table row; random choices are already
 * settled in the stored values.
 */
namespace CaseStudio.Game.Data;

/// <summary>One order of a day.</summary>
public sealed class DailyPhoneRequir
{
    public int ItemRequireCount;
    public PrepareType PrepareType;
    public string PhoneType = "";
    public int OneStarReward;
    public int TwoStarReward;
    public int ThreeStarReward;
    public int VIPEmojiFace;
    public int VIPEachEmojiCoinMin;
    public int VIPEachEmojiCoinMax;
    public CustomerType CustomerType;
}
