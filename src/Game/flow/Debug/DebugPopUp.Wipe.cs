using CaseStudio.Engine;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Flow;

public sealed partial class DebugPopUp
{
    /// <summary>The game's own entries in the data folder; nothing else there (the log, a stranger's file) is touched.</summary>
    public static readonly string[] WipedFiles = ["DB/game.db", "DB/game.db-wal", "DB/game.db-shm"];

    public static readonly string[] WipedFolders = ["Json", TextureAssetUtils.VARDLE_PATH];

    /// <summary>Asks first: the wipe cannot be undone.</summary>
    void AskCleanPlayerPrefs() =>
        ConfirmCard.Ask("Wipe all saved data?", "Coins, days, the album and every setting go. The game starts as newly installed.", "Wipe", CleanPlayerPrefs);

    /// <summary>
    /// Deletes every saved preference, the state database, the saved JSON and the case photographs,
    /// turns every test group off, then starts the game over as a fresh install. Saving stops and the
    /// database closes first, so no tick or quit save writes the old record back.
    /// </summary>
    public static void CleanPlayerPrefs()
    {
        GameDBManager.Instance?.StopSaving();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();

        Log.Warning("Clean All PlayerPrefs !");
        Preferences.DeleteAll();
        Preferences.Save();
        Log.Warning("Cache has been cleaned !");

        var db = Paths.InData(WipedFiles[0]);
        Log.Error(db);
        foreach (var name in WipedFiles)
        {
            var path = Paths.InData(name);
            if (!File.Exists(path)) continue;
            if (name == WipedFiles[0]) Log.Warning("game.db has been removed !");
            Delete(() => File.Delete(path), path);
        }
        foreach (var name in WipedFolders)
        {
            var path = Paths.InData(name);
            Log.Error(path);
            if (!Directory.Exists(path)) continue;
            if (name == "Json") Log.Warning("Json file has been removed !");
            Delete(() => Directory.Delete(path, recursive: true), path);
        }
        SetABTestGroup(-1);
        StartOver();
    }

    static void Delete(Action delete, string path)
    {
        try { delete(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Error($"cannot delete {path}: {e.Message}"); }
    }

    /// <summary>
    /// Everything of this run goes (kept objects, class-level state) and the first scene loads, as a
    /// new launch would start; the remote switches were already put off and stay so. The launch's
    /// own switch for adverts is not saved data, so it outlives the wipe.
    /// </summary>
    static void StartOver()
    {
        var noAds = QLPStandIn.NoAds;
        foreach (var root in Scenes.Kept.Roots.ToArray()) DestroyImmediate(root);
        Time.TimeScale = 1f;
        GameStatics.Reset();
        if (noAds) PlatformServices.SwitchOffAdverts();
        Scenes.Load(MLStringDefine.InitScene);
    }
}
