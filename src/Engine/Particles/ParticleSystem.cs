/*
 * Runs a particle effect on the CPU, from emission to death. Enabling registers the system with
 * AnimationStage; each Tick then emits what has fallen due and afterwards ages, moves and collides
 * the live particles, so a particle born in a tick is simulated in that same tick. Play, Stop,
 * Pause and Clear only change flags, clocks and the live count, optionally for child systems too.
 * Particles are stored in the simulation space, while collisions are worked out in world space and
 * converted back.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// Emits, moves and retires particles: rate and bursts, lifetimes, start speed, size and colour,
/// size and colour over life, gravity, cone/sphere/box shapes, local or world space, collisions with
/// planes and (through the world query) colliders. Simulated after animators; drawn by the backend
/// as camera-facing quads.
/// </summary>
public sealed class ParticleSystem : Component
{
    public const float GravityAcceleration = 9.81f;

    // Main
    public float Duration = 1f;
    public bool Looping = true;
    public bool PlayOnAwake = true;
    public float StartDelay;
    public MinMax StartLifetime = 2f;
    public MinMax StartSpeed = 2f;
    public MinMax StartSize = 0.1f;
    public MinMaxColor StartColor = Color.White;
    public MinMax StartRotation = 0f;
    public MinMax AngularVelocity = 0f;
    public float GravityModifier;
    /// <summary>Air drag, per second (0: none).</summary>
    public float Drag;
    public ParticleSimulationSpace SimulationSpace = ParticleSimulationSpace.Local;
    public int MaxParticles = 1000;
    public bool UseUnscaledTime;
    public int RandomSeed;
    public bool AutoRandomSeed = true;

    // Emission
    public bool EmissionEnabled = true;
    public float RateOverTime = 10f;
    public List<ParticleBurst> Bursts = new();

    // Shape
    public ParticleShapeType Shape = ParticleShapeType.Cone;
    public float ShapeAngle = 25f;
    public float ShapeRadius = 0.1f;
    public Vector3 BoxSize = Vector3.One;

    // Over lifetime (null: unchanged)
    public AnimationCurve? SizeOverLifetime;
    public Gradient? ColorOverLifetime;

    // Collision
    public bool CollisionEnabled;
    public List<Transform> CollisionPlanes = new();
    /// <summary>Also collide with the scene's colliders (on <see cref="CollisionLayers"/>).</summary>
    public bool CollideWithWorld;
    public int CollisionLayers = ~0;
    public float Bounce = 0.4f;
    public float Dampen = 0.2f;
    /// <summary>Share of its lifetime a particle loses on each collision (1 kills it).</summary>
    public float LifetimeLoss;
    public float CollisionRadius = 0.01f;

    // Drawing
    public bool RendererEnabled = true;
    public ParticleLook Look = ParticleLook.Soft;

    /// <summary>
    /// Only the first _count entries are live, and their order changes as dead ones are replaced.
    /// </summary>
    Particle[] _particles = new Particle[16];
    int _count;
    float _time;
    /// <summary>
    /// Fraction of a particle still owed by the rate, carried from tick to tick.
    /// </summary>
    float _emitDebt;
    /// <summary>
    /// Repeats already fired in this cycle, by index into Bursts.
    /// </summary>
    int[] _burstDone = [];
    Random _random = new();
    /// <summary>
    /// When a non-looping cycle ends, _emitting drops at once but _playing holds until the last
    /// particle dies.
    /// </summary>
    bool _playing, _emitting, _paused;

    /// <summary>Raised for each particle collision.</summary>
    public event Action<ParticleSystem, ParticleCollisionEvent>? Collided;

    public bool IsPlaying => _playing && !_paused;
    public bool IsEmitting => _emitting && !_paused;
    public bool IsPaused => _paused;
    /// <summary>
    /// After a plain Stop, a system with live particles is neither playing nor stopped.
    /// </summary>
    public bool IsStopped => !_playing && !_paused && _count == 0;
    public int ParticleCount => _count;

    /// <summary>Seconds into the current cycle.</summary>
    public float SystemTime => _time;

    /// <summary>The live particles, in <see cref="SimulationSpace"/>.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>True while playing or while particles are still alive.</summary>
    public bool IsAlive() => _playing || _count > 0;

    protected override void OnEnabled()
    {
        AnimationStage.Add(this);
        if (PlayOnAwake) PlaySelf();
    }

    protected override void OnDisabled()
    {
        AnimationStage.Remove(this);
        StopSelf(ParticleStopBehavior.StopEmittingAndClear);
    }

    protected override void OnDestroyed() => AnimationStage.Remove(this);

    /// <summary>Starts emitting (and the active systems below it); a system already playing carries on untouched.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren)) ps.PlaySelf();
    }

    public void Stop(bool withChildren = true, ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting)
    {
        foreach (var ps in Targets(withChildren)) ps.StopSelf(behavior);
    }

    public void Clear(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren)) ps._count = 0;
    }

    public void Pause(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren)) if (ps._playing || ps._count > 0) ps._paused = true;
    }

    /// <summary>Stops, clears and plays again from the start.</summary>
    public void Restart(bool withChildren = true)
    {
        // Stopping also lifts a pause; otherwise Play would merely resume instead of starting
        // over.
        Stop(withChildren, ParticleStopBehavior.StopEmittingAndClear);
        Play(withChildren);
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        // Particles are simulated even on a stopped system, so these move and die without Play.
        // MaxParticles still applies.
        for (var i = 0; i < count; i++) EmitOne();
    }

    List<ParticleSystem> Targets(bool withChildren) => withChildren ? GetComponentsInChildren<ParticleSystem>() : [this];

    void PlaySelf()
    {
        // Resuming keeps the clock, the debt and the random sequence.
        if (_paused) { _paused = false; return; }
        if (_playing && _emitting) return;
        // With a fixed seed, each fresh start repeats the same sequence of draws.
        _random = AutoRandomSeed ? new Random() : new Random(RandomSeed);
        _playing = _emitting = true;
        // A negative clock counts down the delay; Emission does nothing until it reaches zero.
        _time = -MathF.Max(0f, StartDelay);
        _emitDebt = 0;
        _burstDone = new int[Bursts.Count];
    }

    void StopSelf(ParticleStopBehavior behavior)
    {
        _playing = _emitting = _paused = false;
        if (behavior == ParticleStopBehavior.StopEmittingAndClear) _count = 0;
    }

    internal void Tick(float dt)
    {
        if (_paused || dt <= 0) return;
        if (_emitting) Emission(dt);
        Simulate(dt);
    }

    void Emission(float dt)
    {
        _time += dt;
        if (_time < 0) return;
        if (EmissionEnabled)
        {
            // Only time after the delay counts: a clock going from -0.01 to 0.02 earns 0.02
            // seconds. At rate 10 and ticks of 0.016, the debt reaches 1.12 on the seventh tick,
            // one particle is emitted and 0.12 stays.
            _emitDebt += RateOverTime * MathF.Min(dt, _time);
            var n = (int)_emitDebt;
            _emitDebt -= n;
            for (var i = 0; i < n; i++) EmitOne();
            // Must run before the wrap below, or bursts due late in the cycle would be lost.
            EmitBursts();
        }
        if (_time < Duration) return;
        if (Looping)
        {
            // Subtracting keeps the overshoot: with a duration of 1, a clock of 1.01 becomes 0.01.
            // The second burst pass then fires those due at the very start of the new cycle.
            _time -= Duration;
            Array.Clear(_burstDone);
            if (EmissionEnabled) EmitBursts();
        }
        else _emitting = false; // playing until the last particle dies
    }

    void EmitBursts()
    {
        if (_burstDone.Length != Bursts.Count) _burstDone = new int[Bursts.Count];
        for (var b = 0; b < Bursts.Count; b++)
        {
            var burst = Bursts[b];
            // A ParticleBurst made without its constructor can hold 0 cycles; it still fires once.
            var cycles = Math.Max(1, burst.Cycles);
            // Catches up on long ticks: with time 0.2, interval 0.1 and 3 cycles, a first check at
            // 0.35 fires the repeats due at 0.2 and 0.3.
            while (_burstDone[b] < cycles && _time >= burst.Time + _burstDone[b] * burst.Interval)
            {
                _burstDone[b]++;
                for (var i = 0; i < burst.Count; i++) EmitOne();
            }
        }
    }

    void EmitOne()
    {
        // Emission over the limit is dropped, not postponed, as the debt was already paid.
        if (_count >= MaxParticles) return;
        // Doubles the array but stops at the limit: with 1000 allowed, 512 grows to 1000.
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(Math.Max(16, _count * 2), Math.Max(MaxParticles, 16)));
        var (pos, dir) = ParticleShapes.Sample(this, _random);
        var velocity = dir * StartSpeed.Draw(_random);
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            // Converted once at birth, so world-space particles don't follow later moves of the
            // transform.
            pos = Transform.TransformPoint(pos);
            velocity = Transform.TransformDirection(velocity);
        }
        var size = StartSize.Draw(_random);
        var color = StartColor.Draw(_random);
        // The lifetime floor keeps the age ratio well defined, and the curves are read at 0 so
        // that size and colour are right before the first simulation step.
        _particles[_count++] = new Particle
        {
            Position = pos,
            Velocity = velocity,
            Lifetime = MathF.Max(1e-3f, StartLifetime.Draw(_random)),
            StartSize = size,
            Size = size * (SizeOverLifetime?.Evaluate(0) ?? 1f),
            StartColor = color,
            Color = ColorOverLifetime == null ? color : color * ColorOverLifetime.Evaluate(0),
            Rotation = StartRotation.Draw(_random),
            AngularVelocity = AngularVelocity.Draw(_random),
        };
    }

    void Simulate(float dt)
    {
        if (_count == 0)
        {
            if (!_emitting) _playing = false;
            return;
        }
        var gravity = new Vector3(0, -GravityAcceleration * GravityModifier, 0);
        // Gravity points down in the world, so a rotated local system needs it in its own axes.
        if (SimulationSpace == ParticleSimulationSpace.Local && GravityModifier != 0) gravity = Transform.InverseTransformDirection(gravity);
        // Exponential decay makes two ticks of 0.01 damp as much as one of 0.02.
        var drag = Drag > 0 ? MathF.Exp(-Drag * dt) : 1f;
        var collide = CollisionEnabled && (CollisionPlanes.Count > 0 || CollideWithWorld);
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and stepping i back makes the loop process
                // it next.
                _particles[i--] = _particles[--_count];
                continue;
            }
            var from = p.Position;
            p.Velocity = (p.Velocity + gravity * dt) * drag;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            // Runs before the curves are read, so age added by a hit shows at once; a particle it
            // pushes past its lifetime is removed on the next tick.
            if (collide) Collide(ref p, from);
            var t = p.NormalizedAge;
            p.Size = p.StartSize * (SizeOverLifetime?.Evaluate(t) ?? 1f);
            p.Color = ColorOverLifetime == null ? p.StartColor : p.StartColor * ColorOverLifetime.Evaluate(t);
        }
        if (!_emitting && _count == 0) _playing = false;
    }

    void Collide(ref Particle p, Vector3 from)
    {
        var local = SimulationSpace == ParticleSimulationSpace.Local;
        var worldFrom = local ? Transform.TransformPoint(from) : from;
        var worldTo = local ? Transform.TransformPoint(p.Position) : p.Position;
        ParticleWorldHit? hit = null;
        // The first plane hit in list order wins, and colliders are tried only when no plane was
        // hit.
        foreach (var plane in CollisionPlanes)
        {
            if (!plane.Exists() || !plane.SceneObject.ActiveInHierarchy) continue;
            var n = plane.Up;
            var depth = Vector3.Dot(worldTo - plane.Position, n) - CollisionRadius;
            // Skips particles clear of the plane and those moving along or away from it, so one
            // already bouncing out isn't hit again.
            if (depth >= 0 || Vector3.Dot(worldTo - worldFrom, n) >= 0) continue;
            hit = new ParticleWorldHit(worldTo - n * depth, n, plane.SceneObject);
            break;
        }
        if (hit == null && CollideWithWorld) hit = RaycastColliders(worldFrom, worldTo);
        if (hit is not { } h) return;

        var velocity = local ? Transform.TransformDirection(p.Velocity) : p.Velocity;
        var vn = Vector3.Dot(velocity, h.Normal) * h.Normal;
        // The part along the normal is reversed and scaled by Bounce, the sliding part loses
        // Dampen: with the defaults, (2, -3, 0) on a floor becomes (1.6, 1.2, 0).
        var bounced = (velocity - vn) * (1 - Dampen) - vn * Bounce;
        var at = h.Point + h.Normal * CollisionRadius;
        p.Position = local ? Transform.InverseTransformPoint(at) : at;
        p.Velocity = local ? Transform.InverseTransformDirection(bounced) : bounced;
        p.Age += LifetimeLoss * p.Lifetime;
        // Listeners get the world velocity from before the bounce.
        Collided?.Invoke(this, new ParticleCollisionEvent(h.Point, h.Normal, velocity, h.Other));
    }

    ParticleWorldHit? RaycastColliders(Vector3 from, Vector3 to)
    {
        var step = to - from;
        var length = step.Length();
        // Too short a step gives no dependable direction to cast along.
        if (length < 1e-6f) return null;
        var direction = step / length;
        // The extra radius finds a surface before the particle's centre reaches it.
        if (!Physics.Raycast(from, direction, out var hit, length + CollisionRadius, CollisionLayers)) return null;
        return new ParticleWorldHit(hit.Point, hit.Normal, hit.Collider.SceneObject);
    }

    /// <summary>Particle positions in world space (local ones go through the system's transform).</summary>
    public Vector3 WorldPosition(in Particle p) =>
        SimulationSpace == ParticleSimulationSpace.Local ? Transform.TransformPoint(p.Position) : p.Position;
}
