namespace CaseStudio.Game.Data;

/// <summary>A design table that cannot be read as its reader requires; names where the fault is.</summary>
public sealed class GldError : Exception
{
    public GldError(string table, string? section, int row, int column, string problem)
        : base(Describe(table, section, row, column, problem))
    {
        Table = table;
        Section = section;
        Row = row;
        Column = column;
        Problem = problem;
    }

    public string Table { get; }
    public string? Section { get; }

    /// <summary>Row counted from 0, or -1 when the fault is not in one row.</summary>
    public int Row { get; }

    /// <summary>Column counted from 0, or -1 when the fault is not in one cell.</summary>
    public int Column { get; }

    public string Problem { get; }

    /// <summary>The same fault in words for the player, with the place spelled as people count (from 1).</summary>
    public string PlainText
    {
        get
        {
            var where = Row >= 0 ? $" at line {Row + 1}" + (Column >= 0 ? $", column {Column + 1}" : "") : "";
            var section = Section != null ? $" (section \"{Section}\")" : "";
            return $"The game data file \"{Table}\" is damaged{where}{section}: {Problem}. Reinstalling the game should repair it.";
        }
    }

    static string Describe(string table, string? section, int row, int column, string problem)
    {
        var parts = new List<string> { $"table {table}" };
        if (section != null) parts.Add($"section \"{section}\"");
        // Counted from 1, as the file is read by a person.
        if (row >= 0) parts.Add($"line {row + 1}");
        if (column >= 0) parts.Add($"column {column + 1}");
        return string.Join(", ", parts) + ": " + problem;
    }
}
