using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine;

/// <summary>
/// On a camera: gives the event system the colliders under a screen point (nearest first) in the
/// camera's culling mask and <see cref="EventMask"/>, so 3D objects get pointer events like the UI.
/// </summary>
public sealed class PhysicsRaycaster : BaseRaycaster
{
    [TemplateField] int _eventMask = Physics.DefaultRaycastLayers;
    [TemplateField] float _maxDistance = float.PositiveInfinity;

    public int EventMask { get => _eventMask; set => _eventMask = value; }
    public float MaxDistance { get => _maxDistance; set => _maxDistance = value; }

    public override void Raycast(Vector2 screenPoint, List<RaycastResult> results)
    {
        var cam = SceneObject.GetComponent<Camera>();
        if (cam == null || !cam.IsActiveAndEnabled || !cam.PixelRect.Contains(screenPoint)) return;
        var ray = cam.ScreenPointToRay(screenPoint);
        foreach (var hit in Physics.RaycastAll(ray, MathF.Min(_maxDistance, cam.FarClipPlane), _eventMask & cam.CullingMask))
            results.Add(new RaycastResult
            {
                Target = hit.SceneObject,
                Distance = hit.Distance,
                WorldPosition = hit.Point,
                WorldNormal = hit.Normal,
                ScreenPosition = screenPoint,
            });
    }
}
