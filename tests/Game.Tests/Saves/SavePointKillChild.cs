using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Acceptance;

namespace CaseStudio.Game.Tests.Saves;

/// <summary>
/// The game as a child process that plays the first order of a fresh data folder and stops dead as
/// its Nth write is about to be made: it says so on stdout and waits to be killed.
/// </summary>
public static class SavePointKillChild
{
    public const string Mode = "save-point-kill-child";
    public const string AtLine = "at write ", DoneLine = "done";

    public static int Run(string dataFolder, int killAt)
    {
        Log.ToStderr = false;
        var output = Console.Out;
        var store = new FaultyFileStore(DiskFileStore.Instance);
        using var game = new PlayedGame(dataFolder, files: store);
        var offset = store.Operations;
        store.Seen = (n, _) =>
        {
            if (n - offset != killAt) return;
            output.WriteLine(AtLine + killAt.ToString(CultureInfo.InvariantCulture));
            output.Flush();
            Thread.Sleep(Timeout.Infinite);
        };
        SavePoints.PlayOrder(game);
        game.Host.Quit();
        output.WriteLine(DoneLine);
        output.Flush();
        return 0;
    }
}
