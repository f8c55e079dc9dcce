/*
 * Builds small scene objects by hand on a ServicesHost and checks how the banner strip, the native
 * campaign slot and the rewarded button respond. Background and Slot put a component together
 * while its object is inactive and switch it on at the end. Banner and campaign changes may take
 * effect a little after the call, so the tests run frames before they check them. The rewarded
 * button is checked through the events it leaves in analytics.log.
 */
using System.Text.Json;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class BannerAndNativeCampaignTests
{
    /// <summary>
    /// The object stays inactive until backgroundImage is set, so the controller is never active
    /// without its strip. The strip starts switched off, which lets a test see that the controller
    /// turned it on.
    /// </summary>
    static BackgroundController Background()
    {
        var o = new SceneObject("BannerBackground");
        o.SetActive(false);
        var strip = SceneObject.Create("Strip", o.Transform, ui: true);
        strip.SetActive(false);
        var c = o.AddComponent<BackgroundController>();
        c.backgroundImage = strip;
        o.SetActive(true);
        return c;
    }

    [Fact]
    public void The_banner_strip_follows_the_banner_height_and_a_later_controller_leaves_the_first_in_charge()
    {
        using var h = new ServicesHost();
        h.SetUp();
        var heights = new List<int>();
        QLPBanners.OnStatusChangeEvent += heights.Add;
        var first = Background();
        Assert.True(QLPBanners.Show());
        // Show returns true before any height is known; listeners hear of the height of 100 only
        // in the following frames.
        Assert.Empty(heights);
        h.Frames(2);
        Assert.Equal([100], heights);
        Assert.Equal((120f, 50f), (first.backgroundRect!.SizeDelta.Y, first.backgroundRect.AnchoredPosition.Y));
        Assert.True(first.backgroundImage!.ActiveSelf);

        var second = Background();
        h.Frames(1);
        // The second controller is gone after one frame, and the first still follows the banner
        // down to height 0. Its strip object stays active and only shrinks.
        Assert.False(second.Exists());
        QLPBanners.Hide();
        h.Frames(2);
        Assert.Equal((0f, 0f), (first.backgroundRect.SizeDelta.Y, first.backgroundRect.AnchoredPosition.Y));
        Assert.True(first.backgroundImage.ActiveSelf);
        Assert.Equal(0, BackgroundController.backgroundLastHeight);
    }

    [Fact]
    public void The_no_ads_switch_shows_no_banner()
    {
        using var h = new ServicesHost();
        PlatformServices.SwitchOffAdverts();
        h.SetUp();
        var heights = new List<int>();
        QLPBanners.OnStatusChangeEvent += heights.Add;
        QLPBanners.Show();
        h.Frames(2);
        // Listeners still get one report, with height 0, so a layout that waits for the banner's
        // height is told there is none.
        Assert.Equal([0], heights);
        Assert.False(QLPBanners.IsShown);
    }

    [Theory]
    [InlineData(false, true, 125f)]
    [InlineData(true, false, 0f)]
    public void The_banner_space_is_125_high_unless_interstitials_are_skipped(bool skip, bool shown, float height)
    {
        using var h = new ServicesHost();
        // The master switch is on in both cases, so the skip flag alone decides between 125 and a
        // hidden space of height 0.
        ServicesHost.Debug(true, s => s.m_IsSkipInterstitialEnabled = skip);
        var o = new SceneObject("Space", ui: true);
        o.AddComponent<BannerHeightFresh>();
        h.Frames(2);
        Assert.Equal((shown, height), (o.ActiveSelf, o.RectTransform!.SizeDelta.Y));
    }

    /// <summary>
    /// Only border is assigned here, before the object is switched on. The campaign test later
    /// reads slot.image, which the controller must have filled by itself.
    /// </summary>
    static NativeController Slot()
    {
        var o = new SceneObject("NativeSlot", ui: true);
        o.SetActive(false);
        o.AddComponent<RawImage>();
        var border = SceneObject.Create("Border", o.Transform, ui: true);
        var c = o.AddComponent<NativeController>();
        c.border = border;
        o.SetActive(true);
        return c;
    }

    [Fact]
    public void A_covering_panel_hides_the_campaign_while_it_is_up_and_shows_it_again_after()
    {
        using var h = new ServicesHost();
        h.SetUp();
        var slot = Slot();
        Assert.False(slot.IsShowing || slot.border!.ActiveSelf);
        slot.ToggleNative(true);
        // Switching the campaign on is not immediate: it shows only after some frames. Hiding is
        // different, as the panel below takes it away with no frame in between.
        Assert.False(slot.IsShowing);
        h.Frames(2);
        Assert.True(slot.IsShowing);
        Assert.True(slot.border!.ActiveSelf);
        Assert.NotNull(slot.image!.Texture);

        var panel = new SceneObject("Panel");
        panel.AddComponent<NativeToggler>();
        Assert.False(slot.IsShowing);
        panel.SetActive(false);
        h.Frames(2);
        Assert.True(slot.IsShowing);
    }

    [Fact]
    public void The_delayed_switch_takes_one_request_at_a_time()
    {
        using var h = new ServicesHost();
        h.SetUp();
        var slot = Slot();
        var o = new SceneObject("Toggler");
        var toggler = o.AddComponent<NativeEventToggler>();
        // ToggleOff ends with the campaign showing. NativeTimer is set while the request is
        // pending and null once it has been carried out.
        toggler.ToggleOff();
        Assert.NotNull(toggler.NativeTimer);
        h.Frames(4);
        Assert.Null(toggler.NativeTimer);
        Assert.True(slot.IsShowing);
        toggler.ToggleOff();
        // ToggleOff followed at once by ToggleOn ends with the campaign hidden, so the later call
        // decides the outcome.
        toggler.ToggleOn();
        h.Frames(4);
        Assert.False(slot.IsShowing);
    }

    [Fact]
    public void The_rewarded_button_event_sends_an_impression_when_shown_and_a_click_per_click()
    {
        using var h = new ServicesHost();
        h.SetUp();
        var o = new SceneObject("RvButton", ui: true);
        o.SetActive(false);
        var e = o.AddComponent<RvButtonEvent>();
        // The location is set before the object becomes active, because activation sends the
        // impression and that event must already carry it.
        e.pLocation = "TryStencil";
        o.SetActive(true);
        e.OnPointerClick(new PointerEventData());
        e.OnPointerClick(new PointerEventData());
        o.SetActive(false);

        var events = File.ReadAllLines(h.DataFile("analytics.log")).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // The list is exact, so switching the object off must not send an event of its own.
        Assert.Equal(["rvImpression", "rvClicked", "rvClicked"], events.Select(x => x.GetProperty("event").GetString()));
        Assert.All(events, x => Assert.Equal("TryStencil", x.GetProperty("params").GetProperty("location").GetString()));
    }
}
