/*
 * Draws the skin pictures, rarity art and table materials from code and offers them by path.
 * Register hands over a builder for each path family; a family builder gets the full path, cuts
 * off its prefix, reads the name or number left and picks a drawing method, or returns null for a
 * path it does not know. Drawing methods paint onto a SpritePainter back to front, with y growing
 * upwards, so an edge shape comes before its smaller fill. Table tops differ: their pattern is a
 * colour per pixel from SkinPatterns, blended straight into the finished sprite's texture. The
 * skin number alone decides look, pattern and rarity.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art.Tools;

namespace CaseStudio.Game.Art.Skins;

/// <summary>
/// The skins' pictures, drawn in code: a glue bottle, a table top or a dryer per skin, each in its
/// own colours and pattern; the rarity labels, backgrounds and ribbons; the table tops that dress the
/// desk and the album's photographs.
/// </summary>
public static class SkinArt
{
    /// <summary>
    /// Differs from RarityPrefix only by the capital K, so the two families stay apart only where
    /// paths are compared with case.
    /// </summary>
    public const string PicturePrefix = "UI/SKin/";
    public const string RarityPrefix = "UI/Skin/";
    public const string TableBackgroundPrefix = "UI/skins/table_";
    public const string CommonLight = "UI/Result/light_04";
    /// <summary>
    /// The position in this list is the rarity number RarityOf returns, and RaritySprite turns a
    /// path's suffix into that number by searching here, so order and spelling both matter.
    /// </summary>
    public static readonly IReadOnlyList<string> Rarities = ["Common", "Rare", "Legendary"];

    const int Size = 160;

    public static void Register()
    {
        // CommonLight stands for the whole set: once it is registered, a second call does nothing.
        if (SpriteRegistry.Has(CommonLight)) return;
        SpriteRegistry.RegisterFamily(PicturePrefix, Picture);
        SpriteRegistry.RegisterFamily(RarityPrefix, RaritySprite);
        SpriteRegistry.RegisterFamily(TableBackgroundPrefix, TableBackground);
        SpriteRegistry.Register(CommonLight, () => Light(CommonLight, Hex(0x9ED8FF)));
        for (var i = 1; i <= SkinPatterns.Count; i++)
        {
            // A for loop has one shared variable, so without this copy every lambda would see its
            // final value, 13.
            var index = i;
            Resources.Register(TableMaterialPath(index), () => TableMaterial(index));
        }
    }

    /// <summary>
    /// Pads the number to three digits, so 7 gives "_Table/Table_007"; Register uses the same
    /// method for its keys, which keeps both sides in step.
    /// </summary>
    public static string TableMaterialPath(int index) => string.Format(CultureInfo.InvariantCulture, "_Table/Table_{0:D3}", index);

    /// <summary>Common for skins 1 to 6, rare for 7 to 10, legendary for 11 and 12, as the skin table ranks them.</summary>
    public static int RarityOf(int index) => index >= 11 ? 2 : index >= 7 ? 1 : 0;

    static Material TableMaterial(int index) =>
        new(Shader.Lit) { Name = $"Table_{index:D3}", Color = Color.White, MainTexture = SkinPatterns.TableTexture(index, 128, $"Table_{index:D3}") };

    /// <summary>
    /// Turns a path such as "UI/skins/table_3" into a 256-pixel pattern. Text that is not a whole
    /// number gives null, while a number outside 1 to 12 still gives a picture, because
    /// SkinPatterns.Table falls back to wood.
    /// </summary>
    static Sprite? TableBackground(string path)
    {
        if (!int.TryParse(path[TableBackgroundPrefix.Length..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)) return null;
        var sprite = Sprite.Create(SkinPatterns.TableTexture(index, 256, path));
        sprite.Name = path;
        return sprite;
    }

    static Sprite? Picture(string path)
    {
        // The last underscore parts kind from number: "Glue_7" becomes "Glue" and 7. A missing
        // underscore, a bad number or one outside 1 to 12 gives null before any drawing starts.
        var name = path[PicturePrefix.Length..];
        var split = name.LastIndexOf('_');
        if (split < 0 || !int.TryParse(name[(split + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index < 1 || index > 12) return null;
        return name[..split] switch
        {
            "Glue" => Glue(path, index),
            "Table" => TableTop(path, index),
            "Dryer" => Dryer(path, index),
            _ => null,
        };
    }

    /// <summary>
    /// Paints the nozzle and collar before the body, so the body's top, at 114, covers the collar's
    /// lower part, which starts at 106.
    /// </summary>
    static Sprite Glue(string path, int index)
    {
        var (body, accent) = ToolTemplates.SkinLook(index);
        var p = new SpritePainter(Size, Size);
        Shadow(p, new Rect(46, 10, 68, 8));
        p.RoundedRect(new Rect(70, 126, 20, 22), 4, Hex(0xF2F2F5));
        p.Polygon([new Vector2(72, 148), new Vector2(88, 148), new Vector2(80, 158)], Hex(0xF2F2F5));
        p.RoundedRect(new Rect(62, 106, 36, 24), 8, accent);
        // The fill below is this box moved in by 3 on each side with the radius cut from 22 to 19,
        // which leaves an even 3-unit edge round the corners too.
        p.RoundedRect(new Rect(44, 14, 72, 100), 22, Edge(body));
        p.RoundedRect(new Rect(47, 17, 66, 94), 19, body);
        p.RoundedRect(new Rect(52, 34, 56, 52), 10, Color.White.WithAlpha(0.85f));
        Decorate(p, index, new Vector2(80, 60), 22, accent);
        p.RoundedRect(new Rect(54, 90, 8, 16), 4, Color.White.WithAlpha(0.5f));
        Sparkles(p, index);
        return p.ToSprite(path);
    }

    /// <summary>
    /// Handle and nozzle go first so that the round housing, painted after them, hides where they
    /// join it. The pattern then sits on the pale disc in the middle, and the shine and sparkles
    /// come last.
    /// </summary>
    static Sprite Dryer(string path, int index)
    {
        var (body, accent) = ToolTemplates.SkinLook(index);
        var p = new SpritePainter(Size, Size);
        Shadow(p, new Rect(30, 8, 90, 8));
        p.RoundedRect(new Rect(50, 14, 30, 66), 12, Edge(accent));
        p.RoundedRect(new Rect(53, 17, 24, 60), 10, accent);
        p.RoundedRect(new Rect(96, 82, 52, 40), 10, Edge(body));
        p.RoundedRect(new Rect(99, 85, 46, 34), 8, body);
        p.RoundedRect(new Rect(140, 80, 12, 44), 5, accent);
        p.Circle(new Vector2(70, 102), 46, Edge(body));
        p.Circle(new Vector2(70, 102), 43, body);
        p.Circle(new Vector2(70, 102), 30, Color.White.WithAlpha(0.85f));
        Decorate(p, index, new Vector2(70, 102), 20, accent);
        p.Arc(new Vector2(70, 102), 38, 4, 100, 160, Color.White.WithAlpha(0.6f));
        Sparkles(p, index);
        return p.ToSprite(path);
    }

    /// <summary>A table seen a little from above: the patterned top, its front edge and two legs.</summary>
    static Sprite TableTop(string path, int index)
    {
        var p = new SpritePainter(Size, Size);
        Shadow(p, new Rect(16, 8, 128, 10));
        // The front takes the pattern's colour at its middle, so it suits any skin. For skin 4 the
        // checker sample is 3 + 3 = 6, even, hence mint, darkened to 0.7; the legs darken that
        // again to about 0.6.
        var edge = Darker(SkinPatterns.Table(index, 0.5f, 0.5f), 0.7f);
        p.RoundedRect(new Rect(28, 14, 14, 60), 4, Darker(edge, 0.85f));
        p.RoundedRect(new Rect(118, 14, 14, 60), 4, Darker(edge, 0.85f));
        p.RoundedRect(new Rect(10, 62, 140, 22), 8, edge);
        // The painter's work ends here, since the pattern is written to pixels directly. The top
        // starts at y 74 and the front ends at 84, so the pattern overlaps it and leaves 12 units
        // showing.
        var sprite = p.ToSprite(path);
        var top = new Rect(10, 74, 140, 74);
        PaintPattern(sprite.Texture, top, 14, index);
        if (RarityOf(index) == 2)
        {
            // Stars have to lie over the pattern, which is no longer in a painter, so they are
            // drawn on a second one of the same size and blended in. Only legendary tops get them,
            // unlike glue and dryers, where rare skins sparkle too.
            var shine = new SpritePainter(Size, Size);
            Sparkles(shine, index);
            Overlay(sprite.Texture, shine);
        }
        // Comes after both the pattern and the overlay, so that it takes in all the direct pixel
        // writes.
        sprite.Texture.Apply();
        return sprite;
    }

    /// <summary>Fills a rounded box of the texture with the table's pattern, over what is there.</summary>
    static void PaintPattern(Texture tex, Rect r, float radius, int index)
    {
        var px = tex.Pixels;
        var half = new Vector2(r.Width, r.Height) * 0.5f;
        for (var y = (int)r.Y; y < (int)(r.Y + r.Height); y++)
            for (var x = (int)r.X; x < (int)(r.X + r.Width); x++)
            {
                // Signed distance from the pixel's centre to the rounded box: negative inside,
                // positive outside. With the 140 × 74 box at (10, 74) and radius 14, pixel (10,
                // 111) gives -0.5 and is fully covered, while the corner pixel (10, 74) gives
                // about 5.1 and is skipped.
                var q = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - r.Center) - half + new Vector2(radius);
                var d = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
                // Fades from full to nothing as the distance goes from -0.5 to 0.5, which smooths
                // the outline over one pixel.
                var cover = Math.Clamp(0.5f - d, 0f, 1f);
                if (cover <= 0f) continue;
                var c = SkinPatterns.Table(index, (x - r.X) / r.Width, (y - r.Y) / r.Height);
                // Darkens the outermost 3 pixels or so into a rim.
                if (d > -3f) c = Darker(c, 0.88f);
                Blend(px, (y * tex.Width + x) * 4, c, cover);
            }
    }

    /// <summary>
    /// Lays the painter's picture over the texture. One byte index serves both arrays, so the two
    /// must have the same width and height.
    /// </summary>
    static void Overlay(Texture tex, SpritePainter painter)
    {
        var top = painter.ToSprite("overlay").Texture.Pixels;
        var px = tex.Pixels;
        for (var i = 0; i < px.Length; i += 4)
        {
            var a = top[i + 3] / 255f;
            if (a <= 0f) continue;
            Blend(px, i, new Color(top[i] / 255f, top[i + 1] / 255f, top[i + 2] / 255f), a);
        }
    }

    /// <summary>
    /// Puts colour c over the pixel whose four bytes start at i, with a as its opacity; c's own
    /// alpha is not used. Colours are stored unmultiplied, hence the division by the resulting
    /// alpha: over an empty pixel with a = 0.25, k is 4 and c keeps its full strength instead of
    /// turning dark.
    /// </summary>
    static void Blend(byte[] px, int i, Color c, float a)
    {
        var da = px[i + 3] / 255f;
        var oa = a + da * (1 - a);
        Color mix(float r, float g, float b) => new(r, g, b, oa);
        // Guards the division when both layers are fully transparent.
        var k = oa <= 0 ? 0 : 1f / oa;
        var o = mix(
            (c.R * a + px[i] / 255f * da * (1 - a)) * k,
            (c.G * a + px[i + 1] / 255f * da * (1 - a)) * k,
            (c.B * a + px[i + 2] / 255f * da * (1 - a)) * k);
        SkinPatterns.Put(px, i, o);
    }

    /// <summary>The pattern that makes a glue or dryer skin its own, drawn in its accent colour around a point.</summary>
    static void Decorate(SpritePainter p, int index, Vector2 c, float r, Color accent)
    {
        // Skin 1, and any number without a case, gets the plain band of the default. Offsets
        // written as plain numbers do not scale with r, so they suit the radii of 20 and 22 that
        // the callers pass.
        switch (index)
        {
            case 2:
                Heart(p, c + new Vector2(-9, 4), 9, accent);
                Heart(p, c + new Vector2(10, -6), 7, accent);
                break;
            case 3:
                for (var i = -1; i <= 1; i++) p.RoundedRect(new Rect(c.X - r, c.Y + i * 12 - 3, r * 2, 6), 3, accent);
                break;
            case 4:
                for (var i = 0; i < 5; i++)
                {
                    var a = i * MathF.PI * 2 / 5;
                    p.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.6f, 5, accent);
                }
                p.Circle(c, 5, accent);
                break;
            case 5: Star(p, c, r, accent); break;
            case 6:
                // Each piece is r / 2 wide and ends at the height where the next begins, +8 then
                // -8 in turn, so the four lines join into a zigzag.
                for (var i = 0; i < 4; i++)
                    p.Line(c + new Vector2(-r + i * r / 2, (i % 2 == 0 ? -1 : 1) * 8), c + new Vector2(-r + (i + 1) * r / 2, (i % 2 == 0 ? 1 : -1) * 8), 5, accent);
                break;
            case 7:
                // Neighbouring petals have centres 0.55r apart and radii of 0.38r, so they overlap
                // into a closed ring; the yellow heart goes on top.
                for (var i = 0; i < 6; i++)
                {
                    var a = i * MathF.PI / 3;
                    p.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.55f, r * 0.38f, accent);
                }
                p.Circle(c, r * 0.35f, Hex(0xFFD84D));
                break;
            case 8:
                for (var x = 0; x < 4; x++)
                    for (var y = 0; y < 3; y++)
                        if ((x + y) % 2 == 0) p.RoundedRect(new Rect(c.X - r + x * r / 2, c.Y - 15 + y * 10, r / 2, 10), 1, accent);
                break;
            case 9:
                Color[] bands = [Hex(0xFF6B6B), Hex(0xFFB347), Hex(0xFFE066), Hex(0x4CC38A), Hex(0x3AA7E0)];
                // Radii step by 4, the same as the thickness, so the bands touch. For r = 22 they
                // are 22, 18, 14, 10 and 6; r must stay above 16 for the last to have a radius.
                for (var i = 0; i < bands.Length; i++) p.Arc(c + new Vector2(0, -10), r - i * 4, 4, 0, 180, bands[i]);
                break;
            case 10:
                p.Polygon([c + new Vector2(4, r), c + new Vector2(-10, -2), c + new Vector2(0, -2), c + new Vector2(-6, -r), c + new Vector2(10, 4), c + new Vector2(0, 4)], accent);
                break;
            case 11:
                p.Polygon([c + new Vector2(-r, -10), c + new Vector2(-r, 10), c + new Vector2(-r / 2, 0), c + new Vector2(0, 14), c + new Vector2(r / 2, 0), c + new Vector2(r, 10), c + new Vector2(r, -10)], Hex(0xFFC93C));
                p.Circle(c + new Vector2(0, 16), 4, accent);
                break;
            case 12:
                p.Circle(c, r, Hex(0x2A1B5E));
                p.Ring(c, r * 0.7f, 3, Hex(0x9B6BFF));
                Star(p, c + new Vector2(-6, 6), 7, Hex(0xFFF3C4));
                p.Circle(c + new Vector2(9, -7), 3, Color.White);
                break;
            default:
                p.RoundedRect(new Rect(c.X - r, c.Y - 6, r * 2, 12), 6, accent);
                break;
        }
    }

    /// <summary>
    /// Common skins get nothing, rare ones two lilac stars, legendary ones three in gold.
    /// </summary>
    static void Sparkles(SpritePainter p, int index)
    {
        if (RarityOf(index) == 0) return;
        var gold = RarityOf(index) == 2 ? Hex(0xFFC93C) : Hex(0xB8A4FF);
        Star(p, new Vector2(24, 136), 12, gold);
        Star(p, new Vector2(140, 24), 9, gold);
        if (RarityOf(index) == 2) Star(p, new Vector2(138, 140), 8, gold);
    }

    /// <summary>
    /// Two circles make the lobes and a triangle the point below. The circles, 0.55r wide from
    /// centres at 0.5r, just overlap in the middle, so no gap shows between them.
    /// </summary>
    static void Heart(SpritePainter p, Vector2 c, float r, Color colour)
    {
        p.Circle(c + new Vector2(-r * 0.5f, r * 0.3f), r * 0.55f, colour);
        p.Circle(c + new Vector2(r * 0.5f, r * 0.3f), r * 0.55f, colour);
        p.Polygon([c + new Vector2(-r * 1.02f, r * 0.15f), c + new Vector2(r * 1.02f, r * 0.15f), c + new Vector2(0, -r)], colour);
    }

    public static void Star(SpritePainter p, Vector2 c, float r, Color colour)
    {
        var pts = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up and turns 36 degrees a step, alternating tip and notch, so even
            // points lie on r and odd ones on 0.45r.
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var k = i % 2 == 0 ? r : r * 0.45f;
            pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * k;
        }
        p.Polygon(pts, colour);
    }

    static void Shadow(SpritePainter p, Rect r) => p.RoundedRect(r, r.Height / 2, new Color(0, 0, 0, 0.18f), 3);

    /// <summary>"UI/Skin/Label_{r}", "bg_{r}" and "ribbon_{r}" for the three rarities.</summary>
    static Sprite? RaritySprite(string path)
    {
        var name = path[RarityPrefix.Length..];
        // The tile names are tested before the split, because "Normal" or "Frame" is not a rarity
        // and would end in null.
        if (name == "Tile_Normal") return Tile(path, Hex(0xF3EAF1), Hex(0xE8D8E6));
        if (name == "Tile_Select") return Tile(path, Hex(0xE3FFF5), Hex(0x5ED3B3));
        if (name == "Tile_Frame") return Frame(path, Hex(0x5ED3B3));
        if (name == "Tile_Flash") return Frame(path, Hex(0xFFD84D));
        var split = name.IndexOf('_');
        if (split < 0) return null;
        // The read-only list has no IndexOf, so a copy is searched. The match is exact, case
        // included.
        var rarity = ((List<string>)[.. Rarities]).IndexOf(name[(split + 1)..]);
        if (rarity < 0) return null;
        return name[..split] switch
        {
            "Label" => Label(path, rarity),
            "bg" => Background(path, rarity),
            "ribbon" => Ribbon(path, rarity),
            _ => null,
        };
    }

    /// <summary>
    /// Any number other than 1 or 2 gets the common blue.
    /// </summary>
    public static Color RarityColour(int rarity) => rarity switch
    {
        1 => Hex(0x9B6BFF),
        2 => Hex(0xFFB020),
        _ => Hex(0x5AA9E6),
    };

    /// <summary>A chip with one, two or three stars.</summary>
    static Sprite Label(string path, int rarity)
    {
        var p = new SpritePainter(120, 44);
        p.RoundedRect(new Rect(0, 0, 120, 44), 22, Edge(RarityColour(rarity)));
        p.RoundedRect(new Rect(3, 3, 114, 38), 19, RarityColour(rarity));
        var n = rarity + 1;
        // Centres the row on x = 60 with 30 between stars: one at 60, two at 45 and 75, three at
        // 30, 60 and 90.
        for (var i = 0; i < n; i++) Star(p, new Vector2(60 + (i - (n - 1) / 2f) * 30, 22), 13, Color.White);
        return p.ToSprite(path);
    }

    static Sprite Background(string path, int rarity)
    {
        var colour = RarityColour(rarity);
        var p = new SpritePainter(256, 256);
        p.RoundedRectGradient(new Rect(0, 0, 256, 256), 40, Color.Lerp(colour, Color.White, 0.55f), Color.Lerp(colour, Color.White, 0.1f));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var c = new Vector2(128, 128);
            // Twelve wedges, 30 degrees apart. Their length of 180 nearly equals the 181 from
            // centre to corner, so they run past the straight sides; the border painted afterwards
            // covers them there.
            p.Polygon([c, c + new Vector2(MathF.Cos(a - 0.12f), MathF.Sin(a - 0.12f)) * 180, c + new Vector2(MathF.Cos(a + 0.12f), MathF.Sin(a + 0.12f)) * 180], Color.White.WithAlpha(0.16f));
        }
        p.RoundedRectBorder(new Rect(0, 0, 256, 256), 40, 6, Edge(colour));
        // The slice margin of 48 exceeds the corner radius of 40, so stretching leaves the corners
        // alone.
        return p.ToSprite(path, new Vector4(48));
    }

    /// <summary>
    /// These must spell the names RaritySprite tests for, or the lookup gives null.
    /// </summary>
    public const string TileNormal = RarityPrefix + "Tile_Normal", TileSelect = RarityPrefix + "Tile_Select";
    public const string TileFrame = RarityPrefix + "Tile_Frame", TileFlash = RarityPrefix + "Tile_Flash";

    static Sprite Tile(string path, Color fill, Color edge)
    {
        var p = new SpritePainter(96, 96);
        p.RoundedRect(new Rect(0, 0, 96, 96), 28, edge);
        p.RoundedRect(new Rect(4, 4, 88, 88), 24, fill);
        return p.ToSprite(path, new Vector4(32));
    }

    /// <summary>
    /// Paints the border alone, so the middle stays transparent and what lies beneath shows
    /// through.
    /// </summary>
    static Sprite Frame(string path, Color colour)
    {
        var p = new SpritePainter(96, 96);
        p.RoundedRectBorder(new Rect(0, 0, 96, 96), 28, 9, colour);
        return p.ToSprite(path, new Vector4(32));
    }

    static Sprite Ribbon(string path, int rarity)
    {
        var colour = RarityColour(rarity);
        var p = new SpritePainter(400, 100);
        // The tails go first: each reaches 10 units under the band, which hides the join, and
        // hangs 10 below it. The fifth point cuts the notch, and the right tail mirrors the left
        // about x = 200.
        p.Polygon([new Vector2(0, 10), new Vector2(40, 10), new Vector2(40, 80), new Vector2(0, 80), new Vector2(18, 45)], Edge(colour));
        p.Polygon([new Vector2(400, 10), new Vector2(360, 10), new Vector2(360, 80), new Vector2(400, 80), new Vector2(382, 45)], Edge(colour));
        p.RoundedRect(new Rect(30, 20, 340, 70), 10, colour);
        p.RoundedRect(new Rect(30, 76, 340, 8), 4, Color.White.WithAlpha(0.3f));
        return p.ToSprite(path);
    }

    static Sprite Light(string path, Color colour)
    {
        var p = new SpritePainter(256, 256);
        var c = new Vector2(128, 128);
        p.Circle(c, 110, colour.WithAlpha(0.35f), 30);
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8;
            // Rays end at 126, inside the 128 from centre to side, so none is cut off by the
            // picture's border.
            p.Polygon([c, c + new Vector2(MathF.Cos(a - 0.08f), MathF.Sin(a - 0.08f)) * 126, c + new Vector2(MathF.Cos(a + 0.08f), MathF.Sin(a + 0.08f)) * 126], colour.WithAlpha(0.3f));
        }
        return p.ToSprite(path);
    }

    static Color Edge(Color c) => Darker(c, 0.72f);

    /// <summary>
    /// Scales the colour channels and keeps alpha, so a translucent colour stays as translucent.
    /// </summary>
    static Color Darker(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    /// <summary>
    /// Shifts the colour up a byte and fills in full alpha: 0x9ED8FF becomes 0x9ED8FFFF.
    /// </summary>
    static Color Hex(uint rgb) => Color.FromRgba32((rgb << 8) | 0xFF);
}
