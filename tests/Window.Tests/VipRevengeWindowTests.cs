using System.Globalization;
using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Day three's first VIP order played in the real window: a first run learns when the rude
/// customer's panel, her poison glue offer and the VIP's panel come, then one run per moment
/// photographs it there; the face reward is photographed in its own scene.
/// </summary>
[Trait("Category", "Window")]
public partial class VipRevengeWindowTests
{
    [GeneratedRegex(@"(revenge|vip)-order: (\w+) at frame (\d+)")]
    private static partial Regex Mark();

    static Dictionary<string, int> Timeline(string display)
    {
        var dir = GameProcess.TempDir("vip-order");
        var result = GameProcess.Run(display, ["--scene", "vip-order", "--frames", "2600", "--data-dir", dir], 240);
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.DoesNotContain("Exception", result.Stderr);
        return Mark().Matches(result.Stderr).GroupBy(m => m.Groups[1].Value + " " + m.Groups[2].Value)
            .ToDictionary(g => g.Key, g => int.Parse(g.First().Groups[3].Value, CultureInfo.InvariantCulture));
    }

    static Png Shoot(string display, string scene, int frame)
    {
        var dir = GameProcess.TempDir("vip-shot");
        var shot = Path.Combine(dir, $"{scene}-{frame}.png");
        var result = GameProcess.Run(display, ["--scene", scene, "--frames", frame.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir], 240);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode} at frame {frame}: {result.Stderr[Math.Max(0, result.Stderr.Length - 2000)..]}");
        Assert.DoesNotContain("Exception", result.Stderr);
        return Png.Read(shot);
    }

    /// <summary>Pixels of the box near <paramref name="colour"/> (each channel within 40).</summary>
    static int Count(Png png, (int R, int G, int B) colour, int x0, int x1, int y0, int y1)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var o = (y * png.Width + x) * 4;
                if (Math.Abs(png.Rgba[o] - colour.R) < 40 && Math.Abs(png.Rgba[o + 1] - colour.G) < 40 && Math.Abs(png.Rgba[o + 2] - colour.B) < 40) n++;
            }
        return n;
    }

    static readonly (int, int, int) Gold = (0xFF, 0xD8, 0x4D), Red = (0xE5, 0x48, 0x4D), Green = (0x4C, 0xC3, 0x8A), Coral = (0xFF, 0x7A, 0x6B);

    [SkippableFact]
    public void The_rude_customer_s_panel_her_poison_offer_the_vip_panel_with_its_crown_and_the_face_reward_show_in_the_window()
    {
        var display = GameProcess.Display();
        var at = Timeline(display);
        string[] moments0 = ["revenge panel", "revenge offer", "revenge done", "vip panel"];
        Assert.Equal(moments0, at.OrderBy(m => m.Value).Select(m => m.Key).Where(moments0.Contains));

        var moments = new Dictionary<string, (string Scene, int Frame)>
        {
            ["revenge"] = ("vip-order", at["revenge panel"] + 30),
            ["offer"] = ("vip-order", at["revenge offer"] + 30),
            ["vip"] = ("vip-order", at["vip panel"] + 30),
            ["faces"] = ("vip-faces", 160),
        };
        var shots = moments.AsParallel().WithDegreeOfParallelism(2).ToDictionary(m => m.Key, m => Shoot(display, m.Value.Scene, m.Value.Frame));

        // 540 × 960, rows from the top: the start button under the panels, the offer's card in the middle.
        Assert.True(Count(shots["revenge"], Red, 140, 400, 790, 860) > 10_000, "the rude customer's panel shows no red start button");
        Assert.True(Count(shots["offer"], Green, 200, 340, 370, 510) > 8_000, "the poison glue offer shows no bottle");
        Assert.True(Count(shots["offer"], Coral, 150, 390, 550, 620) > 8_000, "the poison glue offer shows no video button");
        var crown = Count(shots["vip"], Gold, 200, 340, 300, 400);
        Assert.True(crown > 1_500, $"no crown over the VIP's head ({crown} gold pixels)");
        Assert.True(Count(shots["vip"], Gold, 200, 340, 420, 580) < crown / 4, "the crown is not above her head");
        Assert.True(Count(shots["vip"], Coral, 140, 400, 790, 860) > 10_000, "the VIP panel shows no start-by-video button");
        Assert.True(Count(shots["faces"], Gold, 0, 540, 0, 500) > 8_000, "no faces of the face reward over the scene");
    }
}
