using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

// Laying and pulling: how the free end lays points, and how the pulled run drags the rest along.
public sealed partial class RopePointControl
{
    public const int MaxPasses = 50, MaxMoves = 500;

    static readonly Vector3 Down = -Vector3.UnitY;

    /// <summary>Moves the free end by <paramref name="move"/>, laying a point each time it has gone one chain length.</summary>
    public void PutOnNail(Vector3 move)
    {
        if (m_DragRope == null || N < 3) return;
        var moving = false;
        for (var i = RopePointCount; i <= N - 2; i++)
        {
            var child = Child(i);
            if (i == RopePointCount)
            {
                var t = RayHit(child.Position + move, Down, out var hit);
                if (!hit) { moving = false; continue; }
                var d = Vector2.Distance(new Vector2(m_FristPoint.X, m_FristPoint.Z), new Vector2(t.X, t.Z));
                if (d >= chain) Lay(child, t);
                else
                {
                    var p = child.Position;
                    child.Position = new Vector3(p.X + move.X, (t.Y + Child(RopePointCount + 1).Position.Y) / 2f, p.Z + move.Z);
                }
                moving = true;
            }
            else if (moving)
            {
                var p = child.Position;
                var (baseY, k) = RopePointCount > 0 ? (Child(RopePointCount - 1).Position.Y, i - RopePointCount) : (Child(0).Position.Y, i);
                child.Position = new Vector3(p.X + move.X, baseY + m_FristDis * k, p.Z + move.Z);
            }
        }
        FaceAlong(RopePointCount);
        putOnProcess?.Invoke(RopePointCount / (float)(N - 1));
    }

    void Lay(Transform child, Vector3 target)
    {
        var to = target - m_FristPoint;
        var at = m_FristPoint + Vector3.Normalize(to) * chain;
        child.Position = at;
        m_FristPoint = at;
        RopePointCount++;
        if (RopePointCount == 1)
        {
            m_HideTime = Time.TimeSinceStart;
            m_HitPaint = new List<RopePointNode>();
        }
        var index = RopePointCount - 1;
        InitPaintHit(index);
        var before = m_Points?.Count ?? 0;
        InitRopePointNode(index);
        InitPaint3DBrush(index);
        if (m_Points is { } points && points.Count > before) m_HitPaint?.Add(points[^1]);
    }

    public void InitPaintHit(int index)
    {
        var top = SceneObject.Create("top", Child(index));
        top.Transform.LocalPosition = new Vector3(0, -0.003f, 0);
    }

    public void InitRopePointNode(int index)
    {
        if (index < 0 || index >= ropes.Count) return;
        m_Points ??= new List<RopePointNode>(ropes.Count);
        m_Points.Add(new RopePointNode(ropes[index]));
    }

    /// <summary>Even points carry paint: the first laid takes the ramp's right end, the last its left.</summary>
    public void InitPaint3DBrush(int index)
    {
        if (index % 2 != 0 || index >= ropes.Count || m_Points is not { Count: > 0 } points || points[^1].m_blindPoint != ropes[index]) return;
        var node = points[^1];
        var point = node.m_blindPoint;
        if (point.GetComponent<HitBetween>() is { } painter)
        {
            painter.Enabled = true;
            node.PaintHitBetween = painter;
            painter.PointA = point.Transform;
            painter.PointB = point.Transform.ChildCount > 0 ? point.Transform.GetChild(0) : null;
        }
        if (point.GetComponent<PaintSphere>() is not { } brush) return;
        node.PaintBrush = brush;
        var x = Math.Min((int)((1f - index / (float)(N - 1)) * GradientTexture.Width), GradientTexture.Width - 1);
        if (ColorConfig != null) brush.Color = ColorConfig.PixelAt(x);
    }

