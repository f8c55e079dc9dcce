namespace CaseStudio.Engine;

/// <summary>
/// The plain clip player: named clips on one object, each with its own state (time, speed, on or
/// off), played by name with no state machine. A playing state advances every frame and writes its
/// pose; <see cref="Sample"/> writes the pose of every enabled state at once, without advancing.
/// </summary>
public sealed class Animation : Component
{
    readonly List<AnimationState> _states = [];
    readonly Dictionary<(SceneObject, AnimationTrack), PoseChannel> _channels = [];

    /// <summary>The clip played when no name is given.</summary>
    public AnimationClip? Clip { get; set; }

    public IReadOnlyList<AnimationState> States => _states;

    /// <summary>Adds a clip under its own name (or <paramref name="name"/>); the first one added is the default clip unless one is set.</summary>
    public AnimationState AddClip(AnimationClip clip, string? name = null)
    {
        name ??= clip.Name;
        _states.RemoveAll(s => s.Name == name);
        var state = new AnimationState(name, clip);
        _states.Add(state);
        Clip ??= clip;
        return state;
    }

    public AnimationState? this[string name] => _states.Find(s => s.Name == name);

    public AnimationClip? GetClip(string name) => this[name]?.Clip;

    public bool IsPlaying => _states.Exists(s => s.Enabled);

    /// <summary>Plays the named clip (the default clip's state when none is named) from its start, stopping the others.</summary>
    public bool Play(string? name = null)
    {
        var state = name == null ? _states.Find(s => s.Clip == Clip) : this[name];
        if (state == null) return false;
        foreach (var s in _states) s.Enabled = false;
        state.Time = 0f;
        state.Enabled = true;
        Write(state);
        return true;
    }

    public void Stop()
    {
        foreach (var s in _states)
        {
            s.Enabled = false;
            s.Time = 0f;
        }
    }

    /// <summary>Writes the pose of every enabled state at its time.</summary>
    public void Sample()
    {
        foreach (var s in _states)
            if (s.Enabled) Write(s);
    }

    protected override void OnUpdate()
    {
        foreach (var s in _states)
        {
            if (!s.Enabled) continue;
            s.Time += Time.DeltaTime * s.Speed;
            Write(s);
            if (!s.Clip.IsLooping && s.Time >= s.Length) s.Enabled = false;
        }
    }

    void Write(AnimationState state)
    {
        var time = state.Clip.IsLooping && state.Length > 0 ? state.Time % state.Length : Math.Clamp(state.Time, 0f, state.Length);
        foreach (var track in state.Clip.Tracks)
        {
            var target = track.Path.Length == 0 ? SceneObject : Transform.FindChild(track.Path)?.SceneObject;
            if (target == null) continue;
            if (!_channels.TryGetValue((target, track), out var channel))
                _channels[(target, track)] = channel = new PoseChannel(target, track, PoseChannel.Read(target, track));
            channel.Apply(PoseChannel.Sample(track, time));
        }
    }
}

/// <summary>One clip's playing state on a plain clip player.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }
    public float Length => Clip.Length;

    /// <summary>Seconds since the start.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length <= 0 ? 0f : Time / Length;
        set => Time = value * Length;
    }

    public float Speed { get; set; } = 1f;
    public bool Enabled { get; set; }
}
