using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The kind and goods id of a sticker entry, a placed decal or a placed 3D decoration.</summary>
public sealed class StickerMark : Component
{
    public StickerType StickerType = StickerType.Stciker_2D;
    public string Id = "";
}
