using System.Diagnostics;
using System.Reflection;

namespace CaseStudio.Bench;

/// <summary>
/// Runs every case of a call in a process of its own and gathers the figures it prints, so one call
/// with many cases prints what separate calls would: a window opened after another in the same
/// process draws slower (state the first window left behind weighs on the second), which made every
/// case after the first look worse. A case that measures another beside it (the spray step a
/// technique stands beside) has that one run in a child too, before its own window opens.
/// </summary>
public static class BenchProcess
{
    /// <summary>The figures printed so far, handed to a child so that it does not measure them again.</summary>
    public const string KnownVariable = "CASESTUDIO_BENCH_KNOWN";

    static string? _own;
    static string[] _passOn = [];

    /// <summary>
    /// Runs the cases: a single one here (this process is its own), several each in a child.
    /// <paramref name="passOn"/> are the options every child is started with (a comparison).
    /// </summary>
    public static int RunAll(IReadOnlyList<IBenchCase> cases, BenchOutput output, IEnumerable<string> passOn)
    {
        _passOn = passOn.ToArray();
        if (cases.Count == 1)
        {
            _own = cases[0].Name;
            cases[0].Run(output);
            return 0;
        }
        var failed = 0;
        // A case already measured beside an earlier one (the spray step) is not measured again.
        foreach (var c in cases.Where(c => !output.Measured(c.Name)))
            if (!InChild(c.Name, output)) failed++;
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// True when <paramref name="name"/> is not the case this process was started for, after running
    /// it in a child and gathering its figures: the caller then returns without opening a window.
    /// </summary>
    public static bool RanElsewhere(string name, BenchOutput output)
    {
        if (_own == null || _own == name) return false;
        InChild(name, output);
        return true;
    }

    /// <summary>Runs one case in a child process, printing and keeping each line it prints; false when it failed.</summary>
    static bool InChild(string name, BenchOutput output)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Started as "dotnet CaseStudio.Bench.dll" rather than by its own launcher, the child needs the assembly named.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var a in _passOn) start.ArgumentList.Add(a);
        start.ArgumentList.Add(name);
        start.Environment[KnownVariable] = output.Known();
        using var child = Process.Start(start)!;
        while (child.StandardOutput.ReadLine() is { } line) output.Gather(line);
        child.WaitForExit();
        if (child.ExitCode == 0) return true;
        output.Note($"{name}: its process ended with code {child.ExitCode}");
        return false;
    }
}
