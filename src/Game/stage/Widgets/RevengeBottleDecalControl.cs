using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Stage;

/// <summary>On a revenge spray bottle: tints the paint decal it sprays with the bad spray's colour.</summary>
public sealed class RevengeBottleDecalControl : Component
{
    public PaintDecal? m_RevengePaintDecal;

    public void SetDecalColor(Color pColor)
    {
        if (m_RevengePaintDecal != null) m_RevengePaintDecal.Color = pColor;
    }
}
