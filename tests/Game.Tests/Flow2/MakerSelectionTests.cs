/*
 * Checks the maker selection pop-up of the play scene: which makers it lists and in what order,
 * which are locked, what a tap sets, and who is offered a video. Open starts a shop on a given
 * day, Pop makes the pop-up and lets it run, and Buttons, MakerOf and Locked read the result back
 * from the scene objects. The switches sit in static preferences and in a scene object, so they
 * have to be set before Pop builds the buttons.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Rules;

namespace CaseStudio.Game.Tests.Flow2;

[Collection("Game")]
public sealed class MakerSelectionTests
{
    /// <summary>The play scene of a day, waiting for its customer; remote and build switches given as words.</summary>
    static Workshop Open(int day, string switches = "", bool vip = false)
    {
        var shop = new Workshop(day, small: 1);
        // Both string-pull switches are written on every call, so a word left out turns its switch
        // off instead of keeping the default.
        GameSettingPrefs.v330_string_pull_last = switches.Contains("last", StringComparison.Ordinal);
        GameSettingPrefs.v330_string_pull_fourth = switches.Contains("fourth", StringComparison.Ordinal);
        shop.Boot();
        if (switches.Contains("glitter", StringComparison.Ordinal)) Remote(("Level_unlock_order", true));
        // CustomerManager has an instance only once the scene is booted, and the pop-up must be
        // made after this flag to show the VIP's version.
        CustomerManager.Instance!.VipStartGame = vip;
        return shop;
    }

    static void Remote(params (string Id, bool On)[] features)
    {
        var config = new PivraRemoteConfig();
        foreach (var (id, on) in features) config.configurableFeatures.Add(new PivraConfigurableFeature(id, on));
        new SceneObject("RemoteConfig").AddComponent<PivraRemoteConfigController>().remoteConfigFile = config;
    }

    /// <summary>
    /// Runs two frames before returning, so that what the buttons do in their first frames is done
    /// when a test reads them.
    /// </summary>
    static FeatureSelectPopUp Pop(Workshop shop)
    {
        var popUp = FeatureSelectPopUp.Creat()!;
        popUp.Init();
        shop.Host.Frames(2);
        return popUp;
    }

    /// <summary>
    /// Keeps the order of the content's children, which is the order the player sees. Each child
    /// has to carry a FeatureItemButton, or the list gets a null entry.
    /// </summary>
    static List<FeatureItemButton> Buttons(FeatureSelectPopUp popUp) => popUp.Content!.Children.Select(c => c.SceneObject.GetComponent<FeatureItemButton>()!).ToList();

    /// <summary>
    /// Most makers are told by their button class. LiquidGlitter and ComingSoon have no class of
    /// their own here and are told apart by whether the coming label is active, so a button of a
    /// new class without an arm would pass for one of these two.
    /// </summary>
    static Maker MakerOf(FeatureItemButton b) => b switch
    {
        FeatureItemButtonSpray => Maker.Spray,
        FeatureItemButtonAcrylic => Maker.Acrylic,
        FeatureItemButtonStencil => Maker.Stencil,
        FeatureItemButtonMarble => Maker.Marble,
        FeatureItemButtonInjection => Maker.Injection,
        FeatureItemButtonPopIt => Maker.PopIt,
        FeatureItemButtonStringPull => Maker.StringPull,
        _ => b.UI!.Tran_Coming!.SceneObject.ActiveSelf ? Maker.ComingSoon : Maker.LiquidGlitter,
    };

    static bool Locked(FeatureItemButton b) => b.UI!.Tran_Mask!.SceneObject.ActiveSelf;

    /// <summary>
    /// Joins in the given order, so one string comparison checks both which makers there are and
    /// their sequence. An empty selection gives an empty string.
    /// </summary>
    static string Names(IEnumerable<FeatureItemButton> buttons) => string.Join(" ", buttons.Select(MakerOf));

    /// <summary>
    /// The word "last" adds StringPull at the end, while "fourth" puts it in fourth place and moves
    /// the later makers back a day. On day 6 with "glitter last" Injection and LiquidGlitter are
    /// open and only StringPull is locked; with "glitter fourth" StringPull is open and Injection
    /// and LiquidGlitter are still locked.
    /// </summary>
    [Theory]
    [InlineData(2, "", "Spray Acrylic PopIt Stencil Marble Injection ComingSoon", "Spray Acrylic")]
    [InlineData(3, "glitter", "Spray Acrylic PopIt Stencil Marble Injection LiquidGlitter", "Spray Acrylic PopIt")]
    [InlineData(5, "", "Spray Acrylic PopIt Stencil Marble Injection ComingSoon", "Spray Acrylic PopIt Stencil Marble")]
    [InlineData(6, "glitter last", "Spray Acrylic PopIt Stencil Marble Injection LiquidGlitter StringPull", "Spray Acrylic PopIt Stencil Marble Injection LiquidGlitter")]
    [InlineData(7, "glitter last", "Spray Acrylic PopIt Stencil Marble Injection LiquidGlitter StringPull", "Spray Acrylic PopIt Stencil Marble Injection LiquidGlitter StringPull")]
    [InlineData(4, "fourth", "Spray Acrylic PopIt StringPull Stencil Marble Injection ComingSoon", "Spray Acrylic PopIt StringPull")]
    [InlineData(6, "glitter fourth", "Spray Acrylic PopIt StringPull Stencil Marble Injection LiquidGlitter", "Spray Acrylic PopIt StringPull Stencil Marble")]
    public void The_selection_offers_its_makers_in_unlock_order_with_exactly_the_days_makers_unlocked(int day, string switches, string offered, string unlocked)
    {
        using var shop = Open(day, switches);
        var buttons = Buttons(Pop(shop));

        Assert.Equal(offered, Names(buttons));
        // The coming-soon maker is neither locked nor chosen: it only tells that it is coming.
        Assert.Equal(unlocked, Names(buttons.Where(b => !Locked(b) && MakerOf(b) != Maker.ComingSoon)));
        // Passes trivially where nothing is locked, as on day 7 with "glitter last".
        Assert.All(buttons.Where(Locked), b => Assert.True(b.UI!.Image_fill!.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The last value names the one extra flag the tap must raise, with an empty string for none.
    /// Stencil shares PrepareType.Spray with Spray, so only its flags tell the two apart.
    /// </summary>
    [Theory]
    [InlineData(Maker.Spray, PrepareType.Spray, "")]
    [InlineData(Maker.Stencil, PrepareType.Spray, "stencil")]
    [InlineData(Maker.Marble, PrepareType.Marble, "")]
    [InlineData(Maker.Injection, PrepareType.Injection, "injection")]
    [InlineData(Maker.StringPull, PrepareType.StringPull, "string")]
    public void A_tap_on_an_unlocked_maker_sets_the_order_calls_back_once_and_closes(Maker maker, PrepareType kind, string flags)
    {
        // With "last" on day 7 StringPull is unlocked as well, so every maker of the rows can be
        // tapped.
        using var shop = Open(day: 7, "last");
        var popUp = Pop(shop);
        var calls = 0;
        popUp.OnFeatureItemClick += () => calls++;
        var button = Buttons(popUp).Single(b => MakerOf(b) == maker);

        PopupScene.Tap(shop.Host, button.UI!.Button_bg);
        // This second click goes straight to the button's event, past the tap, and must not raise
        // the callback again.
        button.UI.Button_bg!.OnClick.Invoke();
        shop.Host.Frame();

        Assert.Equal(1, calls);
        Assert.Equal(kind, MissionManager.Instance!.PrepareType);
        // Each flag is compared in every row, so a maker that raises another maker's flag fails
        // too.
        Assert.Equal(flags == "stencil", GameSettingPrefs.StencilPaint);
        Assert.Equal(flags == "string", GameSettingPrefs.StringPullPlay);
        Assert.Equal(flags == "injection", MissionManager.Instance.phoneIsInjection);
        Assert.Equal(flags == "stencil", AirPod_Manager.Instance!.phoneStencil);
        Assert.False(popUp.Exists());
    }

    [Fact]
    public void A_locked_maker_tells_its_unlock_day_and_the_coming_soon_maker_tells_it_is_coming()
    {
        // On day 2 only Spray and Acrylic are open. PopIt follows on day 3, hence the 3 in both
        // texts below.
        using var shop = Open(day: 2);
        var popUp = Pop(shop);
        var chosen = false;
        popUp.OnFeatureItemClick += () => chosen = true;
        var buttons = Buttons(popUp);
        var popIt = buttons.Single(b => MakerOf(b) == Maker.PopIt);
        // ComingSoon is the last button because no switch adds StringPull after it.
        var comingSoon = buttons[^1];

        Assert.Equal(LocalizationMgr.GetLocalization("txt_day_2").Replace("{0}", "3", StringComparison.Ordinal), popIt.UI!.Text_day!.Content);
        PopupScene.Tap(shop.Host, popIt.UI.Button_bg);
        PopupScene.Tap(shop.Host, comingSoon.UI!.Button_bg);
        shop.Host.Frame();

        Assert.False(chosen);
        Assert.True(popUp.Exists());
        // Both tips are looked up after both taps, so the second tip must not have pushed out the
        // first.
        Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, LocalizationMgr.GetLocalization("text_levellock"), 3), TextTip.Showing.Keys);
        Assert.Contains(LocalizationMgr.GetLocalization("txt_coming_soon"), TextTip.Showing.Keys);
        Assert.Equal(Maker.ComingSoon, MakerOf(comingSoon));
        Assert.Null(comingSoon.GetComponent<CommonRvButton>());
    }

    [Theory]
    [InlineData(false, "Stencil Marble")]
    [InlineData(true, "")]
    public void Only_a_normal_customer_is_offered_the_later_unlocked_makers_through_a_video(bool vip, string withVideo)
    {
        using var shop = Open(day: 5, vip: vip);
        var buttons = Buttons(Pop(shop));

        // A video button counts only while it is enabled and not destroyed. For the normal
        // customer the expected names add up to "PopIt Stencil Marble"; Injection is still locked
        // on day 5 and gets no video.
        var offered = buttons.Where(b => b.GetComponent<CommonRvButton>() is { Enabled: true } && !b.GetComponent<CommonRvButton>()!.IsDestroyed);
        // The video offer needs an available maker from day 3 on; pop-it is available on day 5 as well.
        Assert.Equal(vip ? "" : "PopIt " + withVideo, Names(offered));
        // Spray looks the same for both customers, whereas the VIP mark on PopIt follows the flag.
        var spray = buttons.Single(b => MakerOf(b) == Maker.Spray).UI!;
        Assert.True(spray.Tran_novip!.SceneObject.ActiveSelf);
        Assert.False(spray.Tran_vip!.SceneObject.ActiveSelf);
        var popIt = buttons.Single(b => MakerOf(b) == Maker.PopIt).UI!;
        Assert.Equal(vip, popIt.Tran_vip!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_unlock_animation_is_made_once_for_a_maker_from_day_three_on()
    {
        using var shop = Open(day: 4);
        var buttons = Buttons(Pop(shop));
        var stencil = buttons.Single(b => MakerOf(b) == Maker.Stencil);
        var spray = buttons.Single(b => MakerOf(b) == Maker.Spray);

        stencil.Unlock();
        spray.Unlock();

        // Inactive children are searched too, and a second animator would fail the check, so an
        // animation made when the pop-up opened must not be doubled by the explicit call.
        Assert.Single(stencil.UI!.Tran_marbleanim!.SceneObject.GetComponentsInChildren<Animator>(true));
        Assert.Empty(spray.UI!.Tran_marbleanim!.SceneObject.GetComponentsInChildren<Animator>(true));
    }
}
