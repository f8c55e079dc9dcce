using System.Numerics;
using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>Camera rays through screen, viewport and world points, and where a ray crosses a plane of one coordinate.</summary>
public static class RayUtil
{
    public static Ray GetRayByScreenPos(Camera camera, Vector2 screenPos) => camera.ScreenPointToRay(screenPos);

    public static Ray GetRayByViewPort(Camera camera, Vector2 viewPort) => camera.ViewportPointToRay(new Vector3(viewPort, 0));

    public static Ray GetRayByWorldPos(Camera camera, Vector3 worldPos)
    {
        var origin = camera.Transform.Position;
        return new Ray(origin, Vector3.Normalize(worldPos - origin));
    }

    public static Vector3 GetWorldPosByX(Ray ray, float worldPosX) => ray.Origin + ray.Direction * ((worldPosX - ray.Origin.X) / ray.Direction.X);
    public static Vector3 GetWorldPosByY(Ray ray, float worldPosY) => ray.Origin + ray.Direction * ((worldPosY - ray.Origin.Y) / ray.Direction.Y);
    public static Vector3 GetWorldPosByZ(Ray ray, float worldPosZ) => ray.Origin + ray.Direction * ((worldPosZ - ray.Origin.Z) / ray.Direction.Z);

    public static Vector3 GetWorldPosByX(Camera camera, Vector2 screenPos, float worldPosX) => GetWorldPosByX(GetRayByScreenPos(camera, screenPos), worldPosX);
    public static Vector3 GetWorldPosByY(Camera camera, Vector2 screenPos, float worldPosY) => GetWorldPosByY(GetRayByScreenPos(camera, screenPos), worldPosY);
    public static Vector3 GetWorldPosByZ(Camera camera, Vector2 screenPos, float worldPosZ) => GetWorldPosByZ(GetRayByScreenPos(camera, screenPos), worldPosZ);
}
