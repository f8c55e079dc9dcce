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
        SavedProgressCheck.Run();
        DataLinks.ShowNotices();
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

    /// <summary>No tick or quit save writes again and the database closes: its files may then be deleted.</summary>
    public void StopSaving()
    {
        canTickSaveDB = false;
        _stopped = true;
        StopRoutine(_tick);
        _tick = null;
        Database?.Terminate();
        Database = null;
    }

    public bool Save<T>(GameSaveDataModuleBase<T>? module) where T : class, IStateData, new() => module?.RealSave() ?? true;

    public void TickSaveDB()
    {
        if (canTickSaveDB) RealSaveDB();
    }

    /// <summary>Set once saving stopped for a wipe; nothing of this run writes the old record back.</summary>
    bool _stopped;

    public void RealSaveDB()
    {
        if (_stopped) return;
        try
        {
            var saved = Save(normalData);
            // A booking whose record could not be written keeps its coins and next order back too, so
            // the preference file never runs ahead of the album it pays for.
            if (!saved && _bookingWaitsForRecord)
            {
                Reported(false, true, true);
                return;
            }
            _bookingWaitsForRecord = false;
            // Counters and coins live in the preference store; writing it here too keeps them at most a
            // tick behind the save record. It costs nothing when nothing changed.
            var prefs = Preferences.Save();
            Reported(saved, prefs, PendingPhotos.Retry());
        }
        catch (Exception e)
        {
            Log.Error("GameDBManager save failed: " + e);
        }
    }

    /// <summary>How often <see cref="CommitDurably"/> ran in this run (each booking commits once).</summary>
    public int DurableCommits { get; private set; }

    /// <summary>Set when a booking's record failed to write: the preferences wait for it.</summary>
    bool _bookingWaitsForRecord;

    /// <summary>
    /// Writes everything now and syncs it to disk before returning: bookings of an order or a reward
    /// call this, so a crash right after never loses what the player was just given. The record goes
    /// first: the preferences (coins, next order) follow only once it is on disk.
    /// </summary>
    public bool CommitDurably()
    {
        DurableCommits++;
        if (_stopped) return false;
        try
        {
            var saved = normalData?.RealSave(durable: true) ?? false;
            // A record this session can never write (told at the start) holds nothing back.
            if (!saved && Database != null && normalData?.WritesHeld != true)
            {
                _bookingWaitsForRecord = true;
                Reported(false, true, true);
                return false;
            }
            var prefs = Preferences.Save();
            Reported(true, prefs, PendingPhotos.Retry());
            return prefs && saved;
        }
        catch (Exception e)
        {
            Log.Error("GameDBManager durable save failed: " + e);
            return false;
        }
    }

    /// <summary>Tells the player of a failed save (once per reason) and notes when saving works again.</summary>
    void Reported(bool record, bool prefs, bool photos)
    {
        // Without a database the player was told at the start; its record cannot fail again.
        record |= Database == null;
        if (!prefs) SaveProblems.Report("the settings and coins", Preferences.LastSaveError);
        if (!record) SaveProblems.Report("the saved game", Database!.LastWriteError);
        if (!photos) SaveProblems.Report("an album photograph", PendingPhotos.LastError);
        if (record && prefs && photos) SaveProblems.Recovered();
    }

    protected override void OnAppPause(bool paused) => RealSaveDB();

    protected override void OnAppFocus(bool focused) => RealSaveDB();

    protected override void OnAppQuit()
    {
        RealSaveDB();
        base.OnAppQuit();
    }
}
