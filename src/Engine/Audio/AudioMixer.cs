namespace CaseStudio.Engine;

/// <summary>
/// A mixer: a master group, child groups, and exposed float parameters (the groups' volumes in
/// decibels). Muting sets a volume to <see cref="SilentDb"/>; what plays keeps playing unheard.
/// </summary>
public sealed class AudioMixer : Asset
{
    public const float SilentDb = -80f;

    readonly List<AudioMixerGroup> _groups = new();
    readonly Dictionary<string, AudioMixerGroup> _exposed = new(StringComparer.Ordinal);

    public AudioMixer(string name = "AudioMixer")
    {
        Name = name;
        Master = new AudioMixerGroup(this, "Master", null, null);
        _groups.Add(Master);
    }

    public AudioMixerGroup Master { get; }
    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    /// <summary>Adds a group under the master, its volume exposed as <paramref name="volumeParameter"/> when given.</summary>
    public AudioMixerGroup AddGroup(string name, string? volumeParameter = null)
    {
        var g = new AudioMixerGroup(this, name, Master, volumeParameter);
        _groups.Add(g);
        if (volumeParameter != null) _exposed[volumeParameter] = g;
        return g;
    }

    /// <summary>Groups whose path contains <paramref name="subPath"/>, in the order they were added.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath) =>
        _groups.Where(g => g.Path.Contains(subPath, StringComparison.Ordinal)).ToArray();

    /// <summary>Sets an exposed parameter; false when the mixer exposes none of that name.</summary>
    public bool SetFloat(string name, float value)
    {
        if (!_exposed.TryGetValue(name, out var g)) return false;
        g.VolumeDb = Math.Clamp(value, SilentDb, 20f);
        return true;
    }

    public bool GetFloat(string name, out float value)
    {
        value = 0f;
        if (!_exposed.TryGetValue(name, out var g)) return false;
        value = g.VolumeDb;
        return true;
    }
}
