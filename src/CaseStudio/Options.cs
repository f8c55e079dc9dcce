/*
 * Turns the command-line arguments into one immutable record, or into null and an error message.
 * Parse walks the arguments from left to right, replaces the record with a changed copy for each
 * option, and hands values to small parsers that throw FormatException on bad input. Parse catches
 * that exception and returns its text, so a caller tests for null. Rules that join two options
 * wait until the loop ends, so the order of the options doesn't matter to them.
 */
using System.Globalization;

namespace CaseStudio.App;

/// <summary>Command-line options of the game.</summary>
public sealed record Options
{
    public const string Usage = """
        usage: CaseStudio [options]
          --data-dir DIR      where saves and logs live (default: the user's data folder)
          --size WxH          window size in pixels (default 540x960)
          --frames N          quit after N frames
          --screenshot FILE   write the last frame as PNG before quitting (needs --frames)
          --headless          run without a window
          --scene NAME        start in a named scene or demo
          --tap X,Y@N         tap at X,Y (fractions of the window from its top left) on frame N; repeatable
          --drag X,Y:X,Y@N+F  press at the first point on frame N, move to the second over F frames, release; repeatable
          --no-ads            show no advert cards or banner (rewards are given at once)
          --step-shots DIR    write a PNG into DIR as each step of an order comes up (needs a window)
          --seed N            seed the game's random draws (customers, key rolls) so a scripted run repeats
          --help              show this text
        """;

    public string? DataDir { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>
    /// Zero stands for no limit given; ParsePositive refuses a typed 0, so the two can't be
    /// confused.
    /// </summary>
    public int Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Headless { get; init; }
    public string? Scene { get; init; }
    /// <summary>
    /// Holds the taps in argument order, not sorted by frame.
    /// </summary>
    public IReadOnlyList<(int Frame, System.Numerics.Vector2 Point)> Taps { get; init; } = [];
    public IReadOnlyList<(int Frame, int Frames, System.Numerics.Vector2 From, System.Numerics.Vector2 To)> Drags { get; init; } = [];
    public bool NoAds { get; init; }
    public string? StepShots { get; init; }
    /// <summary>
    /// Null means no seed was asked for, and Program then leaves the random draws unseeded.
    /// </summary>
    public int? Seed { get; init; }
    public bool Help { get; init; }

    /// <summary>Parses the arguments; a message in <paramref name="error"/> when they are wrong.</summary>
    public static Options? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var o = new Options();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Moves the loop's own index on, so a value is not read again as an option. A
            // following argument that starts with two dashes counts as a missing value: "--scene
            // --headless" fails with "--scene needs a value". A single dash passes, so "--data-dir
            // -h" takes "-h" as the folder.
            string Next()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || string.IsNullOrWhiteSpace(args[i + 1]))
                    throw new FormatException($"{a} needs a value");
                return args[++i];
            }
            try
            {
                switch (a)
                {
                    case "--data-dir": o = o with { DataDir = Next() }; break;
                    case "--size": (var w, var h) = ParseSize(Next()); o = o with { Width = w, Height = h }; break;
                    case "--frames": o = o with { Frames = ParsePositive(Next(), a) }; break;
                    case "--screenshot": o = o with { Screenshot = Next() }; break;
                    case "--headless": o = o with { Headless = true }; break;
                    case "--scene": o = o with { Scene = Next() }; break;
                    // Taps and drags append to what is already there; the other options that take
                    // a value keep the last one given.
                    case "--tap": o = o with { Taps = [.. o.Taps, ParseTap(Next())] }; break;
                    case "--drag": o = o with { Drags = [.. o.Drags, ParseDrag(Next())] }; break;
                    case "--no-ads": o = o with { NoAds = true }; break;
                    case "--step-shots": o = o with { StepShots = Next() }; break;
                    case "--seed": o = o with { Seed = ParsePositive(Next(), a) }; break;
                    // Parsing goes on after this, so "--help --frames 0" still ends in an error
                    // and not in the help text.
                    case "--help" or "-h": o = o with { Help = true }; break;
                    default: throw new FormatException($"unknown option '{a}'");
                }
            }
            catch (FormatException e)
            {
                error = e.Message;
                return null;
            }
        }
        // Checked after the loop because --frames may come after --screenshot.
        if (o.Screenshot != null && o.Frames == 0) { error = "--screenshot needs --frames N"; return null; }
        if (o.Screenshot != null && o.Headless) { error = "--screenshot needs a window; drop --headless"; return null; }
        if (o.StepShots != null && o.Headless) { error = "--step-shots needs a window; drop --headless"; return null; }
        return o;
    }

    static (int, int) ParseSize(string s)
    {
        // Lowercasing lets 540X960 through as well. NumberStyles.None below takes digits only, so
        // signs and spaces fail, as does a number too large for an int.
        var parts = s.ToLowerInvariant().Split('x');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w < 100 || h < 100 || w > 8192 || h > 8192)
            throw new FormatException($"--size wants WxH between 100 and 8192, such as 540x960 (got '{s}')");
        return (w, h);
    }

    static (int, System.Numerics.Vector2) ParseTap(string s)
    {
        var at = s.Split('@');
        if (at.Length != 2 || !TryPoint(at[0], out var point)
            || !int.TryParse(at[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame <= 0)
            throw new FormatException($"--tap wants X,Y@N with X and Y from 0 to 1 and a frame above 0, such as 0.5,0.75@90 (got '{s}')");
        return (frame, point);
    }

    /// <summary>
    /// Splits at "@" into path and timing, then each of those in two: 0.3,0.5:0.7,0.5@90+12 gives
    /// frame 90, 12 frames, from (0.3, 0.5) to (0.7, 0.5).
    /// </summary>
    static (int, int, System.Numerics.Vector2, System.Numerics.Vector2) ParseDrag(string s)
    {
        var at = s.Split('@');
        var points = at[0].Split(':');
        // Without exactly one "@" this stays empty, and the length test below fails before when[0]
        // is read.
        var when = at.Length == 2 ? at[1].Split('+') : [];
        if (points.Length != 2 || when.Length != 2
            || !TryPoint(points[0], out var from) || !TryPoint(points[1], out var to)
            || !int.TryParse(when[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame)
            || !int.TryParse(when[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frames)
            || frame <= 0 || frames <= 0)
            throw new FormatException($"--drag wants X,Y:X,Y@N+F with points from 0 to 1 and frames above 0, such as 0.3,0.5:0.7,0.5@90+12 (got '{s}')");
        return (frame, frames, from, to);
    }

    static bool TryPoint(string s, out System.Numerics.Vector2 point)
    {
        // An out parameter needs a value on the early return too.
        point = default;
        var xy = s.Split(',');
        // The invariant culture keeps the decimal mark a point whatever the user's locale, which
        // leaves the comma free to part X from Y. NumberStyles.Float also takes exponents, so 5e-1
        // reads as 0.5.
        if (xy.Length != 2
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            || !IsFraction(x) || !IsFraction(y)) return false;
        point = new System.Numerics.Vector2(x, y);
        return true;
    }

    // Written so NaN fails too: every comparison with it is false.
    static bool IsFraction(float f) => f is >= 0 and <= 1;

    /// <summary>
    /// Takes the option's name for the message, since --frames and --seed share it. Values above
    /// int.MaxValue fail to parse and get the same message as 0.
    /// </summary>
    static int ParsePositive(string s, string option)
    {
        if (!int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
            throw new FormatException($"{option} wants a whole number above 0 (got '{s}')");
        return n;
    }
}
