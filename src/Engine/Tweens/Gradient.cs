/*
 * Blends colour and alpha along two separate key lists, which may differ in count and times.
 * Evaluate looks up each list on its own and joins the results. Both lookups walk forward through
 * ascending times, which SetKeys ensures; a list assigned straight to a field must already be in
 * order.
 */
namespace CaseStudio.Engine;

public readonly record struct GradientColorKey(Color Color, float Time);
public readonly record struct GradientAlphaKey(float Alpha, float Time);

/// <summary>Colour and alpha keys blended linearly; evaluated at t in [0, 1].</summary>
[Serializable]
public sealed class Gradient
{
    public List<GradientColorKey> ColorKeys = new() { new(Color.White, 0), new(Color.White, 1) };
    public List<GradientAlphaKey> AlphaKeys = new() { new(1, 0), new(1, 1) };

    public void SetKeys(IEnumerable<GradientColorKey> colors, IEnumerable<GradientAlphaKey> alphas)
    {
        ColorKeys = colors.OrderBy(k => k.Time).ToList();
        AlphaKeys = alphas.OrderBy(k => k.Time).ToList();
    }

    public Color Evaluate(float t)
    {
        var c = EvaluateColor(t);
        // Replaces any alpha held by the colour keys themselves.
        return c with { A = EvaluateAlpha(t) };
    }

    Color EvaluateColor(float t)
    {
        if (ColorKeys.Count == 0) return Color.White;
        if (t <= ColorKeys[0].Time) return ColorKeys[0].Color;
        for (var i = 1; i < ColorKeys.Count; i++)
        {
            var b = ColorKeys[i];
            // The first key at or after t closes the segment. With keys at 0, 0.5 and 1, t = 0.7
            // passes 0.5 and blends 0.4 of the way to the last key.
            if (t > b.Time) continue;
            var a = ColorKeys[i - 1];
            return Color.Lerp(a.Color, b.Color, Mathf.InverseLerp(a.Time, b.Time, t));
        }
        return ColorKeys[^1].Color;
    }

    float EvaluateAlpha(float t)
    {
        if (AlphaKeys.Count == 0) return 1f;
        if (t <= AlphaKeys[0].Time) return AlphaKeys[0].Alpha;
        for (var i = 1; i < AlphaKeys.Count; i++)
        {
            var b = AlphaKeys[i];
            if (t > b.Time) continue;
            var a = AlphaKeys[i - 1];
            return Mathf.Lerp(a.Alpha, b.Alpha, Mathf.InverseLerp(a.Time, b.Time, t));
        }
        return AlphaKeys[^1].Alpha;
    }
}
