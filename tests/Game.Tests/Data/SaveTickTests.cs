/*
 * Follows a change from the save module to the database row: it stays in memory until a tick, a
 * pause, a loss of focus, a quit or a durable commit writes it. Most tests take the running
 * manager's module and move time through the environment's host. Two others build a module on
 * CountingDb and call RealSave by hand, to count writes or refuse them. StoredRecord reads the row
 * over a connection of its own, so the assertions see the file and not the module's memory.
 */
using CaseStudio.Engine;
using Microsoft.Data.Sqlite;

namespace CaseStudio.Game.Tests.Data;

[Collection("Game")]
public sealed class SaveTickTests : IDisposable
{
    readonly DataTestEnvironment _env = new();

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// Checks that the manager has a database before handing out its module. After a restart it has
    /// to be called again to reach the reloaded data.
    /// </summary>
    GameSaveDataModule Start()
    {
        var manager = GameDBManager.Instance!;
        Assert.NotNull(manager.Database);
        return manager.normalData!;
    }

    /// <summary>
    /// Read-only mode means that looking at the row cannot create a missing file; opening the
    /// connection fails instead.
    /// </summary>
    string StoredRecord()
    {
        SqliteConnection.ClearAllPools();
        using var con = new SqliteConnection($"Data Source={_env.DbPath};Mode=ReadOnly;Pooling=False");
        con.Open();
        using var cmd = con.CreateCommand();
        cmd.CommandText = "SELECT state_data FROM state WHERE state_id = 'GameSaveData1.0.1'";
        return (string)cmd.ExecuteScalar()!;
    }

    [Fact]
    public void A_fresh_start_seeds_the_database_and_loads_an_empty_record()
    {
        var data = Start();

        Assert.True(File.Exists(_env.DbPath));
        Assert.Equal("{}", StoredRecord());
        Assert.Empty(data.PhotoAlubmDatas);
        Assert.Empty(data.VipSkipInfos);
        Assert.Empty(data.CleanDatas);
        Assert.False(data.RateusDay1);
        Assert.Equal(default, data.EnterGameDateTime);
        Assert.Empty(DataNotices.Pending);
    }

    [Fact]
    public void A_change_is_written_by_the_next_tick_and_survives_a_restart()
    {
        var data = Start();
        _env.Host.Frame();
        data.AddSkipData(new VipSkipInfo { Day = 4, SmallIndex = 2, Skip = true });
        // The row is still empty here, which shows that adding data only marks the record as
        // changed.
        Assert.Equal("{}", StoredRecord());

        // A little over one second of game time, enough for the next tick to come due.
        _env.Host.Seconds(1.1f);
        Assert.Contains("\"SkipInfos\":[{\"Day\":4,\"SmallIndex\":2,\"Skip\":true}]", StoredRecord());

        _env.Restart();
        var again = Start();
        var skip = Assert.Single(again.VipSkipInfos);
        Assert.Equal((4, 2, true), (skip.Day, skip.SmallIndex, skip.Skip));
    }

    [Fact]
    public void Photo_ids_count_from_one_and_continue_after_a_restart()
    {
        var data = Start();
        // Taking an id moves the counter on: the constructor gets 1, the property read below gets
        // 2, and the read after the restart gets 3.
        Assert.Equal(1u, new PhotoAlubmData(3, false, 1, false).m_id);
        Assert.Equal(2u, data.RecordPhotoID);
        // Quitting writes the counter; without it the restarted game would have no record of the
        // two ids already given out.
        _env.Host.Quit();

        _env.Restart();
        Assert.Equal(3u, Start().RecordPhotoID);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("quit")]
    public void Pausing_focus_changes_and_quitting_write_pending_changes_at_once(string moment)
    {
        var data = Start();
        _env.Host.Frame();
        data.RateusDay2 = true;

        // No game time passes between the change and the check, so the write must come from the
        // event itself and not from a tick.
        switch (moment)
        {
            case "pause": Runtime.Pause(true); break;
            case "focus": Runtime.Focus(false); break;
            default: _env.Host.Quit(); break;
        }

        Assert.Contains("\"m_rateusDay2\":true", StoredRecord());
    }

