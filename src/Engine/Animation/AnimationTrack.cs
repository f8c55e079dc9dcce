using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// Keys for one property of one object, found by a slash path under the animator ("" is the
/// animator's own object). Values are kept as four floats whatever the property.
/// </summary>
public sealed class AnimationTrack
{
    readonly List<float> _times = new();
    readonly List<Vector4> _values = new();

    internal AnimationTrack(string path, AnimatedProperty property, string channel)
    {
        Path = path;
        Property = property;
        Channel = channel;
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }

    /// <summary>Names a setter-driven property, so tracks of different clips blend on the same channel.</summary>
    public string Channel { get; }

    public Interpolation Interpolation { get; private set; } = Interpolation.Smooth;
    public int KeyCount => _times.Count;
    public float LastKeyTime => _times.Count == 0 ? 0f : _times[^1];

    internal Action<SceneObject, Vector4>? Setter { get; set; }
    internal Func<SceneObject, Vector4>? Getter { get; set; }

    public AnimationTrack With(Interpolation interpolation)
    {
        Interpolation = interpolation;
        return this;
    }

    internal void AddKey(float time, Vector4 value)
    {
        var i = _times.Count;
        while (i > 0 && _times[i - 1] > time) i--;
        _times.Insert(i, time);
        _values.Insert(i, value);
    }

    /// <summary>The value at <paramref name="t"/> seconds; holds the first and last keys outside them.</summary>
    public Vector4 Evaluate(float t)
    {
        var n = _times.Count;
        if (n == 0) return Vector4.Zero;
        if (t <= _times[0] || n == 1) return _values[0];
        if (t >= _times[n - 1]) return _values[n - 1];
        var i = 1;
        while (_times[i] < t) i++;
        var t0 = _times[i - 1];
        var t1 = _times[i];
        var s = (t - t0) / (t1 - t0);
        var a = _values[i - 1];
        var b = _values[i];
        return Interpolation switch
        {
            Interpolation.Step => a,
            Interpolation.Linear => Vector4.Lerp(a, b, s),
            _ => Hermite(a, b, Tangent(i - 1) * (t1 - t0), Tangent(i) * (t1 - t0), s),
        };
    }

    /// <summary>Catmull-Rom slope at a key; flat at the ends so poses settle into their first and last keys.</summary>
    Vector4 Tangent(int i)
    {
        if (i == 0 || i == _times.Count - 1) return Vector4.Zero;
        var dt = _times[i + 1] - _times[i - 1];
        return dt <= 0 ? Vector4.Zero : (_values[i + 1] - _values[i - 1]) / dt;
    }

    static Vector4 Hermite(Vector4 a, Vector4 b, Vector4 ma, Vector4 mb, float s)
    {
        var s2 = s * s;
        var s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * a + (s3 - 2 * s2 + s) * ma + (-2 * s3 + 3 * s2) * b + (s3 - s2) * mb;
    }
}
