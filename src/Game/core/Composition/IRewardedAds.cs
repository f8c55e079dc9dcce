namespace CaseStudio.Game.Core;

/// <summary>Whether a rewarded advert could be shown now; the platform services answer it.</summary>
public interface IRewardedAds
{
    bool IsReady();
}
