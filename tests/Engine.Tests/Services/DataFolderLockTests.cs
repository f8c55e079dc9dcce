/*
 * Checks that a data folder has one holder at a time: a second take gives null and a reason, and
 * disposing the first lock frees the folder. The test works in its own temporary folder, deleted
 * on disposal.
 */
using CaseStudio.Engine;

namespace CaseStudio.Engine.Tests.Services;

public sealed class DataFolderLockTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("casestudio-lock-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_second_taker_of_a_held_folder_is_refused_with_a_reason_until_the_first_lets_go()
    {
        using (var first = DataFolderLock.TryTake(_folder, out var none))
        {
            Assert.NotNull(first);
            Assert.Null(none);
            Assert.Null(DataFolderLock.TryTake(_folder, out var problem));
            Assert.Contains("another copy of the game", problem, StringComparison.Ordinal);
        }
        // The using block has ended, so the first lock is already released.
        using var again = DataFolderLock.TryTake(_folder, out _);
        Assert.NotNull(again);
    }
}
