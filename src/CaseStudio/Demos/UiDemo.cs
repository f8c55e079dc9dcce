/*
 * Builds a single static screen out of the UI widgets, with a few live parts: a coin counter, a
 * slider label and a looping progress bar. Build lays a backdrop and top bar, then asks Section
 * for three titled panels and hands each to the methods that fill it. Positions inside a panel are
 * measured from that panel, mostly from its top-left corner, through the small layout helpers at
 * the end. The coin count and its text are the only instance state; TopBar creates the text that
 * the click handlers made in Buttons rewrite.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using static CaseStudio.App.Demos.DemoWidgets;

namespace CaseStudio.App.Demos;

/// <summary>
/// Every UI widget on one screen: buttons, toggle, slider, text field, dropdown, fills and stars,
/// text samples (colour tags, outline, best fit, a fallback script, a missing sprite) and a
/// scrolling grid of icon tiles.
/// </summary>
public sealed class UiDemo : IDemoScene
{
    /// <summary>
    /// Gap between the sections and the sides of the canvas; the button width and the settings
    /// button's place also depend on it.
    /// </summary>
    const float Margin = 40f;

    /// <summary>Tiles in the scrolling grid.</summary>
    public static int TileCount { get; set; } = 64;

    public string Name => "ui-demo";

    int _coins = 1250;
    /// <summary>
    /// Set by TopBar, which has to run before any click handler from Buttons fires.
    /// </summary>
    Text? _coinText;

    public void Build()
    {
        GameArt.Register();
        var canvas = SceneObject.Create("Canvas", ui: true).AddComponent<Canvas>();
        var root = canvas.RectTransform!;
        var backdrop = Img(root, "Backdrop", null, Color.White);
        Stretch(backdrop.RectTransform!);
        // The backdrop covers the whole canvas, so it is kept from catching pointer hits.
        backdrop.RaycastTarget = false;
        var gradient = backdrop.SceneObject.AddComponent<VerticalGradient>();
        gradient.Top = Palette.BackgroundTop;
        gradient.Bottom = Palette.BackgroundBottom;
        TopBar(root);
        // The sections are stacked by hand as top and height: 190 + 560 ends at 750, and the next
        // starts at 770, leaving 20. Changing one height means moving the sections below it.
        var widgets = Section(root, "Widgets", 190, 560);
        Buttons(widgets);
        Controls(widgets);
        Progress(widgets);
        var texts = Section(root, "Text", 770, 350);
        TextSamples(texts);
        var grid = Section(root, "Scroll", 1140, 740);
        TileGrid(grid);
    }

    void TopBar(RectTransform root)
    {
        var title = Txt(root, "Title", "Case Studio UI", Palette.TitleSize, Palette.Text, TextAnchor.MiddleLeft);
        TopLeft(title.RectTransform!, Margin, 40, 620, 120);
        var pill = Img(root, "Coins", ArtPaths.Pill, Palette.Panel, ImageType.Sliced);
        // The settings button takes 40 to 140 from the right edge, so starting the pill at 150
        // leaves a gap of 10.
        TopRight(pill.RectTransform!, 150, 55, 280, 90);
        var coin = Img(pill.RectTransform!, "Coin", ArtPaths.Icon("coin"), Color.White);
        Place(coin.RectTransform!, new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(76, 76));
        _coinText = Txt(pill.RectTransform!, "Count", Coins(), Palette.BodySize, Palette.Text, TextAnchor.MiddleRight);
        // The coin is centred at 50 and 76 wide, so it ends at 88; the left inset of 90 keeps the
        // number clear of it.
        Stretch(_coinText.RectTransform!, 90, 0, 28, 0);
        var settings = Img(root, "Settings", ArtPaths.Circle, Palette.Primary);
        TopRight(settings.RectTransform!, Margin, 50, 100, 100);
        settings.SceneObject.AddComponent<Button>();
        var gear = Img(settings.RectTransform!, "Icon", ArtPaths.Icon("settings"), Palette.TextOnPrimary);
        Place(gear.RectTransform!, new Vector2(0.5f), Vector2.Zero, new Vector2(64, 64));
        // With the icon ignored, a press on the gear reaches the round button beneath it.
        gear.RaycastTarget = false;
    }

    void Buttons(RectTransform panel)
    {
        var play = TextButton(panel, "Play", Palette.Primary, "play", 0);
        // Changing the count does not update the label by itself, so each handler writes the text
        // again.
        play.OnClick.AddListener(() => { _coins += 10; _coinText!.Content = Coins(); Log.Info("ui-demo: play clicked"); });
        TextButton(panel, "Shop", Palette.Accent, "coin", 1).OnClick.AddListener(() => { _coins -= 5; _coinText!.Content = Coins(); });
        var locked = TextButton(panel, "Locked", Palette.Primary, "lock", 2);
        locked.Interactable = false;
        // Blocking the button and greying it are separate steps. Only Image components are
        // switched, so the text label keeps its colour.
        foreach (var img in locked.GetComponentsInChildren<Image>()) img.Material = UIMaterial.Grey;
    }

    static Button TextButton(RectTransform panel, string label, Color colour, string icon, int column)
    {
        // Three equal columns in a 1080-wide layout, less the margins, 30 of padding at each side
        // and two gaps of 24: 892 / 3, about 297.3. The third column then ends at 970 in a panel
        // 1000 wide, which matches the padding on the left.
        var width = (1080 - 2 * Margin - 2 * 30 - 2 * 24) / 3f;
        var bg = Img(panel, label, ArtPaths.Button, colour, ImageType.Sliced);
        TopLeft(bg.RectTransform!, 30 + column * (width + 24), 100, width, 120);
        var button = bg.SceneObject.AddComponent<Button>();
        var ico = Img(bg.RectTransform!, "Icon", ArtPaths.Icon(icon), Palette.TextOnPrimary);
        Place(ico.RectTransform!, new Vector2(0, 0.5f), new Vector2(62, 4), new Vector2(64, 64));
        ico.RaycastTarget = false;
        var text = Txt(bg.RectTransform!, "Label", label, Palette.ButtonTextSize, Palette.TextOnPrimary, TextAnchor.MiddleCenter);
        // The left inset leaves room for the icon, and 8 at the bottom with none at the top raises
        // the text's centre by 4, level with the icon's own offset of 4.
        Stretch(text.RectTransform!, 90, 8, 12, 0);
        text.RaycastTarget = false;
        return button;
    }

    static void Controls(RectTransform panel)
    {
        // Toggle
        var toggleRoot = Rect(panel, "Toggle");
        TopLeft(toggleRoot, 30, 250, 300, 90);
        var box = Img(toggleRoot, "Box", ArtPaths.Check, Color.White, ImageType.Sliced);
        Place(box.RectTransform!, new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(72, 72));
        var check = Img(box.RectTransform!, "Check", ArtPaths.Icon("tick"), Palette.Success);
        Place(check.RectTransform!, new Vector2(0.5f), Vector2.Zero, new Vector2(60, 60));
        var label = Txt(toggleRoot, "Label", "Sound", Palette.BodySize, Palette.Text, TextAnchor.MiddleLeft);
        Stretch(label.RectTransform!, 96, 0, 0, 0);
        var toggle = toggleRoot.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Graphic = check;
        toggle.IsOn = true;
        // An invisible image over the whole row gives the toggle a surface to press between and
        // around the box and label. It is made last but moved to first sibling, so the visible
        // parts come after it.
        Img(toggleRoot, "Hit", null, Color.Clear).RectTransform!.SetAsFirstSibling();
        // Found again by name because the chained call above does not keep a reference to it.
        Stretch(toggleRoot.FindChild("Hit")!.SceneObject.RectTransform!);

        // Slider with its value
        var sliderRoot = Rect(panel, "Slider");
        TopLeft(sliderRoot, 360, 270, 460, 50);
        var track = Img(sliderRoot, "Track", ArtPaths.Pill, Palette.PanelInset, ImageType.Sliced);
        Stretch(track.RectTransform!);
        // The fill and the handle share one area spanning the track, so both are placed against
        // the same width.
        var fillArea = Rect(sliderRoot, "Fill Area");
        Stretch(fillArea);
        var fill = Img(fillArea, "Fill", ArtPaths.Pill, Palette.Accent, ImageType.Sliced);
        Stretch(fill.RectTransform!);
        var handle = Img(fillArea, "Handle", ArtPaths.Circle, Palette.Primary);
        handle.RectTransform!.SizeDelta = new Vector2(70, 20);
        var slider = sliderRoot.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        var value = Txt(panel, "Slider Value", "60%", Palette.BodySize, Palette.Text, TextAnchor.MiddleRight);
        TopLeft(value.RectTransform!, 830, 255, 140, 80);
        // The label is rewritten from the slider's fraction; the 0% format multiplies by 100, so
        // 0.6 reads 60%, the same as the text it was created with.
        slider.OnValueChanged.AddListener(v => value.Content = $"{v:0%}");
        slider.Value = 0.6f;

        // Text field
        var field = Img(panel, "Name Field", ArtPaths.Pill, Color.White, ImageType.Sliced);
        TopLeft(field.RectTransform!, 30, 360, 470, 90);
        var fieldText = Txt(field.RectTransform!, "Text", "", Palette.BodySize, Palette.Text, TextAnchor.MiddleLeft);
        Stretch(fieldText.RectTransform!, 36, 0, 36, 0);
        var hint = Txt(field.RectTransform!, "Placeholder", "Your name", Palette.BodySize, Palette.TextMuted, TextAnchor.MiddleLeft);
        // Same insets as the typed text, so the hint and the first typed letter start at the same
        // place.
        Stretch(hint.RectTransform!, 36, 0, 36, 0);
        var input = field.SceneObject.AddComponent<InputField>();
        input.TextComponent = fieldText;
        input.Placeholder = hint;
        input.CharacterLimit = 16;

        // Dropdown
        var drop = Img(panel, "Language", ArtPaths.Button, Palette.Panel, ImageType.Sliced);
        TopLeft(drop.RectTransform!, 530, 360, 440, 90);
        var caption = Txt(drop.RectTransform!, "Caption", "", Palette.BodySize, Palette.Text, TextAnchor.MiddleLeft);
        // The arrow covers 20 to 68 from the right edge, so an inset of 80 keeps a long caption
        // off it.
        Stretch(caption.RectTransform!, 32, 0, 80, 0);
        var arrow = Img(drop.RectTransform!, "Arrow", ArtPaths.Icon("arrow_down"), Palette.Text);
        Place(arrow.RectTransform!, new Vector2(1, 0.5f), new Vector2(-44, 0), new Vector2(48, 48));
        var dropdown = drop.SceneObject.AddComponent<Dropdown>();
        dropdown.CaptionText = caption;
        dropdown.AddOptions(["English", "Deutsch", "Français", "日本語"]);
    }

    static void Progress(RectTransform panel)
    {
        var ring = Img(panel, "Timer", ArtPaths.Circle, Palette.PanelInset);
        TopLeft(ring.RectTransform!, 30, 470, 76, 76);
        var radial = Img(ring.RectTransform!, "Fill", ArtPaths.Circle, Palette.Warning, ImageType.Filled);
        Stretch(radial.RectTransform!);
        radial.FillMethod = FillMethod.Radial360;
        radial.FillOrigin = 2;
        radial.FillAmount = 0.66f;

        var bar = Img(panel, "Bar", ArtPaths.Pill, Palette.PanelInset, ImageType.Sliced);
        TopLeft(bar.RectTransform!, 130, 478, 420, 60);
        var barArea = Rect(bar.RectTransform!, "Fill Area");
        // Insetting by 6 on each side leaves 408 by 48 for the fill, so the bar's background shows
        // as a rim.
        Stretch(barArea, 6, 6, 6, 6);
        var barFill = Img(barArea, "Fill", ArtPaths.Pill, Palette.Success, ImageType.Sliced);
        var barText = Txt(bar.RectTransform!, "Percent", "45%", Palette.CaptionSize, Palette.Text, TextAnchor.MiddleCenter);
        Stretch(barText.RectTransform!);
        // Current fraction, captured by both the getter and the setter of the tween below.
        var shown = 0.45f;
        void Show(float f)
        {
            shown = f;
            // The width comes from the right anchor: at 0.45 the fill covers 183.6 of the 408
            // units. The size delta must be zero for the rectangle to match its anchors exactly.
            barFill.RectTransform!.SetAnchors(Vector2.Zero, new Vector2(f, 1));
            barFill.RectTransform.SizeDelta = Vector2.Zero;
            barText.Content = $"{f:0%}";
        }
        // Drawn once by hand so bar and text agree before the tween's first step. The tween then
        // swings between 0.45 and 0.9, three seconds each way, without end, and is tied to the
        // fill as its target.
        Show(shown);
        Tweens.To(() => shown, Show, 0.9f, 3f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad).SetTarget(barFill);
        for (var i = 0; i < 3; i++)
        {
            // Two full stars and one empty, 110 apart; the last ends at 916, just short of the
            // chest at 920.
            var star = Img(panel, $"Star {i}", i < 2 ? ArtPaths.Star : ArtPaths.StarEmpty, Color.White);
            TopLeft(star.RectTransform!, 600 + i * 110, 462, 96, 96);
        }
        var chest = Img(panel, "Chest", ArtPaths.Icon("chest"), Color.White);
        TopLeft(chest.RectTransform!, 920, 468, 84, 84);
    }

    static void TextSamples(RectTransform panel)
    {
        var rich = Txt(panel, "Rich", "Mix <color=#FF7A6B>coral</color> and <color=#43B899>mint</color> paint!", Palette.BodySize, Palette.Text, TextAnchor.UpperLeft);
        TopLeft(rich.RectTransform!, 30, 90, 940, 60);
        var badge = Img(panel, "Badge", ArtPaths.Button, Palette.Accent, ImageType.Sliced);
        TopLeft(badge.RectTransform!, 30, 170, 300, 96);
        var onImage = Txt(badge.RectTransform!, "Label", "NEW!", Palette.HeadingSize, Palette.TextOnPrimary, TextAnchor.MiddleCenter);
        Stretch(onImage.RectTransform!);
        var outline = onImage.SceneObject.AddComponent<Outline>();
        outline.EffectColor = Palette.TextOutline;
        // The second component is negated so that the outline's offset points right and down.
        outline.EffectDistance = new Vector2(Palette.TextOutlineWidth, -Palette.TextOutlineWidth);
        var fitBox = Img(panel, "Fit Box", ArtPaths.Pill, Palette.PanelInset, ImageType.Sliced);
        TopLeft(fitBox.RectTransform!, 360, 170, 330, 96);
        var fit = Txt(fitBox.RectTransform!, "Fit", "Best fit shrinks me", Palette.BodySize, Palette.Text, TextAnchor.MiddleCenter);
        Stretch(fit.RectTransform!, 20, 6, 20, 6);
        // The box leaves 290 units for the text, which may shrink from body size down to the
        // smallest body size but no further.
        fit.ResizeTextForBestFit = true;
        fit.ResizeTextMinSize = Palette.MinBodySize;
        fit.ResizeTextMaxSize = Palette.BodySize;
        // This path deliberately has no sprite behind it, to show how an image with a missing one
        // looks.
        var missing = Img(panel, "Missing", "UI/NotBuiltYet", Color.White, ImageType.Sliced);
        TopLeft(missing.RectTransform!, 720, 160, 250, 110);
        var world = Txt(panel, "Scripts", "你好  こんにちは  Привет  Γειά", Palette.BodySize, Palette.Text, TextAnchor.UpperLeft);
        TopLeft(world.RectTransform!, 30, 280, 940, 60);
    }

    static void TileGrid(RectTransform panel)
    {
        var view = Img(panel, "Viewport", null, Color.Clear);
        // The top inset of 90 clears the heading, which ends at 86, and leaves a window of 952 by
        // 626.
        Stretch(view.RectTransform!, 24, 24, 24, 90);
        view.SceneObject.AddComponent<RectMask>();
        var content = Rect(view.RectTransform!, "Content");
        // Anchored and pivoted on the viewport's top edge, so the content takes the full width and
        // any added height extends downwards.
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        var grid = content.SceneObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(110, 124);
        grid.Spacing = new Vector2(8, 8);
        grid.Padding = new RectOffset(4, 4, 6, 6);
        grid.Constraint = GridLayout.ConstraintKind.FixedColumnCount;
        // Eight cells of 110, seven gaps of 8 and 8 of side padding come to 944, which fits the
        // 952-wide viewport; a wider cell or another column would not.
        grid.ConstraintCount = 8;
        // Rounds up to whole rows: 64 tiles give 8, 65 give 9, and none give 0. Each row counts
        // 132, the cell's 124 plus a gap of 8, and 12 is the vertical padding, so 64 tiles make
        // 1068. These numbers repeat the grid's settings and must change with them.
        var rows = (TileCount + 7) / 8;
        content.SizeDelta = new Vector2(0, rows * 132 + 12);
        content.AnchoredPosition = Vector2.Zero;
        var scroll = panel.SceneObject.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Viewport = view.RectTransform;
        scroll.Horizontal = false;
        for (var i = 0; i < TileCount; i++) Tile(content, i);
    }

    /// <summary>A shop tile: shadow, card, icon, caption, a star and a badge for a rating and news, and a colour strip.</summary>
    static void Tile(RectTransform content, int i)
    {
        // The icon names repeat from the start when there are more tiles than names.
        var name = ArtPaths.IconNames[i % ArtPaths.IconNames.Length];
        var shadow = Img(content, $"Tile {i}", ArtPaths.PanelShadow, Palette.Shadow, ImageType.Sliced);
        var back = Img(shadow.RectTransform!, "Back", ArtPaths.Button, Palette.Panel, ImageType.Sliced);
        // Equal and opposite bottom and top insets move the card up by 6 without resizing it,
        // which uncovers the shadow's lower edge.
        Stretch(back.RectTransform!, 0, 6, 0, -6);
        // The button sits on the outer shadow object, but its state is shown on the card.
        shadow.SceneObject.AddComponent<Button>().TargetGraphic = back;
        // These four icons are drawn untinted; the others alternate between two palette colours by
        // index, and the strip below uses the same tint.
        var tint = name is "coin" or "key" or "chest" or "lock" ? Color.White : i % 2 == 0 ? Palette.Primary : Palette.Accent;
        var icon = Img(back.RectTransform!, "Icon", ArtPaths.Icon(name), tint);
        Place(icon.RectTransform!, new Vector2(0.5f, 1), new Vector2(0, -44), new Vector2(60, 60));
        var caption = Txt(back.RectTransform!, "Caption", $"#{i + 1}", Palette.MinBodySize, Palette.Text, TextAnchor.MiddleCenter);
        Place(caption.RectTransform!, new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(104, 40));
        var star = Img(back.RectTransform!, "Star", i % 4 == 0 ? ArtPaths.StarEmpty : ArtPaths.Star, Color.White);
        Place(star.RectTransform!, new Vector2(0, 1), new Vector2(20, -20), new Vector2(30, 30));
        var badge = Img(back.RectTransform!, "Badge", ArtPaths.Circle, i % 3 == 0 ? Palette.Danger : Palette.Warning);
        Place(badge.RectTransform!, new Vector2(1, 1), new Vector2(-18, -18), new Vector2(20, 20));
        if (i % 4 == 1)
        {
            // The badge grows around its centre, 18 in from the corner, so at 40 wide it reaches 2
            // units past the card's edge. The number runs from 1 to 9: tile index 5 shows 6, and
            // index 9 shows 1.
            badge.RectTransform!.SizeDelta = new Vector2(40, 40);
            var count = Txt(badge.RectTransform, "Count", $"{i % 9 + 1}", Palette.MinBodySize, Palette.TextOnPrimary, TextAnchor.MiddleCenter);
            Stretch(count.RectTransform!);
            // Lets the digit draw even if its line is taller than the badge.
            count.VerticalOverflow = VerticalWrapMode.Overflow;
            count.RaycastTarget = false;
        }
        var strip = Img(back.RectTransform!, "Strip", ArtPaths.Pill, tint, ImageType.Sliced);
        Place(strip.RectTransform!, new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(56, 8));
        // Decorations are taken out of hit testing so that a press anywhere on the tile lands on
        // the card. The badge's number is not in this list and is switched off where it is made.
        foreach (var g in new Graphic[] { icon, caption, star, badge, strip }) g.RaycastTarget = false;
    }

    static RectTransform Section(RectTransform root, string title, float top, float height)
    {
        var shadow = Img(root, $"{title} Shadow", ArtPaths.PanelShadow, Palette.Shadow, ImageType.Sliced);
        shadow.RaycastTarget = false;
        var rt = shadow.RectTransform!;
        rt.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        rt.Pivot = new Vector2(0.5f, 1);
        // The shadow is 32 larger than the panel both ways and starts 16 higher, so it shows 16 on
        // each side before the palette's vertical offset is added. As the anchors span the canvas,
        // the width is a difference: -48 against the panel's -80.
        rt.SizeDelta = new Vector2(-2 * Margin + 32, height + 32);
        rt.AnchoredPosition = new Vector2(0, -top + 16 + Palette.ShadowOffset.Y);
        var panel = Img(root, title, ArtPaths.Panel, Color.White, ImageType.Sliced);
        var p = panel.RectTransform!;
        p.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        p.Pivot = new Vector2(0.5f, 1);
        p.SizeDelta = new Vector2(-2 * Margin, height);
        p.AnchoredPosition = new Vector2(0, -top);
        var heading = Txt(p, "Heading", title, Palette.HeadingSize, Palette.Text, TextAnchor.MiddleLeft);
        TopLeft(heading.RectTransform!, 30, 14, 800, 72);
        // The panel is returned, not the shadow, so callers place their content relative to the
        // panel.
        return p;
    }

    /// <summary>
    /// The invariant culture fixes the thousands separator, so 1250 reads 1,250 whatever the
    /// machine's language.
    /// </summary>
    string Coins() => _coins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);


    static RectTransform Rect(Transform parent, string name) => SceneObject.Create(name, parent, ui: true).RectTransform!;

    /// <summary>Fills the parent, inset by left, bottom, right and top.</summary>
    static void Stretch(RectTransform r, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        r.SetAnchors(Vector2.Zero, Vector2.One);
        r.Pivot = new Vector2(0.5f);
        r.OffsetMin = new Vector2(left, bottom);
        // The upper offsets are negated because they are measured from the parent's top-right
        // corner: an inset of 6 becomes -6, and a negative inset pushes the edge outwards.
        r.OffsetMax = new Vector2(-right, -top);
    }

    /// <summary>A box measured from the parent's top-left corner, y growing downwards.</summary>
    static void TopLeft(RectTransform r, float x, float y, float w, float h)
    {
        r.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        r.Pivot = new Vector2(0, 1);
        r.SizeDelta = new Vector2(w, h);
        // The y axis points up, so the downward distance is negated; with the pivot in the same
        // corner as the anchor, the position is that of the box's own top-left corner.
        r.AnchoredPosition = new Vector2(x, -y);
    }

    static void TopRight(RectTransform r, float x, float y, float w, float h)
    {
        r.SetAnchors(new Vector2(1, 1), new Vector2(1, 1));
        r.Pivot = new Vector2(1, 1);
        r.SizeDelta = new Vector2(w, h);
        // Both distances run inwards from the top-right corner, so x is negated as well: 150 puts
        // the box's right edge 150 left of the parent's.
        r.AnchoredPosition = new Vector2(-x, -y);
    }

    static void Place(RectTransform r, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // The anchor is a single point of the parent and the pivot is the box's middle, so
        // position is the centre's offset from that point, with y upwards. Anchor (1, 0.5) with
        // offset (-44, 0) centres a box 44 in from the right edge, halfway up.
        r.SetAnchors(anchor, anchor);
        r.Pivot = new Vector2(0.5f);
        r.SizeDelta = size;
        r.AnchoredPosition = position;
    }
}
