namespace CaseStudio.Game.Stage;

/// <summary>The scene's sound effects by name, as steps and panels play them; the services room provides it.</summary>
public interface ISfx
{
    void PlaySFX(string pSoundName, bool pIsLoop);
    bool IsPlayingSFX(string pSoundName);
    void StopSFX(string pSoundName);
    void StopLoopSFX();
    void PlayGeneralSFX();
    void PlayQuestpopupopen();

    // Crafting, Painting, Stage and AirPod rooms.

    /// <summary>Stops every effect.</summary>
    void StopSFX();

    /// <summary>The dryer's loop, started afresh.</summary>
    void PlayDryer();
}
