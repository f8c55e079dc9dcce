using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

// Pulling: the run of points already off the case is dragged along the nail; the rest follows at
// the spacing, painting while it crosses the case.
public sealed partial class RopePointControl
{
    public const int MaxPasses = 50;
    public const int MaxMoves = 500;
    const float Slack = 1.0001f;

    void PullStep(Vector2 delta)
    {
        m_Drag = true;
        if (delta.X != 0)
        {
            var a = MathF.Abs(delta.X) / 10f;
            if (a > 0)
            {
                RopeComplete = true;
                m_DragDir = ScreenRight * (delta.X > 0 ? MathF.Min(a, 1) : -MathF.Min(a, 1));
            }
        }
        UpdatePoint(Time.FixedDeltaTime);
        if (m_Points is { Count: > 2 } points) dragProcess?.Invoke(firstDrag / (float)(points.Count - 2));
    }

    public void UpdatePoint(float dt)
    {
        if (m_Points is not { Count: > 1 } nodes) return;
        var dir = m_Drag ? m_DragDir : Vector3.Zero;
        verticalSpeed = m_Drag ? DragVerticalSpeed : DefaultVerticalSpeed;
        horizontalSpeed = m_Drag ? DragHorizontalSpeed : DefaultHorizontalSpeed;
        firstDrag = DraggedRun(nodes);
        if (nodes[0].DragPoint) firstDrag = firstDrag > m_last ? m_last : firstDrag + 1;
        var forward = Nail?.Forward ?? Vector3.UnitZ;
        var anchor = nodes[Math.Min(firstDrag, nodes.Count - 1)].Point.Transform.Position;
        for (var j = 0; j <= firstDrag && j < nodes.Count; j++)
        {
            var point = nodes[j].XZPlanePos + dir * dt * horizontalSpeed + verticalSpeed * dt * MoveDir * forward;
            NodeMove(j, point, anchor);
        }
        RopeEffect();
    }

    /// <summary>The index of the last node of the run of pulled-off nodes from the free end; the node after it is on the case again.</summary>
    public static int DraggedRun(List<RopePointNode> nodes)
    {
        var last = 0;
        for (var i = 0; i + 1 < nodes.Count; i++)
        {
            if (nodes[i].DragPoint && nodes[i + 1].DragPoint)
            {
                last = i + 1;
                continue;
            }
            nodes[i + 1].DragPoint = false;
            break;
        }
        return last;
    }

    /// <summary>A node of the dragged run: it keeps the run's height and does not paint.</summary>
    public void NodeMove(int j, Vector3 point, Vector3 firstIndex)
    {
        BrushColorSize(j, point);
        var at = new Vector3(point.X, firstIndex.Y, point.Z);
        exitPoint = at;
        RayHit(at, -Vector3.UnitY, out var hit);
        var node = m_Points![j];
        node.Paint(false);
        node.DragPoint = !hit;
        node.Point.Transform.Position = at;
    }

    void Follow(bool deferred, int j, Vector3 point)
    {
        if (deferred) NodeMoveLater(j, point);
        else NodeMove(j, point);
    }

    /// <summary>A following node: it rests on the case, painting, or at the nail's height off it.</summary>
    public void NodeMove(int j, Vector3 point)
    {
        BrushColorSize(j, point);
        var r = RayHit(new Vector3(point.X, Nail?.Position.Y ?? point.Y, point.Z), -Vector3.UnitY, out var hit);
        var node = m_Points![j];
        node.Paint(true);
        node.DragPoint = !hit;
        node.Point.Transform.Position = r;
    }

    /// <summary>
    /// The rest of the string follows the dragged run: each pass pulls every stretched link back to
    /// the spacing, until nothing moves, 50 passes have run or 500 moves are made.
    /// </summary>
    public void RopeEffect()
    {
        var nodes = m_Points!;
        m_last = nodes.Count - 2;
        LastMoves = LastPasses = 0;
        if (firstDrag > m_last) return;
        var moves = 0;
        var deferred = BeginDeferred(nodes.Count);
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            LastPasses = pass + 1;
            var before = moves;
            for (var k = firstDrag; ;)
            {
                var a = nodes[k].XZPlanePos;
                var b = nodes[k + 1].XZPlanePos;
                var d = Vector3.Distance(a, b);
                // A link just pulled to the spacing may come out a rounding above it: that counts as slack.
                if (d <= chain * Slack) break;
                var v = b - a;
                if (k == m_last || k == firstDrag) Follow(deferred, k + 1, b - v * (d - chain) / d);
                else
                {
                    var h = 0.5f * (d - chain) / d;
                    Follow(deferred, k + 1, b - v * h);
                    Follow(deferred, k, a + v * h);
                }
                if (deferred) LookLater(k + 1, k);
                else Look(nodes[k + 1].Point.Transform, nodes[k].Point.Transform.Position);
                if (++moves >= MaxMoves) break;
                if (k + 1 <= m_last) k++;
                else break;
            }
            if (moves >= MaxMoves || moves == before) break;
        }
        if (deferred) Settle();
        LastMoves = moves;
    }
}
