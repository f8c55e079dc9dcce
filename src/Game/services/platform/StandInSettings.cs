using System.Globalization;
using System.Text.Json;
using CaseStudio.Engine;

namespace Quillat.QLPlugins;

public enum InterstitialMode { Paced, Never }

public enum RewardedMode { Cycle, Always, Never, Fail }

/// <summary>
/// How the desktop adverts behave, read from "ad_settings.json" in the data folder so that a player
/// or tester can pace or switch off the advert cards. A missing file gives the defaults; a bad file
/// or a bad value gives the defaults for what it could not read, with a warning.
/// </summary>
public sealed record StandInSettings
{
    public const string FileName = "ad_settings.json";
    const long MaxFileBytes = 64 * 1024;

    /// <summary>
    /// A desktop has no advert network, so by default no interstitial card shows (the gate still
    /// calls every continuation back); "paced" in the file brings the cards back for testing.
    /// </summary>
    public InterstitialMode Interstitial { get; init; } = InterstitialMode.Never;

    /// <summary>No interstitial is ready for this long after the last one closed.</summary>
    public float InterstitialIntervalSeconds { get; init; } = 30f;

    /// <summary>An interstitial card closes by itself after this long.</summary>
    public float InterstitialSeconds { get; init; } = 5f;

    /// <summary>The interstitial's close button works after this long.</summary>
    public float CloseDelaySeconds { get; init; } = 2f;

    public RewardedMode Rewarded { get; init; } = RewardedMode.Cycle;

    /// <summary>How long a rewarded card plays before it pays; 0 pays at once without a card.</summary>
    public float RewardedCountdownSeconds { get; init; } = 5f;

    /// <summary>A rewarded advert is not ready for this long after set-up and after each one shown.</summary>
    public float RewardedReloadSeconds { get; init; } = 3f;

    public float RewardedFirstLoadSeconds { get; init; } = 1f;

    public bool Offline { get; init; }

    /// <summary>Simulated wait before the remote values count as fetched.</summary>
    public float RemoteFetchDelaySeconds { get; init; }

    public static StandInSettings Defaults { get; } = new();

    public static StandInSettings Load()
    {
        string path;
        try { path = Paths.InData(FileName); }
        catch (ArgumentException) { return Defaults; }
        if (!File.Exists(path)) return Defaults;
        try
        {
            if (new FileInfo(path).Length > MaxFileBytes) throw new InvalidDataException("the file is too large");
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            return Parse(doc.RootElement);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"{FileName} could not be read ({e.Message}); the adverts use their defaults");
            return Defaults;
        }
    }

    internal static StandInSettings Parse(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the settings are not a JSON object");
        var s = Defaults;
        foreach (var p in root.EnumerateObject())
        {
            switch (p.Name.ToLowerInvariant())
            {
                case "interstitial": s = s with { Interstitial = ParseMode(p, s.Interstitial) }; break;
                case "interstitialintervalseconds": s = s with { InterstitialIntervalSeconds = Seconds(p, s.InterstitialIntervalSeconds) }; break;
                case "interstitialseconds": s = s with { InterstitialSeconds = Seconds(p, s.InterstitialSeconds) }; break;
                case "closedelayseconds": s = s with { CloseDelaySeconds = Seconds(p, s.CloseDelaySeconds) }; break;
                case "rewarded": s = s with { Rewarded = ParseMode(p, s.Rewarded) }; break;
                case "rewardedcountdownseconds": s = s with { RewardedCountdownSeconds = Seconds(p, s.RewardedCountdownSeconds) }; break;
                case "rewardedreloadseconds": s = s with { RewardedReloadSeconds = Seconds(p, s.RewardedReloadSeconds) }; break;
                case "rewardedfirstloadseconds": s = s with { RewardedFirstLoadSeconds = Seconds(p, s.RewardedFirstLoadSeconds) }; break;
                case "offline": s = s with { Offline = Flag(p, s.Offline) }; break;
                case "remotefetchdelayseconds": s = s with { RemoteFetchDelaySeconds = Seconds(p, s.RemoteFetchDelaySeconds) }; break;
                default: Log.Warning($"{FileName}: unknown setting '{p.Name}' ignored"); break;
            }
        }
        return s;
    }

    static T ParseMode<T>(JsonProperty p, T fallback) where T : struct, Enum
    {
        if (p.Value.ValueKind == JsonValueKind.String && Enum.TryParse<T>(p.Value.GetString(), true, out var mode)
            && Enum.IsDefined(mode))
            return mode;
        Log.Warning($"{FileName}: '{p.Name}' wants one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}; keeping {fallback.ToString().ToLowerInvariant()}");
        return fallback;
    }

    static float Seconds(JsonProperty p, float fallback)
    {
        if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetDouble(out var d) && d >= 0 && d <= 3600)
            return (float)d;
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "{0}: '{1}' wants seconds from 0 to 3600; keeping {2}", FileName, p.Name, fallback));
        return fallback;
    }

    static bool Flag(JsonProperty p, bool fallback)
    {
        if (p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False) return p.Value.GetBoolean();
        Log.Warning($"{FileName}: '{p.Name}' wants true or false; keeping {fallback}");
        return fallback;
    }
}
