/*
 * Carries animated properties of different types through blending as one Vector4 form. Read takes
 * an object's present value and Sample a track's value at a time; Blend mixes two such values and
 * Apply writes one back to the target. They share a component layout picked by the property, so
 * changing one case means matching it in the others.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// One animated property of one object as an animator sees it: the resting value taken when the
/// animator bound it, and the working values of the current evaluation.
/// </summary>
internal sealed class PoseChannel
{
    public PoseChannel(SceneObject target, AnimationTrack track, Vector4 rest)
    {
        Target = target;
        Property = track.Property;
        Setter = track.Setter;
        Rest = rest;
        // Starts equal to the rest value, so a channel counts as unmoved until the first Apply.
        LastApplied = rest;
    }

    public readonly SceneObject Target;
    public readonly AnimatedProperty Property;
    public readonly Action<SceneObject, Vector4>? Setter;
    public readonly Vector4 Rest;

    /// <summary>The value this animator last wrote; a resting channel is only written back when it moved away.</summary>
    public Vector4 LastApplied;

    public static Vector4 Read(SceneObject o, AnimationTrack track)
    {
        var t = o.Transform;
        switch (track.Property)
        {
            case AnimatedProperty.LocalPosition: return new Vector4(t.LocalPosition, 0);
            case AnimatedProperty.LocalRotation: var q = t.LocalRotation; return new Vector4(q.X, q.Y, q.Z, q.W);
            case AnimatedProperty.LocalScale: return new Vector4(t.LocalScale, 0);
            case AnimatedProperty.Active: return new Vector4(o.ActiveSelf ? 1 : 0, 0, 0, 0);
            case AnimatedProperty.AnchoredPosition: return new Vector4(o.RectTransform!.AnchoredPosition, 0, 0);
            // Other properties go through the track's getter; without one, the track's value at
            // time 0 stands in.
            default: return track.Getter?.Invoke(o) ?? track.Evaluate(0);
        }
    }

    /// <summary>A track's sample in channel form (rotations as a quaternion).</summary>
    public static Vector4 Sample(AnimationTrack track, float time)
    {
        var v = track.Evaluate(time);
        if (track.Property != AnimatedProperty.LocalRotation) return v;
        // The track gives Euler angles in X, Y and Z; converting here lets Blend slerp between
        // quaternions.
        var q = Rotations.Euler(v.X, v.Y, v.Z);
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }

    public Vector4 Blend(Vector4 a, Vector4 b, float w)
    {
        // Weights at or beyond either end return that input untouched, with no rounding from the
        // interpolation.
        if (w <= 0) return a;
        if (w >= 1) return b;
        switch (Property)
        {
            case AnimatedProperty.LocalRotation:
                var q = Quaternion.Slerp(new Quaternion(a.X, a.Y, a.Z, a.W), new Quaternion(b.X, b.Y, b.Z, b.W), w);
                return new Vector4(q.X, q.Y, q.Z, q.W);
            case AnimatedProperty.Active:
                // A flag can't be half set, so it flips at the midpoint: 0.49 keeps a, 0.5 gives
                // b.
                return w >= 0.5f ? b : a;
            default:
                return Vector4.Lerp(a, b, w);
        }
    }

    public void Apply(Vector4 v)
    {
        // Recorded before the existence check, so it changes even when the target is gone and
        // nothing is written.
        LastApplied = v;
        if (!Target.Exists()) return;
        var t = Target.Transform;
        switch (Property)
        {
            case AnimatedProperty.LocalPosition:
                var p = new Vector3(v.X, v.Y, v.Z);
                // An equal value skips the setter; the comparison is exact, so a tiny difference
                // still writes.
                if (t.LocalPosition != p) t.LocalPosition = p;
                break;
            case AnimatedProperty.LocalRotation:
                var q = new Quaternion(v.X, v.Y, v.Z, v.W);
                if (t.LocalRotation != q) t.LocalRotation = q;
                break;
            case AnimatedProperty.LocalScale:
                var s = new Vector3(v.X, v.Y, v.Z);
                if (t.LocalScale != s) t.LocalScale = s;
                break;
            case AnimatedProperty.Active:
                Target.SetActive(v.X >= 0.5f);
                break;
            case AnimatedProperty.AnchoredPosition:
                if (Target.RectTransform is { } r && r.AnchoredPosition != new Vector2(v.X, v.Y)) r.AnchoredPosition = new Vector2(v.X, v.Y);
                break;
            default:
                Setter?.Invoke(Target, v);
                break;
        }
    }
}
