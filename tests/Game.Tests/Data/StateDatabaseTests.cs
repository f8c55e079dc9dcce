/*
 * Checks how GameDB starts, upgrades, recovers and saves, using SQLite files on disk. A typical
 * test writes a shipped file at Shipped, and a live one at _env.DbPath where the case needs it,
 * calls Init, and then reads the live file through DbFiles instead of through GameDB. The files
 * must be in place before Init, because InitDB decides from them whether to start fresh, upgrade
 * or set a file aside. Two tests enter higher up, through GameDBManager and GameSaveDataModule, to
 * cover torn preferences and unreadable rows.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Data;

/// <summary>
/// xUnit does not run classes of one collection in parallel. These tests depend on that, as they
/// read static state such as DataNotices.Pending and Preferences.
/// </summary>
[Collection("Game")]
public sealed class StateDatabaseTests : IDisposable
{
    readonly DataTestEnvironment _env = new(ownAssets: true);

    public void Dispose() => _env.Dispose();

    string Shipped => Path.Combine(_env.AssetsFolder, "DB", "game.db");

    GameDB Init() => Init(out _);

    GameDB Init(out bool upgraded)
    {
        var db = new GameDB(_env.DataFolder, _env.AssetsFolder);
        upgraded = db.InitDB();
        return db;
    }

    [Fact]
    public void An_upgrade_to_a_newer_shipped_file_keeps_the_players_rows_and_takes_the_rest_from_the_new_file()
    {
        // Both files hold GameSaveData1.0.1, only the live one holds Extra1.0 and only the shipped
        // one holds NewRow. The upgraded file must hold all three, with the live text winning for
        // the shared id.
        DbFiles.Create(_env.DbPath, 3, [("GameSaveData1.0.1", "{\"m_recordID\":7}"), ("Extra1.0", "{\"a\":1}")], "old");
        DbFiles.Create(Shipped, 4, [("GameSaveData1.0.1", "{}"), ("NewRow", "{}")], "new");

        Init(out var upgraded);
        Assert.True(upgraded);

        Assert.Equal(4L, DbFiles.Scalar(_env.DbPath, "SELECT db_version_version FROM db_version"));
        // The last argument of DbFiles.Create ends up in origin_config, so "new" here proves that
        // the config came from the shipped file.
        Assert.Equal("new", DbFiles.Scalar(_env.DbPath, "SELECT what FROM origin_config"));
        Assert.Equal("{\"m_recordID\":7}", DbFiles.State(_env.DbPath, "GameSaveData1.0.1"));
        Assert.Equal("{\"a\":1}", DbFiles.State(_env.DbPath, "Extra1.0"));
        Assert.Equal("{}", DbFiles.State(_env.DbPath, "NewRow"));
        // The working copy must be gone after the upgrade, while the replaced live file stays
        // beside it under a before-upgrade name.
        var dbFiles = Directory.GetFiles(Path.GetDirectoryName(_env.DbPath)!).Select(Path.GetFileName).ToList();
        Assert.DoesNotContain("tempDBCopy.db", dbFiles);
        Assert.Contains(dbFiles, f => f!.StartsWith("game.db.before-upgrade-", StringComparison.Ordinal));
    }

    /// <summary>
    /// A live file without a version is upgraded even to version 0. Equal versions (5 and 5) and a
    /// newer live file (6 against 5) are left alone.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(2, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(6, 5, false)]
    public void The_live_file_is_upgraded_only_when_it_has_no_version_or_an_older_one(int? local, int shipped, bool upgraded)
    {
        DbFiles.Create(_env.DbPath, local, [("GameSaveData1.0.1", "{\"m_recordID\":9}")], "old");
        DbFiles.Create(Shipped, shipped, [("GameSaveData1.0.1", "{}")], "new");

        Init(out var didUpgrade);
        Assert.Equal(upgraded, didUpgrade);

        Assert.Equal(upgraded ? "new" : "old", DbFiles.Scalar(_env.DbPath, "SELECT what FROM origin_config"));
        Assert.Equal("{\"m_recordID\":9}", DbFiles.State(_env.DbPath, "GameSaveData1.0.1"));
    }

    [Fact]
    public void A_damaged_database_file_is_kept_aside_and_the_game_starts_fresh_with_a_notice()
    {
        DbFiles.Create(Shipped, 1, [("GameSaveData1.0.1", "{}")], "new");
        Directory.CreateDirectory(Path.GetDirectoryName(_env.DbPath)!);
        // The text opens with the header SQLite files start with, so the file passes for a
        // database until more than its first bytes are read.
        var garbage = "SQLite format 3\0 this is not really a database, it was torn half-way";
        File.WriteAllText(_env.DbPath, garbage);

        var db = Init();

        Assert.NotNull(db.Notice);
        Assert.Contains(db.Notice, DataNotices.Pending);
        Assert.NotNull(db.KeptBadFile);
        Assert.Equal(garbage, File.ReadAllText(db.KeptBadFile));
        Assert.Contains(".damaged-", db.KeptBadFile, StringComparison.Ordinal);
        // Setting the bad file aside is not enough: the fresh database must also accept a save.
        Assert.True(db.UpdateState("GameSaveData1.0.1", "{\"m_recordID\":1}"));
        Assert.Equal("{\"m_recordID\":1}", DbFiles.State(_env.DbPath, "GameSaveData1.0.1"));
    }

    [Fact]
    public void A_torn_preference_file_starts_the_game_with_a_notice_and_the_bad_file_kept()
    {
        File.Copy(Path.Combine(DataTestEnvironment.ShippedAssets, "DB", "game.db"), Shipped.EnsureFolder());
        var prefs = Path.Combine(_env.DataFolder, Preferences.FileName);
        // The JSON stops before its two closing braces. A GoldCount of 12 is still legible, yet
        // the test expects 0 coins, so nothing is salvaged from a torn file.
        File.WriteAllText(prefs, "{\"version\":1,\"int\":{\"GoldCount\":12");
        _env.Restart();

        // The instance is read only for its side effect, which is starting the game data on the
        // files prepared above.
        _ = GameDBManager.Instance;

        Assert.Equal(0, GameSettingPrefs.CoinCount);
        Assert.Contains(Preferences.LoadProblem, DataNotices.Pending);
        Assert.NotNull(Preferences.KeptBadFile);
        Assert.Equal("{\"version\":1,\"int\":{\"GoldCount\":12", File.ReadAllText(Preferences.KeptBadFile));
    }

    [Fact]
    public void A_row_whose_text_cannot_be_read_is_kept_in_a_file_and_replaced_on_the_next_save()
    {
        // Here the database is sound and only the JSON inside the row is cut off, so recovery
        // falls to the module and not to GameDB.
        DbFiles.Create(Shipped, 1, [("GameSaveData1.0.1", "{\"m_photoDatas\":[{\"m_day\":")], "new");
        var db = Init();
        var module = new GameSaveDataModule { GameDB = db };

        module.Init();

        Assert.Empty(module.PhotoAlubmDatas);
        var kept = Assert.Single(Directory.GetFiles(db.dbFolder, "GameSaveData1.0.1.unreadable-*.json"));
        Assert.Equal("{\"m_photoDatas\":[{\"m_day\":", File.ReadAllText(kept));
        Assert.NotEmpty(DataNotices.Pending);
        // The save overwrites the unreadable row with an empty photo list. That loses nothing,
        // because Init has already written the old text to the file checked above.
        Assert.True(module.RealSave());
        Assert.StartsWith("{\"m_photoDatas\":[]", DbFiles.State(_env.DbPath, "GameSaveData1.0.1"));
    }

    [Fact]
    public void A_state_missing_from_the_file_is_added_and_quotes_are_stored_as_written()
    {
        DbFiles.Create(Shipped, 1, [], "new");
        var db = Init();
        const string json = "{\"name\":\"O'Neil's 'case'\"}";

        Assert.True(db.UpdateState("it's mine", json));

        Assert.Equal(json, DbFiles.State(_env.DbPath, "it's mine"));
        // The new row carries sync state 1, the mark for a change not yet synced. The doubled
        // quote is SQL's way to write one quote inside a literal.
        Assert.Equal(1L, DbFiles.Scalar(_env.DbPath, "SELECT state_sync FROM state WHERE state_id = 'it''s mine'"));
    }

    [Fact]
    public void A_data_folder_with_an_apostrophe_is_upgraded_like_any_other()
    {
        // An apostrophe would end a quoted SQL literal early, so this folder catches a path pasted
        // unescaped into a statement.
        var folder = Path.Combine(_env.Root, "O'Neil data");
        var live = Path.Combine(folder, "DB", "game.db");
        DbFiles.Create(live, 1, [("GameSaveData1.0.1", "{\"m_recordID\":3}")], "old");
        DbFiles.Create(Shipped, 2, [("GameSaveData1.0.1", "{}")], "new");

        Assert.True(new GameDB(folder, _env.AssetsFolder).InitDB());

        Assert.Equal("{\"m_recordID\":3}", DbFiles.State(live, "GameSaveData1.0.1"));
    }

    [Fact]
    public void No_shipped_and_no_live_file_is_reported_as_not_supported()
    {
        var e = Assert.Throws<InvalidOperationException>(() => Init());
        Assert.Equal("GameDB.DownloadDefaultDB() - not supported.", e.Message);
    }

    [Fact]
    public void Interrupted_syncs_count_as_changed_again_at_start_and_shared_tables_are_found()
    {
        DbFiles.Create(Shipped, 1, [("GameSaveData1.0.1", "{}")], "new");
        using (var con = DbFiles.Open(Shipped))
        {
            // 2 marks a row whose sync had begun. No sync can still be running at start, so Init
            // must turn it back to 1 for the row to be sent again.
            DbFiles.Exec(con, "UPDATE state SET state_sync = 2");
            DbFiles.Exec(con, "CREATE TABLE friends_state (friends_state_id TEXT, friends_state_data TEXT, friends_state_sync INTEGER)");
            DbFiles.Exec(con, "INSERT INTO friends_state VALUES ('a', '{}', 2)");
            // In SQL LIKE an underscore matches any one character, so an unescaped pattern for
            // "_state" would also pick up friendsXstate.
            DbFiles.Exec(con, "CREATE TABLE friendsXstate (x TEXT)");
        }

        var db = Init();

        Assert.Equal(["friends_state"], db.SharedStateTables);
        Assert.Equal(1L, DbFiles.Scalar(_env.DbPath, "SELECT state_sync FROM state"));
        Assert.Equal(1L, DbFiles.Scalar(_env.DbPath, "SELECT friends_state_sync FROM friends_state"));
        Assert.Equal(["origin_config"], db.GetAllConfigTableNames());
    }

    [Fact]
    public void Changed_rows_are_collected_once_for_a_sync_and_sync_info_reads_missing_keys_as_empty()
    {
        DbFiles.Create(Shipped, 1, [("GameSaveData1.0.1", "{}"), ("Other", "{}")], "new");
        using (var con = DbFiles.Open(Shipped)) DbFiles.Exec(con, "INSERT INTO sync_info VALUES ('token', 'a')");
        var db = Init();
        // SyncState stores text without marking the row as changed, which is why Other is absent
        // from the first collection.
        db.SyncState("Other", "{\"x\":1}");

        var first = db.GetOutdatedData();
        var second = db.GetOutdatedData();

        Assert.Equal(["GameSaveData1.0.1"], first.playerData.Keys);
        Assert.Empty(second.playerData);
        // The first collection took the changed row, so the second came back empty. This call
        // marks it as changed again, and the next collection returns 1.
        Assert.True(db.SetStateDataAsOutdated());
        Assert.Equal(1, db.GetOutdatedData(new Dictionary<string, string>()));
        Assert.True(db.SaveSyncInfo("token", "b'c"));
        Assert.Equal("b'c", db.LoadSyncInfo("token"));
        Assert.Equal("", db.LoadSyncInfo("missing"));
    }

    [Fact]
    public void A_locked_file_fails_the_save_after_its_retries_and_is_never_replaced()
    {
        DbFiles.Create(Shipped, 1, [("GameSaveData1.0.1", "{\"m_recordID\":4}")], "new");
        var db = Init();
        using (var holder = DbFiles.Open(_env.DbPath))
        {
            // The second connection's exclusive transaction keeps GameDB from writing until the
            // rollback, so UpdateState uses up its retries and returns false.
            DbFiles.Exec(holder, "BEGIN EXCLUSIVE");

            Assert.False(db.UpdateState("GameSaveData1.0.1", "{\"m_recordID\":5}"));

            DbFiles.Exec(holder, "ROLLBACK");
        }

        Assert.Equal("{\"m_recordID\":4}", DbFiles.State(_env.DbPath, "GameSaveData1.0.1"));
        // A busy file is not a damaged one: no replacement may appear beside it, and the same save
        // succeeds once the lock is released.
        Assert.False(File.Exists(_env.DbPath + "2"));
        Assert.True(db.UpdateState("GameSaveData1.0.1", "{\"m_recordID\":5}"));
    }
}

internal static class PathExtensions
{
    /// <summary>
    /// Returns the path unchanged so the call fits inside another, as with File.Copy, which does
    /// not create folders. The path needs a folder part, since CreateDirectory refuses an empty
    /// name.
    /// </summary>
    public static string EnsureFolder(this string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
