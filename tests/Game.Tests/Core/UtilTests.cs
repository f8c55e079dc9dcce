/*
 * Calls the small helpers for cell text, timers, colours, rounding, random numbers, haptics and
 * clip lengths with fixed inputs and compares the results. The cases up to the colours are plain
 * calls that leave nothing behind. The haptic cases also rely on shared state: a static device
 * slot, the Shock preference and the host's clock.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class UtilTests : CoreTest
{
    [Theory]
    [InlineData(" +12 ", 12)]
    [InlineData("12", 12)]
    [InlineData("10+", 10)]
    public void Cells_with_plus_marks_read_as_integers(string cell, int value) => Assert.Equal(value, Util.ParseToMinInt2(cell));

    [Fact]
    public void Strict_and_lenient_cell_reads_differ_on_letters()
    {
        Assert.Throws<FormatException>(() => Util.ParseToMinInt2("ab"));
        Assert.Equal(0, Util.ConvertStringToInt32("ab"));
        Assert.Equal(0, Util.ConvertStringToInt32(null));
        Assert.Equal(30f, Util.ParseToFloat(" 30% "));
    }

    /// <summary>
    /// One day and two hours read 24 + 2 = 26 in the hour field, so days get no field of their own.
    /// A negative span reads as zero, with no minus sign.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "26:03:04")]
    [InlineData(0, 0, 0, -5, "00:00:00")]
    public void Timers_count_whole_hours_including_days(int d, int h, int m, int s, string text) =>
        Assert.Equal(text, Util.toTimer(new TimeSpan(d, h, m, s)));

    [Theory]
    [InlineData(59, "59")]
    [InlineData(61, "01:01")]
    [InlineData(3661, "01:01:01")]
    public void Second_counts_are_written_with_as_few_fields_as_needed(int seconds, string text) => Assert.Equal(text, Util.toTimerFormat(seconds));

    [Fact]
    public void Real_random_numbers_stay_in_the_half_open_range()
    {
        Assert.Equal(3, RealRandom.GetRandom(3, 3));
        // For an even draw, the chance that 200 tries miss 0 or 1 is about 2 in 2^200, so the
        // comparison below does not fail by bad luck.
        var draws = Enumerable.Range(0, 200).Select(_ => RealRandom.GetRandom(0, 2)).ToHashSet();
        Assert.Equal([0, 1], draws.Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => RealRandom.GetRandom(2, 1));
    }

    [Fact]
    public void Colours_from_codes_default_to_all_zero_and_round_half_to_even()
    {
        Assert.Equal(new Color(0x59 / 255f, 0x37 / 255f, 0x85 / 255f, 1f), Util.ToRGBA("#593785"));
        // An unreadable code gives alpha 0 as well, which is transparent and not opaque black.
        Assert.Equal(new Color(0, 0, 0, 0), Util.ToRGBA("#nope"));
        // 0.125 is exact in binary, hence a true tie that goes to the even digit 2. 2.45f is
        // stored slightly above 2.45, so it is no tie and rounds up.
        Assert.Equal(0.12f, Util.roundFloat(0.125f, 2));
        Assert.Equal(2.5f, Util.roundFloat(2.45f, 1));
    }

    [Theory]
    [InlineData(0.05f, true, 1)]
    [InlineData(0.15f, true, 2)]
    [InlineData(0.15f, false, 0)]
    public void A_vibrate_gate_lets_one_haptic_through_per_tenth_of_a_second(float gap, bool shockOn, int played)
    {
        var haptics = new FakeHaptics();
        var device = CoreServices.Haptics;
        CoreServices.Haptics = haptics;
        // The preference is inverted: 0 lets haptics through and 1 silences them.
        Preferences.SetInt("Shock", shockOn ? 0 : 1);
        var gate = new VibrateGate();
        try
        {
            Util.Haptic(gate, HapticTypes.MediumImpact);
            Host.Seconds(gap);
            Util.Haptic(gate, HapticTypes.MediumImpact);
        }
        finally
        {
            // The slot is static, so without this the fake would go on swallowing the haptics of
            // later tests.
            CoreServices.Haptics = device;
        }
        Assert.Equal(played, haptics.Played.Count);
    }

    [Fact]
    public void A_haptic_through_the_gate_reaches_the_device_layer_as_its_kind()
    {
        // The count is static and may already hold earlier haptics, so the check is on the
        // difference.
        var before = Haptics.PlayedCount;
        Util.Haptic(new VibrateGate(), HapticTypes.MediumImpact);
        Assert.Equal((before + 1, HapticType.MediumImpact), (Haptics.PlayedCount, Haptics.Last));
    }

    [Fact]
    public void A_clip_length_is_that_of_the_first_clip_of_the_name_and_0_for_none()
    {
        var controller = new AnimatorController();
        controller.AddState("wave", new AnimationClip("girl_wave", 1.5f));
        controller.AddState("wave2", new AnimationClip("girl_wave", 3f));
        var animator = new SceneObject("girl").AddComponent<Animator>();
        animator.Controller = controller;

        Assert.Equal(1.5f, Util.animClipLength(animator, "girl_wave"));
        Assert.Equal(0f, Util.animClipLength(animator, "Girl_wave"));
        Assert.Equal(0f, Util.animClipLength(null, "girl_wave"));
    }
}
