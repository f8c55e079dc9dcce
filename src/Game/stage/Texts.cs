namespace CaseStudio.Game.Stage;

/// <summary>Localised texts by key; the key itself when there is no text for it.</summary>
internal static class Texts
{
    public static string Get(string key) => LocalizationMgr.GetLocalization(key);
}