    [Fact]
    public void Only_ticks_after_a_change_write_and_two_changes_in_a_second_make_one_write()
    {
        var db = new CountingDb(new GameDB());
        db.InitDB();
        var module = new GameSaveDataModule { GameDB = db };
        module.Init();

        // Nothing has changed since loading, so this call must not reach UpdateState.
        module.RealSave();
        Assert.Equal(0, db.Writes);

        module.AddSignData(new SignInFo(new DateTime(2026, 3, 4, 5, 6, 7), true));
        module.AddThreeDaySignData(new SignInFo());
        // Both changes go out in this one write; the second call finds nothing pending and the
        // count stays at 1.
        module.RealSave();
        module.RealSave();
        Assert.Equal(1, db.Writes);
    }

    [Fact]
    public void A_failed_write_keeps_the_change_for_the_next_tick()
    {
        var db = new CountingDb(new GameDB()) { Fail = true };
        // Fail affects UpdateState only, so the database is set up normally before the write is
        // refused.
        db.InitDB();
        var module = new GameSaveDataModule { GameDB = db };
        module.Init();
        module.AddHadCleanData(new HadCleanData { Day = 2 });

        Assert.False(module.RealSave());
        // The refused change still counts as pending. Clearing the count before the write
        // succeeded would lose the change without a trace.
        Assert.Equal(1, module.PendingChanges);

        db.Fail = false;
        Assert.True(module.RealSave());
        Assert.Equal(0, module.PendingChanges);
        Assert.Contains("\"HadCleanDatas\":[{\"Day\":2", StoredRecord());
    }

    [Fact]
    public void A_durable_commit_writes_the_record_and_the_preferences_before_it_returns()
    {
        var data = Start();
        data.AddPhotoAlubmData(new PhotoAlubmData { m_day = 5 });
        // The balance goes to the preferences file under the key GoldCount, not into the database
        // row, so the commit has two places to write.
        GameSettingPrefs.CoinCount = 250;

        Assert.True(GameDBManager.Instance!.CommitDurably());

        // No frame runs after the commit, so both files must be complete by the time it returns.
        Assert.Contains("\"m_day\":5", StoredRecord());
        Assert.Contains("\"GoldCount\": 250", File.ReadAllText(Path.Combine(_env.DataFolder, Preferences.FileName)));
    }

    /// <summary>Counts writes and can refuse them, as a full disk would.</summary>
    sealed class CountingDb(GameDB inner) : IGameDB
    {
        public int Writes;
        public bool Fail;

        public bool UpdateState(string stateId, string data)
        {
            // A refused write returns before the counter, so Writes holds only the calls passed on
            // to the real database.
            if (Fail) return false;
            Writes++;
            return inner.UpdateState(stateId, data);
        }

        /// <summary>
        /// The remaining members pass straight through, which leaves UpdateState as the single
        /// place where behaviour differs.
        /// </summary>
        public void Terminate() => inner.Terminate();
        public bool InitDB() => inner.InitDB();
        public void InitLocalDB() => inner.InitLocalDB();
        public bool RegisterAndInitSharedState(string tableName) => inner.RegisterAndInitSharedState(tableName);
        public string LoadSyncInfo(string key) => inner.LoadSyncInfo(key);
        public bool SaveSyncInfo(string key, string value) => inner.SaveSyncInfo(key, value);
        public T? LoadState<T>() where T : class, IStateData, new() => inner.LoadState<T>();
        public bool SetStateDataAsOutdated() => inner.SetStateDataAsOutdated();
        public bool SyncState(string stateId, string data) => inner.SyncState(stateId, data);
        public int SetSyncStatus(SyncStatus oldStatus, SyncStatus newStatus) => inner.SetSyncStatus(oldStatus, newStatus);
        public SyncUpdates GetOutdatedData() => inner.GetOutdatedData();
        public int GetOutdatedData(Dictionary<string, string> outdated) => inner.GetOutdatedData(outdated);
        public List<string> GetAllConfigTableNames() => inner.GetAllConfigTableNames();
    }
}
