namespace Quillat.QLPlugins;

/// <summary>The native campaign: the game's slot shows a placeholder once the will-show event comes.</summary>
public static class QLPNativeCampaign
{
    public static event Action? OnWillShow;
    public static event Action? OnWillHide;

    public static bool IsReady() => QLPStandIn.IsSetUp;

    public static void Show(string location) => QLPStandIn.Later(() => OnWillShow?.Invoke());

    public static void Hide() => QLPStandIn.Later(() => OnWillHide?.Invoke());

    internal static void Reset()
    {
        OnWillShow = null;
        OnWillHide = null;
    }
}
