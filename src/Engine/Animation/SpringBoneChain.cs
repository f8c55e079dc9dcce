using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// A hanging chain (a keychain, a strap) that swings when its anchor moves and settles back to its
/// rest pose. Each link points at the next; the tip of each link is a damped spring pulled towards
/// where the rest pose would put it.
/// </summary>
public sealed class SpringBoneChain : Component
{
    /// <summary>The links from the anchor to the tip; empty takes this object and its first children.</summary>
    public List<Transform> Bones = new();

    /// <summary>Pull back to the rest pose, per second squared.</summary>
    public float Stiffness = 120f;

    /// <summary>How quickly a swing dies out, per second.</summary>
    public float Damping = 6f;

    /// <summary>Extra world pull on the tips (sag).</summary>
    public Vector3 Gravity = new(0, -1f, 0);

    Quaternion[] _restLocal = [];
    Vector3[] _axis = [];
    float[] _length = [];
    Vector3[] _tail = [];
    Vector3[] _velocity = [];
    Transform[] _links = [];
    bool _ready;

    protected override void OnEnabled()
    {
        _ready = false;
        AnimationStage.Add(this);
    }

    protected override void OnDisabled() => AnimationStage.Remove(this);

    protected override void OnDestroyed() => AnimationStage.Remove(this);

    /// <summary>World position of the chain's tip.</summary>
    public Vector3 TipPosition => _links.Length == 0 ? Transform.Position : _links[^1].Position;

    internal void Tick(float dt)
    {
        if (!_ready) Setup();
        if (dt <= 0) return;
        dt = MathF.Min(dt, 1f / 30f); // a long frame would overshoot the spring
        for (var i = 0; i < _links.Length - 1; i++)
        {
            var bone = _links[i];
            if (!bone.Exists()) return;
            bone.LocalRotation = _restLocal[i];
            var head = bone.Position;
            var restDir = Vector3.Normalize(bone.TransformDirection(_axis[i]));
            var restTail = head + restDir * _length[i];
            var accel = (restTail - _tail[i]) * Stiffness + Gravity;
            _velocity[i] = (_velocity[i] + accel * dt) * MathF.Exp(-Damping * dt);
            var next = _tail[i] + _velocity[i] * dt;
            var dir = next - head;
            dir = dir.LengthSquared() < 1e-12f ? restDir : Vector3.Normalize(dir);
            _tail[i] = head + dir * _length[i];
            bone.Rotation = FromTo(restDir, dir) * bone.Rotation;
        }
    }

    void Setup()
    {
        var links = new List<Transform>(Bones.Where(b => b.Exists()));
        if (links.Count == 0)
            for (var t = Transform; t != null; t = t.ChildCount > 0 ? t.GetChild(0) : null) links.Add(t);
        _links = links.ToArray();
        var n = _links.Length;
        _restLocal = new Quaternion[n];
        _axis = new Vector3[n];
        _length = new float[n];
        _tail = new Vector3[n];
        _velocity = new Vector3[n];
        for (var i = 0; i < n - 1; i++)
        {
            _restLocal[i] = _links[i].LocalRotation;
            var local = _links[i].InverseTransformPoint(_links[i + 1].Position);
            var worldOffset = _links[i + 1].Position - _links[i].Position;
            _length[i] = MathF.Max(1e-4f, worldOffset.Length());
            _axis[i] = local.LengthSquared() < 1e-12f ? -Vector3.UnitY : Vector3.Normalize(local);
            _tail[i] = _links[i + 1].Position;
        }
        _ready = true;
    }

    static Quaternion FromTo(Vector3 a, Vector3 b)
    {
        var dot = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        if (dot > 0.999999f) return Quaternion.Identity;
        var axis = Vector3.Cross(a, b);
        if (axis.LengthSquared() < 1e-12f) axis = MathF.Abs(a.X) < 0.9f ? Vector3.Cross(a, Vector3.UnitX) : Vector3.Cross(a, Vector3.UnitY);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}
