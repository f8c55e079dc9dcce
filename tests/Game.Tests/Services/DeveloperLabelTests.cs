/*
 * Registers debug settings as a resource, starts part or all of the game in a GameHost, and checks
 * what each setting changes. Each test calls Debug before the start code, so that the settings are
 * in place when that code runs. The first two tests look at the EFPS label and the frame rate, the
 * third at which log lines reach the listeners and the log file.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Tests.Flow;
using Pellora;

namespace CaseStudio.Game.Tests.Services;

/// <summary>The second frame-rate label and the release logger switch.</summary>
[Collection("Game")]
public sealed class DeveloperLabelTests
{
    /// <summary>
    /// The master switch, first in the pair, is fixed at true here, so the separate flags alone
    /// decide each case.
    /// </summary>
    static void Debug(bool godMode, bool fpsHud = false, bool debugLog = false) =>
        Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((true, new CommonDebugData.Settings
        {
            godMode = godMode, m_IsFpsHudEnable = fpsHud, m_IsDebugLogEnabled = debugLog,
        })));

    /// <summary>
    /// Finds the label through the canvas whose object is named after EFPS. Inactive canvases are
    /// included so that a hidden label can be checked too, and a missing link gives null.
    /// </summary>
    static Text? Label() => Runtime.FindObjectsOfType<Canvas>(includeInactive: true)
        .FirstOrDefault(c => c.SceneObject.Name == nameof(EFPS))?.Transform.FindChild("Label")?.SceneObject.GetComponent<Text>();

    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void The_second_label_comes_only_with_god_mode_and_shows_only_with_the_frame_rate_switch(bool godMode, bool fpsHud, bool made, bool shown)
    {
        using var game = new GameHost();
        Debug(godMode, fpsHud);

        GameStartUp.SetScreenOrientation();
        // The second call must not add another label: the count below stays at 1 with god mode and
        // 0 without.
        GameStartUp.SetScreenOrientation();
        game.Seconds(1f);

        var labels = Runtime.FindObjectsOfType<EFPS>();
        Assert.Equal(made ? 1 : 0, labels.Count);
        if (!made)
        {
            Assert.Equal(60, Time.TargetFrameRate);
            return;
        }
        Assert.Equal(EFPS.TargetRate, Time.TargetFrameRate);
        // God mode alone makes the label but leaves it hidden; the frame-rate switch is what shows
        // it.
        Assert.Equal(shown, Label()!.SceneObject.ActiveInHierarchy);
        // With the overlay it sits on the overlay's object and to its right.
        var overlay = labels[0].GetComponent<PellHudFPS>();
        Assert.Equal(fpsHud, overlay != null);
        if (overlay != null) Assert.True(labels[0].rect.X >= overlay.displayRect.X + overlay.displayRect.Width, $"{labels[0].rect} covers {overlay.displayRect}");
    }

    [Fact]
    public void The_rate_is_the_frames_over_the_real_seconds_of_each_half_second_whatever_the_time_scale()
    {
        using var game = new GameHost();
        Debug(godMode: true, fpsHud: true);
        GameStartUp.SetScreenOrientation();
        game.Host.Frame();
        var label = Runtime.FindObjectOfType<EFPS>()!;

        // Each frame lasts 1/40 of a real second but only 1/160 of a scaled one. Twenty frames in
        // half a real second give 20 / 0.5 = 40, where a rate taken from scaled time would come
        // out as 160.
        Time.TimeScale = 0.25f;
        game.Host.Step = 1f / 40f;
        game.Seconds(1.2f);

        Assert.Equal(40f, label.mFPS, 1);
        Assert.Equal("FPS:40.00", Label()!.Content);
        Assert.Equal(Color.Green, Label()!.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_logger_switch_silences_only_developer_lines(bool debugLog)
    {
        using var game = new GameHost();
        Debug(godMode: false, debugLog: debugLog);
        var file = Path.Combine(Path.GetTempPath(), $"close-log-{Guid.NewGuid():N}.txt");
        var lines = new List<string>();
        void Keep(LogLevel level, string text) => lines.Add(text);
        Log.OpenFile(file);
        Log.Written += Keep;
        try
        {
            // The start screen carries the switch.
            game.Boot();
            Log.Debug("PrepareInjection");
            Log.Info("injection-order: filled at frame 10");
            Log.Warning("the save could not be read");
        }
        finally
        {
            // The handler and the file belong to the static Log, so both are released even if the
            // start fails, and the file is closed before it is read below.
            Log.Written -= Keep;
            Log.CloseFile();
        }

        var expected = new List<string>();
        if (debugLog) expected.Add("PrepareInjection");
        expected.AddRange(["injection-order: filled at frame 10", "the save could not be read"]);
        Assert.Contains(GameCloseLog.Message, lines);
        // Lines before the close message are skipped, since the switch takes effect only once the
        // start screen is up. The filter keeps "PrepareInjection" even when it is not expected, so
        // a developer line that was not silenced makes the comparison fail.
        Assert.Equal(expected, lines.SkipWhile(l => l != GameCloseLog.Message).Where(l => expected.Contains(l) || l == "PrepareInjection"));
        var written = File.ReadAllText(file);
        File.Delete(file);
        Assert.Contains("filled at frame 10", written);
        Assert.Contains("the save could not be read", written);
        Assert.Equal(debugLog, written.Contains("PrepareInjection"));
    }
}
