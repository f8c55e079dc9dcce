/*
 * Paints one sticker picture, chosen by name, onto a painter the caller supplies. Draw layers flat
 * discs, lines, arcs and polygons, and later calls cover earlier ones, so the order within a case
 * is part of the picture. Shapes that repeat or need computed points come from the private
 * helpers, which work on the same canvas with 96, 96 as its middle. Nothing is kept between calls.
 * StickerArt adds the white border afterwards, so drawings leave some room at the canvas edge.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Art.Stickers;

/// <summary>The sticker pictures as small vector drawings on a 192 × 192 canvas (y up).</summary>
internal static class StickerDrawings
{
    static readonly Color Ink = Hex(0x3B2F4A);
    static readonly Color White = Color.White;

    /// <summary>
    /// The name has to match a case exactly. Nothing is cleared here, so the picture lands on top
    /// of whatever the painter already holds.
    /// </summary>
    public static void Draw(SpritePainter p, string name)
    {
        switch (name)
        {
            case "heart": Heart(p, new(96, 92), 70, Hex(0xFF4F7B)); p.Circle(new(70, 118), 12, White.WithAlpha(0.7f)); break;
            case "star": Star(p, new(96, 96), 78, 34, 5, Hex(0xFFD23F)); p.Circle(new(80, 112), 9, White.WithAlpha(0.7f)); break;
            case "smiley": Smiley(p, Hex(0xFFD23F)); break;
            case "rainbow":
                var bands = new[] { 0xFF5E5E, 0xFFA94D, 0xFFE066, 0x69DB7C, 0x4DABF7, 0x9775FA };
                // The radius shrinks by the same 11 as the band's thickness, so neighbouring bands
                // meet without a gap: 78, 67, 56 and so on to 23. The array holds ints, hence the
                // cast for Hex.
                for (var i = 0; i < bands.Length; i++) p.Arc(new(96, 60), 78 - i * 11, 11, 0, 180, Hex((uint)bands[i]));
                // Drawn after the bands so that the half-size clouds hide the feet of the arcs.
                Cloud(p, new(36, 58), 0.5f); Cloud(p, new(156, 58), 0.5f);
                break;
            case "cherry":
                // Both stems meet at (104, 160); they come first so that the fruit cover their
                // lower ends.
                p.Line(new(70, 70), new(104, 160), 6, Hex(0x2F9E44)); p.Line(new(126, 66), new(104, 160), 6, Hex(0x2F9E44));
                p.Circle(new(66, 62), 34, Hex(0xE03131)); p.Circle(new(128, 58), 34, Hex(0xC92A2A));
                Leaf(p, new(120, 160), Hex(0x40C057)); p.Circle(new(56, 74), 8, White.WithAlpha(0.7f)); break;
            case "flower": Flower(p, Hex(0xFF8FB1), Hex(0xFFD43B)); break;
            case "rose": Flower(p, Hex(0xE03131), Hex(0xA61E4D)); break;
            case "butterfly":
                p.Circle(new(62, 118), 36, Hex(0x9775FA)); p.Circle(new(130, 118), 36, Hex(0x9775FA));
                p.Circle(new(68, 62), 26, Hex(0xF783AC)); p.Circle(new(124, 62), 26, Hex(0xF783AC));
                // The body goes over the inner edges of the wings, and the feelers start at y =
                // 142, just inside its top at 144.
                p.RoundedRect(new Rect(88, 40, 16, 104), 8, Ink); p.Line(new(96, 142), new(80, 170), 4, Ink); p.Line(new(96, 142), new(112, 170), 4, Ink); break;
            // The two white dots lie in the hollow of the crescent, which opens to the right.
            case "moon": Crescent(p, new(96, 96), 72, Hex(0xFFE066)); p.Circle(new(120, 140), 6, White); p.Circle(new(150, 80), 5, White); break;
            case "sun":
                // Twelve rays, 30 degrees apart. They end 84 from the middle, at 180 of 192 on the
                // right, which leaves room for the border.
                for (var i = 0; i < 12; i++) { var a = i * MathF.PI / 6; p.Line(new Vector2(96, 96) + Dir(a) * 52, new Vector2(96, 96) + Dir(a) * 84, 10, Hex(0xFFA94D)); }
                p.Circle(new(96, 96), 50, Hex(0xFFD43B)); break;
            case "cloud": Cloud(p, new(96, 86), 1f); break;
            case "lightning": p.Polygon([new(112, 176), new(52, 90), new(92, 90), new(76, 16), new(140, 108), new(100, 108)], Hex(0xFFD43B)); break;
            case "crown":
                p.Polygon([new(28, 50), new(164, 50), new(176, 140), new(132, 96), new(96, 152), new(60, 96), new(16, 140)], Hex(0xFCC419));
                foreach (var x in new[] { 60f, 96f, 132f }) p.Circle(new(x, 70), 10, Hex(0xE64980)); break;
            case "diamond":
                // The body comes first, then the lighter facet, then a line at y = 112 over the
                // facet's top edge and across the widest part.
                p.Polygon([new(96, 20), new(176, 112), new(144, 156), new(48, 156), new(16, 112)], Hex(0x66D9E8));
                p.Polygon([new(96, 20), new(130, 112), new(62, 112)], Hex(0x99E9F2)); p.Line(new(16, 112), new(176, 112), 4, Hex(0x3BC9DB)); break;
            case "kitty":
                // The ears precede the head so that its disc hides their bases.
                p.Polygon([new(40, 120), new(48, 176), new(86, 140)], Hex(0xFFA94D)); p.Polygon([new(152, 120), new(144, 176), new(106, 140)], Hex(0xFFA94D));
                p.Circle(new(96, 96), 66, Hex(0xFFA94D)); Face(p, new(96, 96));
                // s mirrors the whiskers about x = 96: for s = -1 they run from x = 66 to 20, for
                // s = 1 from 126 to 172.
                foreach (var s in new[] { -1f, 1f }) { p.Line(new(96 + s * 30, 80), new(96 + s * 76, 88), 3, Ink); p.Line(new(96 + s * 30, 74), new(96 + s * 76, 66), 3, Ink); }
                break;
            case "paw":
                p.Circle(new(96, 72), 40, Hex(0xF783AC));
                foreach (var (x, y) in new[] { (48f, 122f), (80f, 150f), (112f, 150f), (144f, 122f) }) p.Circle(new(x, y), 18, Hex(0xF783AC)); break;
            case "music":
                p.Circle(new(66, 54), 26, Hex(0x5C7CFA)); p.Circle(new(138, 70), 26, Hex(0x5C7CFA));
                // The stems stand 22 right of the note heads' centres, inside their radius of 26,
                // so they join without a gap. The thick beam then ties the stem tops together.
                p.Line(new(88, 56), new(88, 160), 9, Hex(0x5C7CFA)); p.Line(new(160, 72), new(160, 176), 9, Hex(0x5C7CFA)); p.Line(new(88, 156), new(160, 172), 18, Hex(0x5C7CFA)); break;
            case "peace":
                p.Ring(new(96, 96), 70, 16, Hex(0x51CF66)); p.Line(new(96, 26), new(96, 166), 14, Hex(0x51CF66));
                // The lower spokes end about 70.7 from the middle, which matches the ring's radius
                // of 70, so they run into it.
                p.Line(new(96, 96), new(46, 46), 14, Hex(0x51CF66)); p.Line(new(96, 96), new(146, 46), 14, Hex(0x51CF66)); break;
            case "strawberry":
                // The triangle's top edge and the disc are both 132 wide, from x = 30 to 162, so
                // the two join into one berry outline. Change them together.
                p.Polygon([new(30, 130), new(162, 130), new(96, 14)], Hex(0xFA5252)); p.Circle(new(96, 122), 66, Hex(0xFA5252));
                p.Polygon([new(60, 176), new(96, 150), new(132, 176), new(140, 140), new(52, 140)], Hex(0x40C057));
                foreach (var (x, y) in new[] { (70f, 110f), (110f, 100f), (90f, 72f), (126f, 130f), (66f, 140f), (100f, 44f) }) p.Circle(new(x, y), 4, Hex(0xFFE066)); break;
            case "avocado":
                p.Circle(new(96, 70), 60, Hex(0x2B8A3E)); p.Circle(new(96, 128), 42, Hex(0x2B8A3E));
                // The flesh repeats the two skin discs with radii 10 smaller (50 for 60, 32 for
                // 42), which leaves the rind visible round it.
                p.Circle(new(96, 72), 50, Hex(0xC0EB75)); p.Circle(new(96, 126), 32, Hex(0xC0EB75)); p.Circle(new(96, 70), 24, Hex(0x8D5B34)); break;
            case "donut":
                // The icing ring is thinner than the dough and sits 4 higher, so more dough shows
                // along the bottom.
                p.Ring(new(96, 96), 56, 44, Hex(0xE9B872)); p.Ring(new(96, 100), 52, 32, Hex(0xFF8FB1));
                // The u suffix makes the colours uint, so Hex takes them without a cast.
                foreach (var (x, y, c) in new[] { (60f, 130f, 0x4DABF7u), (132f, 126f, 0xFFD43Bu), (140f, 80f, 0x69DB7Cu), (56f, 78f, 0xFFFFFFu), (96f, 150f, 0x9775FAu) })
                    p.Line(new(x - 6, y), new(x + 6, y + 4), 5, Hex(c));
                break;
            case "icecream":
                p.Polygon([new(60, 100), new(132, 100), new(96, 12)], Hex(0xE9B872));
                p.Circle(new(96, 118), 42, Hex(0xFFC9DE)); p.Circle(new(96, 150), 28, Hex(0xB2F2BB)); p.Circle(new(108, 176), 8, Hex(0xE03131)); break;
            case "cactus":
                p.RoundedRect(new Rect(78, 40, 36, 130), 18, Hex(0x37B24D)); p.RoundedRect(new Rect(40, 86, 28, 56), 14, Hex(0x37B24D)); p.RoundedRect(new Rect(124, 96, 28, 50), 14, Hex(0x37B24D));
                // These bars join the arms to the trunk; they start at the same heights as the
                // arms' bottoms, 86 and 96, so moving an arm means moving its bar.
                p.RoundedRect(new Rect(54, 86, 40, 16), 8, Hex(0x37B24D)); p.RoundedRect(new Rect(100, 96, 40, 16), 8, Hex(0x37B24D));
                // The pot comes last: its top at y = 46 covers the trunk's rounded base, which
                // starts at 40.
                p.Polygon([new(56, 12), new(136, 12), new(146, 46), new(46, 46)], Hex(0xE8590C)); break;
            case "planet":
                // The arc and the line are drawn after the disc, so the ring passes in front of
                // the planet.
                p.Circle(new(96, 96), 52, Hex(0xB197FC)); p.Arc(new(96, 96), 84, 12, 200, 340, Hex(0xFFD43B)); p.Line(new(14, 120), new(178, 72), 10, Hex(0xFFD43B));
                p.Circle(new(80, 110), 10, Hex(0x9775FA)); break;
            case "rocket":
                // The nose starts at y = 130, below the body's top at 140, so that it covers the
                // rounded corners there.
                p.RoundedRect(new Rect(70, 40, 52, 100), 24, Hex(0xF1F3F5)); p.Polygon([new(70, 130), new(122, 130), new(96, 180)], Hex(0xFA5252));
                p.Polygon([new(70, 40), new(46, 20), new(70, 80)], Hex(0xFA5252)); p.Polygon([new(122, 40), new(146, 20), new(122, 80)], Hex(0xFA5252));
                p.Circle(new(96, 104), 15, Hex(0x4DABF7)); p.Polygon([new(80, 36), new(112, 36), new(96, 8)], Hex(0xFFA94D)); break;
            case "ghost":
                p.Circle(new(96, 110), 56, Hex(0xF8F9FA)); p.RoundedRect(new Rect(40, 30, 112, 80), 8, Hex(0xF8F9FA));
                // The hem's discs are 28 apart with radius 14, so they touch edge to edge and span
                // x = 40 to 152, exactly the width of the rectangle above. A change to one number
                // needs the others to follow.
                foreach (var x in new[] { 54f, 82f, 110f, 138f }) p.Circle(new(x, 34), 14, Hex(0xF8F9FA));
                p.Circle(new(76, 116), 9, Ink); p.Circle(new(116, 116), 9, Ink); p.Circle(new(96, 90), 8, Ink); break;
            case "mushroom":
                // The thickness is twice the radius, so the arc has no hole and fills the upper
                // half as a solid cap over the stem.
                p.RoundedRect(new Rect(74, 24, 44, 80), 18, Hex(0xFFF3E0)); p.Arc(new(96, 96), 40, 80, 0, 180, Hex(0xFA5252));
                foreach (var (x, y) in new[] { (64f, 120f), (100f, 150f), (130f, 116f) }) p.Circle(new(x, y), 11, White); break;
            case "shell":
                p.Polygon([new(96, 20), new(176, 110), new(150, 160), new(96, 176), new(42, 160), new(16, 110)], Hex(0xFFC9C9));
                // Five ribs fan out from (96, 24) to x = 28, 62, 96, 130 and 164. The hinge drawn
                // next hides the point where they meet.
                for (var i = -2; i <= 2; i++) p.Line(new(96, 24), new(96 + i * 34, 164), 5, Hex(0xFFA8A8));
                p.RoundedRect(new Rect(72, 14, 48, 20), 8, Hex(0xFFA8A8)); break;
            case "unicorn_face":
                p.Polygon([new(80, 150), new(112, 150), new(96, 188)], Hex(0xFFD43B)); p.Circle(new(96, 92), 62, White);
                // The mane lies over the left side of the head, and the face is set at x = 104
                // instead of 96 to keep clear of it.
                foreach (var (x, y, c) in new[] { (42f, 120f, 0xFF8FB1u), (48f, 86f, 0xB197FCu), (56f, 54f, 0x74C0FCu) }) p.Circle(new(x, y), 20, Hex(c));
                Face(p, new(104, 90)); break;
            case "gift_bow":
                p.Polygon([new(96, 96), new(22, 140), new(22, 52)], Hex(0xF06595)); p.Polygon([new(96, 96), new(170, 140), new(170, 52)], Hex(0xF06595));
                p.Polygon([new(96, 96), new(60, 20), new(86, 30)], Hex(0xD6336C)); p.Polygon([new(96, 96), new(132, 20), new(106, 30)], Hex(0xD6336C));
                // The knot is last because the loops and tails all come to a point at its centre.
                p.Circle(new(96, 96), 20, Hex(0xD6336C)); break;
            case "gift_lollipop":
                // The stick reaches up to y = 90, inside the disc whose bottom is at 64, so its
                // end is hidden.
                p.Line(new(96, 90), new(96, 12), 10, Hex(0xF1F3F5));
                p.Circle(new(96, 120), 56, Hex(0xFF6B6B)); p.Ring(new(96, 120), 40, 10, Hex(0xFFD43B)); p.Ring(new(96, 120), 20, 10, Hex(0x74C0FC)); break;
            case "gift_sparkle":
                // A small inner radius makes thin rays: 18 against 84 here, where the five-pointed
                // star has 34 against 78.
                Star(p, new(96, 96), 84, 18, 4, Hex(0xFFE066)); Star(p, new(150, 150), 26, 6, 4, Hex(0xFFF3BF)); Star(p, new(44, 48), 20, 5, 4, Hex(0xFFF3BF)); break;
            case "gift_panda":
                p.Circle(new(46, 150), 24, Ink); p.Circle(new(146, 150), 24, Ink); p.Circle(new(96, 96), 68, White);
                // The glints are shifted 2 towards the nose and 2 up from the middle of their dark
                // patches.
                p.Circle(new(70, 104), 18, Ink); p.Circle(new(122, 104), 18, Ink); p.Circle(new(72, 106), 6, White); p.Circle(new(120, 106), 6, White);
                p.Circle(new(96, 74), 10, Ink); break;
            // The tinted ring gives the pale disc an outline; without it the pearl would merge
            // into the white border.
            case "pearl": p.Circle(new(96, 96), 68, Hex(0xF8F0FF)); p.Ring(new(96, 96), 68, 6, Hex(0xD0BFFF)); p.Circle(new(74, 120), 18, White); break;
            case "teddy":
                p.Circle(new(48, 148), 26, Hex(0xA0522D)); p.Circle(new(144, 148), 26, Hex(0xA0522D)); p.Circle(new(96, 96), 66, Hex(0xB5652F));
                p.Circle(new(96, 76), 28, Hex(0xE3B58A)); p.Circle(new(96, 86), 9, Ink); p.Circle(new(72, 116), 8, Ink); p.Circle(new(120, 116), 8, Ink); break;
            case "duck":
                p.Circle(new(86, 70), 56, Hex(0xFFD43B)); p.Circle(new(120, 134), 38, Hex(0xFFD43B));
                p.Polygon([new(150, 138), new(186, 126), new(150, 120)], Hex(0xFF922B)); p.Circle(new(128, 146), 7, Ink); break;
            case "dice":
                // The white face needs the grey outline for the same reason, as the added border
                // is white too.
                p.RoundedRect(new Rect(26, 26, 140, 140), 28, White); p.RoundedRectBorder(new Rect(26, 26, 140, 140), 28, 5, Hex(0xCED4DA));
                foreach (var (x, y) in new[] { (60f, 60f), (132f, 132f), (96f, 96f), (60f, 132f), (132f, 60f) }) p.Circle(new(x, y), 12, Hex(0xE03131)); break;
            case "cupcake":
                p.Polygon([new(52, 20), new(140, 20), new(158, 88), new(34, 88)], Hex(0x74C0FC));
                p.Circle(new(96, 110), 58, Hex(0xFFC9DE)); p.Circle(new(96, 148), 34, Hex(0xFFDEEB)); p.Circle(new(96, 178), 11, Hex(0xE03131)); break;
            case "bunny":
                p.RoundedRect(new Rect(56, 110, 30, 78), 15, White); p.RoundedRect(new Rect(106, 110, 30, 78), 15, White);
                // The pink parts are the ears inset by 8 at each side; the head drawn next covers
                // the lower ends of both.
                p.RoundedRect(new Rect(64, 122, 14, 56), 7, Hex(0xFFC9DE)); p.RoundedRect(new Rect(114, 122, 14, 56), 7, Hex(0xFFC9DE));
                p.Circle(new(96, 84), 60, White); Face(p, new(96, 84)); break;
            case "swan":
                p.Circle(new(90, 60), 50, White); p.Line(new(122, 70), new(130, 150), 18, White); p.Circle(new(124, 152), 18, White);
                p.Polygon([new(136, 158), new(166, 150), new(138, 144)], Hex(0xFF922B)); p.Circle(new(120, 158), 4, Ink); break;
            case "gift_clover":
                // Dir takes radians, unlike the painter's arcs, which are given degrees, hence the
                // conversion. The hearts are moved round the middle but not turned, so all four
                // point down.
                foreach (var a in new[] { 0f, 90f, 180f, 270f }) Heart(p, new Vector2(96, 100) + Dir(a * Mathf.Deg2Rad) * 32, 34, Hex(0x40C057));
                p.Line(new(96, 96), new(120, 20), 8, Hex(0x2F9E44)); break;
            case "gift_angel":
                p.Circle(new(48, 96), 36, Hex(0xF1F3F5)); p.Circle(new(144, 96), 36, Hex(0xF1F3F5)); p.Circle(new(96, 84), 38, Hex(0xFFE8CC));
                p.Ring(new(96, 152), 26, 8, Hex(0xFFD43B)); Face(p, new(96, 84)); break;
            // Not a sticker: StickerArt registers this one as the pen tab's sprite.
            case "pen":
                p.Polygon([new(150, 172), new(172, 150), new(70, 48), new(48, 70)], Hex(0xF06595)); p.Polygon([new(48, 70), new(70, 48), new(24, 24)], Hex(0x3B2F4A));
                p.Line(new(24, 24), new(44, 34), 4, Hex(0x3B2F4A)); break;
            // An unknown name gives a plain violet disc and no error, so a misspelt name shows up
            // only in the picture.
            default: p.Circle(new(96, 96), 70, Hex(0xB197FC)); break;
        }
    }

    /// <summary>
    /// Unit vector for an angle in radians, counter-clockwise from the right since y points up.
    /// </summary>
    static Vector2 Dir(float a) => new(MathF.Cos(a), MathF.Sin(a));

    /// <summary>
    /// Two discs make the lobes and a triangle the point. For r = 70 at (96, 92) the discs have
    /// radius 36.4 and top out near y = 146, and the tip is at 25.5. The sizes are all fractions of
    /// r, so the shape scales evenly.
    /// </summary>
    static void Heart(SpritePainter p, Vector2 c, float r, Color color)
    {
        p.Circle(c + new Vector2(-r * 0.42f, r * 0.25f), r * 0.52f, color);
        p.Circle(c + new Vector2(r * 0.42f, r * 0.25f), r * 0.52f, color);
        p.Polygon([c + new Vector2(-r * 0.9f, r * 0.12f), c + new Vector2(r * 0.9f, r * 0.12f), c + new Vector2(0, -r * 0.95f)], color);
    }

    static void Star(SpritePainter p, Vector2 c, float outer, float inner, int points, Color color)
    {
        var pts = new Vector2[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            // Starts at the top and steps half a tip at a time, with even points on the outer
            // radius. Five tips give 90, 126, 162 degrees and so on.
            var a = MathF.PI / 2 + i * MathF.PI / points;
            pts[i] = c + Dir(a) * (i % 2 == 0 ? outer : inner);
        }
        // The painter fills convex shapes best: the star as triangles from its centre.
        for (var i = 0; i < pts.Length; i++) p.Polygon([c, pts[i], pts[(i + 1) % pts.Length]], color);
    }

    /// <summary>
    /// Fills the band between the left half of a circle and that of a smaller one moved right, as
    /// 24 four-sided strips of 7.5 degrees. At the middle it is 0.55 r thick (39.6 for r = 72); the
    /// ends are cut straight, about 0.4 r wide.
    /// </summary>
    static void Crescent(SpritePainter p, Vector2 c, float r, Color color)
    {
        const int n = 24;
        for (var i = 0; i < n; i++)
        {
            float a0 = MathF.PI * 0.5f + i * MathF.PI / n, a1 = MathF.PI * 0.5f + (i + 1) * MathF.PI / n;
            var o0 = c + Dir(a0) * r; var o1 = c + Dir(a1) * r;
            var i0 = c + new Vector2(r * 0.35f, 0) + Dir(a0) * r * 0.8f; var i1 = c + new Vector2(r * 0.35f, 0) + Dir(a1) * r * 0.8f;
            // The corners go out along the outer arc and back along the inner one; swapping i1 and
            // i0 would make the strip cross itself.
            p.Polygon([o0, o1, i1, i0], color);
        }
    }

    /// <summary>
    /// Offsets and sizes are multiplied by s, so c stays the anchor at any scale. The side puffs
    /// and the base both reach 64 s from c; at s = 1 the cloud is 128 wide and 92 high.
    /// </summary>
    static void Cloud(SpritePainter p, Vector2 c, float s)
    {
        var col = Hex(0xE7F5FF);
        p.Circle(c + new Vector2(-34, 0) * s, 30 * s, col); p.Circle(c + new Vector2(34, 0) * s, 30 * s, col);
        p.Circle(c + new Vector2(0, 22) * s, 40 * s, col); p.RoundedRect(new Rect(c.X - 64 * s, c.Y - 30 * s, 128 * s, 40 * s), 20 * s, col);
    }

    /// <summary>
    /// The petal centres are 46 from the middle and so 46 from each other, well under two radii of
    /// 36, so the petals overlap. The centre disc is drawn last to cover where they meet.
    /// </summary>
    static void Flower(SpritePainter p, Color petal, Color heart)
    {
        for (var i = 0; i < 6; i++) p.Circle(new Vector2(96, 96) + Dir(i * MathF.PI / 3) * 46, 36, petal);
        p.Circle(new(96, 96), 32, heart);
    }

    static void Leaf(SpritePainter p, Vector2 at, Color c) => p.Polygon([at, at + new Vector2(34, 10), at + new Vector2(40, 26), at + new Vector2(10, 20)], c);

    static void Smiley(SpritePainter p, Color face)
    {
        p.Circle(new(96, 96), 78, face);
        p.Circle(new(70, 116), 11, Ink); p.Circle(new(122, 116), 11, Ink);
        // From 200 to 340 degrees is the lower part of the circle, which reads as a smile.
        p.Arc(new(96, 96), 44, 10, 200, 340, Ink);
    }

    /// <summary>
    /// The offsets are fixed and do not follow the size of the head. The cheeks sit about 37 from
    /// c, which is near the rim of the angel's head with its radius of 38 but well inside the
    /// kitty's of 66.
    /// </summary>
    static void Face(SpritePainter p, Vector2 c)
    {
        p.Circle(c + new Vector2(-22, 8), 8, Ink); p.Circle(c + new Vector2(22, 8), 8, Ink);
        p.Arc(c + new Vector2(0, -6), 14, 5, 200, 340, Ink);
        p.Circle(c + new Vector2(-36, -10), 8, Hex(0xFFA8A8)); p.Circle(c + new Vector2(36, -10), 8, Hex(0xFFA8A8));
    }

    /// <summary>
    /// Takes 0xRRGGBB and appends full alpha: 0xFF4F7B becomes 0xFF4F7BFF. Bits above the lower 24
    /// are shifted out.
    /// </summary>
    static Color Hex(uint rgb) => Color.FromRgba32((rgb << 8) | 0xFF);
}
