/*
 * Holds gradients, sprites and textures as plain data; the arrays start empty, so an unfilled
 * asset can be looped over without null checks.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The gradient brushes and acrylic textures.</summary>
public sealed class ColorAsset : Asset
{
    public Gradient[] ColorGradient = [];
    public Sprite[] Sprites = [];
    public Texture[] Textures = [];
    public Texture[] AcrylicTextures = [];
    public Texture[] AcrylicBottleTextures = [];
}
