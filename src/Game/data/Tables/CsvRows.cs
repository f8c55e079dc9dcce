using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace CaseStudio.Game.Data;

/// <summary>
/// Splits a design table's text into rows of cells: commas between cells, double-quoted cells that may
/// hold commas, line breaks and doubled quotes; every row as long as its line, blank lines kept.
/// </summary>
public static class CsvRows
{
    public static string[][] Parse(string text, string tableName)
    {
        var rows = new List<string[]>();
        var config = new CsvConfiguration(CultureInfo.InvariantCulture)
        {
            HasHeaderRecord = false,
            IgnoreBlankLines = false,
            DetectDelimiter = false,
            TrimOptions = TrimOptions.None,
            BadDataFound = args => throw new GldError(tableName, null, rows.Count, -1,
                $"a double quote is misplaced in {Shorten(args.RawRecord)}"),
        };
        using var parser = new CsvParser(new StringReader(text), config);
        try
        {
            while (parser.Read()) rows.Add(parser.Record ?? [""]);
        }
        catch (CsvHelperException e)
        {
            throw new GldError(tableName, null, rows.Count, -1, "the text is not valid comma-separated data: " + e.Message.Split('\n')[0]);
        }
        return rows.ToArray();
    }

    static string Shorten(string raw)
    {
        raw = raw.TrimEnd('\r', '\n');
        return raw.Length <= 60 ? $"'{raw}'" : $"'{raw[..57]}...'";
    }
}
