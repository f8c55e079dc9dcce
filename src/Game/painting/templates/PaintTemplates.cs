/*
 * Registers the painting templates and builds the one for the spray step. Register first runs the
 * registration of the shared resources and the other templates, then adds the spray step under its
 * own path. BuildStepPaint makes the painter and the widgets and stores them in the fields of
 * StepPaint, which is how the step reaches them.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Painting;

/// <summary>The spray step's template: the screen painter, the colour row on its panel, Next, undo and the instruction.</summary>
public static class PaintTemplates
{
    public static void Register()
    {
        PaintResources.Register();
        SprayCanTemplate.Register();
        PickerTemplates.Register();
        GlowTemplates.Register();
        DecalResources.Register();
        RevengeArt.Register();
        AcrylicTemplates.Register();
        StencilTemplates.Register();
        RemoveOldPaintTemplate.Register();
        Resources.Register("Step/StepPaint", BuildStepPaint);
    }

    static SceneObject BuildStepPaint()
    {
        var root = new SceneObject("StepPaint");
        // The root is switched off before its components are added and is returned that way, so
        // whoever takes the template has to activate it.
        root.SetActive(false);
        var step = root.AddComponent<StepPaint>();
        var painter = root.AddComponent<HitScreen>();
        painter.LayerMask = Physics.DefaultRaycastLayers;
        painter.Spacing = 0.25f;
        var canvas = StepPanels.Canvas(root.Transform);
        var panel = StepPanels.Panel(canvas);
        var (scroll, content) = StepPanels.Row(panel);
        var (next, view) = StepPanels.Next(canvas);
        var undo = StepPanels.Round(canvas, "CancleBtn", new Vector2(0, 0), StepPanels.UndoPosition, ArtPaths.Icon("arrow_left"), Palette.Accent);
        step.m_Image_Bg = panel.SceneObject;
        step.Content = content;
        step.ScrollView = scroll;
        step.m_NextBtn = next;
        step._nextButtonView = view;
        step.m_CancleBtn = undo;
        step.chooseColor = StepPanels.Instruction(canvas, "chooseColor", CraftTexts.ChooseColor, Palette.BodySize);
        step.newChooseColor = StepPanels.Instruction(canvas, "newChooseColor", CraftTexts.ChooseColor, Palette.HeadingSize);
        // Both instructions carry the same text in two sizes; only the smaller one starts visible.
        step.newChooseColor.SetActive(false);
        GlowTemplates.Attach(canvas, panel, content, step.chooseColor);
        step.Stencil = root.AddComponent<StencilPainting>();
        // The stencil part is wired to its widgets but starts disabled, so plain spraying is the
        // initial state.
        step.Stencil.Enabled = false;
        StencilPieces.Widgets(canvas, step.Stencil);
        return root;
    }
}
