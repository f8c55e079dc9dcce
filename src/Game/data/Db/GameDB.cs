/*
 * Keeps state rows, shared state tables and sync keys in SQLite, and tracks which state and shared
 * rows still have to be sent to a server. An operation takes _dbAccessLock, opens a connection
 * with ConnectDB, runs its statements and closes up through DisconnectDB in a finally block.
 * UpdateState marks a row Outdated, GetOutdatedData hands such rows out and marks them InProgress,
 * and SetSyncStatus lets the caller move them on. Database errors are logged and come back as
 * null, false, zero, an empty or partial result or a StateLoad outcome, so callers must check what
 * they receive.
 */
using System.Globalization;
using System.Text.Json;
using CaseStudio.Engine;
using Microsoft.Data.Sqlite;

namespace CaseStudio.Game.Data;

/// <summary>
/// The player's state in a local SQLite file: one row per state record, its JSON in a text column.
/// Every value reaches SQL as a bound parameter; table names come only from the file's own master
/// table. The tick writes with WAL and synchronous NORMAL; a durable write syncs its commit to disk.
/// </summary>
public partial class GameDB : IGameDB
{
    public const string _dbName = "game.db";
    public const string _sqliteSystemTable = "sqlite_master";
    const int Attempts = 3;

    /// <summary>
    /// ConnectDB reads this for each operation, so it must be set before the first one runs.
    /// </summary>
    string _connectionString = "";
    /// <summary>
    /// Open only while an operation holds _dbAccessLock, and null between operations.
    /// </summary>
    SqliteConnection? _dbcon;
    SqliteCommand? _dbcmd;
    SqliteDataReader? _dbReader;
    /// <summary>
    /// Guards the three connection fields above. A C# lock lets its own thread in again, so it does
    /// not stop one operation from calling another inside the locked block: the inner ConnectDB
    /// would replace the open connection, and the inner DisconnectDB would leave the outer
    /// operation with null fields.
    /// </summary>
    readonly object _dbAccessLock = new();
    /// <summary>
    /// Holds names in order of registration. They are written into SQL as identifiers, which cannot
    /// be bound as parameters, so a name must pass TableExists before it is added.
    /// </summary>
    readonly List<string> _listStateTables = new();
    public string dbFolder = "";
    public string dbPath = "";
    public string dbStreamingAsset = "";

    readonly string _persistentRoot;
    readonly string _assetsRoot;

    /// <summary>Uses the engine's data and assets folders.</summary>
    public GameDB() : this(Paths.PersistentData, Paths.Assets) { }

    /// <summary>
    /// Only stores the folders; no connection is opened here.
    /// </summary>
    public GameDB(string persistentDataFolder, string assetsFolder)
    {
        _persistentRoot = persistentDataFolder;
        _assetsRoot = assetsFolder;
    }

    /// <summary>A plain-words message for the player when the save had to be set aside; null otherwise.</summary>
    public string? Notice { get; private set; }

    /// <summary>Why the last write of a state row failed; null once one worked.</summary>
    public Exception? LastWriteError { get; private set; }

    /// <summary>Where a damaged save file was moved, when one was.</summary>
    public string? KeptBadFile { get; private set; }

    /// <summary>
    /// Hands out the live list behind a read-only type, so callers see later registrations, and a
    /// loop over it fails if a table is registered meanwhile.
    /// </summary>
    public IReadOnlyList<string> SharedStateTables => _listStateTables;

    public virtual void Terminate()
    {
        Log.Info("GameDB.Terminate()");
        // Waits for a running operation to finish before closing. Operations open their own
        // connection, so a later call connects again.
        lock (_dbAccessLock) DisconnectDB();
    }

    /// <summary>
    /// Gives null for a missing row, a damaged text and a database error alike; use ReadState where
    /// the difference matters.
    /// </summary>
    public virtual T? LoadState<T>() where T : class, IStateData, new() => ReadState<T>().Record;

