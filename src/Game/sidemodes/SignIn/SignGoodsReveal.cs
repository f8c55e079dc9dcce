namespace CaseStudio.Game.SideModes;

/// <summary>
/// Shows a calendar's goods reward in the unlock panel. The panel belongs to the results room, so the
/// composition sets how it is opened; without it the good is filed but not shown.
/// </summary>
public static class SignGoodsReveal
{
    public static Action<GoodContent?>? Show { get; set; }
}
