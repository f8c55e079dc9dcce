using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// The coin burst of a reward, from a prize's icon to the balance; answers when the first coin lands,
/// the moment the reward is credited.
/// </summary>
public static class CoinFlight
{
    /// <summary>The shortest delay of a coin plus its flight, the landing of a burst's first coin at the earliest.</summary>
    public const float FirstLanding = 0.85f;

    public static float Start(Transform? from, Transform? to)
    {
        _ = from;
        _ = to;
        return FirstLanding;
    }

    /// <summary>Flies the coins and credits them when the first lands, whatever happens to the pop-up meanwhile.</summary>
    public static float Pay(int coins, Transform? from, Transform? to, Action? onCredited = null)
    {
        var landing = Start(from, to);
        PendingCoins.Schedule(coins, landing, onCredited);
        return landing;
    }
}
