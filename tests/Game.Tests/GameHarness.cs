using CaseStudio.Engine;

namespace CaseStudio.Game.Tests;

/// <summary>
/// The one start of every game test: a fresh engine, whose reset also forgets every class-level state
/// the game registers in <see cref="GameStatics"/>, the shipped assets and preferences in memory.
/// Each test host builds on it and then points data and preferences where its test needs them.
/// </summary>
public abstract class GameHarness : IDisposable
{
    protected GameHarness(float step = DefaultStep) => Host = Fresh(step);

    public const float DefaultStep = 1f / 60f;

    public static string ShippedAssets => Path.Combine(AppContext.BaseDirectory, "assets");

    public HeadlessHost Host { get; private set; }

    /// <summary>A fresh engine and game for a test that needs no host of its own.</summary>
    public static HeadlessHost Fresh(float step = DefaultStep)
    {
        GameStatics.Install();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        var host = new HeadlessHost(step);
        Paths.Assets = ShippedAssets;
        Preferences.Use(new MemoryFileStore(), "prefs.json");
        return host;
    }

    /// <summary>Starts engine and game over, as a new launch does; files stay.</summary>
    protected HeadlessHost Restart(float step = DefaultStep) => Host = Fresh(step);

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
