namespace CaseStudio.Game.Core;

/// <summary>Sound ids that key the sound data's clip-name lists; buttons store one as their tap sound.</summary>
public enum PellAudioID
{
    None = 0,
    Button_Click_01 = 1,
}
