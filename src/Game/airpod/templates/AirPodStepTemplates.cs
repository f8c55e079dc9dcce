using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game;

/// <summary>
/// The earbud steps' templates, stored inactive so that making one does not start it: each a step
/// object with its UI canvas and, for the hands-on steps, the tool whose screen painter paints the case.
/// The earbud steps not in the game yet are stand-ins that can only be completed.
/// </summary>
public static class AirPodStepTemplates
{
    public const string Glue = GameSceneManager.airPodStep + "AirPodStepGlue";
    public const string Paint = GameSceneManager.airPodStep + "AirPodStepPaint";
    public const string Dry = GameSceneManager.airPodStep + "AirPodsStepDry";

    public static readonly IReadOnlyList<(string Path, string StepName)> StandIns =
    [
        (GameSceneManager.airPodStep + "AirpodStepDecoration", "AirPod_StepDecoration"),
        (GameSceneManager.airPodStep + "AirPodsStepPopItPaint", "AirPod_StepPopItPaint"),
        (GameSceneManager.airPodStep + "AirPodsStepPopItDry", "AirPod_StepPopItDry"),
        (GameSceneManager.airPodStep + "AirPodStepPopItPlay", "AirPod_StepPopItPlay"),
    ];

    /// <summary>Where the steps' Next buttons sit on the reference canvas, from the top left.</summary>
    public static readonly Vector2 NextPoint = new(540, 1600);

    /// <summary>Where the paint step's colour tray sits on the reference canvas, from the top left.</summary>
    public static readonly Vector2 TrayPoint = new(540, 1790);

    static readonly Vector2 Bottom = new(0.5f, 0f), Top = new(0.5f, 1f), Centre = new(0.5f, 0.5f);
    public static readonly Color GlueColour = new(1f, 0.97f, 0.86f, 0.75f);
    public static readonly Color DryColour = new(0f, 1f, 0f, 1f);

    public static void Register()
    {
        Resources.Register(Glue, BuildGlue);
        Resources.Register(Paint, BuildPaint);
        Resources.Register(Dry, BuildDry);
        foreach (var (path, name) in StandIns) Resources.Register(path, () => StandIn(name));
    }

