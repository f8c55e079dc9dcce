/*
 * Starts the built game as a child process through GameProcess.Run and judges it only by its exit
 * code and stderr: code 2 with the usage for a refused command line, code 1 with a single line
 * when no window can be had. Each run is given a fresh temporary data folder, and the tests share
 * no state.
 */
namespace CaseStudio.Window.Tests;

/// <summary>
/// The built executable's answers to its command line and to a missing display. None of these needs
/// a display: a bad command line is refused before a window is asked for.
/// </summary>
[Trait("Category", "Executable")]
public class ExecutableOptionsTests
{
    const string NoDisplayLine = "no display: set DISPLAY or pass --headless";

    /// <summary>
    /// The test appends its own --data-dir after these arguments, so a bare "--frames" is followed
    /// by "--data-dir" rather than by the end of the line, and an empty --data-dir must be refused
    /// although a good one comes later. 99999999999 overflows an int and 1e39 a float.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--scene", "no-such-scene")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "   ")]
    [InlineData("--frames")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "99999999999")]
    [InlineData("--size", "12x")]
    [InlineData("--size", "0x0")]
    [InlineData("--size", "540x99999")]
    [InlineData("--size", "540x960x2")]
    [InlineData("--seed", "-1")]
    [InlineData("--screenshot", "shot.png")]
    [InlineData("--tap", "NaN,0.5@3")]
    [InlineData("--tap", "0.5,NaN@3")]
    [InlineData("--tap", "Infinity,0.5@3")]
    [InlineData("--tap", "0.5,-Infinity@3")]
    [InlineData("--tap", "1e39,0.5@3")]
    [InlineData("--tap", "1.5,0.5@3")]
    [InlineData("--tap", "0.5,-0.1@3")]
    [InlineData("--tap", "0.5,0.5@0")]
    [InlineData("--tap", "0.5,0.5")]
    [InlineData("--drag", "NaN,0.5:0.7,0.5@3+5")]
    [InlineData("--drag", "0.3,0.5:0.7,NaN@3+5")]
    [InlineData("--drag", "0.3,0.5:Infinity,0.5@3+5")]
    [InlineData("--drag", "0.3,0.5:0.7,1.01@3+5")]
    [InlineData("--drag", "0.3,0.5:0.7,0.5@3+0")]
    [InlineData("--drag", "0.3,0.5:0.7,0.5@0+5")]
    public void A_bad_command_line_prints_the_usage_and_exits_with_code_2(params string[] args)
    {
        // No display either: a bad line must be refused before any window is tried.
        var result = GameProcess.Run(null, [.. args, "--data-dir", GameProcess.TempDir("opts")]);

        Assert.True(result.ExitCode == 2, $"exit {result.ExitCode}: {result.Stderr}");
        // Run fills an empty stderr with its own "the game exited with code" text, so a silent
        // failure does not pass here.
        Assert.StartsWith("CaseStudio: ", result.Stderr);
        Assert.Contains("usage: CaseStudio", result.Stderr);
    }

    [Fact]
    public void Without_a_display_the_window_run_says_so_in_one_line_and_exits_1()
    {
        var result = GameProcess.Run(null, ["--frames", "5", "--data-dir", GameProcess.TempDir("no-display")]);

        Assert.Equal(1, result.ExitCode);
        Assert.Equal(NoDisplayLine, result.Stderr.TrimEnd());
    }

    [Fact]
    public void A_display_that_will_not_open_a_window_is_reported_in_one_line_and_exits_1()
    {
        // Run takes "no window:" for a refused connection and retries, so this makes ten attempts
        // with 22.5 s of pauses (500 ms × 1 to 9) before the result comes back.
        var result = GameProcess.Run(UnusedDisplay(), ["--frames", "5", "--data-dir", GameProcess.TempDir("dead-display")]);

        Assert.Equal(1, result.ExitCode);
        var line = Assert.Single(result.Stderr.TrimEnd().Split('\n'));
        Assert.StartsWith("no window: ", line);
    }

    static string UnusedDisplay()
    {
        // Starts far above the numbers GameProcess gives its own servers, which stay below 260; a
        // socket or a lock file alone marks a number as taken.
        var n = 4000;
        while (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock")) n++;
        return $":{n}";
    }
}
