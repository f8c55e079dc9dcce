/*
 * Registers drawing functions for the flow's sprites by path, so a picture is painted in code.
 * Register is the way in: step icons go through Icon and StepIcon, step backgrounds and order
 * icons through Disc, and the speech bubbles through Bubble. Phone pictures are registered as
 * families by path prefix; Phone takes the path, and ShapeOf reads the model from its last
 * segment. Each picture gets its own SpritePainter, on which later shapes cover earlier ones.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The flow's own pictures: the step icons and light backgrounds, the order bubble, the day row's
/// order icons and the phone pictures in the bubble. Icons are drawn white and tinted by the image.
/// </summary>
public static class FlowSprites
{
    /// <summary>
    /// The icon routines use fixed coordinates on a 128 by 128 canvas, with y growing upward, so
    /// changing Size alone would crop or misplace them.
    /// </summary>
    const int Size = 128;
    static readonly Color W = Color.White;

    public static void Register()
    {
        // Just the paths are listed now; a picture is drawn when its registered function runs.
        foreach (var path in StepIconPaths) Icon(path, StepIcon);
        Icon(MLStringDefine.StepOKUI, p => Tick(p));
        SpriteRegistry.Register(MLStringDefine.StepBgGrayUI, () => Disc(MLStringDefine.StepBgGrayUI, Palette.Disabled, null));
        SpriteRegistry.Register(MLStringDefine.StepCurUI, () => Disc(MLStringDefine.StepCurUI, Palette.Accent, Palette.Panel));
        SpriteRegistry.Register("WW1/Bubble/popup_bg", () => Bubble("WW1/Bubble/popup_bg"));
        SpriteRegistry.Register("WW1/Bubble/popup_bg_speek", () => Bubble("WW1/Bubble/popup_bg_speek"));
        foreach (var (path, fill, ring) in OrderIcons)
            SpriteRegistry.Register(path, () => Disc(path, fill, ring));
        SpriteRegistry.RegisterFamily("PhoneIcon/", Phone);
        // The unlock reveal shows a newly earned phone under its own folder.
        SpriteRegistry.RegisterFamily(LockPanelTools.PhoneUI, Phone);
    }

    /// <summary>
    /// A null ring leaves a plain disc; only the two cur rows have one. The lower alpha on the
    /// fboss and fvip rows lets the background through.
    /// </summary>
    static readonly (string Path, Color Fill, Color? Ring)[] OrderIcons =
    [
        ("UI/PhoneStateUI/icon_phone_com", Palette.Success, null),
        ("UI/PhoneStateUI/icon_phone_curNor", Palette.Primary, Palette.Panel),
        ("UI/PhoneStateUI/icon_phone_curboss", Palette.Warning, Palette.Panel),
        ("UI/PhoneStateUI/icon_phone_fnor", Palette.Disabled, null),
        ("UI/PhoneStateUI/icon_phone_fboss", Palette.Warning.WithAlpha(0.55f), null),
        ("UI/PhoneStateUI/icon_phone_fvip", Palette.Coin.WithAlpha(0.7f), null),
    ];

    /// <summary>
    /// Paint is asked for twice because the flag can lead to another icon. OfType drops steps
    /// without an icon, and Distinct keeps a shared icon from being registered twice.
    /// </summary>
    static IEnumerable<string> StepIconPaths =>
        Enum.GetValues<GameStepType>().Select(k => LightRules.IconFor(k, false)).Append(LightRules.IconFor(GameStepType.Paint, true))
            .Append(MLStringDefine.StepPre_cleaning).OfType<string>().Distinct();

    static void Icon(string path, Action<SpritePainter, string> draw) => SpriteRegistry.Register(path, () =>
    {
        var p = new SpritePainter(Size, Size);
        draw(p, path);
        return p.ToSprite(path);
    });

    static void Icon(string path, Action<SpritePainter> draw) => Icon(path, (p, _) => draw(p));

    /// <summary>A simple picture of the tool of each step.</summary>
    static void StepIcon(SpritePainter p, string path)
    {
        // The part after the last slash decides, and case matters; a path without a slash is taken
        // whole, since LastIndexOf gives -1. Names without a case of their own get a plain circle.
        switch (path[(path.LastIndexOf('/') + 1)..])
        {
            case "icon_glue":
                p.RoundedRect(new Rect(40, 14, 48, 72), 14, W);
                p.Polygon([new(52, 86), new(76, 86), new(64, 116)], W);
                break;
            case "icon_spray" or "icon_stencil":
                p.RoundedRect(new Rect(38, 12, 44, 80), 12, W);
                p.RoundedRect(new Rect(46, 92, 28, 14), 4, W);
                for (var i = 0; i < 3; i++) p.Circle(new Vector2(96 + i * 8, 98 + (i - 1) * 10), 5, W);
                // Both icons share the can and its three dots; the ring tells the stencil apart.
                if (path.EndsWith("stencil", StringComparison.Ordinal)) p.Ring(new Vector2(60, 52), 14, 6, Palette.Text);
                break;
            case "icon_dry":
                p.RoundedRect(new Rect(20, 62, 70, 40), 18, W);
                p.RoundedRect(new Rect(84, 70, 26, 24), 6, W);
                p.RoundedRect(new Rect(32, 16, 22, 52), 8, W);
                break;
            case "icon_glitter" or "icon_liquidglitter":
                Sparkle(p, new Vector2(50, 70), 30);
                Sparkle(p, new Vector2(94, 34), 16);
                Sparkle(p, new Vector2(96, 100), 12);
                break;
            case "icon_decoration":
                p.Polygon(StarPoints(new Vector2(64, 62), 48, 20), W);
                break;
            case "icon_acrylic":
                p.Circle(new Vector2(64, 56), 36, W);
                p.Circle(new Vector2(64, 100), 16, W);
                break;
            case "icon_marble":
                p.Ring(new Vector2(64, 64), 44, 10, W);
                p.Arc(new Vector2(64, 64), 24, 10, 30, 250, W);
                break;
            case "icon_injection":
                p.RoundedRect(new Rect(54, 30, 20, 66), 6, W);
                p.Line(new(64, 30), new(64, 8), 6, W);
                p.RoundedRect(new Rect(44, 96, 40, 10), 4, W);
                break;
            case "icon_liquidglitter_bg":
                p.RoundedRect(new Rect(30, 18, 68, 92), 18, W);
                p.Circle(new Vector2(64, 64), 14, Palette.Text);
                break;
            case "icon_liquidglitter_water":
                // The triangle's base at y 56 is 68 wide, nearly the circle's width at that height
                // (about 67), so the two join into one drop.
                p.Polygon([new(64, 114), new(30, 56), new(98, 56)], W);
                p.Circle(new Vector2(64, 50), 34, W);
                break;
            case "icon_clear" or "icon_clean" or "icon_sponge":
                p.RoundedRect(new Rect(22, 30, 84, 54), 16, W);
                for (var i = 0; i < 3; i++) p.Circle(new Vector2(40 + i * 24, 100), 8, W);
                break;
            case "icon_phone":
                p.RoundedRect(new Rect(38, 10, 52, 108), 14, W);
                p.RoundedRect(new Rect(46, 88, 16, 20), 5, Palette.Text);
                break;
            case "icon_palette":
                p.Circle(new Vector2(64, 64), 48, W);
                foreach (var (c, o) in new[] { (Palette.Primary, new Vector2(-18, 18)), (Palette.Accent, new Vector2(14, 24)), (Palette.Coin, new Vector2(24, -8)) })
                    p.Circle(new Vector2(64, 64) + o, 10, c);
                break;
            case "icon_putOnPull" or "icon_pullString":
                p.RoundedRect(new Rect(38, 10, 52, 108), 14, W);
                p.Line(new(20, 20), new(108, 108), 8, Palette.Primary);
                // Both icons share the case and line; the pull variant alone gets an arrowhead, at
                // the line's upper right end.
                if (path.EndsWith("pullString", StringComparison.Ordinal)) p.Polygon([new(108, 108), new(84, 104), new(104, 84)], Palette.Primary);
                break;
            default:
                p.Circle(new Vector2(64, 64), 40, W);
                break;
        }
    }

    static void Tick(SpritePainter p)
    {
        p.Circle(new Vector2(64, 64), 58, Palette.Success);
        // The two strokes share (56, 44), the low corner of the tick.
        p.Line(new(34, 66), new(56, 44), 14, W);
        p.Line(new(56, 44), new(96, 86), 14, W);
    }

    /// <summary>
    /// With a radius of 30 the inner points lie 8.4 from the centre, which makes thin rays.
    /// </summary>
    static void Sparkle(SpritePainter p, Vector2 c, float r) => p.Polygon(StarPoints(c, r, r * 0.28f, 4), W);

    static Vector2[] StarPoints(Vector2 c, float outer, float inner, int points = 5)
    {
        var list = new Vector2[points * 2];
        for (var i = 0; i < list.Length; i++)
        {
            // Starts straight up and steps half a point at a time, outer and inner by turns: 36
            // degrees for five points, 45 for four. With centre (64, 62) and outer 48 the first
            // vertex is (64, 110).
            var a = MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            list[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return list;
    }

    static Sprite Disc(string path, Color fill, Color? ring)
    {
        var p = new SpritePainter(Size, Size);
        p.Circle(new Vector2(64, 64), 62, fill);
        if (ring is { } r) p.Ring(new Vector2(64, 64), 58, 8, r);
        return p.ToSprite(path);
    }

    /// <summary>The speech bubble: a rounded panel with its tail pointing down-left to the customer.</summary>
    static Sprite Bubble(string path)
    {
        var p = new SpritePainter(256, 256);
        // The shadow reaches down to y 44 and the panel to 52, so a strip of 8 shows below.
        p.RoundedRect(new Rect(8, 44, 240, 204), 44, Palette.Shadow, softness: 6);
        p.Polygon([new(40, 60), new(90, 60), new(24, 4)], Palette.Panel);
        // Painted over the tail's base, which lies at y 60 inside the panel, so the tail grows out
        // of the lower edge.
        p.RoundedRect(new Rect(8, 52, 240, 196), 44, Palette.Panel);
        p.RoundedRectBorder(new Rect(8, 52, 240, 196), 44, 4, Palette.PanelEdge);
        return p.ToSprite(path);
    }

    /// <summary>A phone model's picture: its body in a colour of its own with the camera block.</summary>
    /// <summary>
    /// The wanted phone model as its case's back: a neutral case (the order's colours are wished
    /// elsewhere, so the picture must not read as one) with the model's own camera cut-out, placed and
    /// sized from its measures.
    /// </summary>
    static Sprite Phone(string path)
    {
        const int w = 128, h = 224;
        var shape = ShapeOf(path);
        var p = new SpritePainter(w, h);
        var body = new Rect(14, 10, 100, 204);
        // Width and height are scaled separately, so a case of other proportions still fills the
        // same 100 by 204 body.
        var sx = body.Width / shape.Width;
        var sy = body.Height / shape.Height;
        var corner = MathF.Min(shape.CornerRadius * MathF.Min(sx, sy), 40f);
        // Six larger on each side, so it shows as an outline once the body is painted over it.
        p.RoundedRect(new Rect(body.X - 6, body.Y - 6, body.Width + 12, body.Height + 12), corner + 6, Palette.Text);
        p.RoundedRect(body, corner, CaseWhite);
        // The hole's centre is measured from the middle of the case, which falls on the middle of
        // the canvas.
        var centre = new Vector2(w / 2f + shape.HoleCenter.X * sx, h / 2f + shape.HoleCenter.Y * sy);
        var size = new Vector2(shape.HoleSize.X * sx, shape.HoleSize.Y * sy);
        // Capped at half the shorter side, where the corners already form a full round.
        var radius = MathF.Min(shape.HoleRadius * MathF.Min(sx, sy), MathF.Min(size.X, size.Y) / 2f);
        p.RoundedRect(new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y), radius, Palette.Text.WithAlpha(0.85f));
        // One lens in a round or narrow cut-out, two side by side or stacked in a wide or tall one.
        var lens = MathF.Max(3f, MathF.Min(size.X, size.Y) * 0.28f);
        // A cut-out of 60 by 30 gives lenses of radius 8.4, placed 15 to each side of its centre.
        if (size.X > size.Y * 1.4f)
        {
            p.Circle(centre - new Vector2(size.X / 4f, 0), lens, Palette.Panel);
            p.Circle(centre + new Vector2(size.X / 4f, 0), lens, Palette.Panel);
        }
        else if (size.Y > size.X * 1.4f || (size.X == size.Y && radius < size.X / 2f - 1f))
        {
            // An exactly square cut-out comes here too unless it is round: 40 by 40 with radius 12
            // gets two lenses, with radius 20 one.
            p.Circle(centre + new Vector2(0, size.Y / 4f), lens, Palette.Panel);
            p.Circle(centre - new Vector2(0, size.Y / 4f), lens, Palette.Panel);
        }
        else p.Circle(centre, lens * 1.4f, Palette.Panel);
        return p.ToSprite(path);
    }

    static readonly Color CaseWhite = Color.FromBytes(0xF4, 0xF1, 0xF6);

    /// <summary>The case measures of the model a picture path names ("PhoneIcon/Nova"); a typical phone when none matches.</summary>
    static PhoneCaseShape ShapeOf(string path)
    {
        var model = path[(path.LastIndexOf('/') + 1)..];
        // The phone list is used if it has entries, else the default config is loaded. The first
        // model name that matches, ignoring case, wins; a missing config or model falls through to
        // Standard.
        var phones = LocalPhoneData.PhoneList.Count > 0 ? LocalPhoneData.PhoneList : PhoneAssetConfig.Load(PhoneAssetConfig.DefaultPath)?.PhoneConfigs;
        var phone = phones?.FirstOrDefault(ph => string.Equals(ph.ModelName, model, StringComparison.OrdinalIgnoreCase));
        return phone?.ToCaseShape() ?? PhoneCaseShape.Standard;
    }
}
