using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Flow;

// The stencil look: the case's material is cloned afresh so the stencil step paints its own copy.
public sealed partial class PhoneManager
{
    /// <summary>The stencil material the stencil step lays on the case.</summary>
    public Material? stencilMat;

    public void SetStencil() => StartRoutine(StencilRefresh());

    public void SetStencilColor() => StartRoutine(StencilRefresh());

    public void AirPod_SetStencil() => StartRoutine(AirPodStencilRefresh());

    public void AirPods_SetStencilColor() => StartRoutine(AirPodStencilRefresh());

    IEnumerator StencilRefresh()
    {
        var cloner = Phone_Glue.Exists() ? Phone_Glue.GetComponent<PaintMaterialCloner>() : null;
        if (cloner == null) yield break;
        yield return Recloned(cloner);
    }

    /// <summary>Refreshes the earbud case's own material, then gives its top and bottom parts the body's look.</summary>
    IEnumerator AirPodStencilRefresh()
    {
        var cloner = Phone_Glue.Exists() ? Phone_Glue.GetComponent<PaintMaterialCloner>() : null;
        if (cloner != null) yield return Recloned(cloner);
        if (Phone_Glue.Exists()) Phone_Glue.GetComponent<AirPod_Cases>()?.SetStecilMaterial();
    }

    /// <summary>Activates the cloner, waits until it says so, then clones once more from the original material.</summary>
    static IEnumerator Recloned(PaintMaterialCloner cloner)
    {
        cloner.Activate();
        while (cloner.Exists() && !cloner.Activated) yield return null;
        if (!cloner.Exists()) yield break;
        cloner.Deactivate();
        cloner.Activate();
    }
}
