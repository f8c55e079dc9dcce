using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The decal stamps' atlases and detail textures by resource path: white splats of glue, a roller's
/// stripes, and flat detail maps. The stamp's colour tints the white.
/// </summary>
public static class DecalResources
{
    const int Tile = 64;

    public static void Register()
    {
        Resources.Register("Gun_H100", () => Atlas("Gun_H100", 4, Splat));
        Resources.Register("Decal/Roller_001", () => Atlas("Roller_001", 3, Stripes));
        Resources.Register("Decal/flowera01_N", () => Flat("flowera01_N", new Color(0.5f, 0.5f, 1f, 1f)));
        Resources.Register("Decal/T_Detail_Rocky_C", () => Flat("T_Detail_Rocky_C", new Color(0.6f, 0.58f, 0.55f, 1f)));
        Resources.Register("Decal/T_Detail_Rocky_N", () => Flat("T_Detail_Rocky_N", new Color(0.5f, 0.5f, 1f, 1f)));
    }

    /// <summary>An atlas of n × n tiles, each drawn by <paramref name="tile"/> from its tile number and a place in it (0..1).</summary>
    static Texture Atlas(string name, int n, Func<int, float, float, float> tile)
    {
        var t = new Texture(Tile * n, Tile * n) { Name = name };
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
            {
                var index = y / Tile * n + x / Tile;
                var alpha = tile(index, (x % Tile + 0.5f) / Tile, (y % Tile + 0.5f) / Tile);
                t.SetPixel(x, y, Color.White with { A = Math.Clamp(alpha, 0f, 1f) });
            }
        t.Apply();
        return t;
    }

    // A round blob whose rim wobbles differently on every tile.
    static float Splat(int index, float u, float v)
    {
        float dx = u - 0.5f, dy = v - 0.5f;
        var angle = MathF.Atan2(dy, dx);
        var rim = 0.36f + 0.06f * MathF.Sin(angle * (3 + index % 4) + index);
        return (rim - MathF.Sqrt(dx * dx + dy * dy)) * 24f;
    }

    // Soft bands across the tile, closer together on later tiles.
    static float Stripes(int index, float u, float v)
    {
        var bands = 3 + index;
        var edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v)) * 16f;
        return MathF.Min(edge, 0.5f + 0.5f * MathF.Cos(v * bands * MathF.Tau));
    }

    static Texture Flat(string name, Color color)
    {
        var t = new Texture(16, 16) { Name = name };
        t.Fill(color);
        t.Apply();
        return t;
    }
}
