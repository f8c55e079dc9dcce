/*
 * Paints small icons and tile backgrounds in code and hands them to the sprite registry as
 * factories, so each picture is looked up by a path string. Register binds fixed paths to
 * painters, and path prefixes to family painters that read an id, and in some cases a selected
 * suffix, out of the rest of the path. Each painter layers shapes on a SpritePainter, later shapes
 * over earlier ones, with y growing upwards. Hue turns an id into a stable colour and CharmShape
 * derives a shape from that colour, so both rest on the same hash.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Skins;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The pictures of keys, coin piles, daily tiles, keychains and straps (the skins' own are the skin art's),
/// drawn in code in the palette's colours.
/// </summary>
public static class SideArt
{
    public const string Key = "UI/icon_key";
    public const string KeyEmpty = "UI/icon_key_01";
    public const string Delete = "UI/btn_delete";
    public const string DeleteSelected = "UI/btn_delete_xz";
    /// <summary>
    /// SideUi.RvButton puts these two marks on its available and unavailable looks, so both must
    /// stay registered under these constants.
    /// </summary>
    public const string RvIcon = "WW7/icon_rv";
    public const string RvIconGrey = "WW7/icon_rvgray";

    const int Size = 128;

    public static void Register()
    {
        GameArt.Register();
        // Key stands for the whole list: once it is registered the rest is taken as done, so a
        // repeated call adds nothing below. Registering Key elsewhere beforehand would skip all
        // the pictures that follow.
        if (SpriteRegistry.Has(Key)) return;
        SpriteRegistry.Register(Key, () => KeyIcon(Key, filled: true));
        SpriteRegistry.Register(KeyEmpty, () => KeyIcon(KeyEmpty, filled: false));
        SpriteRegistry.Register(CoinTiers.Small, () => Coins(CoinTiers.Small, 1));
        SpriteRegistry.Register(CoinTiers.Medium, () => Coins(CoinTiers.Medium, 3));
        SpriteRegistry.Register(CoinTiers.Large, () => Coins(CoinTiers.Large, 6));
        SpriteRegistry.Register(DailyTileLook.Claimed.Background, () => Tile(DailyTileLook.Claimed.Background, Palette.Disabled, Palette.PanelInset));
        SpriteRegistry.Register(DailyTileLook.Later.Background, () => Tile(DailyTileLook.Later.Background, Palette.PanelEdge, Palette.Panel));
        SpriteRegistry.Register(DailyTileLook.Next.Background, () => Tile(DailyTileLook.Next.Background, Palette.StarEdge, Palette.Star));
        SpriteRegistry.Register(Delete, () => DeleteIcon(Delete, selected: false));
        SpriteRegistry.Register(DeleteSelected, () => DeleteIcon(DeleteSelected, selected: true));
        SpriteRegistry.Register(RvIcon, () => Video(RvIcon, Palette.Primary));
        SpriteRegistry.Register(RvIconGrey, () => Video(RvIconGrey, Palette.Disabled));
        // The painter cuts off a literal equal to this prefix to get the id, so the two strings
        // have to change together; the same holds for the other families.
        SpriteRegistry.RegisterFamily("UI/Keychain/icon_", Keychain);
        SkinArt.Register();
        SpriteRegistry.RegisterFamily("UI/ShortTimeEvent/", ShortTimeIcon);
        SpriteRegistry.RegisterFamily("UI/strap", Strap);
    }

    /// <summary>A colour of the wheel picked by a text, so each id keeps its own colour.</summary>
    public static Color Hue(string id, float saturation = 0.55f, float value = 0.95f)
    {
        // The hash is computed by hand because string.GetHashCode differs between runs in .NET,
        // which would recolour the ids at each start. An empty id gives 0, which is red.
        var h = 0u;
        foreach (var ch in id) h = h * 31 + ch;
        // The integer remainder picks one of 360 hues before the division. For "a" the hash is 97,
        // so the hue is 97 / 360, about 0.27, a yellow-green.
        return FromHsv(h % 360 / 360f, saturation, value);
    }

    /// <summary>
    /// Converts a hue given as a fraction of a turn, from 0 up, with saturation and value in 0 to
    /// 1.
    /// </summary>
    public static Color FromHsv(float h, float s, float v)
    {
        // The wheel has six sectors, and the remainder brings h = 1 back to sector 0, the same red
        // as h = 0. With h = 0.5, i is 3 and f is 0, so q equals v and the result is (p, v, v), a
        // cyan.
        var i = (int)MathF.Floor(h * 6) % 6;
        var f = h * 6 - MathF.Floor(h * 6);
        float p = v * (1 - s), q = v * (1 - f * s), t = v * (1 - (1 - f) * s);
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }

    static Sprite KeyIcon(string name, bool filled)
    {
        var p = new SpritePainter(Size, Size);
        var body = filled ? Palette.Coin : Palette.Disabled;
        var edge = filled ? Palette.CoinEdge : Palette.PanelEdge;
        // The edge colour goes down first and the smaller body shape on top, which leaves a rim of
        // 7 on the bow; the last circle paints the hole. The two teeth come after the shaft so
        // that they lie over it.
        p.Circle(new Vector2(42, 78), 30, edge);
        p.Circle(new Vector2(42, 78), 23, body);
        p.Circle(new Vector2(42, 78), 10, edge);
        p.Line(new Vector2(64, 66), new Vector2(112, 30), 16, edge);
        p.Line(new Vector2(64, 66), new Vector2(112, 30), 9, body);
        p.Line(new Vector2(96, 42), new Vector2(108, 56), 9, edge);
        p.Line(new Vector2(84, 51), new Vector2(94, 63), 9, edge);
        return p.ToSprite(name);
    }

    static Sprite Coins(string name, int count)
    {
        var p = new SpritePainter(Size, Size);
        // Six coins form rows of three, two and one. Any count other than 1 or 3 falls to this
        // last layout, and to its radius below, so a new count needs a case in both places.
        Vector2[] spots = count switch
        {
            1 => [new(64, 64)],
            3 => [new(44, 46), new(84, 46), new(64, 80)],
            _ => [new(30, 38), new(64, 38), new(98, 38), new(47, 66), new(81, 66), new(64, 94)],
        };
        // The radius shrinks as the pile grows to stay on the 128 canvas: with six coins the outer
        // ones reach from 30 - 24 = 6 to 98 + 24 = 122.
        var r = count == 1 ? 46f : count == 3 ? 30f : 24f;
        foreach (var c in spots)
        {
            p.Circle(c, r, Palette.CoinEdge);
            p.Circle(c + new Vector2(0, 2), r - 5, Palette.Coin);
            p.Ring(c + new Vector2(0, 2), r * 0.62f, 3, Palette.CoinEdge.WithAlpha(0.7f));
        }
        return p.ToSprite(name);
    }

    static Sprite Tile(string name, Color edge, Color fill)
    {
        const int s = 96;
        var p = new SpritePainter(s, s);
        p.RoundedRect(new Rect(0, 0, s, s), 24, edge);
        // Inset 5 with radius 24 - 5 = 19 keeps the two corners concentric, so the rim is equally
        // wide all round.
        p.RoundedRect(new Rect(5, 5, s - 10, s - 10), 19, fill);
        // The slice border of 30 is wider than the corner radius of 24, so stretching the tile
        // leaves its corners undistorted.
        return p.ToSprite(name, new Vector4(30));
    }

    static Sprite DeleteIcon(string name, bool selected)
    {
        var p = new SpritePainter(Size, Size);
        if (selected) p.Ring(new Vector2(64), 62, 8, Palette.Accent);
        p.Circle(new Vector2(64), 50, Palette.PanelInset);
        p.Ring(new Vector2(64), 38, 9, Palette.Danger);
        // The ends lie 26 × √2, about 37, from the centre, so the bar meets the ring of radius 38.
        p.Line(new Vector2(38, 38), new Vector2(90, 90), 9, Palette.Danger);
        return p.ToSprite(name);
    }

    static Sprite Video(string name, Color colour)
    {
        var p = new SpritePainter(Size, Size);
        p.RoundedRect(new Rect(10, 26, 108, 76), 20, colour);
        p.Polygon([new Vector2(52, 44), new Vector2(52, 84), new Vector2(86, 64)], Color.White);
        return p.ToSprite(name);
    }

    /// <summary>"UI/Keychain/icon_{id}", with "_select" for the chosen look: a charm on a ring in the id's colour.</summary>
    static Sprite? Keychain(string path)
    {
        var id = path["UI/Keychain/icon_".Length..];
        var selected = id.EndsWith("_select", StringComparison.Ordinal);
        // The suffix goes before the colour is taken, so "icon_5" and "icon_5_select" both hash
        // "5" and show the same charm in the same colour.
        if (selected) id = id[..^"_select".Length];
        var colour = Hue(id);
        var p = new SpritePainter(Size, Size);
        // This plate is 6 larger on each side than the panel drawn over it, so only a rim of it
        // shows as the selection mark.
        if (selected) p.RoundedRect(new Rect(2, 2, 124, 124), 28, Palette.Accent);
        p.RoundedRect(new Rect(8, 8, 112, 112), 24, Palette.Panel);
        p.Ring(new Vector2(64, 100), 13, 5, Palette.TextMuted);
        p.Line(new Vector2(64, 88), new Vector2(64, 76), 5, Palette.TextMuted);
        Charm(p, id, new Vector2(64, 50), colour);
        return p.ToSprite(path, selected ? default : default);
    }

    /// <summary>Which of the four charm shapes (star, heart, bubble, gem) an id has, so the keychains look different.</summary>
    public static int CharmShape(string id) => (int)(Hue(id).R * 100) % 4;

    /// <summary>The charm's shape, picked by the id so the keychains look different.</summary>
    internal static void Charm(SpritePainter p, string id, Vector2 c, Color colour)
    {
        // The rim is the charm's colour darkened; the next line sets alpha to 1 so that it is
        // opaque whatever the scaling does to alpha.
        var edge = colour * 0.7f;
        edge = edge.WithAlpha(1);
        // The shape comes from the red part of the id's default hue, not from the colour passed
        // in, so changing the defaults of Hue reshuffles the shapes. For "a" red is about 0.628,
        // and 62 % 4 = 2 gives the bubble.
        switch (CharmShape(id))
        {
            case 0:
                p.Polygon(GameSprites.StarPoints(c, 34, 15), edge);
                p.Polygon(GameSprites.StarPoints(c, 28, 12), colour);
                break;
            case 1:
                p.Circle(c + new Vector2(-12, 6), 16, colour);
                p.Circle(c + new Vector2(12, 6), 16, colour);
                p.Polygon([c + new Vector2(-27, 0), c + new Vector2(27, 0), c + new Vector2(0, -28)], colour);
                break;
            case 2:
                p.Circle(c, 30, edge);
                p.Circle(c, 24, colour);
                p.Circle(c + new Vector2(-8, 8), 6, Color.White.WithAlpha(0.7f));
                break;
            default:
                p.Polygon([c + new Vector2(0, 32), c + new Vector2(28, 0), c + new Vector2(0, -32), c + new Vector2(-28, 0)], edge);
                p.Polygon([c + new Vector2(0, 24), c + new Vector2(21, 0), c + new Vector2(0, -24), c + new Vector2(-21, 0)], colour);
                break;
        }
    }

    static Sprite? ShortTimeIcon(string path)
    {
        var id = path["UI/ShortTimeEvent/".Length..];
        // An id that starts with "coin" gets the pile of three; any other id gets a bare charm
        // without the keychain's panel and ring.
        if (id.StartsWith("coin", StringComparison.Ordinal)) return Coins(path, 3);
        var p = new SpritePainter(Size, Size);
        Charm(p, id, new Vector2(64), Hue(id));
        return p.ToSprite(path);
    }

    /// <summary>"UI/strap{n}" and "UI/strap{n}_selected": a strap loop in the strap's colour.</summary>
    static Sprite? Strap(string path)
    {
        var rest = path["UI/strap".Length..];
        var selected = rest.EndsWith("_selected", StringComparison.Ordinal);
        if (selected) rest = rest[..^"_selected".Length];
        // The prefix also matches paths that are not numbered straps, so a remainder that is no
        // integer returns null instead of a picture. "UI/strap3_selected" is cut to "3" and
        // passes.
        if (!int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return null;
        var p = new SpritePainter(Size, Size);
        if (selected) p.RoundedRect(new Rect(2, 2, 124, 124), 28, Palette.Accent);
        p.RoundedRect(new Rect(8, 8, 112, 112), 24, Palette.Panel);
        p.Ring(new Vector2(64, 58), 40, 12, StrapColour(n));
        p.Circle(new Vector2(64, 104), 9, Palette.TextMuted);
        return p.ToSprite(path);
    }

    /// <summary>
    /// Each step moves the hue by 0.13 of a turn, so neighbouring straps differ clearly, and the
    /// remainder wraps it: n = 1 gives 0.68, and n = 4 gives 1.07, which becomes 0.07.
    /// </summary>
    public static Color StrapColour(int n) => FromHsv((n * 0.13f + 0.55f) % 1f, 0.6f, 0.85f);
}