    /// <summary>Reads the record's row, telling a missing row, a damaged text and a database error apart.</summary>
    public StateLoad<T> ReadState<T>() where T : class, IStateData, new()
    {
        // The row id comes from an instance method, so a blank record is made just to ask for it.
        // GetStateName must therefore not depend on loaded data.
        var name = new T().GetStateName();
        lock (_dbAccessLock)
        {
            // Stays null until the column has been read, which is how the catch filters below tell
            // bad text from a failing database.
            string? text = null;
            try
            {
                ConnectDB();
                _dbcmd!.CommandText = "SELECT state_data, state_sync FROM state WHERE state_id = @id";
                _dbcmd.Parameters.AddWithValue("@id", name);
                _dbReader = _dbcmd.ExecuteReader();
                if (!_dbReader.Read())
                {
                    Log.Error("GameDB failed loading state: " + name);
                    return new StateLoad<T>(StateLoadOutcome.NoRow, null, null);
                }
                // A NULL column becomes empty text and goes on to the parser, so it is not
                // reported as NoRow.
                text = _dbReader.IsDBNull(0) ? "" : _dbReader.GetString(0);
                return new StateLoad<T>(StateLoadOutcome.Loaded, SaveJson.Read<T>(text), text);
            }
            catch (Exception e) when (e is JsonException or FormatException or NotSupportedException or InvalidOperationException && text != null)
            {
                // Reached only once text is set, because the null test applies to the whole list
                // of types. An InvalidOperationException thrown before that falls to the next
                // catch and becomes DatabaseError. The raw text goes back with the result, so the
                // caller still has it.
                Log.Exception(e, "GameDB LoadState");
                Log.Error("GameDB failed loading state: " + name);
                return new StateLoad<T>(StateLoadOutcome.Unreadable, null, text);
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException or IOException)
            {
                Log.Exception(e, "GameDB LoadState");
                Log.Error("GameDB failed loading state: " + name);
                return new StateLoad<T>(StateLoadOutcome.DatabaseError, null, null);
            }
            finally
            {
                DisconnectDB();
            }
        }
    }

    /// <summary>
    /// Marks the row Outdated, so the next GetOutdatedData picks it up.
    /// </summary>
    public virtual bool UpdateState(string stateId, string data) => SaveState(stateId, data, SyncStatus.Outdated, durable: false);

    /// <summary>
    /// Marks the row Updated, so its data is stored without being queued for sending.
    /// </summary>
    public virtual bool SyncState(string stateId, string data) => SaveState(stateId, data, SyncStatus.Updated, durable: false);

    /// <summary>As <see cref="UpdateState"/>, but the commit is synced to disk before it returns.</summary>
    public bool UpdateStateDurably(string stateId, string data) => SaveState(stateId, data, SyncStatus.Outdated, durable: true);

    /// <summary>Writes a state row, adding it when the file lacks it, in one transaction.</summary>
    bool SaveState(string stateId, string data, SyncStatus stateSync, bool durable)
    {
        lock (_dbAccessLock)
        {
            try
            {
                DataFiles.Store.WillWrite(dbPath);
                ConnectDB();
                // Must come after ConnectDB, which sets NORMAL on each connection, and before
                // Upsert, because SQLite refuses to change this level inside a transaction.
                if (durable) Pragma("PRAGMA synchronous=FULL");
                var changed = ExecuteWithRetry(() => Upsert(stateId, data, (int)stateSync));
                // Zero means ExecuteWithRetry gave up, since an Upsert that succeeds has updated
                // or inserted a row. The stored error is cleared only by a real write.
                if (changed > 0) LastWriteError = null;
                return changed > 0;
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException or IOException or UnauthorizedAccessException)
            {
                // Said once per run of failures: the tick tries again every second.
                if (LastWriteError == null) Log.Exception(e, "GameDB SaveState");
                // Also acts as the flag that silences repeated logging until a write succeeds.
                LastWriteError = e;
                return false;
            }
            finally
            {
                if (durable && _dbcon != null)
                {
                    try { Pragma("PRAGMA synchronous=NORMAL"); }
                    catch (SqliteException) { }
                }
                DisconnectDB();
            }
        }
    }

