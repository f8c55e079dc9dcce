namespace CaseStudio.Game.Tests.Fakes;

/// <summary>A rewarded advert that is ready when the test says so.</summary>
public sealed class FakeRewardedAds : IRewardedAds
{
    public bool Ready { get; set; }

    public bool IsReady() => Ready;
}
