/*
 * Checks the in-game log console: when it may open, which messages it keeps, and how its window
 * shows, collapses and clears them. Each test registers debug settings through DebugLog before
 * calling LogGUI.Open, because that call returns null when logging is off. Labels reads the text
 * of the visible lines, while console.Logs holds the kept entries, so the tests can tell a hidden
 * line from a deleted one.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class LogGUITests
{
    static void DebugLog(bool on) =>
        Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((true, new CommonDebugData.Settings { m_IsDebugLogEnabled = on })));

    /// <summary>
    /// Inactive lines are skipped, as collapsing hides lines without removing their entries. The
    /// closing line break is trimmed so that plain messages can be compared.
    /// </summary>
    static string[] Labels(LogGUI console) =>
        console.Lines!.Children.Where(c => c.SceneObject.ActiveSelf).Select(c => c.SceneObject.GetComponent<Text>()!.Content.TrimEnd('\n')).ToArray();

    [Fact]
    public void Without_debug_logging_there_is_no_console()
    {
        using var game = new GameHost();
        DebugLog(false);

        Assert.Null(LogGUI.Open());
        Assert.Empty(Runtime.FindObjectsOfType<LogGUI>(includeInactive: true));
    }

    [Fact]
    public void Backspace_shows_every_kept_line_in_its_colour_and_hides_the_window_again_but_not_while_typing()
    {
        using var game = new GameHost();
        DebugLog(true);
        var console = LogGUI.Open()!;
        Assert.Same(console, LogGUI.Open());
        game.Host.Frame();
        Assert.False(console.Window!.ActiveSelf);

        Log.Info("first");
        Log.Warning("a warning is never kept");
        Log.Error("broken");
        game.Host.PressKey(Key.Backspace);

        Assert.True(console.visible);
        Assert.True(console.Window.ActiveSelf);
        Assert.Equal(["first", "broken"], Labels(console));
        // Takes the hidden lines too, so two colours also prove that the warning left no line
        // behind.
        var colours = console.Lines!.Children.Select(c => c.SceneObject.GetComponent<Text>()!.Color).ToArray();
        Assert.Equal([Color.White, Color.Red], colours);

        // A line logged while the window is open shows up within its refresh time.
        Log.Info("later");
        // Two refresh periods make sure that at least one refresh falls after the message.
        game.Seconds(LogGUI.RefreshSeconds * 2);
        Assert.Equal("later", Labels(console)[^1]);

        // While a text field is selected, Backspace belongs to the typing, so the window must stay
        // open until the field is left.
        var field = new SceneObject("Field", ui: true).AddComponent<InputField>();
        field.OnSelect(null);
        game.Host.PressKey(Key.Backspace);
        Assert.True(console.visible);

        field.OnDeselect(null);
        game.Host.PressKey(Key.Backspace);
        Assert.False(console.Window.ActiveSelf);
    }

    [Fact]
    public void Collapse_hides_only_directly_repeated_messages_and_Clear_empties_the_list()
    {
        using var game = new GameHost();
        DebugLog(true);
        var console = LogGUI.Open()!;
        game.Host.Frame();
        foreach (var message in new[] { "a", "a", "b", "a", "a", "a" }) Log.Info(message);
        // No frame runs between this and the count, so opening the window has to fill the list
        // itself.
        console.Toggle();
        Assert.Equal(6, Labels(console).Length);

        console.CollapseToggle!.IsOn = true;
        Assert.True(console.collapse);
        // A message is hidden only if it equals the one just before it: a a b a a a leaves a b a,
        // with the a after b shown again. The entries themselves stay at six.
        Assert.Equal(["a", "b", "a"], Labels(console));
        Assert.Equal(6, console.Logs.Count);

        console.ClearButton!.OnClick.Invoke();
        Assert.Empty(console.Logs);
        Assert.Empty(Labels(console));
    }

    [Fact]
    public void The_console_keeps_only_its_newest_entries_and_survives_a_scene_load()
    {
        using var game = new GameHost();
        DebugLog(true);
        var console = LogGUI.Open()!;
        game.Boot(MLStringDefine.PhoneScene);
        Assert.True(console.Exists());

        // Drops whatever the scene load logged, so the numbering below starts from an empty list.
        console.Clear();
        for (var i = 1; i <= console.maxLogs + 10; i++) Log.Info($"line {i}");

        Assert.Equal(console.maxLogs, console.Logs.Count);
        Assert.Equal("line 11", console.Logs[0].message);
        Assert.Equal($"line {console.maxLogs + 10}", console.Logs[^1].message);
    }
}
