namespace CaseStudio.Engine;

/// <summary>
/// States in layers, parameters, and the list of clips in the order their states were added.
/// Made in code and shared by animators; state names and clip names are both kept, since callers
/// use either.
/// </summary>
public sealed class AnimatorController : Asset
{
    readonly List<AnimatorLayer> _layers = new();
    readonly List<AnimatorParameter> _parameters = new();
    readonly List<AnimationClip> _clips = new();

    public AnimatorController(string name = "Controller")
    {
        Name = name;
        _layers.Add(new AnimatorLayer("Base Layer", 1f));
    }

    public IReadOnlyList<AnimatorLayer> Layers => _layers;
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>Every state's clip, in the order the states were added (a clip used twice shows twice).</summary>
    public IReadOnlyList<AnimationClip> AnimationClips => _clips;

    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        var layer = new AnimatorLayer(name, weight);
        _layers.Add(layer);
        return layer;
    }

    /// <summary>Adds a state named <paramref name="name"/> playing <paramref name="clip"/> on a layer.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip, int layer = 0)
    {
        var state = new AnimatorState(name, clip);
        _layers[layer].Add(state);
        if (clip != null) _clips.Add(clip);
        return state;
    }

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorState AddState(AnimationClip clip, int layer = 0) => AddState(clip.Name, clip, layer);

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        _parameters.RemoveAll(p => p.Name == name);
        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    /// <summary>The first clip of that name, or null.</summary>
    public AnimationClip? FindClip(string name)
    {
        foreach (var c in _clips) if (c.Name == name) return c;
        return null;
    }

    /// <summary>The layer index holding a state of that name, or -1.</summary>
    public int LayerOf(string stateName)
    {
        for (var i = 0; i < _layers.Count; i++) if (_layers[i].Find(stateName) != null) return i;
        return -1;
    }
}
