using System.Numerics;
using Fonts = CaseStudio.Engine.UI.Fonts;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>Flat drawing straight to the window, its text in the game's own font.</summary>
public sealed class RaylibCanvas2D : ICanvas2D
{
    // Drawn large once and scaled down smoothly, so cards read like the rest of the game at any size.
    const int FontPixels = 64;
    static Font? _font;

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public void FillRect(float x, float y, float w, float h, Color color) =>
        Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), Convert(color));

    public void FillRoundedRect(float x, float y, float w, float h, float radius, Color color)
    {
        var shortSide = MathF.Max(1f, MathF.Min(w, h));
        Raylib.DrawRectangleRounded(new Rectangle(x, y, w, h), Math.Clamp(2f * radius / shortSide, 0f, 1f), 12, Convert(color));
    }

    public void FillGradient(float x, float y, float w, float h, Color top, Color bottom) =>
        Raylib.DrawRectangleGradientV((int)x, (int)y, (int)MathF.Ceiling(w), (int)MathF.Ceiling(h), Convert(top), Convert(bottom));

    public void FillCircle(Vector2 centre, float radius, Color color) => Raylib.DrawCircleV(centre, radius, Convert(color));

    public void DrawText(string text, float x, float y, float size, Color color) =>
        Raylib.DrawTextEx(GameFont(), text, new Vector2(x, y), size, 0f, Convert(color));

    public Vector2 MeasureText(string text, float size) => Raylib.MeasureTextEx(GameFont(), text, size, 0f);

    static Font GameFont()
    {
        if (_font is { } loaded) return loaded;
        var font = Raylib.GetFontDefault();
        var path = Path.Combine(Paths.Assets, Fonts.DefaultFile);
        if (File.Exists(path))
        {
            // Latin-1 covers the cards' texts; anything else draws as the font's fallback glyph.
            var codepoints = Enumerable.Range(32, 224).ToArray();
            var fromFile = Raylib.LoadFontEx(path, FontPixels, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(fromFile))
            {
                Raylib.SetTextureFilter(fromFile.Texture, TextureFilter.Bilinear);
                font = fromFile;
            }
        }
        else Log.WarningOnce("flat-font", $"font {path} not found: flat text uses the built-in font");
        _font = font;
        return font;
    }

    /// <summary>Unloads the font loaded for this window (the built-in one belongs to Raylib).</summary>
    internal static void ReleaseFont()
    {
        if (_font is { } f && f.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(f);
        _font = null;
    }

    public static Raylib_cs.Color Convert(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
