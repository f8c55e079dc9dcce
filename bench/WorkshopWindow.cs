using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;

namespace CaseStudio.Bench;

/// <summary>
/// The game in a 540 × 960 window on a fresh data folder, as a player on day 2 would find it: the
/// customer walks in and waits at the counter. The caller loads the workshop and runs the frames.
/// </summary>
public sealed class WorkshopWindow : IDisposable
{
    readonly string _data = Directory.CreateTempSubdirectory("cs-bench-workshop").FullName;

    public WorkshopWindow(string title, int framesPerRun)
    {
        Runtime.Reset();
        Paths.Assets = Path.Combine(AppContext.BaseDirectory, "assets");
        Paths.PersistentData = _data;
        Preferences.Use(new MemoryFileStore());
        GameSettingPrefs.ShowDay = 2;
        GameSettingPrefs.SmallIndex = 1;
        Time.TargetFrameRate = 0;
        Host = new RaylibHost(new WindowOptions(540, 960, framesPerRun, BenchFrame.PathFor(title), Title: title));
        Host.Open();
        GameScenes.RegisterAll();
    }

    public RaylibHost Host { get; }

    /// <summary>Whether a window can be opened; notes why not when it cannot.</summary>
    public static bool Available(BenchOutput output, string name)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return true;
        output.Note($"{name}: no DISPLAY (run under xvfb-run)");
        return false;
    }

    public void Dispose()
    {
        Host.Close();
        Directory.Delete(_data, true);
    }
}
