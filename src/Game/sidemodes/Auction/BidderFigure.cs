using CaseStudio.Engine;
using CaseStudio.Game.Art.Characters;

namespace CaseStudio.Game.SideModes;

/// <summary>The parts of a bidder figure the auction moves: the phone in its hand and that phone's animator.</summary>
public static class BidderFigure
{
    /// <summary>The phone the figure holds; null when the figure has none.</summary>
    public static SceneObject? HeldPhone(SceneObject figure) => Find(figure.Transform, CustomerBuilder.OriginPhone)?.SceneObject;

    /// <summary>Turns the held phone to the camera, the figure's photo pose.</summary>
    public static void PlayPhonePhoto(SceneObject figure) =>
        Find(figure.Transform, CustomerBuilder.PhoneHolder)?.SceneObject.GetComponent<Animator>()?.Play("PhonePhoto");

    static Transform? Find(Transform root, string name)
    {
        if (root.SceneObject.Name == name) return root;
        foreach (var child in root.Children)
            if (Find(child, name) is { } found) return found;
        return null;
    }
}
