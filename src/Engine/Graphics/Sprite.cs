using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>A rectangle of a texture with a pivot and nine-slice borders, drawn by images and 2D renderers.</summary>
public sealed partial class Sprite : Asset
{
    public Sprite(Texture texture, ScreenRect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    /// <summary>The whole texture, pivot in the centre.</summary>
    public static Sprite Create(Texture texture, Vector4 border = default) =>
        new(texture, new ScreenRect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), 100f, border);

    public Texture Texture { get; }

    /// <summary>Rectangle in texels (origin bottom left).</summary>
    public ScreenRect Rect { get; }

    /// <summary>Pivot as a fraction of the rectangle.</summary>
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in texels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    public float Width => Rect.Width;
    public float Height => Rect.Height;
}
