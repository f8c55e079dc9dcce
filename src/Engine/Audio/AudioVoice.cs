namespace CaseStudio.Engine;

/// <summary>
/// One sounding clip: a source's main clip or one of its one-shots. The engine keeps time for it,
/// with or without a device; a backend mirrors it to the speakers.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        Source = source;
        Clip = clip;
        IsOneShot = oneShot;
        VolumeScale = volumeScale;
    }

    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public bool IsOneShot { get; }
    public float VolumeScale { get; }

    /// <summary>Seconds played.</summary>
    public float Position { get; internal set; }

    public bool Paused { get; internal set; }
    public bool Loop => !IsOneShot && Source.Loop;

    /// <summary>Volume at the speaker: source volume, one-shot scale, mute and the mixer group's gain.</summary>
    public float EffectiveVolume => Source.Mute ? 0f : Math.Clamp(Source.Volume * VolumeScale * (Source.OutputAudioMixerGroup?.Gain ?? 1f), 0f, 1f);

    public float Pitch => Source.Pitch;

    /// <summary>The backend's own handle for this voice.</summary>
    public object? BackendState { get; set; }
}
