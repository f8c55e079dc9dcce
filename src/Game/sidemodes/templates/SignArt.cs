/*
 * Paints the calendar pictures and registers them as sprite factories under fixed paths, which
 * other code uses to look them up. Register runs its list once, and each painter layers shapes on
 * a square canvas whose y axis points up. TileCard differs from the icons in carrying a slice
 * border, because ThreeDayTemplates stretches it over tiles of different sizes.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The calendars' own pictures: the HUD calendar icons, the tile card, and the gift of a goods day.</summary>
public static class SignArt
{
    public const string Calendar7 = "LiveOps_2/icon_calendar7";
    public const string Calendar3 = "LiveOps_2/icon_calendar3";
    public const string Card = "LiveOps_2/item_card";
    public const string Gift = "LiveOps_2/icon_gift";
    public const string Clock = "LiveOps_2/icon_time";

    const int Size = 128;

    public static void Register()
    {
        // Calendar7 is the marker for the whole list, so a second call returns here. Several
        // calendar templates can therefore ask for these pictures without registering them twice.
        if (SpriteRegistry.Has(Calendar7)) return;
        SpriteRegistry.Register(Calendar7, () => CalendarIcon(Calendar7, Palette.Primary, 7));
        SpriteRegistry.Register(Calendar3, () => CalendarIcon(Calendar3, Palette.Accent, 3));
        SpriteRegistry.Register(Card, TileCard);
        SpriteRegistry.Register(Gift, GiftIcon);
        SpriteRegistry.Register(Clock, ClockIcon);
    }

    /// <summary>A desk calendar: a coloured header with two rings, and dots for its days.</summary>
    static Sprite CalendarIcon(string name, Color header, int days)
    {
        var p = new SpritePainter(Size, Size);
        p.RoundedRect(new Rect(12, 10, 104, 102), 18, Palette.PanelEdge);
        p.RoundedRect(new Rect(16, 14, 96, 94), 15, Color.White);
        p.RoundedRect(new Rect(16, 76, 96, 32), 15, header);
        // The square strip covers the lower 14 of the rounded header, so only its top corners stay
        // round and it meets the white page in a straight edge.
        p.RoundedRect(new Rect(16, 76, 96, 14), 0, header);
        foreach (var x in new[] { 42f, 86f })
        {
            p.RoundedRect(new Rect(x - 6, 96, 12, 26), 6, Palette.Text);
        }
        // Seven days split into rows of four and three; other counts use three columns. The white
        // page has room for two rows, so more than six days would need another layout.
        var cols = days == 7 ? 4 : 3;
        for (var i = 0; i < days; i++)
        {
            // The dots spread over a width of 60 from x = 34. With seven days the step is 20, so i
            // = 5 lands in column 1 of row 1, at (54, 30); with three days the step is 30.
            var c = new Vector2(34 + (i % cols) * (60f / Math.Max(1, cols - 1)), 58 - (i / cols) * 28);
            p.Circle(c, 8, i == days - 1 ? Palette.StarEdge : Palette.TextMuted);
        }
        return p.ToSprite(name);
    }

    static Sprite TileCard()
    {
        const int s = 96;
        var p = new SpritePainter(s, s);
        p.RoundedRect(new Rect(0, 0, s, s), 22, Palette.PanelEdge);
        p.RoundedRect(new Rect(4, 4, s - 8, s - 8), 18, Color.White);
        // The border of 28 exceeds the corner radius of 22, so the corners keep their shape when
        // the card is sliced.
        return p.ToSprite(Card, new Vector4(28));
    }

    /// <summary>A wrapped present, for a goods day whose good has no picture.</summary>
    static Sprite GiftIcon()
    {
        var p = new SpritePainter(Size, Size);
        p.RoundedRect(new Rect(18, 14, 92, 70), 10, Palette.Primary);
        p.RoundedRect(new Rect(12, 78, 104, 24), 8, Palette.PrimaryPressed);
        // The ribbon is painted after box and lid so that it runs unbroken across both.
        p.RoundedRect(new Rect(56, 14, 16, 88), 2, Palette.Star);
        p.Circle(new Vector2(50, 108), 14, Palette.StarEdge);
        p.Circle(new Vector2(78, 108), 14, Palette.StarEdge);
        return p.ToSprite(Gift);
    }

    /// <summary>A round clock face with its hands at ten past ten.</summary>
    static Sprite ClockIcon()
    {
        var p = new SpritePainter(Size, Size);
        var c = new Vector2(64, 64);
        p.Circle(c, 56, Palette.Primary);
        p.Circle(c, 46, Color.White);
        p.Line(c, c + new Vector2(-22, 14), 10, Palette.Text);
        p.Line(c, c + new Vector2(26, 22), 8, Palette.Text);
        p.Circle(c, 8, Palette.Text);
        return p.ToSprite(Clock);
    }
}
