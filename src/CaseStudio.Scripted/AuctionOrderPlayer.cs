using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for an auction order: it starts the order from the auction's pop-up (the order
/// is played as a VIP's), plays it as a spray order, then on the auction stage listens to three
/// offers, accepts the third, takes the plain price and waits for the next customer. It marks the
/// moments a window run photographs ("auction-order: stage at frame N").
/// </summary>
public sealed class AuctionOrderPlayer : SprayOrderPlayer
{
    /// <summary>Frames a moment stays before the player acts, so that a window run can photograph it.</summary>
    public const int Look = 45;

    /// <summary>The offer the player accepted, once it has.</summary>
    public int AcceptedOffer { get; private set; }

    /// <summary>The player is back in a fresh play scene after the sale.</summary>
    public bool Rebuilt { get; private set; }

    public static new AuctionOrderPlayer Start() => Begin<AuctionOrderPlayer>();

    protected override string LogName => "auction-order";

    /// <summary>Lifts the finger and waits <paramref name="seconds"/> of game time.</summary>
    IEnumerable<object?> Seconds(float seconds)
    {
        var until = Time.TimeSinceStart + seconds;
        while (Time.TimeSinceStart < until)
        {
            Frame = Frame with { Button0 = false };
            yield return null;
        }
    }

    static Auction_StartPopUI? PopUp() =>
        Runtime.FindObjectsOfType<Auction_StartPopUI>().FirstOrDefault(p => !p.IsDestroyed && p.SceneObject.ActiveInHierarchy);

    static Auction_PlayingPanel? Panel() => Runtime.FindObjectsOfType<Auction_PlayingPanel>().FirstOrDefault(p => !p.IsDestroyed);

    protected override Button? OwnStart() => PopUp()?.m_StartBrn is { } start && start.SceneObject.ActiveInHierarchy ? start : null;

    protected override IEnumerator<object?> Script()
    {
        foreach (var x in Until(() => OwnStart() != null, 60 * 30)) yield return x;
        foreach (var x in CloseCalendar()) yield return x;
        // The figures pop up one after another; the pop-up is photographed once all four are in.
        foreach (var x in Wait(2 * Look)) yield return x;
        Mark("pop-up");
        var order = base.Script();
        while (order.MoveNext()) yield return order.Current;

        var scene = GameSceneManager.Instance;
        var tried = new HashSet<Button>();
        for (var guard = 0; guard < 60 * 60 && Panel() is not { ActionInfo: not null }; guard++)
        {
            if (guard % 20 == 0 && MoveOnButtons.Find(tried) is { } button)
            {
                tried.Add(button);
                foreach (var x in Tap(Centre(button.SceneObject))) yield return x;
                continue;
            }
            yield return null;
        }
        if (Panel() is not { } panel) yield break;
        // The white cover fades and the first bidder speaks. The stage moves in seconds, which the
        // window's frames do not follow, so the player waits in seconds here.
        foreach (var x in Seconds(2.5f)) yield return x;
        Mark("stage");
        for (var offer = 1; offer < 3; offer++)
        {
            foreach (var x in Until(() => panel.m_NextBtn is { Interactable: true }, 60 * 5)) yield return x;
            if (panel.m_NextBtn is { } next) foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
            // The bidder leaves in a second; the next one speaks half a second after its turn begins.
            foreach (var x in Seconds(1.4f)) yield return x;
        }
        Mark("offer");
        foreach (var x in Wait(Look)) yield return x;
        AcceptedOffer = panel.ActionInfo?.offserPrice ?? 0;
        if (panel.m_AcceptBtn is { } accept) foreach (var x in Tap(Centre(accept.SceneObject))) yield return x;
        foreach (var x in Until(() => panel.getPanel?.ActiveInHierarchy == true, 60 * 5)) yield return x;
        // The buyer walks up in half a second and claps.
        foreach (var x in Seconds(1.2f)) yield return x;
        Mark("sold");
        foreach (var x in Until(() => panel.m_ThanksBtn?.SceneObject.ActiveInHierarchy == true, 60 * 5)) yield return x;
        if (panel.m_ThanksBtn is { } thanks) foreach (var x in Tap(Centre(thanks.SceneObject))) yield return x;
        foreach (var x in Until(() => AuctionManager.Instance?.phoneCase == null, 60 * 5)) yield return x;
        foreach (var x in Seconds(0.8f)) yield return x;
        Mark("hand-over");
        foreach (var x in Until(() => GameSceneManager.Instance != scene && GameSceneManager.Instance.Exists() && UIPanel.Instance.Exists(), 60 * 30)) yield return x;
        Rebuilt = GameSceneManager.Instance != scene && GameSceneManager.Instance.Exists();
    }
}
