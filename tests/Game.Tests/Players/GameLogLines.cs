using CaseStudio.Engine;

namespace CaseStudio.Game.Players;

/// <summary>
/// Sorts the log lines of a played run: the lines the game writes at warning or error level by design
/// (trace lines and notices that say nothing went wrong) apart from those that report a fault.
/// </summary>
public static class GameLogLines
{
    /// <summary>Warnings the local remote configuration gives for every value it does not hold.</summary>
    const string KnownRemoteWarning = "Can't find";

    /// <summary>Trace lines the game writes at error level on purpose, whole.</summary>
    static readonly HashSet<string> TraceLines =
    [
        "Creat ResultPanel", "AddListener DoClickThanks", "DoClickThanks", "ResultPanel", "ClickTanks", "OnNoThanksClick", "ShowAd",
        "OpenChestPopup.Create", "<color=#00ff00>OnEndGlue</color>", "<color=#00ff00>StepDryNextCallBack</color>",
        "<color=#00ff00>ResultCallBack</color>", "----Create-AirPod-----", "注册推送权限", "全部签到完成", "----PopSkinPanel----", "Cancle rv",
        "marble: baking the water surface", "marble: the surface is baked", "marble: the pattern is on the case",
    ];

    /// <summary>The returning client's cleaning names the case's maker at error level.</summary>
    static readonly HashSet<string> CleaningLines = Enum.GetNames<PrepareType>().Select(m => "-------" + m).ToHashSet();

    /// <summary>Trace lines written at error level on purpose that carry values: their fixed start or middle.</summary>
    static readonly string[] TraceParts = ["注册推送权限", "seven-day good ", "------UnLockPhone------"];

    /// <summary>Whether the line is one the game writes on purpose, or plain information.</summary>
    public static bool Expected(LogLevel level, string message) =>
        level == LogLevel.Info || message.Contains(KnownRemoteWarning, StringComparison.Ordinal) || TraceLines.Contains(message) || CleaningLines.Contains(message) ||
        TraceParts.Any(p => message.Contains(p, StringComparison.Ordinal));

    /// <summary>An exception a callback threw and the engine logged on its way on.</summary>
    public static bool IsException(LogLevel level, string message) =>
        level == LogLevel.Error && message.Contains("Exception", StringComparison.Ordinal) && message.Contains("   at ", StringComparison.Ordinal);

    public static string Shorten(string message) => message.Length > 600 ? message[..600] + " ..." : message;
}