    /// <summary>One pull update: finds the run already off the case, moves it, and lets the rest follow.</summary>
    public void UpdatePoint(float dt)
    {
        if (m_Points is not { Count: > 1 } points || Nail == null) return;
        var dir = m_Drag ? m_DragDir : Vector3.Zero;
        (verticalSpeed, horizontalSpeed) = m_Drag ? (DragVerticalSpeed, DragHorizontalSpeed) : (DefaultVerticalSpeed, DefaultHorizontalSpeed);
        firstDrag = 0;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            if (points[i].DragPoint && points[i + 1].DragPoint) { firstDrag = i + 1; continue; }
            points[i + 1].DragPoint = false;
            break;
        }
        if (points[0].DragPoint) firstDrag = firstDrag > m_last ? m_last : firstDrag + 1;
        var forward = Nail.Forward;
        for (var j = 0; j <= firstDrag && j < points.Count; j++)
        {
            var point = points[j].XZPlanePos + dir * dt * horizontalSpeed + verticalSpeed * dt * MoveDir * forward;
            NodeMove(j, point, points[Math.Min(firstDrag, points.Count - 1)].m_blindPoint.Transform.Position);
        }
        RopeEffect();
    }

    /// <summary>A node of the dragged run: it keeps the run's height and does not paint.</summary>
    public void NodeMove(int index, Vector3 point, Vector3 firstIndex)
    {
        var node = m_Points![index];
        BrushColorSize(index, point);
        exitPoint = new Vector3(point.X, firstIndex.Y, point.Z);
        RayHit(exitPoint, Down, out var hit);
        if (node.PaintHitBetween is { } painter) painter.Enabled = false;
        node.DragPoint = !hit;
        node.m_blindPoint.Transform.Position = exitPoint;
    }

    /// <summary>A following node: it rests on the case (or at the nail's height off it) and paints.</summary>
    public void NodeMove(int index, Vector3 point)
    {
        var node = m_Points![index];
        BrushColorSize(index, point);
        var r = RayHit(new Vector3(point.X, Nail?.Position.Y ?? point.Y, point.Z), Down, out var hit);
        if (node.PaintHitBetween is { } painter) painter.Enabled = true;
        node.DragPoint = !hit;
        node.m_blindPoint.Transform.Position = r;
    }

    /// <summary>Pulls each node behind the run back to one chain length from its neighbour, within the pass and move limits.</summary>
    public void RopeEffect()
    {
        var points = m_Points!;
        m_last = points.Count - 2;
        LastRelaxMoves = LastRelaxPasses = 0;
        if (firstDrag > m_last) return;
        var moves = 0;
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            LastRelaxPasses = pass + 1;
            var movedBefore = moves;
            for (var k = firstDrag; ;)
            {
                var a = points[k].XZPlanePos;
                var b = points[k + 1].XZPlanePos;
                var d = Vector3.Distance(a, b);
                if (d <= chain) break;
                var v = b - a;
                if (k == m_last || k == firstDrag) NodeMove(k + 1, b - v * (d - chain) / d);
                else
                {
                    var h = 0.5f * (d - chain) / d;
                    NodeMove(k + 1, b - v * h);
                    NodeMove(k, a + v * h);
                }
                LookAt(points[k + 1].m_blindPoint.Transform, points[k].m_blindPoint.Transform.Position);
                moves++;
                // The move budget holds inside a pass too, so one step never does more than the limit.
                if (moves >= MaxMoves || k + 1 > m_last) break;
                k++;
            }
            LastRelaxMoves = moves;
            if (moves >= MaxMoves || moves == movedBefore) break;
        }
    }

    /// <summary>The trail of a point fades and thins as it travels.</summary>
    public void BrushColorSize(int index, Vector3 point)
    {
        var node = m_Points![index];
        node.Distance += Vector3.Distance(point, node.XZPlanePos);
        if (node.PaintBrush is not { } brush) return;
        brush.Opacity = Mathf.Lerp(brushMaxOpacity, brushMinOpacity, Math.Clamp(node.Distance / Opacity, 0, 1));
        brush.Radius = Mathf.Lerp(brushMaxRadius, brushMinRadius, Math.Clamp(node.Distance / Radius, 0, 1));
    }
}
