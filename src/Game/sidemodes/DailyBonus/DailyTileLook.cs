namespace CaseStudio.Game.SideModes;

/// <summary>How a daily-bonus tile looks: claimed, the next to claim, or later.</summary>
public sealed record DailyTileLook(bool StarBackground, bool Mask, bool Tick, string Background, bool Shadow, string NumberFormat)
{
    public static readonly DailyTileLook Claimed = new(false, true, true, "UI/DailyBonus/daily_items_bg_01", true, "<color=#ffffff>{0}</color>");
    public static readonly DailyTileLook Next = new(true, false, false, "UI/DailyBonus/daily_items_bg_03", false, "<color=#593785>{0}</color>");
    public static readonly DailyTileLook Later = new(false, false, false, "UI/DailyBonus/daily_items_bg_02", false, "<color=#593785>{0}</color>");

    /// <summary>The look of the tile of <paramref name="day"/> with <paramref name="claimed"/> days claimed.</summary>
    public static DailyTileLook For(int day, int claimed) => day <= claimed ? Claimed : day == claimed + 1 ? Next : Later;
}
