using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Problems with saved or shipped data that the player must be told about in plain words (a damaged
/// save moved aside, a broken design table). The UI shows <see cref="Pending"/> and then clears it.
/// </summary>
public static class DataNotices
{
    static readonly List<string> Notices = new();

    public static event Action<string>? Added;

    public static IReadOnlyList<string> Pending => Notices;

    public static void Add(string plainText)
    {
        if (Notices.Contains(plainText)) return;
        Notices.Add(plainText);
        Log.Warning("notice for the player: " + plainText);
        Added?.Invoke(plainText);
    }

    /// <summary>Takes the preference store's own notice, when its file was damaged, into the list.</summary>
    public static void CollectPreferencesProblem()
    {
        if (Preferences.LoadProblem is { } problem) Add(problem);
    }

    public static void Clear() => Notices.Clear();

    internal static void ResetStatics()
    {
        Notices.Clear();
        Added = null;
    }
}
