using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// The release logger switch, made with the start screen: developer lines are written only with the
/// debug logging switch. Info, warnings and errors keep going to the log file and stderr, since the
/// on-screen notice of a broken save and the run's progress lines ride on them.
/// </summary>
public sealed class GameCloseLog : Component
{
    public const string Message = "Set Debug.unityLogger.logEnabled to false";

    protected override void OnCreate()
    {
        Log.Info(Message);
        Log.DebugEnabled = CommonDebugData.DebugLogEnabled;
    }
}
