using CaseStudio.Engine;
using CaseStudio.Game.Tests.Acceptance;

namespace CaseStudio.Game.Tests.Saves;

/// <summary>
/// Where in one played order each save point writes: a dry run through a counting file store names
/// the first write of each point, so the fault runs can fail exactly that one.
/// </summary>
public static class SavePoints
{
    static Dictionary<SavePoint, int>? _first;

    /// <summary>Save point of the write being made now, judged from what the game shows.</summary>
    public static SavePoint Classify(string path, bool quitting)
    {
        if (quitting) return SavePoint.Quit;
        if (path.EndsWith(".png", StringComparison.Ordinal)) return SavePoint.Photograph;
        if (GameSceneManager.Instance is { HadShowUnLock: true })
            return path.EndsWith(".db", StringComparison.Ordinal) ? SavePoint.AlbumEntry : SavePoint.Booking;
        return SavePoint.Tick;
    }

    /// <summary>The number of the first write of each save point in a first order played from a fresh folder.</summary>
    public static IReadOnlyDictionary<SavePoint, int> FirstWrites()
    {
        if (_first != null) return _first;
        var first = new Dictionary<SavePoint, int>();
        var quitting = false;
        var store = new FaultyFileStore(DiskFileStore.Instance);
        using (var game = new PlayedGame(files: store))
        {
            var offset = store.Operations;
            store.Seen = (n, path) => first.TryAdd(Classify(path, quitting), n - offset);
            PlayOrder(game);
            quitting = true;
            game.Host.Quit();
        }
        return _first = first;
    }

    /// <summary>The first order from its start to the next customer, with a few save ticks on the result.</summary>
    public static void PlayOrder(PlayedGame game)
    {
        game.PlayToOrderEnd();
        game.Player.PlayUntil(() => GameSettingPrefs.CoinCount > 0);
        game.Host.Seconds(1.2f);
        game.PlayToNextOrder();
    }
}
