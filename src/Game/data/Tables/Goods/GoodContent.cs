/*
 * Plain data for one good, with no checks of its own; its text form is the kind, a space and the
 * id.
 */
namespace CaseStudio.Game.Data;

/// <summary>One good of the goods table.</summary>
public sealed class GoodContent
{
    public int UnLockDay;
    public string Id = "";
    public int ColorIndex;
    public GoodsType GoodsType;
    public int VipItem;
    public int NormalOrder;
    public int VipOrder;
    public bool IsVip;
    public int DailyBonus;
    public int DailyBonusOrder;
    public int UnlockSmallIndex;

    public override string ToString() => $"{GoodsType} {Id}";
}
