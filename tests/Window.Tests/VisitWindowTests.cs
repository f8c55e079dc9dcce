using System.Globalization;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Day 2's matching set and day 4's stencil order, each played once in the real window by the scripted
/// players, with a picture of every step and of each moment the players mark, taken in that frame: the
/// order, the painted case against its swatch, the two cases revealed side by side, the photograph, the
/// customer holding both cases, the decorated case with its pen stroke and sticker over the glitter,
/// the case clear of the top bar on the keychain step, its keychain's charm there and in the photograph,
/// the strap on it as soon as it is picked, and the customer wearing her copy as she walks off.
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
            // "NN-mark-WHO@MOMENT": whichever player marked it, by its moment, spaces as dashes.
            marks.TryAdd(name[(name.IndexOf('@') + 1)..].Replace(' ', '-'), Png.Read(f));
        }
        return (result.Stderr, marks);
    }

    static Png Shot(Dictionary<string, Png> marks, string name) =>
        marks.TryGetValue(name, out var png) ? png : throw new Xunit.Sdk.XunitException($"no picture of '{name}'; taken: {string.Join(", ", marks.Keys)}");

    static (byte R, byte G, byte B) Hex(string hex) =>
        (byte.Parse(hex[..2], NumberStyles.HexNumber), byte.Parse(hex[2..4], NumberStyles.HexNumber), byte.Parse(hex[4..], NumberStyles.HexNumber));

    /// <summary>Within a small difference of the swatch in every channel.</summary>
    static Func<(byte R, byte G, byte B), bool> Near((byte R, byte G, byte B) swatch) =>
        c => Math.Abs(c.R - swatch.R) <= Tolerance && Math.Abs(c.G - swatch.G) <= Tolerance && Math.Abs(c.B - swatch.B) <= Tolerance;

    const int Tolerance = 24;

    static bool Saturated((byte R, byte G, byte B) c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 90;

    /// <summary>The dark red of the sequins the players shake over the case.</summary>
    static bool Sequin((byte R, byte G, byte B) c) => c.R > 120 && c.G < 70 && c.B < 70;

    [SkippableFact]
    public void Day_twos_matching_set_paints_its_swatch_and_shows_both_cases_from_their_painted_side_at_the_reveal_and_in_her_hands()
    {
        var (log, marks) = Play("matching-set-visit", 4000);
        var swatches = Sprayed().Matches(log).Select(m => m.Groups[1].Value).Distinct().ToList();
        Assert.NotEmpty(swatches);

        // The phone case as painted, in the step and in the photograph: the swatch's own colour, not a paler one.
        var painted = Shot(marks, "StepPaint-worked");
        var photo = Shot(marks, "photograph");
        foreach (var hex in swatches)
        {
            var inStep = ScreenCheck.Count(painted, 145, 395, 95, 615, Near(Hex(hex)));
            var inPhoto = ScreenCheck.Count(photo, 90, 460, 130, 500, Near(Hex(hex)));
            output.WriteLine($"#{hex}: {inStep} pixels in the step, {inPhoto} in the photograph");
            Assert.True(inStep > 4000, $"the case sprayed #{hex} shows it on {inStep} pixels in the step");
            Assert.True(inPhoto > 1000, $"the case sprayed #{hex} shows it on {inPhoto} pixels in the photograph");
        }

        // The earbud case's glue step shows its bottle over the case (its red cap) and says what to do.
        var glue = Shot(marks, "earbud-glue");
        var cap = ScreenCheck.Count(glue, 150, 390, 280, 480, c => c.R > 200 && c.G < 120 && c.B < 120);
        var words = ScreenCheck.Count(glue, 100, 440, 640, 680, c => c.R > 235 && c.G > 235 && c.B > 235);
        output.WriteLine($"earbud glue: {cap} pixels of the bottle's cap, {words} of the instruction");
        Assert.True(cap > 4, "no glue bottle over the earbud case");
        Assert.True(words > 200, "no instruction on the earbud glue step");

        // Side by side on the desk: the phone case's outside, where the sequins lie, and the earbud case's paint.
        var reveal = Shot(marks, "reveal");
        var sequins = ScreenCheck.Count(reveal, 85, 245, 295, 520, Sequin);
        var earbud = ScreenCheck.Count(reveal, 330, 460, 395, 490, Saturated) / (130.0 * 95);
        output.WriteLine($"reveal: {sequins} sequin pixels on the phone case, earbud case {earbud:P0} painted");
        Assert.True(sequins > 40, $"the phone case shows {sequins} sequin pixels: its inside is turned to the camera");
        Assert.True(earbud > 0.35, $"the earbud case is {earbud:P0} painted: its bare side is turned to the camera");

        // The customer walks off with the earbud case's painted side out.
        var leaving = Shot(marks, "leaving");
        var held = ScreenCheck.Count(leaving, 315, 360, 260, 300, Saturated);
        var white = ScreenCheck.Count(leaving, 315, 360, 260, 300, c => c.R > 225 && c.G > 225 && c.B > 225);
        output.WriteLine($"in her hand: {held} painted, {white} white pixels");
        Assert.True(held > white, $"the earbud case in her hand shows {held} painted and {white} white pixels");
    }

    /// <summary>Sorted rows grouped into runs of neighbours.</summary>
    static IEnumerable<(int First, int Last)> Runs(List<int> rows)
    {
        for (var i = 0; i < rows.Count;)
        {
            var j = i;
            while (j + 1 < rows.Count && rows[j + 1] - rows[j] <= 1) j++;
            yield return (rows[i], rows[j]);
            i = j + 1;
        }
    }

    [GeneratedRegex(@"pen stroke ((?:\d+,\d+ ?)+) at frame")]
    private static partial Regex PenStroke();

    [GeneratedRegex(@"pen colour #([0-9A-F]{6})")]
    private static partial Regex PenColour();

    [GeneratedRegex(@"keychain \S+ #([0-9A-F]{6})")]
    private static partial Regex Keychain();

    /// <summary>Hue in degrees and saturation of a colour.</summary>
    static (float Hue, float Saturation) HueOf((byte R, byte G, byte B) c)
    {
        float r = c.R / 255f, g = c.G / 255f, b = c.B / 255f;
        float max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b)), d = max - min;
        if (d <= 0 || max <= 0) return (0, 0);
        var h = max == r ? (g - b) / d : max == g ? 2 + (b - r) / d : 4 + (r - g) / d;
        return ((h * 60 + 360) % 360, d / max);
    }

    /// <summary>A bright pixel of the keychain's own hue, however the work light or the photograph's light lifts it.</summary>
    static Func<(byte R, byte G, byte B), bool> OfHue((byte R, byte G, byte B) swatch)
    {
        var want = HueOf(swatch).Hue;
        return c => HueOf(c) is var (h, s) && s > 0.2f && Math.Max(c.R, Math.Max(c.G, c.B)) > 150 && Math.Abs((h - want + 540) % 360 - 180) < 20;
    }

    [SkippableFact]
    public void Day_fours_stencil_order_lays_the_pen_over_the_glitter_shows_the_whole_case_below_the_top_bar_its_keychain_and_its_strap_and_she_leaves_wearing_the_strap()
    {
        var (log, marks) = Play("stencil-visit", 3400);
        var decorated = Shot(marks, "StepDecoration-worked");
        var stroke = PenStroke().Match(log);
        Assert.True(stroke.Success, "the player drew no pen stroke");
        var points = stroke.Groups[1].Value.Trim().Split(' ').Select(p => p.Split(','))
            // The game's screen points count from the bottom; the picture's rows from the top.
            .Select(p => (X: int.Parse(p[0], CultureInfo.InvariantCulture), Y: decorated.Height - int.Parse(p[1], CultureInfo.InvariantCulture))).ToList();
        // The pen draws in the colour the player picked (the one least like the paints and the sequins),
        // a little above the finger. Down each column of the stroke the ink is one band; a sequin shaken
        // on before the pen and showing inside that band lies over the stroke. A column where a paint of
        // the pen's colour runs through the stroke's window can't tell ink from paint and is left out.
        var picked = PenColour().Match(log);
        var pen = Near(picked.Success ? Hex(picked.Groups[1].Value) : decorated.Pixel(60, 877));
        int x0 = points.Min(p => p.X), x1 = points.Max(p => p.X);
        int inked = 0, sequins = 0, columns = 0;
        for (var x = x0; x <= x1; x++)
        {
            var i = Math.Max(0, points.FindLastIndex(p => p.X <= x));
            var (a, b) = (points[Math.Min(i, points.Count - 2)], points[Math.Min(i + 1, points.Count - 1)]);
            var finger = b.X == a.X ? a.Y : a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
            int y0 = finger - 45, y1 = finger + 25;
            var rows = Enumerable.Range(y0, y1 - y0).Where(y => pen(decorated.Pixel(x, y))).ToList();
            inked += rows.Count;
            if (rows.Count > 0 && (rows[0] == y0 || rows[^1] == y1 - 1)) continue;
            // The stroke is many pixels thick; a dark pen can match a sequin's shaded rim for a pixel or two.
            var band = Runs(rows).Where(r => r.Last - r.First >= 3).ToList();
            if (band.Count == 0) continue;
            columns++;
            for (var y = band[0].First; y <= band[^1].Last; y++)
                if (decorated.Pixel(x, y) is var c && Sequin(c) && !pen(c)) sequins++;
        }
        output.WriteLine($"the stroke: {inked} pen pixels, {sequins} sequin pixels inside it over {columns} columns");
        Assert.True(columns > (x1 - x0) / 3, $"the stroke shows as its own band in only {columns} columns");
        Assert.True(inked > 800, $"only {inked} pixels of the stroke show the pen");
        Assert.True(sequins == 0, $"{sequins} sequin pixels show inside the stroke drawn after them");
        Assert.True(ScreenCheck.Count(Shot(marks, "photo"), 60, 480, 100, 560, Saturated) > 20000, "the photograph shows no painted case");

        // The keychain step shows the whole case below the top bar: the bar's band over the case is bar only.
        var keychain = Shot(marks, "keychain");
        var bar = keychain.Pixel(60, 30);
        var overBar = ScreenCheck.Count(keychain, 150, 370, 10, 54, c => Math.Abs(c.R - bar.R) > 40 || Math.Abs(c.G - bar.G) > 40 || Math.Abs(c.B - bar.B) > 40);
        output.WriteLine($"keychain step: {overBar} pixels of the case in the top bar");
        Assert.True(overBar < 60, $"{overBar} pixels of the case lie in the top bar on the keychain step");

        // The strap just picked (the first, blue-violet) shows on the case at once, over the case's top, clear of the panel.
        var strap = ScreenCheck.Count(Shot(marks, "strap"), 130, 410, 150, 285, c => c.B > 140 && c.B - c.R > 50 && c.B - c.G > 50);
        output.WriteLine($"strap step: {strap} strap pixels over the case");
        Assert.True(strap > 300, $"the picked strap shows on only {strap} pixels over the case");

        // The keychain picked hangs from the case's lower corner with its charm in plain view: on the
        // keychain step and in the photograph.
        var keychainColour = Keychain().Match(log);
        Assert.True(keychainColour.Success, "the player hung no keychain");
        var charm = OfHue(Hex(keychainColour.Groups[1].Value));
        var onCase = ScreenCheck.Count(keychain, 150, 390, 380, 560, charm);
        var inPhoto = ScreenCheck.Count(Shot(marks, "photo"), 190, 340, 300, 450, charm);
        output.WriteLine($"keychain #{keychainColour.Groups[1].Value}: {onCase} charm pixels on the case, {inPhoto} in the photograph");
        Assert.True(onCase > 600, $"the keychain's charm shows on only {onCase} pixels of the case");
        Assert.True(inPhoto > 700, $"the keychain's charm shows on only {inPhoto} pixels of the photograph");

        // She walks off wearing the strap across her body.
        var worn = ScreenCheck.Count(Shot(marks, "leaving"), 60, 420, 60, 400, c => c.B > 140 && c.B - c.R > 50 && c.B - c.G > 50);
        output.WriteLine($"leaving: {worn} strap pixels on her");
        Assert.True(worn > 600, $"the strap she was given shows on only {worn} pixels as she leaves");
    }
}
