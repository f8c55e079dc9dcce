using System.Numerics;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>Flat drawing straight to the window with Raylib's default font.</summary>
public sealed class RaylibCanvas2D : ICanvas2D
{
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
        Raylib.DrawTextEx(Raylib.GetFontDefault(), text, new Vector2(x, y), size, size / 10f, Convert(color));

    public Vector2 MeasureText(string text, float size) => Raylib.MeasureTextEx(Raylib.GetFontDefault(), text, size, size / 10f);

    public static Raylib_cs.Color Convert(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
