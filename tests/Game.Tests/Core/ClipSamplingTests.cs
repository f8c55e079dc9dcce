/*
 * Checks the clip player in three ways: posing an object at once with Sample, reading lengths
 * through CCTool, and letting clips run frame by frame. The tests share the object from Box, whose
 * linear curves make positions easy to work out: "open" raises the lid one unit a second and
 * "wobble" moves it sideways at the same rate.
 */
using System.Numerics;
using CaseStudio.Engine;
using ZB.Core;

namespace CaseStudio.Game.Tests.Core;

/// <summary>The plain clip player as the game's utilities use it: sampling a pose at once and reading clip lengths.</summary>
[Collection("Game")]
public class ClipSamplingTests : CoreTest
{
    /// <summary>An object with a "Lid" child, a two-second "open" clip that lifts the lid and a one-second looping "wobble".</summary>
    static (SceneObject Root, Transform Lid, Animation Player) Box()
    {
        var root = new SceneObject("box");
        var lid = SceneObject.Create("Lid", root.Transform).Transform;
        var open = new AnimationClip("open", 2f);
        open.Move("Lid", (0f, Vector3.Zero), (2f, new Vector3(0, 2, 0))).With(Interpolation.Linear);
        var wobble = new AnimationClip("wobble", 1f, loop: true);
        wobble.Move("Lid", (0f, Vector3.Zero), (1f, new Vector3(1, 0, 0))).With(Interpolation.Linear);
        var player = root.AddComponent<Animation>();
        // The tests count on "open" being the default clip, the one used when the name is null or
        // empty.
        player.AddClip(open);
        player.AddClip(wobble);
        return (root, lid, player);
    }

    /// <summary>
    /// Normalized time is a share of the clip's length: 0.25 of two seconds is 0.5 s, so the lid
    /// stands at 0.5. Otherwise time is in seconds.
    /// </summary>
    [Theory]
    [InlineData(null, 1f, false, 1f)]
    [InlineData("", 0.25f, true, 0.5f)]
    [InlineData("open", 1.5f, false, 1.5f)]
    [InlineData("open", 0.5f, true, 1f)]
    public void Sample_poses_the_clip_at_once_and_leaves_it_stopped(string? clip, float time, bool normalized, float lidY)
    {
        var (_, lid, player) = Box();

        player.Sample(time, clip, normalized);

        Assert.Equal(lidY, lid.LocalPosition.Y, 3);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Sampling_a_missing_clip_changes_nothing_and_finds_no_state()
    {
        var (_, lid, player) = Box();
        // Neither clip ever puts the lid at 7, so a pose applied by mistake would show.
        lid.LocalPosition = new Vector3(0, 7, 0);

        AnimationUtil.Sample(player, 1f, "missing");

        Assert.Equal(7f, lid.LocalPosition.Y);
        Assert.Null(player.GetAnimState("missing"));
        Assert.Equal("open", player.GetAnimState()!.Name);
    }

    [Theory]
    [InlineData(true, null, 2f)]
    [InlineData(true, "", 2f)]
    [InlineData(true, "wobble", 1f)]
    [InlineData(true, "missing", 0f)]
    [InlineData(false, "open", 0f)]
    public void GetAnimLength_reads_the_default_or_named_clip_and_is_zero_without_one(bool hasPlayer, string? clip, float expected)
    {
        var (root, _, _) = Box();
        // Removal has to be immediate, because the length is read without a frame in between.
        if (!hasPlayer) EngineObject.DestroyImmediate(root.GetComponent<Animation>()!);

        Assert.Equal(expected, CCTool.GetAnimLength(root, clip));
    }

    [Fact]
    public void A_played_clip_runs_to_its_end_and_stops_while_a_looping_one_wraps()
    {
        var (_, lid, player) = Box();
        player.Play("open");
        // At 60 frames a second this is 2.5 s, past the clip's two; the 90 frames below are 1.5 s,
        // which a one-second loop wraps to 0.5.
        Host.Frames(150);
        Assert.Equal(2f, lid.LocalPosition.Y, 3);
        Assert.False(player.IsPlaying);

        player.Play("wobble");
        Host.Frames(90);
        Assert.Equal(0.5f, lid.LocalPosition.X, 3);
        Assert.True(player.IsPlaying);
    }
}
