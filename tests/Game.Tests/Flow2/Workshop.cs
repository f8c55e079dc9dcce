using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Flow2;

/// <summary>
/// The play scene over a fresh data folder, driven as a player would: finish each step, leave the
/// result, wait for the next customer. No advert interrupts; the folder goes with the fixture.
/// </summary>
public sealed class Workshop : IDisposable
{
    public readonly GameHost Game;
    public readonly string DataDir;
    readonly string _keptData;

    public Workshop(int day = 1, int small = 1)
    {
        Game = new GameHost(day, small);
        GameSettingPrefs.AirPodCustomersCout = 0; // customers who want no earbud case
        _keptData = Paths.PersistentData;
        DataDir = Path.Combine(Path.GetTempPath(), "casestudio-flow2-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        Paths.PersistentData = DataDir;
        QLPStandIn.Settings = StandInSettings.Defaults with { Interstitial = InterstitialMode.Never, Rewarded = RewardedMode.Never };
        CoreServices.Analytics = _analytics;
    }

    /// <summary>The analytics events sent, in order.</summary>
    public List<SentEvent> Events => _analytics.Sent;

    readonly FakeAnalytics _analytics = new();

    public IEnumerable<Dictionary<string, object>> EventsNamed(string name) => Events.Where(e => e.Name == name).Select(e => e.Params);

    /// <summary>The parameters of the events sent straight to the publisher's analytics call, as logged in the data folder.</summary>
    public List<System.Text.Json.JsonElement> Published(string name)
    {
        var path = Path.Combine(DataDir, AnalyticsLog.FileName);
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("event").GetString() == name).Select(e => e.GetProperty("params").Clone()).ToList();
    }

    public HeadlessHost Host => Game.Host;

    public void Dispose()
    {
        Game.Dispose();
        Paths.PersistentData = _keptData;
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
    }

    public void Boot() => Game.Boot(MLStringDefine.PhoneScene);

    public static ResultPanel? Result() => Runtime.FindObjectsOfType<ResultPanel>().FirstOrDefault(p => !p.IsDestroyed);

    /// <summary>Completes whatever step is on, each in turn, until the order has handed over its case.</summary>
    public void PlayToResult(float seconds = 30f)
    {
        var manager = GameSceneManager.Instance!;
        Assert.True(Game.Until(() =>
        {
            Game.ActiveStep()?.Next();
            return Result() != null || !manager.Exists();
        }, seconds), "the order never reached its result");
    }

    /// <summary>Takes the plain coins once the no-thanks button is offered; the panel then hands back.</summary>
    public void LeaveResult()
    {
        var panel = Result()!;
        // The button is shown by the started panel once its delay has passed.
        Assert.True(Game.Until(() => panel.canClick && panel.m_NoThanksBtn!.SceneObject.ActiveInHierarchy, 10f), "no way out of the result");
        panel.m_NoThanksBtn!.OnClick.Invoke();
    }

    /// <summary>Waits for the fresh play scene and its customer, whose start tap is taken again.</summary>
    public void UntilNextCustomer(GameSceneManager before)
    {
        Assert.True(Game.Until(() => GameSceneManager.Instance is { } now && now != before && UIPanel.Instance != null, 30f), "no fresh play scene");
    }

    public int AlbumCount => GameDBManager.Instance!.normalData!.PhotoAlubmDatas.Count;
}
