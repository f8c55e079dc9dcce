using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

/// <summary>A fresh engine, a fresh framework and an in-memory preference store for every test; log lines are kept.</summary>
public abstract class CoreTest : IDisposable
{
    protected readonly HeadlessHost Host;
    protected readonly List<(LogLevel Level, string Text)> Logged = new();

    protected CoreTest()
    {
        Host = new HeadlessHost();
        CoreStatics.Reset();
        Preferences.Use(new MemoryFileStore(), "prefs.json");
        Log.Written += Keep;
    }

    public virtual void Dispose()
    {
        Log.Written -= Keep;
        GC.SuppressFinalize(this);
    }

    void Keep(LogLevel level, string text) => Logged.Add((level, text));

    protected IEnumerable<string> Lines(LogLevel level) => Logged.Where(l => l.Level == level).Select(l => l.Text);
}
