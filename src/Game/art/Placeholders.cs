using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Art;

/// <summary>What a sprite path with no builder shows: a magenta-edged card that names the path. Logged once per path.</summary>
internal static class Placeholders
{
    static readonly Color Edge = Color.Magenta;
    static readonly Color Fill = new(1f, 0.85f, 1f);

    public static Sprite For(string path)
    {
        Log.WarningOnce($"placeholder:{path}", $"no sprite builder for '{path}': showing a placeholder");
        const int size = 64;
        var p = new SpritePainter(size, size);
        var box = new Rect(0, 0, size, size);
        p.RoundedRect(box, 8, Edge);
        p.RoundedRect(new Rect(5, 5, size - 10, size - 10), 5, Fill);
        var s = p.ToSprite(path, new System.Numerics.Vector4(12));
        s.PlaceholderLabel = path;
        return s;
    }
}
