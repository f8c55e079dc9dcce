/*
 * Follows the game from loading to the play scene, along with what can step in on the way: the
 * start tap, the cheat pop-up, the frame rate overlay and the entry overlay. Boot without a scene
 * runs the whole loading chain, while Boot with the play scene skips to it. Debug settings are
 * registered through GodMode before Boot, so the start-up finds them. The last two theories call
 * the overlay's colour and placement rules directly.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class StartChainTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_bar_takes_a_waiting_player_in_and_only_then_may_the_rate_us_prompt_be_asked(bool waits)
    {
        using var game = new GameHost(day: 3);
        // Cleared first, so that a true value at the end can only have been set during this start.
        GameDBManager.Instance!.normalData!.RateusDay1 = false;
        game.Boot();
        if (!waits) game.Tap(StartScreenTemplate.StartButtonPoint.X, StartScreenTemplate.StartButtonPoint.Y);

        Assert.True(game.Until(() => game.ActiveScene == MLStringDefine.PhoneScene, 15f));
        Assert.Equal(["loading", "Init", "Phone"], game.Visited);
        Assert.Equal(waits, LoadingPopup.m_playedLoading);
        Assert.Equal(waits, GameDBManager.Instance!.normalData!.RateusDay1);
        // More time passes to show that the tap and the loading bar do not both lead on, which
        // would add a scene to the list.
        game.Seconds(3f);
        Assert.Equal(["loading", "Init", "Phone"], game.Visited);
    }

    static void GodMode(bool on, bool fps = false) =>
        Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((true, new CommonDebugData.Settings { godMode = on, m_IsFpsHudEnable = fps })));

    /// <summary>
    /// Where the debug button lies, in the coordinates that Tap takes.
    /// </summary>
    static readonly System.Numerics.Vector2 DebugPoint = new(110, 1810);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_debug_button_is_there_only_in_god_mode_and_goes_when_the_order_starts(bool godMode)
    {
        using var game = new GameHost(day: 2);
        GodMode(godMode);
        game.Boot(MLStringDefine.PhoneScene);
        game.Host.Frame();
        var button = Runtime.FindObjectOfType<GameStartUp>()!.DebugBtn!;
        Assert.Equal(godMode, button.SceneObject.ActiveSelf);

        UIPanel.Instance!.OnStartClick();
        Assert.False(button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_cheat_pop_up_sets_the_day_and_closing_it_initialises_the_scene_again()
    {
        using var game = new GameHost(day: 2);
        GodMode(true);
        game.Boot(MLStringDefine.PhoneScene);
        game.Host.Frame();
        // Kept to show that closing the pop-up replaces the customer: this one has to be gone and
        // a new one present.
        var first = CustomerManager.Instance!.PlayerModle!;

        game.Tap(DebugPoint.X, DebugPoint.Y);
        game.Host.Frame();
        var popUp = Runtime.FindObjectOfType<DebugPopUp>()!;
        Assert.True(GameStartUp.PopUp);
        popUp.DayInput!.Text = "5";
        popUp.DayBtn!.OnClick.Invoke();
        // Text that is no number must leave the coins alone, so the count below is still 0 while
        // the day has become 5.
        popUp.CoinInput!.Text = "abc";
        popUp.Coin!.OnClick.Invoke();
        Assert.Equal((5, 0), (GameSettingPrefs.ShowDay, GameSettingPrefs.CoinCount));

        popUp.CloseBtn!.OnClick.Invoke();
        game.Host.Frame();
        Assert.False(popUp.Exists());
        Assert.False(first.Exists());
        Assert.True(CustomerManager.Instance.PlayerModle.Exists());
    }

    [Fact]
    public void In_god_mode_the_loading_screen_waits_for_the_cheat_pop_up_to_close()
    {
        using var game = new GameHost();
        GodMode(true);
        game.Boot();
        Assert.True(game.Until(() => Runtime.FindObjectOfType<DebugPopUp>() != null, 15f));
        // Time enough for the chain to move on by itself if the pop-up did not hold it back.
        game.Seconds(2f);
        Assert.DoesNotContain(MLStringDefine.TransitionScene, game.Visited);

        Runtime.FindObjectOfType<DebugPopUp>()!.Close();
        Assert.True(game.Until(() => game.ActiveScene == MLStringDefine.PhoneScene, 5f));
    }

    [Fact]
    public void The_frame_rate_overlay_comes_once_for_the_run_with_its_debug_switch()
    {
        using var game = new GameHost(day: 2);
        GodMode(false, fps: true);
        game.Boot(MLStringDefine.PhoneScene);
        game.Seconds(1f);
        // The second load would add another overlay if it were made per scene. Finding a single
        // one shows that it outlives the change and is not made again.
        Scenes.Load(MLStringDefine.PhoneScene);
        game.Seconds(1f);

        var overlay = Assert.Single(Runtime.FindObjectsOfType<Pellora.PellHudFPS>());
        Assert.Equal("60.0", overlay.sFPS);
        Assert.Equal(Color.Green, overlay.color);
    }

    [Fact]
    public void A_tap_on_the_entry_overlay_fades_it_away_and_removes_it()
    {
        using var game = new GameHost();
        var canvas = UiKit.Canvas("Entry");
        var entry = canvas.AddComponent<GameEntry>();
        entry.ScaleCanvas = canvas.AddComponent<Engine.UI.CanvasGroup>();
        entry.EntryBtn = UiKit.Button(UiKit.Fill(canvas.Transform, "Button"), Color.White);
        game.Host.Frame();

        game.Tap(540, 960);
        game.Seconds(entry.AlphaAniTime / 2f);
        // Half way through the fade the alpha has to lie strictly between the ends, which rules
        // out a sudden switch. The next wait brings the total to one and a half fade times, past
        // the end.
        Assert.InRange(entry.ScaleCanvas.Alpha, 0.01f, 0.99f);
        game.Seconds(entry.AlphaAniTime);
        Assert.False(canvas.SceneObject.Exists());
    }

    /// <summary>
    /// Both limits are inclusive: exactly 30 is green and exactly 15 is red, with yellow only in
    /// between.
    /// </summary>
    [Theory]
    [InlineData(30f, "green")]
    [InlineData(29.9f, "yellow")]
    [InlineData(15.1f, "yellow")]
    [InlineData(15f, "red")]
    public void The_frame_rate_shows_green_from_thirty_and_red_from_fifteen_down(float rate, string expected)
    {
        var colour = Pellora.PellHudFPS.ColorFor(rate);
        Assert.Equal(expected, colour == Color.Green ? "green" : colour == Color.Yellow ? "yellow" : "red");
    }

    /// <summary>
    /// The position is a share of the 540 by 960 screen: 0.01 gives 5.4 and 9.6. A share of 0.99
    /// gives 534.6 across, where a box 75 wide would run over, so it is held at 540 - 75 = 465, and
    /// likewise at 960 - 50 = 910 down. A negative share is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.01f, 5.4f, 9.6f)]
    [InlineData(0.99f, 0.99f, 465f, 910f)]
    [InlineData(-1f, 0.5f, 0f, 480f)]
    public void The_frame_rate_box_starts_wholly_on_screen(float x, float y, float left, float top)
    {
        var placed = Pellora.PellHudFPS.Place(new(x, y), new Rect(10, 10, 75, 50), 540, 960);
        Assert.Equal(left, placed.X, 3);
        Assert.Equal(top, placed.Y, 3);
    }
}
