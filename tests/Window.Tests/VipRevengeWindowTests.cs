namespace CaseStudio.Window.Tests;

/// <summary>
/// Day three's first VIP order played in the real window, each moment photographed as it comes: the
/// rude customer's panel, her poison glue offer and the VIP's panel; the face reward in its own scene.
/// </summary>
[Trait("Category", "Window")]
public class VipRevengeWindowTests
{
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
        var order = Task.Run(() => MarkedRun.Play(display, "vip-order", ["revenge-order", "vip-order"], 2600));
        var faces = MarkedRun.Play(display, "vip-faces", "vip-faces", 200);
        var run = order.Result;
        string[] moments0 = ["revenge-order panel", "revenge-order offer", "revenge-order done", "vip-order panel"];
        Assert.Equal(moments0, run.Moments.Where(moments0.Contains));
        var shots = new Dictionary<string, Png>
        {
            ["revenge"] = run.Shots["revenge-order panel"],
            ["offer"] = run.Shots["revenge-order offer"],
            ["vip"] = run.Shots["vip-order panel"],
            ["faces"] = faces.Shots["faces"],
        };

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
