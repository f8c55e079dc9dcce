namespace CaseStudio.Window.Tests;

/// <summary>
/// An auction order played in the real window by its scripted player, each moment photographed in the
/// frame the player marks it: the auction's pop-up, the stage with four bidders and the case on its
/// turntable, the third offer, the sale and the hand-over.
/// </summary>
[Trait("Category", "Window")]
public sealed class AuctionWindowTests
{
    // The curtain's reds and the stage's evenly lit boards (close enough that a tan bidder's skin or an
    // orange top is not taken for them): what is neither is a bidder, the case or the panel.
    static bool Curtain(byte r, byte g, byte b) => r > 150 && g < 110 && b < 140 && r - g > 100;
    static bool Wood(byte r, byte g, byte b) => Math.Abs(r - 205) < 22 && Math.Abs(g - 130) < 22 && Math.Abs(b - 83) < 22;
    static bool Figure(byte r, byte g, byte b) => !Curtain(r, g, b) && !Wood(r, g, b);
    static bool White(byte r, byte g, byte b) => r > 225 && g > 225 && b > 225;
    static bool Purple(byte r, byte g, byte b) => Math.Abs(r - 0x7A) < 40 && Math.Abs(g - 0x4F) < 40 && Math.Abs(b - 0xD0) < 40;
    static bool SoldRed(byte r, byte g, byte b) => Math.Abs(r - 0xE5) < 40 && Math.Abs(g - 0x48) < 40 && Math.Abs(b - 0x4D) < 40;

    // Bidders 0 to 3 stand in these columns of the 540 × 960 frame, their bodies between these rows.
    static readonly (int X0, int X1)[] Places = [(20, 125), (150, 250), (290, 390), (415, 520)];
    const int BodyTop = 420, BodyBottom = 610;

    [SkippableFact]
    public void The_bidders_the_case_on_its_turntable_an_offer_and_the_sale_show_in_the_window()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "auction-order", "auction-order", 3600, 300);
        string[] expected = ["pop-up", "stage", "offer", "sold", "hand-over"];
        Assert.Equal(expected, run.Moments.Where(expected.Contains));
        var shot = run.Shots;

        Assert.True(ScreenCheck.Count(shot["pop-up"], 60, 480, 240, 660, Purple) > 15_000, "the auction's pop-up shows no title and start button");

        var stage = shot["stage"];
        Assert.True(ScreenCheck.Count(stage, 0, 540, 120, 400, Curtain) > 60_000, "no curtain behind the stage");
        foreach (var (x0, x1) in Places)
            Assert.True(ScreenCheck.Count(stage, x0, x1, BodyTop, BodyBottom, Figure) > 3_000, $"no bidder at x {x0}–{x1}: {ScreenCheck.Count(stage, x0, x1, BodyTop, BodyBottom, Figure)}");
        Assert.True(ScreenCheck.Count(stage, 225, 315, 460, 560, White) > 3_000, "no pedestal under the case");
        Assert.True(ScreenCheck.Count(stage, 200, 340, 180, 440, Figure) > 4_000, "no case on the turntable");

        // The first two bidders have left: their places, clear of the pedestal, show only the stage.
        var offer = shot["offer"];
        foreach (var (x0, x1) in new[] { Places[0], (Places[1].X0, 200) })
            Assert.True(ScreenCheck.Count(offer, x0, x1, BodyTop, BodyBottom, Figure) < 800, $"a bidder whose turn is over is still on the stage at x {x0}–{x1}");
        Assert.True(ScreenCheck.Count(offer, Places[2].X0, Places[2].X1, BodyTop, BodyBottom, Figure) > 3_000, "the third bidder is not there to make the offer");

        var sold = shot["sold"];
        Assert.True(ScreenCheck.Count(sold, 320, 450, 650, 720, SoldRed) > 2_500, "no SOLD mark on the price");
        // The buyer stands at the front of the stage, before the pedestal, where the stage showed only its wood and the pedestal's foot.
        Assert.True(ScreenCheck.Count(stage, 235, 305, 592, 636, Figure) < 100);
        Assert.True(ScreenCheck.Changed(stage, sold, 235, 305, 570, 636) > 400, "the buyer did not come to the middle of the stage");
        Assert.True(ScreenCheck.Count(sold, Places[3].X0, Places[3].X1, BodyTop, BodyBottom, Figure) < 800, "a bidder who did not buy stayed on the stage");
    }
}
