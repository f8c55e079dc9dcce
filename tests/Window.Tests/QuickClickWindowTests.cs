/*
 * Runs the ui-demo scene as a child process and clicks its Play button with xdotool on the same X
 * display. The game's error output is the only evidence of a click: a handler counts the lines
 * that report one. The test first clicks until one is counted, which shows the button is up, then
 * takes that count as its baseline and expects exactly three more.
 */
using System.Diagnostics;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Real clicks from the X server whose press and release come together (as a touchpad tap sends
/// them): each must reach the button it falls on, even when both land between two frames.
/// </summary>
[Trait("Category", "Window")]
public class QuickClickWindowTests
{
    [SkippableFact]
    public void Three_instant_clicks_on_a_button_are_three_clicks()
    {
        var display = GameProcess.Display();
        var xdotool = Tool("xdotool");
        // Without xdotool the test is skipped on a developer's machine, but where CI is "true" it
        // goes on and fails at the next line.
        Skip.If(xdotool == null && Environment.GetEnvironmentVariable("CI") != "true", "xdotool is not installed");
        Assert.NotNull(xdotool);
        var dir = GameProcess.TempDir("quick-click");

        var psi = new ProcessStartInfo(GameProcess.Executable) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "--scene", "ui-demo", "--frames", "3000", "--data-dir", dir }) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        var clicks = 0;
        using var game = new Process { StartInfo = psi };
        // Called on another thread than the test's, hence the interlocked increment here and the
        // volatile reads below.
        game.ErrorDataReceived += (_, e) =>
        {
            if (e.Data?.Contains("ui-demo: play clicked", StringComparison.Ordinal) == true) Interlocked.Increment(ref clicks);
        };
        // The output is read and dropped, because a full pipe would block the game.
        game.OutputDataReceived += (_, _) => { };
        game.Start();
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            // The search can print several window ids, one a line; the first is used.
            var window = X(xdotool!, display, "search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
            X(xdotool!, display, "mousemove", "--window", window, "110", "173"); // the Play button at 540 × 960
            // A slow machine builds the demo late: one click that lands shows the button is up.
            var ready = DateTime.UtcNow.AddSeconds(90);
            while (Volatile.Read(ref clicks) == 0 && DateTime.UtcNow < ready)
            {
                X(xdotool!, display, "click", "1");
                Thread.Sleep(700);
            }
            Assert.True(Volatile.Read(ref clicks) > 0, "the demo's Play button never took a click");
            var before = Volatile.Read(ref clicks);
            for (var i = 0; i < 3; i++)
            {
                // The pause separates the clicks from each other; within a click, press and
                // release still come together.
                Thread.Sleep(400);
                X(xdotool!, display, "click", "1");
            }
            // Reports arrive with a delay, so this waits up to 20 seconds but stops as soon as the
            // third is in.
            var settle = DateTime.UtcNow.AddSeconds(20);
            while (Volatile.Read(ref clicks) < before + 3 && DateTime.UtcNow < settle) Thread.Sleep(100);
            Assert.Equal(before + 3, Volatile.Read(ref clicks));
        }
        finally
        {
            // Reached after a failed assertion too, so no game is left running.
            if (!game.HasExited) game.Kill(true);
        }
    }

    static string X(string tool, string display, params string[] args)
    {
        var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        using var p = Process.Start(psi)!;
        // Read to the end before waiting, since a tool blocked on a full pipe would not exit.
        var output = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(60_000), $"xdotool {string.Join(' ', args)} hung");
        Assert.True(p.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
        return output;
    }

    static string? Tool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);
}