    static SceneObject Root(string name, out Transform ui)
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        var canvas = FlowUi.Canvas(name + "UI", sortingOrder: 10);
        canvas.Transform.SetParent(root.Transform, false);
        ui = canvas.Transform;
        return root;
    }

    static SceneObject StandIn(string name)
    {
        var root = Root(name, out var ui);
        var step = root.AddComponent<PlaceholderStep>();
        step.StepName = name;
        StepTemplates.AddPanel(ui, step);
        return root;
    }

    static HitScreen Tool(Transform parent, string name, Color colour, float radius, float opacity)
    {
        var tool = SceneObject.Create(name, parent);
        var painter = tool.AddComponent<HitScreen>();
        painter.Spacing = 0.35f;
        var brush = tool.AddComponent<PaintSphere>();
        brush.Color = colour;
        brush.Radius = radius;
        brush.Opacity = opacity;
        brush.Hardness = 0.2f;
        tool.SetActive(false);
        return painter;
    }

    static Button Next(Transform ui, string label = "Next")
    {
        var rt = FlowUi.Rect(ui, "Next", Bottom, new Vector2(0, 1920 - NextPoint.Y), new Vector2(420, 140));
        return FlowUi.LabelButton(rt, label, Palette.Primary);
    }

    static SceneObject Hint(Transform ui, string name, string text)
    {
        var card = Panel(ui, name, Top, new Vector2(0, -330), new Vector2(760, 130));
        FlowUi.Text(FlowUi.Fill(card, "Text"), text, Palette.BodySize, Palette.Text);
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }

    /// <summary>A panel that comes and goes as one object.</summary>
    static RectTransform Panel(Transform ui, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = FlowUi.Rect(ui, name, anchor, position, size);
        FlowUi.Image(rt, Palette.Panel, ArtPaths.Panel, sliced: true);
        return rt;
    }

    static SceneObject BuildGlue()
    {
        var root = Root("AirPodStepGlue", out var ui);
        var step = root.AddComponent<AirPod_StepGlue>();
        step.m_Tool = Tool(root.Transform, "GlueTool", GlueColour, 0.12f, 0.6f).SceneObject;
        step.m_Next = Next(ui);
        step.m_Next.SceneObject.SetActive(false);
        step.m_WuQ = Hint(ui, "WuQ", "Rub glue all over the case");
        step.m_HaddTip = Hand(ui, "HandTip");
        step.nextButtonView = step.m_Next.SceneObject;
        return root;
    }

    static SceneObject BuildPaint()
    {
        var root = Root("AirPodStepPaint", out var ui);
        var step = root.AddComponent<AirPod_StepPaint>();
        // The colour row's tools lie below the step, so its screen painter paints with the picked one.
        step.m_Tool = root.AddComponent<HitScreen>();
        step.m_Tool.Spacing = 0.3f;
        var tray = Panel(ui, "ImageBg", Bottom, new Vector2(0, 1920 - TrayPoint.Y), new Vector2(1040, 190));
        step.m_Image_Bg = tray.SceneObject;
        tray.SceneObject.SetActive(false);
        var content = FlowUi.Rect(tray, "Content", Centre, new Vector2(-70, 0), new Vector2(820, 150));
        var row = content.SceneObject.AddComponent<HorizontalLayout>();
        row.Spacing = 12;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        step.Content = content;
        var reset = FlowUi.Button(FlowUi.Rect(tray, "Cancle", new Vector2(1, 0.5f), new Vector2(-75, 0), new Vector2(110, 110)), Palette.Accent, ArtPaths.Circle);
        FlowUi.Image(FlowUi.Rect(reset.Transform, "Icon", Centre, Vector2.Zero, new Vector2(64, 64)), Palette.TextOnPrimary, ArtPaths.Icon("close"));
        step.m_CancleBtn = reset;
        var next = Next(ui);
        step.m_NextBtn = next;
        step.m_Next = next.SceneObject;
        step.m_Next.SetActive(false);
        step._nextButtonView = step.m_Next;
        step.chooseColor = Hint(ui, "ChooseColor", "Pick a colour and spray");
        step.newChooseColor = Hint(ui, "NewChooseColor", "Pick a colour, then spray the case");
        step.chooseColor.SetActive(true);
        step.hand = Hand(ui, "Hand");
        return root;
    }

    static SceneObject BuildDry()
    {
        var root = Root("AirPodsStepDry", out var ui);
        var step = root.AddComponent<AirPod_StepDry>();
        step.Tool = Tool(root.Transform, "DryTool", DryColour, 0.16f, 0.9f).SceneObject;
        var next = Next(ui);
        step.m_NextBtn = next;
        step.m_Next = next.SceneObject;
        step.m_Next.SetActive(false);
        var undo = FlowUi.Button(FlowUi.Rect(ui, "Cancle", Bottom, new Vector2(380, 1920 - NextPoint.Y), new Vector2(120, 120)), Palette.Accent, ArtPaths.Circle);
        FlowUi.Image(FlowUi.Rect(undo.Transform, "Icon", Centre, Vector2.Zero, new Vector2(64, 64)), Palette.TextOnPrimary, ArtPaths.Icon("arrow_left"));
        step.m_CancleBtn = undo;
        step.m_Wuq = Hint(ui, "Wuq", "Blow the paint dry");
        step.HandTip = Hand(ui, "HandTip");
        step.mask = FlowUi.Image(FlowUi.Fill(ui, "Mask"), Color.White.WithAlpha(0f)).SceneObject;
        step.mask.SetActive(false);
        return root;
    }

    /// <summary>A pointing hand over the case, hidden until its step shows it.</summary>
    static SceneObject Hand(Transform ui, string name)
    {
        var hand = FlowUi.Rect(ui, name, Centre, new Vector2(90, -120), new Vector2(120, 120));
        FlowUi.Image(hand, Palette.Panel, ArtPaths.Icon("arrow_up"));
        hand.SceneObject.SetActive(false);
        return hand.SceneObject;
    }
}
