namespace CaseStudio.Game.Services;

/// <summary>
/// When the game asks for a rating: at three fixed points of its progress (order index within a day,
/// day), once each; the answers are kept in the save record.
/// </summary>
public static class RateUsConfig
{
    public const int rateusDay1 = 3;
    public const int rateusDay1Index = 1;
    public const int rateusDay2 = 4;
    public const int rateusDay2Index = 2;
    public const int rateusDay3 = 7;
    public const int rateusDay3Index = 2;

    /// <summary>True once for each milestone reached, which it then marks as asked and saves.</summary>
    public static bool ShouldShowRateUs(int smallIndex)
    {
        var day = GameSettingPrefs.DayIndex;
        var db = GameDBManager.Instance;
        var data = db?.normalData;
        if (data == null) return false;
        if (smallIndex == rateusDay1Index && day == rateusDay1 && !data.RateusDay1) data.RateusDay1 = true;
        else if (smallIndex == rateusDay2Index && day == rateusDay2 && !data.RateusDay2) data.RateusDay2 = true;
        else if (smallIndex == rateusDay3Index && day == rateusDay3 && !data.RateusDay3) data.RateusDay3 = true;
        else return false;
        db!.Save(data);
        return true;
    }

    /// <summary>The same schedule without the stored answers.</summary>
    public static bool ShouldShowRateUsWithoutDB(int smallIndex)
    {
        var day = GameSettingPrefs.DayIndex;
        return (smallIndex == rateusDay1Index && day == rateusDay1)
            || (smallIndex == rateusDay2Index && day == rateusDay2)
            || (smallIndex == rateusDay3Index && day == rateusDay3);
    }
}
