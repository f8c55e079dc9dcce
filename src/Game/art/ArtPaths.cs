/*
 * Holds the resource path strings for procedural sprites: fixed sprites have a constant each,
 * while icons are reached by joining a name to a shared folder prefix.
 */
namespace CaseStudio.Game.Art;

/// <summary>Resource paths of the game's own procedural sprites.</summary>
public static class ArtPaths
{
    public const string Backdrop = "Art/Backdrop";
    public const string Panel = "Art/Panel";
    public const string PanelShadow = "Art/PanelShadow";
    public const string Button = "Art/Button";
    public const string Pill = "Art/Pill";
    public const string Circle = "Art/Circle";
    public const string Ring = "Art/Ring";
    public const string Star = "Art/Star";
    public const string StarEmpty = "Art/StarEmpty";
    public const string Check = "Art/Check";
    public const string Smile = "Art/Smile";
    /// <summary>
    /// Ends in a slash because Icon appends the bare name straight to it.
    /// </summary>
    public const string Icons = "Art/Icons/";

    /// <summary>The icon names that have builders.</summary>
    public static readonly string[] IconNames =
    [
        "tick", "lock", "coin", "key", "chest", "arrow_left", "arrow_right", "arrow_up", "arrow_down",
        "play", "video", "close", "settings", "sound_on", "sound_off", "music_on", "music_off",
        "vibration_on", "vibration_off",
    ];

    /// <summary>
    /// Plain joining, with no lookup in IconNames: "coin" gives "Art/Icons/coin".
    /// </summary>
    public static string Icon(string name) => Icons + name;
}
