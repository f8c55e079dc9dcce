namespace CaseStudio.Engine;

/// <summary>
/// Plays clips on an object: a main clip (looping or not) and one-shots that overlap it and each
/// other. Routed to a mixer group whose volume it follows.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public bool Loop;
    public bool PlayOnAwake = true;
    public bool Mute;
    public float Volume = 1f;
    public float Pitch = 1f;
    public AudioMixerGroup? OutputAudioMixerGroup;

    AudioVoice? _main;
    readonly List<AudioVoice> _oneShots = new();

    /// <summary>True while the main clip or any one-shot sounds (paused voices count as not playing).</summary>
    public bool IsPlaying
    {
        get
        {
            if (_main is { Paused: false }) return true;
            foreach (var v in _oneShots) if (!v.Paused) return true;
            return false;
        }
    }

    /// <summary>Seconds into the main clip.</summary>
    public float Time => _main?.Position ?? 0f;

    protected override void OnEnabled()
    {
        if (PlayOnAwake && Clip != null) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    /// <summary>Starts the main clip from the beginning (a playing one restarts).</summary>
    public void Play()
    {
        if (_main != null) StopVoice(_main);
        if (Clip == null || !IsActiveAndEnabled) return;
        _main = new AudioVoice(this, Clip, false, 1f);
        AudioSystem.Start(_main);
    }

    /// <summary>Plays a clip once on this source, over whatever it already plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        var v = new AudioVoice(this, clip, true, volumeScale);
        _oneShots.Add(v);
        AudioSystem.Start(v);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        if (_main != null) StopVoice(_main);
        foreach (var v in _oneShots.ToArray()) StopVoice(v);
    }

    public void Pause()
    {
        if (_main != null) AudioSystem.SetPaused(_main, true);
        foreach (var v in _oneShots) AudioSystem.SetPaused(v, true);
    }

    public void UnPause()
    {
        if (_main != null) AudioSystem.SetPaused(_main, false);
        foreach (var v in _oneShots) AudioSystem.SetPaused(v, false);
    }

    internal void StopVoice(AudioVoice v)
    {
        if (v == _main) _main = null;
        else _oneShots.Remove(v);
        AudioSystem.Stop(v);
    }
}
