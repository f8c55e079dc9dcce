namespace CaseStudio.Game.Tests.Fakes;

/// <summary>Adverts that show nothing: each interstitial's placement is noted, in order, and its callback runs at once.</summary>
public sealed class RecordingAdverts(IAdverts? inner) : IAdverts
{
    public List<string> Interstitials { get; } = new();

    public void ShowInterstitials(string location, Action? callback)
    {
        Interstitials.Add(location);
        callback?.Invoke();
    }

    public bool RewardedIsReady() => inner?.RewardedIsReady() ?? false;

    public bool ShowRewarded(string location, Action<bool>? onResult) => inner?.ShowRewarded(location, onResult) ?? false;

    public event Action<bool>? RewardedReadyChanged
    {
        add { if (inner != null) inner.RewardedReadyChanged += value; }
        remove { if (inner != null) inner.RewardedReadyChanged -= value; }
    }
}
