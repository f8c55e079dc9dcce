namespace Quillat.QLPlugins;

/// <summary>The plug-in's rule for prompts: never over an open advert. What is shown is only tracked.</summary>
public static class QLPPopupMgr
{
    static readonly HashSet<string> Shown = new(StringComparer.OrdinalIgnoreCase);

    public static bool ShouldShow(string name) => !QLPStandIn.OverlayOpen;

    public static void OnShown(string name) => Shown.Add(name);

    public static void OnClosed(string name) => Shown.Remove(name);

    public static bool IsShowing(string name) => Shown.Contains(name);

    internal static void Reset() => Shown.Clear();
}
