/*
 * Creates SQLite files with a given version, state rows and origin, and queries them again. Each
 * helper opens its own connection through Open and disposes it before returning, so the file is
 * free for the code under test between calls.
 */
using Microsoft.Data.Sqlite;

namespace CaseStudio.Game.Tests.Data;

/// <summary>Builds small database files for the tests and reads them back.</summary>
internal static class DbFiles
{
    /// <summary>A file with a version (or none), state rows, and one config table marking where it came from.</summary>
    public static void Create(string path, int? version, (string Id, string Data)[] rows, string origin)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // An existing file is removed first, since the plain CREATE TABLE statements would fail on
        // tables already there.
        if (File.Exists(path)) File.Delete(path);
        using var con = Open(path);
        var sql = "CREATE TABLE state (state_id TEXT PRIMARY KEY NOT NULL, state_data TEXT NOT NULL, state_sync INTEGER NOT NULL);"
            + "CREATE TABLE sync_info (sync_info_key TEXT PRIMARY KEY, sync_info_value TEXT);"
            + "CREATE TABLE origin_config (what TEXT);";
        // A null version leaves the whole table out, which differs from an empty version table.
        if (version != null) sql += "CREATE TABLE db_version (db_version_version INTEGER);";
        Exec(con, sql);
        if (version != null) Exec(con, "INSERT INTO db_version VALUES (@v)", ("@v", version.Value));
        Exec(con, "INSERT INTO origin_config VALUES (@o)", ("@o", origin));
        // Each row is stored with state_sync 1; a repeated id breaks the primary key and throws.
        foreach (var (id, data) in rows) Exec(con, "INSERT INTO state VALUES (@id, @d, 1)", ("@id", id), ("@d", data));
    }

    public static SqliteConnection Open(string path)
    {
        // Clearing the pools closes idle connections across the process, which may still hold the
        // file. With pooling off, disposing the returned connection, which is the caller's duty,
        // really closes it.
        SqliteConnection.ClearAllPools();
        var con = new SqliteConnection($"Data Source={path};Pooling=False");
        con.Open();
        return con;
    }

    public static object? Scalar(string path, string sql)
    {
        using var con = Open(path);
        using var cmd = con.CreateCommand();
        cmd.CommandText = sql;
        // Gives null when no row matches, but DBNull for a stored NULL.
        return cmd.ExecuteScalar();
    }

    public static string? State(string path, string id)
    {
        using var con = Open(path);
        using var cmd = con.CreateCommand();
        cmd.CommandText = "SELECT state_data FROM state WHERE state_id = @id";
        cmd.Parameters.AddWithValue("@id", id);
        return cmd.ExecuteScalar() as string;
    }

    public static void Exec(SqliteConnection con, string sql, params (string, object)[] parameters)
    {
        using var cmd = con.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (n, v) in parameters) cmd.Parameters.AddWithValue(n, v);
        cmd.ExecuteNonQuery();
    }
}
