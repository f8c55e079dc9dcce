using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Checks the stored progress when the game starts: a day, order or coin count that no play could
/// have left (negative, zero, or past any reachable value) is put back in range with a log line naming
/// the key and its value, and one notice for the player.
/// </summary>
public static class SavedProgressCheck
{
    public const int MaxCoins = 999_999_999;

    /// <summary>Far beyond any day or order count a player reaches, and far from overflowing when counted on.</summary>
    public const int MaxCount = 1_000_000_000;

    /// <summary>Where a count past <see cref="MaxCount"/> is put back: still far beyond the tables, with room to count on.</summary>
    public const int RepairedCount = 10_000;

    /// <summary>More orders than any day of the tables holds; the day's own count is checked where it is read.</summary>
    public const int MaxOrdersInADay = 50;

    public const string Notice = "Some of your saved progress was out of range and has been repaired.";

    /// <summary>Repairs what is out of range; true when something was.</summary>
    public static bool Run()
    {
        var repaired = false;
        repaired |= Clamp(MLStringDefine.LevelId, 1, 1, MaxCount, tooHigh: RepairedCount);
        repaired |= Clamp(MLStringDefine.LevelIndex, 1, 1, MaxCount, tooHigh: RepairedCount);
        repaired |= Clamp(MLStringDefine.SmallIndex, 1, 1, MaxOrdersInADay, tooHigh: 1);
        repaired |= Clamp(GameSettingPrefs.CoinCountKey, 0, 0, MaxCoins);
        if (repaired) DataNotices.Add(Notice);
        return repaired;
    }

    /// <summary>A value below range takes <paramref name="min"/>; one above takes <paramref name="tooHigh"/> (an order index starts its day again).</summary>
    static bool Clamp(string key, int defaultValue, int min, int max, int? tooHigh = null)
    {
        if (!Preferences.HasKey(key)) return false;
        var value = Preferences.GetInt(key, defaultValue);
        if (value >= min && value <= max) return false;
        var fixedValue = value < min ? min : tooHigh ?? max;
        Preferences.SetInt(key, fixedValue);
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "saved {0} was {1}, out of range {2}..{3}; set to {4}", key, value, min, max, fixedValue));
        return true;
    }
}
