/*
 * Turns each swipe step of the PutRope state into string on the case. PutOnNail casts the free
 * point down and either fixes it one spacing from m_FristPoint or lets it trail, with the points
 * after it stacked above. RopePointCount is both the number laid and the index of the free point.
 * A laid point gets a node in m_Points and, at even indices, its painter and brush, while
 * m_HitPaint queues nodes for FadeLaidPaint to switch off. StartStringPull must first set
 * m_FristPoint and m_FristDis.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

// Laying: the free end follows the finger and drops a point each time it is a spacing away from the last.
public sealed partial class RopePointControl
{
    public void PutOnNail(Vector3 move)
    {
        if (m_DragRope == null) return;
        var n = PointCount;
        var moving = false;
        // The count can rise inside the loop, making the next index the free point at once, so one
        // call can lay several points.
        for (var i = RopePointCount; i <= n - 2; i++)
        {
            var child = Child(i);
            if (i == RopePointCount)
            {
                var t = RayHit(child.Position + move, -Vector3.UnitY, out var hit);
                if (!hit)
                {
                    // Off the case nothing is laid, and the points after this one stay put too.
                    moving = false;
                    continue;
                }
                var d = Vector2.Distance(new Vector2(m_FristPoint.X, m_FristPoint.Z), new Vector2(t.X, t.Z));
                if (d >= chain)
                {
                    // The spacing test is flat, but this step is measured in space: with chain
                    // 0.02 and a target 0.05 away, the point stops at 0.02.
                    var p = m_FristPoint + Vector3.Normalize(t - m_FristPoint) * chain;
                    child.Position = p;
                    m_FristPoint = p;
                    RopePointCount++;
                    if (RopePointCount == 1)
                    {
                        m_HideTime = Time.TimeSinceStart;
                        m_HitPaint = new List<RopePointNode>();
                    }
                    var laid = RopePointCount - 1;
                    // Order matters: InitPaint3DBrush takes the child made here as PointB and
                    // reads the node added by InitRopePointNode.
                    InitPaintHit(laid);
                    InitRopePointNode(laid);
                    InitPaint3DBrush(laid);
                    if (m_Points != null && laid < m_Points.Count) m_HitPaint!.Add(m_Points[laid]);
                }
                else
                {
                    var next = Child(RopePointCount + 1).Position.Y;
                    child.Position = new Vector3(child.Position.X + move.X, (t.Y + next) * 0.5f, child.Position.Z + move.Z);
                }
                moving = true;
            }
            else if (moving)
            {
                var c = RopePointCount;
                // With 3 points laid, point 5 stands two m_FristDis above point 2.
                var (baseY, k) = c > 0 ? (Child(c - 1).Position.Y, i - c) : (Child(0).Position.Y, i);
                child.Position = new Vector3(child.Position.X + move.X, baseY + m_FristDis * k, child.Position.Z + move.Z);
            }
        }
        TurnLaid(RopePointCount);
        putOnProcess?.Invoke(RopePointCount / (float)(n - 1));
    }

    /// <summary>The painter's second point: just under the laid point, so the short segment meets the case below.</summary>
    public void InitPaintHit(int index)
    {
        var point = Child(index);
        if (point.FindChild("top") != null) return;
        var top = SceneObject.Create("top", point);
        top.Transform.LocalPosition = new Vector3(0, -0.003f, 0);
    }

    public void InitRopePointNode(int index)
    {
        if (index >= ropes.Count) return;
        m_Points ??= new List<RopePointNode>(ropes.Count);
        // Nodes are appended, so list and string indices agree only while points are laid in order
        // from 0.
        m_Points.Add(new RopePointNode(ropes[index]));
    }

    /// <summary>Even points paint, in the ramp's colour at their place along the string: the first laid point takes its right end.</summary>
    public void InitPaint3DBrush(int index)
    {
        if (index % 2 != 0 || m_Points == null || index >= m_Points.Count) return;
        var node = m_Points[index];
        var point = node.Point;
        if (point.GetComponent<HitBetween>() is { } painter)
        {
            painter.PointA = point.Transform;
            painter.PointB = point.Transform.GetChild(0);
            painter.Enabled = true;
            node.PaintHitBetween = painter;
        }
        if (point.GetComponent<PaintSphere>() is not { } brush) return;
        node.PaintBrush = brush;
        // Index 0 gives the full Width, one past the last column, hence the Min below; with 41
        // points, index 20 gives half.
        var x = (int)((1 - index / (float)(PointCount - 1)) * GradientTexture.Width);
        brush.Color = ColorConfig != null ? ColorConfig.ColorAt(Math.Min(x, GradientTexture.Width - 1)) : brush.Color;
    }
}
