using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// A pose as the Euler angles of the bones it bends; bones it leaves out stand at rest. Clips made
/// from a row of poses key every bone any of them bends, so each bone moves back to rest on its own.
/// </summary>
public sealed class KeyPose
{
    readonly Dictionary<string, Vector3> _angles = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, Vector3> Angles => _angles;

    public KeyPose Bend(string bone, float x = 0, float y = 0, float z = 0)
    {
        _angles[bone] = new Vector3(x, y, z);
        return this;
    }

    /// <summary>A copy with some bones changed.</summary>
    public KeyPose With(Action<KeyPose> change)
    {
        var copy = new KeyPose();
        foreach (var (b, a) in _angles) copy._angles[b] = a;
        change(copy);
        return copy;
    }

    public Vector3 AngleOf(string bone) => _angles.TryGetValue(bone, out var a) ? a : Vector3.Zero;

    /// <summary>Adds rotation tracks to <paramref name="clip"/> for the poses at their times; <paramref name="pathOf"/> turns a bone into its path.</summary>
    public static void Key(AnimationClip clip, Func<string, string> pathOf, params (float Time, KeyPose Pose)[] keys)
    {
        var bones = keys.SelectMany(k => k.Pose._angles.Keys).Distinct(StringComparer.Ordinal).ToList();
        foreach (var bone in bones)
            clip.Rotate(pathOf(bone), keys.Select(k => (k.Time, k.Pose.AngleOf(bone))).ToArray());
    }
}
