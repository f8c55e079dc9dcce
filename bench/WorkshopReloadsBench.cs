using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;

namespace CaseStudio.Bench;

/// <summary>
/// The workshop loaded again and again in a window, as it is after every order: how many GPU copies
/// of meshes and textures are held after the second load and after the last, and managed memory.
/// A copy left behind by each load shows as growth.
/// </summary>
public sealed class WorkshopReloadsBench : IBenchCase
{
    const int Loads = 12;
    const int FramesPerLoad = 400;

    public string Name => "workshop-reloads";

    public void Run(BenchOutput output)
    {
        if (!WorkshopWindow.Available(output, Name)) return;
        using var window = new WorkshopWindow(Name, FramesPerLoad);
        (int Meshes, int Textures, double Mb) after2 = default, last = default;
        for (var i = 0; i < Loads; i++)
        {
            Scenes.Load(MLStringDefine.PhoneScene);
            window.Host.Run();
            var now = (GpuResidency.MeshCopies, GpuResidency.TextureCopies, GC.GetTotalMemory(true) / 1048576.0);
            if (i == 1) after2 = now;
            last = now;
        }
        output.Figure(Name, "mesh-copies-after-2", after2.Meshes, "meshes");
        output.Figure(Name, "mesh-copies-at-end", last.Meshes, "meshes");
        output.Figure(Name, "texture-copies-at-end", last.Textures, "textures");
        output.Figure(Name, "managed-growth", last.Mb - after2.Mb, "MB");
    }
}
