/*
 * Supplies named ways to damage a player's save folder, covering the settings file and the
 * database. Each case pairs a name with an action that takes the data folder and spoils one file
 * in it. Settings are overwritten whole, while database cases go through Sql or Truncate, which
 * first settle pending writes. The game must have quit beforehand, with its files already written.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace CaseStudio.Game.Tests.Saves;

/// <summary>A damaged save file a player might have: what it does to the data folder before the game starts.</summary>
public sealed record BadFileCase(string Name, Action<string> Damage)
{
    public override string ToString() => Name;

    static string Prefs(string folder) => Path.Combine(folder, "prefs.json");
    static string Db(string folder) => Path.Combine(folder, "DB", "game.db");

    static BadFileCase PrefsText(string name, string json) => new(name, f => File.WriteAllText(Prefs(f), json));

    /// <summary>
    /// Inserts the body unchanged, so a case can hold nulls, repeated keys or huge numbers that a
    /// JSON writer would not normally produce.
    /// </summary>
    static string Ints(string body) => "{\"version\":1,\"int\":{" + body + "},\"float\":{},\"string\":{}}";

    /// <summary>
    /// Names must be unique, and their wording matters: BadFileTests looks a case up by name,
    /// treats a leading "db" as database damage, and expects no kept copy where the name contains
    /// "range" or "negative".
    /// </summary>
    public static readonly BadFileCase[] All =
    [
        PrefsText("prefs null coins", Ints("\"GoldCount\":null,\"LevelIndex\":2")),
        PrefsText("prefs duplicate key", Ints("\"GoldCount\":30,\"GoldCount\":90,\"LevelIndex\":2")),
        PrefsText("prefs wrong types", """{"version":1,"int":{"GoldCount":"lots","LevelIndex":[2]},"float":{"x":false},"string":{"y":1}}"""),
        PrefsText("prefs huge numbers", Ints("\"GoldCount\":1e300,\"LevelId\":99999999999999")),
        PrefsText("prefs day below range", Ints("\"LevelId\":-7,\"LevelIndex\":-7,\"SmallIndex\":-7")),
        PrefsText("prefs day above range", Ints("\"LevelId\":2147483647,\"LevelIndex\":2147483647,\"SmallIndex\":2147483647")),
        PrefsText("prefs negative coins", Ints("\"GoldCount\":-500")),
        PrefsText("prefs truncated", Ints("\"GoldCount\":30")[..25]),
        new("prefs invalid utf-8", f => File.WriteAllBytes(Prefs(f), [.. Encoding.ASCII.GetBytes("{\"string\":{\"a\":\""), 0xC3, 0x28, .. Encoding.ASCII.GetBytes("\"}}")])),
        new("prefs is a folder", f =>
        {
            // The file has to go first, since a folder cannot be created under the name of an
            // existing file.
            File.Delete(Prefs(f));
            Directory.CreateDirectory(Prefs(f));
        }),
        new("db without state table", f => Sql(f, "DROP TABLE state")),
        new("db truncated", f => Truncate(Db(f))),
        new("db garbage", f => File.WriteAllBytes(Db(f), Enumerable.Repeat((byte)0x5A, 8192).ToArray())),
        new("db record not json", f => Sql(f, "UPDATE state SET state_data = '{not json' WHERE state_id = 'GameSaveData1.0.1'")),
        new("db record wrong types", f => Sql(f, "UPDATE state SET state_data = '{\"m_recordID\":\"x\",\"m_photoDatas\":7}' WHERE state_id = 'GameSaveData1.0.1'")),
        new("db is a folder", f =>
        {
            File.Delete(Db(f));
            Directory.CreateDirectory(Db(f));
        }),
    ];

    /// <summary>
    /// Runs one statement against the closed game's database. The checkpoint first moves pages
    /// waiting in the write-ahead log into game.db. Unpooled connections and cleared pools release
    /// the file, so it can be damaged or replaced afterwards.
    /// </summary>
    static void Sql(string folder, string sql)
    {
        SqliteConnection.ClearAllPools();
        using (var con = new SqliteConnection($"Data Source={Db(folder)};Pooling=False"))
        {
            con.Open();
            using var cmd = con.CreateCommand();
            cmd.CommandText = "PRAGMA wal_checkpoint(TRUNCATE); " + sql;
            cmd.ExecuteNonQuery();
        }
        SqliteConnection.ClearAllPools();
    }

    static void Truncate(string path)
    {
        // Two steps up from DB/game.db give the data folder that Sql expects. The query changes
        // nothing; it is run for the checkpoint, so the main file is complete before it is cut.
        Sql(Path.GetDirectoryName(Path.GetDirectoryName(path))!, "SELECT 1");
        // A log left beside the cut file could be read back into it and hide the damage.
        foreach (var side in new[] { "-wal", "-shm" }) File.Delete(path + side);
        var bytes = File.ReadAllBytes(path);
        // Keeps the first third, rounded down: 12288 bytes become 4096.
        File.WriteAllBytes(path, bytes[..(bytes.Length / 3)]);
    }
}
