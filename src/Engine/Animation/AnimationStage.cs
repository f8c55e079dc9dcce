/*
 * Keeps the registered animators, spring chains and particle systems and steps them from one
 * engine system. Components enter through Add and leave through Remove, and both compare
 * Runtime.Generation with the generation the lists belong to. The first Add or enumeration after a
 * reset empties the lists and registers Tick again. Remove only blanks a slot and sets a flag, and
 * Tick drops the blank slots once its three loops are done.
 */
namespace CaseStudio.Engine;

/// <summary>
/// The frame's animation stage, after tweens: animators first, then spring bones that hang from
/// what they moved, then particle systems that emit from it.
/// </summary>
internal static class AnimationStage
{
    static readonly List<Animator?> Animators = new();
    static readonly List<SpringBoneChain?> Springs = new();
    static readonly List<ParticleSystem?> Particles = new();
    static int _generation = -1;
    static bool _compact;

    public static void Add(Animator a) => Add(Animators, a);
    public static void Remove(Animator a) => Remove(Animators, a);
    public static void Add(SpringBoneChain s) => Add(Springs, s);
    public static void Remove(SpringBoneChain s) => Remove(Springs, s);
    public static void Add(ParticleSystem p) => Add(Particles, p);
    public static void Remove(ParticleSystem p) => Remove(Particles, p);

    /// <summary>Every enabled particle system, for the backend's drawing.</summary>
    public static IEnumerable<ParticleSystem> LiveParticleSystems()
    {
        // As an iterator, this runs only when the caller starts enumerating. Adding or removing a
        // particle system during the enumeration makes the list's enumerator throw.
        if (!Ensure()) yield break;
        foreach (var p in Particles) if (p != null) yield return p;
    }

    static void Add<T>(List<T?> list, T item) where T : class
    {
        Ensure();
        // A second entry would tick the same component twice per frame.
        if (!list.Contains(item)) list.Add(item);
    }

    static void Remove<T>(List<T?> list, T item) where T : class
    {
        // Lists of an earlier generation are cleared whole by the next Ensure, so there is nothing
        // to take out here.
        if (_generation != Runtime.Generation) return;
        var i = list.IndexOf(item);
        if (i < 0) return;
        // Blanking the slot keeps the other indices in place, so a component disabled during Tick
        // does not make the loop skip its neighbour.
        list[i] = null;
        _compact = true;
    }

    /// <summary>Registers the stage once per engine reset; always true, for use in expressions.</summary>
    static bool Ensure()
    {
        if (_generation == Runtime.Generation) return true;
        _generation = Runtime.Generation;
        Animators.Clear();
        Springs.Clear();
        Particles.Clear();
        Runtime.AddSystem(FrameStage.Animation, "animation", Tick);
        return true;
    }

    static void Tick()
    {
        var dt = Time.DeltaTime;
        for (var i = 0; i < Animators.Count; i++)
        {
            var a = Animators[i];
            if (a == null || !a.IsActiveAndEnabled) continue;
            // The catch sits inside the loop, so one failing animator is logged and the rest still
            // tick.
            try { a.Tick(dt); }
            catch (Exception e) { Log.Exception(e, $"animator on '{a.Name}'"); }
        }
        for (var i = 0; i < Springs.Count; i++)
        {
            var s = Springs[i];
            if (s != null && s.IsActiveAndEnabled) s.Tick(dt);
        }
        for (var i = 0; i < Particles.Count; i++)
        {
            var p = Particles[i];
            if (p == null || !p.IsActiveAndEnabled) continue;
            try { p.Tick(p.UseUnscaledTime ? Time.UnscaledDeltaTime : dt); }
            catch (Exception e) { Log.Exception(e, $"particle system on '{p.Name}'"); }
        }
        // Compacting shifts indices, so it waits until no loop is walking the lists.
        if (!_compact) return;
        _compact = false;
        Animators.RemoveAll(static a => a == null);
        Springs.RemoveAll(static s => s == null);
        Particles.RemoveAll(static p => p == null);
    }
}
