using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

/// <summary>A fresh engine, a fresh framework and an in-memory preference store for every test; log lines are kept.</summary>
public abstract class CoreTest : GameHarness
{
    protected readonly List<(LogLevel Level, string Text)> Logged = new();

    protected CoreTest()
    {
        Log.Written += Keep;
    }

    public override void Dispose()
    {
        Log.Written -= Keep;
        base.Dispose();
    }

    void Keep(LogLevel level, string text) => Logged.Add((level, text));

    protected IEnumerable<string> Lines(LogLevel level) => Logged.Where(l => l.Level == level).Select(l => l.Text);
}
