/*
 * Runs one routine that loads the play scene, waits a second, shows the chosen tool and logs the
 * frame half a second later.
 */
using System.Collections;
using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Game.Services;

namespace CaseStudio.App.Demos;

/// <summary>Loads the play scene, then opens the cheat pop-up or fills and shows the console, and says when.</summary>
public sealed class DebugToolsDriver : Component
{
    /// <summary>
    /// Assigned by DebugToolsDemo right after AddComponent; Run reads it only after its waits.
    /// </summary>
    public bool Console;

    protected override void OnStart()
    {
        // The routine lives on this object, so it must outlast the scene load that it starts
        // itself.
        SceneObject.KeepAcrossLoads();
        StartRoutine(Run());
    }

    IEnumerator Run()
    {
        yield return null;
        Scenes.Load(MLStringDefine.PhoneScene);
        yield return Wait.Seconds(1f);
        if (Console)
        {
            var console = LogGUI.Open()!;
            Log.Info("Order 1 of day 4 booked");
            Log.Error("remote switch 'special_order_interval' missing: using 10");
            // The same text is logged three times in all, giving the collapse setting repeats to
            // work on.
            Log.Info("Order 1 of day 4 booked");
            Log.Info("Order 1 of day 4 booked");
            Log.Warning("a warning the console leaves out");
            Log.Info("phone model P5 chosen");
            console.SetCollapse(true);
            console.Toggle();
        }
        else
        {
            Runtime.FindObjectOfType<GameStartUp>()?.ShowDebug();
        }
        yield return Wait.Seconds(0.5f);
        Log.Info($"debug-tools: shown at frame {Time.FrameCount}");
    }
}
