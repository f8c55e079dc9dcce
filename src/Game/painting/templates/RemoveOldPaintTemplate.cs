using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Effects;

namespace CaseStudio.Game.Painting;

/// <summary>The old-paint removal's template (stored inactive) and the scrubbing particles it puts on the case.</summary>
public static class RemoveOldPaintTemplate
{
    public const string ScrubOldPaint = "txt_scrub_old_paint";

    public static void Register()
    {
        Resources.Register("RemoveOldPaintStep", Build);
        Resources.Register(RemoveOldPaintStep.ParticlePath, Particles);
    }

    static SceneObject Build()
    {
        var root = new SceneObject("RemoveOldPaintStep");
        root.SetActive(false);
        var step = root.AddComponent<RemoveOldPaintStep>();
        var tool = SceneObject.Create("Tool", root.Transform);
        tool.AddComponent<HitScreen>().Spacing = 0.25f;
        // The scrub raises the old paint's alpha, which lets the case's own colour through.
        var brush = SceneObject.Create("ScrubBrush", tool.Transform).AddComponent<PaintSphere>();
        brush.Color = Color.White;
        // Wide enough to take the paint round the case's rim as well as off its back.
        brush.Radius = 0.11f;
        brush.Hardness = 0.7f;
        brush.Group = RemoveOldPaintStep.PaintGroup;
        step.m_Tool = tool;
        var canvas = StepPanels.Canvas(root.Transform);
        step.m_WuQ = StepPanels.Instruction(canvas, "WuQ", ScrubOldPaint, Palette.HeadingSize);
        step.m_WuQ.SetActive(false);
        var hand = UiKit.Rect(canvas, "HandTip", new Vector2(0.5f, 0.5f), new Vector2(120, 60), new Vector2(160, 160));
        UiKit.Image(hand, Color.White, "UI/hand");
        step.m_HaddTip = hand.SceneObject;
        step.m_HaddTip.SetActive(false);
        return root;
    }

    /// <summary>Flecks of the old paint coming off under the scrub; the step gives them the old colour.</summary>
    static SceneObject Particles()
    {
        var root = EffectTemplates.BuildSmoke(new Color(1f, 1f, 1f, 0.8f));
        root.Name = RemoveOldPaintStep.ParticlePath;
        if (root.GetComponent<ParticleSystem>() is { } ps) ps.PlayOnAwake = false;
        return root;
    }
}
