using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Live values that texts can show through "{script=Name}" markers.</summary>
public static class LocalizationUtils
{
    /// <summary>The markers a text may name; a fixed map, so shipped text can call nothing else.</summary>
    public static readonly IReadOnlyDictionary<string, Func<string>> Functions = new Dictionary<string, Func<string>>(StringComparer.Ordinal)
    {
        [nameof(GetDayIndex)] = GetDayIndex,
        [nameof(GetShowDay)] = GetShowDay,
        [nameof(GetInteriorLevel)] = GetInteriorLevel,
        [nameof(GetWallLevel)] = GetWallLevel,
        [nameof(GetFloorLevel)] = GetFloorLevel,
        [nameof(GetInteriorUnlockDay)] = GetInteriorUnlockDay,
        [nameof(GetWallUnlockDay)] = GetWallUnlockDay,
        [nameof(GetFloorUnlockDay)] = GetFloorUnlockDay,
    };

    public static string GetDayIndex() => Text(GameSettingPrefs.DayIndex);
    public static string GetShowDay() => Text(GameSettingPrefs.ShowDay);
    public static string GetInteriorLevel() => Text(GameSettingPrefs.GetDecorationLevel(UpgradeType.Interior));
    public static string GetWallLevel() => Text(GameSettingPrefs.GetDecorationLevel(UpgradeType.Wall));
    public static string GetFloorLevel() => Text(GameSettingPrefs.GetDecorationLevel(UpgradeType.Floor));
    public static string GetInteriorUnlockDay() => UnlockDay(UpgradeType.Interior);
    public static string GetWallUnlockDay() => UnlockDay(UpgradeType.Wall);
    public static string GetFloorUnlockDay() => UnlockDay(UpgradeType.Floor);

    static string UnlockDay(UpgradeType type)
    {
        var level = GameSettingPrefs.GetDecorationLevel(type);
        var info = SingletonTool<DecorateGLDData>.GetInstance().GetDate(level);
        if (info != null) return Text(info.UnlockDay);
        // The last level has no next entry: show nothing rather than fail the whole text.
        Log.WarningOnce("unlockday:" + type + level, $"the upgrade table has no entry for {type} level {level}");
        return "";
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
