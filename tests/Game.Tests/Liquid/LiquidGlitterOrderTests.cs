/*
 * Runs a whole liquid-glitter order through the scripted player and judges it by what was seen on
 * the way. A callback on each frame records the flake count and whether the tilt sensor was ever
 * on the case, since both are only known while the order is running. The step names and analytics
 * states are compared once the result is shown.
 */
using Quillat.QLPlugins;
using CaseStudio.Engine;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Liquid;

/// <summary>A liquid-glitter order played by the scripted player, by pointer and tilt keys alone, to its result.</summary>
[Collection("Game")]
public sealed class LiquidGlitterOrderTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    [Fact]
    public void A_liquid_glitter_order_gets_a_background_glitter_and_water_and_is_tilted_to_its_result()
    {
        using var game = new GameHost(day: 8, small: 1);
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        // Must come before Boot, as in LiquidScene; the config object is kept across scene loads,
        // so it is still there in the play scene.
        LiquidScene.GlitterSwitch();
        game.Boot(MLStringDefine.PhoneScene);
        CoreServices.Analytics = _analytics;
        MissionManager.Instance!.PrepareType = PrepareType.LiquidGlitter;
        MissionManager.Instance.PaintSelect = false;
        var player = new ScriptedPlayer(game.Host);
        var pieces = 0;
        var sensed = false;
        player.EachFrame = () =>
        {
            // Keeps the highest count seen, so a list emptied later in the order doesn't lose it.
            pieces = Math.Max(pieces, LiquidGlitterTwins.SensorGlitters.Count);
            sensed |= PhoneManager.Instance?.Phone_Glue?.GetComponent<LiquidGravitySensor>() != null;
        };
        player.PlayUntil(PlayerScreen.ResultShown, 300f);

        Assert.Equal("StepSelectLiquidGlitterBg StepLiquidGlitter StepWaterGlitter", string.Join(" ", player.Steps.Distinct().Where(s => s.Contains("Glitter"))));
        Assert.True(sensed, "the finished case never followed the tilt");
        Assert.InRange(pieces, StepLiquidGlitter.NextAt, StepLiquidGlitter.AutoAt);
        var states = _analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted").Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]).ToList();
        // State 10 must be completed before state 8 starts; other states are filtered out.
        Assert.Equal(["s10", "c10", "s8", "c8"], states.Where(s => s is "s10" or "c10" or "s8" or "c8"));
    }
}
