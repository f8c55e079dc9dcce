/*
 * Checks the small widgets shared by the steps: the Next button's fade, the progress bar, the
 * dragged tool and the spray can that follows its use. Each test builds its objects by hand in a
 * fresh headless host, and time moves only when the test runs frames or seconds. Input is
 * therefore given first and a frame run before the result is read.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class StepWidgetTests
{
    readonly HeadlessHost _host;

    public StepWidgetTests()
    {
        _host = GameHarness.Fresh();
    }

    [Fact]
    public void The_next_button_takes_touches_at_once_when_shown_and_is_opaque_half_a_second_later()
    {
        var button = new SceneObject("Next", ui: true).AddComponent<NextButtonView>();
        button.Hide();
        _host.Frame();
        var group = button.GetComponent<CanvasGroup>()!;
        Assert.Equal((0f, false, false), (group.Alpha, group.Interactable, group.BlocksRaycasts));

        button.Show();
        // Read without running a frame: the button accepts touches from the call to Show, while
        // its opacity lags behind.
        Assert.True(group.Interactable && group.BlocksRaycasts);
        _host.Seconds(0.25f);
        // Halfway through a half-second fade alpha should be near 0.5; the range leaves room for
        // frame steps. Hiding has no fade, as the last check reads 0 without a frame in between.
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        _host.Seconds(0.3f);
        Assert.Equal(1f, group.Alpha);

        button.Hide();
        Assert.Equal(0f, group.Alpha);
    }

    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.3f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void The_progress_bar_keeps_its_value_within_zero_and_one(float value, float kept)
    {
        var bar = new SceneObject("Bar", ui: true).AddComponent<ProgressBarView>();
        bar.SetFillValue(value);
        Assert.Equal(kept, bar.GetFillValue());
    }

    /// <summary>
    /// The fill shown differs from the value set: a rise is approached over several frames, with
    /// 0.05 to 0.3 covered in the first, but a fall from about 1 to 0.2 is complete after one
    /// frame.
    /// </summary>
    [Fact]
    public void The_progress_bar_rises_smoothly_and_drops_at_once()
    {
        var o = new SceneObject("Bar", ui: true);
        var image = o.AddComponent<Image>();
        var bar = o.AddComponent<ProgressBarView>();
        _host.Frame();

        bar.SetFillValue(1f);
        _host.Frame();
        var first = image.FillAmount;
        Assert.InRange(first, 0.05f, 0.3f);
        _host.Seconds(1f);
        Assert.True(image.FillAmount > 0.98f);

        bar.SetFillValue(0.2f);
        _host.Frame();
        Assert.Equal(0.2f, image.FillAmount, 4);
    }

    /// <summary>A tool before a camera looking down +Z, at depth 5.</summary>
    (GameMoveTool Tool, Camera Camera) Tool()
    {
        var cam = new SceneObject("MainCamera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var holder = new SceneObject("Phone");
        holder.Transform.Position = new Vector3(0, 0, 5);
        var tool = SceneObject.Create("Tool", holder.Transform).AddComponent<GameMoveTool>();
        // Without an offset the tool stays at its holder's depth, so its screen position can be
        // compared with the finger's directly.
        tool.zOffset = 0;
        _host.Frame();
        return (tool, cam);
    }

    [Fact]
    public void A_dragged_tool_starts_under_the_finger_then_runs_a_third_further_than_the_finger_moves()
    {
        var (tool, cam) = Tool();
        var start = new Vector2(200, 400);

        _host.PointerDown(start);
        _host.Frame();
        var s = cam.WorldToScreenPoint(tool.Transform.Position);
        Assert.Equal(start, new Vector2(s.X, s.Y), new Vec2Near(0.5f));

        _host.MoveTo(start + new Vector2(100, 0));
        _host.Frame();
        s = cam.WorldToScreenPoint(tool.Transform.Position);
        // A finger movement of 100 pixels moves the tool 130, a factor of 1.3 counted from where
        // the touch began.
        Assert.Equal(start + new Vector2(130, 0), new Vector2(s.X, s.Y), new Vec2Near(0.5f));

        // A new touch elsewhere must put the tool under the finger again, so the 30 pixels gained
        // in the first drag may not carry over.
        _host.PointerUp();
        _host.Frame();
        var again = new Vector2(300, 300);
        _host.PointerDown(again);
        _host.Frame();
        s = cam.WorldToScreenPoint(tool.Transform.Position);
        Assert.Equal(again, new Vector2(s.X, s.Y), new Vec2Near(0.5f));
    }

    [Fact]
    public void A_touch_that_starts_on_a_button_does_not_move_the_tool()
    {
        var (tool, _) = Tool();
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var rt = UiKit.Rect(canvas.Transform, "Button", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400));
        UiKit.Button(rt, Color.White);
        var before = tool.Transform.Position;

        // The finger is held for three frames, so a tool that started to follow late would be
        // noticed too.
        _host.PointerDown(new Vector2(270, 480));
        _host.Frames(3);

        Assert.Equal(before, tool.Transform.Position);
    }

    [Theory]
    [InlineData(PaintType.Paint, true)]
    [InlineData(PaintType.Glue, false)]
    [InlineData(PaintType.Glitter, false)]
    public void Only_in_the_painting_phases_does_a_dragged_tool_spray_the_can(PaintType phase, bool sprays)
    {
        // The tool and camera are needed in the scene for the drag, but the test looks at the can
        // alone.
        var (_, _) = Tool();
        new SceneObject("GameSceneManager").AddComponent<GameSceneManager>().PaintType = phase;
        var brushes = new SceneObject("Brushes").AddComponent<BrushManager>();
        var can = LoadTool.Instantiate(SprayCanTemplate(), null, LoadTool.TransStayOption.Local)!.GetComponent<SprayCanView>()!;
        brushes.SprayCanView = can;
        _host.Frame();

        _host.PointerDown(new Vector2(200, 400));
        _host.Frames(3);

        // Assert.All passes on an empty list, so this check keeps the next one from succeeding
        // with no particles at all.
        Assert.NotEmpty(can._particles);
        Assert.All(can._particles, p => Assert.Equal(sprays, p.IsEmitting));
    }

    /// <summary>
    /// Registration comes first because the load finds the can by its name among the registered
    /// templates.
    /// </summary>
    static SceneObject SprayCanTemplate()
    {
        CaseStudio.Game.Painting.SprayCanTemplate.Register();
        return Resources.Load<SceneObject>(MLStringDefine.SprayCan)!;
    }

    /// <summary>
    /// Screen positions go through floating-point projection, so points within the given distance
    /// count as equal. The constant hash keeps two such points from being told apart by their
    /// hashes.
    /// </summary>
    sealed class Vec2Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }
}
