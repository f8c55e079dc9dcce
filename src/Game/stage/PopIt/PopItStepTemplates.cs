using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>The layouts both cases' pop-it steps share: the sponge, the sponging and popping steps, the pop burst and the hint.</summary>
public static class PopItStepTemplates
{
    /// <summary>The sponge marks the green (dry) and blue (counted) of the wet layer where it wipes.</summary>
    public static readonly Color WipeColour = new(0f, 1f, 1f, 1f);

    /// <summary>A soft sponge block that follows the finger once it has slid in.</summary>
    public static SceneObject Sponge(string name, Color colour)
    {
        var root = new SceneObject(name);
        var body = SceneObject.Create("Body", root.Transform);
        body.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.RoundedBox(new Vector3(0.34f, 0.22f, 0.12f), 0.05f, 4);
        var material = new Material(Shader.Lit) { Color = colour };
        material.SetFloat("_Glossiness", 0.1f);
        body.AddComponent<MeshRenderer>().SharedMaterial = material;
        root.AddComponent<GameMoveTool>().Enabled = false;
        return root;
    }

    public static SceneObject Burst()
    {
        var rt = UiKit.Root("Click");
        rt.SetAnchors(UiKit.Centre, UiKit.Centre);
        rt.SizeDelta = new Vector2(110, 110);
        UiKit.Image(rt, Palette.Panel, ArtPaths.Ring);
        rt.SceneObject.AddComponent<PopItBurst>();
        return rt.SceneObject;
    }

    public static SceneObject Tips()
    {
        var rt = UiKit.Root("PopItTips");
        rt.SetAnchors(UiKit.Centre, UiKit.Centre);
        rt.SizeDelta = new Vector2(110, 110);
        rt.Pivot = new Vector2(0.5f, 0f);
        UiKit.Image(rt, Palette.Panel, ArtPaths.Icon("arrow_down"));
        return rt.SceneObject;
    }

    /// <summary>A sponging step: the screen painter with its wiping brush, Next, the hidden undo and cover, the instruction.</summary>
    public static SceneObject SpongeStep<T>(string name) where T : PopItSpongeStep, new()
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        var step = root.AddComponent<T>();
        root.AddComponent<HitScreen>().Spacing = 0.25f;
        var tool = SceneObject.Create("Tool", root.Transform);
        var brush = SceneObject.Create("Brush", tool.Transform).AddComponent<PaintSphere>();
        brush.Color = WipeColour;
        brush.Radius = 0.14f;
        brush.Opacity = 1f;
        brush.Hardness = 0.6f;
        brush.BlendMode = new PaintBlendMode(PaintBlendKind.AlphaBlend, new Vector4(0, 1, 1, 0), Color.White);
        tool.SetActive(false);
        step.Tool = tool;
        var canvas = StepPanels.Canvas(root.Transform);
        var (next, view) = StepPanels.Next(canvas);
        step.NextButton = next;
        step.NextButtonView = view;
        step.CancleButton = StepPanels.Round(canvas, "CancleBtn", Vector2.Zero, StepPanels.UndoPosition, ArtPaths.Icon("arrow_left"), Palette.Accent);
        var mask = UiKit.Fill(canvas, "Mask");
        UiKit.Image(mask, Color.Clear);
        step.Mask = mask.SceneObject;
        mask.SceneObject.SetActive(false);
        StepPanels.Instruction(canvas, "Tip", CraftTexts.SpongeDry, Palette.HeadingSize);
        return root;
    }

    /// <summary>A popping step: Next, the hand and the instruction.</summary>
    public static SceneObject PlayStep<T>(string name) where T : PopItPlayStep, new()
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        var step = root.AddComponent<T>();
        var canvas = StepPanels.Canvas(root.Transform);
        var (next, view) = StepPanels.Next(canvas);
        step.NextButton = next;
        step.NextButtonView = view;
        var tip = StepPanels.Instruction(canvas, "HandTip", CraftTexts.PopBubbles, Palette.HeadingSize);
        tip.SetActive(false);
        step.HandTip = tip;
        return root;
    }

    /// <summary>The parts of a colouring step's layout that the step holds.</summary>
    public readonly record struct PaintLayout(Transform Content, Button Next, NextButtonView View, Button Cancel, SceneObject ChooseText, SceneObject NewChooseText);

    /// <summary>A colouring step: the screen painter, the colour row, Next, the hidden wipe-all and the instruction in two sizes.</summary>
    public static SceneObject PaintStep<T>(string name, Action<T, PaintLayout> hold) where T : Component, new()
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        var step = root.AddComponent<T>();
        root.AddComponent<HitScreen>().Spacing = 0.25f;
        var canvas = StepPanels.Canvas(root.Transform);
        var panel = StepPanels.Panel(canvas);
        var (_, content) = StepPanels.Row(panel);
        var (next, view) = StepPanels.Next(canvas);
        var cancel = StepPanels.Round(canvas, "CancleBtn", Vector2.Zero, StepPanels.UndoPosition, ArtPaths.Icon("close"), Palette.Accent);
        var choose = StepPanels.Instruction(canvas, "chooseText", CraftTexts.ChooseColor, Palette.BodySize);
        var bigger = StepPanels.Instruction(canvas, "newChooseText", CraftTexts.ChooseColor, Palette.HeadingSize);
        bigger.SetActive(false);
        hold(step, new PaintLayout(content, next, view, cancel, choose, bigger));
        return root;
    }
}
