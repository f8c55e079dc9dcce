using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// Day after day from a fresh install, as a player plays them: each range of days in a process of
/// its own (all at once, so the run costs about its longest range), each from a fresh data folder
/// set to the range's first day. The player is sent to a different maker order after order; every
/// order must be paid and booked as the tables say, and no stand-in step, placeholder picture or
/// unexpected error line may show.
/// </summary>
[Collection("Game")]
public sealed class DaysRunTests(ITestOutputHelper output)
{
    /// <summary>The ranges played side by side; together they cover every day the player plays through.</summary>
    static readonly (int First, int Last)[] Ranges = [(1, 2), (3, 3), (4, 4)];

    /// <summary>The makers on the tiles, in the order the player is sent to them when none has been played more.</summary>
    static readonly string[] Makers = ["Spray", "Acrylic", "Stencil", "Marble", "Injection", "Liquid glitter", "Pop it", "STRING PULL"];

    /// <summary>Makers the covered days offer, each to be played at least twice.</summary>
    static readonly string[] Covered = ["Spray", "Acrylic"];

    [Fact]
    public async Task Every_order_of_the_days_is_paid_and_booked_as_the_tables_say_with_no_stand_in_placeholder_or_error_line_over_makers_taken_in_turn()
    {
        var watch = Stopwatch.StartNew();
        var runs = Ranges.Select(r => Task.Run(() => RunRange(r.First, r.Last))).ToArray();
        var results = await Task.WhenAll(runs);
        var faults = new List<string>();
        var played = new Dictionary<string, int>();
        foreach (var (range, (lines, code)) in Ranges.Zip(results))
        {
            foreach (var line in lines.Where(l => l.StartsWith(DaysRunChild.OrderLine, StringComparison.Ordinal))) output.WriteLine(line);
            faults.AddRange(lines.Where(l => l.StartsWith(DaysRunChild.FaultLine, StringComparison.Ordinal)));
            if (code != 0 && faults.Count == 0) faults.Add($"days {range.First}-{range.Last}: the child ended with {code}");
            foreach (var summary in lines.Where(l => l.StartsWith(DaysRunChild.SummaryLine, StringComparison.Ordinal)))
                foreach (var pair in summary[DaysRunChild.SummaryLine.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    var (kind, count) = (pair[..pair.IndexOf('=')], int.Parse(pair[(pair.IndexOf('=') + 1)..], CultureInfo.InvariantCulture));
                    played[kind] = played.GetValueOrDefault(kind) + count;
                }
        }
        output.WriteLine($"played {string.Join(", ", played.Select(p => $"{p.Key} {p.Value}"))} in {watch.Elapsed.TotalSeconds:0} s");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        foreach (var maker in Covered)
        {
            var made = played.Where(p => p.Key.EndsWith(MakerKind(maker), StringComparison.Ordinal)).Sum(p => p.Value);
            Assert.True(made >= 2, $"{maker}: {made} orders");
        }
    }

    /// <summary>How a played order names its maker in the summary.</summary>
    static string MakerKind(string tile) => Enum.GetValues<PrepareType>().First(p => DaysRun.MakerName(p) == tile).ToString();

    static (List<string> Lines, int Code) RunRange(int first, int last)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "exec", typeof(DaysRunTests).Assembly.Location, DaysRunChild.Mode, first.ToString(CultureInfo.InvariantCulture), last.ToString(CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        foreach (var maker in Makers) info.ArgumentList.Add(maker);
        using var child = Process.Start(info)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        var lines = new List<string>();
        while (child.StandardOutput.ReadLine() is { } line) lines.Add(line);
        if (!child.WaitForExit(TimeSpan.FromMinutes(6))) child.Kill(entireProcessTree: true);
        child.WaitForExit();
        return (lines, child.ExitCode);
    }
}
