namespace CaseStudio.Game.Services;

/// <summary>The layer a sound plays on: music or effects.</summary>
public enum SoundType
{
    BGM = 0,
    SFX = 1,
}
