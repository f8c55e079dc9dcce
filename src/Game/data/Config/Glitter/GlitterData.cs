/*
 * Describes one entry of GlitterConfig's list; its sprites and texture may be null.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One liquid glitter.</summary>
public sealed class GlitterData
{
    public Sprite? MainShape;
    public Sprite? Select;
    public Texture? MatTexture2D;
    public Color Color;
    public int Order;
}
