/*
 * Draws the result and reveal sprites in code and registers each under a fixed path. Register, the
 * entry point, pairs every path with a drawing method. Each method paints shapes on a
 * SpritePainter, later ones over earlier ones with y pointing up, and returns a sprite named after
 * its path. Reaction words and feature icons are registered in loops, so adding an entry to Words
 * or FeatureIcons is enough to register it.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Results;

/// <summary>
/// The sprites of the result and reveal panels, drawn in code: the panel and photo-frame backgrounds
/// of both customer kinds, the light burst behind revealed goods, the reaction words, the feature icons
/// of the next-unlock row and the plain phone of the sign-in reward.
/// </summary>
public static class ResultArt
{
    /// <summary>
    /// Each path below is both the registry key and the name given to the drawn sprite, so panels
    /// should use these constants instead of repeating the text.
    /// </summary>
    public const string NormalBg = "UI/Result/NormalBg";
    public const string VipBg = "UI/Result/vipBg";
    public const string PhotoNormalBg = "UI/Result/photo_normal_bg";
    public const string PhotoVipBg = "UI/Result/photo_vip_bg";
    public const string NewItemBg = "UI/Result/newitem_bg";
    public const string NewItemVipBg = "UI/Result/newitem_vip_bg";
    public const string Light00 = "UI/Result/light_00";
    public const string Light05 = "UI/Result/light_05";
    public const string SignPhone = "phone_004";
    public const string ShareIcon = "UI/Result/icon_share";
    public const string IconBgOne = "UI/Result/icon_bg_one";
    public const string IconBgMany = "UI/Result/icon_bg_many";
    public const string Sparkle = "UI/Result/sparkle";

    /// <summary>The reaction words by sprite path, with the word each one reads.</summary>
    public static readonly IReadOnlyDictionary<string, string> Words = new Dictionary<string, string>
    {
        ["UI/txt_amazing"] = "Amazing!",
        ["UI/txt_mind_blowing"] = "Mind-blowing!",
        ["UI/txt_wow"] = "WOW!",
        ["UI/txt_awesome"] = "Awesome!",
        ["UI/txt_niceshot"] = "Nice shot!",
        ["UI/txt_lovely"] = "Lovely!",
        ["UI/txt_notbad"] = "Not bad!",
        ["UI/txt_good"] = "Good!",
    };

    /// <summary>The makers the goods table can unlock, as the icon names the next-unlock row asks for.</summary>
    public static readonly string[] FeatureIcons = ["acrylic", "popit", "stencil", "marble", "injection", "stringpull", "liquidglitter"];

    public static void Register()
    {
        // One path stands for the whole set: once NormalBg is registered, later calls do nothing.
        // Sprites added to this method therefore need no check of their own.
        if (SpriteRegistry.Has(NormalBg)) return;
        GameArt.Register();
        SpriteRegistry.Register(NormalBg, () => Backdrop(NormalBg, Palette.BackgroundTop, Palette.BackgroundBottom));
        SpriteRegistry.Register(VipBg, () => Backdrop(VipBg, Palette.VipDeep, Palette.Vip));
        SpriteRegistry.Register(PhotoNormalBg, () => Frame(PhotoNormalBg, Palette.Primary));
        SpriteRegistry.Register(PhotoVipBg, () => Frame(PhotoVipBg, Palette.Coin));
        SpriteRegistry.Register(NewItemBg, () => Card(NewItemBg, Palette.Panel, Palette.Accent));
        SpriteRegistry.Register(NewItemVipBg, () => Card(NewItemVipBg, Palette.Panel, Palette.Vip));
        SpriteRegistry.Register(Light00, () => Light(Light00, Palette.Star));
        SpriteRegistry.Register(Light05, () => Light(Light05, Palette.Vip));
        SpriteRegistry.Register(SignPhone, () => Phone(SignPhone));
        SpriteRegistry.Register(ShareIcon, Share);
        // The height is fixed at 124, so this width gives a square tile and 228 below a wide one.
        SpriteRegistry.Register(IconBgOne, () => IconBacking(IconBgOne, 124));
        SpriteRegistry.Register(IconBgMany, () => IconBacking(IconBgMany, 228));
        SpriteRegistry.Register(Sparkle, SparkleStar);
        var i = 0;
        foreach (var (path, word) in Words)
        {
            // The colours repeat every four words: the first gets Primary, the fifth Primary
            // again. Choosing the colour here and not in the lambda matters, because i is shared
            // and would have moved on by the time a word is drawn. Inserting a word can shift the
            // colours of others.
            var colour = (i++ % 4) switch { 0 => Palette.Primary, 1 => Palette.Accent, 2 => Palette.Warning, _ => Palette.Vip };
            SpriteRegistry.Register(path, () => Word(path, word, colour));
        }
        foreach (var name in FeatureIcons)
        {
            var n = name;
            // The path goes through FeatureIcon both here and in Feature, so the key and the
            // sprite's name always match.
            SpriteRegistry.Register(FeatureIcon(n), () => Feature(n));
        }
    }

    /// <summary>"UI/icon_{0}" with the feature's id in lower case.</summary>
    public static string FeatureIcon(string id) => "UI/icon_" + id.ToLowerInvariant();

    /// <summary>A tall gradient with a soft glow in its upper half, where the photograph sits.</summary>
    static Sprite Backdrop(string name, Color top, Color bottom)
    {
        var p = new SpritePainter(128, 256);
        // The rect reaches 4 units past the canvas on every side, so its edges fall outside and
        // the gradient fills the sprite completely.
        p.RoundedRectGradient(new Rect(-4, -4, 136, 264), 0, top, bottom);
        // Centred at y 170 of 256, above the middle at 128.
        p.Circle(new Vector2(64, 170), 70, Color.White.WithAlpha(0.22f), 60);
        return p.ToSprite(name);
    }

    /// <summary>The photograph's mat: white inside, a thick rounded edge of the customer kind's colour.</summary>
    static Sprite Frame(string name, Color edge)
    {
        const int size = 128;
        var p = new SpritePainter(size, size);
        var box = new Rect(0, 0, size, size);
        p.RoundedRect(box, 36, edge);
        // Insetting the white by 10 leaves an edge of that width in the customer kind's colour.
        p.RoundedRect(Inset(box, 10), 28, Color.White);
        // The slicing border of 40 exceeds the corner radius of 36, so the round corners are not
        // stretched. Between the borders 128 - 80 = 48 units remain to stretch.
        return p.ToSprite(name, new Vector4(40));
    }

    /// <summary>
    /// Draws a bordered card that can be sliced to any panel size, with corners that follow the
    /// palette's panel radius.
    /// </summary>
    static Sprite Card(string name, Color fill, Color edge)
    {
        const int size = 128;
        var p = new SpritePainter(size, size);
        var box = new Rect(0, 0, size, size);
        p.RoundedRect(box, Palette.PanelRadius, edge);
        // The radius shrinks by the same 8 as the box, so the edge keeps an even width around the
        // corners. PanelRadius has to stay above 8 for this.
        p.RoundedRect(Inset(box, 8), Palette.PanelRadius - 8, fill);
        // The border is 4 wider than the corner. Two borders must fit into 128, so PanelRadius has
        // to stay below 60.
        return p.ToSprite(name, new Vector4(Palette.PanelRadius + 4));
    }

    /// <summary>Rays around a soft core: the light behind a revealed good.</summary>
    static Sprite Light(string name, Color colour)
    {
        const int size = 256;
        var c = new Vector2(size / 2f);
        var p = new SpritePainter(size, size);
        for (var i = 0; i < 12; i++)
        {
            // Twelve rays, one every 30 degrees. Each reaches 0.11 radians to both sides, about
            // 12.6 degrees in all, which leaves gaps of about 17.4.
            var a = i * MathF.PI / 6;
            var d0 = new Vector2(MathF.Cos(a - 0.11f), MathF.Sin(a - 0.11f));
            var d1 = new Vector2(MathF.Cos(a + 0.11f), MathF.Sin(a + 0.11f));
            // The corners go out along one side and back along the other, so the outline does not
            // cross itself. Rays end at 124, just inside the half size of 128.
            p.Polygon([c + d0 * 20, c + d0 * 124, c + d1 * 124, c + d1 * 20], colour.WithAlpha(0.35f));
        }
        // The two discs lie over the rays' inner ends, which start 20 from the centre, and blend
        // them into one core.
        p.Circle(c, 70, colour.WithAlpha(0.55f), 50);
        p.Circle(c, 40, Color.White.WithAlpha(0.8f), 30);
        return p.ToSprite(name);
    }

    static Sprite Phone(string name)
    {
        var p = new SpritePainter(96, 176);
        p.RoundedRect(new Rect(0, 0, 96, 176), 22, Palette.PanelEdge);
        // Inset by 5 all round, so the layer beneath shows as an even rim.
        p.RoundedRect(new Rect(5, 5, 86, 166), 18, Palette.Primary);
        // The dark block spans y 122 to 166 of 176, so it sits at the top left, with the two discs
        // inside it.
        p.RoundedRect(new Rect(12, 122, 34, 44), 10, Palette.Text);
        p.Circle(new Vector2(22, 154), 6, Palette.PanelInset);
        p.Circle(new Vector2(36, 134), 6, Palette.PanelInset);
        return p.ToSprite(name);
    }

    /// <summary>A ribbon with the word on it; the letters need the window's glyph rasteriser.</summary>
    static Sprite Word(string name, string word, Color colour)
    {
        const int w = 560, h = 160;
        var p = new SpritePainter(w, h);
        // The left tail; its last point cuts a notch 24 deep into the outer end. The right tail
        // mirrors it by using w - x for each x.
        p.Polygon([new(0, 30), new(60, 40), new(60, 120), new(0, 110), new(24, 70)], Darker(colour));
        p.Polygon([new(w, 30), new(w - 60, 40), new(w - 60, 120), new(w, 110), new(w - 24, 70)], Darker(colour));
        // The band runs from x 40 to 520 and overlaps each tail by 20, hiding the joins.
        p.RoundedRect(new Rect(40, 26, w - 80, 110), 40, colour);
        p.RoundedRect(new Rect(52, 92, w - 104, 34), 17, Color.White.WithAlpha(0.25f));
        var sprite = p.ToSprite(name);
        // The word is written into the finished sprite's texture, so this must follow ToSprite;
        // the letters then lie over the ribbon and its highlight.
        WordArt.Stamp(sprite.Texture, word, 72, Color.White, Palette.TextOutline);
        return sprite;
    }

    /// <summary>
    /// Every icon shares the same tile, an accent edge 8 wide around a panel-coloured face; only
    /// the picture on top depends on the name.
    /// </summary>
    static Sprite Feature(string name)
    {
        const int size = 160;
        var c = new Vector2(size / 2f);
        var p = new SpritePainter(size, size);
        p.RoundedRect(new Rect(4, 4, size - 8, size - 8), 40, Palette.Accent);
        p.RoundedRect(new Rect(12, 12, size - 24, size - 24), 34, Palette.Panel);
        // Names are compared exactly, in lower case. "liquidglitter" has no case of its own and
        // gets the default drops, as would any new name.
        switch (name)
        {
            case "acrylic":
                p.RoundedRect(new Rect(56, 30, 48, 78), 14, Palette.Primary);
                p.RoundedRect(new Rect(66, 104, 28, 24), 6, Palette.Text);
                break;
            case "popit":
                // Nine bubbles at 46, 80 and 114 on both axes, centred on the tile. With radius 14
                // and a step of 34 they stay 6 apart, and the parity of x + y alternates the
                // colours like a chessboard.
                for (var y = 0; y < 3; y++)
                    for (var x = 0; x < 3; x++)
                        p.Circle(new Vector2(46 + x * 34, 46 + y * 34), 14, (x + y) % 2 == 0 ? Palette.Primary : Palette.Warning);
                break;
            case "stencil":
                p.RoundedRect(new Rect(30, 30, 100, 100), 12, Palette.Vip);
                // The star has the colour of the tile behind the plate, so it reads as a hole cut
                // through it.
                p.Polygon(GameSprites.StarPoints(c, 38, 16), Palette.Panel);
                break;
            case "marble":
                p.Circle(c, 52, Palette.Accent);
                p.Arc(c, 36, 12, 20, 200, Palette.Primary);
                // The end angle is 380 and not 20, so it stays above the start and the arc covers
                // the other half turn.
                p.Arc(c + new Vector2(8, -6), 18, 10, 200, 380, Palette.Vip);
                break;
            case "injection":
                // Three strokes on one diagonal make the syringe: the barrel, a thinner filling
                // that stops short at 100, and a needle that starts where the barrel ends.
                p.Line(new(40, 40), new(112, 112), 24, Palette.PanelEdge);
                p.Line(new(46, 46), new(100, 100), 14, Palette.Primary);
                p.Line(new(112, 112), new(130, 130), 6, Palette.Text);
                break;
            case "stringpull":
                p.Line(new(40, 50), new(120, 110), 10, Palette.Primary);
                p.Line(new(40, 110), new(120, 50), 10, Palette.Accent);
                // Both strings have their midpoint at (80, 80), so the bead covers the crossing.
                p.Circle(new Vector2(80, 80), 12, Palette.Warning);
                break;
            default:
                // The multiplications and remainders scatter seven drops in a fixed pattern, the
                // same on each run. For i = 3, x is 40 + 39 = 79 and y is 40 + 87 % 80 = 47.
                for (var i = 0; i < 7; i++)
                    p.Circle(new Vector2(40 + i * 13 % 80, 40 + i * 29 % 80), 8, i % 2 == 0 ? Palette.Star : Palette.Vip);
                break;
        }
        return p.ToSprite(FeatureIcon(name));
    }

    /// <summary>Three joined dots: the share sign, white so the image colour tints it.</summary>
    static Sprite Share()
    {
        var p = new SpritePainter(128, 128);
        Vector2 a = new(34, 64), b = new(94, 100), c = new(94, 28);
        p.Line(a, b, 10, Color.White);
        p.Line(a, c, 10, Color.White);
        // Drawn after the lines, so the dots cover their ends.
        foreach (var dot in new[] { a, b, c }) p.Circle(dot, 18, Color.White);
        return p.ToSprite(ShareIcon);
    }

    /// <summary>The rounded tile behind the next-unlock icons, its width made for one icon or for two.</summary>
    static Sprite IconBacking(string name, int width)
    {
        var p = new SpritePainter(width, 124);
        // No slicing border is passed on below, so the tile is drawn at its final width;
        // stretching it would distort the corners.
        p.RoundedRect(new Rect(0, 0, width, 124), 30, Palette.PanelEdge);
        p.RoundedRect(new Rect(4, 4, width - 8, 116), 26, Palette.PanelInset);
        return p.ToSprite(name);
    }

    /// <summary>A four-pointed glint for the stars.</summary>
    static Sprite SparkleStar()
    {
        var p = new SpritePainter(64, 64);
        var c = new Vector2(32);
        // The points alternate between tips 30 from the centre and inner corners at (6, 6), about
        // 8.5 away, which makes the arms narrow. The tips end 2 units inside the 64 canvas.
        p.Polygon([c + new Vector2(0, 30), c + new Vector2(6, 6), c + new Vector2(30, 0), c + new Vector2(6, -6),
            c + new Vector2(0, -30), c + new Vector2(-6, -6), c + new Vector2(-30, 0), c + new Vector2(-6, 6)], Color.White);
        p.Circle(c, 7, Color.White);
        return p.ToSprite(Sparkle);
    }

    /// <summary>
    /// Scales the three colour channels to 75%, for instance 0.8 to 0.6, and keeps the alpha.
    /// </summary>
    static Color Darker(Color c) => new(c.R * 0.75f, c.G * 0.75f, c.B * 0.75f, c.A);

    /// <summary>
    /// Moves all four sides inwards: a 128 box inset by 10 becomes (10, 10, 108, 108). The inset
    /// must stay below half the shorter side, or the size turns negative.
    /// </summary>
    static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);
}
