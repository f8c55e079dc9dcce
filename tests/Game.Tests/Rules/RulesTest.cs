using CaseStudio.Engine;
using CaseStudio.Game.Tests.Data;

namespace CaseStudio.Game.Tests.Rules;

/// <summary>
/// A fresh engine, data folder, preferences and singletons for every test, with the shipped tables; the
/// random source is seeded and the clock pinned so every run repeats. Log lines are kept.
/// </summary>
public abstract class RulesTest : IDisposable
{
    protected readonly DataTestEnvironment Env;
    protected readonly List<(LogLevel Level, string Text)> Logged = new();
    protected DateTime Now = new(2024, 5, 14, 10, 0, 0);

    protected RulesTest()
    {
        Env = new DataTestEnvironment();
        Rand.Seed(1234);
        Clock.Override = () => Now;
        Log.Written += Keep;
    }

    protected HeadlessHost Host => Env.Host;

    public virtual void Dispose()
    {
        Log.Written -= Keep;
        Clock.Override = null;
        Rand.Reseed();
        Env.Dispose();
        GC.SuppressFinalize(this);
    }

    void Keep(LogLevel level, string text) => Logged.Add((level, text));

    protected IEnumerable<string> Lines(LogLevel level) => Logged.Where(l => l.Level == level).Select(l => l.Text);

    protected static KeychainSaveStruct Keys => KeychainSaveData.GetInstance().KeychainSaveStruct;
}
