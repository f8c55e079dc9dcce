/*
 * Wraps the publisher's static plug-in classes in one component that outlives scene loads.
 * OnCreate claims the single instance, OnStart subscribes to the plug-in's events and then sets it
 * up, and OnDestroyed undoes both claim and subscription. Incoming plug-in events pass through
 * private handlers that raise this class's own events, some of them filtered. Calls in the other
 * direction are thin pass-throughs, and they do not check isCoreInitialized.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// The game's facade over the publisher's plug-in: one instance for the whole run. It sets the
/// plug-in up, turns some of its events into its own and offers one thin operation per service.
/// </summary>
public sealed class QLPManager : Component
{
    static QLPManager? _instance;
    /// <summary>
    /// Set when another facade already holds the instance, so that OnStart does nothing if it still
    /// runs after Destroy was asked for.
    /// </summary>
    bool _duplicate;
    bool _subscribed;

    /// <summary>
    /// Gives null once the held component no longer exists, even if the field still refers to it.
    /// </summary>
    public static QLPManager? Instance => _instance.Exists() ? _instance : null;

    /// <summary>
    /// Carries true when a consent form of type ANY or NO_PURCHASE is ready and false for NONE;
    /// other types raise nothing.
    /// </summary>
    public event Action<bool>? OnGDPRConsentFormReadyEvent;
    public event Action<bool>? OnPauseGameMusic;
    public event Action? OnMoreAppsReadyEvent;
    public event Action? OnNativeCampaignActualShow;
    public event Action? OnNativeCampaignActualHide;

    public string PrivacyPolicyLink = "https://casestudio.example/privacy";
    public string TermsOfUseLink = "https://casestudio.example/terms";

    /// <summary>False until this facade's own set-up has run.</summary>
    public bool isCoreInitialized;

    protected override void OnCreate()
    {
        // The first living instance wins. A later one marks itself and goes before it can take the
        // slot or subscribe.
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            _duplicate = true;
            Destroy(this);
            return;
        }
        _instance = this;
        SceneObject.KeepAcrossLoads();
        isCoreInitialized = false;
    }

    protected override void OnStart()
    {
        if (_duplicate) return;
        AskAdsTracking.Instance?.RegisterListener();
        // Subscribing comes before Setup, so an event the plug-in raises during its set-up is
        // already passed on.
        Subscribe();
        Setup();
    }

    protected override void OnDestroyed()
    {
        // A duplicate never subscribed and does not own the slot, so its end leaves the working
        // facade alone.
        if (_subscribed) Unsubscribe();
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    void Subscribe()
    {
        // The plug-in's events are static and would keep this object referenced after its end, so
        // each line here needs its counterpart in Unsubscribe.
        _subscribed = true;
        QLPCore.PauseGameMusicEvent += PauseGameMusic;
        QLPPromotion.ReadyEvent += MoreAppsReady;
        QLPPrivacySettings.OnRemoteConsentModeReadyEvent += ConsentModeReady;
        QLPNativeCampaign.OnWillShow += NativeCampaignWillShow;
        QLPNativeCampaign.OnWillHide += NativeCampaignWillHide;
    }

    void Unsubscribe()
    {
        _subscribed = false;
        QLPCore.PauseGameMusicEvent -= PauseGameMusic;
        QLPPromotion.ReadyEvent -= MoreAppsReady;
        QLPPrivacySettings.OnRemoteConsentModeReadyEvent -= ConsentModeReady;
        QLPNativeCampaign.OnWillShow -= NativeCampaignWillShow;
        QLPNativeCampaign.OnWillHide -= NativeCampaignWillHide;
    }

    void PauseGameMusic(bool pauseMusic) => OnPauseGameMusic?.Invoke(pauseMusic);

    void MoreAppsReady(bool isMoreAppsReady)
    {
        // Only the change to ready is passed on; a false from the plug-in is dropped, so listeners
        // must ask IsMoreAppsReady for the present state.
        if (isMoreAppsReady) OnMoreAppsReadyEvent?.Invoke();
    }

    void ConsentModeReady(QLPPrivacySettings.ConsentFormType formType)
    {
        switch (formType)
        {
            case QLPPrivacySettings.ConsentFormType.ANY or QLPPrivacySettings.ConsentFormType.NO_PURCHASE:
                OnGDPRConsentFormReadyEvent?.Invoke(true);
                break;
            case QLPPrivacySettings.ConsentFormType.NONE:
                OnGDPRConsentFormReadyEvent?.Invoke(false);
                break;
        }
    }

    void NativeCampaignWillShow() => OnNativeCampaignActualShow?.Invoke();

    void NativeCampaignWillHide() => OnNativeCampaignActualHide?.Invoke();

    /// <summary>
    /// There is no guard against a second call, which sets the core up again. The flag turns true
    /// only after the core's set-up has returned without throwing.
    /// </summary>
    public void Setup()
    {
        QLPCore.Setup();
        isCoreInitialized = true;
    }

    public bool IsConnectedToTheInternet() => QLPCore.IsConnectedToTheInternet();
    public bool OnBackPressed() => QLPCore.OnBackPressed();
    public bool ShowBanners() => QLPBanners.Show();
    public bool HideBanners() => QLPBanners.Hide();
    public bool ShowMoreApps(Action? onComplete) => QLPPromotion.ShowStand("stand", onComplete);
    public bool IsMoreAppsReady() => QLPPromotion.IsReady();
    public void LogAppsFlyerEvent(string eventName, IEnumerable<KeyValuePair<string, object>>? eventParams) => QLPAppsFlyer.LogEvent(eventName, eventParams);
    public void ShowRateUsPopup() => QLPRateUs.Popup();
    public void ClickRateUsButton() => QLPRateUs.Button();
    public void ShowPrivacySettings(Action? privacySettingsClosedAction) => QLPPrivacySettings.ShowPrivacySettings(privacySettingsClosedAction);

    /// <summary>
    /// True once the stored consent is one of the two answers SetPrivacyConsent can write,
    /// whichever it was; any other value gives false.
    /// </summary>
    public bool ShouldShowPrivacySettings() =>
        QLPPrivacySettings.CustomConsentGetConsent() is QLPPrivacySettings.ConsentType.NPA or QLPPrivacySettings.ConsentType.PA;

    public void ShowPrivacyPolicy() => WebPage.Open(PrivacyPolicyLink);
    public void ShowTermsOfUse() => WebPage.Open(TermsOfUseLink);

    public void SetPrivacyConsent(bool gaveConsent) =>
        QLPPrivacySettings.CustomConsentSetConsent(gaveConsent ? QLPPrivacySettings.ConsentType.PA : QLPPrivacySettings.ConsentType.NPA);

    /// <summary>
    /// A refusal (NPA) and a missing answer both give false here; ShouldShowPrivacySettings tells
    /// them apart.
    /// </summary>
    public bool ArePersonalizedAdsAccepted() => QLPPrivacySettings.CustomConsentGetConsent() == QLPPrivacySettings.ConsentType.PA;
    public void ForgetUser() => QLPPrivacySettings.ForgetUser();
    public bool ShouldShowAgeGate() => QLPPrivacySettings.ShouldShowAgeGate();
    public void SetAge(int age) => QLPPrivacySettings.SetAge(age);
    public bool IsRewardAdReady() => QLPRewardedAds.IsReady();
    public bool ShowRewardingAd(string location, Action<bool>? onComplete) => QLPRewardedAds.Show(location, onComplete);
    public bool ShowInterstitialAd(string location, Action? onContinueAction) => QLPInterstitials.Show(location, onContinueAction);
    public void AddBreadCrumb(string log) => QLPCrashTool.AddBreadCrumb(log);
    public bool IsNativeCampaignReady() => QLPNativeCampaign.IsReady();
    public void ShowNativeCampaign(string location) => QLPNativeCampaign.Show(location);
    public void HideNativeCampaign() => QLPNativeCampaign.Hide();

    /// <summary>
    /// Only frees the slot, so that PlatformServices.Create makes a new facade. The old component
    /// is not destroyed here, and its later OnDestroyed leaves a new owner in place.
    /// </summary>
    internal static void ResetStatics() => _instance = null;
}
