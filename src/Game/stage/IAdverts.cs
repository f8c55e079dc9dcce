namespace CaseStudio.Game.Stage;

/// <summary>The advert service as steps and panels use it; the services room provides it at start-up.</summary>
public interface IAdverts
{
    /// <summary>Shows an interstitial at <paramref name="location"/> when one is due, then runs <paramref name="callback"/>.</summary>
    void ShowInterstitials(string location, Action? callback);

    bool RewardedIsReady();

    /// <summary>Shows a rewarded advert; <paramref name="onResult"/> tells whether it paid. False when none could be shown.</summary>
    bool ShowRewarded(string location, Action<bool>? onResult);

    /// <summary>Raised when a rewarded advert becomes ready or stops being ready.</summary>
    event Action<bool>? RewardedReadyChanged;
}
