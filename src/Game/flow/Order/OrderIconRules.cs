/*
 * Compares an order's place with the current one, then lets the customer type choose among the
 * icons.
 */
namespace CaseStudio.Game.Flow;

/// <summary>Which icon an order of the day shows in the day row.</summary>
public static class OrderIconRules
{
    public static string IconFor(int order, int current, CustomerType customer)
    {
        if (order < current) return "UI/PhoneStateUI/icon_phone_com";
        // A VIP's current order looks like a normal one; only a boss differs.
        if (order == current) return customer == CustomerType.Boss ? "UI/PhoneStateUI/icon_phone_curboss" : "UI/PhoneStateUI/icon_phone_curNor";
        // Orders still ahead, such as 5 while 3 is current.
        return customer switch
        {
            CustomerType.Boss => "UI/PhoneStateUI/icon_phone_fboss",
            CustomerType.VIP => "UI/PhoneStateUI/icon_phone_fvip",
            _ => "UI/PhoneStateUI/icon_phone_fnor",
        };
    }
}
