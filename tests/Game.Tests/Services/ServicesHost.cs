using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Services;

/// <summary>
/// A fresh engine and fresh platform stand-ins for one test: a headless host at 60 frames a second,
/// preferences in memory, a data folder of its own and the advert settings given in code.
/// </summary>
public sealed class ServicesHost : GameHarness
{
    readonly MemoryFileStore _preferences = new();
    readonly StandInSettings _settings;

    public ServicesHost(StandInSettings? settings = null)
    {
        DataDir = Directory.CreateTempSubdirectory("cs-services-").FullName;
        _settings = settings ?? StandInSettings.Defaults;
        Point();
    }

    void Point()
    {
        Paths.PersistentData = DataDir;
        Preferences.Use(_preferences, "prefs.json");
        QLPStandIn.Settings = _settings;
    }

    /// <summary>As a new launch: the run ends as a quit would, then everything starts over on the same files.</summary>
    public void Restart()
    {
        Host.Quit();
        base.Restart(DefaultStep);
        Point();
    }


    /// <summary>Gives the debug settings for this test; call before anything reads a switch.</summary>
    public static void Debug(bool master, Action<CommonDebugData.Settings> set)
    {
        var values = new CommonDebugData.Settings();
        set(values);
        Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((master, values)));
    }
    public string DataDir { get; }

    public void Frames(int n) => Host.Frames(n);

    public void Seconds(float s) => Host.Seconds(s);

    /// <summary>Sets the plug-in up and lets the first frames pass, as a start-up would.</summary>
    public void SetUp()
    {
        QLPCore.Setup();
        Host.Frame();
    }

    public string DataFile(string name) => Path.Combine(DataDir, name);

    public override void Dispose()
    {
        base.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Clock.Override = null;
        try { Directory.Delete(DataDir, true); }
        catch (IOException) { }
    }
}
