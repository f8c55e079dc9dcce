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
    /// <summary>
    /// The ranges played side by side, together days 1 to 25. From day 6 on the install has the
    /// remote switch that offers the liquid-glitter maker, which the shipped configuration leaves off;
    /// two short later ranges play a build in the A/B group that offers the string-pull maker.
    /// </summary>
    static readonly (int First, int Last, string[] Switches)[] Ranges =
    [
        (1, 5, []), (6, 9, [Glitter]), (10, 13, [Glitter]), (14, 17, [Glitter, StringPull]), (18, 21, [Glitter]), (22, 25, [Glitter, StringPull]),
    ];

    const string Glitter = DaysRunChild.Glitter, StringPull = DaysRunChild.StringPullGroup;

    /// <summary>
    /// The makers on the tiles, in the order the player is sent to them when none has been played
    /// more. String pull comes first where its group is on: only those ranges can give it.
    /// </summary>
    static readonly string[] Makers = ["Spray", "Acrylic", "Stencil", "Marble", "Injection", "Liquid glitter", "Pop it"];

    const string StringPullTile = "STRING PULL";

    static string[] MakersFor(string[] switches) => switches.Contains(StringPull) ? [StringPullTile, .. Makers] : Makers;

    [Fact]
    public async Task Every_order_of_the_days_is_paid_and_booked_as_the_tables_say_with_no_stand_in_placeholder_or_error_line_over_makers_taken_in_turn()
    {
        var watch = Stopwatch.StartNew();
        var runs = Ranges.Select(r => Task.Run(() => RunRange(r.First, r.Last, r.Switches))).ToArray();
        var results = await Task.WhenAll(runs);
        var faults = new List<string>();
        var played = new Dictionary<string, int>();
        foreach (var (range, (lines, code, seconds)) in Ranges.Zip(results))
        {
            output.WriteLine($"days {range.First}-{range.Last} {string.Join(DaysRunChild.SwitchJoin, range.Switches)}: {lines.Count(l => l.StartsWith(DaysRunChild.OrderLine, StringComparison.Ordinal))} orders in {seconds:0} s");
            foreach (var line in lines.Where(l => l.StartsWith(DaysRunChild.OrderLine, StringComparison.Ordinal))) output.WriteLine(line);
            faults.AddRange(lines.Where(l => l.StartsWith(DaysRunChild.FaultLine, StringComparison.Ordinal)));
            if (code != 0 && faults.Count == 0) faults.Add($"days {range.First}-{range.Last}: the child ended with {code}");
            if (!lines.Any(l => l.StartsWith(DaysRunChild.OrderLine + $"day {range.Last} ", StringComparison.Ordinal))) faults.Add($"days {range.First}-{range.Last}: day {range.Last} was never played");
            foreach (var summary in lines.Where(l => l.StartsWith(DaysRunChild.SummaryLine, StringComparison.Ordinal)))
                foreach (var pair in summary[DaysRunChild.SummaryLine.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    var (kind, count) = (pair[..pair.IndexOf('=')], int.Parse(pair[(pair.IndexOf('=') + 1)..], CultureInfo.InvariantCulture));
                    played[kind] = played.GetValueOrDefault(kind) + count;
                }
        }
        output.WriteLine($"colour rows found off screen and swiped: {results.SelectMany(r => r.Lines).Where(l => l.StartsWith(DaysRunChild.RowLine, StringComparison.Ordinal)).Sum(l => int.Parse(l[DaysRunChild.RowLine.Length..], CultureInfo.InvariantCulture))}");
        output.WriteLine($"played {string.Join(", ", played.Select(p => $"{p.Key} {p.Value}"))} in {watch.Elapsed.TotalSeconds:0} s");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        foreach (var maker in MakersFor([StringPull]))
        {
            var made = played.Where(p => p.Key.EndsWith(MakerKind(maker), StringComparison.Ordinal)).Sum(p => p.Value);
            Assert.True(made >= 2, $"{maker}: {made} orders");
        }
    }

    /// <summary>How a played order names its maker in the summary.</summary>
    static string MakerKind(string tile) => Enum.GetValues<PrepareType>().First(p => DaysRun.MakerName(p) == tile).ToString();

    static (List<string> Lines, int Code, double Seconds) RunRange(int first, int last, string[] switches)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "exec", typeof(DaysRunTests).Assembly.Location, DaysRunChild.Mode, first.ToString(CultureInfo.InvariantCulture), last.ToString(CultureInfo.InvariantCulture), switches.Length == 0 ? "-" : string.Join(DaysRunChild.SwitchJoin, switches) })
            info.ArgumentList.Add(a);
        foreach (var maker in MakersFor(switches)) info.ArgumentList.Add(maker);
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(info)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        var lines = new List<string>();
        while (child.StandardOutput.ReadLine() is { } line) lines.Add(line);
        if (!child.WaitForExit(TimeSpan.FromMinutes(6))) child.Kill(entireProcessTree: true);
        child.WaitForExit();
        return (lines, child.ExitCode, watch.Elapsed.TotalSeconds);
    }
}
