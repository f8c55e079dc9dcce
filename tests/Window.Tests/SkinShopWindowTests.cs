namespace CaseStudio.Window.Tests;

/// <summary>
/// The skin shop in the real window, played by the scripted player, each moment photographed as it
/// comes: each tab, the roll's flash, the new-skin pop-up and the pop-up skin offer's cards.
/// </summary>
[Trait("Category", "Window")]
public class SkinShopWindowTests
{
    // The tile grid on the 540 × 960 frame (rows from the top).
    const int GridX0 = 45, GridX1 = 495, GridY0 = 335, GridY1 = 705;

    static int Count(Png png, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> match)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                if (match(png.Pixel(x, y))) n++;
        return n;
    }

    static int Changed(Png a, Png b)
    {
        var n = 0;
        for (var y = GridY0; y < GridY1; y++)
            for (var x = GridX0; x < GridX1; x++)
            {
                var (p, q) = (a.Pixel(x, y), b.Pixel(x, y));
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 60) n++;
            }
        return n;
    }

    static bool IsFlash((byte R, byte G, byte B) p) => p.R > 230 && p.G is > 190 and < 230 && p.B < 120;

    static bool IsClaimGreen((byte R, byte G, byte B) p) => p.R < 110 && p.G > 170 && p.B is > 110 and < 170;

    [SkippableFact]
    public void The_shop_shows_each_tab_the_roll_the_new_skin_and_the_offer_cards_in_the_window()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "skin-shop", "skin-shop", 1000);
        Assert.Contains("skin-shop: done", run.Log);
        var shots = run.Shots;

        Assert.True(Changed(shots["glue-tab"], shots["table-tab"]) > 20000, "the table tab shows the glue tiles");
        Assert.True(Changed(shots["table-tab"], shots["dryer-tab"]) > 20000, "the dryer tab shows the table tiles");
        Assert.True(Changed(shots["glue-tab"], shots["dryer-tab"]) > 20000, "the dryer tab shows the glue tiles");
        Assert.True(Count(shots["roll"], GridX0, GridY0, GridX1, GridY1, IsFlash) > 300, "no tile flashes during the roll");
        Assert.True(Count(shots["glue-tab"], GridX0, GridY0, GridX1, GridY1, IsFlash) < 100, "tiles flash before any roll");
        Assert.True(Count(shots["new-skin"], 60, 650, 480, 780, IsClaimGreen) > 3000, "the new-skin pop-up has no claim button");
        Assert.True(Changed(shots["roll"], shots["new-skin"]) > 40000, "the new-skin pop-up does not cover the shop");
        // The three cards' coin buttons in a row.
        Assert.True(Count(shots["offer"], 90, 420, 450, 640, p => ScreenCheck.IsCoral(p)) > 3000, "the offer cards' buttons do not show");
    }
}
