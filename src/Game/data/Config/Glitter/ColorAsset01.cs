/*
 * Holds a set of colours that is empty, not null, until filled.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>A colour set.</summary>
public sealed class ColorAsset01 : Asset
{
    public Color[] color = [];
}
