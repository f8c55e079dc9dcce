using System.Globalization;

namespace CaseStudio.Bench;

/// <summary>Prints figures in the one format every case uses, so runs can be compared.</summary>
public sealed class BenchOutput
{
    readonly Dictionary<string, double> _printed = new();

    public void Figure(string caseName, string figure, double value, string unit)
    {
        _printed[$"{caseName}.{figure}"] = value;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{caseName}.{figure}: {value:0.###} {unit}"));
    }

    /// <summary>A figure printed earlier in this run, so one case can compare itself with another.</summary>
    public double? Printed(string caseName, string figure) => _printed.TryGetValue($"{caseName}.{figure}", out var v) ? v : null;

    public void Note(string text) => Console.Error.WriteLine(text);
}
