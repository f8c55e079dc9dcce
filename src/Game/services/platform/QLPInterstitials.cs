using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>
/// Interstitial adverts: a card labelled with its placement that closes by itself after a few
/// seconds, with a close button that works after a moment. After one has closed none is ready for
/// the pacing interval of the settings.
/// </summary>
public static class QLPInterstitials
{
    static float? _lastClosedAt;
    static bool _reported;

    /// <summary>Raised with the new readiness whenever it changes.</summary>
    public static event Action<bool>? ReadyEvent;

    public static bool IsReady()
    {
        if (!QLPStandIn.IsSetUp || QLPStandIn.OverlayOpen) return false;
        var s = QLPStandIn.Settings;
        if (s.Interstitial == InterstitialMode.Never || QLPStandIn.NoAds) return false;
        return _lastClosedAt is not { } closed || QLPStandIn.Now - closed >= s.InterstitialIntervalSeconds;
    }

    /// <summary>
    /// Shows an interstitial and calls <paramref name="callback"/> once when it has closed. When it
    /// cannot show one it answers false and still calls back once, on the next frame.
    /// </summary>
    public static bool Show(string location, Action? callback)
    {
        if (!IsReady() || !QLPStandIn.Open(Card(location, callback)))
        {
            if (callback != null) QLPStandIn.Later(callback);
            return false;
        }
        Log.Info($"interstitial shown at '{location}'");
        return true;
    }

    static OverlayCard Card(string location, Action? callback)
    {
        var s = QLPStandIn.Settings;
        OverlayCard card = null!;
        void Close() => QLPStandIn.Close(card, () => { _lastClosedAt = QLPStandIn.Now; callback?.Invoke(); });
        bool CanClose() => card.Age >= s.CloseDelaySeconds;
        card = new OverlayCard("interstitial", "Advert", () => "The game goes on in a moment")
        {
            ShowsPicture = true,
            PausesMusic = true,
            OnBack = () => { if (CanClose()) Close(); },
            OnFrame = () => { if (card.Age >= MathF.Max(s.InterstitialSeconds, s.CloseDelaySeconds)) Close(); },
        };
        return card.With(new CardButton(
            () => CanClose() ? "Close" : $"Close in {MathF.Ceiling(s.CloseDelaySeconds - card.Age):0}",
            CanClose, Close));
    }

    internal static void Tick()
    {
        var ready = IsReady();
        if (ready == _reported) return;
        _reported = ready;
        ReadyEvent?.Invoke(ready);
    }

    internal static void Reset()
    {
        _lastClosedAt = null;
        _reported = false;
        ReadyEvent = null;
    }
}
