namespace CaseStudio.Game.Crafting;

/// <summary>The kinds of sticker entry.</summary>
public enum StickerType
{
    Stciker_2D = 0,
    Stciker_3D = 1,
    laser = 2,
}
