/*
 * Holds the keyed tracks and timed events of a clip, but no playing position, so several players
 * can share one. The track-building methods pack their values into Vector4 keys and hand them to
 * the private Add, which appends a new track; Float and Tint then attach delegates that unpack the
 * vector for the caller's setter. Animation finds each track's target from its path and samples
 * the track at its own state's time.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// A named clip with a length, keyed tracks and events. Built in code; shared by every animator
/// whose controller holds it.
/// </summary>
public sealed class AnimationClip : Asset
{
    readonly List<AnimationTrack> _tracks = new();
    readonly List<AnimationEvent> _events = new();
    readonly float _length;

    /// <param name="length">Seconds; 0 takes the last key's time.</param>
    public AnimationClip(string name, float length = 0f, bool loop = false)
    {
        Name = name;
        _length = MathF.Max(0f, length);
        IsLooping = loop;
    }

    /// <summary>
    /// Animation reads this on each write, so a change reaches states already playing.
    /// </summary>
    public bool IsLooping { get; set; }

    /// <summary>
    /// A positive constructor length wins even when keys lie beyond it. Otherwise each read scans
    /// the tracks and events, so the length grows as they are added: a last key at 1.2 and an event
    /// at 1.5 give 1.5, and an empty clip gives 0.
    /// </summary>
    public float Length
    {
        get
        {
            if (_length > 0) return _length;
            var last = 0f;
            foreach (var t in _tracks) last = MathF.Max(last, t.LastKeyTime);
            foreach (var e in _events) last = MathF.Max(last, e.Time);
            return last;
        }
    }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>
    /// Animation takes an empty path as its own object and looks up any other beneath it, skipping
    /// the track when nothing is found.
    /// </summary>
    public AnimationTrack Move(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(path, AnimatedProperty.LocalPosition, "", keys.Select(k => (k.Time, new Vector4(k.Value, 0))));

    /// <summary>Rotation keys as Euler degrees.</summary>
    public AnimationTrack Rotate(string path, params (float Time, Vector3 Euler)[] keys) =>
        Add(path, AnimatedProperty.LocalRotation, "", keys.Select(k => (k.Time, new Vector4(k.Euler, 0))));

    public AnimationTrack Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(path, AnimatedProperty.LocalScale, "", keys.Select(k => (k.Time, new Vector4(k.Value, 0))));

    /// <summary>
    /// Stepping holds each flag until the next key. Blending from 0 to 1 would instead cross the
    /// 0.5 threshold between the keys and switch the object early.
    /// </summary>
    public AnimationTrack Active(string path, params (float Time, bool On)[] keys) =>
        Add(path, AnimatedProperty.Active, "", keys.Select(k => (k.Time, new Vector4(k.On ? 1 : 0, 0, 0, 0)))).With(Interpolation.Step);

    public AnimationTrack AnchoredMove(string path, params (float Time, Vector2 Value)[] keys) =>
        Add(path, AnimatedProperty.AnchoredPosition, "", keys.Select(k => (k.Time, new Vector4(k.Value, 0, 0))));

    /// <summary>A float written through <paramref name="setter"/>; <paramref name="getter"/> reads the resting value.</summary>
    public AnimationTrack Float(string path, string channel, Action<SceneObject, float> setter, Func<SceneObject, float>? getter,
        params (float Time, float Value)[] keys)
    {
        var track = Add(path, AnimatedProperty.Float, channel, keys.Select(k => (k.Time, new Vector4(k.Value, 0, 0, 0))));
        track.Setter = (o, v) => setter(o, v.X);
        // Without a getter the track's Getter is left as constructed.
        if (getter != null) track.Getter = o => new Vector4(getter(o), 0, 0, 0);
        return track;
    }

    /// <summary>A colour written through <paramref name="setter"/>; <paramref name="getter"/> reads the resting value.</summary>
    public AnimationTrack Tint(string path, string channel, Action<SceneObject, Color> setter, Func<SceneObject, Color>? getter,
        params (float Time, Color Value)[] keys)
    {
        // Red, green, blue and alpha travel as X, Y, Z and W; the setter and getter below must
        // keep that order.
        var track = Add(path, AnimatedProperty.Color, channel, keys.Select(k => (k.Time, new Vector4(k.Value.R, k.Value.G, k.Value.B, k.Value.A))));
        track.Setter = (o, v) => setter(o, new Color(v.X, v.Y, v.Z, v.W));
        if (getter != null) track.Getter = o => { var c = getter(o); return new Vector4(c.R, c.G, c.B, c.A); };
        return track;
    }

    public AnimationClip AddEvent(float time, string name, Action<Animator>? callback = null)
    {
        var e = new AnimationEvent(MathF.Max(0f, time), name, callback);
        // Walks back from the end to keep events sorted by time, with equal times in the order
        // added: into 0.2 and 0.5, a new 0.5 goes last and 0.3 goes between.
        var i = _events.Count;
        while (i > 0 && _events[i - 1].Time > e.Time) i--;
        _events.Insert(i, e);
        return this;
    }

    /// <summary>
    /// Repeated calls for one path and property are not merged; each adds a separate track, and
    /// Animation applies them in list order.
    /// </summary>
    AnimationTrack Add(string path, AnimatedProperty property, string channel, IEnumerable<(float Time, Vector4 Value)> keys)
    {
        var track = new AnimationTrack(path, property, channel);
        foreach (var (t, v) in keys) track.AddKey(t, v);
        _tracks.Add(track);
        return track;
    }
}
