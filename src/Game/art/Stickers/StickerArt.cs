/*
 * Supplies sticker sprites through factories and keeps their textures for later lookup. Register
 * has to run first: it empties both caches and hands the factories to SpriteRegistry and
 * Resources. When a factory from Add runs, Bordered has StickerDrawings paint the picture and adds
 * the white edge, then the texture is stored by path and by sprite. The Texture lookups only read
 * those two caches, so they return null for a picture whose factory has not run.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Art.Stickers;

/// <summary>
/// The sticker pictures, drawn in code: every 2D sticker under "2DStickers/{id}", the laser pictures
/// "2DStickers/001".."008" with their textures "Laser/{id}", and the 3D decorations' icons under
/// "3DIcon/{id}". Each has a white die-cut border. Decals take the picture's own texture.
/// </summary>
public static class StickerArt
{
    public const int Size = 192;
    public const string PenTab = "UI/pen_tab";

    static readonly Dictionary<string, Texture> Textures = new(StringComparer.Ordinal);
    static readonly Dictionary<Sprite, Texture> BySprite = new();

    public static readonly string[] TwoD =
    [
        "heart", "star", "smiley", "rainbow", "cherry", "flower", "butterfly", "moon", "sun", "cloud", "lightning", "crown",
        "diamond", "kitty", "paw", "music", "peace", "strawberry", "avocado", "donut", "icecream", "cactus", "planet", "rocket",
        "ghost", "mushroom", "shell", "unicorn_face", "gift_bow", "gift_lollipop", "gift_sparkle", "gift_panda",
    ];

    public static readonly string[] ThreeD =
    [
        "bow", "pearl", "teddy", "gem", "cherry", "star", "duck", "heart", "shell", "flower", "butterfly", "candy", "moon",
        "dice", "cupcake", "rose", "crown", "bunny", "planet", "swan", "gift_clover", "gift_angel", "gift_cat",
    ];

    public static void Register()
    {
        Textures.Clear();
        BySprite.Clear();
        foreach (var name in TwoD) Add(MLStringDefine.P2DStickers + "s2d_" + name, name);
        foreach (var name in ThreeD) Add(MLStringDefine.Icon3D + "s3d_" + name, Icon3D(name));
        for (var n = 1; n <= 8; n++)
        {
            // Declared inside the loop so that the lambdas below capture their own picture; n = 1
            // gives "star" and n = 8 gives "lightning".
            var picture = LaserShapes[(n - 1) % LaserShapes.Length];
            var id = "00" + n;
            Add(MLStringDefine.P2DStickers + id, picture, laser: true);
            var laserId = BrushManager.Laser + n;
            // This path bypasses Textures: a run of the factory draws a new texture, separate from
            // the one behind the sprite of the same number.
            Resources.Register("Laser/" + laserId, () => Bordered(picture, laser: true));
        }
        SpriteRegistry.Register(PenTab, () => ToSprite(Bordered("pen", false), PenTab));
        Decorations3D.Register();
    }

    static readonly string[] LaserShapes = ["star", "heart", "gift_sparkle", "moon", "diamond", "butterfly", "flower", "lightning"];

    /// <summary>
    /// Maps decoration names that have no drawing of their own to a similar one; an unmapped "bow"
    /// would end in the default disc of StickerDrawings.Draw.
    /// </summary>
    static string Icon3D(string name) => name switch
    {
        "bow" => "gift_bow", "gem" => "diamond", "candy" => "gift_lollipop", "gift_cat" => "kitty", "rose" => "rose",
        _ => name,
    };

    static void Add(string path, string picture, bool laser = false)
    {
        SpriteRegistry.Register(path, () =>
        {
            // A second run for the same path reuses the texture but makes a new sprite with its
            // own BySprite entry.
            var texture = Texture(path) ?? Bordered(picture, laser);
            Textures[path] = texture;
            var sprite = ToSprite(texture, path);
            BySprite[sprite] = texture;
            return sprite;
        });
    }

    /// <summary>The picture's own texture (not the UI atlas it is packed into), for decals and previews.</summary>
    public static Texture? Texture(string path) => Textures.GetValueOrDefault(path);

    public static Texture? Texture(Sprite? sprite)
    {
        if (sprite == null) return null;
        if (BySprite.TryGetValue(sprite, out var t)) return t;
        // ToSprite stores the path as the name, so another sprite object with that name still
        // finds the texture.
        return sprite.Name is { } name ? Texture(name) : null;
    }

    static Sprite ToSprite(Texture texture, string name)
    {
        var sprite = Sprite.Create(texture);
        sprite.Name = name;
        return sprite;
    }

    /// <summary>The picture with a white border around its shape, drawn once.</summary>
    static Texture Bordered(string picture, bool laser)
    {
        var p = new SpritePainter(Size, Size);
        StickerDrawings.Draw(p, picture);
        var art = p.ToSprite(picture).Texture;
        var result = new Texture(Size, Size) { Name = picture, Wrap = WrapMode.Clamp };
        var alpha = new float[Size * Size];
        for (var i = 0; i < alpha.Length; i++) alpha[i] = art.Pixels[i * 4 + 3] / 255f;
        // Seven texels of border; a shape nearer than that to the canvas edge gets a narrower one,
        // because Dilate stops at the edge.
        var border = Dilate(alpha, Size, 7);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var i = y * Size + x;
                var a = alpha[i];
                var c = new Color(art.Pixels[i * 4] / 255f, art.Pixels[i * 4 + 1] / 255f, art.Pixels[i * 4 + 2] / 255f);
                if (laser) c = Holo(c, x, y);
                // Half-covered edge texels fade to white: at a = 0.5 pure red becomes (1, 0.5,
                // 0.5). Holo has already run, so the border itself stays white.
                var mixed = Color.Lerp(Color.White, c, a);
                result.SetPixel(x, y, mixed with { A = MathF.Max(a, border[i]) });
            }
        result.Apply();
        return result;
    }

    // A rainbow sheen over the picture, for the laser stickers.
    static Color Holo(Color c, int x, int y)
    {
        // t is constant along x + y, which makes the bands diagonal; it runs from 0 to about
        // 0.995, so the sines pass through nearly two cycles.
        var t = (x + y) / (float)(Size * 2);
        var h = new Color(0.5f + 0.5f * MathF.Sin(t * 12f), 0.5f + 0.5f * MathF.Sin(t * 12f + 2.1f), 0.5f + 0.5f * MathF.Sin(t * 12f + 4.2f));
        return Color.Lerp(c, h, 0.55f);
    }

    /// <summary>
    /// Gives a texel the largest alpha in the square reaching r texels to each side, by a row pass
    /// and then a column pass. With r = 7 that reads at most 30 values per texel instead of 225.
    /// The passes need separate arrays: writing into the source would spread values further than r.
    /// </summary>
    static float[] Dilate(float[] a, int n, int r)
    {
        var tmp = new float[a.Length];
        var outp = new float[a.Length];
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var m = 0f;
                for (var k = Math.Max(0, x - r); k <= Math.Min(n - 1, x + r); k++) m = MathF.Max(m, a[y * n + k]);
                tmp[y * n + x] = m;
            }
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var m = 0f;
                for (var k = Math.Max(0, y - r); k <= Math.Min(n - 1, y + r); k++) m = MathF.Max(m, tmp[k * n + x]);
                outp[y * n + x] = m;
            }
        return outp;
    }
}
