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

    /// <summary>Where a tapped wish bubble's item is; bubbles lead nowhere when none is set.</summary>
    public static IWishFinder? Wishes { get; set; }

    /// <summary>
    /// Asks the player before a move that throws work away: title, body, the yes label and what yes does;
    /// false when it could not ask. Without one the move is made at once.
    /// </summary>
    public static Func<string, string, string, Action, bool>? Ask { get; set; }

    /// <summary>Asks first (see <see cref="Ask"/>), or does <paramref name="yes"/> at once where nothing can ask.</summary>
    public static void Confirm(string title, string body, string yesLabel, Action yes)
    {
        if (Ask is { } ask) ask(title, body, yesLabel, yes);
        else yes();
    }

    /// <summary>Links the painting layer's events to the steps (painting's bridge); nothing when none is set.</summary>
    public static Action? PaintLinks { get; set; }

    /// <summary>A step that paints calls it as it comes up; linking twice links once.</summary>
    public static void LinkPainting() => PaintLinks?.Invoke();

    /// <summary>Shows an interstitial when one is due; without an advert service the game goes on at once.</summary>
    public static void ShowInterstitials(string location, Action? callback)
    {
        if (Adverts is { } adverts) adverts.ShowInterstitials(location, callback);
        else callback?.Invoke();
    }

    /// <summary>Without an advert service no rewarded advert is ever ready.</summary>
    public static bool RewardedIsReady() => Adverts?.RewardedIsReady() ?? false;

    /// <summary>Shows a rewarded advert; false, with no result reported, when there is no advert service.</summary>
    public static bool ShowRewarded(string location, Action<bool>? onResult) => Adverts?.ShowRewarded(location, onResult) ?? false;

    /// <summary>Raised when a rewarded advert becomes ready or stops being ready; never without an advert service.</summary>
    public static event Action<bool>? RewardedReadyChanged
    {
        add { if (Adverts is { } adverts) adverts.RewardedReadyChanged += value; }
        remove { if (Adverts is { } adverts) adverts.RewardedReadyChanged -= value; }
    }

    /// <summary>Plays an effect on the scene's sounds, when the scene has them.</summary>
    public static void PlaySFX(string name, bool loop = false) => Sfx?.PlaySFX(name, loop);
}
