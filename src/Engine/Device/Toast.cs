/*
 * Shows one message at a time through DrawList. Show replaces the current item and registers the
 * new one, which then draws itself on each flat pass until its unscaled time runs out and it takes
 * itself off the list.
 */
namespace CaseStudio.Engine;

/// <summary>A short message at the bottom of the window (the desktop's stand-in for a system notice).</summary>
public static class Toast
{
    sealed class Item(string text, double until) : IDrawable2D
    {
        public readonly string Text = text;
        public readonly double Until = until;
        public int Order => 900;

        public void Draw(ICanvas2D canvas)
        {
            if (Time.UnscaledTime > Until) { DrawList.Remove(this); return; }
            // Text scales with the window: 30 pixels at a width of 900, never under 14.
            var size = MathF.Max(14f, canvas.Width / 30f);
            var measure = canvas.MeasureText(Text, size);
            var w = MathF.Min(canvas.Width - 20f, measure.X + size * 1.5f);
            var h = measure.Y + size;
            var x = (canvas.Width - w) / 2f;
            var y = canvas.Height - h - canvas.Height * 0.08f;
            canvas.FillRoundedRect(x, y, w, h, h / 2f, new Color(0.1f, 0.1f, 0.12f, 0.85f));
            canvas.DrawText(Text, x + (w - measure.X) / 2f, y + size / 2f, size, Color.White);
        }
    }

    /// <summary>
    /// Stays set after the message expires, so Current compares the time itself.
    /// </summary>
    static Item? _current;

    /// <summary>The message showing now, or null.</summary>
    public static string? Current => _current != null && Time.UnscaledTime <= _current.Until ? _current.Text : null;

    public static void Show(string text, float seconds = 3f)
    {
        // Harmless when the old item has already expired and left the list.
        if (_current != null) DrawList.Remove(_current);
        _current = new Item(text, Time.UnscaledTime + seconds);
        DrawList.Add(_current);
    }
}
