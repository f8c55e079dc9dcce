/*
 * Registers builders for the crafting steps under resource paths and puts the step objects
 * together in code. Each step builder here makes a root that is switched off, adds the step
 * component, builds its canvas and stores the widgets in the step's fields, so the step finds them
 * filled in when it is switched on. The glue and dry steps also get a painter with a brush and
 * share the hand hint, whose sprite is drawn at the end of the class.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The templates of the glue, dry, glitter and decoration steps, stored inactive so that making one
/// does not start it, with the tools, stickers and the emoji atlas they load.
/// </summary>
public static class CraftTemplates
{
    /// <summary>
    /// The sprite is registered under this key and HandHint asks for it by the same one, so the two
    /// stay in step.
    /// </summary>
    public const string Hand = "UI/hand";

    /// <summary>
    /// Passes the builders on as methods, so registering the steps builds none of them yet; it has
    /// to run before a step is loaded by its path.
    /// </summary>
    public static void Register()
    {
        HandToolTemplates.Register();
        Art.Stickers.StickerArt.Register();
        StickerTemplates.Register();
        TextStickerTemplates.Register();
        CleanTemplates.Register();
        PreCleaningTemplates.Register();
        EmojiAtlas.Register();
        SpriteRegistry.Register(Hand, HandSprite);
        Resources.Register("Step/StepGlue", BuildGlue);
        Resources.Register("Step/StepDry", BuildDry);
        Resources.Register("Step/StepGlitter", BuildGlitter);
        Resources.Register("Step/StepDecoration", StepDecorationTemplate.Build);
        InjectionTemplates.Register();
        LiquidGlitterTemplates.Register();
        Resources.Register(StepFolders.AirPod + "AirpodStepDecoration", StepDecorationTemplate.BuildAirPod);
    }

    static SceneObject BuildGlue()
    {
        var root = new SceneObject("StepGlue");
        // Switched off before the step component is added, so the step cannot start while the
        // fields below are still empty.
        root.SetActive(false);
        var step = root.AddComponent<StepGlue>();
        root.AddComponent<HitScreen>().Spacing = 0.25f;
        GlueSurface.Configure(SceneObject.Create("GlueBrush", root.Transform).AddComponent<PaintSphere>());
        var canvas = StepPanels.Canvas(root.Transform);
        var tool = UiKit.Fill(canvas, "Tool");
        tool.SceneObject.SetActive(false);
        step.m_Tool = tool.SceneObject;
        step.m_WuQ = StepPanels.Instruction(canvas, "WuQ", CraftTexts.HoldToGlue, Palette.HeadingSize);
        step.m_WuQ.SetActive(false);
        // The hand belongs to the spreading hint: it goes with it at the first touch.
        step.m_HaddTip = HandHint(step.m_WuQ.RectTransform!, 380);
        var (next, view) = StepPanels.Next(canvas);
        step.m_Next = next;
        step._nextButtonView = view;
        return root;
    }

    static SceneObject BuildDry()
    {
        var root = new SceneObject("StepDry");
        root.SetActive(false);
        var step = root.AddComponent<StepDry>();
        root.AddComponent<HitScreen>().Spacing = 0.3f;
        var brush = SceneObject.Create("DryBrush", root.Transform).AddComponent<PaintSphere>();
        brush.Color = new Color(0, 1, 0, 1);
        brush.Radius = 0.16f;
        // With alpha blending, each full-strength dab closes half of the remaining gap, so green
        // climbs 0, 0.5, 0.75, 0.875 and the drying builds up over several passes.
        brush.Opacity = 0.5f;
        brush.Hardness = 0.2f;
        brush.BlendMode = new PaintBlendMode(PaintBlendKind.AlphaBlend, new Vector4(0, 1, 0, 0), Color.White);
        var canvas = StepPanels.Canvas(root.Transform);
        var tool = UiKit.Fill(canvas, "Tool");
        tool.SceneObject.SetActive(false);
        step.Tool = tool.SceneObject;
        step.m_Wuq = StepPanels.Instruction(canvas, "Wuq", CraftTexts.HoldToDry, Palette.HeadingSize);
        step.m_Wuq.SetActive(false);
        // The hand is a child of the instruction and both start switched off, so it shows only
        // once the two are on, and hiding the instruction hides it too.
        step.HandTip = HandHint(step.m_Wuq.RectTransform!, 380);
        var (next, view) = StepPanels.Next(canvas);
        step.m_NextBtn = next;
        step.m_Next = view;
        step.m_CancleBtn = StepPanels.Round(canvas, "CancleBtn", Vector2.Zero, StepPanels.UndoPosition, ArtPaths.Icon("arrow_left"), Palette.Accent);
        // Added after the tool and the buttons so that it lies over them: its image is invisible
        // but takes raycasts, which keeps touches from what is beneath while the mask is active.
        var mask = UiKit.Fill(canvas, "mask");
        UiKit.Image(mask, Color.Clear, raycast: true);
        step.mask = mask.SceneObject;
        return root;
    }

    static SceneObject BuildGlitter()
    {
        var root = new SceneObject("StepGlitter");
        root.SetActive(false);
        var step = root.AddComponent<StepGlitter>();
        var canvas = StepPanels.Canvas(root.Transform);
        var panel = StepPanels.Panel(canvas);
        var (scroll, content) = StepPanels.Row(panel);
        var (next, view) = StepPanels.Next(canvas);
        step.Content = content;
        step.ScrollView = scroll;
        step.m_Next = next;
        step._nextButtonView = view;
        step.chooseText = StepPanels.Instruction(canvas, "chooseText", CraftTexts.ChooseGlitter, Palette.BodySize);
        // Carries the same text as chooseText in the heading size; only chooseText starts switched
        // on, so the two do not show together at first.
        step.newChooseText = StepPanels.Instruction(canvas, "newChooseText", CraftTexts.ChooseGlitter, Palette.HeadingSize);
        step.newChooseText.SetActive(false);
        return root;
    }

    /// <summary>A pointing hand over the case that bobs to say "rub here".</summary>
    public static SceneObject HandHint(RectTransform parent, float lift)
    {
        // Over the middle of the case: the parent sits lower on the screen by about lift.
        var a = new Vector2(150, -80 + lift);
        // With the lift of 380 that the glue and dry steps pass, the hand moves between (150, 300)
        // and (-40, 420), up and to the left.
        var b = new Vector2(-40, 40 + lift);
        var rt = UiKit.Rect(parent, "HandTip", new Vector2(0.5f, 0.5f), a, new Vector2(160, 160));
        UiKit.Image(rt, Color.White, Hand);
        var controller = new AnimatorController("Hand");
        var clip = new AnimationClip("hand_rub", 1.2f, loop: true);
        // The last key repeats the first, so the loop closes without a jump.
        clip.AnchoredMove("", (0f, a), (0.6f, b), (1.2f, a));
        controller.AddState(clip);
        rt.SceneObject.AddComponent<Animator>().Controller = controller;
        rt.SceneObject.SetActive(false);
        return rt.SceneObject;
    }

    /// <summary>A white glove pointing up-left with a soft outline.</summary>
    static Sprite HandSprite()
    {
        const int s = 160;
        var p = new SpritePainter(s, s);
        var edge = Palette.Text;
        var fill = Color.White;
        // The whole hand is drawn in the edge colour first, 6 pixels larger on each side, then in
        // white on top. The white parts overlap and cover the edges between them, leaving a rim
        // only round the outside; in the reverse order the edge colour would hide the white.
        foreach (var (c, grow) in new[] { (edge, 6f), (fill, 0f) })
        {
            p.RoundedRect(new Rect(50 - grow, 20 - grow, 78 + grow * 2, 70 + grow * 2), 24 + grow, c);
            // The pointing finger reaches y = 150, or 156 with its rim, so a rim wider than 10
            // would run off the 160-pixel sprite. The corner radius grows along with the
            // rectangle, from 13 to 19, which keeps the rim even round the tip.
            p.RoundedRect(new Rect(50 - grow, 60 - grow, 26 + grow * 2, 90 + grow * 2), 13 + grow, c);
            p.RoundedRect(new Rect(78 - grow, 48 - grow, 22 + grow * 2, 50 + grow * 2), 11 + grow, c);
            p.RoundedRect(new Rect(102 - grow, 42 - grow, 22 + grow * 2, 48 + grow * 2), 11 + grow, c);
            p.RoundedRect(new Rect(28 - grow, 30 - grow, 30 + grow * 2, 40 + grow * 2), 15 + grow, c);
        }
        return p.ToSprite(Hand);
    }
}
