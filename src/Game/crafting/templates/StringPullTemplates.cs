/*
 * Supplies the string-pull maker's rope, level data, pictures and step screens. Register ties each
 * builder to its path and registers a mask and a picture for every level. BuildRope assembles the
 * painting points and the visible cord around one RopePointControl, using Levels for the start
 * positions. BuildPalette lays out the palette list and the colour panel with Sheet and Swatch,
 * while BuildHintStep serves both the placing and the pulling step. Palettes feeds both the rope's
 * first colours and the palette screen.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.StringPull;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The string-pull maker's templates: the rope with its points, brushes, nail and cord, its level
/// table, the twenty level pictures and masks, the palettes, and the three steps' screens.
/// </summary>
public static class StringPullTemplates
{
    public const string RopePath = "StringPull";
    /// <summary>
    /// The level number, starting at 1, is appended directly to this path and the next, without
    /// padding: level 3 is "StringPullImage/levelmask3".
    /// </summary>
    public const string LevelMaskPath = "StringPullImage/levelmask";
    public const string LevelPicturePath = "StringPullImage/level";
    /// <summary>
    /// The number of painting points along the rope, named p0 to p30.
    /// </summary>
    public const int Points = 31;
    /// <summary>
    /// Levels makes one row of level data per phone model, so a model index must stay below this.
    /// </summary>
    public const int PhoneModels = 8;
    public const int MaskSize = 256, PictureSize = 512;

    /// <summary>
    /// Each read builds new arrays, so changing a returned palette doesn't affect later reads. The
    /// screens lay out StepPalette.ColoursPerPalette swatches, and each palette has to match that
    /// count.
    /// </summary>
    static Color[][] Palettes =>
    [
        [Hex(0xFF5E7E), Hex(0xFF9A4D), Hex(0xFFD23F), Hex(0xB76CFF), Hex(0x4DA3FF)],
        [Hex(0x1E4FB8), Hex(0x2F8FE8), Hex(0x22C1C3), Hex(0x7BE0AD), Hex(0xC6F7E2)],
        [Hex(0xFF4FA3), Hex(0xC77DFF), Hex(0x7FC8FF), Hex(0xFFF07A), Hex(0x8BF0B0)],
        [Hex(0x2E9E5B), Hex(0x9BD84A), Hex(0xF5D547), Hex(0xF08A3E), Hex(0xC2453D)],
    ];

    /// <summary>
    /// Levels wraps around these ten colours, so the eleventh level has the first background again.
    /// </summary>
    static Color[] Backgrounds =>
    [
        Hex(0xF7B9C8), Hex(0xAFCBF2), Hex(0xF5D98E), Hex(0xA9E2B8), Hex(0xCDB8F2),
        Hex(0xF7C3A4), Hex(0x9FDCDC), Hex(0xF2E09A), Hex(0xB8B8F0), Hex(0xF5B2D8),
    ];

    /// <summary>
    /// Takes one byte per channel from 0xRRGGBB: 0xFF5E7E gives 0xFF, 0x5E and 0x7E. The casts drop
    /// the higher bits.
    /// </summary>
    static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static void Register()
    {
        Resources.Register(RopePath, BuildRope);
        Resources.Register("StepPalette", BuildPalette);
        Resources.Register("StepPlaceString", () => BuildHintStep<StepPlaceString>("StepPlaceString", (s, h) => s.handTip = h));
        Resources.Register("StepPullString", () => BuildHintStep<StepPullString>("StepPullString", (s, h) => s.handTip = h));
        // The mask and the picture get the same width, height and margin, so they line up on the
        // case although their resolutions differ.
        var shape = PhoneCaseShape.Standard;
        for (var level = 1; level <= RopePointControl.Levels; level++)
        {
            // The copy is needed because the lambdas run later and a for variable is shared by all
            // its rounds; without it every path would build the level after the last.
            var l = level;
            Resources.Register(LevelMaskPath + l, () => StringPullPictures.Mask(l, MaskSize, shape.Width, shape.Height, PhoneCaseShape.UvMargin));
            Resources.Register(LevelPicturePath + l, () => StringPullPictures.Picture(l, PictureSize, shape.Width, shape.Height, PhoneCaseShape.UvMargin));
        }
    }

    /// <summary>Each level's string starts at the top pin of its shape and gets a spacing that suits the shape's size.</summary>
    public static PullLevelData Levels()
    {
        var positions = new Vector3[RopePointControl.Levels];
        var lengths = new float[RopePointControl.Levels];
        for (var i = 0; i < positions.Length; i++)
        {
            // Shapes are numbered from 1 and the arrays from 0, hence the added one.
            var pins = StringPullShapes.Pins(i + 1);
            // A shape without pins starts its string at the common centre, which avoids indexing
            // an empty list.
            var top = pins.Count > 0 ? pins[0] : StringPullShapes.Centre;
            positions[i] = new Vector3(top, 0);
            // The spacing follows the level's index: it climbs from 2.4 to 2.7 over seven levels
            // and then starts again, so index 7 has 2.4 like index 0.
            lengths[i] = 2.4f + 0.05f * (i % 7);
        }
        // All rows hold the same two arrays, so changing a level's position or length through one
        // phone model changes it for all of them.
        var rows = Enumerable.Range(0, PhoneModels).Select(_ => new PhonePullLevelData { level = positions, lengths = lengths }).ToArray();
        var colours = Enumerable.Range(0, RopePointControl.Levels).Select(i => Backgrounds[i % Backgrounds.Length]).ToArray();
        return new PullLevelData { Name = "PullLevelData", PhonePullLevelDatas = rows, levelBgColor = colours };
    }

    /// <summary>
    /// Wraps each palette in its own data object and keeps their order, so a palette's index here
    /// is its place in the list above.
    /// </summary>
    public static StringPullColor Colours() => new()
    {
        Name = "StringPullColor",
        ColorDatas = Palettes.Select(p => new StringPullColorData { colors = p }).ToArray(),
    };

    static SceneObject BuildRope()
    {
        var root = new SceneObject(RopePath);
        var rope = root.AddComponent<RopePointControl>();
        // One material is shared by the gradient and the cord, which is how the ramp's colours
        // reach the visible string. Separate copies would break that link.
        var cordMaterial = new Material(Shader.Lit) { Color = Color.White };
        cordMaterial.SetFloat("_Glossiness", 0.35f);
        var ramp = root.AddComponent<GradientTexture>();
        ramp.Material = cordMaterial;
        // The rope starts with the first palette, in a list of its own that can be changed without
        // touching another palette.
        ramp.Colors = Palettes[0].ToList();
        ramp.Mode = 0;
        rope.ColorConfig = ramp;
        rope._pullLevelData = Levels();
        var line = SceneObject.Create("DragRope", root.Transform);
        rope.m_DragRope = line.Transform;
        // Points are added in rope order, so an index in the ropes list equals the number in the
        // point's name.
        for (var i = 0; i < Points; i++)
        {
            var point = SceneObject.Create("p" + i, line.Transform);
            // A larger point lets its painter's short segment reach the case below the lifted string.
            point.Transform.LocalScale = new Vector3(3);
            var brush = point.AddComponent<PaintSphere>();
            // Read from the rope component, which must therefore exist before the points are made.
            brush.Radius = rope.brushMaxRadius;
            brush.Hardness = 0.55f;
            // Starts disabled, so no point paints until its painter is switched on.
            point.AddComponent<HitBetween>().Enabled = false;
            rope.ropes.Add(point);
        }
        var nail = SceneObject.Create("Nail", root.Transform);
        rope.Nail = nail.Transform;
        var cord = SceneObject.Create("Cord", root.Transform);
        // The filter has no mesh yet; the cord's shape depends on the rope, which is handed to
        // RopeCord below.
        cord.AddComponent<MeshFilter>();
        cord.AddComponent<MeshRenderer>().SharedMaterial = cordMaterial;
        cord.AddComponent<RopeCord>().Rope = rope;
        return root;
    }

    static SceneObject BuildPalette()
    {
        var canvas = UiKit.Canvas("StepPalette", sortingOrder: 10);
        var root = canvas.SceneObject;
        // Inactive before the step is added, so its references are filled in before it is shown.
        root.SetActive(false);
        var step = root.AddComponent<StepPalette>();
        step.stringPullColor = Colours();
        var rt = (RectTransform)canvas.Transform;

        // The palette list: one row per palette, sliding up from below the screen.
        var list = Sheet(rt, "palette", StepPalette.HiddenY, 600);
        UiKit.Label(list, "Title", CraftTexts.Get(CraftTexts.ChoosePalette), Palette.HeadingSize, Palette.Text, UiKit.Top, new Vector2(0, -60), new Vector2(1000, 80));
        var content = UiKit.Rect(list, "content", UiKit.Top, new Vector2(0, -330), new Vector2(960, 460));
        var layout = content.SceneObject.AddComponent<VerticalLayout>();
        layout.Spacing = 14;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        step.content = content;
        step.palette = list;
        // The list is both parked at HiddenY and switched off, so opening it takes activating it
        // as well as moving it.
        list.SceneObject.SetActive(false);
        var row = UiKit.Rect(content, "Click", UiKit.Centre, Vector2.Zero, new Vector2(940, 100));
        UiKit.Button(row, StepPalette.OtherRow, ArtPaths.Panel, sliced: true);
        // The 470 is half the row's width and turns a distance from the left edge into one from
        // the centre. Five swatches then lie at -320, -160, 0, 160 and 320.
        for (var k = 0; k < StepPalette.ColoursPerPalette; k++) Swatch(row, k, 150 + k * 160 - 470, 84, marks: true);
        step.item = row.SceneObject;
        // Kept as the pattern for the rows and hidden itself, so a copy must be activated.
        row.SceneObject.SetActive(false);

        // The colour panel: a toggle per colour of the chosen palette, the other palette to go back, and Next.
        var select = Sheet(rt, "colorSelect", 12, 360);
        UiKit.Label(select, "Title", CraftTexts.Get(CraftTexts.TickColours), Palette.BodySize, Palette.Text, UiKit.Top, new Vector2(0, -50), new Vector2(1000, 70));
        for (var k = 0; k < StepPalette.ColoursPerPalette; k++)
        {
            // Centres start at 110 from the left and are 170 apart, which leaves 30 between cells
            // of 140.
            var cell = UiKit.Rect(select, "toggle" + k, new Vector2(0, 0), new Vector2(110 + k * 170, 150), new Vector2(140, 140));
            UiKit.Image(cell, Palette.PanelEdge, ArtPaths.Circle, raycast: true);
            var colour = UiKit.Rect(cell, "color", UiKit.Centre, Vector2.Zero, new Vector2(118, 118));
            UiKit.Image(colour, Color.White, ArtPaths.Circle);
            var check = UiKit.Image(UiKit.Rect(cell, "check", UiKit.Centre, Vector2.Zero, new Vector2(64, 64)), Color.White, ArtPaths.Icon("tick"));
            check.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;
            var toggle = cell.SceneObject.AddComponent<Toggle>();
            // The graphic is assigned before the toggle is switched on, so the tick is known when
            // the state is set. Every colour starts chosen.
            toggle.Graphic = check;
            toggle.IsOn = true;
        }
        // Anchored to the panel's top with a positive y, so the strip floats above it: its lower
        // edge is 25 over the panel.
        var two = UiKit.Rect(select, "two", new Vector2(0, 1), new Vector2(150, 60), new Vector2(240, 70));
        UiKit.Button(two, Palette.PanelInset, ArtPaths.Panel, sliced: true).OnClick.AddListener(step.OpenPalette);
        // Swatches of 36 at steps of 44 run from -88 to 88, centred on the strip with gaps of 8.
        // They need no marks, as they only show colours.
        for (var k = 0; k < StepPalette.ColoursPerPalette; k++) Swatch(two, k, -88 + k * 44, 36, marks: false);
        // A child of the colour panel, so it appears and disappears with it. At 440 its lower edge
        // is at 380, which is 20 above the panel's height of 360.
        var next = UiKit.LabelButton(UiKit.Rect(select, "Next", new Vector2(1, 0), new Vector2(-180, 440), new Vector2(300, 120)), CraftTexts.Get(CraftTexts.Next), Palette.Primary);
        step.next = next;
        step.colorSelect = select.SceneObject;
        select.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>A panel along the bottom whose anchored y is its bottom edge, so that it slides as one.</summary>
    static RectTransform Sheet(RectTransform canvas, string name, float y, float height)
    {
        var sheet = UiKit.Rect(canvas, name, UiKit.Bottom, new Vector2(0, y), new Vector2(1040, height));
        sheet.Pivot = new Vector2(0.5f, 0);
        // Set again after the pivot moves to the bottom, so that y is the lower edge whatever the
        // change of pivot did to the position.
        sheet.AnchoredPosition = new Vector2(0, y);
        UiKit.Image(sheet, Palette.Panel.WithAlpha(0.97f), ArtPaths.Panel, raycast: true, sliced: true);
        return sheet;
    }

    static void Swatch(RectTransform row, int k, float x, float size, bool marks)
    {
        var cell = UiKit.Rect(row, "swatch" + k, UiKit.Centre, new Vector2(x, 0), new Vector2(size, size));
        UiKit.Image(UiKit.Rect(cell, "color", UiKit.Centre, Vector2.Zero, new Vector2(size, size)), Color.White, ArtPaths.Circle);
        // Small previews end here and have no "pickOn" or "ok" child, so code that looks for the
        // marks must only be used on rows built with them.
        if (!marks) return;
        var pick = UiKit.Rect(cell, "pickOn", UiKit.Centre, Vector2.Zero, new Vector2(size + 14, size + 14));
        // Created after the colour but moved behind it, so only its extra 7 on each side shows, as
        // a ring.
        UiKit.Image(pick, Palette.Text, ArtPaths.Circle).SceneObject.Transform.SetAsFirstSibling();
        pick.SceneObject.SetActive(false);
        var ok = UiKit.Rect(cell, "ok", UiKit.Centre, Vector2.Zero, new Vector2(size * 0.6f, size * 0.6f));
        UiKit.Image(ok, Color.White, ArtPaths.Icon("tick")).SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;
        ok.SceneObject.SetActive(false);
    }

    /// <summary>A step whose screen is only its hand hint over the case, tapping up and down.</summary>
    static SceneObject BuildHintStep<T>(string name, Action<T, SceneObject> setHint) where T : Component, new()
    {
        var canvas = UiKit.Canvas(name, sortingOrder: 10);
        var root = canvas.SceneObject;
        root.SetActive(false);
        var step = root.AddComponent<T>();
        var tip = UiKit.Rect(canvas.Transform, "handTip", UiKit.Centre, new Vector2(120, 80), new Vector2(170, 170));
        var hand = UiKit.Rect(tip, "Hand", UiKit.Centre, Vector2.Zero, new Vector2(160, 160));
        UiKit.Image(hand, Color.White, CraftTemplates.Hand);
        var controller = new AnimatorController("Hand");
        var clip = new AnimationClip(StepPullString.HintClip, 1.0f, loop: true);
        // The empty path means the animated object itself, so the hand moves within the tip. The
        // tip's own position stays free to be set, and equal end keys at -60 close the loop.
        clip.AnchoredMove("", (0f, new Vector2(0, -60)), (0.5f, new Vector2(0, 60)), (1f, new Vector2(0, -60)));
        controller.AddState(clip);
        hand.SceneObject.AddComponent<Animator>().Controller = controller;
        tip.SceneObject.SetActive(false);
        // Called once the hint is complete and hidden, so the step receives it ready to be shown.
        setHint(step, tip.SceneObject);
        // Any type other than StepPlaceString gets the pulling text, so a third step built here
        // would need its own choice.
        StepPanels.Instruction((RectTransform)canvas.Transform, "instruction", typeof(T) == typeof(StepPlaceString) ? CraftTexts.LayString : CraftTexts.PullString, Palette.BodySize);
        return root;
    }
}
