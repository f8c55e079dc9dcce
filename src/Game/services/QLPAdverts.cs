using CaseStudio.Game.Stage;

namespace CaseStudio.Game.Services;

/// <summary>The stand-in plug-in's adverts as the lower rooms see them.</summary>
public sealed class QLPAdverts : IAdverts
{
    public void ShowInterstitials(string location, Action? callback) => QLPInterstitalManager.ShowInterstitials(location, callback);

    public bool RewardedIsReady() => QLPRewardedAds.IsReady();

    public bool ShowRewarded(string location, Action<bool>? onResult) => QLPRewardedAds.Show(location, onResult);

    public event Action<bool>? RewardedReadyChanged
    {
        add => QLPRewardedAds.ReadyEvent += value;
        remove => QLPRewardedAds.ReadyEvent -= value;
    }
}
