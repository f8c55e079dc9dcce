namespace CaseStudio.Engine;

/// <summary>A group of a mixer that sources route to; its volume is an exposed parameter in decibels.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent, string? volumeParameter)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        VolumeParameter = volumeParameter;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The exposed parameter holding this group's volume, or null when it has none.</summary>
    public string? VolumeParameter { get; }

    public float VolumeDb { get; internal set; }

    /// <summary>Linear gain of this group and the groups above it; -80 dB and below is silence.</summary>
    public float Gain
    {
        get
        {
            var own = VolumeDb <= AudioMixer.SilentDb ? 0f : MathF.Pow(10f, VolumeDb / 20f);
            return Parent == null ? own : own * Parent.Gain;
        }
    }
}