    int Upsert(string stateId, string data, int stateSync)
    {
        // Disposing the transaction without reaching Commit rolls it back, so a failed attempt
        // leaves nothing behind and ExecuteWithRetry can run the whole method again.
        using var tx = _dbcon!.BeginTransaction();
        var changed = Run(tx, "UPDATE state SET state_data = @data, state_sync = @sync WHERE state_id = @id", stateId, data, stateSync);
        // SQLite counts matched rows even when their values stay the same, so 0 means the id has
        // no row. For a new id the update gives 0, the insert gives 1, and 1 is returned.
        if (changed == 0)
            changed = Run(tx, "INSERT INTO state (state_id, state_data, state_sync) VALUES (@id, @data, @sync)", stateId, data, stateSync);
        tx.Commit();
        return changed;
    }

    int Run(SqliteTransaction tx, string sql, string id, string data, int sync)
    {
        using var cmd = _dbcon!.CreateCommand();
        // The library refuses to execute a command that does not carry the connection's pending
        // transaction.
        cmd.Transaction = tx;
        cmd.CommandText = sql;
        cmd.Parameters.AddWithValue("@id", id);
        cmd.Parameters.AddWithValue("@data", data);
        cmd.Parameters.AddWithValue("@sync", sync);
        return cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Runs a statement up to three times. A busy or locked file waits briefly and tries again; the
    /// live file is never copied or deleted to get round a lock.
    /// </summary>
    int ExecuteWithRetry(Func<int> statement)
    {
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            try
            {
                return statement();
            }
            catch (SqliteException e) when (IsBusy(e))
            {
                Log.Error("GameDB Query failed with message: " + e.Message);
                Log.Warning("GameDB Query failed due locked database, attempting to fix #" + attempt.ToString(CultureInfo.InvariantCulture));
                // Waits 10, 20 and then 30 ms, the last time just before giving up. SaveState
                // holds _dbAccessLock meanwhile, so other operations are held up too, by 60 ms of
                // pauses at worst.
                Thread.Sleep(10 * attempt);
            }
            catch (SqliteException e)
            {
                // Waiting would not cure other errors, so the first one ends the loop. The null
                // test must come before the assignment below, or the first failure would never be
                // logged.
                if (LastWriteError == null) Log.Error("GameDB Query failed due error (not fixed): " + e.Message);
                LastWriteError = e;
                return 0;
            }
        }
        Log.Error("GameDB Failed to perform query 3 times. Canceling query.\n");
        return 0;
    }

    static bool IsBusy(SqliteException e) => e.SqliteErrorCode is 5 or 6; // SQLITE_BUSY, SQLITE_LOCKED

