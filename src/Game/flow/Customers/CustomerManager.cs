using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>Creates and holds the customer of the current order.</summary>
public sealed class CustomerManager : Component
{
    public static CustomerManager? Instance;

    /// <summary>A VIP game is running (set by the VIP panel and the auction start).</summary>
    public bool VipStartGame;

    /// <summary>The parent of the customer models.</summary>
    public Transform? m_PlayerRoot;

    /// <summary>The look of the customer model of this order.</summary>
    public int playerIndex;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public bool IsVipCustomer => false;

    /// <summary>Brings in the customer of the order.</summary>
    public void Initialized() { }

    /// <summary>The customer walks in; <paramref name="arrived"/> runs when the walk is over.</summary>
    public void PlayCome(Action arrived) => Tweens.DelayedCall(0f, arrived);
}
