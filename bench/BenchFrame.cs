using CaseStudio.Engine.RaylibBackend;
using StbImageSharp;

namespace CaseStudio.Bench;

/// <summary>
/// The picture of a window case's last frame, checked before the case prints a figure: a case whose
/// window drew nothing of its scene would time an empty screen and look fast. Pictures stay in the
/// temporary folder ("cs-bench-frames") to be looked at. A case that starts while GPU copies of an
/// earlier window are still held would draw with names its own GL context does not know. The
/// picture is first written under a name of this process's own and checked there, so that another
/// run of the same case at the same time (the machine may be shared) cannot stand in for it.
/// </summary>
public static class BenchFrame
{
    static readonly string Folder = Path.Combine(Path.GetTempPath(), "cs-bench-frames");

    static readonly Dictionary<string, int> HeldAtStart = new();

    /// <summary>Where the case's picture is written; call it before the window opens.</summary>
    public static string PathFor(string name)
    {
        HeldAtStart[name] = GpuResidency.MeshCopies + GpuResidency.TextureCopies;
        Directory.CreateDirectory(Folder);
        var path = Own(name);
        File.Delete(path);
        return path;
    }

    static string Own(string name) => Path.Combine(Folder, $"{name}.{Environment.ProcessId}.png");

    // A case that stopped before its picture was checked leaves no picture of its own behind.
    static BenchFrame() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
    {
        foreach (var name in HeldAtStart.Keys) File.Delete(Own(name));
    };

    /// <summary>Where a picture of the case's frame drawn another way is written.</summary>
    public static string Variant(string name, string variant)
    {
        Directory.CreateDirectory(Folder);
        return Path.Combine(Folder, $"{name}.{variant}.png");
    }

    /// <summary>
    /// Whether the picture shows a drawn scene: the middle of the window holds many shades rather
    /// than a cleared backdrop. Notes why not when it does not.
    /// </summary>
    public static bool Shows(BenchOutput output, string name)
    {
        if (HeldAtStart.GetValueOrDefault(name) is var held and > 0)
        {
            output.Note($"{name}: {held} GPU copies of an earlier window were still held when its window opened; no figures");
            return false;
        }
        var own = Own(name);
        if (!File.Exists(own)) { output.Note($"{name}: no picture of its last frame; no figures"); return false; }
        var image = ImageResult.FromMemory(File.ReadAllBytes(own), ColorComponents.RedGreenBlueAlpha);
        var path = Path.Combine(Folder, name + ".png");
        File.Move(own, path, overwrite: true);
        var (distinct, dominant) = Middle(image);
        if (distinct >= MinShades && dominant <= MaxDominant) return true;
        output.Note($"{name}: its last frame does not show its scene ({distinct} shades, {dominant:P0} one colour in the middle; see {path}); no figures");
        return false;
    }

    const int MinShades = 40;
    const double MaxDominant = 0.8;

    static (int Distinct, double Dominant) Middle(ImageResult image)
    {
        var counts = new Dictionary<int, int>();
        int x0 = image.Width / 5, x1 = image.Width * 4 / 5, y0 = image.Height * 3 / 10, y1 = image.Height * 7 / 10;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var i = (y * image.Width + x) * 4;
                var key = (image.Data[i] >> 3) << 10 | (image.Data[i + 1] >> 3) << 5 | image.Data[i + 2] >> 3;
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        var all = (x1 - x0) * (y1 - y0);
        return (counts.Count, all == 0 ? 1 : counts.Values.Max() / (double)all);
    }
}
