/*
 * Drives the stirring step with a held pointer and checks four things: where the tool goes, when
 * the needle counts as down, what the fluid does to the water picture, and how the needle's tip
 * bends. Each rig test gets its rig from Stirring, which pours the wanted droplets and then
 * requests the step. Moves are made in screen pixels from the point From, with a frame after each,
 * since the step reads the pointer frame by frame.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Painting.Marble;

/// <summary>Stirring: the finger moves the tool inside a square and then a disc; the needle goes down in 0.33 s before the fluid is stirred.</summary>
[Collection("Game")]
public sealed class MarbleStirringTests
{
    /// <summary>
    /// With zero droplets nothing is poured and the step is requested directly, which is enough for
    /// tests that look at the tool alone.
    /// </summary>
    static MarbleRig Stirring(int droplets = 0)
    {
        var rig = new MarbleRig();
        rig.PourDroplets(droplets);
        rig.Host.Seconds(1f);
        rig.Controller.DoStepRequested(MarblePaintingSubState.Stiring);
        rig.Host.Frame();
        return rig;
    }

    static readonly Vector2 From = new(270, 600);

    [Theory]
    [InlineData(96f, 0f, 0.1f, 0f)]
    [InlineData(0f, -48f, 0f, -0.05f)]
    [InlineData(0f, 960f, 0f, 0.5f)] // one axis past its limit
    [InlineData(600f, 600f, 0.353553f, 0.353553f)] // both past: the corner, then back onto the disc
    [InlineData(-960f, 96f, -0.490290f, 0.098058f)] // inside the square, outside the disc
    public void A_drag_moves_the_tool_by_the_finger_over_the_screen_height_kept_in_the_square_then_the_disc(float dx, float dy, float x, float z)
    {
        var rig = Stirring();
        var stir = rig.Stiring;
        rig.Host.PointerDown(From);
        rig.Host.Frame();
        // Touching down sets the point the drag is measured from and does not itself move the
        // tool.
        Assert.Equal(Vector3.Zero, stir.Position);

        rig.Host.MoveTo(From + new Vector2(dx, dy));
        rig.Host.Frame();

        Assert.Equal(x, stir.Position.X, 4);
        Assert.Equal(0f, stir.Position.Y);
        Assert.Equal(z, stir.Position.Z, 4);
    }

    [Fact]
    public void The_normalised_place_reaches_a_half_at_the_limits()
    {
        Assert.Equal(new Vector2(0.5f, -0.5f), StiringController.Normalized(new Vector3(0.5f, 0, -0.5f), 0.5f));
        Assert.Equal(new Vector2(0.25f, 0f), StiringController.Normalized(new Vector3(0.25f, 0, 0), 0.5f));
    }

    [Fact]
    public void A_still_finger_lowers_the_needle_for_a_third_of_a_second_before_stirring_and_one_frame_up_ends_it()
    {
        var rig = Stirring();
        var stir = rig.Stiring;
        var needle = stir.tool!.GetComponent<StiringToolView>()!.needleTransform!;
        var said = new List<string>();
        StiringController.StiringStarted += () => said.Add("started");
        StiringController.StiringFinished += () => said.Add("finished");
        rig.Host.PointerDown(From);

        rig.Host.Seconds(0.3f);
        Assert.Empty(said);
        // 0.3 s of a 0.33 s descent is about 0.91, so the needle is nearly down and nothing has
        // been announced yet; the next 0.05 s passes the end.
        Assert.InRange(stir.Progress, 0.85f, 0.95f);
        rig.Host.Seconds(0.05f);
        Assert.Equal(["started"], said);
        Assert.True(stir.IsStiring);
        Assert.Equal(new Vector3(-90, 265, 0), Round(needle.LocalEulerAngles));

        rig.Host.PointerUp();
        rig.Host.Frame();
        Assert.Equal(["started", "finished"], said);
        Assert.False(stir.IsStiring);
    }

    [Fact]
    public void The_fluid_swirls_the_picture_only_while_the_needle_is_down_and_moving()
    {
        // Droplets are needed here: on water of a single colour a swirl would leave the bytes as
        // they were.
        var rig = Stirring(droplets: 3);
        var fluid = rig.Part<Fluid>();
        Assert.True(fluid.Simulating);
        var surface = rig.Controller.config.waterSurfaceTexture!;
        var before = (byte[])surface.Pixels.Clone();

        // Held still the needle goes down and stirs, but adds no force: the picture stays.
        rig.Host.PointerDown(From);
        rig.Host.Seconds(0.6f);
        Assert.Equal(before, surface.Pixels);

        for (var i = 0; i < 60; i++)
        {
            // A circle of 150 pixels radius at 0.2 radians a frame; 60 frames make about 12
            // radians, nearly two turns.
            rig.Host.MoveTo(From + new Vector2(MathF.Sin(i * 0.2f) * 150f, MathF.Cos(i * 0.2f) * 150f));
            rig.Host.Frame();
        }
        var moved = surface.Pixels.Where((b, i) => b != before[i]).Count();
        Assert.True(moved > 1000, $"only {moved} bytes of the water changed");

        rig.Controller.DoStepRequested(MarblePaintingSubState.Dipping);
        // Copied after the step change while the finger is still down, so any later difference
        // would come from a fluid that had kept running.
        var frozen = (byte[])surface.Pixels.Clone();
        rig.Host.Seconds(0.5f);
        Assert.False(fluid.Simulating);
        Assert.Equal(frozen, surface.Pixels);
    }

    [Fact]
    public void The_needles_tip_bends_against_the_drag_at_most_seven_degrees_a_side_and_springs_back_once_the_finger_lifts()
    {
        var rig = Stirring();
        var tip = rig.Stiring.tool!.GetComponent<BrushTipView>()!;
        var bent = tip.tipTransforms.Single();
        var h = Screen.Height;
        rig.Host.PointerDown(From);
        rig.Host.Frame();
        Assert.True(tip.IsDragged);

        // Each axis takes 30 times the drag over the screen height, the pointer's last place less its new one.
        rig.Host.MoveTo(From + new Vector2(-0.01f * h, 0));
        rig.Host.Frame();
        Assert.Equal(0f, tip.RotationVector.Y, 4);
        // A move left by 0.01 of the height, times 30, gives 0.3 on Z; the upward 0.02 below gives
        // 0.6 on Y.
        Assert.Equal(-0.3f, tip.RotationVector.Z, 4);
        rig.Host.MoveTo(From + new Vector2(-0.01f * h, 0.02f * h));
        rig.Host.Frame();
        Assert.Equal(0.6f, MathF.Abs(tip.RotationVector.Y), 4);

        // Over a whole screen height times 30 is far past the limit, so both axes stop at 1, which
        // is the full seven degrees.
        rig.Host.MoveTo(From + new Vector2(h, -h));
        rig.Host.Frame();
        rig.Host.Seconds(0.5f); // held still, the bend holds
        var full = tip.RotationVector;
        Assert.Equal(0f, full.X);
        Assert.Equal(1f, full.Z);
        Assert.Equal(1f, MathF.Abs(full.Y));
        rig.Host.Frame();
        // A dot product this near 1 means the two rotations differ by about half a degree at most.
        Assert.True(Quaternion.Dot(Rotations.Euler(full * 7f), bent.LocalRotation) > 0.99999f);

        rig.Host.PointerUp();
        rig.Host.Frame();
        Assert.False(tip.IsDragged);
        var released = tip.RotationVector;
        rig.Host.Seconds(1f);
        var frames = (int)MathF.Round(1f / rig.Host.Step);
        // Each frame keeps 1 - Step of the bend. At 60 frames a second that is (59/60)^60, so
        // about 0.365 of it is left after a second.
        Assert.Equal(released.Z * MathF.Pow(1f - rig.Host.Step, frames), tip.RotationVector.Z, 2);
        Assert.True(tip.RotationVector.Z < released.Z);
    }

    static Vector3 Round(Vector3 v)
    {
        // Brings an angle into the range above -180 up to 180, so 270 becomes -90. Y is then
        // lifted back to 0 to 360, where 265 passes through -95 and returns to 265.
        static float R(float f) => MathF.Round(((f % 360) + 360) % 360 is var a && a > 180 ? a - 360 : a);
        return new Vector3(R(v.X), R(v.Y) < 0 ? R(v.Y) + 360 : R(v.Y), R(v.Z));
    }
}
