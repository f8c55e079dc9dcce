using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// The play scene's customer manager, as far as the settings ask it. Until the game flow lands there
/// is no customer, so no VIP is being served.
/// </summary>
public sealed class CustomerManager : Component
{
    public static CustomerManager? Instance;

    static CustomerManager() => CoreStatics.OnReset(() => Instance = null);

    public bool IsVipCustomer => false;

    protected override void OnCreate() => Instance = this;
}
