/*
 * Builds the result screen's object tree in code and wires the parts that must change later into a
 * ResultPanel component. Build creates the root and that component, then passes both to a helper
 * per section; the helpers add children and store references, mainly on the panel. Call order
 * matters twice: later siblings lie over earlier ones, and Wheel copies references that Coins and
 * ShareReward have already stored. No game result is read here: amounts start as placeholder text,
 * and several sections start inactive. Sections that use the same position constant occupy the
 * same spot.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Results;

/// <summary>
/// Lays out the result panel: the backdrop, the coin bar, the framed photograph with the reaction word,
/// the star row, the order's coins, the next-unlock bar, the share and claim buttons, "no thanks", the
/// flash and the input shield.
/// </summary>
public static class ResultPanelTemplate
{
    public static readonly Vector2 PhotoPosition = new(0, 330);
    /// <summary>
    /// Side of the square photograph. The shadow, frame, share button and reaction word are sized
    /// or placed from it, so a new value moves them along.
    /// </summary>
    public const float PhotoSize = 700;
    public static readonly Vector2 StarsPosition = new(0, -130);
    public static readonly Vector2 CoinsPosition = new(0, -290);
    public static readonly Vector2 UnlockBarPosition = new(0, -440);
    /// <summary>
    /// Used by both PlainClaim and ShareReward, so the two claim layouts overlap; Build leaves only
    /// the plain one active. The wheel sits 150 higher, at (0, -490).
    /// </summary>
    public static readonly Vector2 ButtonsPosition = new(0, -640);
    public static readonly Vector2 NoThanksPosition = new(0, -815);

    /// <summary>
    /// The flag changes only the root's name and whether the wheel is added. The rest of the tree
    /// is the same, so the panel's fields are filled alike in both variants.
    /// </summary>
    public static SceneObject Build(bool multiplier)
    {
        var root = UiKit.Root(multiplier ? "ResultPanel_CoinsMultiplier" : "ResultPanel");
        var panel = root.SceneObject.AddComponent<ResultPanel>();

        // Comes first so that it lies behind the rest. It takes raycasts, so a tap on empty space
        // ends here and does not reach what is behind the panel.
        panel.m_BigBg = UiKit.Image(UiKit.Fill(root, "BigBg"), Color.White, ResultArt.NormalBg, raycast: true);
        panel.mParticle = Confetti.Build(root);
        Title(root, panel);
        Photo(root, panel);
        Stars(root, panel);
        Coins(root, panel);
        UnlockBar(root, panel);
        PlainClaim(root, panel);
        ShareReward(root, panel);
        Leave(root, panel);
        // Has to follow Coins and ShareReward: Wheel copies the texts and the button they store on
        // the panel, and an earlier call would copy fields that are not set yet.
        if (multiplier) Wheel(root, panel);
        // Above the rest, so the coins that fly into it pass over the photograph.
        CoinBar(root, panel);

        // Created after the coin bar so that the flash covers it too. It rests both transparent
        // and inactive, so showing it takes an activation as well as some alpha.
        var flash = UiKit.Image(UiKit.Fill(root, "Flash"), new Color(1, 1, 1, 0));
        UiKit.Group(flash.RectTransform!);
        flash.SceneObject.SetActive(false);
        panel.m_FlashImage = flash;
        // The last child, so it lies over all the controls. A clear image is invisible yet still
        // takes raycasts, and Build leaves it active, so the buttons stay out of reach until
        // m_shield is switched off.
        panel.m_shield = UiKit.Image(UiKit.Fill(root, "Shield"), Color.Clear, raycast: true).SceneObject;
        return root.SceneObject;
    }

    static void Title(RectTransform root, ResultPanel panel)
    {
        var title = UiKit.Text(UiKit.Rect(root, "Title", UiKit.Top, new Vector2(0, -190), new Vector2(900, 110)),
            ResultPanel.VipTitleText, Palette.TitleSize, Palette.Coin, outline: true);
        panel.m_TitleText = title;
        var crown = UiKit.Rect(root, "VipTitle", UiKit.Top, new Vector2(0, -95), new Vector2(300, 90));
        // Subtracting 1 centres the row, giving x = -80, 0 and 80. The middle star is 84 wide
        // against 64 and sits 12 higher, which makes the crown shape.
        for (var i = 0; i < 3; i++)
            UiKit.Image(UiKit.Rect(crown, $"Star{i}", new Vector2((i - 1) * 80, i == 1 ? 12 : 0), new Vector2(i == 1 ? 84 : 64, i == 1 ? 84 : 64)), Color.White, ArtPaths.Star);
        panel.VipTitle = crown.SceneObject;
    }

    /// <summary>The coin balance at the top right; its "CoinBar/Image" is where flying coins land.</summary>
    static void CoinBar(RectTransform root, ResultPanel panel)
    {
        var holder = UiKit.Rect(root, "CoinBarRoot", new Vector2(1, 1), new Vector2(-200, -80), new Vector2(320, 100));
        var bar = UiKit.Fill(holder, "CoinBar");
        UiKit.Image(bar, Palette.Panel, ArtPaths.Pill, sliced: true);
        UiKit.Image(UiKit.Rect(bar, "Image", new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(92, 92)), Color.White, ArtPaths.Icon("coin"));
        var label = UiKit.Text(UiKit.Rect(bar, "Text", new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(200, 90)),
            "0", Palette.HeadingSize, Palette.Text, TextAnchor.MiddleCenter);
        var coins = holder.SceneObject.AddComponent<CoinAssetBar>();
        coins.m_content = label;
        // Looks up the child by the name given to it a few lines above. The "!" takes its presence
        // for granted, so the two names must be changed together.
        coins.m_icon = bar.FindChild("Image")!.SceneObject.GetComponent<Image>();
        coins.m_changeAnim = true;
        panel.m_CoinBar = holder.SceneObject;
        // Switched off once the component is wired. m_CoinBar refers to this outer holder, so
        // activating that one object brings back the pill, icon and balance together.
        holder.SceneObject.SetActive(false);
    }

    static void Photo(RectTransform root, ResultPanel panel)
    {
        var shot = UiKit.Rect(root, "ShotScreen", PhotoPosition, new Vector2(PhotoSize + 80, PhotoSize + 80));
        // The tilt is set on the parent, so the shadow, frame, backdrop and picture turn as one.
        // The share button and the reaction word are children of the root instead: they do not
        // tilt with it, and hiding m_ShotScreen does not hide them.
        shot.LocalEulerAngles = new Vector3(0, 0, 2.5f);
        UiKit.Image(UiKit.Rect(shot, "Shadow", new Vector2(0, -14), new Vector2(PhotoSize + 110, PhotoSize + 110)), Palette.Shadow, ArtPaths.PanelShadow, sliced: true);
        // The frame fills the 780 wide parent while the picture is 700, so 40 of it shows on each
        // side. The picture is added after the backdrop so that it lies on top.
        panel.m_PhoneBg = UiKit.Image(UiKit.Fill(shot, "PhoneBg"), Color.White, ResultArt.PhotoNormalBg, sliced: true);
        panel.m_photoBg = UiKit.Image(UiKit.Rect(shot, "PhotoBg", Vector2.Zero, new Vector2(PhotoSize, PhotoSize)), Color.White, ArtPaths.Backdrop);
        panel.ShowImage = UiKit.Image(UiKit.Rect(shot, "ShowImage", Vector2.Zero, new Vector2(PhotoSize, PhotoSize)), Color.White);
        panel.m_ShotScreen = shot.SceneObject;

        // Sits just inside the photograph's lower right corner: (0, 330) + (350 - 20, -350 + 20) =
        // (330, 0).
        var share = UiKit.Rect(root, "ShareBtn", PhotoPosition + new Vector2(PhotoSize * 0.5f - 20, -PhotoSize * 0.5f + 20), new Vector2(120, 120));
        panel.m_ShareBtn = TapButton.Build(share, Palette.Accent, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(share, "Icon", Vector2.Zero, new Vector2(72, 72)), Palette.TextOnPrimary, ResultArt.ShareIcon);

        // Centred at (-150, 690), 10 above the photograph's top edge at 330 + 350 = 680, so the
        // word straddles that edge. It has no sprite yet and starts inactive.
        var happy = UiKit.Rect(root, "HappyImage", PhotoPosition + new Vector2(-150, PhotoSize * 0.5f + 10), new Vector2(560, 160));
        happy.LocalEulerAngles = new Vector3(0, 0, 7);
        panel.HappyImage = UiKit.Image(happy, Color.White);
        happy.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Puts a yellow star exactly over each white one, so index i means the same slot in both
    /// arrays, counted from the left. The yellow stars start at scale zero, so activating the row
    /// shows only white ones until a yellow star is scaled up.
    /// </summary>
    static void Stars(RectTransform root, ResultPanel panel)
    {
        var row = UiKit.Rect(root, "Stars", StarsPosition, new Vector2(600, 200));
        var white = new List<Image>();
        var yellow = new List<Image>();
        for (var i = 0; i < ResultRules.MaxStars; i++)
        {
            // The middle slot is larger and raised by 22. This test and the (i - 1) offset, which
            // gives x = -185, 0 and 185, are laid out for three slots; another MaxStars would
            // leave the row off centre.
            var size = i == 1 ? 190f : 150f;
            var at = new Vector2((i - 1) * 185, i == 1 ? 22 : 0);
            white.Add(UiKit.Image(UiKit.Rect(row, $"WhiteStar{i}", at, new Vector2(size, size)), Color.White, ArtPaths.StarEmpty));
            var star = UiKit.Image(UiKit.Rect(row, $"YellowStar{i}", at, new Vector2(size, size)), Color.White, ArtPaths.Star);
            // A child of the yellow star, so it shrinks and grows with it. Its place scales with
            // the star: at size 150 it is 51 wide at (-30, 33).
            var glint = UiKit.Rect(star.RectTransform!, "cstar", new Vector2(-size * 0.2f, size * 0.22f), new Vector2(size * 0.34f, size * 0.34f));
            UiKit.Image(glint, Color.White, ResultArt.Sparkle);
            star.Transform.LocalScale = Vector3.Zero;
            yellow.Add(star);
        }
        panel.WhiteStars = white.ToArray();
        panel.YellowStars = yellow.ToArray();
        panel.m_Stars = row;
        row.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The two groups share one position, so the VIP one starts hidden. The out arguments write
    /// straight into the panel, which compiles only while those members are fields, not properties.
    /// The VIP icon is discarded, so m_BottomCoinIcon belongs to the normal group.
    /// </summary>
    static void Coins(RectTransform root, ResultPanel panel)
    {
        var normal = CoinGroup(root, "CoinGo", Palette.Panel, Palette.Text, out panel.m_BottomCoinText, out var icon);
        panel.m_BottomCoinIcon = icon;
        panel.m_CoinGo = normal;
        panel.m_CoinVipGo = CoinGroup(root, "CoinVipGo", Palette.Vip, Palette.Coin, out panel.m_BottomCoinVipText, out _);
        panel.m_CoinVipGo.SetActive(false);
    }

    static SceneObject CoinGroup(RectTransform root, string name, Color back, Color textColour, out Text? label, out Image icon)
    {
        var group = UiKit.Rect(root, name, CoinsPosition, new Vector2(360, 120));
        UiKit.Image(UiKit.Fill(group, "Back"), back, ArtPaths.Pill, sliced: true);
        icon = UiKit.Image(UiKit.Rect(group, "Coin", new Vector2(0, 0.5f), new Vector2(64, 0), new Vector2(100, 100)), Color.White, ArtPaths.Icon("coin"));
        label = UiKit.Text(UiKit.Rect(group, "Text", new Vector2(0.5f, 0.5f), new Vector2(46, 0), new Vector2(230, 110)),
            "0", Palette.TitleSize, textColour);
        return group.SceneObject;
    }

    static void UnlockBar(RectTransform root, ResultPanel panel)
    {
        var bar = UiKit.Rect(root, "BottomUnLockBar", UnlockBarPosition, new Vector2(820, 150));
        UiKit.Image(UiKit.Fill(bar, "Back"), Color.White, ArtPaths.Panel, sliced: true);
        var backing = UiKit.Rect(bar, "IconBg", new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(124, 124));
        backing.Pivot = new Vector2(0.5f, 0.5f);
        panel.m_iconBg = UiKit.Image(backing, Color.White, ResultArt.IconBgOne);
        // Both backings are loaded up front so that the panel can swap them without a lookup;
        // their paths must therefore resolve by the time Build runs. The image starts with the
        // same picture as m_normalBg.
        panel.m_normalBg = Resources.Load<Sprite>(ResultArt.IconBgOne);
        panel.m_multiItemBg = Resources.Load<Sprite>(ResultArt.IconBgMany);
        var icons = UiKit.Fill(backing, "IconBar");
        var layout = icons.SceneObject.AddComponent<HorizontalLayout>();
        layout.Spacing = 8;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // With expansion off, the tiles are not stretched to fill the backing and can keep the
        // preferred width they bring, with the group centred.
        layout.ChildForceExpandWidth = layout.ChildForceExpandHeight = false;
        panel.IconBar = icons;

        var track = UiKit.Rect(bar, "Track", new Vector2(0.5f, 0.5f), new Vector2(110, 0), new Vector2(500, 60));
        // UiKit.Bar returns the moving fill, and that is what BottomPercentBar holds. The
        // percentage label is a child of the track, added after the fill so that it stays readable
        // over it.
        var fill = UiKit.Bar(track, Palette.Success);
        panel.BottomPercentBar = fill;
        panel.BottomPercent = UiKit.Label(track, "Percent", "0%", Palette.CaptionSize, Palette.Text);
        panel.BottomUnLockBar = bar.SceneObject;
        bar.SceneObject.SetActive(false);
    }

    /// <summary>The claim pair of the plain layout, with its own parent.</summary>
    static void PlainClaim(RectTransform root, ResultPanel panel)
    {
        // Both buttons have the pair's centre and size, so NoClaimBtn, the later sibling, covers
        // ClaimBtn while both are active. ClaimBtn has a holder of its own, which lets it be moved
        // or hidden apart from its twin.
        var pair = UiKit.Rect(root, "ClaimPair", ButtonsPosition, new Vector2(560, 170));
        panel.m_ClaimBtn = ClaimButton(UiKit.Fill(pair, "ClaimHolder"), "ClaimBtn", Palette.Primary, out panel.m_claimTextValue);
        panel.m_NoClaimBtn = ClaimButton(pair, "NoClaimBtn", Palette.Disabled, out panel.m_NoClaimValue);
    }

    /// <summary>
    /// Sets two 420 wide halves at x = -240 and 240, which leaves a gap of 60 between them. The
    /// right half stacks two claim buttons as PlainClaim does. The whole block starts inactive
    /// because it shares its position with the plain pair.
    /// </summary>
    static void ShareReward(RectTransform root, ResultPanel panel)
    {
        var content = UiKit.Rect(root, "ShareRewardContent", ButtonsPosition, new Vector2(960, 190));
        var share = UiKit.Rect(content, "ShareRewardBtn", new Vector2(-240, 0), new Vector2(420, 170));
        panel.m_ShareRewardBtn = TapButton.Build(share, Palette.Accent);
        UiKit.Image(UiKit.Rect(share, "Icon", new Vector2(-120, 4), new Vector2(84, 84)), Palette.TextOnPrimary, ResultArt.ShareIcon);
        UiKit.Text(UiKit.Rect(share, "Text", new Vector2(40, 4), new Vector2(260, 100)), Texts.Get("txt_share"), Palette.ButtonTextSize, Palette.TextOnPrimary, outline: true);
        var badge = UiKit.Rect(share, "ShareMultipleIcon", new Vector2(170, 82), new Vector2(180, 72));
        UiKit.Image(badge, Palette.Warning, ArtPaths.Pill, sliced: true);
        var badgeCoin = UiKit.Rect(badge, "Coin", new Vector2(-56, 0), new Vector2(60, 60));
        UiKit.Image(badgeCoin, Color.White, ArtPaths.Icon("coin"));
        UiKit.Text(UiKit.Rect(badge, "Text", new Vector2(26, 0), new Vector2(120, 64)), "+200", Palette.CaptionSize, Palette.TextOnPrimary, outline: true);
        panel.ShareMultipleIcon = badge.SceneObject;
        // Refers to the coin inside the badge, not the badge, so its position is that of the coin
        // picture.
        panel.ShareMultipleiconPos = badgeCoin.SceneObject;

        var pair = UiKit.Rect(content, "ShareClaimPair", new Vector2(240, 0), new Vector2(420, 170));
        var holder = UiKit.Fill(pair, "ClaimHolder");
        panel.m_ShareRewardClaimBtn = ShareClaim(holder, "ShareRewardClaimBtn", Palette.Primary, out panel.m_ShareClaimCoin_01, out panel.m_ShareClaimCoin_02);
        panel.m_ShareRewardNoClaimBtn = ShareClaim(pair, "ShareRewardNoClaimBtn", Palette.Disabled, out panel.m_ShareNoClaimCoin_01, out panel.m_ShareNoClaimCoin_02);
        panel.m_ShareRewardContent = content.SceneObject;
        content.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Returns the button and hands back only the amount text; the caption above it begins empty.
    /// The caption and amount sit at y = 32 and -34, forming two lines beside the video icon.
    /// </summary>
    static Button ClaimButton(RectTransform pair, string name, Color colour, out Text value)
    {
        var rt = UiKit.Rect(pair, name, Vector2.Zero, new Vector2(560, 170));
        var button = TapButton.Build(rt, colour);
        UiKit.Image(UiKit.Rect(rt, "Video", new Vector2(-200, 0), new Vector2(90, 90)), Palette.TextOnPrimary, ArtPaths.Icon("video"));
        UiKit.Text(UiKit.Rect(rt, "Text", new Vector2(20, 32), new Vector2(340, 70)), "", Palette.ButtonTextSize, Palette.TextOnPrimary, outline: true);
        UiKit.Image(UiKit.Rect(rt, "Coin", new Vector2(-40, -34), new Vector2(54, 54)), Color.White, ArtPaths.Icon("coin"));
        value = UiKit.Text(UiKit.Rect(rt, "Value", new Vector2(60, -34), new Vector2(180, 64)), "0", Palette.ButtonTextSize, Palette.TextOnPrimary, outline: true);
        return button;
    }

    /// <summary>
    /// A narrower counterpart of ClaimButton, 420 against 560, that hands back the caption as well
    /// as the amount so that the caller can store both on the panel.
    /// </summary>
    static Button ShareClaim(RectTransform pair, string name, Color colour, out Text label, out Text amount)
    {
        var rt = UiKit.Rect(pair, name, Vector2.Zero, new Vector2(420, 170));
        var button = TapButton.Build(rt, colour);
        UiKit.Image(UiKit.Rect(rt, "Video", new Vector2(-140, 0), new Vector2(84, 84)), Palette.TextOnPrimary, ArtPaths.Icon("video"));
        label = UiKit.Text(UiKit.Rect(rt, "Text", new Vector2(40, 32), new Vector2(280, 70)), "", Palette.ButtonTextSize, Palette.TextOnPrimary, outline: true);
        UiKit.Image(UiKit.Rect(rt, "Coin", new Vector2(-10, -34), new Vector2(54, 54)), Color.White, ArtPaths.Icon("coin"));
        amount = UiKit.Text(UiKit.Rect(rt, "Value", new Vector2(80, -34), new Vector2(150, 64)), "0", Palette.ButtonTextSize, Palette.TextOnPrimary, outline: true);
        return button;
    }

    static void Leave(RectTransform root, ResultPanel panel)
    {
        var thanks = UiKit.Rect(root, "NoThanksBtn", NoThanksPosition, new Vector2(420, 100));
        var button = TapButton.Build(thanks, Color.White.WithAlpha(0f));
        // The button's own graphic is fully transparent, so only the label shows; turning
        // transitions off keeps press states from altering it.
        button.Transition = Transition.None;
        UiKit.Label(thanks, "Text", Texts.Get("txt_no_thanks"), Palette.BodySize, Palette.TextMuted);
        panel.m_NoThanksBtn = button;

        var tap = UiKit.Rect(root, "TapToContinue", NoThanksPosition, new Vector2(700, 100));
        panel.m_taptocontinue = UiKit.Text(tap, Texts.Get("txt_tap_to_continue"), Palette.BodySize, Palette.TextMuted);
        tap.SceneObject.AddComponent<Button>();
        // This object has no image, so the text itself must take raycasts or the Button beside it
        // would receive no taps. It shares its position with "no thanks" and, being wider and
        // added later, covers it while both are active.
        tap.SceneObject.GetComponent<Text>()!.RaycastTarget = true;
    }

    /// <summary>The multiplier variant's wheel over the claim button: four zones and a swinging pointer.</summary>
    static void Wheel(RectTransform root, ResultPanel panel)
    {
        var wheel = UiKit.Rect(root, "Multiplier", ButtonsPosition + new Vector2(0, 150), new Vector2(520, 120));
        UiKit.Image(UiKit.Fill(wheel, "Dial"), Palette.PanelInset, ArtPaths.Pill, sliced: true);
        var pointer = UiKit.Rect(wheel, "Pointer", new Vector2(0, -50), new Vector2(16, 120));
        // The pivot is at the bottom middle, so the pointer swings about its foot and not about
        // its centre.
        pointer.Pivot = new Vector2(0.5f, 0f);
        UiKit.Image(pointer, Palette.Text, ArtPaths.Pill, sliced: true);
        var swing = new AnimationClip("Swing", 2f, loop: true);
        // Turns from 80 to -100 degrees in one second and back in the next, 180 degrees each way.
        // The last key equals the first, so the loop has no jump.
        swing.Rotate("", (0f, new Vector3(0, 0, 80)), (1f, new Vector3(0, 0, -100)), (2f, new Vector3(0, 0, 80)));
        var controller = new AnimatorController("Pointer");
        controller.AddState(swing);
        var animator = pointer.SceneObject.AddComponent<Animator>();
        animator.Controller = controller;
        var multiplier = wheel.SceneObject.AddComponent<ResultPanelCoins_multiplier>();
        multiplier.m_Pointer = pointer;
        multiplier.m_PointerAni = animator;
        multiplier.m_ResultPanel = panel;
        // These are the same objects the panel holds, not new ones, so a change made through
        // either component shows in the one label or button.
        multiplier.m_BottomCoinText = panel.m_BottomCoinText;
        multiplier.m_BottomCoinVipText = panel.m_BottomCoinVipText;
        multiplier.m_Coins_multiplier_Rv = panel.m_ShareClaimCoin_02;
        multiplier.m_Coins_multiplier_noRV = panel.m_ShareNoClaimCoin_02;
        multiplier.m_RvClaim = panel.m_ShareRewardClaimBtn;
    }
}
