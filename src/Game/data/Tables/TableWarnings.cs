using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Cells that a reader takes leniently although they do not parse as their column's type, and rows
/// with more cells than the table's title line (an extra comma shifts them). The value the reader
/// gives stands; each is logged once, naming the file, line, column and value, and the shipped-data
/// check fails on any.
/// </summary>
public static class TableWarnings
{
    static readonly List<GldError> Seen = new();

    internal static void ResetStatics() => Seen.Clear();

    public static IReadOnlyList<GldError> All => Seen;

    public static void Add(GldError warning)
    {
        if (Seen.Exists(w => w.Message == warning.Message)) return;
        Seen.Add(warning);
        Log.Warning("design table warning: " + warning.Message);
    }
}
