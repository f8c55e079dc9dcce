namespace CaseStudio.Engine.Painting;

/// <summary>How a brush mixes its colour with what a texel holds.</summary>
public enum PaintBlendKind
{
    /// <summary>Paint over by the brush's strength and alpha; alpha builds up.</summary>
    AlphaBlend,
    /// <summary>Move every written channel towards the brush colour.</summary>
    Replace,
    /// <summary>Move towards the texture's starting state (an eraser).</summary>
    ReplaceOriginal,
    /// <summary>Move towards the blend mode's own colour instead of the brush colour.</summary>
    ReplaceCustom,
}
