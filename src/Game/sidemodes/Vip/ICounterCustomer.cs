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

    /// <summary>With the two-customer choice: what the panel does when the player takes the other customer.</summary>
    Action? UseSecondCallBack { set; }

    /// <summary>The order bubbles step aside while the player chooses a customer.</summary>
    void CloseBubbles();

    /// <summary>Taps on the special customer run <paramref name="onSpecial"/>, on the second one <paramref name="onSecond"/>; null stops that customer's taps.</summary>
    void TakeCustomerTaps(Action? onSpecial, Action? onSecond);

    /// <summary>The second customer takes the special one's place and her order starts.</summary>
    void UseSecondCustomer();

    /// <summary>The turned-away VIP is not asked for again in this order.</summary>
    void MarkVipSkipped();
}
