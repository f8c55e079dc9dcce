using System.Diagnostics;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Runs the built game executable in a real window. Without a display it starts its own Xvfb; when
/// none can be had the test is skipped, but under CI it fails instead.
/// </summary>
public static class GameProcess
{
    static readonly object Gate = new();
    static string? _display;
    static Process? _xvfb;

    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    public static string Executable
    {
        get
        {
            var config = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var exe = Path.Combine(dir.FullName, "src", "CaseStudio", "bin", config, "net10.0", "CaseStudio");
                if (File.Exists(exe)) return exe;
            }
            throw new FileNotFoundException("the CaseStudio executable is not built");
        }
    }

    /// <summary>
    /// A display to draw on. When none can be had the calling test is skipped, except under CI, where
    /// the window tests must really run and a missing display fails them.
    /// </summary>
    public static string Display()
    {
        lock (Gate)
        {
            if (_display != null) return _display;
            var existing = Environment.GetEnvironmentVariable("DISPLAY");
            if (!string.IsNullOrEmpty(existing)) return _display = existing;
            if (StartXvfb() is not { } server) return NoDisplay(FindOnPath("Xvfb") == null ? "Xvfb is not installed" : "Xvfb would not start");
            _xvfb = server.Server;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => { try { _xvfb?.Kill(); } catch (InvalidOperationException) { } };
            return _display = server.Display;
        }
    }

    /// <summary>
    /// A display of the caller's own, for a test whose real input must reach only its own game (the
    /// shared display's other games would take its clicks). Null when none can be started.
    /// </summary>
    public static (string Display, Process Server)? PrivateDisplay()
    {
        lock (Gate) return StartXvfb();
    }

    static (string Display, Process Server)? StartXvfb()
    {
        var xvfb = FindOnPath("Xvfb");
        if (xvfb == null) return null;
        for (var n = 90 + Environment.ProcessId % 50 + (_display == null ? 0 : 60); n < 260; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock")) continue;
            // A socket without its lock is left from a server that died: it would pass for a live one.
            var socket = $"/tmp/.X11-unix/X{n}";
            if (File.Exists(socket))
            {
                try { File.Delete(socket); }
                catch (IOException) { continue; }
                catch (UnauthorizedAccessException) { continue; }
            }
            var p = Process.Start(new ProcessStartInfo(xvfb, [$":{n}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
            { RedirectStandardError = true, RedirectStandardOutput = true });
            if (p == null) continue;
            for (var i = 0; i < 50 && !File.Exists(socket); i++) Thread.Sleep(100);
            // A server that could not take the display number gives up a moment after starting.
            Thread.Sleep(300);
            if (p.HasExited || !File.Exists(socket)) continue;
            return ($":{n}", p);
        }
        return null;
    }

    static string NoDisplay(string why)
    {
        var onCi = Environment.GetEnvironmentVariable("CI") == "true";
        Skip.IfNot(onCi, $"no display, and {why}: the window tests need one");
        throw new InvalidOperationException($"no display, and {why} on CI: the window tests cannot run");
    }

    /// <summary>
    /// Runs the game with arguments on the display, or with no display named at all when it is null.
    /// A game that could not get its window because the display server turned the connection away
    /// (it does so for a moment while many games open at once) is started again, a few times at most;
    /// any other failure is the test's to judge.
    /// </summary>
    public static Result Run(string? display, IEnumerable<string> args, int timeoutSeconds = 180)
    {
        var list = args.ToList();
        var result = RunOnce(display, list, timeoutSeconds);
        for (var tries = 1; tries < 10 && display != null && TurnedAway(result); tries++)
        {
            Thread.Sleep(500 * tries);
            result = RunOnce(display, list, timeoutSeconds);
        }
        if (result.ExitCode == 0 || result.Stderr.Length > 0) return result;
        var said = result.Stdout.Length == 0 ? "said nothing" : $"printed only: {result.Stdout[Math.Max(0, result.Stdout.Length - 600)..]}";
        return result with { Stderr = $"the game exited with code {result.ExitCode} and {said}" };
    }

    // The windowing library only warns when the display refuses it and then crashes in its own
    // start-up, so a refused connection shows as a crash with that warning, or with nothing at all.
    static bool TurnedAway(Result r) =>
        r.ExitCode != 0
        && (r.Stdout.Length + r.Stderr.Length == 0
            || r.Stdout.Contains("Failed to open display", StringComparison.Ordinal)
            || r.Stdout.Contains("Failed to initialize GLFW", StringComparison.Ordinal)
            || r.Stderr.StartsWith("no window:", StringComparison.Ordinal));

    static Result RunOnce(string? display, List<string> args, int timeoutSeconds)
    {
        var psi = new ProcessStartInfo(Executable) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (display != null) psi.Environment["DISPLAY"] = display;
        else
        {
            psi.Environment.Remove("DISPLAY");
            psi.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill(true);
            throw new TimeoutException($"the game did not exit within {timeoutSeconds} s");
        }
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    public static string TempDir(string name) => Directory.CreateTempSubdirectory($"cs-{name}-").FullName;

    static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var full = Path.Combine(dir, name);
            if (File.Exists(full)) return full;
        }
        return null;
    }
}
