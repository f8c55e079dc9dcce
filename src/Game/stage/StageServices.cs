namespace CaseStudio.Game.Stage;

/// <summary>
/// The services the rooms below the services room call. The game's composition (in the flow room)
/// sets them when the assembly loads and again after every engine reset; tests may put fakes in.
/// </summary>
public static class StageServices
{
    public static IAdverts? Adverts { get; set; }

    /// <summary>The scene's sound effects; silent when none is set.</summary>
    public static ISfx? Sfx { get; set; }

    /// <summary>An interstitial when a service is there; without one the game goes straight on.</summary>
    public static void ShowInterstitials(string location, Action? callback)
    {
        if (Adverts is { } adverts) adverts.ShowInterstitials(location, callback);
        else callback?.Invoke();
    }

    /// <summary>Without a service no rewarded advert is ever ready.</summary>
    public static bool RewardedIsReady() => Adverts?.RewardedIsReady() ?? false;

    /// <summary>Without a service nothing is shown and the caller is told so.</summary>
    public static bool ShowRewarded(string location, Action<bool>? onResult) =>
        Adverts?.ShowRewarded(location, onResult) ?? false;
}
