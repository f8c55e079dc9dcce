using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>
/// Advert consent. The desktop reports its consent mode (a form of any kind) once, on a frame after
/// the first set-up; the consent itself is kept in the preference store and starts unknown.
/// </summary>
public static class QLPPrivacySettings
{
    public enum ConsentType { UA = 0, NPA = 1, PA = 2, NE = 3, UNKNOWN = 4 }

    public enum ConsentFormType { NONE = 0, ANY = 1, NO_PURCHASE = 2 }

    const string ConsentKey = "QLPPrivacyConsent";
    const string AgeKey = "QLPPrivacyAge";
    static bool _reported;

    public static event Action<ConsentFormType>? OnRemoteConsentModeReadyEvent;

    public static void CustomConsentSetConsent(ConsentType consent) => Preferences.SetInt(ConsentKey, (int)consent);

    public static ConsentType CustomConsentGetConsent()
    {
        var stored = Preferences.GetInt(ConsentKey, (int)ConsentType.UNKNOWN);
        return Enum.IsDefined(typeof(ConsentType), stored) ? (ConsentType)stored : ConsentType.UNKNOWN;
    }

    /// <summary>A small screen to switch personalised adverts on or off; <paramref name="closed"/> runs once after it.</summary>
    public static void ShowPrivacySettings(Action? closed)
    {
        OverlayCard card = null!;
        void Choose(ConsentType? consent) => QLPStandIn.Close(card, () =>
        {
            if (consent is { } c) CustomConsentSetConsent(c);
            closed?.Invoke();
        });
        var current = CustomConsentGetConsent() == ConsentType.PA ? "on" : "off";
        card = new OverlayCard("privacy", "Privacy settings", () => $"Personalised adverts are {current}.\nAdverts keep this game free.")
        {
            OnBack = () => Choose(null),
        };
        card.With(new CardButton("Personalised ads", () => Choose(ConsentType.PA)))
            .With(new CardButton("Non-personalised ads", () => Choose(ConsentType.NPA), primary: false));
        if (!QLPStandIn.Open(card) && closed != null) QLPStandIn.Later(closed);
    }

    public static void ForgetUser()
    {
        Preferences.DeleteKey(ConsentKey);
        Preferences.DeleteKey(AgeKey);
    }

    public static bool ShouldShowAgeGate() => false;

    public static void SetAge(int age) => Preferences.SetInt(AgeKey, age);

    internal static void ReportConsentMode()
    {
        if (_reported) return;
        _reported = true;
        OnRemoteConsentModeReadyEvent?.Invoke(ConsentFormType.ANY);
    }

    internal static void Reset()
    {
        _reported = false;
        OnRemoteConsentModeReadyEvent = null;
    }
}
