using System.Text.Encodings.Web;
using System.Text.Json;
using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.Game.Data;

/// <summary>
/// Builds every analytics event of the game. Event names, parameter keys, value types and their order are
/// the back end's wire format: each operation adds its keys in a fixed order to a fresh map (a dictionary
/// that is only added to keeps insertion order) and sends it once.
/// </summary>
public static partial class EventManager
{
    const long Targets = 4;

    static readonly JsonSerializerOptions LogJson = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static int Level => GameSettingPrefs.Level;
    static bool VipGame => VipOrder.IsStarted;
    static int Online => InternetReachable() ? 1 : 0;

    public static bool HasInternet => InternetReachable();

    public static bool InternetReachable() => CoreServices.Network.InternetReachable();

    /// <summary>Writes the event to the debug log and hands it to the publisher's analytics call.</summary>
    public static void LogEvent(long targets, string eventName, Dictionary<string, object> eventParams, bool timed, bool @internal)
    {
        var json = JsonSerializer.Serialize(eventParams, LogJson);
        Log.Info(string.Format("<color=#FF0000><b>{0}</b></color>", eventName) + string.Format("<color=#21FF16><b>{0}</b></color>", json));
        CoreServices.Analytics.LogEvent(targets, eventName, eventParams, timed, false);
    }

    static void Send(string eventName, Dictionary<string, object> eventParams) => LogEvent(Targets, eventName, eventParams, false, false);

    // State events: the steps send a start when they begin and a completion when they end.

    public static void SendStateStarted(int pStateID)
    {
        if (VipGame) SendVipStateStarted(pStateID);
        else SendNormalStateStarted(pStateID);
    }

    public static void SendNormalStateStarted(int pStateID) => Send(EventNames.StateStarted, NormalState(pStateID));

    public static void SendVipStateStarted(int pStateID) => Send(EventNames.VipStateStarted, VipState(pStateID));

    public static void SendStateCompleted(int pStateID)
    {
        if (VipGame) SendVipStateCompleted(pStateID);
        else SendNormalStateCompleted(pStateID);
    }

    public static void SendNormalStateCompleted(int pStateID) => Send(EventNames.StateCompleted, NormalState(pStateID));

    public static void SendVipStateCompleted(int pStateID) => Send(EventNames.VipStateCompleted, VipState(pStateID));

    public static void Pre_Clean_StateStarted() => SendStateStarted((int)StatesID.precleaning);

    public static void Pre_Clean_StateCompleted() => SendStateCompleted((int)StatesID.precleaning);

    /// <summary>The cleaning step's start: the normal event also in a VIP game, with the previous mission.</summary>
    public static void SendCleanStart(int pStateID) => Send(EventNames.StateStarted, CleanState(pStateID));

    public static void SendCleanComplete(int pStateID) => Send(EventNames.StateCompleted, CleanState(pStateID));

    public static void UndoPressedEvent(int stateID) =>
        Send(EventNames.UndoPressedEvent, new() { ["stateID"] = stateID, ["missionID"] = Level });

    public static void SendNavigationClick(string pLocation) =>
        Send("easy_navigate_button", new() { ["missionID"] = Level, ["type"] = pLocation });

    static Dictionary<string, object> NormalState(int pStateID) =>
        new() { ["missionID"] = Level, ["online"] = Online, ["stateID"] = pStateID };

    static Dictionary<string, object> VipState(int pStateID) => new()
    {
        ["stateID"] = pStateID,
        ["vipLevelID"] = GameSettingPrefs.VipTotalTimes + 1,
        ["lastMissionID"] = Level - 1,
        ["online"] = Online,
    };

    static Dictionary<string, object> CleanState(int pStateID) =>
        new() { ["missionID"] = Level - 1, ["online"] = Online, ["stateID"] = pStateID };

    // Mission and VIP events.

    public static void SendMissionStarted()
    {
        if (VipGame) return;
        Send(EventNames.MissionStarted, new() { ["missionID"] = Level, ["online"] = Online, ["credit"] = GameSettingPrefs.CoinCount });
    }

    public static void SendMissionComplete(bool meetRequirement)
    {
        if (VipGame) return;
        Send(EventNames.MissionCompleted, new()
        {
            ["missionID"] = Level,
            ["online"] = Online,
            ["requirementCondition"] = meetRequirement ? 1 : 0,
            ["credit"] = GameSettingPrefs.CoinCount,
        });
    }

    /// <summary>A negative <paramref name="pTimes"/> sends the VIP customer counter itself.</summary>
    public static void SendVipLevelStarted(int pTimes) =>
        Send(EventNames.VIPLevelStarted, VipLevel(pTimes < 0 ? GameSettingPrefs.VipTotalTimes : pTimes));

    public static void SendVIPLevelCompleted() => Send(EventNames.VIPLevelCompleted, VipLevel(GameSettingPrefs.VipTotalTimes));

    public static void SendAuctionVIPLevelCompleted() => Send(EventNames.VIPLevelCompleted, VipLevel(GameSettingPrefs.VipTotalTimes + 1));

    public static void AirPod_OptionalMissionStarted() => Send(EventNames.AirPod_OptionalMissionStarted, OptionalMission());

    public static void AirPod_OptionalMissionCompleted() => Send(EventNames.AirPod_OptionalLevelCompleted, OptionalMission());

    static Dictionary<string, object> VipLevel(int vipLevelID) =>
        new() { ["vipLevelID"] = vipLevelID, ["lastMissionID"] = Level - 1, ["online"] = Online };

    static Dictionary<string, object> OptionalMission()
    {
        var vip = CoreServices.Customers.IsVipCustomer;
        return new()
        {
            ["lastMissionID"] = vip ? Level - 1 : Level,
            ["optionalLevelID"] = GameSettingPrefs.AirPod_LevelID,
            ["optionalLevelName"] = vip ? "vip" : "normal",
        };
    }
}
