using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Returning clients in the real window, played by the scripted player: a spray order is made, and
/// the next customer brings that very case back covered in mud (or, days later, with a dusty charging
/// port). Each moment is photographed as it comes.
/// </summary>
[Trait("Category", "Window")]
public class CleaningWindowTests
{
    // The case on the desk in the work pose, on the 540 × 960 frame (rows from the top).
    const int X0 = 160, X1 = 380, Y0 = 140, Y1 = 600;

    /// <summary>Mud: brown, dark and warm, red over green over blue, well apart from the desk's orange wood.</summary>
    static bool IsMud(byte r, byte g, byte b) => r > g && g > b && r < 190 && r - b is > 25 and < 110 && g - b < 60 && r - g < 45;

    /// <summary>The sprayed paint of the played order: saturated colour.</summary>
    static bool IsPaint(byte r, byte g, byte b) => Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 90 && r > 200;

    /// <summary>Dust: light, warm grey.</summary>
    static bool IsDust(byte r, byte g, byte b) => r is > 150 and < 235 && Math.Abs(r - g) < 18 && Math.Abs(g - b) < 22 && r >= b;

    [SkippableFact]
    public void The_client_brings_back_her_case_in_mud_and_the_player_mops_it_clean_in_the_window()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "clean-order", "clean-order", 4200);
        Assert.Equal(["order", "client", "mud", "half", "mopped", "clean", "leaving", "next"], run.Moments);
        var shots = run.Shots;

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
        var run = MarkedRun.Play(display, "clean-port-order", "clean-order", 4200);
        var at = run.At;
        Assert.Equal(["order", "client", "port", "half", "sucked", "clean", "leaving", "next"], run.Moments);

        // The gun takes all 35 pieces in well under a second, so the sucking itself is judged by the
        // run's marks ("half", then "sucked"); the picture shows the dusty port the player meets.
        var port = run.Shots["port"];
        var dust = Count(port, 40, 500, 340, 500, IsDust);
        Assert.True(dust > 4000, $"no dust at the charging port ({dust} pixels)");
        Assert.True(at["sucked"] > at["half"] && at["half"] > at["port"], "the dust was not sucked out piece by piece");
    }
}
