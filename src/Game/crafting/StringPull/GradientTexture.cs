using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The string's colour ramp: a 1024 × 1 texture made from <see cref="Colors"/>, blended or stepped,
/// whose last 8 pixels always hold the last colour. The rope reads each point's paint colour from it.
/// </summary>
public sealed class GradientTexture : Component
{
    public const int Width = 1024;
    public const int Tail = 8;
    public const string RampProperty = "_Ramp01";

    /// <summary>The ramp texture; made when the component starts.</summary>
    public Texture? Createor;

    /// <summary>The ramp's colours, left to right.</summary>
    public List<Color> Colors = new();

    /// <summary>The material that shows the ramp.</summary>
    public Material? Material;

    /// <summary>0 blends neighbouring colours, 1 steps from one to the next; anything else is transparent black.</summary>
    public int Mode;

    public Gradient? _new;
    List<Color> newColors = new();

    protected override void OnStart() => EnsureTexture();

    /// <summary>The texture exists from the first rebuild on, even when the component has not started yet.</summary>
    public Texture EnsureTexture()
    {
        if (Createor != null) return Createor;
        Createor = new Texture(Width, 1) { Filter = FilterMode.Point, Wrap = WrapMode.Clamp };
        Material?.SetTexture(RampProperty, Createor);
        // The plain lit material draws its main texture: the cord shows the ramp through it.
        Material?.SetTexture("_MainTex", Createor);
        return Createor;
    }

    /// <summary>Rebuilds all pixels from <see cref="Colors"/>; nothing changes while the list is empty.</summary>
    public void SetTexture()
    {
        var n = Colors.Count;
        if (n == 0) return;
        var texture = EnsureTexture();
        newColors = new List<Color>(Colors);
        var w = texture.Width;
        var s = w / Math.Max(1, n - 1);
        for (var x = 0; x <= w - Tail - 1; x++) texture.SetPixel(x, 0, Pixel(x, s, n));
        for (var x = w - Tail; x < w; x++) texture.SetPixel(x, 0, newColors[^1]);
        texture.Apply();
        _new = Gradient;
    }

    Color Pixel(int x, int s, int n)
    {
        if (n == 1) return newColors[0];
        switch (Mode)
        {
            case 1:
                return newColors[Math.Min(n - 1, x / s)];
            case 0:
                var g = Math.Clamp(x / s, 0, n - 2);
                return Color.LerpUnclamped(newColors[g], newColors[g + 1], (x % s) / (float)s);
            default:
                return new Color(0, 0, 0, 0);
        }
    }

    /// <summary>The ramp pixel at <paramref name="x"/>, capped to the texture.</summary>
    public Color ColorAt(int x) => EnsureTexture().GetPixel(Math.Clamp(x, 0, Width - 1), 0);

    /// <summary>An engine gradient with a key per colour, spread evenly; one colour keys both ends.</summary>
    public Gradient Gradient
    {
        get
        {
            var g = new Gradient();
            var n = Colors.Count;
            // One colour would sit at 0 / 0: it holds from end to end instead.
            var keys = n == 1
                ? new[] { new GradientColorKey(Colors[0], 0), new GradientColorKey(Colors[0], 1) }
                : Colors.Select((c, i) => new GradientColorKey(c, i / (float)(n - 1))).ToArray();
            g.SetKeys(keys, [new GradientAlphaKey(1, 0), new GradientAlphaKey(1, 1)]);
            return g;
        }
    }
}
