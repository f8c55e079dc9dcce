using System.Globalization;
using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Returning clients in the real window, played by the scripted player: a spray order is made, and
/// the next customer brings that very case back covered in mud (or, days later, with a dusty charging
/// port). A first run of each learns at which frames the moments come; one run per moment photographs it.
/// </summary>
[Trait("Category", "Window")]
public partial class CleaningWindowTests
{
    // The case on the desk in the work pose, on the 540 × 960 frame (rows from the top).
    const int X0 = 160, X1 = 380, Y0 = 140, Y1 = 600;

    [GeneratedRegex(@"clean-order: (\w+) at frame (\d+)")]
    private static partial Regex Mark();

    static Dictionary<string, int> Timeline(string display, string scene)
    {
        var dir = GameProcess.TempDir(scene);
        var result = GameProcess.Run(display, ["--scene", scene, "--frames", "4200", "--data-dir", dir], 240);
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.DoesNotContain("Exception", result.Stderr);
        return Mark().Matches(result.Stderr).ToDictionary(m => m.Groups[1].Value, m => int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    static Png Shoot(string display, string scene, int frame)
    {
        var dir = GameProcess.TempDir(scene + "-shot");
        var shot = Path.Combine(dir, $"frame{frame}.png");
        var result = GameProcess.Run(display, ["--scene", scene, "--frames", frame.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir], 240);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode} at frame {frame}: {result.Stderr[Math.Max(0, result.Stderr.Length - 2000)..]}");
        Assert.DoesNotContain("Exception", result.Stderr);
        return Png.Read(shot);
    }

    /// <summary>Mud: brown, dark and warm, red over green over blue, well apart from the desk's orange wood.</summary>
    static bool IsMud(byte r, byte g, byte b) => r > g && g > b && r < 190 && r - b is > 25 and < 110 && g - b < 60 && r - g < 45;

    /// <summary>The sprayed paint of the played order: saturated colour.</summary>
    static bool IsPaint(byte r, byte g, byte b) => Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 90 && r > 200;

    /// <summary>Dust: light, warm grey.</summary>
    static bool IsDust(byte r, byte g, byte b) => r is > 150 and < 235 && Math.Abs(r - g) < 18 && Math.Abs(g - b) < 22 && r >= b;

    static int Count(Png png, int x0, int x1, int y0, int y1, Func<byte, byte, byte, bool> kind)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var o = (y * png.Width + x) * 4;
                if (kind(png.Rgba[o], png.Rgba[o + 1], png.Rgba[o + 2])) n++;
            }
        return n;
    }

    [SkippableFact]
    public void The_client_brings_back_her_case_in_mud_and_the_player_mops_it_clean_in_the_window()
    {
        var display = GameProcess.Display();
        var at = Timeline(display, "clean-order");
        Assert.Equal(["order", "client", "mud", "half", "mopped", "clean", "leaving", "next"], at.OrderBy(m => m.Value).Select(m => m.Key).Where(k => k != "done"));

        var frames = new Dictionary<string, int>
        {
            ["client"] = at["client"] + 15,
            ["mud"] = at["mud"],
            ["half"] = at["half"] + 2,
            ["clean"] = at["clean"] - 10,
        };
        var shots = frames.AsParallel().WithDegreeOfParallelism(2).ToDictionary(f => f.Key, f => Shoot(display, "clean-order", f.Value));

        // She holds her case, muddy, before the counter.
        var inHand = Count(shots["client"], 180, 280, 480, 580, IsMud);
        Assert.True(inHand > 600, $"no muddy case in the client's hand ({inHand} pixels)");
        var mud = Count(shots["mud"], X0, X1, Y0, Y1, IsMud);
        var halfMud = Count(shots["half"], X0, X1, Y0, Y1, IsMud);
        var halfPaint = Count(shots["half"], X0, X1, Y0, Y1, IsPaint);
        // The clean case turns up to show itself, higher on the frame.
        var cleanMud = Count(shots["clean"], 150, 390, 40, 510, IsMud);
        var cleanPaint = Count(shots["clean"], 150, 390, 40, 510, IsPaint);
        Assert.True(mud > 40_000, $"the case on the desk is not covered in mud ({mud} pixels)");
        Assert.True(halfMud < mud * 0.75 && halfMud > mud * 0.1, $"the half-mopped case keeps {halfMud} of {mud} mud pixels");
        Assert.True(halfPaint > 8000, $"the mopped part shows none of her paint ({halfPaint} pixels)");
        Assert.True(cleanPaint > 15_000, $"the clean case shows too little of her paint ({cleanPaint} pixels)");
        Assert.True(cleanMud < mud * 0.1, $"mud is left on the clean case ({cleanMud} pixels)");
    }

    [SkippableFact]
    public void The_client_brings_back_a_case_with_a_dusty_port_and_the_gun_sucks_the_dust_out_in_the_window()
    {
        var display = GameProcess.Display();
        var at = Timeline(display, "clean-port-order");
        Assert.Equal(["order", "client", "port", "half", "sucked", "clean", "leaving", "next"], at.OrderBy(m => m.Value).Select(m => m.Key).Where(k => k != "done"));

        // The gun takes all 35 pieces in well under a second, less than the frames a separate run
        // drifts by, so the sucking itself is judged by the run's own marks ("half", then "sucked"
        // and "clean" above); the picture shows the dusty port the player meets.
        var port = Shoot(display, "clean-port-order", at["port"] - 5);
        var dust = Count(port, 40, 500, 340, 500, IsDust);
        Assert.True(dust > 4000, $"no dust at the charging port ({dust} pixels)");
        Assert.True(at["sucked"] > at["half"] && at["half"] > at["port"], "the dust was not sucked out piece by piece");
    }
}
