using System.Globalization;
using CaseStudio.Engine;
using Microsoft.Data.Sqlite;

namespace CaseStudio.Game.Data;

// Installing, checking and upgrading the live file. A file that cannot be read as a database is moved
// aside with a timestamp, never deleted; the live file is only ever replaced by an atomic rename of a
// finished copy, so a crash at any moment leaves either the old file or the new one.
public partial class GameDB
{
    /// <summary>What a look into a database file found.</summary>
    public enum ProbeResult
    {
        /// <summary>A readable database with a version row.</summary>
        Versioned,

        /// <summary>A readable database without a version (an empty file, or no version table).</summary>
        NoVersion,

        /// <summary>Not a database, or damaged.</summary>
        Damaged,

        /// <summary>Could not be opened for another reason (busy, no permission); left alone.</summary>
        Unavailable,
    }

    string ScratchPath => Path.Combine(_persistentRoot, "DB", "tempDBCopy.db");

    public virtual bool InitDB()
    {
        dbFolder = Path.Combine(_persistentRoot, "DB") + Path.DirectorySeparatorChar;
        dbPath = dbFolder + _dbName;
        dbStreamingAsset = Path.Combine(_assetsRoot, "DB", _dbName);

        var shippedVersion = 0;
        if (File.Exists(dbStreamingAsset))
        {
            Probe(dbStreamingAsset, out shippedVersion);
            Log.Info("GameDB Found streaming asset: " + dbStreamingAsset + " version=" + shippedVersion.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Log.Info("GameDB Not found streaing asset:" + dbStreamingAsset);
        }

        var upgrade = false;
        // A folder in the file's place could never be opened: it is set aside as a damaged file is.
        if (Directory.Exists(dbPath)) MoveAside(dbPath);
        if (File.Exists(dbPath))
        {
            var probe = Probe(dbPath, out var localVersion);
            Log.Info("GameDB Found db: " + dbPath + " vesion =" + localVersion.ToString(CultureInfo.InvariantCulture));
            if (probe == ProbeResult.Damaged) MoveAside(dbPath);
            else if (probe != ProbeResult.Unavailable)
                upgrade = localVersion == 0 || (localVersion > 0 && localVersion < shippedVersion);
            // A current file that lost its state table could never save again: it is set aside and
            // a fresh copy installed, as a damaged one is. An upgrade rebuilds it from the shipped file anyway.
            if (probe == ProbeResult.Versioned && !upgrade && !HasStateTable(dbPath)) MoveAside(dbPath);
        }
        else
        {
            Log.Info("GameDB Not found db:" + dbPath);
        }

        Directory.CreateDirectory(dbFolder);

        if (upgrade && File.Exists(dbStreamingAsset))
        {
            Log.Info("GameDB Found newer version of database in assest, storing current state and updating new configs");
            upgrade = TableCopyFlow(dbStreamingAsset, dbPath);
        }
        else
        {
            upgrade = false;
        }

        if (!File.Exists(dbPath))
        {
            if (!File.Exists(dbStreamingAsset))
                throw new InvalidOperationException(nameof(GameDB) + "." + "DownloadDefaultDB" + "() - not supported.");
            CopyAtomically(dbStreamingAsset, dbPath);
            Log.Info("GameDB No local DB copy over the source db");
        }

        SetupDbConnectionAndStatus();
        return upgrade;
    }

    public virtual void InitLocalDB()
    {
        dbFolder = Path.Combine(_assetsRoot, "DB") + Path.DirectorySeparatorChar;
        dbPath = dbFolder + _dbName;
        dbStreamingAsset = dbPath;
        SetupDbConnectionAndStatus();
    }

    /// <summary>The version of a database file; 0 when it has none or cannot be read.</summary>
    public int CheckDBVersion(string path)
    {
        Probe(path, out var version);
        return version;
    }

    /// <summary>Opens a file read-only, checks it and reads its version; tells damage apart from "no version".</summary>
    public ProbeResult Probe(string path, out int version)
    {
        version = 0;
        lock (_dbAccessLock)
        {
            var cs = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
            try
            {
                using var con = new SqliteConnection(cs);
                con.Open();
                using (var check = con.CreateCommand())
                {
                    check.CommandText = "PRAGMA quick_check";
                    if (check.ExecuteScalar() is not "ok") return ProbeResult.Damaged;
                }
                using var cmd = con.CreateCommand();
                cmd.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name = 'db_version'";
                if (cmd.ExecuteScalar() is not string)
                {
                    Log.Info("GameDB CheckDBVersion - no db, assuming version 0.\nno db_version table in " + path);
                    return ProbeResult.NoVersion;
                }
                cmd.CommandText = "SELECT db_version_version FROM db_version";
                var value = cmd.ExecuteScalar();
                if (value is null or DBNull)
                {
                    Log.Info("GameDB CheckDBVersion - no db, assuming version 0.\nno version row in " + path);
                    return ProbeResult.NoVersion;
                }
                version = Convert.ToInt32(value, CultureInfo.InvariantCulture);
                return ProbeResult.Versioned;
            }
            catch (SqliteException e) when (e.SqliteErrorCode is 11 or 26) // SQLITE_CORRUPT, SQLITE_NOTADB
            {
                Log.Warning("GameDB CheckDBVersion - no db, assuming version 0.\n" + e.Message);
                return ProbeResult.Damaged;
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException or IOException or FormatException or InvalidCastException)
            {
                Log.Warning("GameDB CheckDBVersion - no db, assuming version 0.\n" + e.Message);
                return ProbeResult.Unavailable;
            }
        }
    }

    bool HasStateTable(string path)
    {
        lock (_dbAccessLock)
        {
            try
            {
                var cs = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
                using var con = new SqliteConnection(cs);
                con.Open();
                using var cmd = con.CreateCommand();
                cmd.CommandText = "SELECT count(*) FROM pragma_table_info('state') WHERE name IN ('state_id', 'state_data', 'state_sync')";
                return cmd.ExecuteScalar() is 3L;
            }
            catch (SqliteException e)
            {
                Log.Warning("GameDB - could not look for the state table in " + path + ": " + e.Message);
                return true;
            }
        }
    }

    /// <summary>
    /// Takes every table from the new shipped file and the player's state rows from the old one. The
    /// merge runs in one transaction on a scratch copy; only a finished merge replaces the live file,
    /// after the old file has been kept as a dated backup. A failed merge leaves the live file as it was.
    /// </summary>
    bool TableCopyFlow(string source, string target)
    {
        var scratch = ScratchPath;
        SqliteConnection.ClearAllPools();
        if (File.Exists(scratch))
        {
            Log.Info("GameDB - temp DB copy found - deleting");
            File.Delete(scratch);
        }
        File.Copy(source, scratch);
        Log.Info("GameDB DB temp copy");

        if (!Merge(scratch, target))
        {
            DeleteQuietly(scratch);
            return false;
        }

        if (File.Exists(target))
        {
            Log.Info("GameDB - Local DB copy exists - overriding");
            Checkpoint(target);
            var backup = target + string.Format(CultureInfo.InvariantCulture, ".before-upgrade-{0:yyyyMMdd-HHmmss}", Clock.Now);
            File.Copy(target, backup, overwrite: true);
            DeleteQuietly(target + "-wal");
            DeleteQuietly(target + "-shm");
        }
        else
        {
            Log.Info("GameDB - Local DB copy doesnt exist - copying over.");
        }
        File.Move(scratch, target, overwrite: true);
        Log.Info("GameDB - Deleting temp DB Copy");
        Probe(dbStreamingAsset, out var version);
        Log.Info("GameDB - DB UPDATE DONE to Version " + version.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    bool Merge(string scratch, string target)
    {
        var cs = new SqliteConnectionStringBuilder { DataSource = scratch, Pooling = false }.ToString();
        try
        {
            using var con = new SqliteConnection(cs);
            con.Open();
            Exec(con, null, "ATTACH DATABASE @path AS test", ("@path", target));
            Log.Info("GameDB - ATTACH DATABASE (live file) AS test");
            if (Scalar(con, "SELECT count(*) FROM test.sqlite_master WHERE type = 'table' AND name = 'state'") is not 1L)
            {
                // An old file without a state table holds no rows to keep.
                Log.Info("GameDB - the old file has no state rows to keep");
            }
            else
            {
                using var tx = con.BeginTransaction();
                Exec(con, tx, "DELETE FROM state WHERE state_id IN ( SELECT state_id FROM test.state )");
                Log.Info("GameDB - DELETE FROM state WHERE state_id IN ( SELECT state_id FROM test.state )");
                Exec(con, tx, "INSERT OR REPLACE INTO state (state_id, state_data, state_sync) SELECT state_id, state_data, state_sync FROM test.state");
                Log.Info("GameDB - INSERT INTO state SELECT * FROM test.state");
                tx.Commit();
            }
            Exec(con, null, "DETACH DATABASE test");
            Log.Info("GameDB - DETACH DATABASE 'test'");
            return true;
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            Log.Error("GameDB - init failed:" + e.Message);
            return false;
        }
    }

    static void Checkpoint(string path)
    {
        try
        {
            var cs = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
            using var con = new SqliteConnection(cs);
            con.Open();
            Exec(con, null, "PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException e)
        {
            Log.Warning("GameDB - could not checkpoint " + path + ": " + e.Message);
        }
    }

    /// <summary>Moves a damaged file (and its journal files) aside with a timestamp and tells the player.</summary>
    void MoveAside(string path)
    {
        SqliteConnection.ClearAllPools();
        var kept = path + string.Format(CultureInfo.InvariantCulture, ".damaged-{0:yyyyMMdd-HHmmss}", Clock.Now);
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, kept);
            else File.Move(path, kept, overwrite: true);
            foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
                if (File.Exists(path + suffix)) File.Move(path + suffix, kept + suffix, overwrite: true);
            KeptBadFile = kept;
        }
        catch (IOException e)
        {
            Log.Error("GameDB - could not move the damaged file aside: " + e.Message);
            throw;
        }
        Notice = "Your saved game could not be read, so a fresh save was started. The damaged file was kept as "
            + Path.GetFileName(kept) + " in the game's data folder.";
        Log.Error("GameDB - damaged database moved aside to " + kept);
        DataNotices.Add(Notice);
    }

    void SetupDbConnectionAndStatus()
    {
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = dbPath,
            DefaultTimeout = 1,
            Pooling = true,
        }.ToString();
        Log.Info("GameDB connection: " + _connectionString);
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB();
                Pragma("PRAGMA journal_mode=WAL");
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                Log.Exception(e, "GameDB journal mode");
            }
            finally
            {
                DisconnectDB();
            }
        }
        _listStateTables.Clear();
        _listStateTables.AddRange(GetAllTableNamesWithPostfix("_state"));
        SetSyncStatus(SyncStatus.InProgress, SyncStatus.Outdated);
    }

    /// <summary>Copies to a temporary name and renames, so a crash never leaves a half-copied live file.</summary>
    static void CopyAtomically(string from, string to)
    {
        var temp = to + ".copying";
        File.Copy(from, temp, overwrite: true);
        File.Move(temp, to, overwrite: true);
    }

    static void DeleteQuietly(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (IOException e) { Log.Warning("GameDB - could not delete " + path + ": " + e.Message); }
    }

    static void Exec(SqliteConnection con, SqliteTransaction? tx, string sql, params (string Name, object Value)[] parameters)
    {
        using var cmd = con.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = sql;
        foreach (var (n, v) in parameters) cmd.Parameters.AddWithValue(n, v);
        cmd.ExecuteNonQuery();
    }

    static object? Scalar(SqliteConnection con, string sql)
    {
        using var cmd = con.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }
}
