/*
 * Hands the framework delegates instead of values. Each one looks up the manager's Instance when
 * it is called, so Link can run before a play scene exists and the links follow a replaced
 * manager.
 */
namespace CaseStudio.Game;

/// <summary>Points the framework's reads of the order's customer and unlock lists at the play scene's managers.</summary>
public static class FlowCoreLinks
{
    public static void Link()
    {
        CoreLinks.CustomerManager.VipStartGame = () => CustomerManager.Instance?.VipStartGame ?? false;
        CoreLinks.CustomerManager.IsVipCustomer = () => CustomerManager.Instance?.IsVipCustomer ?? false;
        CoreLinks.ItemManager.UnLockTwoStciker = () => Keys(i => i.UnLockTwoStciker);
        CoreLinks.ItemManager.UnLockArcylic = () => Keys(i => i.UnLockArcylic);
        CoreLinks.ItemManager.UnLockGlitter = () => Keys(i => i.UnLockGlitter);
        CoreLinks.ItemManager.UnLockPhone = () => Keys(i => i.UnLockPhone);
        CoreLinks.ItemManager.UnLockSprayCan = () => Keys(i => i.UnLockSprayCan);
        CoreLinks.ItemManager.UnLockThreeSticker = () => Keys(i => i.UnLockThreeSticker);
        CoreLinks.ItemManager.TotalVipDic = () => Keys(i => i.TotalVipDic);
    }

    /// <summary>
    /// Gives an empty sequence without an ItemManager. ToList takes a snapshot, so a caller may
    /// unlock items while looping over the keys.
    /// </summary>
    static IEnumerable<string> Keys(Func<ItemManager, OrderedDictionary<string, GoodContent>> map) =>
        ItemManager.Instance is { } items ? map(items).Keys.ToList() : [];
}
