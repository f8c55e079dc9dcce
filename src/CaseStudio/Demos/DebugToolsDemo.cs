using CaseStudio.Engine;
using CaseStudio.Game;
using ZB.Core;

namespace CaseStudio.App.Demos;

/// <summary>
/// The developer tools over the play scene on day 4, god mode, debug logging and the frame-rate
/// labels on: "debug-popup" opens the cheat pop-up from the start-up's debug button, "debug-console"
/// shows the log console.
/// </summary>
public abstract class DebugToolsDemo : IDemoScene
{
    public abstract string Name { get; }

    protected abstract bool Console { get; }

    public void Build()
    {
        Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((true, new CommonDebugData.Settings { godMode = true, m_IsDebugLogEnabled = true, m_IsFpsHudEnable = true })));
        GameSettingPrefs.ShowDay = 4;
        GameSettingPrefs.SmallIndex = 1;
        new SceneObject("DebugToolsDriver").AddComponent<DebugToolsDriver>().Console = Console;
    }
}
