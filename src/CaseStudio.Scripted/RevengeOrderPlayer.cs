using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for the rude customer's order, a spray order: it starts from her own panel,
/// answers the poison glue offer (a video, or the refusal once it shows) and plays the order to her
/// angry exit. It marks the moments a window run photographs ("revenge-order: panel at frame N").
/// </summary>
public sealed class RevengeOrderPlayer : SprayOrderPlayer
{
    /// <summary>Take the poison glue for a video; otherwise refuse it once the refusal shows.</summary>
    public bool TakePoison;

    /// <summary>Frames a panel stays up before the player acts, so that a window run can photograph it.</summary>
    public const int Look = 45;

    public static new RevengeOrderPlayer Start() => Begin<RevengeOrderPlayer>();

    protected override string LogName => "revenge-order";

    protected override Button? OwnStart() =>
        UIPanel.Instance?.revengePanel is { canClick: true, m_FreeStartBtn: { } start } && start.SceneObject.ActiveInHierarchy ? start : null;

    protected override IEnumerable<object?> BeforeGlue()
    {
        RevengeGlueRvPopup? Offer() => Runtime.FindObjectsOfType<RevengeGlueRvPopup>().FirstOrDefault(p => !p.IsDestroyed);
        foreach (var x in Until(() => Offer() != null, 60)) yield return x;
        if (Offer() is not { } offer) yield break;
        Mark("offer", photoAfter: 30);
        foreach (var x in Wait(Look)) yield return x;
        if (TakePoison && offer.m_RVButton?._rvAvailable is { } watch)
        {
            foreach (var x in Until(() => watch.SceneObject.ActiveInHierarchy, 120)) yield return x;
            foreach (var x in Tap(Centre(watch.SceneObject))) yield return x;
            foreach (var x in Until(() => Offer() == null, 300)) yield return x;
            yield break;
        }
        foreach (var x in Until(() => offer.m_NoThanksButton is { } no && no.SceneObject.ActiveInHierarchy, 600)) yield return x;
        if (offer.m_NoThanksButton is { } refuse) foreach (var x in Tap(Centre(refuse.SceneObject))) yield return x;
        foreach (var x in Until(() => Offer() == null, 600)) yield return x;
    }

    protected override IEnumerator<object?> Script()
    {
        // Her panel first, with the day's calendar closed, held a while for a photograph.
        foreach (var x in Until(() => OwnStart() != null, 60 * 30)) yield return x;
        foreach (var x in CloseCalendar()) yield return x;
        Mark("panel", photoAfter: 30);
        foreach (var x in Wait(Look)) yield return x;
        var order = base.Script();
        while (order.MoveNext()) yield return order.Current;
        var tried = new HashSet<Button>();
        var scene = GameSceneManager.Instance;
        var ending = false;
        for (var guard = 0; guard < 60 * 60; guard++)
        {
            var banner = Runtime.FindObjectOfType<RevengeEndPanel>() is { IsDestroyed: false };
            if (banner && !ending) Mark("end");
            ending |= banner;
            // The play scene comes back for the next customer: the rude one is gone.
            if (GameSceneManager.Instance != scene && GameSceneManager.Instance.Exists()) break;
            if (!ending && guard % 20 == 0 && MoveOnButtons.Find(tried) is { } button)
            {
                tried.Add(button);
                foreach (var x in Tap(Centre(button.SceneObject))) yield return x;
                continue;
            }
            yield return null;
        }
    }
}
