/*
 * Supplies the special orders' icons, HUD button, offer pop-ups and end panels. Register stores
 * factories for the two drawn icons and the four screens under their resource paths, and nothing
 * is drawn or laid out until a factory runs. BuildButton is called directly with a parent and
 * hands back the finished button. The offer and end screens each come in an e-mail and a phone
 * form built by one shared method, start from the same dimmed Screen, and expose their changing
 * pieces through the fields of the component on their root.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The special orders' looks: the HUD button with its countdown and ready looks, the offer as an
/// e-mail or a phone call, and the end panel with its stars and doubled coins.
/// </summary>
public static class SpecialOrderTemplates
{
    static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), TopRight = new(1f, 1f);

    /// <summary>
    /// These paths are both the keys Register stores the drawings under and the names the images
    /// ask for, so the icons must be registered before a button or screen is built.
    /// </summary>
    public const string EmailIcon = "SpecialOrder/icon_email";
    public const string PhoneIcon = "SpecialOrder/icon_phone";
    /// <summary>
    /// The drawing methods use literal coordinates laid out for this square, so a new size means
    /// redrawing both icons.
    /// </summary>
    const int Size = 128;

    /// <summary>Where the HUD button sits on the reference canvas, from the top left.</summary>
    public static readonly Vector2 ButtonPoint = new(950, 300);

    /// <summary>
    /// Each screen's key is also passed on as its root's name.
    /// </summary>
    public static void Register()
    {
        Icon(EmailIcon, DrawEnvelope);
        Icon(PhoneIcon, DrawPhone);
        Resources.Register(OrderButton.EmailOrder, () => BuildOffer(OrderButton.EmailOrder, email: true));
        Resources.Register(OrderButton.PhoneOrder, () => BuildOffer(OrderButton.PhoneOrder, email: false));
        Resources.Register(GameSceneManager.EmailOrderEnd, () => BuildEnd(GameSceneManager.EmailOrderEnd, email: true));
        Resources.Register(GameSceneManager.PhoneOrderEnd, () => BuildEnd(GameSceneManager.PhoneOrderEnd, email: false));
    }

    /// <summary>The HUD's special-order button; it removes itself when special orders are off.</summary>
    public static OrderButton BuildButton(Transform parent)
    {
        // Converts from top-left canvas measures to an offset from the top right: (950, 300)
        // becomes (-130, -300).
        var rt = UiKit.Rect(parent, "OrderButton", TopRight, new Vector2(ButtonPoint.X - 1080, -ButtonPoint.Y), new Vector2(190, 190));
        UiKit.Button(rt, Palette.Panel, ArtPaths.Circle);
        var time = UiKit.Fill(rt, "time");
        UiKit.Image(UiKit.Rect(time, "Icon", Centre, new Vector2(0, 22), new Vector2(96, 96)), Palette.Disabled, EmailIcon);
        UiKit.Text(UiKit.Rect(time, "Text", Bottom, new Vector2(0, 34), new Vector2(180, 50)), "", Palette.CaptionSize, Palette.Text);
        var ready = UiKit.Fill(rt, "order");
        UiKit.Image(UiKit.Rect(ready, "Icon", Centre, new Vector2(0, 6), new Vector2(120, 120)), Palette.Primary, EmailIcon);
        UiKit.Image(UiKit.Rect(ready, "Badge", TopRight, new Vector2(-30, -30), new Vector2(44, 44)), Palette.Danger, ArtPaths.Circle);
        // Both looks fill the same button, so it starts with the countdown alone and the ready
        // look hidden.
        ready.SceneObject.SetActive(false);
        // In a live scene a component comes alive as it is added, and the button needs its looks by then.
        rt.SceneObject.SetActive(false);
        var button = rt.SceneObject.AddComponent<OrderButton>();
        button.time = time.SceneObject;
        button.order = ready.SceneObject;
        rt.SceneObject.SetActive(true);
        return button;
    }

    /// <summary>
    /// Makes a full-screen dimmed root whose image takes raycasts, so taps beside the card do not
    /// reach what lies behind. The returned transform and the out object belong to the same root:
    /// one is for laying out children, the other for adding components.
    /// </summary>
    static RectTransform Screen(string name, out SceneObject root)
    {
        var rt = UiKit.Root(name);
        root = rt.SceneObject;
        UiKit.Image(rt, Palette.Shadow, raycast: true);
        return rt;
    }

    /// <summary>
    /// The email flag changes just the icon and the body text; layout and wiring are the same for
    /// both kinds.
    /// </summary>
    static SceneObject BuildOffer(string name, bool email)
    {
        var rt = Screen(name, out var root);
        var popUp = root.AddComponent<OrderPopUp>();
        var card = UiKit.Card(rt, "Panel", Centre, new Vector2(0, 60), new Vector2(880, 1040));
        UiKit.Image(UiKit.Rect(card, "Kind", Top, new Vector2(0, -110), new Vector2(140, 140)), Palette.Primary, email ? EmailIcon : PhoneIcon);
        UiKit.Text(UiKit.Rect(card, "Title", Top, new Vector2(0, -235), new Vector2(800, 90)), Text("txt_special_order"), Palette.HeadingSize, Palette.Text);
        UiKit.Text(UiKit.Rect(card, "Body", Top, new Vector2(0, -340), new Vector2(760, 130)), Text(email ? "txt_special_order_email" : "txt_special_order_call"), Palette.BodySize, Palette.TextMuted);
        var maker = UiKit.Rect(card, "Maker", Centre, new Vector2(0, -60), new Vector2(300, 300));
        // The image gets no sprite here; the pop-up receives it and the empty Animation child as
        // the places for the maker's picture.
        popUp.makerBg = UiKit.Image(maker, Color.White);
        popUp.makerParent = UiKit.Fill(maker, "Animation");
        popUp.start = UiKit.LabelButton(UiKit.Rect(card, "Start", Bottom, new Vector2(0, 120), new Vector2(460, 140)), Text("txt_start"), Palette.Primary);
        popUp.close = UiKit.Button(UiKit.Rect(card, "Close", TopRight, new Vector2(-70, -70), new Vector2(96, 96)), Palette.PanelInset, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(popUp.close.RectTransform!, "Icon", Centre, Vector2.Zero, new Vector2(56, 56)), Palette.Text, ArtPaths.Icon("close"));
        return root;
    }

    /// <summary>
    /// Builds the result card with its stars and reward, then the coin balance and the tap shield
    /// outside the card. Texts that depend on the result start empty.
    /// </summary>
    static SceneObject BuildEnd(string name, bool email)
    {
        var rt = Screen(name, out var root);
        var panel = root.AddComponent<OrderMakerResultPanel>();
        var card = UiKit.Card(rt, "Panel", Centre, new Vector2(0, 40), new Vector2(880, 980));
        UiKit.Image(UiKit.Rect(card, "Kind", Top, new Vector2(0, -100), new Vector2(120, 120)), Palette.Primary, email ? EmailIcon : PhoneIcon);
        panel.endText = UiKit.Text(UiKit.Rect(card, "EndText", Top, new Vector2(0, -220), new Vector2(800, 100)), "", Palette.TitleSize, Palette.Primary);

        var stars = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            // Spreads the stars 190 apart around the centre and lifts the middle one by 30: (-190,
            // -390), (0, -360), (190, -390).
            var at = new Vector2((i - 1) * 190, i == 1 ? -360 : -390);
            UiKit.Image(UiKit.Rect(card, $"WhiteStar{i}", Top, at, new Vector2(160, 160)), Color.White, ArtPaths.StarEmpty);
            var star = UiKit.Rect(card, $"YellowStar{i}", Top, at, new Vector2(160, 160));
            UiKit.Image(star, Color.White, ArtPaths.Star);
            // The yellow star lies exactly over its empty one and starts hidden, so activating it
            // makes the star look filled. The array keeps them in order from left to right.
            star.SceneObject.SetActive(false);
            stars.Add(star.SceneObject);
        }
        panel.YellowStars = stars.ToArray();

        var reward = UiKit.Rect(card, "Reward", Centre, new Vector2(0, -90), new Vector2(420, 120));
        UiKit.Image(reward, Palette.PanelInset, ArtPaths.Pill, sliced: true);
        var icon = UiKit.Rect(reward, "CoinIcon", new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(96, 96));
        UiKit.Image(icon, Color.White, ArtPaths.Icon("coin"));
        panel.coinIcon = icon;
        panel.coinText = UiKit.Text(UiKit.Rect(reward, "CoinText", Centre, new Vector2(40, 0), new Vector2(260, 100)), "", Palette.HeadingSize, Palette.Text);
        panel.claim = UiKit.LabelButton(UiKit.Rect(card, "Claim", Bottom, new Vector2(0, 120), new Vector2(460, 140)), Text("txt_claim"), Palette.Primary);

        // The balance the coins fly to, in the HUD's corner.
        var bar = UiKit.Rect(rt, "CoinBarRoot", TopRight, new Vector2(-190, -80), new Vector2(280, 90));
        var pill = UiKit.Fill(bar, "CoinBar");
        UiKit.Image(pill, Palette.Panel, ArtPaths.Pill, sliced: true);
        UiKit.Image(UiKit.Rect(pill, "Image", new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(76, 76)), Color.White, ArtPaths.Icon("coin"));
        var count = UiKit.Text(UiKit.Rect(pill, "Count", Centre, new Vector2(30, 0), new Vector2(180, 80)), "", Palette.BodySize, Palette.Text, TextAnchor.MiddleRight);
        pill.SceneObject.AddComponent<CoinBar>().Count = count;
        // The panel gets the outer rectangle, while the CoinBar component sits on the pill inside
        // it.
        panel.coinBar = bar.SceneObject;

        // Added last so that it covers the card and its claim button. It is invisible but takes
        // raycasts, so while active it blocks taps on the panel; it starts inactive to leave the
        // claim button usable.
        var shield = UiKit.Fill(rt, "Shield");
        UiKit.Image(shield, Color.White.WithAlpha(0f), raycast: true);
        shield.SceneObject.SetActive(false);
        panel.shield = shield.SceneObject;
        return root;
    }

    /// <summary>
    /// The lookup runs as a screen is built, not at registration, so the text is the one current at
    /// that moment.
    /// </summary>
    static string Text(string key) => LocalizationMgr.GetLocalization(key);

    /// <summary>
    /// Wraps a drawing method in a factory that paints on a fresh square canvas and names the
    /// sprite after its path.
    /// </summary>
    static void Icon(string path, Action<SpritePainter> draw) => SpriteRegistry.Register(path, () =>
    {
        var p = new SpritePainter(Size, Size);
        draw(p);
        return p.ToSprite(path);
    });

    /// <summary>
    /// The body is white so that an image's colour can tint it, as the grey countdown and the
    /// coloured ready look do. The two flap lines start 8 inside the body's sides and meet at x 64,
    /// its middle.
    /// </summary>
    static void DrawEnvelope(SpritePainter p)
    {
        var w = Color.White;
        p.RoundedRect(new Rect(10, 26, 108, 76), 12, w);
        p.Line(new(18, 94), new(64, 58), 8, Palette.Text.WithAlpha(0.35f));
        p.Line(new(110, 94), new(64, 58), 8, Palette.Text.WithAlpha(0.35f));
    }

    /// <summary>
    /// The body is centred on (64, 64), since 38 + 52/2 and 8 + 112/2 are both 64. The arcs share
    /// that centre and span 60 degrees each, around 0 and around 180, so they mirror each other as
    /// ringing marks on both sides.
    /// </summary>
    static void DrawPhone(SpritePainter p)
    {
        var w = Color.White;
        p.RoundedRect(new Rect(38, 8, 52, 112), 14, w);
        p.RoundedRect(new Rect(46, 24, 36, 72), 6, Palette.Text.WithAlpha(0.35f));
        p.Arc(new Vector2(64, 64), 58, 6, -30, 30, w);
        p.Arc(new Vector2(64, 64), 58, 6, 150, 210, w);
    }
}
