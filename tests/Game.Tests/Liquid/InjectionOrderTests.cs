using Quillat.QLPlugins;
using CaseStudio.Engine;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Liquid;

/// <summary>An injection order played by the scripted player, by pointer alone, from the start tap to its result.</summary>
[Collection("Game")]
public sealed class InjectionOrderTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    [Fact]
    public void An_injection_order_is_glued_filled_area_by_area_tilted_and_handed_over()
    {
        using var game = new GameHost(day: 6, small: 1);
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        game.Boot(MLStringDefine.PhoneScene);
        CoreServices.Analytics = _analytics;
        MissionManager.Instance!.PrepareType = PrepareType.Injection;
        MissionManager.Instance.PaintSelect = false;
        var player = new ScriptedPlayer(game.Host);
        var areas = 0;
        var sensors = 0;
        var manager = GameSceneManager.Instance!;
        var lights = new List<string>();
        player.EachFrame = () =>
        {
            var now = LitPass(manager);
            if (lights.Count == 0 || lights[^1] != now) lights.Add(now);
            if (Runtime.FindObjectOfType<StepInjection>() is not { } step) return;
            areas = step.AreaChanges;
            sensors = Math.Max(sensors, step.injects.Count(a => a.GetComponent<GravitySensor>() != null));
        };
        player.PlayUntil(PlayerScreen.ResultShown, 300f);

        Assert.Contains("StepInjection", player.Steps);
        var step = Runtime.FindObjectOfType<StepInjection>(true)!;
        Assert.Equal(step.Elements.Count, areas);
        // Each area kept the liquid it was left with, somewhere from its Min to its Max, in a material of its own.
        var materials = step.injects.Select(a => a.GetComponent<MeshRenderer>()!.SharedMaterial!).ToList();
        Assert.Equal(materials.Count, materials.Distinct().Count());
        Assert.All(materials, m => Assert.InRange(m.GetFloat(LiquidProps.FillAmount), InjectionTemplates.AreaMin, InjectionTemplates.AreaMax + 0.02f));
        Assert.Equal(step.injects.Count, sensors);
        var states = _analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted").Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]).ToList();
        Assert.Equal(["s7", "c7", "s8", "c8"], states.Where(s => s is "s7" or "c7" or "s8" or "c8"));
        // The lit pass takes the work light, then the filling light, then the finished case's light, then the work light again.
        Assert.Equal(["SceneLight01", "InjectLight", "InjectEndLight", "SceneLight01"], lights.SkipWhile(l => l != "SceneLight01").Take(4));
        Assert.All(lights, l => Assert.DoesNotContain("+", l));
    }

    /// <summary>Which of the order's lights the engine's lit pass draws with (its first four lights on), joined by "+".</summary>
    static string LitPass(GameSceneManager manager)
    {
        var tops = new[] { manager.SceneLight01, manager.SceneLight02, manager.InjectLight, manager.InjectEndLight };
        var used = Light.Active.Where(l => l.IsActiveAndEnabled).Take(4)
            .Select(l => tops.First(t => t != null && l.Transform.IsChildOf(t.Transform))!.Name).Distinct();
        return string.Join("+", used);
    }
}
