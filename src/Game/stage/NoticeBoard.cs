using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The card that shows the player a data notice in plain words, over every screen and across scene
/// loads, one at a time until each is read ("OK"). It never blocks the game behind it for long: it
/// takes taps only on its own card.
/// </summary>
public sealed class NoticeBoard : Component
{
    public const int SortingOrder = 1000;

    static NoticeBoard? _instance;

    public Text? Message;
    public SceneObject? Card;
    public Button? Ok;

    internal static void ResetStatics() => _instance = null;

    /// <summary>The board on screen, when one has been made.</summary>
    public static NoticeBoard? Instance => _instance.Exists() ? _instance : null;

    /// <summary>The notice on screen now, or null.</summary>
    public string? Showing => Card.Exists() && Card.ActiveSelf ? Message?.Content : null;

    /// <summary>
    /// Makes the board once the game's scenes are registered (a bare data test has none to draw on);
    /// a notice raised before that waits in the list and shows when the board is made.
    /// </summary>
    public static void Ensure()
    {
        if (Instance != null || !Scenes.IsRegistered(MLStringDefine.InitScene)) return;
        _instance = Build();
    }

    static NoticeBoard Build()
    {
        var root = new SceneObject(nameof(NoticeBoard), ui: true);
        root.KeepAcrossLoads();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var board = root.AddComponent<NoticeBoard>();
        var card = UiKit.Rect(root.Transform, "Card", UiKit.Centre, new Vector2(0, 520), new Vector2(960, 420));
        UiKit.Image(card, Palette.Panel, ArtPaths.Panel, sliced: true);
        board.Card = card.SceneObject;
        var message = UiKit.Rect(card, "Message", UiKit.Centre, new Vector2(0, 60), new Vector2(880, 260));
        board.Message = UiKit.Text(message, "", Palette.BodySize, Palette.Text);
        var ok = UiKit.Rect(card, "Ok", UiKit.Bottom, new Vector2(0, 80), new Vector2(300, 110));
        board.Ok = UiKit.LabelButton(ok, "OK", Palette.Primary);
        board.Ok.OnClick.AddListener(board.Next);
        card.SceneObject.SetActive(false);
        return board;
    }

    protected override void OnUpdate()
    {
        if (Showing != null || DataNotices.Pending.Count == 0 || Card == null) return;
        if (Message != null) Message.Content = DataNotices.Pending[0];
        Card.SetActive(true);
    }

    /// <summary>The player read the notice: the next one, if any, shows on the next frame.</summary>
    public void Next()
    {
        if (Showing is { } read) DataNotices.Dismiss(read);
        Card?.SetActive(false);
    }
}
