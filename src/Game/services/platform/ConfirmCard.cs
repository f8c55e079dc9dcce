namespace Quillat.QLPlugins;

/// <summary>
/// A question over the game with a yes and a stay answer, for moves that would throw the player's
/// work away. The back key and "stay" close it with nothing done.
/// </summary>
public static class ConfirmCard
{
    public const string Kind = "confirm";

    /// <summary>Asks; false (and <paramref name="yes"/> never runs) when another card is already open.</summary>
    public static bool Ask(string title, string body, string yesLabel, Action yes, string stayLabel = "Stay")
    {
        OverlayCard card = null!;
        void Answer(Action? then) => QLPStandIn.Close(card, then);
        card = new OverlayCard(Kind, title, () => body) { OnBack = () => Answer(null) };
        card.With(new CardButton(stayLabel, () => Answer(null)))
            .With(new CardButton(yesLabel, () => Answer(yes), primary: false));
        return QLPStandIn.Open(card);
    }
}
