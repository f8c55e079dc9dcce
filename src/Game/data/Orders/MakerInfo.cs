using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The unlock day and display order of a maker.</summary>
public sealed class MakerInfo
{
    public int UnLockDay;
    public int Order;

    public MakerInfo(int unLockDay, int order)
    {
        UnLockDay = unLockDay;
        Order = order;
    }
}
