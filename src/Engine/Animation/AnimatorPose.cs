/*
 * Blends the clips playing on an animator's layers into one value per animated property and writes
 * it to the scene. Bind must run first: it maps each track to a channel and sizes the working
 * arrays. Evaluate then samples each layer, mixing two sources during a fade, stacks the layers
 * from the first up and applies the result. The arrays are reused between passes, and an entry
 * counts only if its stamp equals that of the current pass, so nothing needs clearing.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// The properties an animator drives, bound once from every clip of its controller, and the
/// evaluation of its layers into one pose. Properties the playing states leave alone go back to
/// their resting values, so a state never inherits a limb from the one before it.
/// </summary>
internal sealed class AnimatorPose
{
    readonly List<PoseChannel> _channels = new();
    /// <summary>
    /// Maps each track to its index in _channels, or to -1 when its target was not found.
    /// </summary>
    readonly Dictionary<AnimationTrack, int> _trackChannel = new(ReferenceEqualityComparer.Instance);
    Vector4[] _a = [], _b = [], _layer = [], _out = [];
    int[] _aStamp = [], _bStamp = [], _layerStamp = [], _outStamp = [];
    /// <summary>
    /// Raised before each use, so a live stamp differs from the zeros in newly made arrays.
    /// </summary>
    int _stamp;

    public int ChannelCount => _channels.Count;

    public void Bind(AnimatorController controller, SceneObject root)
    {
        _channels.Clear();
        _trackChannel.Clear();
        // Tracks of different clips that drive the same property of the same object share a
        // channel. If idle and walk both turn the head, both write to one index and can be
        // blended.
        var byKey = new Dictionary<(SceneObject, AnimatedProperty, string), int>();
        foreach (var clip in controller.AnimationClips)
            foreach (var track in clip.Tracks)
            {
                // A clip used by two states is listed twice by the controller.
                if (_trackChannel.ContainsKey(track)) continue;
                var target = track.Path.Length == 0 ? root : root.Transform.FindChild(track.Path)?.SceneObject;
                if (target == null || (track.Property == AnimatedProperty.AnchoredPosition && target.RectTransform == null))
                {
                    _trackChannel[track] = -1;
                    continue;
                }
                var key = (target, track.Property, track.Channel);
                if (!byKey.TryGetValue(key, out var index))
                {
                    index = _channels.Count;
                    // The value read here becomes the channel's resting value, so Bind has to see
                    // the object before this pose writes to it.
                    _channels.Add(new PoseChannel(target, track, PoseChannel.Read(target, track)));
                    byKey[key] = index;
                }
                _trackChannel[track] = index;
            }
        var n = _channels.Count;
        _a = new Vector4[n]; _b = new Vector4[n]; _layer = new Vector4[n]; _out = new Vector4[n];
        _aStamp = new int[n]; _bStamp = new int[n]; _layerStamp = new int[n]; _outStamp = new int[n];
    }

    /// <summary>Evaluates every layer and writes the result to the bound objects.</summary>
    public void Evaluate(LayerPlayback[] layers)
    {
        var outStamp = ++_stamp;
        for (var li = 0; li < layers.Length; li++)
        {
            var layer = layers[li];
            if (layer.Current == null) continue;
            var layerStamp = EvaluateLayer(layer);
            // The first layer counts in full whatever its weight is set to.
            var w = li == 0 ? 1f : layer.Weight;
            if (w <= 0) continue;
            for (var c = 0; c < _channels.Count; c++)
            {
                if (_layerStamp[c] != layerStamp) continue;
                // A layer blends over what lower layers produced, or over the resting value if
                // none touched the channel.
                var under = _outStamp[c] == outStamp ? _out[c] : _channels[c].Rest;
                _out[c] = _channels[c].Blend(under, _layer[c], w);
                _outStamp[c] = outStamp;
            }
        }
        for (var c = 0; c < _channels.Count; c++)
        {
            var ch = _channels[c];
            // A channel no layer drove is returned to rest once and then left alone, since
            // LastApplied already equals Rest.
            if (_outStamp[c] == outStamp) ch.Apply(_out[c]);
            else if (ch.LastApplied != ch.Rest) ch.Apply(ch.Rest);
        }
    }

    /// <summary>The layer's last evaluated pose, kept as the source of a fade that interrupts another.</summary>
    public (Vector4[] Values, bool[] Has) Snapshot(LayerPlayback layer)
    {
        var stamp = EvaluateLayer(layer);
        // The result outlives this call, so it gets its own arrays; the working ones are
        // overwritten by the next evaluation.
        var values = new Vector4[_channels.Count];
        var has = new bool[_channels.Count];
        for (var c = 0; c < _channels.Count; c++)
        {
            if (_layerStamp[c] != stamp) continue;
            values[c] = _layer[c];
            has[c] = true;
        }
        return (values, has);
    }

    int EvaluateLayer(LayerPlayback layer)
    {
        // The returned stamp marks which entries of _layer this call wrote. Callers must make sure
        // Current is set.
        var stamp = ++_stamp;
        if (!layer.InTransition)
        {
            Sample(layer.Current!, _layer, _layerStamp, stamp);
            return stamp;
        }
        var aStamp = ++_stamp;
        if (layer.Frozen != null)
        {
            for (var c = 0; c < _channels.Count; c++)
                if (layer.FrozenHas![c]) { _a[c] = layer.Frozen[c]; _aStamp[c] = aStamp; }
        }
        else Sample(layer.Previous!, _a, _aStamp, aStamp);
        var bStamp = ++_stamp;
        Sample(layer.Current!, _b, _bStamp, bStamp);
        var w = layer.FadeWeight;
        for (var c = 0; c < _channels.Count; c++)
        {
            var hasA = _aStamp[c] == aStamp;
            var hasB = _bStamp[c] == bStamp;
            if (!hasA && !hasB) continue;
            var ch = _channels[c];
            // A side that does not drive the channel counts as resting. If only the old state
            // raises an arm, at weight 0.25 the arm is a quarter of the way back to rest.
            _layer[c] = ch.Blend(hasA ? _a[c] : ch.Rest, hasB ? _b[c] : ch.Rest, w);
            _layerStamp[c] = stamp;
        }
        return stamp;
    }

    void Sample(StatePlayback playback, Vector4[] values, int[] stamps, int stamp)
    {
        var clip = playback.State.Clip;
        // Without a clip nothing is stamped, so the state contributes resting values only.
        if (clip == null) return;
        var t = playback.ClipTime;
        foreach (var track in clip.Tracks)
        {
            // Skips tracks without a target and tracks that were not there when Bind ran.
            if (!_trackChannel.TryGetValue(track, out var c) || c < 0) continue;
            values[c] = PoseChannel.Sample(track, t);
            stamps[c] = stamp;
        }
    }
}
