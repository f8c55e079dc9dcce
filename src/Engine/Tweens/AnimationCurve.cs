/*
 * Maps a time to a value through a list of keys, so it can also serve as a tween's custom ease.
 * The constructor sorts the keys by time, and both factories go through it; Evaluate then finds
 * the two keys around the time and blends them. Evaluate relies on that order, so code that
 * changes the public Keys list must keep it sorted.
 */
namespace CaseStudio.Engine;

/// <summary>A key of a curve: time, value and the tangents on each side.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>A curve through keys, evaluated with cubic Hermite segments; clamps outside its keys.</summary>
[Serializable]
public sealed class AnimationCurve
{
    public List<Keyframe> Keys = new();

    public AnimationCurve() { }

    public AnimationCurve(params Keyframe[] keys)
    {
        Keys.AddRange(keys);
        Keys.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        // Keys at the same time get slope 0 instead of a division by zero. From (0, 0) to (2, 6)
        // the slope is 3.
        var slope = Math.Abs(t1 - t0) < 1e-9f ? 0f : (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    public float Length => Keys.Count == 0 ? 0 : Keys[^1].Time - Keys[0].Time;

    public float Evaluate(float t)
    {
        if (Keys.Count == 0) return 0f;
        if (t <= Keys[0].Time) return Keys[0].Value;
        if (t >= Keys[^1].Time) return Keys[^1].Value;
        var i = 1;
        while (Keys[i].Time < t) i++;
        var a = Keys[i - 1];
        var b = Keys[i];
        var dt = b.Time - a.Time;
        if (dt <= 0) return b.Value;
        var s = (t - a.Time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2 * s3 - 3 * s2 + 1;
        var h10 = s3 - 2 * s2 + s;
        var h01 = -2 * s3 + 3 * s2;
        var h11 = s3 - s2;
        // Tangents are slopes per unit of time, so dt scales them to the segment's length.
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}
