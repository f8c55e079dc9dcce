/*
 * Opens a one-button offline card when enabled, and closes the card and destroys its object on OK
 * or the back key.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>The notice the rate-us button shows while offline.</summary>
public sealed class QLPRateUsNotConnectedCanvas : Component
{
    OverlayCard? _card;

    protected override void OnEnabled()
    {
        _card = new OverlayCard("notconnected", "You are offline", () => "Connect to the internet\nto rate the game.")
        {
            OnBack = OnClickClose,
        };
        _card.With(new CardButton("OK", OnClickClose));
        if (!QLPStandIn.Open(_card)) _card = null;
    }

    public void OnClickClose()
    {
        if (IsDestroyed) return;
        if (_card != null) QLPStandIn.Close(_card, null);
        // Cleared before the object goes, so OnDestroyed closes the card only when the object is
        // removed some other way.
        _card = null;
        DestroyImmediate(SceneObject);
    }

    protected override void OnDestroyed()
    {
        if (_card != null) QLPStandIn.Close(_card, null);
        _card = null;
    }
}
