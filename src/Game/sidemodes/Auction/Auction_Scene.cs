using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The auction stage: the turntable, the four bidders' places with their speech bubbles, a camera of
/// its own and the stage's sparkles. It moves the bidders as their turns come and go.
/// </summary>
public sealed class Auction_Scene : Component
{
    /// <summary>The layer the stage draws on, seen by its own camera only.</summary>
    public const int StageLayer = 24;

    public Transform? m_PhoneCaseParent;
    public List<Transform> m_playersPos = new();
    public List<Text> m_Text = new();
    public ActionInfo? currentPlayer;
    public SceneObject? Particles;

    /// <summary>The camera below the stage, which the buyer turns to face.</summary>
    public Camera? m_Camera;

    AuctionManager? _manager;

    public void InitEvent(AuctionManager manager)
    {
        _manager = manager;
        manager.ActionStartAction += ActionStartAction;
        manager.ActionEndAction += ActionEndAction;
        Particles?.SetActive(true);
        SpinConfetti();
        OnStageChanged();
    }

    void SpinConfetti()
    {
        if (Particles == null) return;
        var i = 0;
        foreach (var piece in Particles.Transform.Children)
        {
            var e = piece.LocalEulerAngles;
            piece.LocalRotateTo(e + new Vector3(0, 180, 90), 2.2f + 0.1f * (i++ % 7)).SetLoops(-1, LoopType.Incremental).SetEase(Ease.Linear);
        }
    }

    protected override void OnDisabled() => Unsubscribe();

    protected override void OnDestroyed() => Unsubscribe();

    void Unsubscribe()
    {
        if (_manager == null) return;
        _manager.ActionStartAction -= ActionStartAction;
        _manager.ActionEndAction -= ActionEndAction;
        _manager = null;
    }

    /// <summary>What came onto the stage (the case, the figures) draws on its layer.</summary>
    public void OnStageChanged() => SceneObject.SetLayerRecursively(StageLayer);

    public void HideBubbles()
    {
        foreach (var text in m_Text) Bubble(text)?.SetActive(false);
    }

    static SceneObject? Bubble(Text text) => text.Transform.Parent?.SceneObject;

    public void ActionStartAction(ActionInfo info)
    {
        // The turn is the bidder's at once, so that a Next pressed before it speaks still sends it off.
        currentPlayer = info;
        this.DelayedCall(0.5f, () =>
        {
            if (currentPlayer != info || !info.player.Exists() || !info.player.ActiveSelf) return;
            if (info.actionID < m_Text.Count)
            {
                var text = m_Text[info.actionID];
                text.Content = info.actionText;
                Bubble(text)?.SetActive(true);
            }
            info.Animator?.Play(info.girl ? "action_girl_say" : "action_boy_say", 0);
        });
    }

    public void ActionEndAction()
    {
        if (currentPlayer != null) PlayerLeave(currentPlayer);
    }

    /// <summary>Bidders 0 and 2 walk off to the left of their place, 1 and 3 to the right, and are gone a second later.</summary>
    public void PlayerLeave(ActionInfo actionInfo)
    {
        var figure = actionInfo.player;
        if (!figure.Exists()) return;
        var right = actionInfo.actionID % 2 == 1;
        Turn(figure, right ? 90f : -90f);
        var to = figure.Transform.LocalPosition with { X = right ? 1f : -1f };
        actionInfo.Animator?.Play("auction_walkLoop", 0);
        figure.Transform.LocalMoveTo(to, 1f);
        if (actionInfo.actionID < m_Text.Count) Bubble(m_Text[actionInfo.actionID])?.SetActive(false);
        figure.DelayedCall(1f, () => figure.SetActive(false));
    }

    public void PlayClapAni(ActionInfo info) => info.Animator?.Play(info.girl ? "action_girl_clap" : "action_boy_clap", 0);

    /// <summary>The player took <paramref name="accept"/>'s offer: the buyer steps forward, the others leave.</summary>
    public void SetAcceptPrices(ActionInfo accept, IReadOnlyList<ActionInfo> others)
    {
        if (accept.actionID < m_Text.Count) Bubble(m_Text[accept.actionID])?.SetActive(false);
        ComeForward(accept, 0.5f);
        foreach (var other in others) PlayerLeave(other);
    }

    /// <summary>The best bidder comes back for the video's sale; the bidder in front of the player leaves.</summary>
    public void SetBestPrices(ActionInfo best, ActionInfo atLast)
    {
        if (best.actionID < m_Text.Count) Bubble(m_Text[best.actionID])?.SetActive(false);
        ComeForward(best, 1f);
        if (best == atLast) return;
        currentPlayer = atLast;
        PlayerLeave(atLast);
    }

    void ComeForward(ActionInfo buyer, float seconds)
    {
        var figure = buyer.player;
        if (!figure.Exists()) return;
        figure.KillTweens();
        figure.SetActive(true);
        // A buyer who has left comes back from the side it left by, facing the middle.
        Turn(figure, buyer.actionID switch { 0 or 2 => 90f, 1 => -90f, _ => figure.Transform.LocalEulerAngles.Y });
        buyer.Animator?.Play("auction_walkLoop", 0);
        figure.Transform.MoveTo(Vector3.Zero, seconds).OnComplete(() =>
        {
            if (!figure.Exists()) return;
            if (m_Camera != null)
            {
                figure.Transform.LookAt(m_Camera.Transform.Position with { Y = figure.Transform.Position.Y }, Vector3.UnitY);
                figure.Transform.LocalEulerAngles = figure.Transform.LocalEulerAngles with { X = 0f };
            }
            PlayClapAni(buyer);
        });
    }

    static void Turn(SceneObject figure, float y)
    {
        var e = figure.Transform.LocalEulerAngles;
        figure.Transform.LocalEulerAngles = new Vector3(e.X, y, e.Z);
    }

    protected override void OnLateUpdate() => PlaceBubbles();

    /// <summary>Each bubble floats over its bidder's head as the stage camera sees it.</summary>
    void PlaceBubbles()
    {
        if (m_Camera == null) return;
        for (var i = 0; i < m_Text.Count && i < m_playersPos.Count; i++)
        {
            if (Bubble(m_Text[i]) is not { ActiveSelf: true } bubble) continue;
            var screen = m_Camera.WorldToScreenPoint(m_playersPos[i].Position + new Vector3(0, 1.95f, 0));
            // A bubble over an outer bidder stays whole on screen.
            var half = (bubble.RectTransform?.Rect.Width ?? 0f) * 0.5f * (bubble.Transform.LossyScale.X);
            var x = Math.Clamp(screen.X, half, Math.Max(half, Screen.Width - half));
            bubble.Transform.Position = new Vector3(x, screen.Y, 0f);
        }
    }
}
