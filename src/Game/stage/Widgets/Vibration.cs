namespace CaseStudio.Game.Stage;

/// <summary>The scene's haptics: light and heavy impacts, only while vibration is on.</summary>
public sealed class Vibration
{
    public void LightImpact() => Play(HapticTypes.LightImpact);

    public void HeavyImpact() => Play(HapticTypes.HeavyImpact);

    static void Play(HapticTypes kind)
    {
        if (GameSettingPrefs.IsShock) CoreServices.Haptics.Play(kind);
    }
}
