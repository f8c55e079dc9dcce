using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// Finds things under a screen point for the event system beyond the UI. The 3D layer's physics
/// raycaster derives from this and sits on a camera: it fills results with the colliders' objects,
/// distances, world points and normals, nearest first, so they get the same pointer events as UI.
/// </summary>
public abstract class BaseRaycaster : Component
{
    /// <summary>Raycasters with a higher priority are asked first; UI hits always come before any of them.</summary>
    public virtual int Priority => 0;

    public abstract void Raycast(Vector2 screenPoint, List<RaycastResult> results);

    protected override void OnEnabled() => EventSystem.AddRaycaster(this);
    protected override void OnDisabled() => EventSystem.RemoveRaycaster(this);
}
