using CaseStudio.Engine.UI;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// A kept picture of the UI alone, premultiplied by its coverage, laid over each frame with one
/// quad. Most frames move a few of the UI's quads (a bar filling, a counter ticking): only the part
/// of the picture they change is cleared and drawn again. The software renderer then shades the
/// screen once instead of every overlapping panel, shadow and glyph, and the driver is handed only
/// the quads of the changed part.
/// </summary>
internal static class UiPicture
{
    const int One = 1, SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, Add = 0x8006;

    static RenderTexture2D _target;
    static bool _made;

    /// <summary>Whether the UI is drawn through its kept picture (on; `--compare ui-cache` weighs it).</summary>
    internal static bool Enabled { get; set; } = true;

    /// <summary>Times the picture was drawn again whole, and in part (for the benchmark).</summary>
    public static int Whole { get; private set; }

    public static int Parts { get; private set; }

    /// <summary>Whether the picture holds the UI frame last drawn, at this window size.</summary>
    public static bool Holds(int width, int height) => Current && _made && _target.Texture.Width == width && _target.Texture.Height == height;

    /// <summary>Set once the picture holds the frame just drawn; a picture made again holds nothing.</summary>
    public static bool Current { get; set; }

    /// <summary>Starts drawing into the picture, made for a window of this size; false when it cannot be had.</summary>
    public static bool Begin(int width, int height, bool whole)
    {
        if (!_made || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            Release();
            _target = Raylib.LoadRenderTexture(width, height);
            if (_target.Id == 0) return false;
            _made = true;
        }
        Current = false;
        if (whole) Whole++;
        else Parts++;
        Raylib.BeginTextureMode(_target);
        // Colour goes in premultiplied and coverage adds up, so laying the picture over a scene
        // gives what drawing the quads straight onto it gives.
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        return true;
    }

    /// <summary>Clears the part about to be drawn again (the scissor the caller set), or the whole picture.</summary>
    public static void Clear() => Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));

    /// <summary>Ends drawing into the picture.</summary>
    public static void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Side of the square tiles the picture is laid over by: only tiles the UI reaches are laid.</summary>
    public const int Tile = 64;

    static bool[] _covered = [];
    static int _columns, _rows;

    /// <summary>
    /// Marks the tiles the UI frame's quads reach (each clipped to its batch's clip), the only parts
    /// of the picture worth laying over the scene: a top bar and a few buttons leave most tiles clear.
    /// Returns how many times over the quads cover those tiles: a picture laid over them saves
    /// shading only where the UI draws over itself.
    /// </summary>
    public static float Cover(UIFrame frame, int width, int height)
    {
        var drawn = 0f;
        _columns = (width + Tile - 1) / Tile;
        _rows = (height + Tile - 1) / Tile;
        if (_covered.Length < _columns * _rows) _covered = new bool[_columns * _rows];
        Array.Clear(_covered);
        var verts = frame.Vertices;
        foreach (var b in frame.Batches)
            for (var q = b.Start; q < b.Start + b.Count; q += 4)
            {
                float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
                for (var i = q; i < Math.Min(q + 4, b.Start + b.Count); i++)
                {
                    x0 = MathF.Min(x0, verts[i].X); x1 = MathF.Max(x1, verts[i].X);
                    // Tiles count rows from the top, as the window does.
                    y0 = MathF.Min(y0, height - verts[i].Y); y1 = MathF.Max(y1, height - verts[i].Y);
                }
                if (b.Clip is { } c)
                {
                    x0 = MathF.Max(x0, c.X); x1 = MathF.Min(x1, c.XMax);
                    y0 = MathF.Max(y0, height - c.YMax); y1 = MathF.Min(y1, height - c.Y);
                }
                if (x1 <= x0 || y1 <= y0) continue;
                drawn += (x1 - x0) * (y1 - y0);
                int tx0 = Math.Max(0, (int)(x0 / Tile)), tx1 = Math.Min(_columns - 1, (int)((x1 - 0.001f) / Tile));
                int ty0 = Math.Max(0, (int)(y0 / Tile)), ty1 = Math.Min(_rows - 1, (int)((y1 - 0.001f) / Tile));
                for (var ty = ty0; ty <= ty1; ty++)
                    for (var tx = tx0; tx <= tx1; tx++) _covered[ty * _columns + tx] = true;
            }
        var tiles = 0;
        foreach (var c in _covered.AsSpan(0, _columns * _rows)) if (c) tiles++;
        return tiles == 0 ? 0 : drawn / (tiles * (float)Tile * Tile);
    }

    /// <summary>Lays the picture's covered tiles over what the frame holds, a quad per run of tiles in a row.</summary>
    public static void Show()
    {
        if (!_made) return;
        var t = _target.Texture;
        float w = t.Width, h = t.Height;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.CheckRenderBatchLimit(_columns * _rows * 4);
        Rlgl.SetTexture(t.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        for (var ty = 0; ty < _rows; ty++)
            for (var tx = 0; tx < _columns; tx++)
            {
                if (!_covered[ty * _columns + tx]) continue;
                var run = tx;
                while (run + 1 < _columns && _covered[ty * _columns + run + 1]) run++;
                float x0 = tx * Tile, x1 = MathF.Min(w, (run + 1) * Tile), y0 = ty * Tile, y1 = MathF.Min(h, (ty + 1) * Tile);
                // Render textures keep their bottom row first.
                Rlgl.TexCoord2f(x0 / w, 1 - y0 / h); Rlgl.Vertex2f(x0, y0);
                Rlgl.TexCoord2f(x0 / w, 1 - y1 / h); Rlgl.Vertex2f(x0, y1);
                Rlgl.TexCoord2f(x1 / w, 1 - y1 / h); Rlgl.Vertex2f(x1, y1);
                Rlgl.TexCoord2f(x1 / w, 1 - y0 / h); Rlgl.Vertex2f(x1, y0);
                tx = run;
            }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
    }

    /// <summary>Frees the picture (the window is closing, or its size changed).</summary>
    public static void Release()
    {
        if (_made) Raylib.UnloadRenderTexture(_target);
        _target = default;
        _made = false;
        Current = false;
    }
}
