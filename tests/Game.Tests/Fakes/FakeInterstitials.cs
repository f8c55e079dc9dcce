namespace CaseStudio.Game.Tests.Fakes;

/// <summary>The stand-in's interstitials, counting how often readiness is asked and refusing a show when the test says so.</summary>
public sealed class FakeInterstitials : IInterstitialPlugin
{
    readonly StandInInterstitials _real = new();

    public int ReadyQueries { get; private set; }

    public bool RefuseShow { get; set; }

    public bool IsReady()
    {
        ReadyQueries++;
        return _real.IsReady();
    }

    public bool Show(string location, Action? callback) => !RefuseShow && _real.Show(location, callback);
}
