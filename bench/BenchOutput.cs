using System.Globalization;

namespace CaseStudio.Bench;

/// <summary>Prints figures in the one format every case uses, so runs can be compared.</summary>
public sealed class BenchOutput
{
    readonly Dictionary<string, double> _printed = new();

    /// <summary>An output that already knows the figures its parent process handed down.</summary>
    public BenchOutput()
    {
        var known = Environment.GetEnvironmentVariable(BenchProcess.KnownVariable);
        if (string.IsNullOrEmpty(known)) return;
        foreach (var pair in known.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = pair.LastIndexOf('=');
            if (at > 0 && double.TryParse(pair[(at + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) _printed[pair[..at]] = v;
        }
    }

    public void Figure(string caseName, string figure, double value, string unit)
    {
        _printed[$"{caseName}.{figure}"] = value;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{caseName}.{figure}: {value:0.###} {unit}"));
    }

    /// <summary>A figure printed earlier in this run, so one case can compare itself with another.</summary>
    public double? Printed(string caseName, string figure) => _printed.TryGetValue($"{caseName}.{figure}", out var v) ? v : null;

    /// <summary>Whether any figure of the case was printed in this run.</summary>
    public bool Measured(string caseName) => _printed.Keys.Any(k => k.StartsWith(caseName + ".", StringComparison.Ordinal));

    public void Note(string text) => Console.Error.WriteLine(text);

    /// <summary>Passes on a line a child process printed, keeping it when it is a figure ("case.figure: value unit").</summary>
    public void Gather(string line)
    {
        Console.WriteLine(line);
        var colon = line.IndexOf(": ", StringComparison.Ordinal);
        if (colon <= 0 || line[..colon].IndexOf('.') <= 0) return;
        var value = line[(colon + 2)..].Split(' ')[0];
        if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) _printed[line[..colon]] = v;
    }

    /// <summary>Every figure kept so far, as "case.figure=value;..." for a child process.</summary>
    public string Known() => string.Join(';', _printed.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Key}={p.Value:R}")));
}
