using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The acrylic step's template (the colour row on its panel, Next, the instruction, the rubbing hint
/// and the hand) and the glossy acrylic material the pick copies.
/// </summary>
public static class AcrylicTemplates
{
    /// <summary>Acrylic is thick and shiny: a high gloss over its colour.</summary>
    public const float Gloss = 0.9f;

    public static void Register()
    {
        Resources.Register("Step/StepAcrylic", BuildStep);
        Resources.Register(BrushAcrylicRow.AcrylicMaterialPath, () =>
        {
            var material = new Material(Shader.Lit) { Color = Color.White };
            material.SetFloat("_Glossiness", Gloss);
            return material;
        });
    }

    /// <summary>The pointing hand the hints share.</summary>
    const string HandSprite = "UI/HandTip";

    static SceneObject BuildStep()
    {
        var root = new SceneObject("StepAcrylic");
        root.SetActive(false);
        var step = root.AddComponent<StepAcrylic>();
        var canvas = StepPanels.Canvas(root.Transform);
        var panel = StepPanels.Panel(canvas);
        var (scroll, content) = StepPanels.Row(panel);
        var (next, view) = StepPanels.Next(canvas);
        step.ImageBg = panel.SceneObject;
        step.m_Content = content;
        step.ScrollView = scroll;
        step.m_Next = next;
        step._nextButtonView = view;
        step.ChooseAnAcrylic = StepPanels.Instruction(canvas, "ChooseAnAcrylic", CraftTexts.ChooseAcrylic, Palette.BodySize);
        step.newChooseAnAcrylic = StepPanels.Instruction(canvas, "newChooseAnAcrylic", CraftTexts.ChooseAcrylic, Palette.HeadingSize);
        step.newChooseAnAcrylic.SetActive(false);
        step.WuQ = StepPanels.Instruction(canvas, "WuQ", CraftTexts.RubAcrylic, Palette.BodySize);
        step.WuQ.SetActive(false);
        step.HandTip = Hand(canvas, "HandTip", new Vector2(0.5f, 0.5f), new Vector2(80, -40));
        step.HandTip.SetActive(false);
        step.m_HandTip = Hand(canvas, "m_HandTip", new Vector2(0.5f, 0.5f), Vector2.Zero);
        return root;
    }

    /// <summary>A pointing hand that taps: its child "Hand" plays "HandTip_hit".</summary>
    internal static SceneObject Hand(RectTransform parent, string name, Vector2 anchor, Vector2 position)
    {
        var root = UiKit.Rect(parent, name, anchor, position, new Vector2(120, 120));
        var hand = UiKit.Rect(root, "Hand", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110, 110));
        UiKit.Image(hand, Color.White, HandSprite);
        var controller = new AnimatorController("Hand");
        var tap = new AnimationClip("HandTip_hit", 0.9f, loop: true);
        tap.Scale("", (0f, Vector3.One), (0.3f, new Vector3(0.85f)), (0.6f, Vector3.One), (0.9f, Vector3.One));
        controller.AddState(tap);
        hand.SceneObject.AddComponent<Animator>().Controller = controller;
        return root.SceneObject;
    }
}
