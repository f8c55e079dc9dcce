/*
 * Paints five small pictures in code and registers a factory for each under its key. When a
 * factory runs, Draw makes a blank canvas, lets one of the painter methods fill it and turns it
 * into a sprite of the same name. Shapes cover those painted before them, so the order of calls in
 * a painter matters, and y grows upwards.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Art.Workshop;

/// <summary>The shop upgrade's pictures: the order panel's hammer and album buttons and each kind's card picture.</summary>
public static class UpgradeArt
{
    public const string Hammer = "UI/Upgrade/hammer", Album = "UI/Upgrade/album";
    public const string Interior = "UI/Upgrade/interior", Wall = "UI/Upgrade/wall", Floor = "UI/Upgrade/floor";

    /// <summary>
    /// The painters use absolute pixels on this square, so changing the size would not scale the
    /// drawings with it.
    /// </summary>
    const int Size = 128;
    static readonly Color W = Color.White;

    public static void Register()
    {
        // The hammer stands for all five keys, which are registered together, so a second call
        // does nothing.
        if (SpriteRegistry.Has(Hammer)) return;
        SpriteRegistry.Register(Hammer, () => Draw(Hammer, HammerIcon));
        SpriteRegistry.Register(Album, () => Draw(Album, AlbumIcon));
        SpriteRegistry.Register(Interior, () => Draw(Interior, SofaPicture));
        SpriteRegistry.Register(Wall, () => Draw(Wall, WallPicture));
        SpriteRegistry.Register(Floor, () => Draw(Floor, FloorPicture));
    }

    static Sprite Draw(string name, Action<SpritePainter> paint)
    {
        var p = new SpritePainter(Size, Size);
        paint(p);
        return p.ToSprite(name);
    }

    // White line icons: the button's image colour tints them.
    static void HammerIcon(SpritePainter p)
    {
        // The handle ends at (80, 80), inside the tilted head centred on (82, 86), so the two join
        // without a gap.
        p.Line(new Vector2(40, 20), new Vector2(80, 80), 16, W);
        p.Polygon([new Vector2(52, 92), new Vector2(88, 56), new Vector2(112, 80), new Vector2(76, 116)], W);
    }

    static void AlbumIcon(SpritePainter p)
    {
        p.RoundedRectBorder(new Rect(20, 22, 88, 84), 12, 10, W);
        p.Circle(new Vector2(48, 78), 10, W);
        p.Polygon([new Vector2(30, 34), new Vector2(60, 66), new Vector2(76, 50), new Vector2(98, 34)], W);
    }

    /// <summary>
    /// The byte casts keep the low eight bits: for 0x8FC9F2, shifting by 8 leaves 0x8FC9 and the
    /// cast 0xC9.
    /// </summary>
    static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    static void SofaPicture(SpritePainter p)
    {
        // Painted from back to front: shadow, backrest, seat, arms, cushion, then the feet.
        p.RoundedRect(new Rect(14, 20, 100, 10), 4, new Color(0, 0, 0, 0.15f));
        p.RoundedRect(new Rect(22, 54, 84, 44), 14, Hex(0x8FC9F2));
        p.RoundedRect(new Rect(14, 30, 100, 36), 12, Hex(0x6BAFDF));
        p.RoundedRect(new Rect(10, 30, 22, 48), 10, Hex(0x5A9FD0));
        p.RoundedRect(new Rect(96, 30, 22, 48), 10, Hex(0x5A9FD0));
        p.RoundedRect(new Rect(36, 62, 26, 26), 8, Hex(0xFFC93C));
        p.RoundedRect(new Rect(24, 20, 8, 12), 3, Hex(0x9A6440));
        p.RoundedRect(new Rect(96, 20, 8, 12), 3, Hex(0x9A6440));
    }

    static void WallPicture(SpritePainter p)
    {
        p.RoundedRect(new Rect(14, 14, 100, 100), 14, Hex(0xD8F3EA));
        // Gives four stripes, at x = 24, 46, 68 and 90. The band painted next begins below them
        // and meets their lower ends at y = 40.
        for (var x = 24; x < 110; x += 22) p.RoundedRect(new Rect(x, 40, 8, 68), 3, W);
        p.RoundedRect(new Rect(14, 14, 100, 26), 10, Hex(0xA9DCCB));
        p.RoundedRectBorder(new Rect(14, 14, 100, 100), 14, 4, Hex(0x7FBFAA));
    }

    static void FloorPicture(SpritePainter p)
    {
        p.RoundedRect(new Rect(14, 14, 100, 100), 14, Hex(0xD9A878));
        for (var row = 0; row < 4; row++)
        {
            var y = 14 + row * 25;
            p.Line(new Vector2(16, y), new Vector2(112, y), 3, Hex(0xA8764C));
            // Odd rows shift their joints by 34 pixels, from x = 30 to 64, so the joints of
            // neighbouring rows do not line up.
            var x = 30 + (row % 2) * 34;
            p.Line(new Vector2(x, y), new Vector2(x, y + 25), 3, Hex(0xA8764C));
            p.Line(new Vector2(x + 52, y), new Vector2(x + 52, y + 25), 3, Hex(0xA8764C));
        }
        p.RoundedRectBorder(new Rect(14, 14, 100, 100), 14, 4, Hex(0x9A6440));
    }
}
