/*
 * Checks that a save reported as finished is really on disk, by killing a real process while it
 * saves. The test starts its own assembly again through dotnet exec with a mode word and two
 * folders, and RunChild holds the endless save loop for that mode. The child's stdout carries one
 * line per finished save, and the highest number seen there is the least the file must hold. The
 * rounds share one environment, so each child starts on the file its predecessor left and the
 * record keeps growing.
 */
using Xunit.Abstractions;
using System.Diagnostics;
using CaseStudio.Engine;
using Microsoft.Data.Sqlite;

namespace CaseStudio.Game.Tests.Data;

/// <summary>
/// A child process saves a growing record as fast as it can and is killed hard at random moments;
/// every time, the file must open, pass an integrity check and hold every save the child reported.
/// </summary>
[Collection("Game")]
public sealed class SaveKillTest(ITestOutputHelper output) : IDisposable
{
    public const string ChildMode = "save-kill-child";
    const int Kills = 40;

    readonly DataTestEnvironment _env = new();

    public void Dispose() => _env.Dispose();

    [Fact]
    public void A_save_killed_at_random_moments_never_leaves_a_broken_or_older_file()
    {
        // The fixed seed repeats the same delays, 20 to 249 ms, though where a kill lands inside a
        // save still varies from run to run.
        var random = new Random(1234);
        var assembly = typeof(SaveKillTest).Assembly.Location;
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

        for (var kill = 0; kill < Kills; kill++)
        {
            var acknowledged = RunAndKill(dotnet, assembly, TimeSpan.FromMilliseconds(random.Next(20, 250)));
            var (integrity, stored) = Inspect();

            Assert.Equal("ok", integrity);
            // A save the child finished but had no time to report may also be there; none may be missing.
            Assert.InRange(stored, acknowledged, acknowledged + 1);
            if (kill == Kills - 1) output.WriteLine($"{stored} saves survived {Kills} kills");
        }
    }

    int RunAndKill(string dotnet, string assembly, TimeSpan afterFirstAck)
    {
        var info = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "exec", assembly, ChildMode, _env.DataFolder, _env.AssetsFolder }) info.ArgumentList.Add(a);
        var gate = new object();
        var last = -1;
        using var firstAck = new ManualResetEventSlim();
        using var child = new Process { StartInfo = info };
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line || !line.StartsWith("ack ", StringComparison.Ordinal)) return;
            // The handler runs on another thread than the reader of last, hence the lock. The
            // slice skips the four characters of the prefix, so "ack 17" gives 17.
            lock (gate) last = Math.Max(last, int.Parse(line[4..], System.Globalization.CultureInfo.InvariantCulture));
            firstAck.Set();
        };
        // Stderr is drained though nobody reads it: a full pipe would block the child in the
        // middle of a write.
        child.ErrorDataReceived += (_, _) => { };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        Assert.True(firstAck.Wait(TimeSpan.FromSeconds(20)), "the child never reported a save");
        Thread.Sleep(afterFirstAck);
        child.Kill(entireProcessTree: true);
        // Without a timeout this also waits until the redirected output has been read to its end,
        // so reports still in the pipe count before last is returned.
        child.WaitForExit();
        lock (gate) return last;
    }

    (string Integrity, int Stored) Inspect()
    {
        // With no pooled connection left open and pooling off, this process holds no handle on the
        // file when the next child starts.
        SqliteConnection.ClearAllPools();
        using var con = new SqliteConnection($"Data Source={_env.DbPath};Pooling=False");
        con.Open();
        using var check = con.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        var integrity = (string)check.ExecuteScalar()!;
        using var read = con.CreateCommand();
        read.CommandText = "SELECT state_data FROM state WHERE state_id = 'GameSaveData1.0.1'";
        var record = SaveJson.Read<GameSaveData>((string)read.ExecuteScalar()!);
        return (integrity, record.SkipInfos.Count);
    }

    /// <summary>The child: adds one skip record per save and reports each finished save on stdout.</summary>
    public static int RunChild(string dataFolder, string assetsFolder)
    {
        Log.Enabled = false;
        Paths.PersistentData = dataFolder;
        Paths.Assets = assetsFolder;
        var db = new GameDB();
        db.InitDB();
        var module = new GameSaveDataModule { GameDB = db };
        module.Init();
        var output = Console.Out;
        while (true)
        {
            // The number continues from the loaded record, so the count of skip records equals the
            // number of saves over the earlier rounds too.
            module.AddSkipData(new VipSkipInfo { Day = module.VipSkipInfos.Count + 1, SmallIndex = 1, Skip = true });
            if (!module.RealSave()) return 1;
            // Reported only after RealSave has returned true; reporting earlier would let the
            // parent expect a save that was never finished.
            output.WriteLine("ack " + module.VipSkipInfos.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
            output.Flush();
        }
    }
}
