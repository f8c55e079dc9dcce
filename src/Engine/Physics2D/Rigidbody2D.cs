using System.Numerics;
using Aether = nkast.Aether.Physics2D;

namespace CaseStudio.Engine;

/// <summary>How a 2D body moves: pushed by forces, only by its velocity, or not at all.</summary>
public enum RigidbodyType2D { Dynamic, Kinematic, Static }

/// <summary>
/// A round 2D body in the <see cref="PhysicsWorld2D"/> above it, starting where its object sits in
/// that world's local x and y. Its object follows it after every step.
/// </summary>
public sealed class Rigidbody2D : Component
{
    Aether.Dynamics.Body? _body;
    PhysicsWorld2D? _world;
    RigidbodyType2D _type = RigidbodyType2D.Dynamic;
    float _gravityScale = 1f;

    public float Radius = 0.05f;
    public float Density = 1f;
    public float Friction = 0.3f;
    public float Restitution = 0.1f;

    /// <summary>How fast the body's speed dies down by itself (a body in water slows quickly).</summary>
    public float LinearDamping;

    public RigidbodyType2D BodyType
    {
        get => _type;
        set
        {
            _type = value;
            if (_body != null) _body.BodyType = ToAether(value);
        }
    }

    /// <summary>0 or 1: whether the world's gravity pulls the body.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            if (_body != null) _body.IgnoreGravity = value == 0;
        }
    }

    public Vector2 Position => _body != null ? PhysicsWorld2D.Convert(_body.Position) : new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    public Vector2 Velocity
    {
        get => _body != null ? PhysicsWorld2D.Convert(_body.LinearVelocity) : Vector2.Zero;
        set { Ensure(); if (_body != null) _body.LinearVelocity = PhysicsWorld2D.Convert(value); }
    }

    /// <summary>A force for the next step (forces are cleared after each).</summary>
    public void AddForce(Vector2 force)
    {
        Ensure();
        _body?.ApplyForce(PhysicsWorld2D.Convert(force));
    }

    protected override void OnStart() => Ensure();

    internal void Ensure()
    {
        if (_body != null) return;
        _world ??= GetComponentInParent<PhysicsWorld2D>(true);
        if (_world == null) return;
        var p = Transform.LocalPosition;
        _body = _world.World.CreateCircle(Radius, Density, new Aether.Common.Vector2(p.X, p.Y), ToAether(_type));
        _body.Rotation = Transform.LocalEulerAngles.Z * Mathf.Deg2Rad;
        _body.IgnoreGravity = _gravityScale == 0;
        _body.LinearDamping = LinearDamping;
        foreach (var f in _body.FixtureList)
        {
            f.Friction = Friction;
            f.Restitution = Restitution;
        }
        _world.Add(this);
    }

    internal void Sync()
    {
        if (_body == null) return;
        var p = _body.Position;
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(p.X, p.Y, z);
        Transform.LocalEulerAngles = new Vector3(0, 0, _body.Rotation * Mathf.Rad2Deg);
    }

    protected override void OnDestroyed()
    {
        if (_body == null || _world == null) return;
        _world.Remove(this);
        if (_body.World != null) _world.World.Remove(_body);
        _body = null;
    }

    static Aether.Dynamics.BodyType ToAether(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Static => Aether.Dynamics.BodyType.Static,
        RigidbodyType2D.Kinematic => Aether.Dynamics.BodyType.Kinematic,
        _ => Aether.Dynamics.BodyType.Dynamic,
    };
}
