namespace CaseStudio.Engine;

/// <summary>What a sound device does for the engine's voices; absent on a machine without one.</summary>
public interface IAudioBackend
{
    void Start(AudioVoice voice);
    void Stop(AudioVoice voice);
    void SetPaused(AudioVoice voice, bool paused);

    /// <summary>Once a frame with every sounding voice (volumes, pitches, loop restarts).</summary>
    void Update(IReadOnlyList<AudioVoice> voices);

    void Shutdown();
}
