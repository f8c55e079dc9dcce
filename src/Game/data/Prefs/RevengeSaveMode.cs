using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The revenge mode's two counters, read from and written to the store on every access.</summary>
public sealed class RevengeSaveMode
{
    const string FinishedKey = "LEVEL_REVENGE_FINISHED_KEY";
    const string TimesKey = "REVENGE_FINISHED_TIMES_KEY";

    public bool LevelRevengeFinished
    {
        get => Preferences.GetInt(FinishedKey, 0) == 1;
        set => Preferences.SetInt(FinishedKey, value ? 1 : 0);
    }

    public int RevengeLevelFinishedTimes
    {
        get => Preferences.GetInt(TimesKey, 0);
        set => Preferences.SetInt(TimesKey, value);
    }
}
