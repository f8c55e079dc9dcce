using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// The game run as a child process for the fault run: it plays order after order on a data folder,
/// closing and relaunching after each order's end, and reports where it is on stdout until killed.
/// </summary>
public static class FaultRunChild
{
    public const string Mode = "played-kill-child";

    /// <summary>Lines the child writes: the phase it has entered, and the saved state after each close.</summary>
    public const string StepLine = "phase step", EndLine = "phase end", ReloadLine = "phase reload", SavedLine = "saved ";

    public static int Run(string dataFolder)
    {
        Log.ToStderr = false;
        var output = Console.Out;
        void Say(string line) { output.WriteLine(line); output.Flush(); }
        using var game = new PlayedGame(dataFolder);
        while (true)
        {
            game.Player.StepStarted = _ => Say(StepLine);
            game.PlayToOrderEnd();
            Say(EndLine);
            game.Host.Seconds(1.5f); // the result and the hand-back run on after the end
            Say(ReloadLine);
            game.Relaunch();
            Say(SavedLine + Format(SavedState.Read(game.DbPath)));
        }
    }

    public static string Format(SavedState s) =>
        string.Create(CultureInfo.InvariantCulture, $"{s.Coins} {s.Day} {s.Order}");

    public static (int Coins, int Day, int Order) Parse(string saved)
    {
        var parts = saved[SavedLine.Length..].Split(' ');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture));
    }
}
