/*
 * Paints the makers' sprites in code and registers each under the path by which the templates load
 * it. Register pairs every path with a painter, and the painting runs when the sprite registry
 * calls the factory, on a fresh square canvas. Tiles, glyphs and the tile colour all derive from
 * the Maker value, so the tool that moves in an animation matches the one on the still tile. The
 * paths are the contract with the loading code: a changed path must change on both sides.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The makers' pictures: each maker's tile in a colour of its own with its tool drawn white, the plain
/// tile its unlock animation moves over, the tool alone for that animation, and the locked overlay.
/// </summary>
public static class MakerArt
{
    /// <summary>
    /// The glyphs use absolute coordinates for a 256 canvas, so another size would not scale them.
    /// </summary>
    const int Size = 256;
    static readonly Color W = Color.White;

    public const string Crown = "MakerArt/crown";

    /// <summary>
    /// The enum name is part of the key, as in "MakerArt/glyph_Spray". Registration and loading
    /// both come through here, which keeps them equal.
    /// </summary>
    public static string Glyph(Maker maker) => "MakerArt/glyph_" + maker;

    public static void Register()
    {
        // ComingSoon is left out, having no tool to draw; IconPath gives it the plain fallback
        // tile.
        foreach (var maker in Enum.GetValues<Maker>().Where(m => m != Maker.ComingSoon))
        {
            Tile(IconPath(maker), maker, glyph: true);
            // The background goes without its tool because the animation moves the separate glyph
            // over it.
            Tile(MakerLook.ForButton(maker).Background, maker, glyph: false);
            Register(Glyph(maker), p => DrawGlyph(p, maker));
        }
        // These extra paths repeat the main tiles of the same three makers.
        Tile("AirPod_FeatureSelect/icon_spray", Maker.Spray, glyph: true);
        Tile("AirPod_FeatureSelect/icon_stencil", Maker.Stencil, glyph: true);
        Tile("AirPod_FeatureSelect/icon_pop_it", Maker.PopIt, glyph: true);
        Register("UI/icon_glitter_bg", p => TileShape(p, Palette.Disabled));
        // The overlay has the tile's size and corner radius of 48, so it covers the tile without
        // showing at the corners.
        Register("mask_01", p => p.RoundedRect(new Rect(0, 0, Size, Size), 48, Palette.Text.WithAlpha(0.55f)));
        Register(Crown, DrawCrown);
    }

    /// <summary>
    /// A maker without an arm here falls back to the path of the plain disabled tile, so a new
    /// maker needs its own arm to get its own key.
    /// </summary>
    public static string IconPath(Maker maker) => maker switch
    {
        Maker.Spray => "WW3/UI/icon_spray",
        Maker.Acrylic => "WW3/UI/icon_acrylic",
        Maker.Stencil => "WW3/UI/icon_stencil",
        Maker.Marble => "WW3/UI/icon_marble",
        Maker.Injection => "UI/icon_injection",
        Maker.LiquidGlitter => "icon_glitter",
        Maker.PopIt => "UI/icon_pop_it",
        Maker.StringPull => "UI/Maker_icon_stringPull",
        _ => "UI/icon_glitter_bg",
    };

    /// <summary>
    /// DrawGlyph also uses these colours for details that should look cut out of the white tool.
    /// </summary>
    public static Color ColorOf(Maker maker) => maker switch
    {
        Maker.Spray => Palette.Primary,
        Maker.Acrylic => Palette.Accent,
        Maker.Stencil => Palette.Vip,
        Maker.Marble => Palette.Warning,
        Maker.Injection => Palette.Success,
        Maker.LiquidGlitter => Palette.CoinEdge,
        Maker.PopIt => Palette.Danger,
        Maker.StringPull => Palette.Text,
        _ => Palette.Disabled,
    };

    /// <summary>
    /// The sprite is created with the same path it is registered under.
    /// </summary>
    static void Register(string path, Action<SpritePainter> draw) => SpriteRegistry.Register(path, () =>
    {
        var p = new SpritePainter(Size, Size);
        draw(p);
        return p.ToSprite(path);
    });

    static void Tile(string path, Maker maker, bool glyph) => Register(path, p =>
    {
        TileShape(p, ColorOf(maker));
        if (glyph) DrawGlyph(p, maker);
        else Dots(p);
    });

    static void TileShape(SpritePainter p, Color color)
    {
        p.RoundedRect(new Rect(0, 0, Size, Size), 48, color);
        // A faint highlight on the upper half, inset by 10: it spans 10 to 246 across and 128 to
        // 246 up.
        p.RoundedRect(new Rect(10, Size * 0.5f, Size - 20, Size * 0.5f - 10), 40, W.WithAlpha(0.12f));
    }

    /// <summary>A light pattern behind the moving tool, so the tile is not flat while it plays.</summary>
    static void Dots(SpritePainter p)
    {
        // Dot centres fall at 40, 98, 156 and 214 on both axes.
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++)
                p.Circle(new Vector2(40 + x * 58, 40 + y * 58), 7, W.WithAlpha(0.22f));
    }

    /// <summary>The maker's tool in white, drawn on a 256 grid with y up.</summary>
    static void DrawGlyph(SpritePainter p, Maker maker)
    {
        // A maker without a case draws nothing, leaving its tile bare and its glyph transparent.
        switch (maker)
        {
            case Maker.Spray:
                p.RoundedRect(new Rect(84, 40, 80, 130), 22, W);
                p.RoundedRect(new Rect(100, 170, 48, 24), 8, W);
                // The droplets rise to the right of the nozzle, at (188, 176), (202, 196) and
                // (216, 216).
                for (var i = 0; i < 3; i++) p.Circle(new Vector2(188 + i * 14, 196 + (i - 1) * 20), 9, W);
                break;
            case Maker.Acrylic:
                p.Circle(new Vector2(128, 150), 62, W);
                p.Circle(new Vector2(128, 62), 26, W);
                break;
            case Maker.Stencil:
                p.RoundedRect(new Rect(52, 52, 152, 152), 24, W);
                // Painted in the tile's colour, the star reads as a hole, also when the glyph lies
                // alone over the matching background.
                p.Polygon(Star(new Vector2(128, 128), 50, 22), ColorOf(Maker.Stencil));
                break;
            case Maker.Marble:
                p.Ring(new Vector2(128, 128), 84, 20, W);
                p.Arc(new Vector2(128, 128), 46, 18, 30, 250, W);
                p.Circle(new Vector2(150, 112), 12, W);
                break;
            case Maker.Injection:
                p.RoundedRect(new Rect(106, 66, 44, 124), 10, W);
                p.Line(new(128, 66), new(128, 24), 10, W);
                p.RoundedRect(new Rect(86, 190, 84, 18), 6, W);
                p.Line(new(128, 208), new(128, 232), 12, W);
                break;
            case Maker.LiquidGlitter:
                // The triangle is 116 wide, the circle's diameter, so together they form a drop
                // with its tip pointing down.
                p.Polygon([new(128, 36), new(70, 140), new(186, 140)], W);
                p.Circle(new Vector2(128, 144), 58, W);
                p.Polygon(Star(new Vector2(128, 140), 26, 8, 4), ColorOf(Maker.LiquidGlitter));
                break;
            case Maker.PopIt:
                for (var y = 0; y < 3; y++)
                    for (var x = 0; x < 3; x++)
                        p.Circle(new Vector2(72 + x * 56, 72 + y * 56), 22, W);
                break;
            case Maker.StringPull:
                p.RoundedRect(new Rect(78, 26, 100, 204), 24, W);
                // The strings run from 40 to 216, past the body's edges at 78 and 178, and are
                // coloured to stay visible on its white.
                p.Line(new(40, 60), new(216, 196), 12, Palette.Primary);
                p.Line(new(40, 196), new(216, 60), 12, Palette.Accent);
                break;
        }
    }

    static void DrawCrown(SpritePainter p)
    {
        // The points run along the base, then back over the three tips and two valleys; the band
        // drawn next covers the base edge.
        p.Polygon([new(28, 60), new(228, 60), new(240, 200), new(180, 120), new(128, 216), new(76, 120), new(16, 200)], Palette.Coin);
        p.RoundedRect(new Rect(28, 40, 200, 34), 10, Palette.CoinEdge);
    }

    /// <summary>
    /// Outer and inner corners alternate, starting with an outer one straight up. Five points give
    /// ten corners 36 degrees apart; four points give eight, 45 degrees apart.
    /// </summary>
    static Vector2[] Star(Vector2 c, float outer, float inner, int points = 5)
    {
        var list = new Vector2[points * 2];
        for (var i = 0; i < list.Length; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            list[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return list;
    }
}
