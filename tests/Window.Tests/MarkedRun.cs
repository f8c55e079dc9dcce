using System.Globalization;
using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// One run of a scripted demo to its end, with the picture of every moment its player marks taken in
/// that run, in the frame the mark asks for: the marks' frames, their pictures by moment, and the log.
/// The pictures, a picture of each step as it starts among them, are kept in "runs/SCENE" beside the
/// tests for looking at afterwards.
/// </summary>
public sealed partial record MarkedRun(Dictionary<string, int> At, Dictionary<string, Png> Shots, string Log, string Pictures)
{
    /// <summary>The picture of each step a short while after it started, in the order they came.</summary>
    public IReadOnlyList<(string Step, Png Shot)> Starts { get; init; } = [];

    [GeneratedRegex(@"^.*?([\w-]+): ([\w -]+?) at frame (\d+)", RegexOptions.Multiline)]
    private static partial Regex Mark();

    /// <summary>Plays <paramref name="scene"/> for <paramref name="frames"/> frames; the marks kept are those <paramref name="who"/> says.</summary>
    public static MarkedRun Play(string display, string scene, string who, int frames, int timeoutSeconds = 240) =>
        Play(display, scene, [who], frames, timeoutSeconds);

    /// <summary>The same for a run whose marks come from several players: each kept as "WHO MOMENT".</summary>
    public static MarkedRun Play(string display, string scene, IReadOnlyList<string> who, int frames, int timeoutSeconds = 240)
    {
        var dir = GameProcess.TempDir(scene);
        var pictures = Path.Combine(AppContext.BaseDirectory, "runs", scene);
        if (Directory.Exists(pictures)) Directory.Delete(pictures, true);
        Directory.CreateDirectory(pictures);
        var result = GameProcess.Run(display, ["--scene", scene, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--step-shots", pictures, "--data-dir", dir], timeoutSeconds);
        Assert.True(result.ExitCode == 0, result.Stderr[Math.Max(0, result.Stderr.Length - 2000)..]);
        Assert.DoesNotContain("Exception", result.Stderr);
        var at = new Dictionary<string, int>();
        foreach (Match m in Mark().Matches(result.Stderr))
            if (who.Contains(m.Groups[1].Value)) at.TryAdd(Key(m.Groups[1].Value, m.Groups[2].Value), int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture));
        var shots = new Dictionary<string, Png>();
        foreach (var file in Directory.GetFiles(pictures, "*-mark-*@*.png").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var from = name[(name.IndexOf("-mark-", StringComparison.Ordinal) + 6)..name.IndexOf('@')];
            if (who.Contains(from)) shots.TryAdd(Key(from, name[(name.IndexOf('@') + 1)..]), Png.Read(file));
        }
        // "NN-STEP.png": the pictures of the steps' starts, not of marks.
        var starts = Directory.GetFiles(pictures, "*.png").Order(StringComparer.Ordinal)
            .Select(f => Path.GetFileNameWithoutExtension(f)).Where(n => !n.Contains("-mark-", StringComparison.Ordinal))
            .Select(n => (n[(n.IndexOf('-') + 1)..], Png.Read(Path.Combine(pictures, n + ".png")))).ToList();
        Console.WriteLine($"{scene} pictures: {pictures}");
        try { Directory.Delete(dir, true); } catch (IOException) { }
        return new MarkedRun(at, shots, result.Stderr, pictures) { Starts = starts };

        string Key(string from, string moment) => who.Count == 1 ? moment : $"{from} {moment}";
    }

    /// <summary>The moments in the order they came, "done" left out.</summary>
    public IEnumerable<string> Moments => At.OrderBy(m => m.Value).Select(m => m.Key).Where(k => k != "done");
}
