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

    static int Changed(Png a, Png b) => ScreenCheck.Changed(a, b, GridX0, GridX1, GridY0, GridY1);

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
        Assert.True(ScreenCheck.Count(shots["roll"], GridX0, GridX1, GridY0, GridY1, IsFlash) > 300, "no tile flashes during the roll");
        Assert.True(ScreenCheck.Count(shots["glue-tab"], GridX0, GridX1, GridY0, GridY1, IsFlash) < 100, "tiles flash before any roll");
        Assert.True(ScreenCheck.Count(shots["new-skin"], 60, 480, 650, 780, IsClaimGreen) > 3000, "the new-skin pop-up has no claim button");
        Assert.True(Changed(shots["roll"], shots["new-skin"]) > 40000, "the new-skin pop-up does not cover the shop");
        // The three cards' coin buttons in a row.
        Assert.True(ScreenCheck.Count(shots["offer"], 90, 450, 420, 640, p => ScreenCheck.IsCoral(p)) > 3000, "the offer cards' buttons do not show");
    }
}
