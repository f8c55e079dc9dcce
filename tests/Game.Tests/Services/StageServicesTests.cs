/*
 * Drives StageServices, the static point where stage code asks for interstitials, rewarded adverts
 * and sound effects, with no advert service, with the installed one and after the sound manager is
 * destroyed. Its service and event outlast a single call, so a test that swaps the service or
 * subscribes undoes that itself.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Services;

/// <summary>The advert and sound services as the rooms below the services room reach them.</summary>
[Collection("Game")]
public class StageServicesTests
{
    [Fact]
    public void Without_an_advert_service_the_game_goes_on_at_once_and_no_reward_is_offered()
    {
        using var h = new ServicesHost();
        // Kept so that the finally block can put it back even when an assert fails.
        var installed = StageServices.Adverts;
        StageServices.Adverts = null;
        try
        {
            var went = 0;
            // The count is read without a frame in between, so the callback has to run inside the
            // call.
            StageServices.ShowInterstitials("levelEnd", () => went++);
            Assert.Equal(1, went);

            var heard = new List<bool>();
            StageServices.RewardedReadyChanged += heard.Add;
            var results = new List<bool>();
            Assert.False(StageServices.RewardedIsReady());
            Assert.False(StageServices.ShowRewarded("ClaimButton", results.Add));
            // Gives a late result or readiness event time to arrive before the lists are checked
            // for being empty.
            h.Frames(3);
            Assert.Empty(results);
            Assert.Empty(heard);
            // This makes a new delegate, but delegates with the same target and method are equal,
            // so the handler added above is removed.
            StageServices.RewardedReadyChanged -= heard.Add;
        }
        finally
        {
            StageServices.Adverts = installed;
        }
    }

    [Fact]
    public void The_installed_adverts_are_the_plug_ins_rewarded_adverts_and_interstitial_gate()
    {
        using var h = new ServicesHost(StandInSettings.Defaults with { RewardedFirstLoadSeconds = 1, RewardedCountdownSeconds = 3 });
        Assert.IsType<QLPAdverts>(StageServices.Adverts);
        h.SetUp();
        var heard = new List<bool>();
        StageServices.RewardedReadyChanged += heard.Add;

        // The first load takes 1 second, so 1.1 seconds covers exactly one change to ready.
        h.Seconds(1.1f);
        Assert.Equal([true], heard);
        Assert.True(StageServices.RewardedIsReady());
        Assert.True(StageServices.ShowRewarded("ClaimButton", _ => { }));
        Assert.Equal("rewarded", QLPStandIn.Card!.Kind);

        // An advert on screen: the interstitial gate lets the game go on at once instead of stacking one.
        var went = 0;
        StageServices.ShowInterstitials("levelEnd", () => went++);
        Assert.Equal(1, went);
        StageServices.RewardedReadyChanged -= heard.Add;
    }

    [Fact]
    public void The_scenes_sounds_stop_being_the_stages_when_their_manager_goes()
    {
        using var h = new ServicesHost();
        var sound = new SceneObject("Sound").AddComponent<SoundManager>();
        h.Frames(1);
        StageServices.Sfx = sound;

        SceneObject.Destroy(sound.SceneObject);
        h.Frames(1);
        // Tests the reference itself, so one still pointing at a destroyed manager would fail.
        Assert.Null(StageServices.Sfx);
        StageServices.PlaySFX("General_Tap"); // silent, not a fault
    }
}
