/*
 * Builds particle effects in code and offers them both by resource path and as public builder
 * methods. Register hands each entry of Builders to Resources, and a builder creates its object
 * through System, which sets common defaults and then runs the effect's own setup. One-shot
 * effects emit through bursts, while looping ones set a rate over time. Most setups take their
 * fade-out from Fade, which changes alpha and leaves the particle's colour alone.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Effects;

/// <summary>
/// The named particle effects, as templates under "Effects/…" and as builders other templates embed
/// (a spray can's mist, a dryer's smoke). Each plays on awake; looping ones run until stopped.
/// </summary>
public static class EffectTemplates
{
    public const string SuccessBurst = "Effects/SuccessBurst";
    public const string Smoke = "Effects/Smoke";
    public const string Sparkles = "Effects/Sparkles";
    public const string Confetti = "Effects/Confetti";
    public const string SprayMist = "Effects/SprayMist";
    public const string CoinBurst = "Effects/CoinBurst";

    static readonly Color Gold = new(1f, 0.82f, 0.25f);

    /// <summary>
    /// Pairs each path with its builder. Smoke and SprayMist take a colour, so their entries fix a
    /// default one; code that needs another tint calls the builder itself.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<SceneObject>> Builders = new Dictionary<string, Func<SceneObject>>
    {
        [SuccessBurst] = BuildSuccessBurst,
        [Smoke] = () => BuildSmoke(new Color(0.92f, 0.92f, 0.95f, 0.55f)),
        [Sparkles] = BuildSparkles,
        [Confetti] = BuildConfetti,
        [SprayMist] = () => BuildSprayMist(Color.White),
        [CoinBurst] = BuildCoinBurst,
    };

    public static void Register()
    {
        // Passes on the delegates without running them, so this loop creates no scene objects.
        foreach (var (path, build) in Builders) Resources.Register(path, build);
    }

    /// <summary>A ring of golden stars and a soft flash: the order is done.</summary>
    public static SceneObject BuildSuccessBurst()
    {
        var root = System("SuccessBurst", loop: false, duration: 1.5f, p =>
        {
            p.Shape = ParticleShapeType.Sphere;
            p.ShapeRadius = 0.05f;
            p.StartSpeed = new MinMax(1.6f, 2.8f);
            p.StartLifetime = new MinMax(0.8f, 1.3f);
            p.StartSize = new MinMax(0.12f, 0.22f);
            p.StartColor = new MinMaxColor(Gold, new Color(1f, 0.55f, 0.7f));
            p.AngularVelocity = new MinMax(-180, 180);
            p.Drag = 2.5f;
            p.GravityModifier = 0.15f;
            p.Look = ParticleLook.Star;
            p.Bursts.Add(new ParticleBurst(0, 36));
            // A second, smaller wave a quarter of a second later; with the first it makes 54
            // stars, well below the cap of 300 set in System.
            p.Bursts.Add(new ParticleBurst(0.25f, 18));
            // Stars pop from 0.4 of their size to full in the first fifth of their life, then
            // shrink to nothing.
            p.SizeOverLifetime = new AnimationCurve(new Keyframe(0, 0.4f), new Keyframe(0.2f, 1f), new Keyframe(1, 0));
            p.ColorOverLifetime = Fade();
        });
        // The flash needs a particle system of its own because its shape, size and timing differ
        // from the stars'.
        var flash = System("Flash", loop: false, duration: 0.5f, p =>
        {
            p.Shape = ParticleShapeType.Point;
            // With no speed the single particle stays at the centre and only swells: 1.4 times the
            // curve's 0.3 to 1.2, so from 0.42 to 1.68.
            p.StartSpeed = 0f;
            p.StartLifetime = 0.45f;
            p.StartSize = 1.4f;
            p.StartColor = new Color(1f, 0.95f, 0.75f, 0.7f);
            p.Bursts.Add(new ParticleBurst(0, 1));
            p.SizeOverLifetime = AnimationCurve.Linear(0, 0.3f, 1, 1.2f);
            p.ColorOverLifetime = Fade();
        });
        // Hangs the flash under the stars, so the one returned root carries both.
        flash.Transform.SetParent(root.Transform, false);
        return root;
    }

    /// <summary>Soft puffs that rise, swell and fade (the dryer, the spray can's nozzle).</summary>
    public static SceneObject BuildSmoke(Color color) => System("Smoke", loop: true, duration: 2f, p =>
    {
        p.Shape = ParticleShapeType.Cone;
        p.ShapeAngle = 18f;
        p.ShapeRadius = 0.05f;
        // At 14 puffs a second living at most 1.8 s, about 25 are alive at once.
        p.RateOverTime = 14f;
        p.StartSpeed = new MinMax(0.3f, 0.6f);
        p.StartLifetime = new MinMax(1.2f, 1.8f);
        p.StartSize = new MinMax(0.18f, 0.3f);
        p.StartColor = color;
        p.StartRotation = new MinMax(0, 360);
        p.AngularVelocity = new MinMax(-30, 30);
        // Negative gravity gives the puffs a slight lift, which keeps them rising as drag eats
        // their start speed.
        p.GravityModifier = -0.02f;
        p.Drag = 0.8f;
        // Puffs already released stay where they are in the world when the emitter moves, so a
        // moving tool leaves a trail.
        p.SimulationSpace = ParticleSimulationSpace.World;
        p.SizeOverLifetime = AnimationCurve.Linear(0, 0.6f, 1, 1.8f);
        p.ColorOverLifetime = Fade(0.15f);
    });

    /// <summary>Small twinkles around a point (glitter, a new unlock).</summary>
    public static SceneObject BuildSparkles() => System("Sparkles", loop: true, duration: 1f, p =>
    {
        p.Shape = ParticleShapeType.Sphere;
        p.ShapeRadius = 0.4f;
        p.RateOverTime = 18f;
        p.StartSpeed = new MinMax(0f, 0.15f);
        p.StartLifetime = new MinMax(0.5f, 0.9f);
        p.StartSize = new MinMax(0.05f, 0.11f);
        p.StartColor = new MinMaxColor(Color.White, new Color(1f, 0.9f, 0.5f));
        p.AngularVelocity = new MinMax(-90, 90);
        p.Look = ParticleLook.Star;
        // Size alone brings a twinkle in and out, from zero to full at mid-life and back, so no
        // colour fade is needed.
        p.SizeOverLifetime = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0));
    });

    /// <summary>Bright paper bits shot upward that tumble down.</summary>
    public static SceneObject BuildConfetti() => System("Confetti", loop: false, duration: 2.5f, p =>
    {
        p.Shape = ParticleShapeType.Cone;
        p.ShapeAngle = 35f;
        p.ShapeRadius = 0.1f;
        p.StartSpeed = new MinMax(2.5f, 4f);
        p.StartLifetime = new MinMax(1.8f, 2.5f);
        p.StartSize = new MinMax(0.06f, 0.1f);
        p.StartColor = new MinMaxColor(new Color(1f, 0.4f, 0.55f), new Color(0.35f, 0.8f, 1f));
        p.StartRotation = new MinMax(0, 360);
        p.AngularVelocity = new MinMax(-400, 400);
        p.GravityModifier = 0.35f;
        p.Drag = 1.2f;
        p.Look = ParticleLook.Square;
        p.SimulationSpace = ParticleSimulationSpace.World;
        p.Bursts.Add(new ParticleBurst(0, 60));
        p.Bursts.Add(new ParticleBurst(0.3f, 40));
        // Paper stays opaque for 80% of its life: a bit that lives 2.5 s fades only in its last
        // half second.
        p.ColorOverLifetime = Fade(0.8f);
    }, euler: new Vector3(-90, 0, 0));

    /// <summary>A fine cone of paint droplets in the paint colour, while the spray is held.</summary>
    public static SceneObject BuildSprayMist(Color paint) => System("SprayMist", loop: true, duration: 1f, p =>
    {
        p.Shape = ParticleShapeType.Cone;
        p.ShapeAngle = 12f;
        p.ShapeRadius = 0.01f;
        p.RateOverTime = 90f;
        p.StartSpeed = new MinMax(2f, 3f);
        p.StartLifetime = new MinMax(0.25f, 0.4f);
        p.StartSize = new MinMax(0.03f, 0.07f);
        // Replaces the alpha of the colour passed in, so mist has the same density whatever the
        // paint's own alpha.
        p.StartColor = paint with { A = 0.7f };
        p.Drag = 3f;
        // Droplets keep their own path once released, so moving the can does not drag the cone
        // along with it.
        p.SimulationSpace = ParticleSimulationSpace.World;
        p.SizeOverLifetime = AnimationCurve.Linear(0, 0.5f, 1, 1.6f);
        p.ColorOverLifetime = Fade(0.3f);
    });

    /// <summary>Gold discs popping out and falling (coins paid).</summary>
    public static SceneObject BuildCoinBurst() => System("CoinBurst", loop: false, duration: 1.2f, p =>
    {
        p.Shape = ParticleShapeType.Hemisphere;
        p.ShapeRadius = 0.05f;
        p.StartSpeed = new MinMax(1.2f, 2.2f);
        p.StartLifetime = new MinMax(0.8f, 1.1f);
        p.StartSize = new MinMax(0.1f, 0.14f);
        p.StartColor = new MinMaxColor(Gold, new Color(1f, 0.9f, 0.45f));
        p.GravityModifier = 0.5f;
        p.Look = ParticleLook.Circle;
        p.Bursts.Add(new ParticleBurst(0, 20));
        // Coins stay solid while they pop out and begin to fall, then vanish over the last 30% of
        // their life.
        p.ColorOverLifetime = Fade(0.7f);
    }, euler: new Vector3(-90, 0, 0));

    /// <summary>
    /// Creates the object and its particle system for each builder. Within this class the name
    /// System in an expression means this method, so a call written System.Math.Abs would not
    /// compile here.
    /// </summary>
    static SceneObject System(string name, bool loop, float duration, Action<ParticleSystem> setup, Vector3 euler = default)
    {
        var o = new SceneObject(name);
        if (euler != default) o.Transform.LocalEulerAngles = euler;
        var p = o.AddComponent<ParticleSystem>();
        p.Looping = loop;
        p.Duration = duration;
        // A zero rate makes bursts the only source unless a setup sets its own rate; without it a
        // one-shot effect could also emit steadily.
        p.RateOverTime = 0f;
        p.MaxParticles = 300;
        // Runs last, so that an effect can override any default above.
        setup(p);
        return o;
    }

    /// <summary>Full until <paramref name="holdUntil"/> of its life, then fading out.</summary>
    static Gradient Fade(float holdUntil = 0.6f)
    {
        var g = new Gradient();
        // White colour keys leave the start colour as it is; only alpha moves. With 0.7 it is 1 up
        // to 70% of life, one half at 85% and 0 at the end. Keep holdUntil between 0 and 1, below
        // 1, so the keys stay in time order.
        g.SetKeys([new(Color.White, 0), new(Color.White, 1)], [new(1, 0), new(1, holdUntil), new(0, 1)]);
        return g;
    }
}
