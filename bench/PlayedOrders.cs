using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Game.Players;

namespace CaseStudio.Bench;

/// <summary>
/// The game headless in this process with the scripted player, on a fresh data folder, for the
/// cases that measure whole orders. After each order it waits for the game to move on to the next.
/// </summary>
public sealed class PlayedOrders : IDisposable
{
    readonly string _data = Directory.CreateTempSubdirectory("cs-bench-orders").FullName;

    public PlayedOrders()
    {
        Host = new HeadlessHost();
        Paths.Assets = Path.Combine(AppContext.BaseDirectory, "assets");
        Paths.PersistentData = _data;
        Preferences.Use(DiskFileStore.Instance);
        Log.ToStderr = false;
        GameScenes.RegisterAll();
        Player = new ScriptedPlayer(Host);
        Scenes.Load(MLStringDefine.InitScene);
        Host.Frame();
    }

    public HeadlessHost Host { get; }
    public ScriptedPlayer Player { get; }

    /// <summary>Plays one order to its end, then lets the game hand the workshop over to the next customer.</summary>
    public void PlayOrder()
    {
        Player.PlayOrder();
        var finished = GameSceneManager.Instance;
        bool NextWorkshop() => GameSceneManager.Instance is { } now && now.Exists() && now != finished;
        // Leaving the result reloads the workshop; where the order's end does not yet lead on, the
        // reload a finished order ends with is started here.
        if (!Player.PlayFor(NextWorkshop, 6f)) Scenes.Load(MLStringDefine.ClearMemory);
        if (!Host.Until(NextWorkshop, 10f)) throw new InvalidOperationException("the workshop was not reloaded after an order: " + PlayerScreen.Describe());
        Orders++;
    }

    /// <summary>Orders finished so far.</summary>
    public int Orders { get; private set; }

    public void Dispose()
    {
        Host.Quit();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }
}
