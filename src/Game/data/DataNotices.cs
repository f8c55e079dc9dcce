using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Problems with saved or shipped data that the player must be told about in plain words (a damaged
/// save moved aside, a broken design table, a save that fails). The notice board shows
/// <see cref="Pending"/> on screen; a notice the player has read is not shown again in the same run.
/// </summary>
public static class DataNotices
{
    static readonly List<string> Notices = new();
    static readonly HashSet<string> Read = new(StringComparer.Ordinal);

    public static event Action<string>? Added;

    public static IReadOnlyList<string> Pending => Notices;

    public static void Add(string plainText)
    {
        if (Notices.Contains(plainText) || Read.Contains(plainText)) return;
        Notices.Add(plainText);
        Log.Warning("notice for the player: " + plainText);
        DataLinks.ShowNotices();
        Added?.Invoke(plainText);
    }

    /// <summary>The player has read a notice: it leaves the board and is not given again this run.</summary>
    public static void Dismiss(string plainText)
    {
        if (Notices.Remove(plainText)) Read.Add(plainText);
    }

    /// <summary>Takes the preference store's own notice, when its file was damaged, into the list.</summary>
    public static void CollectPreferencesProblem()
    {
        if (Preferences.LoadProblem is { } problem) Add(problem);
    }

    public static void Clear()
    {
        Notices.Clear();
        Read.Clear();
    }

    internal static void ResetStatics()
    {
        Notices.Clear();
        Read.Clear();
        Added = null;
    }
}
