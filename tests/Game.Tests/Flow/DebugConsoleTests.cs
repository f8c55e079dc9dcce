/*
 * Checks the on-screen log console: it exists only when debug logging is enabled, opens and closes
 * by a tap on its button, and holds a limited number of lines. The tests write through Log and
 * read back either the panel's text or the console's stored lines.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class DebugConsoleTests
{
    static void DebugLog(bool on) =>
        Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((true, new CommonDebugData.Settings { m_IsDebugLogEnabled = on })));

    [Fact]
    public void Without_debug_logging_there_is_no_console()
    {
        using var game = new GameHost();
        DebugLog(false);

        Assert.Null(DebugConsole.Open());
        Assert.Empty(Runtime.FindObjectsOfType<DebugConsole>(includeInactive: true));
    }

    [Fact]
    public void The_log_button_opens_a_panel_with_the_newest_log_lines_last_and_closes_it_again()
    {
        using var game = new GameHost();
        DebugLog(true);
        var console = DebugConsole.Open()!;
        Assert.Same(console, DebugConsole.Open());
        game.Host.Frame();
        Assert.False(console.Shown);

        for (var i = 1; i <= DebugConsole.ShownLines + 5; i++) Log.Info($"line {i}");
        // The line break must become a space, or one entry would take two rows, and the long tail
        // must be cut to MaxLineLength.
        Log.Warning("two\nrows " + new string('x', 200));
        game.Tap(100, 70);
        game.Host.Frame();

        Assert.True(console.Shown);
        var shown = console.LinesText!.Content.Split('\n');
        Assert.Equal(DebugConsole.ShownLines, shown.Length);
        Assert.Equal("[info] line 7", shown[0]);
        Assert.StartsWith("[warn] two rows xx", shown[^1]);
        Assert.Equal(DebugConsole.MaxLineLength, shown[^1].Length);

        Log.Error("after opening");
        game.Host.Frame();
        Assert.EndsWith("[error] after opening", console.LinesText.Content);

        game.Tap(100, 70);
        game.Host.Frame();
        Assert.False(console.Shown);
    }

    [Fact]
    public void The_console_keeps_only_its_newest_lines_and_survives_a_scene_load()
    {
        using var game = new GameHost();
        DebugLog(true);
        var console = DebugConsole.Open()!;
        game.Boot(MLStringDefine.PhoneScene);
        Assert.True(console.Exists());

        for (var i = 1; i <= DebugConsole.Capacity + 10; i++) Log.Info($"line {i}");

        Assert.Equal(DebugConsole.Capacity, console.Lines.Count);
        Assert.Equal("[info] line 11", console.Lines[0]);
        Assert.Equal($"[info] line {DebugConsole.Capacity + 10}", console.Lines[^1]);
    }
}
