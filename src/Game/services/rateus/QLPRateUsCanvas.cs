/*
 * Shows a four-button card when enabled and turns each press into one of the callbacks given to
 * Setup. Rate, Later and Never run their callback and then go through OnClickClose, while Close
 * goes there directly. That method takes down the card, runs the close callback and destroys the
 * object.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>The rate-us prompt: four answers over the game; any answer closes it.</summary>
public sealed class QLPRateUsCanvas : Component
{
    Action? _rate, _never, _later, _close;
    OverlayCard? _card;

    public string? IconFileExtension { get; private set; }

    public void Setup(Action rate, Action never, Action later, Action close, string? iconFileExtension)
    {
        (_rate, _never, _later, _close) = (rate, never, later, close);
        IconFileExtension = iconFileExtension;
    }

    protected override void OnEnabled()
    {
        _card = new OverlayCard("rateus", "Enjoying CaseStudio?", () => "Tell us with a rating in the store.\nIt helps us a lot!")
        {
            OnBack = () => VardleRateUs.HandleAndroidBackPressed(),
        };
        // The lambdas read the callback fields when a button is pressed, so Setup may run after
        // the card is built.
        _card.With(new CardButton("Rate now", () => Answer(_rate)))
            .With(new CardButton("Later", () => Answer(_later), primary: false))
            .With(new CardButton("Never", () => Answer(_never), primary: false))
            .With(new CardButton("Close", OnClickClose, primary: false));
        // A card that did not open is dropped, so no later step tries to close it.
        if (!QLPStandIn.Open(_card)) _card = null;
    }

    void Answer(Action? answer)
    {
        QLPStandIn.Guard(answer, "a rate-us answer");
        OnClickClose();
    }

    /// <summary>Closes the prompt once; the close answer always runs.</summary>
    public void OnClickClose()
    {
        if (IsDestroyed) return;
        if (_card != null) QLPStandIn.Close(_card, null);
        _card = null;
        var close = _close;
        // Emptied before the call, so a callback that comes back into OnClickClose cannot run it
        // twice.
        _close = null;
        QLPStandIn.Guard(close, "closing the rate-us prompt");
        DestroyImmediate(SceneObject);
    }

    protected override void OnDestroyed()
    {
        if (_card != null) QLPStandIn.Close(_card, null);
        _card = null;
    }
}
