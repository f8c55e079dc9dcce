using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>A blend kind, the channels it writes (weights 0 to 1 for R, G, B, A) and its own colour.</summary>
public struct PaintBlendMode
{
    public PaintBlendKind Kind;
    public Vector4 Channels;
    public Color Color;

    public PaintBlendMode(PaintBlendKind kind, Vector4 channels, Color color)
    {
        Kind = kind;
        Channels = channels;
        Color = color;
    }

    public static PaintBlendMode AlphaBlend => new(PaintBlendKind.AlphaBlend, Vector4.One, Color.White);
    public static PaintBlendMode Replace => new(PaintBlendKind.Replace, Vector4.One, Color.White);
    public static PaintBlendMode Eraser => new(PaintBlendKind.ReplaceOriginal, Vector4.One, Color.White);
}
