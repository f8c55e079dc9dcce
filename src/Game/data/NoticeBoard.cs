using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Data;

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

    static NoticeBoard() => CoreStatics.OnReset(() => _instance = null);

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
        var card = Rect(root.Transform, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 520), new Vector2(960, 420));
        Paint(card, Palette.Panel, ArtPaths.Panel);
        board.Card = card.SceneObject;
        var message = Rect(card, "Message", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(880, 260));
        board.Message = Label(message, Palette.BodySize, Palette.Text);
        var ok = Rect(card, "Ok", new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(300, 110));
        var okImage = Paint(ok, Palette.Primary, ArtPaths.Button);
        okImage.RaycastTarget = true;
        board.Ok = ok.SceneObject.AddComponent<Button>();
        board.Ok.TargetGraphic = okImage;
        Label(Rect(ok, "Label", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 110)), Palette.ButtonTextSize, Palette.TextOnPrimary).Content = "OK";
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

    static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = SceneObject.Create(name, parent, ui: true).RectTransform!;
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    static Image Paint(RectTransform rt, Color color, string sprite)
    {
        var image = rt.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = Resources.Load<Sprite>(sprite);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        return image;
    }

    static Text Label(RectTransform rt, int size, Color color)
    {
        var text = rt.SceneObject.AddComponent<Text>();
        text.Font = Resources.Load<Font>(GameArt.FontName) ?? Fonts.Default;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        text.RaycastTarget = false;
        return text;
    }
}
