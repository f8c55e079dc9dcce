using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The rewarded skin offer after a result; none is made until the skin offers are built.</summary>
public sealed class RvOfferPopup : Component
{
    public Action? OnClose;

    public static RvOfferPopup? Create(SkinItemData item) => null;
}
