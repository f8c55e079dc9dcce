namespace CaseStudio.Game.Data;

/// <summary>Whether the order being made is a VIP order. The flow owns the customers and answers; no VIP order until it does.</summary>
public static class VipOrder
{
    public static Func<bool> Started { get; set; } = () => false;

    public static bool IsStarted => Started();
}
