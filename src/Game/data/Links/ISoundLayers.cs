namespace CaseStudio.Game.Data;

/// <summary>The music and effects layers the settings switch on and off.</summary>
public interface ISoundLayers
{
    void MuteBGM();
    void CancleMuteBGM();
    void MuteSFX();
    void CancleMuteSFX();
}
