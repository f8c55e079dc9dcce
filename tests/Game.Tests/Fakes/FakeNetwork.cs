namespace CaseStudio.Game.Tests.Fakes;

/// <summary>A network that is reachable unless the test says otherwise, whatever the machine has.</summary>
public sealed class FakeNetwork : INetworkInfo
{
    public bool Reachable { get; set; } = true;

    public bool InternetReachable() => Reachable;
}
