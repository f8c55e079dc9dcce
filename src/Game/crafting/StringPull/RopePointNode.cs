using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Crafting;

/// <summary>One laid point of the string: how far it has travelled while pulled and whether it is off the case.</summary>
public sealed class RopePointNode(SceneObject point)
{
    float m_Distance;
    bool m_dragPoint;
    public readonly SceneObject m_blindPoint = point;
    PaintSphere? m_PaintBrush;
    HitBetween? m_PaintHit;

    public float Distance { get => m_Distance; set => m_Distance = value; }

    /// <summary>Nothing of the case is below the point: it has been pulled off.</summary>
    public bool DragPoint { get => m_dragPoint; set => m_dragPoint = value; }

    public PaintSphere? PaintBrush { get => m_PaintBrush ?? m_blindPoint.GetComponent<PaintSphere>(); set => m_PaintBrush = value; }

    public HitBetween? PaintHitBetween { get => m_PaintHit ?? m_blindPoint.GetComponent<HitBetween>(); set => m_PaintHit = value; }

    public Vector3 XZPlanePos => m_blindPoint.Transform.Position with { Y = 0 };
}
