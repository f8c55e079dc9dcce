using System.Numerics;
using Aether = nkast.Aether.Physics2D;

namespace CaseStudio.Engine;

/// <summary>
/// A 2D physics world on a scene object: its bodies are <see cref="Rigidbody2D"/>s under it, placed in
/// its local x and y. It steps with the fixed step, then puts every body's position and spin back on
/// its object. Static outlines (a container's walls) are edge loops.
/// </summary>
public sealed class PhysicsWorld2D : Component
{
    Aether.Dynamics.World? _world;
    readonly List<Rigidbody2D> _bodies = new();

    public Vector2 Gravity = new(0, -9.81f);

    /// <summary>The closed outlines of static edges, in the world's local units; kept with a copy of the object.</summary>
    public List<Vector2[]> EdgeLoops = new();

    internal Aether.Dynamics.World World
    {
        get
        {
            if (_world != null) return _world;
            _world = new Aether.Dynamics.World(Convert(Gravity));
            foreach (var loop in EdgeLoops) Build(loop);
            return _world;
        }
    }

    public IReadOnlyList<Rigidbody2D> Bodies => _bodies;

    /// <summary>A closed outline of static edges, in the world's local units.</summary>
    public void AddEdgeLoop(IReadOnlyList<Vector2> points)
    {
        var loop = points.ToArray();
        EdgeLoops.Add(loop);
        if (_world != null) Build(loop);
    }

    /// <summary>How far each wall reaches out behind its edge, so that fast small bodies cannot cross it in one step.</summary>
    public float WallThickness = 0.5f;

    void Build(Vector2[] points)
    {
        var wall = _world!.CreateBody(Aether.Common.Vector2.Zero, 0, Aether.Dynamics.BodyType.Static);
        var centre = points.Aggregate(Vector2.Zero, (a, p) => a + p) / points.Length;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            if (Vector2.DistanceSquared(a, b) < 1e-10f) continue;
            var n = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));
            if (Vector2.Dot(n, (a + b) / 2 - centre) < 0) n = -n;
            var slab = new Aether.Common.Vertices([Convert(a), Convert(b), Convert(b + n * WallThickness), Convert(a + n * WallThickness)]);
            if (!slab.IsCounterClockWise()) slab.Reverse();
            wall.CreatePolygon(slab, 0);
        }
    }

    internal void Add(Rigidbody2D body) => _bodies.Add(body);

    internal void Remove(Rigidbody2D body) => _bodies.Remove(body);

    protected override void OnFixedUpdate() => Step(Time.FixedDeltaTime);

    /// <summary>One physics step of <paramref name="dt"/> seconds, then the bodies' objects follow.</summary>
    public void Step(float dt)
    {
        if (dt <= 0) return;
        foreach (var b in _bodies) b.Ensure();
        World.Gravity = Convert(Gravity);
        World.Step(dt);
        foreach (var b in _bodies) b.Sync();
    }

    protected override void OnDestroyed()
    {
        _world?.Clear();
        _bodies.Clear();
    }

    internal static Aether.Common.Vector2 Convert(Vector2 v) => new(v.X, v.Y);

    internal static Vector2 Convert(Aether.Common.Vector2 v) => new(v.X, v.Y);
}
