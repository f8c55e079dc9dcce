using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class StringPullRopeTests
{
    static readonly Color A = new(1, 0, 0), B = new(0, 1, 0), C = new(0, 0, 1), D = new(1, 1, 0), E = new(0, 1, 1);

    static GradientTexture Ramp(int mode, params Color[] colors)
    {
        GameHarness.Fresh();
        var ramp = new SceneObject("Ramp").AddComponent<GradientTexture>();
        ramp.Mode = mode;
        ramp.Colors.AddRange(colors);
        ramp.SetTexture();
        return ramp;
    }

    static void Same(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.R - actual.R) < 0.01f && MathF.Abs(expected.G - actual.G) < 0.01f && MathF.Abs(expected.B - actual.B) < 0.01f && MathF.Abs(expected.A - actual.A) < 0.01f, $"{expected} != {actual}");

    [Fact]
    public void A_stepped_ramp_of_five_gives_four_equal_bands_and_the_last_colour_only_in_the_last_eight_pixels()
    {
        var ramp = Ramp(1, A, B, C, D, E);
        foreach (var (from, to, color) in new[] { (0, 255, A), (256, 511, B), (512, 767, C), (768, 1015, D), (1016, 1023, E) })
        {
            Same(color, ramp.PixelAt(from));
            Same(color, ramp.PixelAt(to));
        }
    }

    [Fact]
    public void A_blended_ramp_of_two_runs_from_the_first_to_the_second_and_ends_in_eight_pixels_of_the_second()
    {
        var ramp = Ramp(0, A, B);
        Same(A, ramp.PixelAt(0));
        Same(Color.Lerp(A, B, 512 / 1024f), ramp.PixelAt(512));
        Same(Color.Lerp(A, B, 1015 / 1024f), ramp.PixelAt(1015));
        for (var x = 1016; x < 1024; x++) Same(B, ramp.PixelAt(x));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_ramp_of_one_colour_is_that_colour_everywhere(int mode)
    {
        var ramp = Ramp(mode, C);
        for (var x = 0; x < 1024; x += 31) Same(C, ramp.PixelAt(x));
        Same(C, ramp.PixelAt(1023));
        Assert.Equal(C, ramp._new!.Evaluate(0.5f));
    }

    [Fact]
    public void An_unknown_mode_paints_transparent_black_but_keeps_the_last_colour_tail()
    {
        var ramp = Ramp(2, A, B);
        Same(Color.Clear, ramp.PixelAt(100));
        Same(B, ramp.PixelAt(1020));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 20)]
    [InlineData(21, 1)]
    [InlineData(25, 5)]
    [InlineData(39, 19)]
    [InlineData(40, 20)]
    [InlineData(60, 20)]
    [InlineData(0, 1)]
    public void The_stored_index_wraps_to_a_level_from_1_to_20(int index, int level)
    {
        Assert.Equal(level, RopePointControl.LevelOf(index));
        Assert.Equal(level, PhoneManager.StringPullLevel(index));
    }

    /// <summary>The rope template over its own patch of case, stood up and in laying state.</summary>
    static RopePointControl Rope(int index = 1)
    {
        GameHarness.Fresh();
        StringPullTemplates.Register();
        GameSettingPrefs.StringPullIndex = index;
        var rope = EngineObject.Instantiate(Resources.Load<SceneObject>("StringPull")!).GetComponent<RopePointControl>()!;
        rope.SceneObject.SetActive(true);
        rope.Init();
        rope.ColorConfig!.Colors.AddRange([A, B, C]);
        rope.ColorConfig.SetTexture();
        rope.BeginLaying();
        return rope;
    }

    /// <summary>Drags the free end in small moves around a circle on the case until the string is laid or the moves run out.</summary>
    static void LayAround(RopePointControl rope, int moves = 2000)
    {
        for (var i = 0; i < moves && rope.RopePointCount < rope.m_DragRope!.ChildCount - 1; i++)
        {
            var a = i * 0.01f;
            rope.PutOnNail(new Vector3(-MathF.Sin(a), 0, MathF.Cos(a)) * 0.004f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(27)]
    public void Laid_points_lie_one_chain_from_the_last_with_the_spacing_of_the_level_table(int index)
    {
        var rope = Rope(index);
        var level = RopePointControl.LevelOf(index);
        Assert.Equal((rope._pullLevelData!.PhonePullLevelDatas[0].lengths[level - 1] + 0.02f) / 136f, rope.chain, 5);
        LayAround(rope);
        var children = Enumerable.Range(0, rope.RopePointCount).Select(i => rope.m_DragRope!.GetChild(i).Position).ToList();
        for (var i = 1; i < children.Count; i++) Assert.Equal(rope.chain, Vector3.Distance(children[i - 1], children[i]), 3);
    }

    [Fact]
    public void Laying_reports_progress_to_exactly_1_and_only_even_points_carry_paint_from_the_ramp()
    {
        var rope = Rope();
        var reports = new List<float>();
        rope.putOnProcess += reports.Add;
        rope.PutOnNail(Vector3.Zero);
        Assert.Equal(0, rope.RopePointCount);
        LayAround(rope);
        Assert.Equal(30, rope.RopePointCount);
        Assert.Equal(1f, reports[^1]);
        Assert.Single(reports, 1f);
        var painted = rope.m_Points!.Select((n, i) => (i, n.PaintHitBetween!.PointB != null)).Where(p => p.Item2).Select(p => p.i);
        Assert.Equal(Enumerable.Range(0, 15).Select(i => i * 2), painted);
        Same(rope.ColorConfig!.PixelAt(1023), rope.m_Points![0].PaintBrush!.Color);
        Same(rope.ColorConfig.PixelAt((int)((1 - 28 / 30f) * 1024)), rope.m_Points![28].PaintBrush!.Color);
    }

    [Fact]
    public void A_move_with_no_case_below_leaves_the_free_end_where_it_is()
    {
        var rope = Rope();
        var end = rope.m_DragRope!.GetChild(0).Position;
        rope.PutOnNail(new Vector3(5, 0, 0));
        Assert.Equal(end, rope.m_DragRope.GetChild(0).Position);
        Assert.Equal(0, rope.RopePointCount);
    }

    [Fact]
    public void Painting_laid_points_switch_off_one_at_a_time_oldest_first()
    {
        var rope = Rope();
        LayAround(rope, 300);
        Assert.True(rope.m_HitPaint!.Count >= 2);
        var oldest = rope.m_HitPaint[0];
        rope.HidePaint(rope.m_HideTime + 0.1f);
        Assert.Same(oldest, rope.m_HitPaint[0]);
        rope.HidePaint(rope.m_HideTime + 0.31f);
        Assert.NotSame(oldest, rope.m_HitPaint[0]);
        Assert.False(oldest.PaintHitBetween!.Enabled);
    }

    [Fact]
    public void The_dragged_run_counts_from_the_free_end_through_neighbouring_points_off_the_case()
    {
        var rope = Rope();
        LayAround(rope);
        rope.RopeStateRefresh(RopePointControl.RopeState.DragRope);
        rope.m_Drag = true;
        rope.UpdatePoint(0.02f); // the first update learns where the string ends
        var nodes = rope.m_Points!;
        nodes[0].DragPoint = nodes[1].DragPoint = nodes[3].DragPoint = true;
        rope.m_Drag = true;
        rope.UpdatePoint(0.02f);
        // Nodes 0 and 1 are off; node 3 is not next to them, so the run ends one past them.
        Assert.Equal(2, rope.firstDrag);
    }

    [Fact]
    public void Pulling_the_string_off_relaxes_within_fifty_passes_and_five_hundred_moves_and_reaches_exactly_1()
    {
        var rope = Rope();
        LayAround(rope);
        rope.RopeStateRefresh(RopePointControl.RopeState.DragRope);
        var reports = new List<float>();
        rope.dragProcess += reports.Add;
        var passes = 0;
        var moves = 0;
        for (var i = 0; i < 3000 && (reports.Count == 0 || reports[^1] < 1); i++)
        {
            rope.Pointer(new Vector2(i % 40 < 20 ? 3 : -3, 0), 0.02f);
            passes = Math.Max(passes, rope.LastRelaxPasses);
            moves = Math.Max(moves, rope.LastRelaxMoves);
        }
        Assert.Equal(1f, reports[^1]);
        Assert.InRange(passes, 1, RopePointControl.MaxPasses);
        Assert.InRange(moves, 1, RopePointControl.MaxMoves);
        Assert.True(rope.m_Points!.Count(n => n.DragPoint) >= rope.m_Points!.Count - 2);
        // The trail fades as the points travel.
        Assert.True(rope.m_Points!.Where(n => n.PaintBrush!.Color != default).All(n => n.PaintBrush!.Opacity < rope.brushMaxOpacity));
    }

    [Fact]
    public void Relaxation_stops_at_its_move_limit_on_a_long_overstretched_string()
    {
        var rope = Rope();
        LayAround(rope);
        rope.RopeStateRefresh(RopePointControl.RopeState.DragRope);
        rope.chain = 0.0005f; // every link is far over length: the passes would run on without the limits
        rope.firstDrag = 0;
        rope.RopeEffect();
        Assert.InRange(rope.LastRelaxMoves, 1, RopePointControl.MaxMoves);
        Assert.InRange(rope.LastRelaxPasses, 1, RopePointControl.MaxPasses);
    }
}
