namespace CaseStudio.Game.Data;

/// <summary>The VIP customer's rules: when the first one comes, how often, and the extra coins.</summary>
public sealed class VipCustomData
{
    public int VipInterval;
    public int FirstAppearDay;
    public int FirstAppearCase;
    public int Magnification;
    public Dictionary<int, int> CoinReward = new();
    public List<string> VipSpeek = new();
}
