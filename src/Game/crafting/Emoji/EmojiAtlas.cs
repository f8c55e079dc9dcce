/*
 * Supplies the pictures that emoji tokens in texts are replaced with. Register offers the table as
 * a text resource, which EmojiText parses into squares, and Texture draws the matching atlas on
 * first use and keeps it. Table and Build both derive a picture's cell from its index in Entries,
 * so their arithmetic must stay in step.
 */
using System.Globalization;
using System.Text;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>The emoji atlas: a 4 × 4 grid of pictures drawn in code, and its table, the text resource "emoji".</summary>
public static class EmojiAtlas
{
    public const string TextPath = "emoji";
    /// <summary>
    /// The atlas is 4 × 64 = 256 pixels square and holds 16 pictures; a 17th would start at y = 1,
    /// outside the texture.
    /// </summary>
    public const int Cell = 64, Columns = 4;

    /// <summary>Token → the picture drawn for it.</summary>
    public static readonly (string Token, string Picture)[] Entries =
    [
        ("[smile]", "smiley"), ("[heart]", "heart"), ("[star]", "star"), ("[sparkle]", "gift_sparkle"),
        ("[flower]", "flower"), ("[rainbow]", "rainbow"), ("[crown]", "crown"), ("[cherry]", "cherry"),
        ("[moon]", "moon"), ("[sun]", "sun"), ("[cat]", "kitty"), ("[gem]", "diamond"),
        ("[music]", "music"), ("[cloud]", "cloud"), ("[ghost]", "ghost"), ("[gift]", "gift_bow"),
    ];

    static Texture? _texture;

    /// <summary>
    /// Draws again if the kept texture has been destroyed.
    /// </summary>
    public static Texture? Texture => _texture.Exists() ? _texture : _texture = Build();

    public static void Register()
    {
        _texture = null;
        Resources.Register(TextPath, () => new TextAsset(Table()));
    }

    /// <summary>Header, then one line per picture: name, token, -, x, y, size (texture coordinates, lower-left corner).</summary>
    public static string Table()
    {
        var sb = new StringBuilder("name\ttoken\t-\tx\ty\tsize\n");
        var size = 1f / Columns;
        for (var i = 0; i < Entries.Length; i++)
        {
            var (token, picture) = Entries[i];
            // For "[crown]", index 6, this gives column 2 and row 1, so x 0.5, y 0.25 and size
            // 0.25.
            int col = i % Columns, row = i / Columns;
            sb.Append(CultureInfo.InvariantCulture, $"{picture}\t{token}\t-\t{col * size:0.####}\t{row * size:0.####}\t{size:0.####}\n");
        }
        return sb.ToString();
    }

    static Texture Build()
    {
        var t = new Texture(Cell * Columns, Cell * Columns) { Name = "EmojiAtlas" };
        t.Fill(Color.Clear);
        for (var i = 0; i < Entries.Length; i++)
        {
            var p = new SpritePainter(Art.Stickers.StickerArt.Size, Art.Stickers.StickerArt.Size);
            Art.Stickers.StickerDrawings.Draw(p, Entries[i].Picture);
            // Drawn at sticker size, then scaled down to one cell.
            var art = p.ToSprite(Entries[i].Picture).Texture.ScaledCopy(Cell, Cell);
            int ox = i % Columns * Cell, oy = i / Columns * Cell;
            for (var y = 0; y < Cell; y++)
                for (var x = 0; x < Cell; x++) t.SetPixel(ox + x, oy + y, art.GetPixel(x, y));
        }
        t.Apply();
        return t;
    }
}
