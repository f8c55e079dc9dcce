using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// Flat drawing the backend provides to engine layers, in window pixels with the origin at the top
/// left (drawing order, not input order). The headless host records nothing.
/// </summary>
public interface ICanvas2D
{
    int Width { get; }
    int Height { get; }
    void FillRect(float x, float y, float w, float h, Color color);
    void FillRoundedRect(float x, float y, float w, float h, float radius, Color color);
    void FillGradient(float x, float y, float w, float h, Color top, Color bottom);
    void FillCircle(Vector2 centre, float radius, Color color);
    void DrawText(string text, float x, float y, float size, Color color);
    Vector2 MeasureText(string text, float size);
}

/// <summary>Something that draws itself flat over the scene, in <see cref="Order"/>.</summary>
public interface IDrawable2D
{
    int Order { get; }
    void Draw(ICanvas2D canvas);
}

/// <summary>Drawables registered for the flat pass, kept sorted by order.</summary>
public static class DrawList
{
    static readonly List<IDrawable2D> Items = new();
    static bool _sorted = true;

    public static IReadOnlyList<IDrawable2D> Sorted
    {
        get
        {
            if (!_sorted) { Items.Sort((a, b) => a.Order.CompareTo(b.Order)); _sorted = true; }
            return Items;
        }
    }

    public static void Add(IDrawable2D d)
    {
        if (Items.Contains(d)) return;
        Items.Add(d);
        _sorted = false;
    }

    public static void Remove(IDrawable2D d) => Items.Remove(d);

    internal static void Reset() => Items.Clear();
}
