using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Owns the state database and the main save record for the whole run. Pending changes are written by
/// a tick every second and whenever the application quits, pauses, resumes or changes focus; a write
/// that fails is logged, the game goes on and the next tick tries again.
/// </summary>
public sealed class GameDBManager : ComponentDefaultSingleton<GameDBManager>, IComponentSingletonAwakeHandler, IComponentSingletonDestroyHandler
{
    Routine? _tick;

    public GameSaveDataModule? normalData { get; set; }
    public bool canTickSaveDB { get; private set; }

    /// <summary>The database, or null when none could be installed.</summary>
    public GameDB? Database { get; private set; }

    public void OnSingletonAwake()
    {
        // The preference store reads its file on first use; a damaged one is reported with the rest.
        _ = Preferences.HasKey(GameSettingPrefs.CoinCountKey);
        DataNotices.CollectPreferencesProblem();
        var db = new GameDB();
        try
        {
            db.InitDB();
            Database = db;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            Log.Exception(e, "GameDB InitDB");
            DataNotices.Add("The game could not open its save file, so progress will not be kept this time. Reinstalling the game should repair it.");
        }
        normalData = new GameSaveDataModule { GameDB = Database };
        normalData.Init();
        canTickSaveDB = true;
        _tick = InvokeRepeating(TickSaveDB, 1.0f, 1.0f);
    }

    public void OnSingletonDestroy() => StopRoutine(_tick);

    public void Save<T>(GameSaveDataModuleBase<T>? module) where T : class, IStateData, new() => module?.RealSave();

    public void TickSaveDB()
    {
        if (canTickSaveDB) RealSaveDB();
    }

    public void RealSaveDB()
    {
        try
        {
            Save(normalData);
            // Counters and coins live in the preference store; writing it here too keeps them at most a
            // tick behind the save record. It costs nothing when nothing changed.
            Preferences.Save();
        }
        catch (Exception e)
        {
            Log.Error("GameDBManager save failed: " + e);
        }
    }

    /// <summary>
    /// Writes everything now and syncs it to disk before returning: bookings of an order or a reward
    /// call this, so a crash right after never loses what the player was just given.
    /// </summary>
    public bool CommitDurably()
    {
        try
        {
            var saved = normalData?.RealSave(durable: true) ?? false;
            return Preferences.Save() && saved;
        }
        catch (Exception e)
        {
            Log.Error("GameDBManager durable save failed: " + e);
            return false;
        }
    }

    protected override void OnAppPause(bool paused) => RealSaveDB();

    protected override void OnAppFocus(bool focused) => RealSaveDB();

    protected override void OnAppQuit()
    {
        RealSaveDB();
        base.OnAppQuit();
    }
}
