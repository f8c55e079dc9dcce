namespace CaseStudio.Game.SideModes;

/// <summary>How a weekly tile looks: claimed (ticked and masked), the next to claim (framed and gold), or later.</summary>
public sealed record SevenTileLook(bool Frame, bool TodayBg, string TodayColour, bool Stars, bool Signed, string NumberColour, bool Tick, bool Day, bool SignMask)
{
    public const string Purple = "#593785", Gold = "#ffcd04", White = "#ffffff";
    public const string LaterDay = "<color=#faff7f>{0}</color>", TodayLabel = "<color=#975c00>{0}</color>";

    public static readonly SevenTileLook Claimed = new(false, false, Gold, false, true, White, true, false, true);
    public static readonly SevenTileLook Next = new(true, true, Gold, true, false, Purple, false, true, false);
    public static readonly SevenTileLook Later = new(false, true, Purple, true, false, Purple, false, true, false);

    /// <summary>The look of the tile at <paramref name="index"/> (from 0) with <paramref name="claimed"/> days claimed.</summary>
    public static SevenTileLook For(int index, int claimed) => index < claimed ? Claimed : index == claimed ? Next : Later;
}
