/*
 * Builds the auction's start pop-up and its offer panel in code, and draws the bidder sprites they
 * need. Register stores the sprites by name and the two builders by template path, so it has to
 * run before either panel is loaded. Each builder creates the objects, stores them in its panel
 * component's fields and hides the alternatives that must not show at first. Switching between
 * them later is the component's work. Texts are translated while building, so a built panel keeps
 * the language of that moment.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The auction's start pop-up with its bidding figures, and the offer panel over the stage.</summary>
public static class AuctionPanelTemplates
{
    public const string FigureSprite = "UI/Auction/bidder_";
    public const string PaddleSprite = "UI/Auction/paddle";

    /// <summary>
    /// The length sets how many sprites are registered and how many figures the pop-up gets. The
    /// two four-entry arrays in BuildStart have to change along with it.
    /// </summary>
    static readonly Color[] FigureColours = [new(0.18f, 0.77f, 0.71f), Palette.Primary, Palette.Vip, new(0.23f, 0.53f, 1f)];

    public static void Register()
    {
        for (var i = 0; i < FigureColours.Length; i++)
        {
            // The drawing runs later and a for loop shares one variable among its lambdas; without
            // this copy each would read i as 4, past the end of the colours.
            var n = i;
            // A sprite already registered under the name is kept, which also lets Register run
            // twice. Figures 0 and 2 are drawn as girls, 1 and 3 are not.
            if (!SpriteRegistry.Has(FigureSprite + n)) SpriteRegistry.Register(FigureSprite + n, () => DrawFigure(FigureSprite + n, FigureColours[n], n % 2 == 0));
        }
        Resources.Register(Auction_StartPopUI.TemplatePath, BuildStart);
        Resources.Register(Auction_PlayingPanel.TemplatePath, BuildPlaying);
    }

    static string T(string key) => LocalizationMgr.GetLocalization(key);

    /// <summary>A bidder's bust raising a numbered paddle.</summary>
    static Sprite DrawFigure(string name, Color colour, bool girl)
    {
        // The same 160 by 200 as the icon in BuildStart, so the figure is not distorted. Y grows
        // upwards, and each later shape covers the earlier ones.
        var p = new SpritePainter(160, 200);
        var skin = new Color(0.96f, 0.8f, 0.68f);
        // The arm comes first so that the paddle hides its upper end and the body its lower one.
        p.Line(new Vector2(118, 70), new Vector2(132, 150), 10, skin);
        p.RoundedRect(new Rect(106, 140, 52, 52), 12, Color.White);
        p.RoundedRectBorder(new Rect(106, 140, 52, 52), 12, 5, colour);
        p.RoundedRect(new Rect(22, 0, 116, 92), 40, colour);
        // A radius of 38 around y 116 reaches down to 78, below the body's top at 92, so head and
        // body join without a gap.
        p.Circle(new Vector2(80, 116), 38, skin);
        var hair = girl ? new Color(0.42f, 0.25f, 0.15f) : new Color(0.16f, 0.12f, 0.1f);
        // From 10 to 170 degrees the arc runs over the top of the head only and leaves the face
        // free.
        p.Arc(new Vector2(80, 118), 36, 14, 10, 170, hair);
        if (girl) p.Circle(new Vector2(80, 160), 16, hair);
        p.Circle(new Vector2(67, 114), 5, Palette.Text);
        p.Circle(new Vector2(93, 114), 5, Palette.Text);
        // From 200 to 340 degrees the arc passes through the bottom of its circle, which makes a
        // smile.
        p.Arc(new Vector2(80, 104), 12, 4, 200, 340, Palette.Text);
        return p.ToSprite(name);
    }

    /// <summary>
    /// Builds two alternative contents of the same size, one with a start button and one with only
    /// a label, and leaves the first showing.
    /// </summary>
    static SceneObject BuildStart()
    {
        var root = UiKit.Root("Auction_StartPopUI");
        var popUp = root.SceneObject.AddComponent<Auction_StartPopUI>();
        UiKit.Dim(root);
        var card = UiKit.Panel(root, "Card", UiKit.Centre, new Vector2(0, 40), new Vector2(860, 900));
        UiKit.Label(card.Transform, "Title", T("txt_auction"), Palette.TitleSize, Palette.Vip, UiKit.Top, new Vector2(0, -90), new Vector2(800, 110));
        UiKit.Label(card.Transform, "Ask", T("txt_bidding_ask"), Palette.CaptionSize, Palette.Text, UiKit.Top, new Vector2(0, -215), new Vector2(780, 150));

        var figures = UiKit.Rect(card.Transform, "BiDroot", UiKit.Centre, new Vector2(0, 30), new Vector2(800, 260));
        var bid = root.SceneObject.AddComponent<Auction_StartPopUI_BiDroot>();
        var objs = new List<Transform>();
        // The centres fall at -285, -95, 95 and 285. Figures 160 wide leave gaps of 30 and reach
        // 365 to each side, inside the 800-wide row.
        for (var i = 0; i < FigureColours.Length; i++)
            objs.Add(UiKit.Icon(figures, "Bidder" + i, FigureSprite + i, UiKit.Centre, new Vector2(-285 + 190 * i, 0), new Vector2(160, 200)).Transform);
        bid.BiDObjs = objs.ToArray();
        // Holds each figure index from 0 to 3 exactly once; isRightFirst likewise has one entry
        // per figure.
        bid.initSequence = [1, 2, 0, 3];
        bid.isRightFirst = [false, true, false, true];

        var withSkip = UiKit.Rect(root, "m_ContentWithSkip", UiKit.Centre, Vector2.Zero, new Vector2(860, 900));
        popUp.m_ContentWithSkip = withSkip.SceneObject;
        popUp.m_StartBrn = UiKit.TextButton(withSkip, "m_StartBrn", T("txt_start"), Palette.Vip, UiKit.Bottom, new Vector2(0, 200), new Vector2(520, 140));
        // Hangs on the root and not on m_ContentWithSkip, so hiding that content does not hide
        // this button; it has to be switched separately.
        popUp.m_SkipBtn = UiKit.TextButton(root, "m_SkipBtn", T("txt_skip"), Palette.Disabled, UiKit.Bottom, new Vector2(0, 150), new Vector2(300, 100));
        var noSkip = UiKit.Rect(root, "m_ContentNoSkip", UiKit.Centre, Vector2.Zero, new Vector2(860, 900));
        UiKit.Label(noSkip, "Starting", T("txt_auction"), Palette.HeadingSize, Palette.Vip, UiKit.Bottom, new Vector2(0, 220), new Vector2(700, 100));
        popUp.m_ContentNoSkip = noSkip.SceneObject;
        noSkip.SceneObject.SetActive(false);
        popUp.m_TestOrder = UiKit.TextButton(root, "m_TestOrder", "Test order", Palette.TextMuted, new Vector2(1, 1), new Vector2(-150, -80), new Vector2(240, 80));
        popUp.m_TestOrder.SceneObject.SetActive(false);
        return root.SceneObject;
    }

    /// <summary>
    /// Lays out the price card and, below it, two groups in the same place: the offers and the
    /// claim. Both groups are left active here, so the panel component has to choose which one
    /// shows.
    /// </summary>
    static SceneObject BuildPlaying()
    {
        var root = UiKit.Root("Auction_PlayingPanel");
        var panel = root.SceneObject.AddComponent<Auction_PlayingPanel>();

        // The panel's card and its shadow go together under one holder.
        var priceHolder = UiKit.Rect(root, "pricePanel", UiKit.Bottom, new Vector2(0, 470), new Vector2(620, 200));
        panel.pricePanel = priceHolder.SceneObject;
        var price = UiKit.Panel(priceHolder, "Card", UiKit.Centre, Vector2.Zero, new Vector2(620, 200));
        panel.m_OfferText = UiKit.Label(price.Transform, "m_OfferText", "", Palette.BodySize, Palette.TextMuted, UiKit.Top, new Vector2(0, -45), new Vector2(560, 70));
        var coin = UiKit.Icon(price.Transform, "Coin", ArtPaths.Icon("coin"), UiKit.Centre, new Vector2(-120, -30), new Vector2(90, 90));
        // Keeps the coin's Transform rather than its position, so whoever reads it gets the place
        // where the coin is at that moment.
        panel.m_originPos = coin.Transform;
        panel.m_PriceText = UiKit.Label(price.Transform, "m_PriceText", "", Palette.TitleSize, Palette.Text, UiKit.Centre, new Vector2(50, -30), new Vector2(260, 100));
        panel.m_Sold = Stamp(price.Transform);

        var offers = UiKit.Rect(root, "auctionPanel", UiKit.Bottom, new Vector2(0, 200), new Vector2(900, 300));
        panel.auctionPanel = offers.SceneObject;
        panel.m_NextBtn = UiKit.TextButton(offers, "m_NextBtn", T("txt_next"), Palette.Vip, UiKit.Centre, new Vector2(-220, 0), new Vector2(380, 140));
        panel.m_AcceptBtn = UiKit.TextButton(offers, "m_AcceptBtn", T("txt_accept"), Palette.Success, UiKit.Centre, new Vector2(220, 0), new Vector2(380, 140));
        // Centred and 520 wide, it spans -260 to 260 and would lie over both buttons of the pair,
        // so it starts hidden.
        panel.m_SelectBtn = UiKit.TextButton(offers, "m_SelectBtn", T("txt_accept"), Palette.Success, UiKit.Centre, Vector2.Zero, new Vector2(520, 140));
        panel.m_SelectBtn.SceneObject.SetActive(false);
        // Takes exactly the place of m_NextBtn, so only one of the two can be on show; this one
        // starts hidden.
        var best = UiKit.Rect(offers, "bestOfferButton", UiKit.Centre, new Vector2(-220, 0), new Vector2(380, 140));
        panel.bestOfferButton = best.SceneObject;
        (panel.m_BestBtn, panel.m_BestBtnNoRv, _, _) = VideoButtons(best, "Best", T("txt_best_offer"));
        best.SceneObject.SetActive(false);

        var get = UiKit.Rect(root, "getPanel", UiKit.Bottom, new Vector2(0, 200), new Vector2(900, 300));
        panel.getPanel = get.SceneObject;
        var claim = UiKit.Rect(get, "Claim", UiKit.Centre, new Vector2(0, 40), new Vector2(560, 150));
        (panel.m_ClaimRvBtn, panel.m_ClaimNoRvBtn, panel.m_DoublePriceText, panel.m_DoublePriceTextNoRV) = VideoButtons(claim, "Claim", "");
        panel.m_ThanksBtn = UiKit.TextButton(get, "m_ThanksBtn", T("txt_thanks"), Palette.TextMuted, UiKit.Bottom, new Vector2(0, -60), new Vector2(360, 100));
        panel.m_ThanksBtn.SceneObject.SetActive(false);

        // Created last on the root, so it is drawn over everything else in the panel.
        panel.maskExcessive = UiKit.Image(UiKit.Fill(root, "maskExcessive"), Color.White);
        return root.SceneObject;
    }

    /// <summary>The two looks of a video button (ready, not ready), each with its label; the panel switches them.</summary>
    static (Button Ready, Button NotReady, Text? ReadyText, Text? NotReadyText) VideoButtons(RectTransform holder, string name, string label)
    {
        var rv = RvButtonTemplate.Build(holder, name, "", "", UiKit.Centre, Vector2.Zero, holder.SizeDelta);
        // Both buttons are read out before rv is destroyed. Only the shared component goes; the
        // button objects stay under the holder.
        var ready = rv._rvAvailable!;
        var notReady = rv._rvUnAvilable!;
        // The panel drives the two looks itself; the shared button must not answer the taps too.
        EngineObject.DestroyImmediate(rv);
        // The names follow from the argument: "Best" gives m_BestBtn and m_BestBtnNoRv.
        ready.SceneObject.Name = "m_" + name + "Btn";
        notReady.SceneObject.Name = "m_" + name + "BtnNoRv";
        // Without a label the button is to show an amount, so both looks get a coin at the right
        // edge.
        if (label.Length == 0)
        {
            foreach (var look in new[] { ready, notReady })
                UiKit.Icon(look.Transform, "Coin", ArtPaths.Icon("coin"), new Vector2(1, 0.5f), new Vector2(-70, 0), new Vector2(70, 70));
        }
        // Null if the look has no Text below it, which is why the returned texts are nullable and
        // their users must check.
        var readyText = ready.GetComponentInChildren<Text>();
        var notReadyText = notReady.GetComponentInChildren<Text>();
        if (readyText != null) readyText.Content = label;
        if (notReadyText != null) notReadyText.Content = label;
        return (ready, notReady, readyText, notReadyText);
    }

    static SceneObject Stamp(Transform parent)
    {
        var stamp = UiKit.Image(UiKit.Rect(parent, "m_Sold", new Vector2(1, 1), new Vector2(-90, -20), new Vector2(230, 96)), Palette.Danger, ArtPaths.Pill);
        stamp.Type = ImageType.Sliced;
        // The label is a child of the pill, so this single turn of 12 degrees clockwise tilts
        // both.
        stamp.Transform.LocalEulerAngles = new Vector3(0, 0, -12);
        UiKit.Label(stamp.Transform, "Text", T("txt_sold"), Palette.HeadingSize, Palette.TextOnPrimary, UiKit.Centre, Vector2.Zero, new Vector2(220, 90));
        // Hidden from the start; the caller keeps the returned object so that it can show the
        // stamp on a sale.
        stamp.SceneObject.SetActive(false);
        return stamp.SceneObject;
    }
}
