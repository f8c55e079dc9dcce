/*
 * Chooses a child routine by the first argument and the argument count, and returns that routine's
 * result as the process exit code. Arguments that match no mode end with 0.
 */
namespace CaseStudio.Game.Tests.Data;

/// <summary>The test assembly's entry point: a test runner ignores it; the kill test starts it as a child.</summary>
public static class KillChildProgram
{
    public static int Main(string[] args)
    {
        if (args.Length == 3 && args[0] == SaveKillTest.ChildMode) return SaveKillTest.RunChild(args[1], args[2]);
        if (args.Length == 3 && args[0] == Flow2.BookingKillTests.ChildMode) return Flow2.BookingKillTests.RunChild(args[1], args[2]);
        if (args.Length == 2 && args[0] == Acceptance.FaultRunChild.Mode) return Acceptance.FaultRunChild.Run(args[1]);
        if (args.Length == 2 && args[0] == Saves.TwoInstanceTests.ChildMode) return Saves.TwoInstanceTests.RunChild(args[1]);
        // Numbers are parsed with the invariant culture, so parent and child agree whatever the
        // machine's locale; text that is not a number throws.
        if (args.Length == 3 && args[0] == Saves.SavePointKillChild.Mode) return Saves.SavePointKillChild.Run(args[1], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture));
        // The fifth argument and all after it go on as one array: six arguments pass two entries.
        if (args.Length >= 5 && args[0] == Acceptance.DaysRunChild.Mode)
            return Acceptance.DaysRunChild.Run(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture),
                args[3], args[4..]);
        return 0;
    }
}
