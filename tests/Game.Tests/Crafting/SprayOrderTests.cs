using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>A spray order played by the scripted player from the order's start to its end, Next pressed twice each time.</summary>
[Collection("Game")]
public sealed class SprayOrderTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    [Theory]
    [InlineData(1, 1, "StepPaint StepDry", "s2 c2")]
    [InlineData(1, 2, "StepGlue StepPaint StepDry", "s1 c1 s2 c2")]
    [InlineData(2, 1, "StepGlue StepPaint StepDry StepGlitter", "s1 c1 s2 c2 s4 c4")]
    [InlineData(4, 1, "StepGlue StepPaint StepDry StepGlitter StepDecoration", "s1 c1 s2 c2 s4 c4 s5 c5")]
    public void A_spray_order_runs_its_chain_to_the_end_once_per_step_under_double_clicks(int day, int small, string steps, string states)
    {
        using var game = new GameHost(day, small);
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        GameSettingPrefs.HaveCheckFirstPlay = day > 1 || small > 1;
        GameSettingPrefs.NoAds = true;
        game.Boot(MLStringDefine.PhoneScene);
        CoreServices.Analytics = _analytics;
        var player = SprayOrderPlayer.Start();
        var numbers = new List<int>();
        Assert.True(game.Until(() => GameSceneManager.Instance.Exists(), 5));
        GameSceneManager.Instance!.OnStepChange += numbers.Add;

        Assert.True(game.Until(() => player.Done, 120), $"the order stopped after {string.Join(" ", player.Started.Select(s => s.Step))}");

        Assert.Equal(steps, string.Join(" ", player.Started.Select(s => s.Step)));
        Assert.Equal(states, string.Join(" ", StateEvents()));
        var count = player.Started.Count;
        // The first order of day one starts before the player is there to listen; the others wait for the tap.
        Assert.Equal(Enumerable.Range(1, count).TakeLast(numbers.Count), numbers);
        Assert.True(numbers.Count >= count - 1);
        Assert.Equal(count, GameSceneManager.Instance.CurStep);
        Assert.Equal(1, GameSceneManager.Instance.EndedTimes);
    }

    /// <summary>The steps' start and completion events, as "s2" and "c2".</summary>
    IEnumerable<string> StateEvents() =>
        _analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted").Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]);
}
