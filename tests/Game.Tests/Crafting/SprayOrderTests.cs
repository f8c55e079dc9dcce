using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;
using Links = CaseStudio.Game.Core.CoreLinks;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>A spray order played by the scripted player from the order's start to its end, Next pressed twice each time.</summary>
[Collection("Game")]
public sealed class SprayOrderTests : IDisposable
{
    readonly List<string> _states = new();

    public void Dispose() => Links.QLPAnalytics.LogEvent = (_, _, _, _, _) => { };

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
        Links.QLPAnalytics.LogEvent = (_, name, p, _, _) =>
        {
            if (name is "stateStarted" or "stateCompleted") _states.Add((name == "stateStarted" ? "s" : "c") + p["stateID"]);
        };
        var player = SprayOrderPlayer.Start();
        var numbers = new List<int>();
        Assert.True(game.Until(() => GameSceneManager.Instance.Exists(), 5));
        GameSceneManager.Instance!.OnStepChange += numbers.Add;

        Assert.True(game.Until(() => player.Done, 120), $"the order stopped after {string.Join(" ", player.Started.Select(s => s.Step))}");

        Assert.Equal(steps, string.Join(" ", player.Started.Select(s => s.Step)));
        Assert.Equal(states, string.Join(" ", _states));
        var count = player.Started.Count;
        // The first order of day one starts before the player is there to listen; the others wait for the tap.
        Assert.Equal(Enumerable.Range(1, count).TakeLast(numbers.Count), numbers);
        Assert.True(numbers.Count >= count - 1);
        Assert.Equal(count, GameSceneManager.Instance.CurStep);
        Assert.Equal(1, GameSceneManager.Instance.EndedTimes);
    }
}
