using CaseStudio.Engine;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player in the shop upgrade, through the same input path a finger uses: from the order
/// panel's upgrade button it flies into the workshop view, buys the interior and then the wall for
/// coins, turns the view by a drag, flies back and opens the album with the panel's album button. It
/// logs its moments with their frames so a window run can photograph them.
/// </summary>
public sealed class UpgradePlayer : OrderPlayer
{
    /// <summary>Only the album: straight from the order panel's album button, with no upgrade bought.</summary>
    public bool AlbumOnly;

    /// <summary>The album the panel's button opened.</summary>
    public PhotoAlbumPopup? Album { get; private set; }

    public static UpgradePlayer Start(bool albumOnly = false)
    {
        var player = Begin<UpgradePlayer>();
        player.AlbumOnly = albumOnly;
        return player;
    }

    protected override string LogName => "upgrade";

    /// <summary>Once done, the input goes back to the devices.</summary>
    protected override void Finished() => Release();

    static UpgradePanelControl? Panel => Runtime.FindObjectOfType<UpgradePanelControl>();

    static bool Showing(Engine.UI.Button? b) => b.Exists() && b.SceneObject.ActiveInHierarchy;

    protected override IEnumerator<object?> Script()
    {
        foreach (var x in Until(() => UIPanel.Instance.Exists() && Showing(UIPanel.Instance.UpgradeButton) && Panel.Exists(), 600)) yield return x;
        foreach (var x in CloseCalendar()) yield return x;
        foreach (var x in Wait(30)) yield return x;
        Mark("home");
        if (!AlbumOnly) foreach (var x in Shop()) yield return x;
        foreach (var x in Tap(Centre(UIPanel.Instance!.AlbumButton!.SceneObject))) yield return x;
        foreach (var x in Until(() => Runtime.FindObjectOfType<PhotoAlbumPopup>().Exists(), 120)) yield return x;
        // The album grows in and loads its photographs.
        foreach (var x in Wait(60)) yield return x;
        Album = Runtime.FindObjectOfType<PhotoAlbumPopup>();
        Mark("album");
    }

    IEnumerable<object?> Shop()
    {
        foreach (var x in Tap(Centre(UIPanel.Instance!.UpgradeButton!.SceneObject))) yield return x;
        var panel = Panel!;
        foreach (var x in Until(() => panel.m_Cameraroate, 180)) yield return x;
        foreach (var x in Wait(40)) yield return x;
        Mark("before");
        foreach (var kind in new[] { UpgradeType.Interior, UpgradeType.Wall })
        {
            var item = panel.m_upgradeItems.First(i => i.m_upgradeType == kind);
            foreach (var x in Tap(Centre(item.m_coinButton!.SceneObject))) yield return x;
            // The new piece pops in half a second on and the view turns to it; a finish glimmers a while.
            foreach (var x in Wait(80)) yield return x;
            Mark(kind == UpgradeType.Interior ? "interior" : "after");
        }
        var drag = panel.m_dragPanel!.SceneObject;
        var from = Centre(drag);
        foreach (var x in Stroke([from, from + new System.Numerics.Vector2(-120, 0), from + new System.Numerics.Vector2(-240, 0)], 20)) yield return x;
        foreach (var x in Wait(60)) yield return x;
        Mark("turned");
        foreach (var x in Tap(Centre(panel.m_backButton!.SceneObject))) yield return x;
        foreach (var x in Until(() => Showing(UIPanel.Instance?.AlbumButton), 120)) yield return x;
        // The camera flies home and the white splash fades.
        foreach (var x in Wait(80)) yield return x;
        Mark("back");
    }

    /// <summary>No case is touched here: only the panels' buttons and the drag area.</summary>
    protected override System.Numerics.Vector2 CaseScreen(System.Numerics.Vector2 local) => local;
}
