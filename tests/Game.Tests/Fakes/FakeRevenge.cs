namespace CaseStudio.Game.Tests.Fakes;

/// <summary>A revenge order when the test says so.</summary>
public sealed class FakeRevenge : IRevengeInfo
{
    public bool Enabled { get; set; }

    public bool LevelRevengeEnable() => Enabled;
}
