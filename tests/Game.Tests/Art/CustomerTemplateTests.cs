/*
 * Checks the customers, phone clips, effects and sounds that the game builds in code and loads by
 * resource path. The constructor registers the templates on a fresh headless host, and the tests
 * then load them through Resources as the game would. Some tests only inspect structure, such as
 * bones, holders, states and mixer groups, while others step the host or the animator and look at
 * the pose or particles that result.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art.Characters;
using CaseStudio.Game.Art.Effects;
using CaseStudio.Game.Art.Sounds;

namespace CaseStudio.Game.Tests.Art;

[Collection("Game")]
public class CustomerTemplateTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the registrations below land on the
    /// fresh host. xUnit creates a new instance for each test case, so each gets its own.
    /// </summary>
    readonly HeadlessHost _host = GameHarness.Fresh(step: 0.1f);

    public CustomerTemplateTests()
    {
        CustomerTemplates.Register();
        EffectTemplates.Register();
        GameSounds.Register();
    }

    /// <summary>
    /// Looked up by exact name on each template, so renaming a state in the builder fails here for
    /// every look.
    /// </summary>
    static readonly string[] CustomerStates =
    [
        "irl_come", "irl_go", "girl_standby", "standby", "lookphone", "touchhead", "idle", "point", "show_out", "girl_wave",
        "girl_wave_02", "photo01", "sad_in", "sad_happy_in", "angry", "anger", "emesis", "airpods", "airpods_standby",
        "CrossbodyWave", "CrossbodyWave_Air", "CrossbodyAirGo", "Crossbodystandby", "Crossbodystandby_go",
    ];

    /// <summary>
    /// One row per look, so a look added to CustomerLooks.All is tested without touching this
    /// class.
    /// </summary>
    public static TheoryData<string> Paths() => new(CustomerLooks.All.Select(l => l.Path));

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_customer_template_carries_the_bones_holders_and_states_the_game_uses(string path)
    {
        var template = Resources.Load<SceneObject>(path)!;
        var customer = EngineObject.Instantiate(template);
        var animator = customer.GetComponent<Animator>()!;
        // The phone hangs from the right hand, so the holder paths below are relative to that bone
        // and not to the customer's root.
        var hand = customer.Transform.FindChild(HumanoidRig.PathOf(HumanoidRig.HandR))!;

        Assert.NotNull(customer.Transform.FindChild(HumanoidRig.PathOf(HumanoidRig.Head)));
        var phone = hand.FindChild($"{CustomerBuilder.PhoneHolder}/{CustomerBuilder.OriginPhone}")!;
        Assert.True(phone.ChildCount >= 3);
        Assert.NotNull(phone.FindChild("phone_Screen"));
        Assert.True(hand.FindChild(CustomerBuilder.PhoneHolder)!.SceneObject.GetComponent<Animator>()!.HasState(0, "PhonePhoto"));
        // Only the VIPs wear a crown point; the rude customers who take their place have none.
        Assert.Equal(CustomerLooks.Vip.Any(l => l.Path == path), customer.Transform.FindChild(CustomerBuilder.Crown) != null);
        foreach (var state in CustomerStates)
        {
            Assert.True(animator.HasState(0, state), $"{path} has no state {state}");
            // A state that exists but has an empty or very short clip fails here.
            Assert.True(animator.Controller!.FindClip(state)!.Length > 0.5f);
        }
    }

    [Fact]
    public void A_new_customer_walks_in_then_stands_waiting()
    {
        var customer = EngineObject.Instantiate(Resources.Load<SceneObject>(CustomerTemplates.NormalPaths[0])!);
        var body = customer.Transform.FindChild(HumanoidRig.Body)!;
        var animator = customer.GetComponent<Animator>()!;
        // One frame lets the walk-in begin, so the position read next comes from the animation's
        // start.
        _host.Frame();
        Assert.True(body.LocalPosition.X < -1f, "the customer does not start off to the side");

        // The extra half second leaves room for the change from the walk-in to the standing state.
        _host.Seconds(animator.Controller!.FindClip("irl_come")!.Length + 0.5f);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("girl_standby"));
        Assert.Equal(0f, body.LocalPosition.X, 3);
    }

    [Fact]
    public void Customers_differ_from_each_other_in_their_colours()
    {
        var signatures = CustomerLooks.All.Select(l => (l.Hair, l.HairColor, l.Top, l.Outfit)).ToList();

        // The four values are compared as one tuple: two looks may share a hair colour as long as
        // something else in the tuple differs.
        Assert.Equal(signatures.Count, signatures.Distinct().Count());
        Assert.Equal(7, CustomerTemplates.NormalPaths.Count);
        Assert.Equal(["Player/VipGirl_01", "Player/VipBoy_01"], CustomerTemplates.VipPaths);
    }

    [Fact]
    public void The_phone_root_plays_its_stage_clips_on_its_phone()
    {
        var root = new SceneObject("PhoneRoot");
        // The child is created at the path the clips address, so that the animator has a transform
        // to move.
        var phone = SceneObject.Create(PhoneRootClips.PhonePath, root.Transform).Transform;
        var animator = root.AddComponent<Animator>();
        animator.Controller = PhoneRootClips.Controller;

        foreach (var stage in new[] { "stage1", "stage2", "stage2_1", "stage2_2", "stage2_1_improvepopit", "stage3", "stage4", "stage7" })
            Assert.True(animator.Controller.FindClip(stage)?.Length > 0, stage);
        // Normalised time 1 jumps to the clip's end, and the zero-length update applies that pose
        // without advancing time, so the phone should rest at the work position.
        animator.Play("stage1", 0, 1f);
        animator.Update(0);

        Assert.Equal(PhoneRootClips.Work.Position, phone.LocalPosition);
    }

    [Theory]
    [InlineData(EffectTemplates.SuccessBurst, false)]
    [InlineData(EffectTemplates.Confetti, false)]
    [InlineData(EffectTemplates.CoinBurst, false)]
    [InlineData(EffectTemplates.Smoke, true)]
    [InlineData(EffectTemplates.Sparkles, true)]
    [InlineData(EffectTemplates.SprayMist, true)]
    public void Effect_templates_emit_when_shown_and_the_one_shots_end(string path, bool loops)
    {
        var effect = EngineObject.Instantiate(Resources.Load<SceneObject>(path)!);
        var ps = effect.GetComponent<ParticleSystem>()!;

        _host.Seconds(0.5f);
        Assert.True(ps.ParticleCount > 0);
        // By now 4.5 simulated seconds have passed: one-shot effects must be over, while looping
        // ones must still be alive.
        _host.Seconds(4f);

        Assert.Equal(loops, ps.IsAlive());
    }

    [Theory]
    [InlineData("BG_music")]
    [InlineData("General_Tap")]
    [InlineData("Spray")]
    [InlineData("star_03")]
    [InlineData("pop_6")]
    [InlineData("legendary_skin")]
    [InlineData("Marble/nail_polish_drops_into_the_tank_3")]
    public void Named_clips_are_made_in_code_within_full_scale(string name)
    {
        var clip = Resources.Load<AudioClip>(name)!;

        var samples = clip.Samples;

        // The length may be off by 5 percent, plus two samples at the top: 1000 frames allow 950
        // to 1052 samples.
        Assert.InRange(samples.Length, clip.FrameCount * 0.95, clip.FrameCount * 1.05 + 2);
        Assert.All(samples, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) <= 1f));
        // A silent clip would pass the range check above, so at least one sample has to be
        // audible.
        Assert.Contains(samples, s => MathF.Abs(s) > 0.05f);
    }

    [Fact]
    public void The_mixer_has_music_and_effects_groups_with_their_volumes()
    {
        var mixer = Resources.Load<AudioMixer>(GameSounds.MixerPath)!;

        Assert.Single(mixer.FindMatchingGroups("BGM"));
        Assert.Single(mixer.FindMatchingGroups("SFX"));
        Assert.True(mixer.SetFloat("BGM_Volume", -80f) && mixer.SetFloat("SFX_Volume", 0f));
        // An unknown name in a known folder must give null, not a made-up clip.
        Assert.Null(Resources.Load<AudioClip>("Marble/nail_polish_drops_into_the_tank_x"));
    }
}
