using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art;

namespace CaseStudio.Game;

/// <summary>
/// The shared picture: the photograph as a white-edged print, turned by an angle, laid over the table
/// skin's background (a soft gradient when there is none).
/// </summary>
public static class SharePicture
{
    public const int Size = 512;
    const float Print = 0.74f;
    const float Edge = 0.035f;

    public static Texture? Compose(Texture? background, Texture? photo, float angle)
    {
        if (photo == null) return null;
        (background as RenderTexture)?.SyncPixels();
        (photo as RenderTexture)?.SyncPixels();
        var result = new Texture(Size, Size) { Name = "SharePicture" };
        var turn = angle * MathF.PI / 180f;
        float cos = MathF.Cos(turn), sin = MathF.Sin(turn);
        var half = Print * 0.5f + Edge;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                float u = (x + 0.5f) / Size, v = (y + 0.5f) / Size;
                var back = background != null ? background.Sample(u, v) : Color.Lerp(Palette.BackgroundBottom, Palette.BackgroundTop, v);
                // Into the print's own frame: centred, turned back by the angle.
                float dx = u - 0.5f, dy = v - 0.5f;
                float px = dx * cos + dy * sin, py = -dx * sin + dy * cos;
                Color c;
                if (MathF.Abs(px) > half || MathF.Abs(py) > half) c = back;
                else if (MathF.Abs(px) > Print * 0.5f || MathF.Abs(py) > Print * 0.5f) c = Color.White;
                else
                {
                    var p = photo.Sample(px / Print + 0.5f, py / Print + 0.5f);
                    c = Color.Lerp(back, p.WithAlpha(1f), p.A);
                }
                result.SetPixel(x, y, c.WithAlpha(1f));
            }
        result.Apply();
        return result;
    }
}
