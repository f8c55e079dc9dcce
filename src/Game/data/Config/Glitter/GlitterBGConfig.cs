/*
 * Groups background sprites and textures; the arrays start empty, while SelectBg and DeleteBg may
 * be null.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The liquid-glitter backgrounds.</summary>
public sealed class GlitterBGConfig : Asset
{
    public Sprite[] Sprites = [];
    public Sprite? SelectBg;
    public Sprite? DeleteBg;
    public Texture[] MainTextures = [];
}
