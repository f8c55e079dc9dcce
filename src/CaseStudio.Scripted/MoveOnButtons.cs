using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>What moves an order on after the hands-on work, as a player sees it: a keychain to hang, then Next, Continue or a strap's Confirm.</summary>
public static class MoveOnButtons
{
    public const string KeychainTile = "Image_Icon";

    static readonly IReadOnlyList<string> Names = [KeychainTile, "Next", "NextBtn", "Continue", "ContinueBtn", "Confirm", "Close"];

    /// <summary>The first of them that shows and takes taps, leaving out the keychain tiles already tried.</summary>
    public static Button? Find(ICollection<Button> tried)
    {
        var buttons = Runtime.FindObjectsOfType<Button>()
            .Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable() && b.SceneObject.Transform.Parent?.SceneObject.Name != "CommonSelectIcon")
            .ToList();
        foreach (var name in Names.Skip(1))
            if (buttons.FirstOrDefault(b => b.SceneObject.Name == name) is { } found) return found;
        // A tile may want a video first: the player tries the next one.
        return buttons.FirstOrDefault(b => b.SceneObject.Name == KeychainTile && !tried.Contains(b));
    }
}
