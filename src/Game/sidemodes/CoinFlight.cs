using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The coin burst of a reward, from a prize's icon to the balance; answers when the first coin lands,
/// the moment the reward is credited.
/// </summary>
public static class CoinFlight
{
    /// <summary>The shortest delay of a coin plus its flight, the landing of a burst's first coin at the earliest.</summary>
    public const float FirstLanding = 0.85f;

    /// <summary>Starts the burst now; answers the seconds until its first coin lands.</summary>
    public static float Start(Transform? from, Transform? to)
    {
        if (to == null || !to.Exists()) return FirstLanding;
        var burst = LoadTool.Instantiate<FlyCoin>(MLStringDefine.FlyCoins, to, LoadTool.TransStayOption.Local);
        if (burst == null) return FirstLanding;
        if (from.Exists()) burst.Transform.Position = from.Position;
        // The burst flies on its own object: it goes with the balance it flies to, the credit does not.
        burst.StartRoutine(burst.FlyCoinMethod(to.Position));
        return burst.first ? burst.FirstFlytoTime : FirstLanding;
    }

    /// <summary>
    /// Flies the coins <paramref name="after"/> seconds from now and credits them when the first lands,
    /// whatever happens to the pop-up meanwhile. Answers the seconds until the credit.
    /// </summary>
    public static float Pay(int coins, Transform? from, Transform? to, float after = 0f, Action? onCredited = null)
    {
        var landing = after <= 0f ? Start(from, to) : FirstLanding;
        if (after > 0f) Tweens.DelayedCall(after, () => { if (from.Exists()) Start(from, to); });
        PendingCoins.Schedule(coins, after + landing, onCredited);
        return after + landing;
    }
}
