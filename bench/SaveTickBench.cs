/*
 * Times one save tick against a database in a temporary folder and reports milliseconds. Run
 * points the global paths and the preference store at that folder, fills a record, saves it once,
 * then times ticks with and without a change before each. The stored text is then read back and
 * written repeatedly to a copy of the database that keeps a rollback journal. Both ways of writing
 * go through Measure, so warm-up and sample count are the same for each.
 */
using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Game;
using Microsoft.Data.Sqlite;

namespace CaseStudio.Bench;

/// <summary>
/// Cost of one save tick of the main record: with nothing to write, and with a changed record written
/// in WAL mode with synchronous NORMAL, beside the same write with a rollback journal and synchronous FULL.
/// </summary>
public sealed class SaveTickBench : IBenchCase
{
    const int Ticks = 2000;

    public string Name => "save-tick";

    public void Run(BenchOutput output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "casestudio-save-tick-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            Log.Enabled = false;
            Paths.PersistentData = folder;
            Paths.Assets = FindAssets();
            Preferences.Use(DiskFileStore.Instance);
            var db = new GameDB();
            db.InitDB();
            var module = new GameSaveDataModule { GameDB = db };
            module.Init();
            Fill(module);
            // Writes the filled record now, so the unchanged ticks start with nothing pending and
            // StoredText later finds a row.
            module.RealSave();

            var unchanged = Measure(() => Tick(module), () => { });
            // Flipping one flag before each tick makes the record differ from the one last
            // written.
            var changed = Measure(() => Tick(module), () => module.RateusDay1 = !module.RateusDay1);
            var json = SaveJson.Write(SaveJson.Read<GameSaveData>(StoredText(db.dbPath)));
            var deleteFull = MeasureRollbackFull(db.dbPath, folder, json);

            output.Figure(Name, "unchanged", Stats.Median(unchanged), "ms");
            output.Figure(Name, "changed", Stats.Median(changed), "ms");
            output.Figure(Name, "changed-delete-full", Stats.Median(deleteFull), "ms");
            output.Figure(Name, "changed.p95", Stats.Percentile(changed, 0.95), "ms");
            output.Figure(Name, "record-size", json.Length, "chars");
        }
        finally
        {
            // Pooled connections keep the database files open after disposal; they are closed
            // before the folder is deleted.
            SqliteConnection.ClearAllPools();
            Log.Enabled = true;
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>What the manager's tick does: the record when marked, then the preference store.</summary>
    static void Tick(GameSaveDataModule module)
    {
        module.RealSave();
        Preferences.Save();
    }

    /// <summary>
    /// Runs 100 untimed rounds, then records Ticks timed ones. The change runs before the stopwatch
    /// restarts, so its cost stays out of the sample.
    /// </summary>
    static List<double> Measure(Action tick, Action change)
    {
        for (var i = 0; i < 100; i++) { change(); tick(); }
        var samples = new List<double>(Ticks);
        var sw = new Stopwatch();
        for (var i = 0; i < Ticks; i++)
        {
            change();
            sw.Restart();
            tick();
            samples.Add(sw.Elapsed.TotalMilliseconds);
        }
        return samples;
    }

    /// <summary>The same parameterised write on a copy of the file kept in rollback-journal mode with full sync.</summary>
    static List<double> MeasureRollbackFull(string livePath, string folder, string json)
    {
        SqliteConnection.ClearAllPools();
        var copy = Path.Combine(folder, "rollback-full.db");
        // Unpooled connections really close on dispose, leaving no handle from the backup when the
        // journal mode is changed.
        using (var source = new SqliteConnection($"Data Source={livePath};Pooling=False"))
        {
            source.Open();
            using var backup = new SqliteConnection($"Data Source={copy};Pooling=False");
            backup.Open();
            source.BackupDatabase(backup);
        }
        var cs = new SqliteConnectionStringBuilder { DataSource = copy, Pooling = true, DefaultTimeout = 1 }.ToString();
        using (var con = new SqliteConnection(cs))
        {
            con.Open();
            // Leaving WAL mode is stored in the database file, so once is enough for the
            // connections opened later.
            Exec(con, null, "PRAGMA journal_mode=DELETE");
        }
        var flip = false;
        return Measure(() =>
        {
            using var con = new SqliteConnection(cs);
            con.Open();
            // Unlike the journal mode, synchronous belongs to the connection and is not stored in
            // the file, so each tick sets it again.
            Exec(con, null, "PRAGMA synchronous=FULL");
            using var tx = con.BeginTransaction();
            Exec(con, tx, "UPDATE state SET state_data = @data, state_sync = 1 WHERE state_id = @id", ("@data", json), ("@id", GameSaveData.StateName));
            tx.Commit();
        }, () =>
        {
            flip = !flip;
            // Alternates the flag inside the text, so successive writes differ. If the flag
            // already has the wanted value, Replace leaves the text as it was; that can only
            // happen on the first flip, within the warm-up.
            json = flip ? json.Replace("\"m_rateusDay1\":false", "\"m_rateusDay1\":true", StringComparison.Ordinal) : json.Replace("\"m_rateusDay1\":true", "\"m_rateusDay1\":false", StringComparison.Ordinal);
        });
    }

    /// <summary>A record the size of a player's after some weeks: album, calendars and cleaned cases.</summary>
    static void Fill(GameSaveDataModule module)
    {
        // Four photos a day: i = 0 to 3 fall on day 1, and i = 59 on day 15.
        for (var i = 0; i < 60; i++) module.AddPhotoAlubmData(new PhotoAlubmData { m_id = (uint)i + 1, m_day = i / 4 + 1, m_skinId = i % 12 });
        for (var i = 0; i < 25; i++) module.AddSignData(new SignInFo(new DateTime(2026, 1, 1).AddDays(i), true));
        for (var i = 0; i < 7; i++) module.AddSevenDaySignData(new SignInFo(new DateTime(2026, 2, 1).AddDays(i), true));
        for (var i = 0; i < 20; i++)
            module.AddCleanData(new CleanData { DayIndex = i + 1, SmallIndex = 2, TextureData = new DirtyPhoneTextureData { BloomingPath = $"BloomingPath_{i + 1}_2", BlendPath = $"BlendPath{i + 1}_2", ErasePath = $"ErasePath{i + 1}_2" } });
        for (var i = 0; i < 10; i++) module.AddSkipData(new VipSkipInfo { Day = i + 3, SmallIndex = 2, Skip = true });
    }

    static string StoredText(string path)
    {
        using var con = new SqliteConnection($"Data Source={path};Mode=ReadOnly");
        con.Open();
        using var cmd = con.CreateCommand();
        cmd.CommandText = "SELECT state_data FROM state WHERE state_id = @id";
        cmd.Parameters.AddWithValue("@id", GameSaveData.StateName);
        return (string)cmd.ExecuteScalar()!;
    }

    static void Exec(SqliteConnection con, SqliteTransaction? tx, string sql, params (string Name, object Value)[] parameters)
    {
        using var cmd = con.CreateCommand();
        // Microsoft.Data.Sqlite refuses a command that does not carry its connection's open
        // transaction; null is right only outside one.
        cmd.Transaction = tx;
        cmd.CommandText = sql;
        foreach (var (n, v) in parameters) cmd.Parameters.AddWithValue(n, v);
        cmd.ExecuteNonQuery();
    }

    /// <summary>The shipped files: beside the program when copied there, else in the repository above it.</summary>
    static string FindAssets()
    {
        // Climbs from the program's folder to the root and returns the nearest match; a folder
        // named assets without DB/game.db is passed over.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (File.Exists(Path.Combine(candidate, "DB", "game.db"))) return candidate;
        }
        throw new DirectoryNotFoundException("no assets folder with DB/game.db above " + AppContext.BaseDirectory);
    }
}
