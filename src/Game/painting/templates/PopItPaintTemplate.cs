using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>The pop-it colouring step's template, in the layout both cases' colouring steps share.</summary>
public static class PopItPaintTemplate
{
    public static void Register() => Resources.Register("Step/StepPopItPaint", Build);

    static SceneObject Build() => PopItStepTemplates.PaintStep<StepPopItPaint>("StepPopItPaint", (step, ui) =>
    {
        step.Content = ui.Content;
        step.NextButton = ui.Next;
        step.NextButtonView = ui.View;
        step.CancleButton = ui.Cancel;
        step.chooseText = ui.ChooseText;
        step.newChooseText = ui.NewChooseText;
    });
}
