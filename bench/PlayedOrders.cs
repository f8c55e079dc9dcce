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

    /// <summary>Simulated seconds from an order's end to the next customer's workshop: the result, the reveals and the pop-ups.</summary>
    const float HandOverSeconds = 60f;

    /// <summary>Plays one order to its end, then on through the result and pop-ups until the game has reloaded the workshop for the next customer.</summary>
    public void PlayOrder()
    {
        Player.PlayOrder();
        var finished = GameSceneManager.Instance;
        bool NextWorkshop() => GameSceneManager.Instance is { } now && now.Exists() && now != finished;
        Player.PlayUntil(NextWorkshop, HandOverSeconds);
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
