/*
 * Plays the shop's upgrade panel inside a hosted game and checks the coins, decoration levels,
 * room objects, badge and camera that result. Each test starts from OnTheOrderPanel, which waits
 * for the play scene and sets the balance, then drives either the scripted UpgradePlayer or the
 * panel's own handlers while game.Host advances the frames. The balance and levels are read
 * through the static GameSettingPrefs, so a test sets its coins before it relies on them.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Tests.Acceptance;
using CaseStudio.Scripted;

namespace CaseStudio.Game.Tests.Upgrade;

/// <summary>The shop upgrade in the play scene: the scripted player by pointer alone, the badge, the view's turn, and a relaunch.</summary>
[Collection("Game")]
public sealed class UpgradePlayerTests
{
    static UpgradePanelControl Panel => Runtime.FindObjectOfType<UpgradePanelControl>()!;

    /// <summary>
    /// The lookup runs on every access, so after Relaunch this finds the new scene's room and not a
    /// kept reference. The result may be missing while the scene loads, hence the Exists() checks
    /// in the waits.
    /// </summary>
    static BuildAppearControl Room => Runtime.FindObjectOfType<BuildAppearControl>()!;

    /// <summary>
    /// Coins are written last, once the panel is up and the room has filled its cells, so each test
    /// starts from exactly the balance it passes. The caller owns the returned game and disposes
    /// it.
    /// </summary>
    static PlayedGame OnTheOrderPanel(int coins)
    {
        var game = new PlayedGame(day: 2);
        Assert.True(game.Host.Until(() => UIPanel.Instance.Exists() && Panel.Exists() && Room.m_interiorCell.Count > 0, 30f), "no order panel");
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.CoinCount = coins;
        return game;
    }

    /// <summary>
    /// A renderer without a shared material gives null, so the comparison fails with a readable
    /// message and nothing throws.
    /// </summary>
    static string? Material(Renderer r) => r.SharedMaterial?.Name;

    [Fact]
    public void A_player_buys_the_interior_and_the_wall_opens_the_album_from_the_panel_and_finds_them_after_a_relaunch()
    {
        using var game = OnTheOrderPanel(3000);
        Assert.Equal([true, false], Room.m_InteriorItems.Take(2).Select(o => o.ActiveSelf));
        Assert.Equal("wall_001", Material(Room.m_wallRenders[0]));

        var player = UpgradePlayer.Start();
        Assert.True(game.Host.Until(() => player.Done, 60f), "the player did not get through the shop");

        // The two purchases cost 220 and 150, which leaves 2630, the figure read again after the
        // relaunch.
        Assert.Equal(3000 - 220 - 150, GameSettingPrefs.CoinCount);
        // Floor staying at level 1 shows that the purchases raised only the two types that were
        // bought.
        Assert.Equal((2, 2, 1), (GameSettingPrefs.GetDecorationLevel(UpgradeType.Interior), GameSettingPrefs.GetDecorationLevel(UpgradeType.Wall), GameSettingPrefs.GetDecorationLevel(UpgradeType.Floor)));
        Assert.Equal([true, true, false], Room.m_InteriorItems.Take(3).Select(o => o.ActiveSelf));
        Assert.Equal("wall_002", Material(Room.m_wallRenders[0]));
        Assert.Equal("floor_001", Material(Room.m_floorRenderers[0]));
        // The view turned towards the new shelf, by no more than the limit.
        Assert.Equal(UpgradePanelControl.MaxOffset, MathF.Abs(Panel.m_targetOffset));
        Assert.True(player.Album.Exists(), "the album did not open from the panel's album button");
        Assert.False(Panel.IsShown);
        Assert.False(Panel.m_Cameraroate);
        // The comparison is exact, so the camera must have fully arrived at the shop position, not
        // still be on its way.
        Assert.Equal(WorkshopRoom.ShopCameraPosition, GameSceneManager.Instance!.MainCamera!.Transform.Position);

        game.Relaunch();
        Assert.True(game.Host.Until(() => Room.Exists() && Room.m_interiorCell.Count > 0, 30f), "no workshop after the relaunch");
        Assert.Equal([true, true, false], Room.m_InteriorItems.Take(3).Select(o => o.ActiveSelf));
        Assert.Equal("wall_002", Material(Room.m_wallRenders[0]));
        Assert.Equal(2630, GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void The_badge_follows_the_coins_at_once()
    {
        using var game = OnTheOrderPanel(3000);
        var tip = UIPanel.Instance!.UpgradeTip!;
        Assert.True(tip.ActiveSelf);
        // No frame runs between setting the coins and reading the badge, so the change must reach
        // it within the assignment. 149 and 150 pin the exact threshold.
        GameSettingPrefs.CoinCount = 149;
        Assert.False(tip.ActiveSelf);
        GameSettingPrefs.CoinCount = 150;
        Assert.True(tip.ActiveSelf);
    }

    [Fact]
    public void A_drag_turns_the_view_ten_times_slower_past_seven_degrees_and_springs_back_to_seven_on_release()
    {
        using var game = OnTheOrderPanel(0);
        var panel = Panel;
        panel.OnUpgradeButtonClick();
        Assert.True(game.Host.Until(() => panel.m_Cameraroate, 3f), "the camera did not arrive");
        var camera = GameSceneManager.Instance!.MainCamera!.Transform;
        var viewYaw = panel.m_targetCamera!.Transform.EulerAngles.Y;

        // The first argument is the phase of the drag: 0 begins it, 1 carries the movement and 2
        // releases it.
        panel.OnDragPanel(0, new PointerEventData());
        // One movement is sent, yet it goes on turning the view in each later frame. At 1 degree a
        // frame the limit of 7 is reached in about 7 frames, and the remaining 23 add only about
        // 0.1 each.
        panel.OnDragPanel(1, new PointerEventData { Delta = new System.Numerics.Vector2(-100, 0) });
        var steps = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            var before = panel.m_offset;
            game.Host.Frame();
            steps.Add(panel.m_offset - before);
        }
        Assert.Equal(1f, steps[0], 3); // 100 px × 0.01 within the limit
        Assert.Equal(0.1f, steps[^1], 3); // × 0.001 beyond it
        Assert.True(panel.m_offset > UpgradePanelControl.MaxOffset);
        Assert.Equal(viewYaw + panel.m_offset, camera.EulerAngles.Y, 2);

        panel.OnDragPanel(2, new PointerEventData());
        // The spring back takes time, so the test lets it settle and then compares to one decimal
        // only.
        game.Host.Seconds(3f);
        Assert.Equal(UpgradePanelControl.MaxOffset, panel.m_offset, 1);
        Assert.Equal(viewYaw + UpgradePanelControl.MaxOffset, camera.EulerAngles.Y, 1);

        panel.OnBackButtonClick();
        game.Host.Seconds(1.5f);
        Assert.Equal(WorkshopRoom.ShopCameraEuler.Y, camera.EulerAngles.Y, 1);
    }
}
