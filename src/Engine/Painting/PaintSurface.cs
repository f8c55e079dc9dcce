using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>
/// The CPU canvas behind a paintable texture: current pixels (shown through a render texture), the
/// starting pixels an eraser and a reset return to, tile-based undo states and channel tallies kept
/// up to date by every stamp.
/// </summary>
public sealed partial class PaintSurface
{
    readonly TileUndo _undo = new();
    readonly List<ChannelTally> _tallies = new();
    byte[] _base;

    public PaintSurface(int width, int height, Color color, Texture? start = null)
    {
        Texture = new RenderTexture(width, height) { Name = "PaintableTexture", Wrap = WrapMode.Clamp };
        _base = new byte[width * height * 4];
        SetStart(color, start);
        Reset();
    }

    /// <summary>What the material shows; its pixels are the canvas.</summary>
    public RenderTexture Texture { get; private set; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>0 for the starting state, one more for each stored state.</summary>
    public int StateIndex { get; private set; }

    public int StateLimit { get => _undo.StateLimit; set => _undo.StateLimit = Math.Max(1, value); }

    /// <summary>Bytes held by undo states.</summary>
    public long UndoBytes => _undo.Bytes;

    public bool CanUndo => StateIndex > 0 && _undo.Count > 0;

    /// <summary>The starting pixels: the texture scaled to fit, tinted by the colour (or the colour alone).</summary>
    public void SetStart(Color color, Texture? start)
    {
        if (start == null)
        {
            var (r, g, b, a) = color.ToBytes();
            for (var o = 0; o < _base.Length; o += 4) { _base[o] = r; _base[o + 1] = g; _base[o + 2] = b; _base[o + 3] = a; }
            return;
        }
        (start as RenderTexture)?.SyncPixels();
        var scaled = new Texture(Width, Height);
        start.ScaleInto(scaled);
        var px = scaled.Pixels;
        float cr = color.R, cg = color.G, cb = color.B, ca = color.A;
        for (var o = 0; o < _base.Length; o += 4)
        {
            _base[o] = (byte)(px[o] * cr + 0.5f);
            _base[o + 1] = (byte)(px[o + 1] * cg + 0.5f);
            _base[o + 2] = (byte)(px[o + 2] * cb + 0.5f);
            _base[o + 3] = (byte)(px[o + 3] * ca + 0.5f);
        }
    }

    /// <summary>Back to the starting pixels with no undo states.</summary>
    public void Reset()
    {
        _base.AsSpan().CopyTo(Texture.Pixels);
        ClearStates();
        RecountAll();
        Texture.Apply();
    }

    /// <summary>Drops every undo state; what is painted stays.</summary>
    public void ClearStates()
    {
        _undo.Reset(Width, Height);
        StateIndex = 0;
    }

    /// <summary>Stores the current pixels as a state to come back to.</summary>
    public void StoreState()
    {
        _undo.Store();
        StateIndex = Math.Min(StateIndex + 1, _undo.StateLimit);
    }

    /// <summary>Returns to the last stored state; false when there is none.</summary>
    public bool Undo()
    {
        if (!CanUndo) return false;
        int minX = Width, minY = Height, maxX = 0, maxY = 0;
        _undo.Undo(Texture.Pixels, (x, y, w, h, after) =>
        {
            AdjustTallies(x, y, w, h, after ? 1 : -1);
            minX = Math.Min(minX, x); minY = Math.Min(minY, y); maxX = Math.Max(maxX, x + w); maxY = Math.Max(maxY, y + h);
        });
        StateIndex--;
        if (maxX > minX) Texture.ApplyRegion(minX, minY, maxX - minX, maxY - minY);
        return true;
    }

    /// <summary>Changes the size, resampling the content and the starting pixels; undo states are dropped.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height) return;
        var start = new Texture(Width, Height);
        start.SetPixels(_base);
        start.Resize(width, height);
        _base = start.Pixels;
        Texture.Resize(width, height);
        ClearStates();
        RecountAll();
    }

    /// <summary>A tally of texels whose channels exceed <paramref name="threshold"/>, kept up to date from now on.</summary>
    public ChannelTally AddTally(byte threshold)
    {
        var t = new ChannelTally(threshold);
        ChannelTally.Count(Texture.Pixels, threshold, t.Counts);
        _tallies.Add(t);
        return t;
    }

    public void RemoveTally(ChannelTally tally) => _tallies.Remove(tally);

    internal IReadOnlyList<ChannelTally> Tallies => _tallies;

    void RecountAll()
    {
        foreach (var t in _tallies) ChannelTally.Count(Texture.Pixels, t.Threshold, t.Counts);
    }

    // Adds (sign 1) or removes (sign −1) a rectangle's texels from every tally.
    void AdjustTallies(int x, int y, int w, int h, int sign)
    {
        if (_tallies.Count == 0) return;
        Span<int> c = stackalloc int[4];
        foreach (var t in _tallies)
            for (var row = 0; row < h; row++)
            {
                ChannelTally.Count(Texture.Pixels.AsSpan(((y + row) * Width + x) * 4, w * 4), t.Threshold, c);
                for (var k = 0; k < 4; k++) t.Counts[k] += sign * c[k];
            }
    }

    /// <summary>Where a texture coordinate falls in texels.</summary>
    public Vector2 TexelOf(Vector2 uv) => new(uv.X * Width, uv.Y * Height);

    internal byte[] BasePixels => _base;
}
