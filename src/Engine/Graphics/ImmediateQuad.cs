using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// Immediate-mode drawing of an axis-aligned quad into a texture in an orthographic 0..1 projection,
/// done on the CPU. Each pixel whose centre the quad covers takes the colour a shading function gives
/// from the quad's texture coordinate there, the place within the quad (0..1) and the colour already there.
/// </summary>
public static class ImmediateQuad
{
    public delegate Color Shade(Vector2 uv, Vector2 local, Color destination);

    public static void Draw(Texture target, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Shade shade)
    {
        if (target is RenderTexture rt) rt.SyncPixels();
        var size = max - min;
        if (size.X <= 0f || size.Y <= 0f) return;
        int w = target.Width, h = target.Height;
        var x0 = Math.Max(0, (int)MathF.Ceiling(min.X * w - 0.5f));
        var x1 = Math.Min(w, (int)MathF.Ceiling(max.X * w - 0.5f));
        var y0 = Math.Max(0, (int)MathF.Ceiling(min.Y * h - 0.5f));
        var y1 = Math.Min(h, (int)MathF.Ceiling(max.Y * h - 0.5f));
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var local = (new Vector2((x + 0.5f) / w, (y + 0.5f) / h) - min) / size;
                target.SetPixel(x, y, shade(Vector2.Lerp(uvMin, uvMax, local), local, target.GetPixel(x, y)));
            }
        target.Apply();
    }
}
