/*
 * Holds an object's pose relative to its parent and derives world values from it on demand. Only
 * local position, rotation and scale are stored; world setters convert through the parent and end
 * in the local setters. A change goes down the tree through MarkDirty, which raises Version and
 * invalidates the cached matrix, while a read of LocalToWorld goes up the tree and rebuilds what
 * is stale. SetParent keeps three things in step: the parent link, the child lists and the scene's
 * list of roots.
 */
using System.Numerics;

namespace CaseStudio.Engine;

public enum Space { World, Self }

/// <summary>Position, rotation and scale in a parent-child hierarchy (left-handed, Y up, Z forward).</summary>
public class Transform : Component
{
    readonly List<Transform> _children = new();
    Transform? _parent;
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _world = Matrix4x4.Identity;
    /// <summary>
    /// Starts true so the first read of LocalToWorld builds the matrix; MarkDirty sets it again.
    /// </summary>
    bool _worldDirty = true;

    /// <summary>Bumped on every change under this transform; renderers compare it to skip work.</summary>
    public int Version { get; private set; }

    public Transform? Parent => _parent;
    public int ChildCount => _children.Count;
    public IReadOnlyList<Transform> Children => _children;
    /// <summary>
    /// A copy, so the caller can loop over it while children are added or removed; Children exposes
    /// the live list.
    /// </summary>
    internal Transform[] ChildrenSnapshot() => _children.ToArray();

    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent != null) t = t._parent;
            return t;
        }
    }

    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); OnLocalPositionChanged(); }
    }

    /// <summary>UI rectangles derive their anchored position from a local position set from outside.</summary>
    protected virtual void OnLocalPositionChanged() { }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        // Normalizing here keeps repeated products from drifting off unit length.
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Local Euler angles in degrees, read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => _parent == null ? _localPosition : Vector3.Transform(_localPosition, _parent.LocalToWorld);
        // Goes through LocalPosition, so the dirty mark and OnLocalPositionChanged follow a world
        // move too.
        set => LocalPosition = _parent == null ? value : Vector3.Transform(value, _parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        // The right-hand quaternion applies first: the local turn, then the parent's. The setter
        // undoes the parent's turn from the left for the same reason.
        get => _parent == null ? _localRotation : _parent.Rotation * _localRotation;
        set => LocalRotation = _parent == null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The world scale, ignoring any skew from rotated non-uniform parents.</summary>
    public Vector3 LossyScale => _parent == null ? _localScale : _parent.LossyScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldDirty)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
                // Row-vector order: scale, rotate, translate, then the parent's matrix. Reading
                // the parent's property rebuilds stale ancestors first.
                _world = _parent == null ? local : local * _parent.LocalToWorld;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>
    /// Inverted anew on each read, not cached. A matrix with no inverse, such as one with a zero
    /// scale on an axis, gives identity.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, WorldToLocal);
    /// <summary>
    /// Uses rotation alone, so length is kept; TransformVector also applies scale, and neither
    /// applies translation.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, Rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(Rotation));
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, LocalToWorld);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 delta, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(delta) : delta;

    /// <summary>Rotates by Euler degrees, about the object's own axes or the world's.</summary>
    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        var q = Rotations.Euler(eulerDegrees);
        // Multiplying on the right turns about the object's own axes; on the left, as below, about
        // the world's.
        if (space == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self)
    {
        // The axis may have any length except zero, which cannot be normalized.
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Mathf.Deg2Rad);
        if (space == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Mathf.Deg2Rad);
        // Swings the offset from the point, then turns the object by the same amount. Around the
        // origin, 90 degrees about Y takes (1, 0, 0) to (0, 0, -1).
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        // A target closer than about 1e-6 units gives no usable direction, so the rotation stays.
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = Rotations.LookRotation(dir, up);
    }

    /// <summary>Re-parents; keeps the world pose when <paramref name="worldPositionStays"/>, else the local values.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent) return;
        // Walks up from the new parent, so passing this transform itself or any descendant throws
        // before anything has changed.
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("cannot parent a transform under itself");
        Vector3 pos = default; Quaternion rot = default; Vector3 scale = default;
        // Must be read before the links change, because these getters go through _parent.
        if (worldPositionStays) { pos = Position; rot = Rotation; scale = LossyScale; }

        var owner = SceneObject;
        if (_parent != null) _parent._children.Remove(this);
        else owner.Scene.RemoveRoot(owner);

        _parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
            if (owner.Scene != parent.SceneObject.Scene) owner.SetSceneRecursive(parent.SceneObject.Scene);
        }
        else
        {
            // A new root stays in its scene only if that scene is live; otherwise it moves to the
            // construction scene.
            var scene = owner.Scene.IsLive ? owner.Scene : Runtime.ConstructionScene;
            owner.SetSceneRecursive(scene);
            scene.AddRoot(owner);
        }

        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            // World scale 6 under a parent of scale 2 gives local 3.
            LocalScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        // Needed when the local values were kept: no setter ran, yet the world matrix depends on
        // the new parent.
        MarkDirty();
        OnParentChanged();
        owner.RefreshActive();
    }

    /// <summary>
    /// A parent scale near zero cannot be divided out, so the world scale is taken as the local
    /// one.
    /// </summary>
    static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    protected virtual void OnParentChanged() { }

    public int GetSiblingIndex()
    {
        if (_parent != null) return _parent._children.IndexOf(this);
        return SceneObject.Scene.RootIndexOf(SceneObject);
    }

    /// <summary>Moves among siblings; an index past the end clamps to last.</summary>
    public void SetSiblingIndex(int index)
    {
        var list = _parent?._children;
        if (list == null) { SceneObject.Scene.MoveRoot(SceneObject, index); return; }
        list.Remove(this);
        // The count is taken after removal, so the index is the final position: in a, b, c, d,
        // moving a to 2 gives b, c, a, d.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        _parent!.OnChildrenReordered();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    protected virtual void OnChildrenReordered() { Version++; }

    /// <summary>Finds a descendant by a slash path such as "a/b/c"; null when any step is missing.</summary>
    public Transform? FindChild(string path)
    {
        // Takes the first living match at each step and never backtracks: with two children named
        // "a", "a/b" searches only the first.
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children)
                if (!c.IsDestroyed && c.SceneObject.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>
    /// Counts the transform as a child of itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent) if (t == other) return true;
        return false;
    }

    /// <summary>
    /// Unlinks only the parent's list; the child's _parent keeps its value.
    /// </summary>
    internal void DetachChild(Transform child) => _children.Remove(child);

    /// <summary>
    /// Links both sides and nothing more: no cycle check, scene change, dirty mark or
    /// OnParentChanged.
    /// </summary>
    internal void AttachChildSilently(Transform child)
    {
        child._parent = this;
        _children.Add(child);
    }

    /// <summary>
    /// Writes the fields directly, so OnLocalPositionChanged is not raised and the matrix is
    /// invalidated once.
    /// </summary>
    internal void CopyPoseFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        MarkDirty();
    }

    protected void MarkDirty()
    {
        Version++;
        // A stale leaf has nothing more to invalidate, so OnPoseChanged is skipped. With children
        // the walk must go on even when already stale, since each descendant's Version has to
        // rise.
        if (_worldDirty && _children.Count == 0) return;
        _worldDirty = true;
        foreach (var c in _children) c.MarkDirty();
        OnPoseChanged();
    }

    protected virtual void OnPoseChanged() { }
}
