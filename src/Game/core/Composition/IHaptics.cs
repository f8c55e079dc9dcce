namespace CaseStudio.Game.Core;

/// <summary>Plays one haptic of the game's kinds.</summary>
public interface IHaptics
{
    void Play(HapticTypes type);
}
