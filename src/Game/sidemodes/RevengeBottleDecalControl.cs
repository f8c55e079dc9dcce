using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game;

/// <summary>The decal a revenge spray lays; its colour is the bad spray's own.</summary>
public sealed class RevengeBottleDecalControl : Component
{
    public void SetDecalColor(Color color)
    {
        if (GetComponent<PaintDecal>() is { } decal) decal.Color = color;
    }
}
