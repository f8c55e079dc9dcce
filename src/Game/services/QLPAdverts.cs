namespace CaseStudio.Game.Services;

/// <summary>The game's advert gates as the rooms below see them: interstitials through the one gate, rewarded adverts from the plug-in.</summary>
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
