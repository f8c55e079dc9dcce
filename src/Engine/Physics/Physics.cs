/*
 * Answers casts by walking the colliders registered in Collider.Active one by one, with no spatial
 * index over them. Candidates does the filtering, each collider does its own geometry, and the
 * methods here only compare or sort the distances. The overloads taking an origin and a direction
 * wrap them in a Ray and forward.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>Ray and sphere casts against the active colliders, filtered by a layer mask.</summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 2;

    /// <summary>Every layer but "Ignore Raycast" (2).</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);
    /// <summary>
    /// All 32 bits set, so this also includes the layer that the default mask leaves out.
    /// </summary>
    public const int AllLayers = -1;

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        hit = default;
        var found = false;
        foreach (var c in Candidates(layerMask))
        {
            if (!c.Raycast(ray, out var h, maxDistance)) continue;
            // On equal distances the collider earlier in the active list stays. Each collider gets
            // the full maxDistance, so this comparison alone decides which hit is nearest.
            if (found && h.Distance >= hit.Distance) continue;
            hit = h;
            found = true;
        }
        return found;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Raycast(ray, out _, maxDistance, layerMask);

    /// <summary>Every collider the ray meets (one hit each), nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var hits = new List<RaycastHit>();
        foreach (var c in Candidates(layerMask))
            if (c.Raycast(ray, out var h, maxDistance)) hits.Add(h);
        // List.Sort is not stable, so hits at equal distances may come in either order.
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits.ToArray();
    }

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        RaycastAll(new Ray(origin, direction), maxDistance, layerMask);

    /// <summary>A sphere of <paramref name="radius"/> swept along the ray; the first collider it touches.</summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        hit = default;
        var found = false;
        foreach (var c in Candidates(layerMask))
        {
            // What the hit holds depends on the shape: a box reports a point on the centre ray
            // where it meets the grown box, a mesh the point where one of its five rays struck.
            if (!c.SphereCast(ray, radius, out var h, maxDistance)) continue;
            if (found && h.Distance >= hit.Distance) continue;
            hit = h;
            found = true;
        }
        return found;
    }

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        SphereCast(new Ray(origin, direction), radius, out hit, maxDistance, layerMask);

    /// <summary>
    /// Runs lazily, between the casts of the calling loop. Indexing reads the live list and checks
    /// Count at each step, where a foreach over it would throw if a collider were added or removed
    /// meanwhile.
    /// </summary>
    static IEnumerable<Collider> Candidates(int layerMask)
    {
        var list = Collider.Active;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // The layer number selects one bit of the mask: layer 5 tests 1 << 5 = 32. Triggers
            // are skipped whatever the mask.
            if (c.IsTrigger || !c.IsActiveAndEnabled || (layerMask & (1 << c.SceneObject.Layer)) == 0) continue;
            yield return c;
        }
    }
}
