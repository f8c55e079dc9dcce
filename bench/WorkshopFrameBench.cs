using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;

namespace CaseStudio.Bench;

/// <summary>
/// The workshop in a 540 × 960 window with a customer waiting at the counter, her bubble and the
/// HUD: the frame time of the whole game frame (logic, 3D and UI passes).
/// </summary>
public sealed class WorkshopFrameBench : IBenchCase
{
    const int Rounds = 6;
    const int PerRound = 150;
    const int Skip = 10;

    public string Name => "workshop-frame";

    public void Run(BenchOutput output)
    {
        if (!WorkshopWindow.Available(output, Name)) return;
        using var window = new WorkshopWindow(Name, PerRound);
        var host = window.Host;
        Scenes.Load(MLStringDefine.PhoneScene);

        var frameTimes = new DrawChoice.Samples();
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        var inRound = 0;
        var measuring = false;
        Runtime.AddSystem(FrameStage.Events, "bench.clock", () =>
        {
            var now = clock.Elapsed.TotalMilliseconds;
            if (measuring && inRound++ > Skip) frameTimes.Add(now - last);
            last = now;
        });
        host.Run(); // the customer walks in and her bubble pops in
        host.Run();
        host.Run();
        var waiting = UIPanel.Instance?.m_StartButton?.Interactable == true;
        measuring = true;
        for (var round = 0; round < Rounds; round++)
        {
            inRound = 0;
            host.Run();
        }
        if (!waiting) output.Note("workshop-frame: the customer's bubble was not shown after the warm-up");
        if (!BenchFrame.Shows(output, Name)) return;
        frameTimes.Print(output, Name);
        BareScene.PrintRatio(host, output, Name, Stats.Median(frameTimes.On));
    }
}
