using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// One loaded design table: its rows of cells and the sections found in it. Every lookup outside the
/// table, and every strict cell that does not parse, raises a <see cref="GldError"/> naming the place.
/// </summary>
public class GameGLDBase
{
    public string[][] csv = [];
    Dictionary<string, int>? _StartIndexByName;

    // Title lines hold words; some readers take them as a row of zeros, which is no fault of the file.
    readonly HashSet<int> _titleRows = new() { 0 };
    string? _section;

    /// <summary>The resource path the table came from, for messages.</summary>
    public string TablePath { get; private set; } = "";

    public virtual void InitGLD(string path, string? content)
    {
        TablePath = path;
        if (string.IsNullOrEmpty(content))
        {
            var asset = Resources.Load<TextAsset>(path)
                ?? throw new GldError(path, null, -1, -1, "the file is missing");
            content = asset.Text;
        }
        csv = CsvRows.Parse(content, path);
        WarnOfLongRows();
    }

    /// <summary>Every shipped table is as wide as its title line, so a longer row has an extra comma.</summary>
    void WarnOfLongRows()
    {
        if (csv.Length == 0) return;
        var width = csv[0].Length;
        for (var r = 1; r < csv.Length; r++)
            if (csv[r].Length > width && csv[r].Skip(width).Any(c => c.Length > 0))
                TableWarnings.Add(Error(r, width, $"the line has {csv[r].Length} cells but the title line has {width}: an extra comma shifts its cells"));
    }

    public string[][] all => csv;

    public int RowCount => csv.Length;

    public string[] row(int r)
    {
        if (r < 0 || r >= csv.Length)
            throw Error(r, -1, $"line {r + 1} is needed but the table has {csv.Length} lines");
        return csv[r];
    }

    public string cell(int r, int c)
    {
        var cells = row(r);
        if (c < 0 || c >= cells.Length)
            throw Error(r, c, $"the line has {cells.Length} cells but column {c + 1} is needed");
        return cells[c];
    }

    /// <summary>True when row <paramref name="r"/> exists and has a non-empty cell <paramref name="c"/>.</summary>
    public bool HasText(int r, int c) => r >= 0 && r < csv.Length && c < csv[r].Length && csv[r][c].Length > 0;

    /// <summary>A lenient whole number: 0 for an empty cell or one that is not a number (which is warned of).</summary>
    public int Int(int r, int c) => IntIn(r, c, cell(r, c));

    /// <summary>A lenient whole number taken from part of cell (<paramref name="r"/>, <paramref name="c"/>); text that is not one is warned of.</summary>
    public int IntIn(int r, int c, string text)
    {
        if (!_titleRows.Contains(r) && text.Trim().Length > 0 && !int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            TableWarnings.Add(Error(r, c, $"'{text}' is not a whole number; it is read as 0"));
        return Util.ConvertStringToInt32(text);
    }

    /// <summary>A whole number that may carry "+"; anything else is a table error.</summary>
    public int IntPlus(int r, int c)
    {
        var text = cell(r, c);
        try { return Util.ParseToMinInt2(text); }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw Error(r, c, $"'{text}' is not a whole number");
        }
    }

    /// <summary>A decimal or a percentage; other text is a table error.</summary>
    public float Float(int r, int c)
    {
        var text = cell(r, c);
        try { return Util.ParseToFloat(text); }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw Error(r, c, $"'{text}' is not a number");
        }
    }

    /// <summary>Names the section being read in later error messages.</summary>
    public void BeginSection(string? name) => _section = name;

    public GldError Error(int r, int c, string problem) => new(TablePath, _section, r, c, problem);

    public int GetStartIndexByName(string? name)
    {
        if (name != null && _StartIndexByName != null && _StartIndexByName.TryGetValue(name, out var known)) return known;
        if (!string.IsNullOrEmpty(name))
        {
            for (var r = 0; r < csv.Length; r++)
            {
                if (csv[r].Length == 0 || !string.Equals(csv[r][0], name, StringComparison.Ordinal)) continue;
                _StartIndexByName ??= new Dictionary<string, int>(StringComparer.Ordinal);
                _StartIndexByName[name] = r;
                _titleRows.Add(r);
                return r;
            }
        }
        Log.Error(string.Format(CultureInfo.InvariantCulture, "GLD错误 : 在[{0}]中查找[{1}]失败", GetType().FullName, name));
        return -1;
    }

    /// <summary>The title row of a section the reader cannot do without; a missing one is a table error.</summary>
    public int RequireSection(string name)
    {
        _section = name;
        var start = GetStartIndexByName(name);
        if (start < 0) throw Error(-1, -1, $"the section \"{name}\" is missing");
        return start;
    }

    public int GetEndIndex(int start, int column)
    {
        var end = 0;
        for (var r = Math.Max(start, 0); r < csv.Length; r++)
        {
            var text = cell(r, column);
            if (text.Length > 0) end = r;
            if (text.Contains('+')) break;
            if (text.Length == 0) break;
        }
        return end;
    }

    public int GetMaxIndexBetweenStartAndEnd(int start, int end, int column, int limit)
    {
        var result = start;
        for (var r = start; r <= end; r++)
            if (IntPlus(r, column) <= limit && r > result) result = r;
        return result;
    }

    /// <summary>A cell of "key,count" pairs separated by ";" ("a,1;b,2").</summary>
    public Dictionary<string, int> ParseStringToDic(string? text) => ParseKeyList(text, this, -1, -1);

    internal static Dictionary<string, int> ParseKeyList(string? text, GameGLDBase? table, int r, int c)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(text)) return map;
        foreach (var part in text.Split(';'))
        {
            if (part.Length == 0) continue;
            var pieces = part.Split(',');
            if (pieces.Length < 2) throw Fault(table, r, c, $"'{part}' is not a key and a count");
            if (!int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
                throw Fault(table, r, c, $"'{pieces[1]}' is not a whole number");
            if (!map.TryAdd(pieces[0], count)) throw Fault(table, r, c, $"the key '{pieces[0]}' is given twice");
        }
        return map;
    }

    static GldError Fault(GameGLDBase? table, int r, int c, string problem) =>
        table?.Error(r, c, problem) ?? new GldError("(cell)", null, r, c, problem);
}
