/*
 * Builds camera rays from screen, viewport or world points, then either tests them against
 * colliders or follows them to a chosen x, y or z coordinate. The tests end in Physics.Raycast and
 * come in two forms: one reports the full hit through an out parameter, the other goes through
 * Raycast and gives just the collider.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>Camera rays through screen, viewport and world points, ray tests along them, and where a ray crosses a plane of one coordinate.</summary>
public static class RayUtil
{
    /// <summary>Every layer but layer 2, the one that ignores ray tests.</summary>
    const int DefaultMask = -5;

    public static Ray GetRayByScreenPos(Camera camera, Vector2 screenPos) => camera.ScreenPointToRay(screenPos);

    public static Ray GetRayByViewPort(Camera camera, Vector2 viewPort) => camera.ViewportPointToRay(new Vector3(viewPort, 0));

    public static Ray GetRayByWorldPos(Camera camera, Vector3 worldPos)
    {
        var origin = camera.Transform.Position;
        // The direction has length one, so distances along the ray are world units. The point must
        // differ from the camera position, as a zero vector has no direction. The ray does not
        // stop at the point: a test along it can hit something beyond.
        return new Ray(origin, Vector3.Normalize(worldPos - origin));
    }

    /// <summary>
    /// Scales the direction by the distance at which x reaches the target. From origin (0, 10, 0)
    /// along (0.6, -0.8, 0), x = 3 gives 3 / 0.6 = 5 and the point (3, 6, 0). The direction's x
    /// must not be zero, and a negative factor gives a point behind the origin.
    /// </summary>
    public static Vector3 GetWorldPosByX(Ray ray, float worldPosX) => ray.Origin + ray.Direction * ((worldPosX - ray.Origin.X) / ray.Direction.X);
    /// <summary>
    /// With the same ray, y = 0 gives -10 / -0.8 = 12.5 and the point (7.5, 0, 0).
    /// </summary>
    public static Vector3 GetWorldPosByY(Ray ray, float worldPosY) => ray.Origin + ray.Direction * ((worldPosY - ray.Origin.Y) / ray.Direction.Y);
    public static Vector3 GetWorldPosByZ(Ray ray, float worldPosZ) => ray.Origin + ray.Direction * ((worldPosZ - ray.Origin.Z) / ray.Direction.Z);

    public static Vector3 GetWorldPosByX(Camera camera, Vector2 screenPos, float worldPosX) => GetWorldPosByX(GetRayByScreenPos(camera, screenPos), worldPosX);
    public static Vector3 GetWorldPosByY(Camera camera, Vector2 screenPos, float worldPosY) => GetWorldPosByY(GetRayByScreenPos(camera, screenPos), worldPosY);
    public static Vector3 GetWorldPosByZ(Camera camera, Vector2 screenPos, float worldPosZ) => GetWorldPosByZ(GetRayByScreenPos(camera, screenPos), worldPosZ);

    public static bool RaycastByScreenPos(Camera camera, Vector2 screenPos, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultMask) =>
        Physics.Raycast(GetRayByScreenPos(camera, screenPos), out hit, maxDistance, layerMask);

    public static Collider? RaycastByScreenPos(Camera camera, Vector2 screenPos, float maxDistance = float.PositiveInfinity, int layerMask = DefaultMask) =>
        Raycast(GetRayByScreenPos(camera, screenPos), maxDistance, layerMask);

    public static bool RaycastByViewPort(Camera camera, Vector2 viewPort, out RaycastHit hit, float maxDistance, int layerMask = DefaultMask) =>
        Physics.Raycast(GetRayByViewPort(camera, viewPort), out hit, maxDistance, layerMask);

    public static Collider? RaycastByViewPort(Camera camera, Vector2 viewPort, float maxDistance = float.PositiveInfinity, int layerMask = DefaultMask) =>
        Raycast(GetRayByViewPort(camera, viewPort), maxDistance, layerMask);

    public static bool RaycastByWorldPos(Camera camera, Vector3 worldPos, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultMask) =>
        Physics.Raycast(GetRayByWorldPos(camera, worldPos), out hit, maxDistance, layerMask);

    public static Collider? RaycastByWorldPos(Camera camera, Vector3 worldPos, float maxDistance = float.PositiveInfinity, int layerMask = DefaultMask) =>
        Raycast(GetRayByWorldPos(camera, worldPos), maxDistance, layerMask);

    /// <summary>
    /// Null means nothing was hit within maxDistance on the masked layers; callers that need the
    /// hit details use the out overloads.
    /// </summary>
    public static Collider? Raycast(Ray ray, float maxDistance, int layerMask = DefaultMask) =>
        Physics.Raycast(ray, out var hit, maxDistance, layerMask) ? hit.Collider : null;
}
