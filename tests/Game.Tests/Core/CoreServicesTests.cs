/*
 * Checks who answers behind CoreServices at each stage. Creating the two managers and calling
 * PlatformServices.Link puts the real owners in place, and ResetStatics takes them out again. The
 * services are static, so Dispose resets them before the base class tears down, or they would
 * carry over into the next test.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

/// <summary>The framework's questions to the rooms above it are answered by their owners once those start.</summary>
[Collection("Game")]
public sealed class CoreServicesTests : CoreTest
{
    public override void Dispose()
    {
        CoreServices.ResetStatics();
        base.Dispose();
    }

    [Fact]
    public void Each_owner_answers_for_itself_once_started_and_a_reset_brings_back_the_inactive_answers()
    {
        CoreServices.ResetStatics();
        new SceneObject("Customers").AddComponent<CustomerManager>();
        new SceneObject("Revenge").AddComponent<RevengeManger>();
        PlatformServices.Link();

        Assert.Same(SceneCustomerInfo.Instance, CoreServices.Customers);
        Assert.Same(RevengeInfo.Instance, CoreServices.Revenge);
        Assert.Same(PublisherAnalytics.Instance, CoreServices.Analytics);
        Assert.Same(PublisherRewardedAds.Instance, CoreServices.RewardedAds);

        CoreServices.ResetStatics();
        Assert.False(CoreServices.Customers.IsVipCustomer);
        Assert.False(CoreServices.Revenge.LevelRevengeEnable());
        Assert.False(CoreServices.RewardedAds.IsReady());
        Assert.Same(DeviceHaptics.Instance, CoreServices.Haptics);
        Assert.Same(DeviceNetwork.Instance, CoreServices.Network);
    }
}
