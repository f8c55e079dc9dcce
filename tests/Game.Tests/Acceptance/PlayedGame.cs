using CaseStudio.Engine;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// The game as installed: a data folder on disk that outlives launches, the shipped assets, and a
/// scripted player on a headless host. <see cref="Relaunch"/> is a new launch on the same folder.
/// </summary>
public sealed class PlayedGame : IDisposable
{
    readonly bool _ownsFolder;

    public PlayedGame(string? dataFolder = null, int day = 1, int order = 1)
    {
        _ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "casestudio-played-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        // A player further on: the preference file as an earlier run left it.
        if (_ownsFolder && (day, order) != (1, 1))
            File.WriteAllText(Path.Combine(DataFolder, "prefs.json"),
                $$$"""{"version":1,"int":{"LevelIndex":{{{day}}},"SmallIndex":{{{order}}}},"float":{},"string":{}}""");
        Launch();
    }

    public string DataFolder { get; }
    public string DbPath => Path.Combine(DataFolder, "DB", "game.db");
    public HeadlessHost Host { get; private set; } = null!;
    public ScriptedPlayer Player { get; private set; } = null!;

    /// <summary>Closes the game as a window close does, then launches it again on the same folder.</summary>
    public void Relaunch()
    {
        Host.Quit();
        Launch();
    }

    void Launch()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Host = new HeadlessHost();
        Paths.PersistentData = DataFolder;
        Preferences.Use(DiskFileStore.Instance);
        FlowTestStatics.ResetRunFlags();
        GameScenes.RegisterAll();
        Player = new ScriptedPlayer(Host);
        Scenes.Load(MLStringDefine.InitScene);
        Host.Frame();
    }

    /// <summary>Plays from wherever the game is to the end of the order being made.</summary>
    public void PlayToOrderEnd() => Player.PlayOrder();

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        if (!_ownsFolder) return;
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
