/*
 * Checks the timed keychain event: its countdown, the claim of a step's reward and what is saved
 * afterwards. The constructor puts the player on day two, each test turns EventOn on before
 * creating the HUD, and a claim takes two taps, one on the HUD and one on the gain pop-up.
 * CompleteTimes is the index of the current step, and IsReady marks its reward as waiting to be
 * claimed.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class ShortTimeEventTests : RulesTest
{
    readonly FakeAnalytics _analytics = new();

    public ShortTimeEventTests()
    {
        Host.Step = 0.1f;
        PopupScene.Build();
        // Day one has no event, so every test starts on day two unless it sets the day itself.
        GameSettingPrefs.ShowDay = 2;
        CoreServices.Analytics = _analytics;
    }

    public override void Dispose()
    {
        CoreServices.Analytics = InactiveServices.Instance;
        base.Dispose();
    }

    /// <summary>
    /// Keeps the order of sending and drops other events, so tests can compare the whole course of
    /// the event.
    /// </summary>
    List<string> Events() => _analytics.Sent.Select(e => e.Name).Where(n => n.StartsWith("ShortTimedEvent", StringComparison.Ordinal)).ToList();

    static List<ShortTimed> Steps => KeychainGLDData.GetInstance().ShortTimedDic;

    static ShortTimedSaveStruct Saved => ShortTimedSaveData.GetInstance().shortTimeSaveStruct;

    [Fact]
    public void With_its_switch_off_or_on_day_one_there_is_no_event()
    {
        // This check takes EventOn as it finds it, so the switch has to be off when a test begins.
        Assert.Null(ShortTimeHUD.Create(false));
        ShortTimeHUD.EventOn = true;
        GameSettingPrefs.ShowDay = 1;
        Assert.Null(ShortTimeHUD.Create(false));
    }

    [Fact]
    public void The_clock_counts_the_step_down_and_then_offers_its_coins()
    {
        ShortTimeHUD.EventOn = true;
        var step = Steps[0];
        var hud = ShortTimeHUD.Create(false)!;
        // The clock shows one second less than is left: a step of 120 seconds would start at 1:59.
        Assert.Equal(ShortTimeHUD.Display((step.Time - 1) / 60, (step.Time - 1) % 60), hud.m_text!.Content);
        // Stops about a second before the end, where the clock already reads 0:00 but the claim
        // button must still be hidden. The next second crosses the end.
        Host.Seconds(step.Time - 1.05f);
        Assert.Equal("0:00", hud.m_text.Content);
        Assert.False(hud.m_Claim!.SceneObject.ActiveSelf);
        Host.Seconds(1f);
        Assert.True(Saved.IsReady);
        Assert.True(PopupScene.Shown(hud.m_Claim));

        PopupScene.Tap(Host, hud.m_Claim);
        Host.Seconds(0.5f);
        PopupScene.Tap(Host, hud.m_GainPopupClaim);
        Host.Seconds(2f);
        Assert.Equal(step.CoinCount, GameSettingPrefs.CoinCount);
        Assert.Equal((1, false), (Saved.CompleteTimes, Saved.IsReady));
        // The first step pays coins, so no keychain may be stored.
        Assert.Empty(Keys.CurKeychainData);
        Assert.False(hud.SceneObject.ActiveSelf);
        Assert.Equal(["ShortTimedEvent_Started", "ShortTimedEvent_CountdownEnded", "ShortTimedEvent_AwardClaimRequest", "ShortTimedEvent_AwardClaim"], Events());
    }

    [Theory]
    [InlineData(5, 7, "5:07")]
    [InlineData(0, 0, "0:00")]
    [InlineData(12, 30, "12:30")]
    public void Seconds_always_show_two_digits(int minutes, int seconds, string shown) =>
        Assert.Equal(shown, ShortTimeHUD.Display(minutes, seconds));

    [Fact]
    public void A_reward_left_ready_at_a_restart_is_offered_at_once_and_its_keychain_given_once()
    {
        ShortTimeHUD.EventOn = true;
        var keychainStep = Steps.FindIndex(s => s.Reward == ShortTimedReward.KeyChain);
        // Pointing CompleteTimes at the keychain step makes it the current one, as if the game had
        // been closed between countdown and claim.
        Saved.CompleteTimes = keychainStep;
        Saved.IsReady = true;
        // The keychain is already owned before the claim, so the single entry checked at the end
        // shows that claiming adds no duplicate.
        Keys.CurKeychainData.Add(Steps[keychainStep].ID);
        var hud = ShortTimeHUD.Create(false)!;
        Host.Frames(3);
        Assert.True(PopupScene.Shown(hud.m_Claim));
        // The countdown ended before the restart, so its event must not be sent a second time.
        Assert.DoesNotContain("ShortTimedEvent_CountdownEnded", Events());

        PopupScene.Tap(Host, hud.m_Claim);
        Host.Seconds(0.5f);
        PopupScene.Tap(Host, hud.m_GainPopupClaim);
        Host.Seconds(1.5f);
        Assert.Single(Keys.CurKeychainData, Steps[keychainStep].ID);
        Assert.Equal(keychainStep + 1, Saved.CompleteTimes);
    }

    [Fact]
    public void A_keychain_of_the_event_does_not_skip_a_chest()
    {
        var eventKeychain = Steps.First(s => s.Reward == ShortTimedReward.KeyChain).ID;
        Keys.CurKeychainData.Add(eventKeychain);
        var control = KeychainControl.GetInstance();
        control.OnTriggerOpenChest();
        // One keychain is owned, but it came from the event, so the first chest must still be the
        // target. Counting it as chest progress would move the player past a chest.
        Assert.Same(KeychainGLDData.GetInstance().ChestOpenDic[0], control.TargetChest);
        Assert.False(control.OwnsEveryChestKeychain);
    }
}
