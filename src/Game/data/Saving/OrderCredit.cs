using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// The coins of the order being finished. They count in the balance the player sees as soon as they
/// land, but are stored only by the order's booking, in the same write as the next order: after any
/// kill either both are on disk or neither, so a replayed order can never pay twice.
/// </summary>
public static class OrderCredit
{
    sealed class Flight(int coins)
    {
        public readonly int Coins = coins;
        public bool Landed;
    }

    static readonly List<Flight> InFlight = new();

    internal static void ResetStatics()
    {
        InFlight.Clear();
        Held = 0;
    }

    /// <summary>Landed coins not yet stored; counted in <see cref="GameSettingPrefs.CoinCount"/>.</summary>
    public static int Held { get; private set; }

    /// <summary>Lands <paramref name="coins"/> after <paramref name="delay"/> seconds (or at the booking, if sooner).</summary>
    public static void Schedule(int coins, float delay)
    {
        var flight = new Flight(coins);
        InFlight.Add(flight);
        Tweens.DelayedCall(delay, () => Land(flight));
    }

    /// <summary>Stores the held coins with the booking; called just before the booking is written.</summary>
    public static void Bank()
    {
        foreach (var flight in InFlight.ToArray()) Land(flight);
        if (Held == 0) return;
        var coins = Held;
        Held = 0;
        GameSettingPrefs.StoreCoins(GameSettingPrefs.StoredCoins + coins);
        Log.Info($"order credit of {coins} coins booked with its order");
    }

    /// <summary>A purchase spent more than the stored coins: the rest comes out of the held credit.</summary>
    internal static void Spend(int coins) => Held = Math.Max(0, Held - coins);

    static void Land(Flight flight)
    {
        if (flight.Landed) return;
        flight.Landed = true;
        InFlight.Remove(flight);
        Held += flight.Coins;
        GameSettingPrefs.OnGoldCountChange?.Invoke();
        EventManager.CoinsGained(flight.Coins);
    }
}
