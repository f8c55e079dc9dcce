/*
 * Paints a 64 by 64 white picture for a particle look and uploads it as a texture, so the window
 * must be open first. Make walks the pixels and takes each one's opacity from Alpha, leaving
 * colour to the tint given at drawing. Each call uploads a new texture, so ParticlePass keeps one
 * per look.
 */
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>The small white pictures particles are tinted from, drawn once per look.</summary>
internal static unsafe class ParticleTextures
{
    const int Size = 64;

    public static Texture2D Make(ParticleLook look)
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var u = (x + 0.5f) / Size * 2f - 1f;
                var v = (y + 0.5f) / Size * 2f - 1f;
                var a = Math.Clamp(Alpha(look, u, v), 0f, 1f);
                var o = (y * Size + x) * 4;
                pixels[o] = pixels[o + 1] = pixels[o + 2] = 255;
                pixels[o + 3] = (byte)(a * 255);
            }
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image); // copies the pixels to the GPU
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    static float Alpha(ParticleLook look, float u, float v)
    {
        var r = MathF.Sqrt(u * u + v * v);
        // Two pixels in u, v units, 0.0625: dividing a distance by it fades the rim over that
        // width, and Make clamps the rest.
        const float edge = 2f / Size * 2f;
        switch (look)
        {
            case ParticleLook.Circle: return (1f - r) / edge;
            case ParticleLook.Square: return MathF.Min(1f - MathF.Abs(u), 1f - MathF.Abs(v)) / edge + 0.2f;
            case ParticleLook.Ring: return MathF.Min((1f - r) / edge, (r - 0.6f) / edge);
            case ParticleLook.Star:
                var angle = MathF.Atan2(v, u);
                // The cosine peaks every 72 degrees, giving five points that reach 1 with notches
                // at 0.45 between them.
                var reach = 0.45f + 0.55f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 3f);
                return (reach - r) / (edge * 2f);
            default:
                var s = MathF.Max(0f, 1f - r);
                return s * s;
        }
    }
}
