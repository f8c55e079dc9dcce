using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Players;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class StringPullOrderTests
{
    /// <summary>Keeps the advert placements asked for and lets the game go on at once.</summary>
    sealed class PlacementLog : IAdverts
    {
        public readonly List<string> Asked = new();

        public void ShowInterstitials(string location, Action? callback)
        {
            Asked.Add(location);
            callback?.Invoke();
        }

        public bool RewardedIsReady() => false;

        public bool ShowRewarded(string location, Action<bool>? onResult) => false;

        public event Action<bool>? RewardedReadyChanged { add { } remove { } }
    }

    static PlacementLog StartStringPull(CraftScene scene)
    {
        Assert.True(scene.Game.Until(() => MissionManager.Instance.Exists(), 5));
        var log = new PlacementLog();
        StageServices.Adverts = log;
        CraftScene.Mission.PrepareType = PrepareType.StringPull;
        if (UIPanel.Instance.Exists()) UIPanel.Instance.OnStartClick();
        if (scene.Game.Until(() => Runtime.FindObjectOfType<FeatureSelectPopUp>().Exists() || CraftScene.Manager.CurStep >= 1, 3))
            Runtime.FindObjectOfType<FeatureSelectPopUp>()?.OnStringPullAction();
        return log;
    }

    [Fact]
    public void The_scripted_player_plays_a_string_pull_order_to_its_end_by_pointer_alone()
    {
        using var scene = new CraftScene(day: 7);
        var log = StartStringPull(scene);
        var player = new ScriptedPlayer(scene.Host);
        var place = new List<float>();
        var pull = new List<float>();
        player.EachFrame = () =>
        {
            if (Runtime.FindObjectOfType<StepPlaceString>() is { } p && p.SceneObject.ActiveInHierarchy) place.Add(p.Progress);
            if (Runtime.FindObjectOfType<StepPullString>() is { } q && q.SceneObject.ActiveInHierarchy) pull.Add(q.Progress);
        };
        player.PlayOrder(240);

        Assert.Equal(["StepPalette", "StepPlaceString", "StepPullString"], player.Steps.Where(s => s.Contains("String") || s.Contains("Palette")));
        Assert.Equal(1, CraftScene.Manager.EndedTimes);
        Assert.Equal(1f, place.Max());
        Assert.Equal(1f, pull.Max());
        Assert.Equal(1, log.Asked.Count(a => a == "stringPutDown"));
        Assert.Equal(1, log.Asked.Count(a => a == "stringPullEnd"));
        Assert.True(log.Asked.IndexOf("stringPutDown") < log.Asked.IndexOf("stringPullEnd"));
        Assert.False(RopePointControl.Instance.Exists());
    }
}
