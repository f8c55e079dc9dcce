using System.Diagnostics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Saves;

/// <summary>Two games on one data folder: the second is refused while the first runs, and takes the folder once the first is gone.</summary>
[Collection("Game")]
public sealed class TwoInstanceTests : IDisposable
{
    public const string ChildMode = "data-lock-child";

    readonly string _folder = Directory.CreateTempSubdirectory("casestudio-twice-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused_until_the_first_is_killed()
    {
        using var first = Start();
        Assert.Equal("locked", first.StandardOutput.ReadLine());

        using (var second = Start())
        {
            Assert.StartsWith("refused: another copy of the game", second.StandardOutput.ReadLine(), StringComparison.Ordinal);
            second.WaitForExit();
            Assert.Equal(1, second.ExitCode);
        }

        first.Kill(entireProcessTree: true);
        first.WaitForExit();
        using var third = DataFolderLock.TryTake(_folder, out _);
        Assert.NotNull(third);
    }

    Process Start()
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "exec", typeof(TwoInstanceTests).Assembly.Location, ChildMode, _folder }) info.ArgumentList.Add(a);
        return Process.Start(info)!;
    }

    /// <summary>The child: takes the data folder's lock as the game's start does, then waits to be killed.</summary>
    public static int RunChild(string folder)
    {
        using var held = DataFolderLock.TryTake(folder, out var problem);
        if (held == null)
        {
            Console.Out.WriteLine("refused: " + problem);
            return 1;
        }
        Console.Out.WriteLine("locked");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
