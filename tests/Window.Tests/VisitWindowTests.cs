using System.Globalization;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Day 2's matching set and day 4's stencil order, each played once in the real window by the scripted
/// players, with a picture of every step and of each moment the players mark, taken in that frame: the
/// order, the painted case against its swatch, the two cases revealed side by side, the photograph, the
/// customer holding both cases, the decorated case with its pen stroke and sticker over the glitter.
/// The pictures are kept in "visit" beside the tests for looking at.
/// </summary>
[Trait("Category", "Window")]
public partial class VisitWindowTests(ITestOutputHelper output)
{
    [GeneratedRegex(@"sprays #([0-9A-F]{6})")]
    private static partial Regex Sprayed();

    /// <summary>One run of a scene to its end, photographing each step and each marked moment.</summary>
    (string Log, Dictionary<string, Png> Marks) Play(string scene, int frames)
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir(scene);
        var shots = Path.Combine(AppContext.BaseDirectory, "visit", scene);
        if (Directory.Exists(shots)) Directory.Delete(shots, true);
        Directory.CreateDirectory(shots);
        var result = GameProcess.Run(display, ["--scene", scene, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--step-shots", shots, "--data-dir", dir], 300);
        Assert.True(result.ExitCode == 0, result.Stderr[Math.Max(0, result.Stderr.Length - 2000)..]);
        Assert.DoesNotContain("Exception", result.Stderr);
        output.WriteLine(shots);
        var marks = new Dictionary<string, Png>();
        foreach (var f in Directory.GetFiles(shots, "*-mark-*.png").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(f);
            marks.TryAdd(name[(name.IndexOf("-mark-", StringComparison.Ordinal) + 6)..], Png.Read(f));
        }
        return (result.Stderr, marks);
    }

    static Png Shot(Dictionary<string, Png> marks, string name) =>
        marks.TryGetValue(name, out var png) ? png : throw new Xunit.Sdk.XunitException($"no picture of '{name}'; taken: {string.Join(", ", marks.Keys)}");

    static int Count(Png png, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                if (test(png.Pixel(x, y))) n++;
        return n;
    }

    static (byte R, byte G, byte B) Hex(string hex) =>
        (byte.Parse(hex[..2], NumberStyles.HexNumber), byte.Parse(hex[2..4], NumberStyles.HexNumber), byte.Parse(hex[4..], NumberStyles.HexNumber));

    /// <summary>Within a small difference of the swatch in every channel.</summary>
    static Func<(byte R, byte G, byte B), bool> Near((byte R, byte G, byte B) swatch) =>
        c => Math.Abs(c.R - swatch.R) <= Tolerance && Math.Abs(c.G - swatch.G) <= Tolerance && Math.Abs(c.B - swatch.B) <= Tolerance;

    const int Tolerance = 24;

    static bool Saturated((byte R, byte G, byte B) c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 90;

    /// <summary>The dark red of the sequins the players shake over the case.</summary>
    static bool Sequin((byte R, byte G, byte B) c) => c.R > 120 && c.G < 70 && c.B < 70;

    static bool Pen((byte R, byte G, byte B) c) => c.G > 110 && c.R < 60 && c.B < 60;

    [SkippableFact]
    public void Day_twos_matching_set_paints_its_swatch_and_shows_both_cases_from_their_painted_side_at_the_reveal_and_in_her_hands()
    {
        var (log, marks) = Play("matching-set-visit", 3500);
        var swatches = Sprayed().Matches(log).Select(m => m.Groups[1].Value).Distinct().ToList();
        Assert.NotEmpty(swatches);

        // The phone case as painted, in the step and in the photograph: the swatch's own colour, not a paler one.
        var painted = Shot(marks, "StepPaint-worked");
        var photo = Shot(marks, "photograph");
        foreach (var hex in swatches)
        {
            var inStep = Count(painted, 145, 95, 395, 615, Near(Hex(hex)));
            var inPhoto = Count(photo, 90, 130, 460, 500, Near(Hex(hex)));
            output.WriteLine($"#{hex}: {inStep} pixels in the step, {inPhoto} in the photograph");
            Assert.True(inStep > 4000, $"the case sprayed #{hex} shows it on {inStep} pixels in the step");
            Assert.True(inPhoto > 1000, $"the case sprayed #{hex} shows it on {inPhoto} pixels in the photograph");
        }

        // Side by side on the desk: the phone case's outside, where the sequins lie, and the earbud case's paint.
        var reveal = Shot(marks, "reveal");
        var sequins = Count(reveal, 85, 295, 245, 520, Sequin);
        var earbud = Count(reveal, 330, 395, 460, 490, Saturated) / (130.0 * 95);
        output.WriteLine($"reveal: {sequins} sequin pixels on the phone case, earbud case {earbud:P0} painted");
        Assert.True(sequins > 40, $"the phone case shows {sequins} sequin pixels: its inside is turned to the camera");
        Assert.True(earbud > 0.35, $"the earbud case is {earbud:P0} painted: its bare side is turned to the camera");

        // The customer walks off with the earbud case's painted side out.
        var leaving = Shot(marks, "leaving");
        var held = Count(leaving, 315, 260, 360, 300, Saturated);
        var white = Count(leaving, 315, 260, 360, 300, c => c.R > 225 && c.G > 225 && c.B > 225);
        output.WriteLine($"in her hand: {held} painted, {white} white pixels");
        Assert.True(held > white, $"the earbud case in her hand shows {held} painted and {white} white pixels");
    }

    [SkippableFact]
    public void Day_fours_stencil_order_lays_the_pen_and_sticker_over_the_glitter_shaken_before_them()
    {
        var (_, marks) = Play("stencil-visit", 3000);
        var decorated = Shot(marks, "StepDecoration-worked");
        // A sequin lying on the pen stroke shows as red with the stroke's green close on both sides.
        int covered = 0, pen = 0;
        for (var y = 220; y < 560; y++)
            for (var x = 165; x < 380; x++)
            {
                var c = decorated.Pixel(x, y);
                if (Pen(c)) pen++;
                if (Sequin(c) && Pen(decorated.Pixel(x - 6, y)) && Pen(decorated.Pixel(x + 6, y))) covered++;
            }
        output.WriteLine($"pen {pen} pixels, {covered} sequin pixels over it");
        Assert.True(pen > 800, $"no pen stroke on the case ({pen} pixels)");
        Assert.True(covered <= 3, $"{covered} sequin pixels lie over the pen stroke drawn after them");
        Assert.True(Count(Shot(marks, "photo"), 60, 100, 480, 560, Saturated) > 20000, "the photograph shows no painted case");
    }
}
