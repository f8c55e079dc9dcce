using System.Globalization;

namespace CaseStudio.Game.Interim;

/// <summary>Stand-in for the core's cell parsers used by the design tables.</summary>
public static class Util
{
    /// <summary>The text as a whole number; 0 when it is not one (an empty cell included).</summary>
    public static int ConvertStringToInt32(string? pMsg) =>
        int.TryParse(pMsg, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>A whole number that may carry "+" marks ("10+" reads as 10); anything else fails.</summary>
    public static int ParseToMinInt2(string? pText)
    {
        var text = pText ?? "";
        if (text.Contains('+')) text = text.Replace("+", "").Trim();
        return int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>A decimal or percentage ("30%" reads as 30); an empty cell is 0, other text fails.</summary>
    public static float ParseToFloat(string? pText) => FloatParse((pText ?? "").Replace("%", "").Trim());

    public static bool IsNullOrEmpty(string? s) => string.IsNullOrEmpty(s);

    static float FloatParse(string text)
    {
        if (string.IsNullOrEmpty(text)) return 0f;
        return float.Parse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }
}
