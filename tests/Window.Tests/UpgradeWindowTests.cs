namespace CaseStudio.Window.Tests;

/// <summary>
/// The shop upgrade in the real window, played by the scripted player, each moment photographed as it
/// comes: the workshop view before any purchase, after the interior and after the wall too, and the
/// album opened from the order panel.
/// </summary>
[Trait("Category", "Window")]
public class UpgradeWindowTests
{
    // The level-1 wall's pink and the level-2 wall's mint, over the upper wall (540 × 960 frame, rows from the top).
    static bool IsPinkWall((byte R, byte G, byte B) p) => p.R > 230 && p.G is > 205 and < 235 && p.B is > 220 and < 245;

    static bool IsMintWall((byte R, byte G, byte B) p) => p.R is > 200 and < 230 && p.G > 235 && p.B is > 220 and < 245;

    // The photographs of the album.
    static bool IsCoral((byte R, byte G, byte B) p) => p.R > 200 && p.G is > 70 and < 140 && p.B is > 50 and < 130;

    static bool IsMint((byte R, byte G, byte B) p) => p.R < 90 && p.G > 150 && p.B is > 110 and < 190;

    [SkippableFact]
    public void The_workshop_changes_its_wall_and_gains_a_shelf_after_two_upgrades_and_the_album_opens_from_the_panel()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "shop-upgrade", "upgrade", 900);
        Assert.Contains("upgrade: done", run.Log);
        var shots = run.Shots;

        const int wallTop = 170, wallBottom = 420;
        Assert.True(ScreenCheck.Count(shots["before"], 0, 540, wallTop, wallBottom, IsPinkWall) > 40000, "the wall before the upgrades is not the pink one");
        Assert.True(ScreenCheck.Count(shots["before"], 0, 540, wallTop, wallBottom, IsMintWall) < 500, "the wall is mint before it was bought");
        Assert.True(ScreenCheck.Count(shots["after"], 0, 540, wallTop, wallBottom, IsMintWall) > 20000, "the bought wall does not show");
        Assert.True(ScreenCheck.Count(shots["after"], 0, 540, wallTop, wallBottom, IsPinkWall) < 2000, "the old wall still shows");
        // The shelf of books the interior upgrade brings, under the jars on the left of the turned view:
        // plain wall there before.
        Assert.True(ScreenCheck.Count(shots["before"], 150, 250, 366, 398, p => !IsPinkWall(p)) < 100, "something stands below the jars before the interior upgrade");
        Assert.True(ScreenCheck.Count(shots["interior"], 150, 250, 366, 398, p => !IsPinkWall(p)) > 600, "no shelf of books after the interior upgrade");
        // The album over the order panel, with both photographs in its first row.
        Assert.True(ScreenCheck.Count(shots["album"], 0, 270, 230, 380, IsCoral) > 1500, "the coral case is not in the album's left cell");
        Assert.True(ScreenCheck.Count(shots["album"], 270, 540, 230, 380, IsMint) > 1500, "the mint case is not in the album's right cell");
    }
}
