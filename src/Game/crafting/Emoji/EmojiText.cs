using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// A UI text that shows "[token]" pictures inline: each token is laid out as "%%", and the first
/// placeholder's glyph becomes a square picture from the emoji atlas, 1.4 glyph widths wide and
/// centred on the line; the second is not drawn.
/// </summary>
public sealed partial class EmojiText : Text
{
    public const float ICON_SCALE_OF_DOUBLE_SYMBOLE = 0.7f;
    public const string Placeholder = "%%";

    static Dictionary<string, EmojiInfo>? m_EmojiIndexDict;

    internal static void ResetStatics() => m_EmojiIndexDict = null;

    readonly UIVertex[] m_TempVerts = new UIVertex[4];
    readonly TextLayout _layout = new();
    readonly List<TextChar> _chars = new();

    [GeneratedRegex(@"\[[a-z0-9A-Z]+\]", RegexOptions.CultureInvariant)]
    private static partial Regex Token();

    /// <summary>An emoji text on a rectangle, set up as the game's other texts are.</summary>
    public static EmojiText Create(RectTransform rt, int size, Color color)
    {
        var text = rt.SceneObject.AddComponent<EmojiText>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>The text with every token replaced by "%%".</summary>
    public string emojiText => Token().Replace(Content, Placeholder);

    public static IReadOnlyDictionary<string, EmojiInfo> Atlas => m_EmojiIndexDict ??= Parse(Resources.Load<TextAsset>(EmojiAtlas.TextPath)?.Text ?? "");

    /// <summary>Reads the atlas table: a header line, then tab-separated name, token, -, x, y, size.</summary>
    public static Dictionary<string, EmojiInfo> Parse(string text)
    {
        var dict = new Dictionary<string, EmojiInfo>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            var cells = line.Split('\t');
            if (cells.Length < 6) continue;
            if (!float.TryParse(cells[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                || !float.TryParse(cells[4], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
                || !float.TryParse(cells[5], NumberStyles.Float, CultureInfo.InvariantCulture, out var size)) continue;
            dict[cells[1]] = new EmojiInfo(x, y, size);
        }
        return dict;
    }

    /// <summary>Where pictures go: the laid-out character index of each atlas token's first "%".</summary>
    public Dictionary<int, EmojiInfo> PicturePositions()
    {
        var positions = new Dictionary<int, EmojiInfo>();
        if (!SupportRichText) return positions;
        int c = 0, r = 0;
        foreach (Match match in Token().Matches(Content))
        {
            if (!Atlas.TryGetValue(match.Value, out var info)) continue;
            positions[match.Index - r + c] = info;
            c++;
            r += match.Length - 1;
        }
        return positions;
    }

    /// <summary>The preferred width of the laid-out text (placeholders in place of tokens).</summary>
    public new float PreferredWidth => TextLayout.Measure(Chars(emojiText), Font, FontSize, LineSpacing).X;

    public new float PreferredHeight
    {
        get
        {
            var width = HorizontalOverflow == HorizontalWrapMode.Wrap ? RectTransform?.Rect.Width ?? float.PositiveInfinity : float.PositiveInfinity;
            return TextLayout.Measure(Chars(emojiText), Font, FontSize, LineSpacing, width).Y;
        }
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        mesh.Clear();
        if (Font == null) return;
        var laidOut = emojiText;
        var rect = RectTransform?.Rect ?? default;
        _layout.Build(Chars(laidOut), new TextSettings
        {
            Font = Font,
            Size = FontSize,
            Alignment = Alignment,
            LineSpacing = LineSpacing,
            Wrap = HorizontalOverflow == HorizontalWrapMode.Wrap,
            Truncate = VerticalOverflow == VerticalWrapMode.Truncate,
        }, rect);
        var glyphs = new UIMesh();
        AddGlyphQuads(glyphs, _layout, Color.White);
        var v = glyphs.Vertices;
        if (v.Count == 0) return;
        var pictures = QuadPictures(laidOut);
        var atlas = EmojiAtlas.Texture;
        var textures = Textures(glyphs);
        for (var q = 0; q * 4 < v.Count; q++)
        {
            if (pictures.TryGetValue(q, out var info) && atlas != null)
            {
                AddPicture(mesh, atlas, v, q * 4, info);
                q++; // the second placeholder is not drawn
                continue;
            }
            mesh.AddQuad(textures[q], v[q * 4], v[q * 4 + 1], v[q * 4 + 2], v[q * 4 + 3]);
        }
    }

    /// <summary>The glyph quad of each picture: its placeholder's glyph among the glyphs that have a quad.</summary>
    Dictionary<int, EmojiInfo> QuadPictures(string laidOut)
    {
        var result = new Dictionary<int, EmojiInfo>();
        var positions = PicturePositions();
        if (positions.Count == 0) return result;
        var quad = 0;
        foreach (var g in _layout.Glyphs)
        {
            if (char.IsWhiteSpace((char)g.Codepoint)) continue;
            if (positions.TryGetValue(g.CharIndex, out var info)) result[quad] = info;
            quad++;
        }
        return result;
    }

    static Texture?[] Textures(UIMesh mesh)
    {
        var t = new Texture?[mesh.QuadCount];
        foreach (var s in mesh.Sections)
            for (var i = s.Start / 4; i < (s.Start + s.Count) / 4 && i < t.Length; i++) t[i] = s.Texture;
        return t;
    }

    /// <summary>A W × W square from the glyph's quad (vertices bottom-left, top-left, top-right, bottom-right), left edge 0.3 W in, centred on the glyph.</summary>
    void AddPicture(UIMesh mesh, Texture atlas, IReadOnlyList<UIVertex> v, int i, EmojiInfo info)
    {
        var bl = v[i].Position;
        var tr = v[i + 2].Position;
        var g = tr.X - bl.X;
        var h = tr.Y - bl.Y;
        var w = 2f * ICON_SCALE_OF_DOUBLE_SYMBOLE * g;
        var s = 0.3f * w;
        var o = (w - h) / 2f;
        var d = info.size * 0.03125f * 0.5f;
        var white = Color.White;
        m_TempVerts[0] = Corner(new Vector2(bl.X + s, bl.Y - o), new Vector2(info.x + d, info.y + d), white);
        m_TempVerts[1] = Corner(new Vector2(bl.X + s, bl.Y - o + w), new Vector2(info.x + d, info.y + info.size - d), white);
        m_TempVerts[2] = Corner(new Vector2(bl.X + s + w, bl.Y - o + w), new Vector2(info.x + info.size - d, info.y + info.size - d), white);
        m_TempVerts[3] = Corner(new Vector2(bl.X + s + w, bl.Y - o), new Vector2(info.x + info.size - d, info.y + d), white);
        mesh.AddQuad(atlas, m_TempVerts[0], m_TempVerts[1], m_TempVerts[2], m_TempVerts[3]);
    }

    // The picture draws from the atlas at its second coordinates; the first carry them too for the draw.
    static UIVertex Corner(Vector2 p, Vector2 uv1, Color c) => new(p, uv1, c) { UV1 = uv1 };

    List<TextChar> Chars(string text)
    {
        RichText.Parse(text, SupportRichText, _chars);
        return _chars;
    }
}
