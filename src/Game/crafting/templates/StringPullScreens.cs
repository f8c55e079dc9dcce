/*
 * Builds the screens of the three string steps as inactive objects. BuildPalette makes the more
 * involved one: a list panel that waits at its hidden height, and a colour panel with ticks, a
 * strip of the chosen colours and Next. Its row and toggle helpers create children with fixed
 * names and a running index. BuildPlace and BuildPull each make an instruction with a hand hint,
 * and the second replaces the hint's motion with a pulling one.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Crafting;

/// <summary>The screens of the three string steps: the palette list and colour ticks, and the two hand hints.</summary>
public static class StringPullScreens
{
    const float Swatch = 110;

    public static SceneObject BuildPalette()
    {
        var root = new SceneObject("StepPalette");
        root.SetActive(false);
        var step = root.AddComponent<StepPalette>();
        // Set while the root is inactive, so the palettes are in place before the step is shown.
        step.stringPullColor = StringPullLevels.Palettes();
        var canvas = StepPanels.Canvas(root.Transform);
        StepPanels.Instruction(canvas, "Title", CraftTexts.PickPalette, Palette.HeadingSize);

        // The sliding list of palette rows.
        var panel = UiKit.Rect(canvas, "palette", new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(1040, 560));
        panel.Pivot = new Vector2(0.5f, 0);
        UiKit.Image(panel, Palette.Panel, ArtPaths.Panel, raycast: true, sliced: true);
        // With the pivot at the bottom middle, y is the height of the panel's lower edge; HiddenY
        // therefore moves the panel as a whole.
        panel.AnchoredPosition = new Vector2(0, StepPalette.HiddenY);
        step.palette = panel;
        var content = UiKit.Rect(panel, "content", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(980, 500));
        var layout = content.SceneObject.AddComponent<VerticalLayout>();
        layout.Spacing = 24;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        step.content = content;
        var item = UiKit.Rect(content, "item", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 140));
        UiKit.Button(item, StepPalette.OtherRow, ArtPaths.Button, sliced: true);
        // Five swatches centred at 110, 280, 450, 620 and 790 from the left edge of a row 900
        // wide.
        for (var k = 0; k < 5; k++) SwatchWithMarks(item, k);
        step.item = item.SceneObject;

        // The colour ticks, shown once a palette is chosen.
        var select = UiKit.Rect(canvas, "colorSelect", new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(1040, 420));
        select.Pivot = new Vector2(0.5f, 0);
        UiKit.Image(select, Palette.Panel, ArtPaths.Panel, raycast: true, sliced: true);
        for (var j = 0; j < 5; j++) ColorToggle(select, j);
        // The strip is 420 wide and holds five cells of 84, so the centres run from 42 to 378 and
        // fill it evenly.
        var two = UiKit.Rect(select, "two", new Vector2(0.5f, 0), new Vector2(-200, 70), new Vector2(420, 70));
        for (var k = 0; k < 5; k++)
        {
            var s = UiKit.Rect(two, $"s{k}", new Vector2(0, 0.5f), new Vector2(42 + k * 84, 0), new Vector2(70, 70));
            UiKit.Image(UiKit.Fill(s, "color"), Color.White, ArtPaths.Circle);
        }
        // Has the strip's anchor and position and is slightly larger, so touching any colour of
        // the strip reopens the palette list.
        var change = UiKit.TextButton(select, "ChangePalette", "", Palette.Accent, new Vector2(0.5f, 0), new Vector2(-200, 70), new Vector2(440, 100));
        change.OnClick.AddListener(step.OpenPalette);
        // Made clear so the strip shows through; the image itself stays, as it is what receives
        // the touch.
        change.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        select.SceneObject.SetActive(false);
        step.colorSelect = select.SceneObject;

        var (next, _) = StepPanels.Next(canvas);
        // Makes the button visible at once. From here on its visibility follows the colour panel
        // it is moved into.
        next.SceneObject.GetComponent<CanvasGroup>()!.Alpha = 1;
        next.SceneObject.GetComponent<NextButtonView>()!.Show();
        next.SceneObject.Transform.SetParent(select.Transform, false);
        // The anchors now refer to the colour panel, so they and the position are set again after
        // the change of parent; values from the canvas would misplace the button.
        next.SceneObject.RectTransform!.SetAnchors(new Vector2(1, 0), new Vector2(1, 0));
        next.SceneObject.RectTransform!.AnchoredPosition = new Vector2(-180, 70);
        step.next = next;
        return root;
    }

    /// <summary>
    /// The green disc is created before the colour and is 18 wider, so it shows as a ring of 9
    /// around it. The names are what lets code find the marks within a row.
    /// </summary>
    static void SwatchWithMarks(RectTransform row, int k)
    {
        var s = UiKit.Rect(row, $"swatch{k}", new Vector2(0, 0.5f), new Vector2(110 + k * 170, 0), new Vector2(Swatch, Swatch));
        var pick = UiKit.Rect(s, "pickOn", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Swatch + 18, Swatch + 18));
        UiKit.Image(pick, Palette.Success, ArtPaths.Circle);
        UiKit.Image(UiKit.Fill(s, "color"), Color.White, ArtPaths.Circle);
        var ok = UiKit.Rect(s, "ok", new Vector2(1, 0), new Vector2(-10, 10), new Vector2(44, 44));
        UiKit.Image(ok, Palette.Success, ArtPaths.Circle);
    }

    /// <summary>
    /// Centres run from 130 to 910 in steps of 195, which is symmetric about the middle of the
    /// 1040-wide panel.
    /// </summary>
    static void ColorToggle(RectTransform panel, int j)
    {
        var rt = UiKit.Rect(panel, $"Toggle{j}", new Vector2(0, 1), new Vector2(130 + j * 195, -130), new Vector2(150, 150));
        UiKit.Image(rt, Palette.PanelInset, ArtPaths.Circle, raycast: true);
        UiKit.Image(UiKit.Rect(rt, "color", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 120)), Color.White, ArtPaths.Circle);
        var check = UiKit.Rect(rt, "check", new Vector2(1, 0), new Vector2(-18, 18), new Vector2(54, 54));
        var checkImage = UiKit.Image(check, Palette.Success, ArtPaths.Circle);
        var toggle = rt.SceneObject.AddComponent<Toggle>();
        toggle.Graphic = checkImage;
        // Starts ticked without raising the change event, so no listener runs during the build.
        toggle.SetIsOnWithoutNotify(true);
    }

    public static SceneObject BuildPlace()
    {
        var root = new SceneObject("StepPlaceString");
        root.SetActive(false);
        var step = root.AddComponent<StepPlaceString>();
        var canvas = StepPanels.Canvas(root.Transform);
        var line = StepPanels.Instruction(canvas, "Title", CraftTexts.LayString, Palette.HeadingSize);
        step.handTip = CraftTemplates.HandHint(line.RectTransform!, 380);
        return root;
    }

    public static SceneObject BuildPull()
    {
        var root = new SceneObject("StepPullString");
        root.SetActive(false);
        var step = root.AddComponent<StepPullString>();
        var canvas = StepPanels.Canvas(root.Transform);
        var line = StepPanels.Instruction(canvas, "Title", CraftTexts.PullString, Palette.HeadingSize);
        var hand = CraftTemplates.HandHint(line.RectTransform!, 380);
        // The pulling motion is added only if the hint has an animator with a "hand_rub" clip,
        // whose length it borrows. Without one, the hint keeps the form HandHint gave it.
        if (hand.GetComponent<Animator>()?.Controller is { } controller && controller.FindClip("hand_rub") is { } rub)
        {
            var clip = new AnimationClip(StepPullString.HintClip, rub.Length, loop: true);
            // The hand moves from 420 down to 250 in 0.6 seconds and is back by 1.2. Equal first
            // and last keys avoid a jump when the loop restarts.
            clip.AnchoredMove("", (0f, new Vector2(0, 420)), (0.6f, new Vector2(0, 250)), (1.2f, new Vector2(0, 420)));
            controller.AddState(clip);
        }
        step.handTip = hand;
        return root;
    }
}
