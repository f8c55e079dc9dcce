using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

// The relaxation moves a following node many times a step, and each move cast a ray down to the case
// for the node's height, though only its place in the plane steers the next move. The moves now keep
// the height as it was, and once the step's passes are done each node's height is cast where it came
// to rest, and where its last turn towards its neighbour was taken. In a string frame that height
// does not turn into the plane, heights, turns and pulled-off flags come out bit for bit as a ray
// per move leaves them; in a turned frame a node's place read back may differ in its last bits.
public sealed partial class RopePointControl
{
    /// <summary>Whether the relaxation casts each node's rays once after its passes (on; off only to weigh it).</summary>
    public static bool DeferRays { get; set; } = true;

    /// <summary>Rays cast down to the case by the last relaxation.</summary>
    public int LastRays { get; private set; }

    bool[] _pending = [];
    Vector2[] _restXZ = [];
    bool[] _turns = [];
    Vector2[] _turnXZ = [];
    int[] _turnTarget = [];
    bool[] _targetPending = [];
    Vector2[] _targetXZ = [];
    Vector3[] _targetAt = [];
    readonly Dictionary<Vector2, (Vector3 At, bool Hit)> _cast = new();
    // The string's frame does not move while it relaxes: its inverse is taken once, not once a move.
    Transform? _line;
    Matrix4x4 _toLine;

    /// <summary>Starts a relaxation whose rays wait for its end, unless they are cast as the nodes move.</summary>
    bool BeginDeferred(int count)
    {
        LastRays = 0;
        if (!DeferRays) return false;
        if (_pending.Length < count)
        {
            _pending = new bool[count];
            _restXZ = new Vector2[count];
            _turns = new bool[count];
            _turnXZ = new Vector2[count];
            _turnTarget = new int[count];
            _targetPending = new bool[count];
            _targetXZ = new Vector2[count];
            _targetAt = new Vector3[count];
        }
        Array.Clear(_pending, 0, count);
        Array.Clear(_turns, 0, count);
        _cast.Clear();
        _line = m_Points is { Count: > 0 } nodes ? nodes[0].Point.Transform.Parent : null;
        if (_line != null) _toLine = _line.WorldToLocal;
        return true;
    }

    /// <summary>Sets a world place as <see cref="Transform.Position"/> does, through the inverse taken at the start.</summary>
    void Place(Transform t, Vector3 world)
    {
        if (t.Parent == _line && _line != null) t.LocalPosition = Vector3.Transform(world, _toLine);
        else t.Position = world;
    }

    /// <summary><see cref="NodeMove(int, Vector3)"/> with the node's height and pulled-off flag left for <see cref="Settle"/>.</summary>
    void NodeMoveLater(int j, Vector3 point)
    {
        BrushColorSize(j, point);
        var node = m_Points![j];
        node.Paint(true);
        var t = node.Point.Transform;
        Place(t, new Vector3(point.X, t.Position.Y, point.Z));
        _pending[j] = true;
        _restXZ[j] = new Vector2(point.X, point.Z);
    }

    /// <summary>Notes that node <paramref name="j"/> turns towards node <paramref name="target"/> where both are now.</summary>
    void LookLater(int j, int target)
    {
        _turns[j] = true;
        _turnXZ[j] = _restXZ[j];
        _turnTarget[j] = target;
        _targetPending[j] = _pending[target];
        if (_pending[target]) _targetXZ[j] = _restXZ[target];
        else _targetAt[j] = m_Points![target].Point.Transform.Position;
    }

    /// <summary>Casts the waiting rays: each node's last turn from where both ends stood then, then each moved node's rest.</summary>
    void Settle()
    {
        var nodes = m_Points!;
        var count = Math.Min(nodes.Count, _pending.Length);
        for (var j = 0; j < count; j++)
        {
            if (!_turns[j]) continue;
            var target = _targetAt[j];
            if (_targetPending[j])
            {
                var other = nodes[_turnTarget[j]].Point.Transform;
                Place(other, Cast(_targetXZ[j]).At);
                target = other.Position;
            }
            var t = nodes[j].Point.Transform;
            Place(t, Cast(_turnXZ[j]).At);
            Look(t, target);
        }
        for (var j = 0; j < count; j++)
        {
            if (!_pending[j]) continue;
            var (at, hit) = Cast(_restXZ[j]);
            nodes[j].DragPoint = !hit;
            Place(nodes[j].Point.Transform, at);
        }
    }

    (Vector3 At, bool Hit) Cast(Vector2 xz)
    {
        if (_cast.TryGetValue(xz, out var known)) return known;
        LastRays++;
        var at = RayHit(new Vector3(xz.X, Nail?.Position.Y ?? 0, xz.Y), -Vector3.UnitY, out var hit);
        return _cast[xz] = (at, hit);
    }
}
