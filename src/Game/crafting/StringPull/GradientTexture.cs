using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// Turns the ticked string colours into a 1024 × 1 ramp: blended or stepped, the last 8 pixels
/// always the last colour. The rope reads each point's colour from it.
/// </summary>
public sealed class GradientTexture : Component
{
    public const int Width = 1024;
    public const string RampProperty = "_Ramp01";
    const int Tail = 8;

    public Texture? Createor;
    public List<Color> Colors = new();
    public Material? Material;

    /// <summary>0 blends neighbouring colours, 1 steps; anything else paints transparent black.</summary>
    public int Mode;

    public Gradient? _new;
    List<Color> newColors = new();

    protected override void OnStart() => EnsureTexture();

    /// <summary>The ramp exists from the first start; a rebuild before that makes it.</summary>
    public Texture EnsureTexture()
    {
        if (Createor != null) return Createor;
        Createor = new Texture(Width, 1) { Filter = FilterMode.Point };
        Material?.SetTexture(RampProperty, Createor);
        return Createor;
    }

    /// <summary>Rebuilds every pixel of the ramp from <see cref="Colors"/>.</summary>
    public void SetTexture()
    {
        var n = Colors.Count;
        if (n == 0) return;
        var texture = EnsureTexture();
        newColors = new List<Color>(Colors);
        var w = texture.Width;
        var s = w / Math.Max(1, n - 1);
        for (var x = 0; x < w - Tail; x++) texture.SetPixel(x, 0, Pixel(x, s, n));
        for (var x = w - Tail; x < w; x++) texture.SetPixel(x, 0, newColors[n - 1]);
        texture.Apply();
        _new = Gradient;
    }

    Color Pixel(int x, int s, int n)
    {
        if (n == 1) return newColors[0];
        if (Mode == 1) return newColors[Math.Min(x / s, n - 1)];
        if (Mode != 0) return Color.Clear;
        var g = Math.Clamp(x / s, 0, n - 2);
        return Color.Lerp(newColors[g], newColors[g + 1], (x % s) / (float)s);
    }

    /// <summary>The same colours as a gradient: colour i at i / (n − 1); one colour holds at both ends.</summary>
    public Gradient Gradient
    {
        get
        {
            var n = Colors.Count;
            var keys = n == 1
                ? new[] { new GradientColorKey(Colors[0], 0), new GradientColorKey(Colors[0], 1) }
                : Colors.Select((c, i) => new GradientColorKey(c, i / (float)Math.Max(1, n - 1))).ToArray();
            var gradient = new Gradient();
            gradient.SetKeys(keys, [new GradientAlphaKey(1, 0), new GradientAlphaKey(1, 1)]);
            return gradient;
        }
    }

    /// <summary>The ramp's colour at pixel <paramref name="x"/>, capped at the last pixel.</summary>
    public Color PixelAt(int x) => EnsureTexture().GetPixel(Math.Clamp(x, 0, Width - 1), 0);
}
