/*
 * Draws two square textures for a level from the points of StringPullLevels.Outline: the picture
 * stamps a small disc at each point, the mask tests each pixel against the outline and paints it
 * white or black. Both use the same scale about the texture's centre, so picture and mask line up.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>Each level's picture on the case (its pins round the shape) and its mask (the shape filled), drawn in code.</summary>
public static class StringPullPictures
{
    public const int Size = 256;

    public static Texture Picture(int level)
    {
        var texture = new Texture(Size, Size);
        texture.Fill(Color.Clear);
        var pin = new Color(0.55f, 0.5f, 0.55f);
        foreach (var p in StringPullLevels.Outline(level)) Dot(texture, ToPixel(p), 5, pin, new Color(0.95f, 0.92f, 0.9f));
        texture.Apply();
        return texture;
    }

    public static Texture Mask(int level)
    {
        var outline = StringPullLevels.Outline(level, 96);
        var texture = new Texture(Size, Size);
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
            texture.SetPixel(x, y, Inside(outline, FromPixel(x, y)) ? Color.White : Color.Black);
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// The origin lands on pixel 128 and a coordinate of 1 on about 235, which leaves a margin
    /// round the shape.
    /// </summary>
    static Vector2 ToPixel(Vector2 p) => (p * 0.42f + new Vector2(0.5f)) * Size;

    /// <summary>
    /// Undoes ToPixel for the pixel's centre, hence the added half; 0.42 must match in both.
    /// </summary>
    static Vector2 FromPixel(int x, int y) => (new Vector2(x + 0.5f, y + 0.5f) / Size - new Vector2(0.5f)) / 0.42f;

    static void Dot(Texture t, Vector2 c, int r, Color edge, Color fill)
    {
        for (var y = -r; y <= r; y++)
        for (var x = -r; x <= r; x++)
        {
            var d = MathF.Sqrt(x * x + y * y);
            if (d <= r) t.SetPixel((int)c.X + x, (int)c.Y + y, d > r - 1.5f ? edge : fill);
        }
    }

    /// <summary>Even-odd test against the closed outline.</summary>
    public static bool Inside(IReadOnlyList<Vector2> poly, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            // Edges level with each other's ends fail the first test, so the division never meets
            // zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
