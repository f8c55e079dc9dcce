using System.Globalization;

namespace CaseStudio.Bench;

/// <summary>Prints figures in the one format every case uses, so runs can be compared.</summary>
public sealed class BenchOutput
{
    readonly Dictionary<string, double> _figures = new();

    public void Figure(string caseName, string figure, double value, string unit)
    {
        _figures[caseName + "." + figure] = value;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{caseName}.{figure}: {value:0.###} {unit}"));
    }

    /// <summary>A figure printed earlier in this run, for a case that compares itself with another.</summary>
    public double? Printed(string caseName, string figure) => _figures.TryGetValue(caseName + "." + figure, out var v) ? v : null;

    public void Note(string text) => Console.Error.WriteLine(text);
}
