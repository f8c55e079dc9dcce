using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>One entry of a layer's pool: the clip last played on it and the source it plays on.</summary>
public sealed class SoundManagerClip
{
    public string audioClipPath = "";
    public AudioSource? audiSource;
    public bool isPaused;

    /// <summary>Loads the clip named <see cref="audioClipPath"/> into the source; a name without a clip loads nothing.</summary>
    public void LoadSoundClip()
    {
        if (audiSource != null) audiSource.Clip = Resources.Load<AudioClip>(audioClipPath);
    }

    public void PauseClip()
    {
        isPaused = true;
        audiSource?.Pause();
    }

    public void UnPauseClip()
    {
        isPaused = false;
        audiSource?.UnPause();
    }

    public void MuteClip()
    {
        if (audiSource != null) audiSource.Mute = true;
    }

    public void UnmuteClip()
    {
        if (audiSource != null) audiSource.Mute = false;
    }
}
