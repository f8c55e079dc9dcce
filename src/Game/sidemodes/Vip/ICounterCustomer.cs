using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The customer at the counter as the VIP and revenge panels reach her: the flow owns the customer,
/// the order and the start of it, so the panels ask through this.
/// </summary>
public interface ICounterCustomer
{
    /// <summary>Where the panels hang: the play canvas; null outside the play scene.</summary>
    Transform? Canvas { get; }

    /// <summary>A VIP order is running.</summary>
    bool VipStartGame { get; set; }

    /// <summary>Starts the VIP order the way the flow bound it.</summary>
    void StartVipOrder();

    /// <summary>Starts the revenge order the way the flow bound it.</summary>
    void StartRevengeOrder();

    /// <summary>Plays <paramref name="clip"/> on the customer; answers its length, 0 without one.</summary>
    float Play(string clip);

    /// <summary>Builds the order again, so that a new skip record is read.</summary>
    void RebuildOrder();

    /// <summary>The next customer walks in after a turned-away one; a turned-away VIP is not asked for again.</summary>
    void NextCustomer(bool vipSkipped);

    /// <summary>Puts <paramref name="crown"/> over the customer's crown point; false without one.</summary>
    bool PlaceCrown(Transform crown);
}
