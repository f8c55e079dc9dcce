namespace CaseStudio.Game;

/// <summary>Picks a locked skin for the rewarded skin offer; none until the skin offers are built.</summary>
public static class RvOfferTool
{
    public static SkinItemData? RandomSkinItem() => null;
}