    /// <summary>
    /// Returns the count of the last update run: the state table's when no shared table is
    /// registered, otherwise that of the table registered last.
    /// </summary>
    public virtual int SetSyncStatus(SyncStatus oldStatus, SyncStatus newStatus)
    {
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB();
                var last = NonQuery("UPDATE state SET state_sync = @new WHERE state_sync = @old", ("@new", (int)newStatus), ("@old", (int)oldStatus));
                foreach (var table in _listStateTables)
                {
                    var t = QuoteIdentifier(table);
                    // Shared tables name their columns after themselves: a table called "offers"
                    // needs "offers_data" and "offers_sync". The suffix is added before quoting,
                    // so the result is one identifier.
                    var c = QuoteIdentifier(table + "_sync");
                    last = NonQuery($"UPDATE {t} SET {c} = @new WHERE {c} = @old", ("@new", (int)newStatus), ("@old", (int)oldStatus));
                }
                return last;
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                Log.Exception(e, "GameDB SetSyncStatus");
                return 0;
            }
            finally
            {
                DisconnectDB();
            }
        }
    }

    public virtual bool SetStateDataAsOutdated()
    {
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB();
                // Touches only Updated rows of the state table; InProgress and NoChange rows and
                // the shared tables keep their status. The method returns true even when no row
                // matched.
                NonQuery("UPDATE state SET state_sync = @new WHERE state_sync = @old", ("@new", (int)SyncStatus.Outdated), ("@old", (int)SyncStatus.Updated));
                Log.Info("GameDB - set all updated states as outdated to force sync of all states");
                return true;
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                Log.Exception(e, "GameDB SetStateDataAsOutdated");
                return false;
            }
            finally
            {
                DisconnectDB();
            }
        }
    }

    public virtual SyncUpdates GetOutdatedData()
    {
        var updates = new SyncUpdates();
        // Runs before the lock is taken, because the overload opens and closes the shared
        // connection itself.
        GetOutdatedData(updates.playerData);
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB();
                foreach (var table in _listStateTables)
                {
                    var t = QuoteIdentifier(table);
                    var data = QuoteIdentifier(table + "_data");
                    var sync = QuoteIdentifier(table + "_sync");
                    var rows = new List<string>();
                    // The reader is closed before the update below runs on the same connection.
                    // The lock is held across both, so no write through this object can slip in
                    // between and be marked InProgress without having been read.
                    using (var cmd = Command($"SELECT {data} FROM {t} WHERE {sync} = @s", ("@s", (int)SyncStatus.Outdated)))
                    using (var reader = cmd.ExecuteReader())
                        while (reader.Read()) rows.Add(reader.IsDBNull(0) ? "" : reader.GetString(0));
                    NonQuery($"UPDATE {t} SET {sync} = @new WHERE {sync} = @old", ("@new", (int)SyncStatus.InProgress), ("@old", (int)SyncStatus.Outdated));
                    // Stored only after the marking worked; if it fails, the table is left out and
                    // its rows stay Outdated for the next call.
                    updates.listStateData[table] = rows;
                }
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                // Tables finished before the error stay in the result, as their rows are already
                // marked InProgress.
                Log.Exception(e, "GameDB GetOutdatedData");
            }
            finally
            {
                DisconnectDB();
            }
        }
        return updates;
    }

    /// <summary>
    /// Adds to the given map without clearing it, and an id already present is overwritten. Returns
    /// the number of rows marked InProgress, or 0 on an error.
    /// </summary>
    public virtual int GetOutdatedData(Dictionary<string, string> outdated)
    {
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB();
                using (var cmd = Command("SELECT state_id, state_data FROM state WHERE state_sync = @s", ("@s", (int)SyncStatus.Outdated)))
                using (var reader = cmd.ExecuteReader())
                    while (reader.Read()) outdated[reader.GetString(0)] = reader.IsDBNull(1) ? "" : reader.GetString(1);
                // Keeps the next call from returning the same rows. An UpdateState in the meantime
                // sets its row back to Outdated, so the newer data is sent as well.
                return NonQuery("UPDATE state SET state_sync = @new WHERE state_sync = @old", ("@new", (int)SyncStatus.InProgress), ("@old", (int)SyncStatus.Outdated));
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                Log.Exception(e, "GameDB GetOutdatedData");
                return 0;
            }
            finally
            {
                DisconnectDB();
            }
        }
    }

    /// <summary>
    /// Returns false both for a name already registered and for a table that is not found.
    /// </summary>
    public virtual bool RegisterAndInitSharedState(string tableName)
    {
        if (_listStateTables.Contains(tableName)) return false;
        // Stays outside the lock below, since it opens and closes the shared connection itself.
        if (!TableExists(tableName))
        {
            Log.Error("GameDB - no shared state table named " + tableName);
            return false;
        }
        _listStateTables.Add(tableName);
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB();
                var t = QuoteIdentifier(tableName);
                var sync = QuoteIdentifier(tableName + "_sync");
                // Rows left InProgress go back to Outdated, so the next GetOutdatedData returns
                // them again. An error here is only logged: the table stays registered and the
                // result is still true.
                NonQuery($"UPDATE {t} SET {sync} = @new WHERE {sync} = @old", ("@new", (int)SyncStatus.Outdated), ("@old", (int)SyncStatus.InProgress));
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                Log.Exception(e, "GameDB RegisterAndInitSharedState");
            }
            finally
            {
                DisconnectDB();
            }
        }
        return true;
    }

    public virtual string LoadSyncInfo(string key)
    {
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB();
                using var cmd = Command("SELECT sync_info_value FROM sync_info WHERE sync_info_key = @key", ("@key", key));
                var value = cmd.ExecuteScalar();
                // A missing row gives null, a NULL value gives DBNull and a number gives a numeric
                // type; they all fail this test and end as an empty string.
                if (value is string s) return s;
                Log.Error("Missing key in sync_info table :" + key);
                return "";
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                Log.Exception(e, "GameDB LoadSyncInfo");
                return "";
            }
            finally
            {
                DisconnectDB();
            }
        }
    }

    /// <summary>
    /// Only updates: a key without a row is not added, and the result is false.
    /// </summary>
    public virtual bool SaveSyncInfo(string key, string value)
    {
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB();
                return NonQuery("UPDATE sync_info SET sync_info_value = @value WHERE sync_info_key = @key", ("@value", value), ("@key", key)) > 0;
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                Log.Exception(e, "GameDB SaveSyncInfo");
                return false;
            }
            finally
            {
                DisconnectDB();
            }
        }
    }

    public virtual List<string> GetAllConfigTableNames() => GetAllTableNamesWithPostfix("_config");

    /// <summary>Tables whose name ends as given; the ending is tested in code, not as a LIKE pattern.</summary>
    List<string> GetAllTableNamesWithPostfix(string ending)
    {
        var names = new List<string>();
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB();
                using var cmd = Command("SELECT tbl_name FROM " + _sqliteSystemTable + " WHERE type = 'table'");
                using var reader = cmd.ExecuteReader();
                while (reader.Read())
                {
                    var name = reader.IsDBNull(0) ? "" : reader.GetString(0);
                    // In a LIKE pattern the underscore matches any character, so "%_config" would
                    // also accept "myconfig"; this ordinal test accepts only names that really end
                    // in "_config", in that case.
                    if (name.EndsWith(ending, StringComparison.Ordinal)) names.Add(name);
                }
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                Log.Exception(e, "Gamedb loading tables name failed");
            }
            finally
            {
                DisconnectDB();
            }
        }
        return names;
    }

    /// <summary>
    /// False can also mean that the check itself failed.
    /// </summary>
    public bool TableExists(string name)
    {
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB();
                // The comparison is case-sensitive, so the name must be spelled as in the master
                // table.
                using var cmd = Command("SELECT name FROM " + _sqliteSystemTable + " WHERE type = 'table' AND name = @name", ("@name", name));
                return cmd.ExecuteScalar() is string;
            }
            catch (Exception e) when (e is SqliteException or InvalidOperationException)
            {
                Log.Exception(e, "GameDB TableExists");
                return false;
            }
            finally
            {
                DisconnectDB();
            }
        }
    }

    void ConnectDB()
    {
        try
        {
            _dbcon = new SqliteConnection(_connectionString);
            _dbcon.Open();
            _dbcmd = _dbcon.CreateCommand();
            // The synchronous level belongs to the connection, not to the file, so it is set again
            // on each open.
            Pragma("PRAGMA synchronous=NORMAL");
        }
        catch (Exception e)
        {
            Log.Exception(e, "GameDB ConnectDB");
            // Clears a half-opened connection before passing the error on. The caller's finally
            // block then calls DisconnectDB a second time, which is harmless because the fields
            // are null.
            DisconnectDB();
            throw;
        }
    }

    void DisconnectDB()
    {
        try
        {
            // Closes in reverse order of creation; the null checks cover an operation that failed
            // before creating a reader or command.
            _dbReader?.Dispose();
            _dbcmd?.Dispose();
            _dbcon?.Dispose();
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            Log.Error("GameDB Error in GameDB.Disconnect - " + e.Message);
        }
        finally
        {
            // Runs even when a Dispose call throws, so the next operation never meets a stale
            // object.
            _dbReader = null;
            _dbcmd = null;
            _dbcon = null;
        }
    }

    /// <summary>
    /// Uses a command of its own, leaving the text and parameters of _dbcmd alone. Needs an open
    /// connection.
    /// </summary>
    void Pragma(string sql)
    {
        using var cmd = _dbcon!.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// The caller owns the command and must dispose it before DisconnectDB; a using declaration
    /// inside the try block does so, as it ends before the finally block runs.
    /// </summary>
    SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var cmd = _dbcon!.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (n, v) in parameters) cmd.Parameters.AddWithValue(n, v);
        return cmd;
    }

    int NonQuery(string sql, params (string Name, object Value)[] parameters)
    {
        using var cmd = Command(sql, parameters);
        return cmd.ExecuteNonQuery();
    }

    /// <summary>Quotes a name taken from the file's master table for use as an identifier.</summary>
    static string QuoteIdentifier(string name) => "\"" + name.Replace("\"", "\"\"") + "\"";
}
