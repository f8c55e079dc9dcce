using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the liquid-glitter case being tilted at the end of its order: the tilt keys,
/// the forces on the hundred glitter twins, their 2D physics, the mapping back into the shell, the
/// water and the flakes drawn over the printed case; beside the spray step's frames measured in the
/// same run. Needs a display (xvfb-run).
/// </summary>
public sealed class LiquidFrameBench : IBenchCase
{
    const int Frames = 3200;
    const int Measured = 600;

    public string Name => "liquid-frame";

    public void Run(BenchOutput output)
    {
        if (!TechniqueFrames.Ready(output, Name)) return;
        var host = TechniqueWindow.Open(Name, Frames, day: 8, order: 1);
        // The remote switch that puts the liquid glitter on the road also brings the tilt forces.
        var remote = new PivraRemoteConfig();
        remote.configurableFeatures.Add(new PivraConfigurableFeature("Level_unlock_order", true));
        var config = new SceneObject("RemoteConfig");
        config.AddComponent<PivraRemoteConfigController>().remoteConfigFile = remote;
        config.KeepAcrossLoads();
        Scenes.Load(MLStringDefine.PhoneScene);
        LiquidGlitterOrderPlayer.Start().EndlessTilt = true;
        // Each frame while the finished case is being tilted.
        var sensed = false;
        var timer = FrameTimer.Start(() => LiquidGlitterOrderPlayer.Tilting,
            each: () => sensed |= PhoneManager.Instance?.Phone_Glue?.GetComponent<LiquidGravitySensor>() != null);
        TechniqueFrames.Report(output, Name, host, timer, Measured, "the tilting case", () =>
        {
            output.Figure(Name, "twins", LiquidGlitterTwins.SensorGlitters.Count, "count");
            output.Figure(Name, "tilt-forces", sensed ? 1 : 0, "on");
        });
    }
}
