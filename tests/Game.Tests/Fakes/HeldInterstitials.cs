/*
 * Logs each interstitial and keeps its callback until Close runs it, while rewarded calls go to
 * the inner adverts, or answer false without one.
 */
namespace CaseStudio.Game.Tests.Fakes;

/// <summary>The game's adverts with every interstitial held open until the test closes it.</summary>
public sealed class HeldInterstitials(IAdverts? inner) : IAdverts
{
    public readonly List<string> Shown = new();
    /// <summary>
    /// Only the latest callback is held; a second show before Close replaces it.
    /// </summary>
    Action? _close;

    public void ShowInterstitials(string location, Action? callback)
    {
        Shown.Add(location);
        _close = callback;
    }

    public void Close()
    {
        // Cleared before the call, so an interstitial shown from inside the callback stays held.
        var close = _close;
        _close = null;
        close?.Invoke();
    }

    public bool RewardedIsReady() => inner?.RewardedIsReady() ?? false;

    public bool ShowRewarded(string location, Action<bool>? onResult) => inner?.ShowRewarded(location, onResult) ?? false;

    public event Action<bool>? RewardedReadyChanged
    {
        add { if (inner != null) inner.RewardedReadyChanged += value; }
        remove { if (inner != null) inner.RewardedReadyChanged -= value; }
    }
}
