using System.Globalization;

namespace CaseStudio.Bench;

/// <summary>Prints figures in the one format every case uses, so runs can be compared.</summary>
public sealed class BenchOutput
{
    public void Figure(string caseName, string figure, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{caseName}.{figure}: {value:0.###} {unit}"));

    public void Note(string text) => Console.Error.WriteLine(text);
}
