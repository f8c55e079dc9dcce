using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Painting;

/// <summary>The pop-it colouring step's template: the screen painter, the colour row, Next, the wipe-all and the instruction.</summary>
public static class PopItPaintTemplate
{
    public static void Register() => Resources.Register("Step/StepPopItPaint", Build);

    static SceneObject Build()
    {
        var root = new SceneObject("StepPopItPaint");
        root.SetActive(false);
        var step = root.AddComponent<StepPopItPaint>();
        root.AddComponent<HitScreen>().Spacing = 0.25f;
        var canvas = StepPanels.Canvas(root.Transform);
        var panel = StepPanels.Panel(canvas);
        var (_, content) = StepPanels.Row(panel);
        var (next, view) = StepPanels.Next(canvas);
        step.Content = content;
        step.NextButton = next;
        step.NextButtonView = view;
        step.CancleButton = StepPanels.Round(canvas, "CancleBtn", Vector2.Zero, StepPanels.UndoPosition, ArtPaths.Icon("close"), Palette.Accent);
        step.chooseText = StepPanels.Instruction(canvas, "chooseText", CraftTexts.ChooseColor, Palette.BodySize);
        step.newChooseText = StepPanels.Instruction(canvas, "newChooseText", CraftTexts.ChooseColor, Palette.HeadingSize);
        step.newChooseText.SetActive(false);
        return root;
    }
}
