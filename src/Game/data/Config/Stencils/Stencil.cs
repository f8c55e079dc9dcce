using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One stencil, painted layer by layer: pixels that complete each layer, its colour and textures.</summary>
public sealed class Stencil : Asset
{
    public int[] AlphaPixes = [];
    public int[] ColorIndex = [];
    public Texture[] MaskTextures = [];
    public Texture[] MatTextures = [];
    public int[] StencilImprove_AlphaPixes = [];
    public Texture[] StencilImprove_Aplha = [];
}
