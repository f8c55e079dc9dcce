/*
 * Forwards its ISprayRow calls to the BrushSprayRow extension methods on the manager passed in; it
 * keeps no state, so lists and pick flags stay on that manager.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>Painting's spray row as the rooms beside painting reach it.</summary>
public sealed class SprayRowLink : ISprayRow
{
    public void AirPod_BrushIconCreat(BrushManager brushes) => brushes.AirPod_BrushIconCreat();

    public void AirPods_SelectBrushIcon(BrushManager brushes) => brushes.AirPods_SelectBrushIcon();

    public void OnPaintSparyIconClick(BrushManager brushes, SceneObject brushIcon, bool pGran, int index) =>
        brushes.OnPaintSparyIconClick(brushIcon, pGran, index);
}
