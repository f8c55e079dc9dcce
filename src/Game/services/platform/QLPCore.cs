using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>The plug-in's core: set-up, connectivity, the back key and the music-pause event.</summary>
public static class QLPCore
{
    /// <summary>True asks the game to pause its music (an advert opened), false to resume it.</summary>
    public static event Action<bool>? PauseGameMusicEvent;

    public static event Action? OnNewQLPSessionEvent { add { } remove { } }

    public static bool DevMode => false;

    /// <summary>Starts the services; a second call changes nothing.</summary>
    public static void Setup() => QLPStandIn.SetUp();

    public static bool IsConnectedToTheInternet() => !QLPStandIn.Settings.Offline;

    /// <summary>True when an open overlay took the back key; a rewarded advert then closes as skipped.</summary>
    public static bool OnBackPressed()
    {
        var card = QLPStandIn.Card;
        if (card == null) return false;
        card.Back();
        return true;
    }

    /// <summary>The system's tracking question does not exist on the desktop.</summary>
    public static void AskForIDFA() { }

    /// <summary>The plug-in's configuration text for a name; the desktop has none.</summary>
    public static string GetConfiguration(string name) => "";

    internal static void RaisePauseGameMusic(bool pause) => PauseGameMusicEvent?.Invoke(pause);

    internal static void Reset()
    {
        PauseGameMusicEvent = null;
    }

    internal static void LogOnce(string key, string message) => Log.WarningOnce("qlp:" + key, message);
}
