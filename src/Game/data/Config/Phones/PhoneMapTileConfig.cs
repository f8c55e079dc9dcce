using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Texture tiling per phone model for the liquid-glitter background.</summary>
public sealed class PhoneMapTileConfig : Asset
{
    public Vector2[] Tile = [];
}
