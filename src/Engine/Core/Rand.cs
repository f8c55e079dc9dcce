namespace CaseStudio.Engine;

/// <summary>
/// The game's random source. Seedable so tests and soak runs repeat. Int ranges exclude the
/// maximum; float ranges include both ends.
/// </summary>
public static class Rand
{
    static Random _random = new();

    public static void Seed(int seed) => _random = new Random(seed);

    public static void Reseed() => _random = new Random();

    /// <summary>An integer in [min, max); answers min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max)
    {
        if (max <= min) return min;
        // NextDouble never returns 1, so widen by one ulp-sized step to make max reachable.
        var t = _random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(min + Math.Min(1.0, t) * (max - min));
    }

    public static float Value => Range(0f, 1f);
}
