using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>The customer manager's choices, apart from the scene.</summary>
public static class CustomerRules
{
    /// <summary>A returning client first, then the revenge customer, then a VIP or a normal customer.</summary>
    public static CustomerKind Choose(bool nextReturn, bool revengeLevel, bool isVip)
    {
        if (nextReturn) return CustomerKind.Returning;
        if (revengeLevel) return CustomerKind.Revenge;
        return isVip ? CustomerKind.Vip : CustomerKind.Normal;
    }

    /// <summary>
    /// On the VIP's first-appearance day and order the customer is a VIP unless she was turned away;
    /// otherwise the order's own flag decides.
    /// </summary>
    public static bool IsVipCustomer(int dayIndex, int smallIndex, int firstAppearDay, int firstAppearCase, bool skip, bool missionVip) =>
        dayIndex == firstAppearDay && smallIndex == firstAppearCase ? !skip : missionVip;

    /// <summary>
    /// A normal customer model other than the last one drawn. With a single model there is nothing
    /// else to draw, so that one is used.
    /// </summary>
    public static int DrawNormal(int count, int last)
    {
        if (count <= 1) return 0;
        int index;
        do index = Rand.Range(0, count);
        while (index == last);
        return index;
    }

    /// <summary>
    /// Whether the VIP turn has come: the cases since the VIP was last counted are a multiple of
    /// the interval plus one. A divisor of 0 asks for no case at all; -1 means every case.
    /// </summary>
    public static bool IsVipTurn(int caseTotalToVip, int caseInterval, int vipInterval)
    {
        var difference = caseTotalToVip - caseInterval;
        var divisor = vipInterval + 1;
        return divisor switch
        {
            0 => difference == 0,
            -1 => true,
            _ => difference % divisor == 0,
        };
    }

    /// <summary>
    /// The model a returning client comes back as: the VIP or normal list as recorded with her case,
    /// at her recorded index; null when there is no record or the index is not in that list.
    /// </summary>
    public static string? ReturningTemplate(CleanData? record, IReadOnlyList<string> normal, IReadOnlyList<string> vip)
    {
        if (record == null) return null;
        var list = record.IsVip ? vip : normal;
        return record.PlayerIndex >= 0 && record.PlayerIndex < list.Count ? list[record.PlayerIndex] : null;
    }
}
