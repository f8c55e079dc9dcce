/*
 * Registers, under resource paths, what the earbud pop-it needs: the cases, the drying sponge and
 * the paint, dry and play steps. Register passes Case to PopItCaseList with the designs, and Case
 * turns one design into a hidden worked case plus a plain copy for the arrival. BuildPaint passes
 * PopItStepTemplates a callback that ties the paint step's fields to the panel controls.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.AirPod;

/// <summary>The earbud pop-it: its designs and their list, the sponge, and the three pop-it steps.</summary>
public static class AirPodPopItTemplates
{
    public const string ConfigPath = "AirPod_PopIt/AirPod_PopItConfig";
    /// <summary>
    /// The index is padded to three digits, so 2 gives AirPods_pop_002.
    /// </summary>
    public const string CasePath = "AirPod_PopIt/AirPods_pop_{0:D3}";
    public const string PaintStep = StepFolders.AirPod + "AirPodsStepPopItPaint";
    public const string DryStep = StepFolders.AirPod + "AirPodsStepPopItDry";
    /// <summary>
    /// Unlike the paint and dry paths, this one is spelled AirPodStep without the s, and a lookup
    /// has to match it exactly.
    /// </summary>
    public const string PlayStep = StepFolders.AirPod + "AirPodStepPopItPlay";

    /// <summary>
    /// Each entry holds columns, rows and silicone colour, the order in which Case deconstructs it.
    /// </summary>
    static PopItCaseList.Design[] Designs =>
    [
        new(4, 3, Color.FromBytes(0xFF, 0xD6, 0xE8)),
        new(5, 4, Color.FromBytes(0xD8, 0xF0, 0xFF)),
        new(3, 3, Color.FromBytes(0xFF, 0xF1, 0xC8)),
    ];

    public static void Register()
    {
        PopItCaseList.Register(ConfigPath, CasePath, Designs, Case);
        Resources.Register(AirPod_StepPopItDry.Sponge, () => PopItStepTemplates.Sponge("AirPods_sponge_001", Color.FromBytes(0xFF, 0xE0, 0x6A)));
        Resources.Register(PaintStep, BuildPaint);
        Resources.Register(DryStep, () => PopItStepTemplates.SpongeStep<AirPod_StepPopItDry>("AirPodsStepPopItDry"));
        Resources.Register(PlayStep, () => PopItStepTemplates.PlayStep<AirPod_StepPopItPlay>("AirPodStepPopItPlay"));
    }

    /// <summary>
    /// The earbud pebble with bubbles over its front, inside the oval where the front is flat enough.
    /// The worked case waits hidden under "Case" while a plain copy of it flies in.
    /// </summary>
    static SceneObject Case(string name, PopItCaseList.Design design)
    {
        var (columns, rows, silicone) = design;
        var body = EarbudCaseMesh.Build(name + "_body");
        const float w = EarbudCaseMesh.Width * 0.72f, h = EarbudCaseMesh.Height * 0.7f;
        // The test is true outside an ellipse with half-axes of about 0.55 w and 0.55 h. A corner
        // at (w/2, h/2) scores 1.67 and is out, while an edge middle at (w/2, 0) scores 0.83 and
        // stays in.
        var points = PopItCaseBuilder.Grid(w, h, columns, rows, p => (p.X * p.X) / (w * w * 0.3f) + (p.Y * p.Y) / (h * h * 0.3f) > 1f);
        // The tighter cell side decides, and a bubble's diameter is 0.76 of it, so neighbours keep
        // a gap. For 4 by 3 the cells are 0.162 by 0.177, giving a radius of about 0.062.
        var radius = MathF.Min(w / columns, h / rows) * 0.38f;
        var spots = PopItCaseBuilder.SpotsOn(body, -Vector3.UnitZ, points);
        var root = new SceneObject(name);
        var worked = PopItCaseBuilder.Build("Case", body, spots, radius, silicone);
        worked.Transform.SetParent(root.Transform, false);
        var copy = new SceneObject(AirPodCaseTemplates.AniCase);
        copy.Transform.SetParent(root.Transform, false);
        // The copy borrows the look of the paint group, so the worked case must contain one: First
        // throws when none matches.
        var painted = worked.GetComponentsInChildren<PopItGroup>(true).First(g => g.curGroup == PopItGroup.Group.PopItPaint).SceneObject;
        copy.AddComponent<MeshFilter>().SharedMesh = painted.GetComponent<MeshFilter>()!.SharedMesh;
        copy.AddComponent<MeshRenderer>().SharedMaterial = painted.GetComponent<MeshRenderer>()!.SharedMaterial;
        AirPodCaseTemplates.AddArrival(root, worked.Transform, copy.Transform);
        worked.SetActive(false);
        return root;
    }

    static SceneObject BuildPaint() => PopItStepTemplates.PaintStep<AirPod_StepPopItPaint>("AirPodsStepPopItPaint", (step, ui) =>
    {
        step.Content = ui.Content;
        step.NextButton = ui.Next;
        step.NextButtonView = ui.View;
        step.CancleButton = ui.Cancel;
        step.chooseText = ui.ChooseText;
        step.newChooseText = ui.NewChooseText;
    });
}
