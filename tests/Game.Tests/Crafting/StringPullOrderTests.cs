/*
 * Plays one whole string-pull order in a booted game and checks the steps passed, the rope's
 * states and the painted picture. The scripted player drives the game while a per-frame hook
 * samples the rope, because the rope is gone by the time the result shows. Afterwards the case's
 * texture is compared pixel by pixel with the level's mask, and the recorded analytics are
 * searched for unwanted step events.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>A string-pull order played by the scripted player, by pointer alone, from the start tap to the result.</summary>
[Collection("Game")]
public sealed class StringPullOrderTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    /// <summary>
    /// The analytics service is static, so the fake has to be taken out again or later tests would
    /// report into it.
    /// </summary>
    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    [Fact]
    public void A_string_pull_order_is_coloured_laid_and_pulled_into_the_levels_picture_to_the_result()
    {
        using var game = new GameHost(day: 8, small: 1);
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        game.Boot(MLStringDefine.PhoneScene);
        CoreServices.Analytics = _analytics;
        MissionManager.Instance!.PrepareType = PrepareType.StringPull;
        MissionManager.Instance.PaintSelect = false;
        var player = new ScriptedPlayer(game.Host);
        int laid = 0, points = 0;
        var states = new List<RopePointControl.RopeState>();
        // Frames without a rope return early and leave the last samples standing. A state is added
        // only when it differs from the one before, so the list holds transitions, not frames.
        player.EachFrame = () =>
        {
            if (RopePointControl.Instance is not { } rope) return;
            laid = Math.Max(laid, rope.RopePointCount);
            points = rope.PointCount;
            if (states.Count == 0 || states[^1] != rope.m_RopeState) states.Add(rope.m_RopeState);
        };
        player.PlayUntil(PlayerScreen.ResultShown, 240f);

        Assert.Equal("StepVipSelect StepPalette StepPlaceString StepPullString", string.Join(" ", player.Steps.Distinct()));
        Assert.Equal(points - 1, laid);
        Assert.Equal([RopePointControl.RopeState.PickColor, RopePointControl.RopeState.PutRope, RopePointControl.RopeState.DragRope], states);
        Assert.Null(RopePointControl.Instance); // the pull step takes the rope away
        // The string's colours landed inside the level's shape and nowhere else on the case's back.
        var paint = PhoneManager.Instance!.Phone_Glue!.GetComponent<PaintableTexture>()!;
        var pixels = paint.Current!;
        var mask = paint.LocalMask!;
        var background = paint.Color;
        int inside = 0, outside = 0;
        for (var y = 0; y < pixels.Height; y++)
            for (var x = 0; x < pixels.Width; x++)
            {
                var c = pixels.GetPixel(x, y);
                // A pixel counts as painted when its three colour differences from the background
                // sum to more than 0.1; alpha is ignored.
                var changed = MathF.Abs(c.R - background.R) + MathF.Abs(c.G - background.G) + MathF.Abs(c.B - background.B) > 0.1f;
                if (!changed) continue;
                // The mask may have another size, so the coordinates are scaled: x = 100 in a
                // picture 512 wide reads column 50 of a mask 256 wide.
                if (mask.GetPixel(x * mask.Width / pixels.Width, y * mask.Height / pixels.Height).A > 0.5f) inside++;
                else outside++;
            }
        Assert.True(inside > 200, $"the pulled string painted {inside} pixels of the shape");
        // Allows a thin spill at the edge: with 1000 pixels inside, fewer than 50 may lie outside.
        Assert.True(outside < inside / 20, $"{outside} painted pixels lie outside the shape");
        // The string steps report no state of their own.
        Assert.DoesNotContain(_analytics.Sent, e => e.Name is "stateStarted" && !Equals(e.Params["stateID"]?.ToString(), "0"));
    }
}
