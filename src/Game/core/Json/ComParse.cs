using System.Globalization;

/// <summary>Culture-independent number reading for design-table cells.</summary>
public static class ComParse
{
    /// <summary>0 for null or empty text; otherwise an invariant decimal, else a format error.</summary>
    public static float FloatParse(string? text)
    {
        if (Util.IsNullOrEmpty(text)) return 0f;
        return float.Parse(text!, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }
}
