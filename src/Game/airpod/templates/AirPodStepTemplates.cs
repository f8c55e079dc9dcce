using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The earbud steps' templates, stored inactive so that making one does not start it: each a step
/// object with the screen painter that paints the case and the same step panels the phone-case steps
/// have. The earbud decoration is the crafting room's.
/// </summary>
public static class AirPodStepTemplates
{
    public const string Glue = StepFolders.AirPod + "AirPodStepGlue";
    public const string Paint = StepFolders.AirPod + "AirPodStepPaint";
    public const string Dry = StepFolders.AirPod + "AirPodsStepDry";

    public static readonly IReadOnlyList<(string Path, string StepName)> StandIns = [];

    public static readonly Color DryColour = new(0f, 1f, 0f, 1f);

    public static void Register()
    {
        Resources.Register(Glue, BuildGlue);
        Resources.Register(Paint, BuildPaint);
        Resources.Register(Dry, BuildDry);
        AirPodPopItTemplates.Register();
        foreach (var (path, name) in StandIns) Resources.Register(path, () => PlaceholderPanel.Build(name).SceneObject);
    }

    static SceneObject Root(string name, out RectTransform canvas, float spacing)
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        root.AddComponent<HitScreen>().Spacing = spacing;
        canvas = StepPanels.Canvas(root.Transform);
        return root;
    }

    /// <summary>A tool group under the step that its painter paints with, hidden until the step shows it.</summary>
    static SceneObject ToolGroup(SceneObject root, Action<PaintSphere> configure)
    {
        var tool = SceneObject.Create("Tool", root.Transform);
        configure(SceneObject.Create("Brush", tool.Transform).AddComponent<PaintSphere>());
        tool.SetActive(false);
        return tool;
    }

    static SceneObject BuildGlue()
    {
        var root = Root("AirPodStepGlue", out var canvas, 0.25f);
        var step = root.AddComponent<AirPod_StepGlue>();
        step.m_Tool = ToolGroup(root, GlueSurface.Configure);
        step.m_WuQ = StepPanels.Instruction(canvas, "WuQ", CraftTexts.HoldToGlue, Palette.HeadingSize);
        step.m_WuQ.SetActive(false);
        step.m_HaddTip = Hand(step.m_WuQ.RectTransform!);
        var (next, view) = StepPanels.Next(canvas);
        step.m_Next = next;
        step.nextButtonView = view;
        return root;
    }

    static SceneObject BuildPaint()
    {
        // The colour row's tools lie below the step, so its painter paints with the picked one.
        var root = Root("AirPodStepPaint", out var canvas, 0.25f);
        var step = root.AddComponent<AirPod_StepPaint>();
        step.m_Tool = root.GetComponent<HitScreen>();
        var panel = StepPanels.Panel(canvas);
        var (_, content) = StepPanels.Row(panel);
        var (next, view) = StepPanels.Next(canvas);
        step.m_Image_Bg = panel.SceneObject;
        panel.SceneObject.SetActive(false);
        step.Content = content;
        step.m_NextBtn = next;
        step.m_Next = view;
        step._nextButtonView = view;
        step.m_CancleBtn = StepPanels.Round(canvas, "CancleBtn", Vector2.Zero, StepPanels.UndoPosition, ArtPaths.Icon("close"), Palette.Accent);
        step.chooseColor = StepPanels.Instruction(canvas, "chooseColor", CraftTexts.ChooseColor, Palette.BodySize);
        step.newChooseColor = StepPanels.Instruction(canvas, "newChooseColor", CraftTexts.ChooseColor, Palette.HeadingSize);
        step.newChooseColor.SetActive(false);
        step.Stencil = root.AddComponent<StencilPainting>();
        step.Stencil.Enabled = false;
        StencilPieces.Widgets(canvas, step.Stencil);
        return root;
    }

    static SceneObject BuildDry()
    {
        var root = Root("AirPodsStepDry", out var canvas, 0.3f);
        var step = root.AddComponent<AirPod_StepDry>();
        step.Tool = ToolGroup(root, brush =>
        {
            // The dryer marks only the green of the wet layer: where it is green the paint shows dried.
            brush.Color = DryColour;
            brush.Radius = 0.16f;
            brush.Opacity = 0.5f;
            brush.Hardness = 0.2f;
            brush.BlendMode = new PaintBlendMode(PaintBlendKind.AlphaBlend, new Vector4(0, 1, 0, 0), Color.White);
        });
        step.m_Wuq = StepPanels.Instruction(canvas, "Wuq", CraftTexts.HoldToDry, Palette.HeadingSize);
        step.m_Wuq.SetActive(false);
        step.HandTip = Hand(step.m_Wuq.RectTransform!);
        var (next, view) = StepPanels.Next(canvas);
        step.m_NextBtn = next;
        step.m_Next = view;
        step.m_CancleBtn = StepPanels.Round(canvas, "CancleBtn", Vector2.Zero, StepPanels.UndoPosition, ArtPaths.Icon("arrow_left"), Palette.Accent);
        var mask = UiKit.Fill(canvas, "mask");
        UiKit.Image(mask, Color.Clear);
        step.mask = mask.SceneObject;
        step.mask.SetActive(false);
        return root;
    }

    /// <summary>A pointing hand under its hint, hidden until its step shows it.</summary>
    static SceneObject Hand(RectTransform hint)
    {
        var hand = UiKit.Rect(hint, "Hand", new Vector2(0.5f, 0f), new Vector2(0, -380), new Vector2(120, 120));
        UiKit.Image(hand, Palette.Panel, ArtPaths.Icon("arrow_up"));
        hand.SceneObject.SetActive(false);
        return hand.SceneObject;
    }
}
