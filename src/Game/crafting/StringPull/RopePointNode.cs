using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

/// <summary>One laid point of the string: its object, its brush and painter, and how far it has been pulled.</summary>
public sealed class RopePointNode(SceneObject blindPoint)
{
    float m_Distance;
    bool m_dragPoint;
    readonly SceneObject m_blindPoint = blindPoint;
    PaintSphere? m_PaintBrush;
    HitBetween? m_PaintHit;
    // The relaxation asks for these on every move: the point's own are looked up once.
    (PaintSphere? Brush, HitBetween? Hit) m_own;

    public SceneObject Point => m_blindPoint;

    /// <summary>How far the point has travelled while pulled.</summary>
    public float Distance { get => m_Distance; set => m_Distance = value; }

    /// <summary>The point has been pulled off the case.</summary>
    public bool DragPoint { get => m_dragPoint; set => m_dragPoint = value; }

    public PaintSphere? PaintBrush { get => m_PaintBrush ?? Own().Brush; set => m_PaintBrush = value; }

    public HitBetween? PaintHitBetween { get => m_PaintHit ?? Own().Hit; set => m_PaintHit = value; }

    (PaintSphere? Brush, HitBetween? Hit) Own()
    {
        if (!m_own.Brush.Exists() || !m_own.Hit.Exists())
            m_own = (m_blindPoint.GetComponent<PaintSphere>(), m_blindPoint.GetComponent<HitBetween>());
        return m_own;
    }

    public Vector3 XZPlanePos => m_blindPoint.Transform.Position with { Y = 0 };

    /// <summary>Switches the point's painter on or off.</summary>
    public void Paint(bool on)
    {
        if (PaintHitBetween is { } painter) painter.Enabled = on;
    }
}
