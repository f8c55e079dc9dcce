/*
 * Covers the back key at two levels. BackKeyTests drives a BackKeyStack directly and reads the
 * BackPress it returns, with the order panel and the day passed in as plain values.
 * BackKeySceneTests presses Escape in a booted play scene, where handlers go through the static
 * BackButtonControl and leaving first raises a question card. Handlers run newest first, one press
 * at a time, and only an empty stack leads to quitting or returning.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class BackKeyTests
{
    [Fact]
    public void Presses_run_the_newest_handler_first_then_leave()
    {
        _ = GameHarness.Fresh();
        var ran = new List<string>();
        var stack = new BackKeyStack();
        stack.AddEvent(() => ran.Add("A"));
        stack.AddEvent(() => ran.Add("B"));

        Assert.Equal(BackPress.RanHandler, stack.Press(orderPanelExists: true, dayIndex: 3));
        Assert.Equal(BackPress.RanHandler, stack.Press(orderPanelExists: true, dayIndex: 3));
        Assert.Equal(["B", "A"], ran);
        // Both handlers were removed as they ran, so the third press finds nothing left and falls
        // through to quitting.
        Assert.Equal(BackPress.Quit, stack.Press(orderPanelExists: true, dayIndex: 3));
    }

    /// <summary>
    /// The order panel settles it first: with it, even day 3 quits. Without it, day 1 still quits
    /// and day 2 onwards returns to the play scene.
    /// </summary>
    [Theory]
    [InlineData(true, 3, BackPress.Quit)]
    [InlineData(false, 1, BackPress.Quit)]
    [InlineData(false, 2, BackPress.ReturnToPlayScene)]
    [InlineData(false, 7, BackPress.ReturnToPlayScene)]
    public void With_no_handler_the_key_quits_from_the_play_scene_or_on_day_one(bool orderPanel, int day, BackPress expected)
    {
        _ = GameHarness.Fresh();
        Assert.Equal(expected, new BackKeyStack().Press(orderPanel, day));
    }

    [Fact]
    public void A_paused_key_neither_runs_a_handler_nor_quits()
    {
        _ = GameHarness.Fresh();
        var ran = 0;
        var stack = new BackKeyStack { Pause = true };
        stack.AddEvent(() => ran++);
        Assert.Equal(BackPress.Ignored, stack.Press(true, 1));
        Assert.Equal(0, ran);
        // The handler stays on the stack, ready for when the pause is lifted.
        Assert.Single(stack.BackButtonEvent);
    }

    /// <summary>
    /// Two presses clear three entries. The throwing handler uses up the first press, and the
    /// second passes over the destroyed component's handler to reach the oldest one.
    /// </summary>
    [Fact]
    public void A_throwing_handler_is_dropped_and_a_destroyed_pop_ups_handler_is_skipped()
    {
        _ = GameHarness.Fresh();
        var ran = new List<string>();
        var stack = new BackKeyStack();
        stack.AddEvent(() => ran.Add("older"));
        var gone = new SceneObject("Gone").AddComponent<Closer>();
        gone.Ran = ran;
        // A method group binds the delegate to the component itself, which a lambda would hide
        // inside a closure.
        stack.AddEvent(gone.Close);
        stack.AddEvent(() => throw new InvalidOperationException("stale"));
        EngineObject.DestroyImmediate(gone.SceneObject);

        Assert.Equal(BackPress.RanHandler, stack.Press(true, 3));
        Assert.Equal(BackPress.RanHandler, stack.Press(true, 3));
        Assert.Equal(["older"], ran);
        Assert.Empty(stack.BackButtonEvent);
    }

    [Fact]
    public void Removing_takes_out_one_entry_and_ignores_an_unknown_one()
    {
        _ = GameHarness.Fresh();
        var stack = new BackKeyStack();
        Action a = () => { };
        stack.AddEvent(a);
        stack.AddEvent(a);
        // This lambda is a separate delegate from the one added, so nothing matches and both
        // entries stay.
        stack.RemoveEvent(() => { });
        stack.RemoveEvent(a);
        Assert.Single(stack.BackButtonEvent);
    }

    sealed class Closer : Component
    {
        /// <summary>
        /// Replaced by the test's own list, so a call on the destroyed component would show up
        /// there as "gone".
        /// </summary>
        public List<string> Ran = new();
        public void Close() => Ran.Add("gone");
    }
}

[Collection("Game")]
public sealed class BackKeySceneTests
{
    [Fact]
    public void Escape_runs_the_newest_handler_then_quits_from_the_play_scene()
    {
        using var game = new GameHost(day: 3);
        game.Boot(MLStringDefine.PhoneScene);
        var ran = new List<string>();
        BackButtonControl.AddEvent(() => ran.Add("settings"));
        BackButtonControl.AddEvent(() => ran.Add("skins"));

        game.Host.PressKey(Key.Escape);
        Assert.Equal(["skins"], ran);
        game.Host.PressKey(Key.Escape);
        Assert.Equal(["skins", "settings"], ran);
        Assert.False(Application.QuitRequested);
        // With the stack empty, this press only raises the question; quitting needs the card's
        // Quit button.
        game.Host.PressKey(Key.Escape);
        Assert.False(Application.QuitRequested, "the game quit without asking");
        Assert.Equal("Quit the game?", QLPStandIn.Card?.Title);
        // Escape on an open card answers it with staying, so the card has to be raised again below
        // before Quit can be pressed.
        game.Host.PressKey(Key.Escape); // the back key on the question stays
        game.Host.Frame();
        Assert.Null(QLPStandIn.Card);
        Assert.False(Application.QuitRequested);

        game.Host.PressKey(Key.Escape);
        Assert.True(QLPStandIn.Card!.Press("Quit"));
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void Escape_after_the_order_started_on_a_later_day_returns_through_memory_clearing()
    {
        using var game = new GameHost(day: 3);
        game.Boot(MLStringDefine.PhoneScene);
        // Once the order has started, Escape asks about leaving the order instead of quitting the
        // game.
        UIPanel.Instance!.OnStartClick();
        game.Host.Frame();
        // Serves as a marker of the order's state: it must survive Stay and be cleared by Leave.
        GameSettingPrefs.StencilPaint = true;

        game.Host.PressKey(Key.Escape);
        Assert.Equal("Leave this order?", QLPStandIn.Card?.Title);
        Assert.True(QLPStandIn.Card!.Press("Stay"));
        // Leaves time for an unwanted reload to happen before the visits are counted.
        game.Host.Frames(30);
        Assert.True(GameSettingPrefs.StencilPaint, "staying threw the order away");
        Assert.Equal(1, game.Visited.Count(s => s == MLStringDefine.PhoneScene));

        game.Host.PressKey(Key.Escape);
        Assert.True(QLPStandIn.Card!.Press("Leave"));
        Assert.False(Application.QuitRequested);
        Assert.False(GameSettingPrefs.StencilPaint);
        // The boot was the first visit, so a second one means the scene was loaded again.
        var reloaded = game.Until(() => game.Visited.Count(s => s == MLStringDefine.PhoneScene) == 2, 3f);
        Assert.True(reloaded, string.Join(",", game.Visited));
        Assert.Contains(MLStringDefine.ClearMemory, game.Visited);
        game.Host.Frame();
        Assert.True(UIPanel.Instance.Exists());
    }
}
