/*
 * Draws the game's icons from lines, arcs and polygons instead of loading image files. Register
 * gives SpriteRegistry one delegate per name in ArtPaths.IconNames, and Build, when such a
 * delegate runs, picks the drawing by name on a fresh canvas. The helpers share that painter and
 * paint in call order, so later shapes cover earlier ones. Coordinates are texels with Y pointing
 * up, and the on and off icons of a setting reuse the same base drawing.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Art;

/// <summary>
/// The icon set, 128 texels square. Line icons are white so an image colour from the palette
/// tints them; coin, key, chest and lock carry their own colours.
/// </summary>
internal static class GameIcons
{
    const int Size = 128;
    const float Stroke = 14f;
    static readonly Color W = Color.White;

    public static void Register()
    {
        foreach (var name in ArtPaths.IconNames)
        {
            var n = name;
            SpriteRegistry.Register(ArtPaths.Icon(n), () => Build(n));
        }
    }

    static Sprite Build(string name)
    {
        var p = new SpritePainter(Size, Size);
        // There is no default case: a name without one returns a canvas with nothing painted. A
        // new entry in ArtPaths.IconNames therefore needs a case here.
        switch (name)
        {
            case "tick": p.Line(new(28, 66), new(54, 40), Stroke + 2, W); p.Line(new(54, 40), new(100, 90), Stroke + 2, W); break;
            case "close": p.Line(new(34, 34), new(94, 94), Stroke + 2, W); p.Line(new(34, 94), new(94, 34), Stroke + 2, W); break;
            case "arrow_left": Arrow(p, new(-1, 0)); break;
            case "arrow_right": Arrow(p, new(1, 0)); break;
            case "arrow_up": Arrow(p, new(0, 1)); break;
            case "arrow_down": Arrow(p, new(0, -1)); break;
            case "play": p.Polygon([new(40, 24), new(40, 104), new(106, 64)], W); break;
            case "video": Video(p); break;
            case "lock": Lock(p); break;
            case "coin": Coin(p); break;
            case "key": Key(p); break;
            case "chest": Chest(p); break;
            case "settings": Gear(p); break;
            case "sound_on": Speaker(p); Waves(p); break;
            // The cross spans x 82 to 110, clear of the speaker, which ends at 66.
            case "sound_off": Speaker(p); p.Line(new(82, 46), new(110, 82), 10, W); p.Line(new(82, 82), new(110, 46), 10, W); break;
            case "music_on": Note(p); break;
            case "music_off": Note(p); Slash(p); break;
            case "vibration_on": Phone(p); Buzz(p); break;
            case "vibration_off": Phone(p); Slash(p); break;
        }
        return p.ToSprite(ArtPaths.Icon(name));
    }

    /// <summary>
    /// Expects a unit-length dir, as the lengths scale with it. For (1, 0) the shaft runs from (24,
    /// 64) to the tip (104, 64), and the head's strokes go back to (74, 94) and (74, 34).
    /// </summary>
    static void Arrow(SpritePainter p, Vector2 dir)
    {
        var c = new Vector2(64);
        var side = new Vector2(-dir.Y, dir.X);
        var tip = c + dir * 40;
        p.Line(c - dir * 40, tip, Stroke, W);
        p.Line(tip, tip - dir * 30 + side * 30, Stroke, W);
        p.Line(tip, tip - dir * 30 - side * 30, Stroke, W);
    }

    static void Video(SpritePainter p)
    {
        p.RoundedRect(new Rect(12, 34, 76, 60), 14, W);
        p.Polygon([new(92, 64), new(118, 40), new(118, 88)], W);
    }

    static void Lock(SpritePainter p)
    {
        p.Arc(new Vector2(64, 70), 28, 12, 0, 180, Palette.TextMuted);
        // The legs carry on from the arc's ends at x 36 and 92 (64 minus and plus 28) down behind
        // the body, which is painted after them and reaches up to y 74.
        p.Line(new(36, 62), new(36, 72), 12, Palette.TextMuted);
        p.Line(new(92, 62), new(92, 72), 12, Palette.TextMuted);
        p.RoundedRect(new Rect(22, 14, 84, 60), 14, Palette.Disabled);
        p.RoundedRectBorder(new Rect(22, 14, 84, 60), 14, 4, Palette.TextMuted);
        p.Circle(new Vector2(64, 50), 9, Palette.Text);
        p.Line(new(64, 44), new(64, 30), 8, Palette.Text);
    }

    static void Coin(SpritePainter p)
    {
        var c = new Vector2(64);
        p.Circle(c, 58, Palette.CoinEdge);
        // The face sits 3 texels above the rim's centre, so the rim shows 7 texels at the bottom
        // (58 - 54 + 3) but 1 at the top, which reads as thickness.
        p.Circle(c + new Vector2(0, 3), 54, Palette.Coin);
        p.Ring(c + new Vector2(0, 3), 42, 5, Palette.CoinEdge with { A = 0.6f });
        p.Polygon(GameSprites.StarPoints(c + new Vector2(0, 3), 26, 12), Palette.CoinEdge);
        p.Circle(c + new Vector2(-24, 28), 8, new Color(1, 1, 1, 0.7f));
    }

    static void Key(SpritePainter p)
    {
        p.Ring(new Vector2(40, 84), 26, 14, Palette.CoinEdge);
        p.Line(new(58, 66), new(104, 20), 14, Palette.CoinEdge);
        // Both teeth start on the shaft, where x + y = 124, and run at right angles to it; keep
        // that sum when moving one.
        p.Line(new(88, 36), new(104, 52), 12, Palette.CoinEdge);
        p.Line(new(76, 48), new(88, 60), 12, Palette.CoinEdge);
        // Narrower, lighter strokes over the dark ones leave a dark outline, about 4.5 texels
        // either side of the shaft (14 against 5).
        p.Ring(new Vector2(40, 84), 22, 6, Palette.Coin);
        p.Line(new(60, 64), new(100, 24), 5, Palette.Coin);
    }

    static void Chest(SpritePainter p)
    {
        p.RoundedRect(new Rect(14, 14, 100, 62), 10, Palette.WoodDark);
        p.RoundedRect(new Rect(18, 18, 92, 54), 8, Palette.Wood);
        p.RoundedRect(new Rect(14, 70, 100, 42), 20, Palette.WoodDark);
        p.RoundedRect(new Rect(18, 74, 92, 34), 16, Palette.Wood);
        // Covers the seam where the lid, from y 70, overlaps the body, which ends at 76; the clasp
        // must follow, as it lies across this band.
        p.RoundedRect(new Rect(14, 66, 100, 10), 3, Palette.CoinEdge);
        p.RoundedRect(new Rect(52, 50, 24, 32), 6, Palette.Coin);
        p.Circle(new Vector2(64, 62), 4, Palette.WoodDark);
    }

    static void Gear(SpritePainter p)
    {
        var c = new Vector2(64);
        for (var i = 0; i < 8; i++)
        {
            // Eight teeth, 45 degrees apart, starting along positive X; i = 2 points straight up.
            var a = i * MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Line(c + d * 34, c + d * 50, 18, W);
        }
        p.Ring(c, 40, 20, W);
    }

    static void Speaker(SpritePainter p) =>
        p.Polygon([new(16, 48), new(38, 48), new(66, 24), new(66, 104), new(38, 80), new(16, 80)], W);

    static void Waves(SpritePainter p)
    {
        p.Arc(new Vector2(66, 64), 24, 9, -50, 50, W);
        // Arcs run 50 degrees either side of positive X around the horn's mouth; this outer one
        // reaches x 110.
        p.Arc(new Vector2(66, 64), 44, 9, -50, 50, W);
    }

    static void Note(SpritePainter p)
    {
        p.Circle(new Vector2(38, 32), 16, W);
        p.Circle(new Vector2(92, 44), 16, W);
        p.Line(new(50, 34), new(50, 100), 9, W);
        p.Line(new(104, 46), new(104, 112), 9, W);
        // The beam rises to the right as the heads do, and is deep enough to cover both stem tops,
        // at y 100 and 112.
        p.Polygon([new(46, 92), new(108, 106), new(108, 120), new(46, 106)], W);
    }

    static void Phone(SpritePainter p)
    {
        p.RoundedRectBorder(new Rect(40, 16, 48, 96), 12, 9, W);
        p.Circle(new Vector2(64, 30), 4, W);
    }

    static void Buzz(SpritePainter p)
    {
        foreach (var x in new[] { 22f, 106f })
        {
            // The sign bends each zigzag towards the phone: x 22 goes to 30 and x 106 to 98, both
            // short of the phone's sides at 40 and 88.
            p.Line(new(x, 40), new(x + 8 * Math.Sign(64 - x), 52), 7, W);
            p.Line(new(x + 8 * Math.Sign(64 - x), 52), new(x, 64), 7, W);
            p.Line(new(x, 64), new(x + 8 * Math.Sign(64 - x), 76), 7, W);
            p.Line(new(x + 8 * Math.Sign(64 - x), 76), new(x, 88), 7, W);
        }
    }

    /// <summary>
    /// Call it after the base icon, so the bar lies on top of it.
    /// </summary>
    static void Slash(SpritePainter p)
    {
        p.Line(new(18, 18), new(110, 110), 16, Palette.Danger);
    }
}
