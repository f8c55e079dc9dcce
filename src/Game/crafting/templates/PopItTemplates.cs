/*
 * Registers the resources of the pop-it steps under their paths and builds the phone-case model
 * and the case-selection screen among them. Register hands over the builders; PhoneCase turns one
 * design's columns, rows and colour into a body with bubbles on its back. BuildVipSelect makes the
 * selection screen, BuildEntry one case for its list and BuildRequestedCase the picture for the
 * bubble. The step component and the entry's video button get their references here, so a new
 * child must also be assigned to its field.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The phone case's pop-it: its case models and their list, the sponge, the sponge and popping steps,
/// the case selection with its entries, and the pop burst and hint they show.
/// </summary>
public static class PopItTemplates
{
    public const string ConfigPath = "Pop/PopItConfig";
    /// <summary>
    /// A composite format that pads the number to three digits, so 1 gives "Pop/phone_pop_001".
    /// </summary>
    public const string CasePath = "Pop/phone_pop_{0:D3}";

    /// <summary>
    /// Each read builds a new array. An entry gives columns, rows and silicone colour, the order in
    /// which PhoneCase takes it apart.
    /// </summary>
    static PopItCaseList.Design[] Cases =>
    [
        new(4, 8, Color.FromBytes(0xFF, 0xD6, 0xE8)),
        new(3, 6, Color.FromBytes(0xD8, 0xF0, 0xFF)),
        new(5, 9, Color.FromBytes(0xE4, 0xFF, 0xDC)),
    ];

    public static void Register()
    {
        // PhoneCase goes in as a delegate, so the list registration decides when a case is built
        // and with which name and design.
        PopItCaseList.Register(ConfigPath, CasePath, Cases, PhoneCase);
        Resources.Register(StepPopItDry.Sponge, () => PopItStepTemplates.Sponge("sponge_001", Color.FromBytes(0xFF, 0xE0, 0x6A)));
        Resources.Register(StepPopItDry.PoisonSoap, () => PopItStepTemplates.Sponge("sponge_002", Color.FromBytes(0xB8, 0x8C, 0xFF)));
        Resources.Register(PopItPlayStep.ClickPath, PopItStepTemplates.Burst);
        Resources.Register(PopItPlayStep.TipsPath, PopItStepTemplates.Tips);
        Resources.Register("Step/StepPopItDry", () => PopItStepTemplates.SpongeStep<StepPopItDry>("StepPopItDry"));
        Resources.Register("Step/StepPopItPlay", () => PopItStepTemplates.PlayStep<StepPopItPlay>("StepPopItPlay"));
        Resources.Register("Step/StepVipSelect", BuildVipSelect);
        Resources.Register(StepVipSelect.EntryPath, BuildEntry);
        Resources.Register(StepVipSelect.BubblePath, () => OrderBubbleTemplate.Build("phoneBubble", withTick: true));
        Resources.Register(StepVipSelect.TipsPath, BuildRequestedCase);
    }

    /// <summary>A phone case with a grid of bubbles on its back, clear of the camera cut-out.</summary>
    static SceneObject PhoneCase(string name, PopItCaseList.Design design)
    {
        var (columns, rows, silicone) = design;
        var shape = PhoneCaseShape.Standard;
        var body = PhoneCaseMesh.Build(shape, name + "_body");
        var hole = shape.HoleCenter;
        // Half the camera hole plus a margin of 0.06 on each side; the filter below compares
        // distances from the hole's centre with it.
        var half = shape.HoleSize * 0.5f + new Vector2(0.06f);
        var width = shape.Width - 0.08f;
        var height = shape.Height - 0.1f;
        // The filter is true for a point inside the widened hole rectangle, which marks it as
        // taken by the camera. Both distances must be within range, so a point beside or below the
        // hole keeps its bubble.
        var points = PopItCaseBuilder.Grid(width, height, columns, rows,
            p => MathF.Abs(p.X - hole.X) < half.X && MathF.Abs(p.Y - hole.Y) < half.Y);
        // The smaller cell side decides, so bubbles fit both ways. At 0.4 of the cell a bubble is
        // 0.8 of it across: a cell of 0.5 gives radius 0.2 and leaves 0.1 between neighbours.
        var radius = MathF.Min(width / columns, height / rows) * 0.4f;
        // Negative z is the back of the case, so the flat grid points are matched to the body's
        // surface on that side.
        var spots = PopItCaseBuilder.SpotsOn(body, -Vector3.UnitZ, points);
        return PopItCaseBuilder.Build(name, body, spots, radius, silicone);
    }

    static SceneObject BuildVipSelect()
    {
        var root = new SceneObject("StepVipSelect");
        // Switched off before the step component is added, so the fields below are filled in while
        // the object is inactive; the step must be activated to be seen.
        root.SetActive(false);
        var step = root.AddComponent<StepVipSelect>();
        var canvas = StepPanels.Canvas(root.Transform);
        var panel = StepPanels.Panel(canvas);
        var (scroll, content) = StepPanels.Row(panel);
        step.m_Content = content;
        step.CaseScrollView = scroll;
        var (next, view) = StepPanels.Next(canvas);
        step.m_NextBtn = next;
        step._nextButtonView = view;
        step.chooseText = StepPanels.Instruction(canvas, "chooseText", CraftTexts.ChooseCase, Palette.BodySize);
        step.newChooseText = StepPanels.Instruction(canvas, "newChooseText", CraftTexts.ChooseCase, Palette.HeadingSize);
        // Both instructions carry the same text in different sizes. Only the body-sized one starts
        // visible, so they don't show together.
        step.newChooseText.SetActive(false);
        return root;
    }

    /// <summary>One case of the list: its picture as a button, the selection frame, and the "TRY" video button over it.</summary>
    static SceneObject BuildEntry()
    {
        var rt = UiKit.Root("VipPhoneSelect");
        rt.SetAnchors(UiKit.Centre, UiKit.Centre);
        rt.SizeDelta = new Vector2(220, 260);
        var frame = UiKit.Rect(rt, "Select", Vector2.Zero, new Vector2(220, 260));
        UiKit.Image(frame, Palette.Accent, ArtPaths.Button, sliced: true);
        // The frame is created before the picture and is 30 larger each way, so it shows as a
        // border of 15 around it once the entry is selected.
        frame.SceneObject.SetActive(false);
        var icon = UiKit.Rect(rt, "PhoneIcon", Vector2.Zero, new Vector2(190, 230));
        UiKit.Button(icon, Palette.Panel, ArtPaths.Button, sliced: true);
        var noRv = UiKit.Rect(icon, "NoRv", Vector2.Zero, new Vector2(190, 230));
        UiKit.Image(noRv, Palette.Disabled with { A = 0.35f });
        noRv.SceneObject.SetActive(false);
        var tryRoot = UiKit.Rect(icon, "Try", new Vector2(0, -80), new Vector2(170, 64));
        // Both faces fill the same 170 by 64 area and neither is hidden here; the button component
        // holds both, with their labels, to tell the two states apart.
        var rv = tryRoot.SceneObject.AddComponent<CommonRvButton>();
        rv._rvAvailable = RvFace(tryRoot, "Available", Palette.Primary, out rv._rvText);
        rv._rvUnAvilable = RvFace(tryRoot, "Unavailable", Palette.Disabled, out rv._rvUnText);
        return rt.SceneObject;
    }

    /// <summary>The requested case's picture in the case-request bubble.</summary>
    static SceneObject BuildRequestedCase()
    {
        var rt = UiKit.Root("phoneTips");
        rt.SetAnchors(UiKit.Centre, UiKit.Centre);
        rt.SizeDelta = new Vector2(90, 110);
        UiKit.Image(rt, Color.White).PreserveAspect = true;
        return rt.SceneObject;
    }

    /// <summary>
    /// Builds one face and returns its button, passing the label out separately because the video
    /// button keeps the two in different fields.
    /// </summary>
    static Button RvFace(RectTransform parent, string name, Color colour, out Text label)
    {
        var rt = UiKit.Rect(parent, name, Vector2.Zero, new Vector2(170, 64));
        var button = UiKit.Button(rt, colour, ArtPaths.Button, sliced: true);
        label = UiKit.Text(rt, "TRY", Palette.CaptionSize, Palette.TextOnPrimary, outline: true);
        return button;
    }
}
