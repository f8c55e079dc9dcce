using Xunit.Abstractions;
using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// A matching set played in the real window by the scripted player: the phone case, then the earbud
/// case being sprayed, then the photograph of both cases. Each picture is a run cut at its frame.
/// </summary>
[Trait("Category", "Window")]
public class TwoCaseOrderWindowTests(ITestOutputHelper output)
{
    /// <summary>Frames well after the earbud spraying has begun, and after the photograph of both has come.</summary>
    const int SprayFrame = 2350, PhotoFrame = 3200;

    [SkippableFact]
    public void A_matching_set_sprays_its_earbud_case_and_ends_with_a_photograph_of_both_cases()
    {
        var display = GameProcess.Display();
        var pictures = Path.Combine(AppContext.BaseDirectory, "two-case-order");
        Directory.CreateDirectory(pictures);

        var spray = Shot(display, "two-case-spray", SprayFrame, Path.Combine(pictures, "1-earbud-spray.png"));
        var photo = Shot(display, "two-case-order", PhotoFrame, Path.Combine(pictures, "2-photograph.png"));

        Assert.True(Share(spray, 0.33, 0.3, 0.67, 0.46, IsPainted) > 0.3, "no paint on the earbud case");
        Assert.True(Share(spray, 0.05, 0.84, 0.95, 0.96, IsPanel) > 0.3, "no colour row under the case");
        Assert.True(photo.DistinctColours() >= 40, "the photograph's screen looks flat");
        Assert.True(Share(photo, 0.2, 0.22, 0.42, 0.45, IsPainted) > 0.1, "no painted phone case in the photograph");
        Assert.True(Share(photo, 0.55, 0.28, 0.8, 0.4, IsPainted) > 0.2, "no painted earbud case in the photograph");
    }

    Png Shot(string display, string scene, int frame, string path)
    {
        var dir = GameProcess.TempDir(scene);
        var result = GameProcess.Run(display, ["--scene", scene, "--frames", frame.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", path, "--data-dir", dir, "--no-ads"], timeoutSeconds: 240);
        Assert.True(result.ExitCode == 0, result.Stderr);
        output.WriteLine(path);
        Directory.Delete(dir, true);
        return Png.Read(path);
    }

    /// <summary>A clearly coloured pixel: paint, not the white case, the beige desk or a grey shadow.</summary>
    static bool IsPainted((byte R, byte G, byte B) c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 90;
}
