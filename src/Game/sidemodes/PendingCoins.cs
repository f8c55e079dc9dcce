using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// Coin rewards that land when the first flying coin arrives. They are not tied to the pop-up that
/// paid them: closing it early still pays, and a quit before the coin lands pays at once.
/// </summary>
public static class PendingCoins
{
    sealed class Credit(int coins, Action? onCredited)
    {
        public readonly int Coins = coins;
        public readonly Action? OnCredited = onCredited;
        public bool Paid;
    }

    static readonly List<Credit> Waiting = new();
    static SceneObject? _carrier;

    internal static void ResetStatics()
    {
        Waiting.Clear();
        _carrier = null;
    }

    public static int WaitingCount => Waiting.Count;

    /// <summary>Adds <paramref name="coins"/> to the balance after <paramref name="delay"/> seconds and reports "coinsGained".</summary>
    public static void Schedule(int coins, float delay, Action? onCredited = null)
    {
        var credit = new Credit(coins, onCredited);
        Waiting.Add(credit);
        EnsureCarrier();
        Tweens.DelayedCall(delay, () => Pay(credit));
    }

    public static void PayAll()
    {
        foreach (var credit in Waiting.ToArray()) Pay(credit);
    }

    static void Pay(Credit credit)
    {
        if (credit.Paid) return;
        credit.Paid = true;
        Waiting.Remove(credit);
        GameSettingPrefs.CoinCount += credit.Coins;
        EventManager.CoinsGained(credit.Coins);
        credit.OnCredited?.Invoke();
    }

    static void EnsureCarrier()
    {
        if (_carrier.Exists()) return;
        _carrier = new SceneObject(nameof(PendingCoins));
        _carrier.KeepAcrossLoads();
        _carrier.AddComponent<PendingCoinsOnQuit>();
    }
}
