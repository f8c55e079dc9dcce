/// <summary>Sound ids of the sound data; a button's tap-sound setting holds one.</summary>
public enum PellAudioID
{
    None = 0,
    Button_Click_01 = 1,
}
