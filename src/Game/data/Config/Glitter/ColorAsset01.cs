using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>A colour set.</summary>
public sealed class ColorAsset01 : Asset
{
    public Color[] color = [];
}
