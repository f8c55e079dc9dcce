using CaseStudio.Game;

/// <summary>A button's tap sound: a sound id or a sound name; the click sound by default.</summary>
[Serializable]
public class PellUIButtonAudioProperty : PellAlternativeProperty<PellAudioID, string>
{
    public PellUIButtonAudioProperty() : base(PellAudioID.Button_Click_01) { }
    public PellUIButtonAudioProperty(PellAudioID id) : base(id) { }
    public PellUIButtonAudioProperty(string id) : base(id) { }
}
