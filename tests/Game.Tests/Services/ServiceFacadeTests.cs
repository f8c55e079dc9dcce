/*
 * Checks the facade that PlatformServices.Create returns: its start-up order, its single instance,
 * consent, the privacy screen and the opening of links. Start-up is spread over frames: the first
 * sets up the core and the second reports the consent form. Tests therefore step the host frame by
 * frame where order matters. Consent and the last opened page are read from static members, so
 * each test works inside its own ServicesHost.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class ServiceFacadeTests
{
    [Fact]
    public void Start_up_sets_the_core_up_starts_the_remote_wait_and_reports_the_consent_form_a_frame_later()
    {
        using var h = new ServicesHost();
        var facade = PlatformServices.Create();
        var forms = new List<bool>();
        facade.OnGDPRConsentFormReadyEvent += forms.Add;
        Assert.False(facade.isCoreInitialized);
        h.Frames(1);
        Assert.True(facade.isCoreInitialized);
        Assert.True(QLPStandIn.IsSetUp);
        // The form event must not come in the same frame as the core, which leaves listeners a
        // frame to react to a ready core.
        Assert.Empty(forms);
        Assert.False(facade.ShouldShowPrivacySettings());
        h.Frames(1);
        Assert.Equal([true], forms);
        // The test never calls Init, so the facade must have started the wait. No file was
        // written, so it ends by the six second time-out, within the 7 allowed.
        Assert.True(h.Host.Until(() => PivraRemoteConfigController.Instance!.Initialized, 7f));
        Assert.Same(facade, PlatformServices.Create());
    }

    [Fact]
    public void A_second_facade_removes_itself_and_the_first_keeps_its_subscriptions()
    {
        using var h = new ServicesHost();
        var first = PlatformServices.Create();
        h.Frames(1);
        var second = new SceneObject("Later scene").AddComponent<QLPManager>();
        h.Frames(2);
        Assert.False(second.Exists());
        Assert.Same(first, QLPManager.Instance);
        var shows = 0;
        first.OnNativeCampaignActualShow += () => shows++;
        QLPNativeCampaign.Show("mainScreen");
        h.Frames(2);
        // A count of 0 would mean the removed facade took the first one's subscription with it,
        // and 2 that the event was passed on twice.
        Assert.Equal(1, shows);
    }

    /// <summary>
    /// NPA and PA both count as consent given, so both offer the settings, but only PA allows
    /// personalised adverts.
    /// </summary>
    [Theory]
    [InlineData(QLPPrivacySettings.ConsentType.UA, false, false)]
    [InlineData(QLPPrivacySettings.ConsentType.NPA, true, false)]
    [InlineData(QLPPrivacySettings.ConsentType.PA, true, true)]
    [InlineData(QLPPrivacySettings.ConsentType.NE, false, false)]
    [InlineData(QLPPrivacySettings.ConsentType.UNKNOWN, false, false)]
    public void The_privacy_settings_show_only_once_consent_is_given_either_way(QLPPrivacySettings.ConsentType consent, bool settings, bool personalised)
    {
        using var h = new ServicesHost();
        var facade = PlatformServices.Create();
        QLPPrivacySettings.CustomConsentSetConsent(consent);
        Assert.Equal((settings, personalised), (facade.ShouldShowPrivacySettings(), facade.ArePersonalizedAdsAccepted()));
    }

    [Fact]
    public void The_privacy_screen_stores_the_choice_and_calls_back_once()
    {
        using var h = new ServicesHost();
        var facade = PlatformServices.Create();
        h.Frames(1);
        var closed = 0;
        facade.ShowPrivacySettings(() => closed++);
        Assert.Equal("privacy", QLPStandIn.Card!.Kind);
        QLPStandIn.Card.Press("Personalised ads");
        // No frame runs between the press and this check, so the choice is stored and the callback
        // made within Press.
        Assert.Equal((1, true), (closed, facade.ArePersonalizedAdsAccepted()));
        facade.ShowPrivacySettings(() => closed++);
        h.Host.PressKey(Key.Escape);
        h.Frames(2);
        // Leaving with the back key still calls back, and the earlier choice stays as it was.
        Assert.Equal((2, true), (closed, facade.ArePersonalizedAdsAccepted()));
        facade.ForgetUser();
        Assert.Equal(QLPPrivacySettings.ConsentType.UNKNOWN, QLPPrivacySettings.CustomConsentGetConsent());
    }

    [Theory]
    [InlineData("https://casestudio.example/privacy", true)]
    [InlineData("http://casestudio.example/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("calc.exe", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened_and_the_desktop_only_logs_them(string address, bool opened)
    {
        using var h = new ServicesHost();
        var facade = PlatformServices.Create();
        facade.PrivacyPolicyLink = address;
        facade.ShowPrivacyPolicy();
        // LastOpened has to be null when the test begins, or the refused addresses would look
        // opened.
        Assert.Equal(opened, WebPage.LastOpened != null);
    }
}
