using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>A vertex of a UI mesh in its graphic's local space: position, texture coordinates (a second set for custom text), colour.</summary>
public struct UIVertex
{
    public Vector2 Position;
    public Vector2 UV;
    public Vector2 UV1;
    public Color Color;

    /// <summary>The colour stands as given (rich-text colours, outlines): only the graphic's alpha applies to it.</summary>
    public bool AbsoluteColor;

    public UIVertex(Vector2 position, Vector2 uv, Color color)
    {
        Position = position;
        UV = uv;
        UV1 = default;
        Color = color;
        AbsoluteColor = false;
    }
}

/// <summary>A vertex ready for the backend: screen pixels (origin bottom left), texture coordinates (origin bottom left), bytes of colour.</summary>
public struct ScreenVertex
{
    public float X, Y, U, V;
    public byte R, G, B, A;
}
