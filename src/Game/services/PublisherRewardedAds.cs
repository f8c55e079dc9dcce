namespace CaseStudio.Game.Services;

/// <summary>Answers whether a rewarded advert is ready from the publisher's plug-in.</summary>
public sealed class PublisherRewardedAds : IRewardedAds
{
    public static readonly PublisherRewardedAds Instance = new();

    PublisherRewardedAds()
    {
    }

    public bool IsReady() => QLPRewardedAds.IsReady();
}
