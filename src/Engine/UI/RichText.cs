namespace CaseStudio.Engine.UI;

/// <summary>A visible character of a text: its codepoint and the colour a tag gave it, if any.</summary>
public readonly record struct TextChar(int Codepoint, Color? Color);

/// <summary>
/// Turns text into codepoints, reading colour tags (&lt;color=#RRGGBB&gt;, #RRGGBBAA or a colour name,
/// closed by &lt;/color&gt;, nested) and dropping bold and italic tags. Anything else that looks like a
/// tag stays as written.
/// </summary>
public static class RichText
{
    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White, ["black"] = Color.Black, ["red"] = Color.Red, ["green"] = Color.Green,
        ["blue"] = Color.Blue, ["yellow"] = Color.Yellow, ["magenta"] = Color.Magenta, ["grey"] = Color.Gray,
        ["gray"] = Color.Gray, ["orange"] = new Color(1f, 0.65f, 0f), ["cyan"] = new Color(0f, 1f, 1f),
    };

    public static void Parse(string text, bool rich, List<TextChar> output)
    {
        output.Clear();
        var colours = new List<Color>();
        for (var i = 0; i < text.Length; i++)
        {
            if (rich && text[i] == '<' && TryTag(text, i, colours, out var end)) { i = end; continue; }
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            if (cp == '\r') continue;
            output.Add(new TextChar(cp, colours.Count > 0 ? colours[^1] : null));
        }
    }

    /// <summary>Strips the tags this reader understands, leaving the visible text.</summary>
    public static string Strip(string text)
    {
        var chars = new List<TextChar>();
        Parse(text, true, chars);
        var sb = new System.Text.StringBuilder(chars.Count);
        foreach (var c in chars) sb.Append(char.ConvertFromUtf32(c.Codepoint));
        return sb.ToString();
    }

    static bool TryTag(string text, int at, List<Color> colours, out int end)
    {
        end = text.IndexOf('>', at + 1);
        if (end < 0) return false;
        var tag = text.AsSpan(at + 1, end - at - 1);
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            if (colours.Count > 0) colours.RemoveAt(colours.Count - 1);
            return true;
        }
        if (tag is "b" or "/b" or "i" or "/i") return true;
        if (!tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase)) return false;
        var value = tag[6..].Trim().Trim('"').ToString();
        if (Color.TryParseHtml(value.StartsWith('#') ? value : "", out var c) || Named.TryGetValue(value, out c))
        {
            colours.Add(c);
            return true;
        }
        return false;
    }
}
