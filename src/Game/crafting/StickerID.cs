using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// On the mesh of a placed 3D decoration (the root's first child): while <see cref="CanMove"/> is set
/// the decoration follows the finger over the case.
/// </summary>
public sealed class StickerID : Component
{
    public bool CanMove;

    protected override void OnUpdate()
    {
        if (!CanMove || StepDecoration.Instance?.InDrag == true) return;
        var cam = OrderStage.Current?.MainCamera ?? Camera.Main;
        if (cam == null || !Physics.Raycast(cam.ScreenPointToRay(Input.MousePosition), out var hit, 1000f)) return;
        var root = Transform.Parent;
        if (root == null) return;
        var phone = StickerItem.CaseModel();
        var local = phone.Exists() ? phone.Transform.InverseTransformPoint(hit.Point) : Vector3.Zero;
        root.LocalPosition = new Vector3(local.X, local.Y, root.LocalPosition.Z);
    }
}
