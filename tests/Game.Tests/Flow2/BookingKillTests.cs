/*
 * Proves that a booking is on disk the moment it is made, using two processes that share one data
 * folder. The test starts this same assembly again in ChildMode, and RunChild plays until the
 * order is booked, prints one line with the coins and the photo name, and sleeps. The parent kills
 * it on that line, restarts its own environment on the folder and compares what it loads with what
 * the child reported.
 */
using System.Diagnostics;
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Data;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Flow2;

/// <summary>
/// A child process plays the first order to its booking and stops dead at once, with no further frame,
/// save tick or quit; it is then killed. The next launch must find the order booked and its coins paid.
/// </summary>
[Collection("Game")]
public sealed class BookingKillTests : IDisposable
{
    /// <summary>
    /// Passed as the first argument after the assembly path, ahead of the data and assets folders
    /// that RunChild takes.
    /// </summary>
    public const string ChildMode = "booking-kill-child";

    readonly DataTestEnvironment _env = new();

    public void Dispose() => _env.Dispose();

    [Fact]
    public void A_kill_right_after_the_booking_keeps_the_booked_order_and_the_coins_paid()
    {
        var (coins, photo) = RunAndKillAfterBooking();

        _env.Restart();
        // The first order of day 1 is behind the player, so the day stays 1 while the order index
        // and the level both stand at 2.
        Assert.Equal((1, 2, 2), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, GameSettingPrefs.Level));
        Assert.True(coins > 0);
        Assert.Equal(coins, GameSettingPrefs.CoinCount);
        var album = GameDBManager.Instance!.normalData!.PhotoAlubmDatas;
        Assert.Equal(photo, Assert.Single(album).GetFileName());
        Assert.True(File.Exists(Path.Combine(_env.DataFolder, TextureAssetUtils.VARDLE_PATH, photo + ".png")));
    }

    (int Coins, string Photo) RunAndKillAfterBooking()
    {
        // Uses the dotnet host that runs the tests when the variable names it, and otherwise the
        // one found on the path.
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "exec", typeof(BookingKillTests).Assembly.Location, ChildMode, _env.DataFolder, _env.AssetsFolder }) info.ArgumentList.Add(a);
        using var child = new Process { StartInfo = info };
        string? booked = null;
        using var seen = new ManualResetEventSlim();
        // Runs on another thread. The line is stored before the event is set, so the waiting
        // thread finds it there after Wait returns.
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line || !line.StartsWith("booked ", StringComparison.Ordinal)) return;
            booked = line;
            seen.Set();
        };
        // The error stream is read and dropped, because a redirected pipe that nobody empties can
        // fill up and block the child.
        child.ErrorDataReceived += (_, _) => { };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        // The result is only asserted after the kill, so a child that never reports is not left
        // running.
        var reported = seen.Wait(TimeSpan.FromSeconds(90));
        child.Kill(entireProcessTree: true);
        child.WaitForExit();
        Assert.True(reported, "the child never booked its order");
        // A line such as "booked 50 abc" gives 50 coins and photo abc. The photo name must hold no
        // space, or parts[2] would be cut short.
        var parts = booked!.Split(' ');
        return (int.Parse(parts[1], CultureInfo.InvariantCulture), parts[2]);
    }

    /// <summary>The child: the first order of a new player, played and left through its result.</summary>
    public static int RunChild(string dataFolder, string assetsFolder)
    {
        var host = GameHarness.Fresh();
        // The folders and the disk store are set before the scene loads, so that everything the
        // child saves lands where the parent will look.
        Paths.PersistentData = dataFolder;
        Paths.Assets = assetsFolder;
        Preferences.Use(DiskFileStore.Instance);
        QLPStandIn.Settings = StandInSettings.Defaults with { Interstitial = InterstitialMode.Never, Rewarded = RewardedMode.Never };
        GameScenes.RegisterAll();
        Scenes.Load(MLStringDefine.PhoneScene);
        host.Frame();
        var manager = GameSceneManager.Instance!;
        var left = false;
        // Allows 5400 frames. If the order is not booked by then, the child returns 1 without a
        // report and the parent's wait runs out.
        for (var frame = 0; frame < 60 * 90; frame++)
        {
            if (manager.HadShowUnLock) break;
            Crafting.StepView.Active()?.Next();
            // The result is left once, and only when its panel accepts clicks and the button is
            // visible; the flag prevents a second press in later frames.
            if (!left && Workshop.Result() is { canClick: true } panel && panel.m_NoThanksBtn!.SceneObject.ActiveInHierarchy)
            {
                panel.m_NoThanksBtn.OnClick.Invoke();
                left = true;
            }
            host.Frame();
        }
        if (!manager.HadShowUnLock) return 1;
        var photo = GameDBManager.Instance!.normalData!.PhotoAlubmDatas.Last().GetFileName();
        Console.Out.WriteLine(string.Format(CultureInfo.InvariantCulture, "booked {0} {1}", GameSettingPrefs.CoinCount, photo));
        Console.Out.Flush();
        // Nothing more runs: no frame, no save tick, no quit. Only what the booking put on disk remains.
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
