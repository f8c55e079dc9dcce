/*
 * Drives an Animator through small hand-built rigs and checks the arm's pose, the reported state
 * and the fired events. Rig builds the object, its clips and its controller, and each test may add
 * states, layers or parameters through the callback before the animator receives the controller.
 * Time then moves in one of two ways: the host's frames of 0.1 s step the whole engine, while
 * Animator.Update steps one animator by a chosen amount. Expected values are worked out from these
 * steps, so changing the step or a clip length changes the numbers asserted.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Animation;

[Collection("Engine")]
public class AnimatorTests
{
    /// <summary>
    /// xUnit builds a new test class instance for each case, so each one starts with its own host.
    /// At 0.1 s a frame, ten frames play a one-second clip.
    /// </summary>
    readonly HeadlessHost _host = new(step: 0.1f);

    /// <summary>A root with an "Arm" child, two poses of the arm's position, and a looping idle.</summary>
    static (SceneObject Root, Animator Animator, Transform Arm) Rig(Action<AnimatorController>? more = null)
    {
        var root = new SceneObject("Customer");
        var arm = SceneObject.Create("Arm", root.Transform).Transform;
        SceneObject.Create("Head", root.Transform);
        // Added first, which makes it the state the animator starts in; tests that never call Play
        // rely on that. Both its keys hold the same position, so the arm sits at X = -1 at
        // whatever time it is sampled.
        var left = new AnimationClip("left", 1f, loop: true);
        left.Move("Arm", (0f, new Vector3(-1, 0, 0)), (1f, new Vector3(-1, 0, 0)));
        var right = new AnimationClip("right", 2f);
        right.Move("Arm", (0f, new Vector3(1, 0, 0)), (2f, new Vector3(1, 0, 0)));
        var controller = new AnimatorController("Test");
        controller.AddState(left);
        controller.AddState(right);
        // Runs after both states exist, so callbacks can look up "left" and "right", and before
        // the controller is assigned, so the animator begins with the finished graph.
        more?.Invoke(controller);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return (root, animator, arm);
    }

    /// <summary>
    /// The extra state holds a second clip named "right" that lasts 5 s. Expecting 2 shows that the
    /// first clip added under a name wins the lookup.
    /// </summary>
    [Theory]
    [InlineData("left", 1f)]
    [InlineData("right", 2f)]
    [InlineData("missing", 0f)]
    public void A_clip_length_is_found_by_name_and_is_zero_when_missing(string name, float expected)
    {
        var (_, animator, _) = Rig(c => c.AddState("right_again", new AnimationClip("right", 5f)));

        Assert.Equal(expected, animator.Controller!.FindClip(name)?.Length ?? 0f);
    }

    [Fact]
    public void The_clip_list_keeps_clip_names_apart_from_state_names_in_order()
    {
        var (_, animator, _) = Rig(c => c.AddState("stage_alias", new AnimationClip("alias_clip", 0.5f)));

        Assert.Equal(["left", "right", "alias_clip"], animator.Controller!.AnimationClips.Select(c => c.Name));
        Assert.True(animator.HasState(0, "stage_alias"));
        Assert.False(animator.HasState(0, "alias_clip"));
    }

    /// <summary>
    /// A zero step moves no time but still samples the state, so a caller can pose the rig without
    /// waiting for a frame.
    /// </summary>
    [Fact]
    public void Update_by_zero_applies_a_played_state_at_once()
    {
        var (_, animator, arm) = Rig();

        animator.Play("right");
        animator.Update(0f);

        Assert.Equal(new Vector3(1, 0, 0), arm.LocalPosition);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("right"));
    }

    [Fact]
    public void A_cross_fade_blends_between_the_two_poses()
    {
        var (_, animator, arm) = Rig();
        _host.Frame();
        Assert.Equal(-1f, arm.LocalPosition.X, 4);

        animator.CrossFade("right", 0.4f);
        // Two frames are 0.2 s of a 0.4 s fade, so the weight is one half and X is halfway from -1
        // to 1, which is 0. Until the fade ends, the old state counts as current and the new one
        // as next.
        _host.Frames(2);

        Assert.Equal(0f, arm.LocalPosition.X, 3);
        Assert.True(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("left"));
        Assert.True(animator.GetNextAnimatorStateInfo(0).IsName("right"));
        _host.Frames(2);
        Assert.Equal(1f, arm.LocalPosition.X, 4);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("right"));
    }

    [Fact]
    public void A_disabled_animator_freezes_its_pose_and_resumes_where_it_stopped()
    {
        var (_, animator, arm) = Rig(c =>
        {
            var slide = new AnimationClip("slide", 1f);
            slide.Move("Arm", (0f, Vector3.Zero), (1f, new Vector3(0, 10, 0))).With(Interpolation.Linear);
            c.AddState(slide);
        });
        animator.Play("slide");
        // The slide rises 10 units in 1 s, so three frames leave the arm at Y = 3.
        _host.Frames(3);
        var frozen = arm.LocalPosition;

        animator.Enabled = false;
        _host.Frames(5);
        Assert.Equal(frozen, arm.LocalPosition);

        animator.Enabled = true;
        _host.Frame();
        // One more frame gives 4. Had clip time kept running while the animator was disabled, the
        // five skipped frames would have carried it to 9.
        Assert.Equal(4f, arm.LocalPosition.Y, 3);
    }

    /// <summary>
    /// The frames end at 0.4 and 0.5 s, so an event set at 0.45 fires in the one that reaches 0.5.
    /// The remaining 25 frames run past the end of this non-looping clip and must not fire it
    /// again.
    /// </summary>
    [Fact]
    public void An_event_fires_once_at_its_time_even_when_the_clip_holds_its_last_pose()
    {
        var fired = new List<float>();
        var (_, animator, _) = Rig(c =>
        {
            var wave = new AnimationClip("wave", 1f);
            wave.AddEvent(0.45f, "hand_up", a => fired.Add(Time.TimeSinceStart));
            c.AddState(wave);
        });
        animator.Play("wave");

        _host.Frames(30);

        Assert.Single(fired);
        Assert.Equal(0.5f, fired[0], 3);
    }

    [Fact]
    public void A_looping_clip_fires_its_event_every_loop_and_receivers_hear_it()
    {
        // The first clip is the looping "left". The event carries no callback, so it can only be
        // counted through the receiver component on the animator's own object.
        var (root, animator, _) = Rig(c => c.AnimationClips[0].AddEvent(0.5f, "step"));
        var receiver = root.AddComponent<EventLog>();

        _host.Frames(30);

        // Thirty frames are 3 s, and the one-second loop passes its 0.5 mark at 0.5, 1.5 and 2.5
        // s.
        Assert.Equal(3, receiver.Names.Count(n => n == "step"));
    }

    [Fact]
    public void Properties_the_new_state_leaves_alone_return_to_their_rest_values()
    {
        var (root, animator, arm) = Rig(c =>
        {
            var nod = new AnimationClip("nod", 1f);
            nod.Rotate("Head", (0f, new Vector3(20, 0, 0)));
            c.AddState(nod);
        });
        var head = root.Transform.FindChild("Head")!;

        animator.Play("nod");
        animator.Update(0);
        Assert.Equal(20f, head.LocalEulerAngles.X, 2);

        // The "left" clip has no track for the head, so nothing in it overwrites the 20 degree
        // nod. The animator itself has to put the head back to the rotation it had before
        // animation.
        animator.Play("left");
        animator.Update(0);
        Assert.Equal(0f, Rotations.Angle(head.LocalRotation, Quaternion.Identity), 2);
        Assert.Equal(-1f, arm.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData(AnimatorParameterType.Int, 2, "right")]
    [InlineData(AnimatorParameterType.Int, 1, "left")]
    [InlineData(AnimatorParameterType.Bool, 1, "right")]
    [InlineData(AnimatorParameterType.Trigger, 1, "right")]
    public void Parameters_drive_transitions(AnimatorParameterType type, int value, string expected)
    {
        var (_, animator, _) = Rig(c =>
        {
            c.AddParameter("p", type);
            var mode = type == AnimatorParameterType.Int ? ConditionMode.Equals : ConditionMode.If;
            // The threshold of 2 matters to the Equals mode only: an integer of 2 moves on and 1
            // stays in "left". The 0.1 s blend fits within the three frames run after the
            // parameter is set.
            c.Layers[0].Find("left")!.AddTransition("right").When("p", mode, 2).Over(0.1f);
        });
        _host.Frame();

        switch (type)
        {
            case AnimatorParameterType.Int: animator.SetInteger("p", value); break;
            case AnimatorParameterType.Bool: animator.SetBool("p", value == 1); break;
            default: animator.SetTrigger("p"); break;
        }
        _host.Frames(3);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(expected));
        // Taking the transition uses up the trigger, so it reads false afterwards; a bool would
        // keep its value.
        if (type == AnimatorParameterType.Trigger) Assert.False(animator.GetBool("p"));
    }

    [Fact]
    public void An_exit_time_transition_moves_on_after_the_clip()
    {
        // Exit time counts in clip lengths, not seconds: 1 means the end of the 2 s clip. After 19
        // frames (1.9 s) the state still holds, and after 21 (2.1 s) it has moved on, at once
        // because the blend lasts 0.
        var (_, animator, _) = Rig(c => c.Layers[0].Find("right")!.AddTransition("left").AfterExitTime(1f).Over(0));
        animator.Play("right");

        _host.Frames(19);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("right"));
        _host.Frames(2);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("left"));
    }

    /// <summary>
    /// The base layer holds the arm at Y = 0 and the second layer at Y = 4, so a weight of 0.5
    /// gives 2 and a weight of 1 gives 4. X is -1 in both and does not move.
    /// </summary>
    [Fact]
    public void A_second_layer_overrides_what_it_animates_by_its_weight()
    {
        var (root, animator, arm) = Rig(c =>
        {
            var layer = c.AddLayer("Wave", 0.5f);
            var up = new AnimationClip("arm_up", 1f, true);
            up.Move("Arm", (0f, new Vector3(-1, 4, 0)));
            c.AddState(up, 1);
        });

        _host.Frame();

        Assert.Equal(new Vector3(-1, 2, 0), arm.LocalPosition);
        animator.SetLayerWeight(1, 1f);
        _host.Frame();
        Assert.Equal(new Vector3(-1, 4, 0), arm.LocalPosition);
    }

    [Fact]
    public void Active_flags_and_setter_tracks_are_keyed()
    {
        float alpha = 1f;
        var (root, animator, arm) = Rig(c =>
        {
            var show = new AnimationClip("show", 1f);
            show.Active("Arm", (0f, false), (0.5f, true));
            // The track writes and reads the local variable through its two delegates. With linear
            // keys from 0 to 1 over one second, alpha equals the clip time.
            show.Float("", "alpha", (_, v) => alpha = v, _ => alpha, (0f, 0f), (1f, 1f)).With(Interpolation.Linear);
            c.AddState(show);
        });
        animator.Play("show");
        animator.Update(0.2f);
        Assert.False(arm.SceneObject.ActiveSelf);
        Assert.Equal(0.2f, alpha, 4);

        // Steps add up: 0.2 + 0.4 is 0.6 s, past the key at 0.5 that switches the arm on.
        animator.Update(0.4f);
        Assert.True(arm.SceneObject.ActiveSelf);
        Assert.Equal(0.6f, alpha, 4);
    }

    /// <summary>
    /// The copy shares the controller instance but not the playback state: the source is in "right"
    /// when it is cloned, yet the copy starts in "left" with its own arm at -1.
    /// </summary>
    [Fact]
    public void A_copied_template_starts_in_its_default_state_with_the_shared_controller()
    {
        var (root, animator, _) = Rig();
        animator.Play("right");
        _host.Frame();

        var copy = EngineObject.Instantiate(root);
        _host.Frame();

        var copied = copy.GetComponent<Animator>()!;
        Assert.Same(animator.Controller, copied.Controller);
        Assert.True(copied.GetCurrentAnimatorStateInfo(0).IsName("left"));
        Assert.Equal(-1f, copy.Transform.FindChild("Arm")!.LocalPosition.X, 4);
    }

    /// <summary>
    /// An unknown name is ignored without an exception, and the state that was playing carries on.
    /// </summary>
    [Fact]
    public void Playing_an_unknown_state_changes_nothing()
    {
        var (_, animator, arm) = Rig();
        _host.Frame();

        animator.Play("nope");
        _host.Frame();

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("left"));
        Assert.Equal(-1f, arm.LocalPosition.X, 4);
    }

    sealed class EventLog : Component, IAnimationEventReceiver
    {
        public readonly List<string> Names = new();
        public void OnAnimationEvent(Animator animator, AnimationEvent animationEvent) => Names.Add(animationEvent.Name);
    }
}
