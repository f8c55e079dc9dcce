/*
 * Checks small, mostly unrelated helpers: random picks, text and colour conversion, times,
 * sprites, child removal, coordinates and a scale pulse. Most tests call a static helper and
 * compare its result directly. Only child removal and the pulse depend on frames run by Host.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class ToolTests : CoreTest
{
    [Fact]
    public void Weighted_picks_never_choose_a_zero_weight_and_fall_back_to_the_first()
    {
        // A fixed seed makes the picks the same on each run.
        Rand.Seed(5);
        var picks = Enumerable.Range(0, 400).Select(_ => CCTool.RandomByWeight([0, 5, 0, 5])).ToList();
        Assert.All(picks, p => Assert.Contains(p, new[] { 1, 3 }));
        // Equal weights give about 200 of 400 picks each. The standard deviation is 10, so the
        // bounds lie four of them away.
        Assert.InRange(picks.Count(p => p == 1), 160, 240);
        // With no weight to choose by, the result is index 0.
        Assert.Equal(0, CCTool.RandomByWeight([0, 0]));
    }

    [Fact]
    public void The_random_sort_always_puts_the_first_element_last()
    {
        // With "a" always last, only two orders of "b" and "c" remain; 200 sorts gathered in a set
        // make it all but certain that both turn up.
        var orders = Enumerable.Range(0, 200).Select(_ => string.Concat(ToolUnit.RandomSort(["a", "b", "c"]))).ToHashSet();
        Assert.Equal(["bca", "cba"], orders.Order());
    }

    [Theory]
    [InlineData(1, "1st")]
    [InlineData(12, "12th")]
    [InlineData(23, "23rd")]
    [InlineData(111, "111st")]
    [InlineData(112, "112nd")]
    public void Rank_suffixes_follow_the_last_digit_except_from_11_to_20(int n, string text) => Assert.Equal(text, CCTool.RankSuffix(n));

    [Fact]
    public void Colour_conversions_round_halves_to_even_and_write_eight_digits()
    {
        var c = CCTool.Color1To255(new Color(0.5f, 0.3f, 1f, 0f));
        // 0.5 × 255 = 127.5 goes up to 128 and 0.3 × 255 = 76.5 goes down to 76, each to the even
        // neighbour.
        Assert.Equal((128f, 76f, 255f, 0f), (c.R, c.G, c.B, c.A));
        Assert.Equal("FF0000FF", CCTool.ColorToString(Color.Red));
        Assert.Equal(Color.White, CCTool.StringToColor(""));
        // A difference of 0.003 in red still counts as equal, and alpha is not compared, being 0
        // in one and 1 in the other.
        Assert.True(CCTool.ColorEqual(new Color(0.5f, 0.5f, 0.5f, 0f), new Color(0.503f, 0.5f, 0.5f, 1f)));
    }

    [Theory]
    [InlineData(599, true)]
    [InlineData(600, false)]
    public void A_device_below_600_MB_is_low(long mb, bool low) => Assert.Equal(low, CCTool.IsLowDevice(mb));

    [Fact]
    public void Unix_times_round_trip_through_text()
    {
        var local = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local);
        // The invariant culture keeps the number's text the same whatever the machine's language
        // settings.
        var text = CCTool.ConvertDateTime(local).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(local, CCTool.StringConverToDateTime(text));
        Assert.Equal(new DateTime(1970, 1, 1), CCTool.StringConverToDateTime(""));
        Assert.Equal("2026年3月4日5时6分7秒", CCTool.DateToStirng(local));
    }

    [Fact]
    public void A_sprite_from_a_texture_covers_it_with_a_centred_pivot()
    {
        var sprite = CCTool.TextureToSprite(new Texture(40, 20))!;
        Assert.Equal((new ScreenRect(0, 0, 40, 20), new Vector2(0.5f, 0.5f)), (sprite.Rect, sprite.Pivot));
        Assert.Null(CCTool.TextureToSprite(null));
    }

    [Fact]
    public void Immediate_child_removal_leaves_no_child_at_once()
    {
        var root = new SceneObject("root");
        var child = SceneObject.Create("c", root.Transform);
        ToolUnit.RemoveAllChildrenImmediate(root.Transform);
        // The child leaves the parent at once; that it is destroyed is checked only after a frame.
        Assert.Equal(0, root.Transform.ChildCount);
        Host.Frame();
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void Setting_one_world_coordinate_keeps_the_other_two()
    {
        var t = new SceneObject("t").Transform;
        t.Position = new Vector3(1, 2, 3);
        t.Set_Y(5);
        Assert.Equal(new Vector3(1, 5, 3), t.Position);
        t.SetSelfAndChildLayer(4);
        Assert.Equal(4, t.SceneObject.Layer);
    }

    [Fact]
    public void A_breathing_pulse_waits_its_delay_then_grows_and_shrinks_once_per_turn()
    {
        var idle = new SceneObject("idle").AddComponent<UIScaleIdle>();
        idle.scaleRange = 1.1f;
        idle.turnTime = 1f;
        idle.delayTime = 2f;
        // Nothing moves during the two seconds of delay. A turn of one second then peaks at its
        // half, so the scale is near 1.1 at 2.55 seconds and back near 1 at 3.05; comparing two
        // decimals absorbs the extra 0.05.
        Host.Seconds(2f);
        Assert.Equal(1f, idle.Transform.LocalScale.X, 3);
        Host.Seconds(0.55f);
        Assert.Equal(1.1f, idle.Transform.LocalScale.X, 2);
        Host.Seconds(0.5f);
        Assert.Equal(1f, idle.Transform.LocalScale.X, 2);
    }
}
