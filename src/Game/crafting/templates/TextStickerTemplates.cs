/*
 * Builds the interface and the prefab-like objects for putting typed text on a case. Register
 * hands the resource system the methods that make the decal and the render object, so it has to
 * run before either path is loaded. Build is called with the decoration step's canvas, assembles
 * the panel top to bottom and stores each control on the DecorationTextStep it returns. That
 * component then drives the controls; apart from the font fallback and the colour strip, the code
 * here is only layout and wiring. The panel and the text handle are both left inactive, so nothing
 * shows until the stage opens them.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The text stage of the decoration: its panel (text field and add button, two font toggles, the
/// colour strip with its slider), its Next, the text handle and the hand; the render object that
/// draws the typed text into a 256² texture, and the text decal.
/// </summary>
public static class TextStickerTemplates
{
    /// <summary>
    /// Also sets how high the Next button sits in Build, so changing the panel's height moves that
    /// button with it.
    /// </summary>
    const float PanelHeight = 400;
    public const string SerifFile = "fonts/DejaVuSerif-Bold.ttf";

    public static void Register()
    {
        Resources.Register(DecorationTextStep.DecalPath, Decal);
        Resources.Register(DecorationTextStep.RenderPath, Render);
    }

    /// <summary>The shipped face, and a bold serif for a second look (the shipped face again where its file is missing).</summary>
    public static Font[] Faces() => [Fonts.Default, Serif()];

    /// <summary>
    /// Only a missing, unreadable or malformed file falls back to the default face; other
    /// exceptions pass through. Since a font comes back either way, Faces has two entries and Build
    /// makes two toggles even without the serif file.
    /// </summary>
    static Font Serif()
    {
        try
        {
            return Fonts.Load("DejaVuSerif-Bold", Path.Combine(Paths.Assets, SerifFile));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"text sticker font {SerifFile} not readable ({e.Message}); the default face stands in");
            return Fonts.Default;
        }
    }

    /// <summary>The stage inside the decoration step's canvas, hidden until the step's Next opens it.</summary>
    public static DecorationTextStep Build(RectTransform canvas, StepDecoration step)
    {
        var panel = StepPanels.Panel(canvas, "TextStep", PanelHeight);
        var stage = panel.SceneObject.AddComponent<DecorationTextStep>();
        stage.stepPanel = panel.SceneObject;
        // These are the decoration step's own controls that the stage needs to reach. OfType drops
        // the null ones, so a step without a Next or cancel button gives a shorter array, not one
        // with holes.
        stage.otherObj = new[] { step.m_ImageBg, step.m_NextBtn?.SceneObject, step.m_Cancle?.SceneObject }.OfType<SceneObject>().ToArray();
        stage.fonts = Faces();
        // Both fields point to the same array, so an index picked through the toggles means the
        // same face in the panel and in the rendered text.
        stage.renderFonts = stage.fonts;

        // The field spans x from -500 to 280 around the panel's centre and the add button from 315
        // to 465, which leaves a gap of 35. Widening one means moving the other.
        var field = UiKit.Rect(panel, "InputField", new Vector2(0.5f, 1), new Vector2(-110, -80), new Vector2(780, 110));
        UiKit.Image(field, Palette.PanelInset, ArtPaths.Pill, raycast: true, sliced: true);
        var typed = UiKit.Text(UiKit.Rect(field, "Text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720, 100)), "", 56, Palette.Text);
        // The field starts with the face of toggle 0, which is the toggle switched on below; the
        // two have to agree.
        typed.Font = stage.fonts[0];
        var hint = UiKit.Text(UiKit.Rect(field, "Placeholder", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720, 100)), CraftTexts.Get(CraftTexts.TypeText), 44, Palette.TextMuted);
        var input = field.SceneObject.AddComponent<InputField>();
        input.TextComponent = typed;
        input.Placeholder = hint;
        input.CharacterLimit = 12;
        stage.inputField = input;
        stage.inputText = typed;

        var add = UiKit.Rect(panel, "AddButton", new Vector2(0.5f, 1), new Vector2(390, -80), new Vector2(150, 110));
        stage.addButton = UiKit.Button(add, Palette.Accent, ArtPaths.Pill, sliced: true);
        UiKit.Text(UiKit.Fill(add, "Text"), "+", 72, Palette.TextOnPrimary);
        // Starts hidden and is not activated again in Build, so the stage must do that through
        // addButton.
        add.SceneObject.SetActive(false);

        // The shared group is what makes the font toggles exclusive: turning one on turns the
        // other off.
        var group = panel.SceneObject.AddComponent<ToggleGroup>();
        stage.toggles = new Toggle[stage.fonts.Length];
        for (var i = 0; i < stage.fonts.Length; i++)
        {
            // Centres fall at x = -130 for the first toggle and 130 for the second. A third font
            // would land at 390, off balance, so the offsets need rework if Faces grows.
            var rt = UiKit.Rect(panel, "Font" + i, new Vector2(0.5f, 1), new Vector2(-130 + 260 * i, -200), new Vector2(220, 90));
            UiKit.Image(rt, Palette.PanelInset, ArtPaths.Pill, raycast: true, sliced: true);
            var check = UiKit.Image(UiKit.Fill(rt, "Check"), Palette.Accent.WithAlpha(0.45f), ArtPaths.Pill, sliced: true);
            UiKit.Text(UiKit.Fill(rt, "Label"), "Aa", 56, Palette.Text).Font = stage.fonts[i];
            var toggle = rt.SceneObject.AddComponent<Toggle>();
            toggle.Graphic = check;
            toggle.Group = group;
            // Sets the first toggle on without raising its change event, so no listener runs while
            // the stage is still half built.
            toggle.SetIsOnWithoutNotify(i == 0);
            stage.toggles[i] = toggle;
        }

        var strip = UiKit.Rect(panel, "ColorStrip", new Vector2(0.5f, 1), new Vector2(0, -320), new Vector2(900, 64));
        var colours = strip.SceneObject.AddComponent<RawImage>();
        colours.Texture = Strip();
        colours.RaycastTarget = true;
        var slider = strip.SceneObject.AddComponent<Slider>();
        var knob = UiKit.Rect(strip, "Handle", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(44, 90));
        UiKit.Image(knob, Palette.Panel, ArtPaths.Pill, sliced: true);
        UiKit.Image(UiKit.Rect(knob, "Edge", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20, 70)), Palette.Text, ArtPaths.Pill, sliced: true);
        slider.HandleRect = knob;
        // 0.015 lies inside the ink band of the strip, which covers positions below 0.06, so the
        // text starts in the ink colour. No change event is raised here either.
        slider.SetValueWithoutNotify(0.015f);
        stage.sliderCRGB = slider;
        stage.colorImage = colours;

        var (next, view) = StepPanels.Next(panel, "TextNextBtn");
        // Lifts the button 510 units, 110 more than the panel's height. As a child of the panel it
        // still appears and disappears with it.
        next.SceneObject.RectTransform!.AnchoredPosition = new Vector2(-190, PanelHeight + 110);
        view.Show();
        stage.m_NextBtn = next;
        // The size is the constant Render also uses for its root, so text and target match pixel
        // for pixel. Zero depth bits are enough for flat text.
        stage.renderTexture = new RenderTexture(DecorationTextStep.TextureSize, DecorationTextStep.TextureSize, 0, RenderTextureFormat.ARGBHalf) { Name = "TextStickerTarget" };
        // Parented to the canvas, not the panel, so the handle can stay visible over the case
        // while the panel is hidden.
        stage.m_stickerControl = Handle(canvas);
        stage.tip = Hand(field);
        // Hidden last, after the children and references are in place.
        panel.SceneObject.SetActive(false);
        return stage;
    }

    /// <summary>Ink first, then the hues around the wheel, then white; 32 rows so row 25 is there to read.</summary>
    static Texture Strip()
    {
        const int w = 256, h = 32;
        var t = new Texture(w, h) { Name = "TextColourStrip" };
        for (var x = 0; x < w; x++)
        {
            var u = x / (float)(w - 1);
            // With u = x / 255, columns 0 to 15 are ink, 240 to 255 are white and those between
            // run through the hues. The scale ends at 0.92 rather than 1 because a full turn would
            // come back to the starting red.
            var c = u < 0.06f ? Palette.Text : u > 0.94f ? Color.White : Hue((u - 0.06f) / 0.88f * 0.92f);
            for (var y = 0; y < h; y++) t.SetPixel(x, y, c);
        }
        // SetPixel changes only the pixels held in memory; without Apply the strip would not show
        // them.
        t.Apply();
        return t;
    }

    /// <summary>A bright colour at <paramref name="h"/> of the way round the colour wheel.</summary>
    static Color Hue(float h)
    {
        // Each channel is the same curve shifted by n: 0.95 at its peak, 0.15 at its lowest, with
        // linear ramps between. For h = 0 the values of k are 5, 3 and 1, giving (0.95, 0.15,
        // 0.15), a red; for h = 1/3 they are 1, 5 and 3, giving a green.
        float Channel(float n)
        {
            var k = (n + h * 6f) % 6f;
            return 0.95f - 0.8f * Math.Clamp(Math.Min(k, 4f - k), 0f, 1f);
        }
        return new Color(Channel(5f), Channel(3f), Channel(1f), 1f);
    }

    /// <summary>
    /// Returns the small anchor rather than the picture, so deactivating the result hides the
    /// animated hand along with it.
    /// </summary>
    static RectTransform Hand(RectTransform field)
    {
        var tip = UiKit.Rect(field, "Tip", new Vector2(0.5f, 0.5f), new Vector2(60, -40), new Vector2(10, 10));
        var hand = UiKit.Rect(tip, "Hand", new Vector2(0.5f, 0.5f), new Vector2(40, -50), new Vector2(140, 140));
        UiKit.Image(hand, Color.White, CraftTemplates.Hand);
        hand.SceneObject.AddComponent<Animator>();
        return tip;
    }

    /// <summary>The handle: a strip twice as wide as high, remove at its top left, copy at its top right, the knob at its bottom right.</summary>
    static TextStickerControl Handle(RectTransform canvas)
    {
        var size = new Vector2(TextStickerControl.m_OriginSize, TextStickerControl.m_OriginSize * 0.5f);
        var rt = UiKit.Rect(canvas, "TextStickerControl", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        UiKit.Image(UiKit.Fill(rt, "Frame"), Palette.Accent.WithAlpha(0.25f), ArtPaths.Pill).Type = ImageType.Sliced;
        var control = rt.SceneObject.AddComponent<TextStickerControl>();
        control.m_rectTransform = rt;
        control.m_RemoveButton = Round(rt, "Remove", new Vector2(0, 1), Palette.Danger, ArtPaths.Icon("close"), null);
        control.copyButton = Round(rt, "Copy", new Vector2(1, 1), Palette.Primary, null, "+");
        var spin = UiKit.Rect(rt, "Spin", new Vector2(1, 0), Vector2.Zero, new Vector2(72, 72));
        UiKit.Image(spin, Palette.Accent, ArtPaths.Circle, raycast: true);
        UiKit.Image(UiKit.Rect(spin, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40)), Palette.TextOnPrimary, ArtPaths.Icon("arrow_right"));
        // This corner takes a drag component instead of a Button because it has to follow the
        // pointer, not answer a click.
        control.m_spinButton = spin.SceneObject.AddComponent<ComUiDragOperationControl>();
        rt.SceneObject.SetActive(false);
        return control;
    }

    /// <summary>
    /// Makes a 72-unit round button anchored at the given corner of its parent. An icon wins over a
    /// label; with neither, the button carries an empty text.
    /// </summary>
    static Button Round(RectTransform parent, string name, Vector2 corner, Color colour, string? icon, string? label)
    {
        var rt = UiKit.Rect(parent, name, corner, Vector2.Zero, new Vector2(72, 72));
        var button = UiKit.Button(rt, colour, ArtPaths.Circle);
        if (icon != null) UiKit.Image(UiKit.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40)), Palette.TextOnPrimary, icon);
        else UiKit.Text(UiKit.Fill(rt, "Label"), label ?? "", 48, Palette.TextOnPrimary);
        return button;
    }

    /// <summary>The render object: a 256² text, middle-centred, best fit, drawn into the stage's render texture.</summary>
    static SceneObject Render()
    {
        var root = new SceneObject("TextStickerRender", ui: true);
        root.RectTransform!.SizeDelta = new Vector2(DecorationTextStep.TextureSize, DecorationTextStep.TextureSize);
        var text = UiKit.Text(UiKit.Fill(root.RectTransform, "Text"), "", 72, Palette.Text);
        // Best fit picks the largest size from 20 to 72 that fits the square, so short words are
        // drawn large and long ones shrink.
        text.ResizeTextForBestFit = true;
        text.ResizeTextMinSize = 20;
        text.ResizeTextMaxSize = 72;
        // Keeps typed angle brackets as literal characters instead of reading them as markup.
        text.SupportRichText = false;
        text.Font = Fonts.Default;
        text.SceneObject.AddComponent<TextTexture>();
        return root;
    }

    /// <summary>The text decal, with its touch area at "Canvas/Image".</summary>
    static SceneObject Decal()
    {
        var root = new SceneObject("TexrSticker");
        root.AddComponent<Engine.Painting.Decal>();
        root.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Name = "TextSticker", Color = Color.White };
        var canvas = SceneObject.Create("Canvas", root.Transform);
        var touch = SceneObject.Create("Image", canvas.Transform);
        // Touches find the sticker by this layer, which StickerItem defines, so the collider must
        // stay on it.
        touch.Layer = StickerItem.TouchLayer;
        var box = touch.AddComponent<BoxCollider>();
        box.Size = new Vector3(1f, 0.1f, 1f);
        // Half the box's height, so the box runs from 0 to 0.1 on local Y and rests on the decal's
        // plane instead of straddling it.
        box.Center = new Vector3(0, 0.05f, 0);
        touch.AddComponent<MoveTextSticker2d>();
        return root;
    }
}
