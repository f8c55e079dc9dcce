namespace CaseStudio.Engine.UI;

/// <summary>
/// Remembers the last UI frame drawn and tells which part of the screen the next one changes, so a
/// backend that keeps a picture of the UI redraws only that part. A quad counts as changed when any
/// of its vertices moved, or its texture changed since (a render texture is taken as changed every
/// frame: its texels live on the GPU). Both the quad's old and new places are changed. A frame made
/// of other batches than the last one changes everything.
/// </summary>
public sealed class UIFrameChanges
{
    ScreenVertex[] _vertices = [];
    int _count;
    readonly List<UIDrawBatch> _batches = new();
    readonly List<int> _versions = new();
    bool _known;

    /// <summary>The kind of change: none, a part (see the rectangle), or the whole screen.</summary>
    public enum Extent { None, Part, Whole }

    /// <summary>
    /// What <paramref name="frame"/> changes against the frame remembered last; Whole when nothing
    /// is remembered, or when the changed part would be more than <paramref name="wholeShare"/> of
    /// the screen's area (<paramref name="screenArea"/>).
    /// </summary>
    public Extent Between(UIFrame frame, float screenArea, float wholeShare, out Rect part)
    {
        part = default;
        if (!_known || frame.VertexCount != _count || frame.Batches.Count != _batches.Count) return Extent.Whole;
        var verts = frame.Vertices;
        var any = false;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (var bi = 0; bi < _batches.Count; bi++)
        {
            var was = _batches[bi];
            var now = frame.Batches[bi];
            if (was != now) return Extent.Whole;
            var redrawn = now.Texture is RenderTexture || (now.Texture?.Version ?? 0) != _versions[bi];
            for (var q = now.Start; q < now.Start + now.Count; q += 4)
            {
                var n = Math.Min(4, now.Start + now.Count - q);
                var old = _vertices.AsSpan(q, n);
                var fresh = verts.Slice(q, n);
                if (!redrawn && Same(old, fresh)) continue;
                Grow(old, ref x0, ref y0, ref x1, ref y1);
                Grow(fresh, ref x0, ref y0, ref x1, ref y1);
                any = true;
            }
        }
        if (!any) return Extent.None;
        part = Rect.FromMinMax(new(MathF.Floor(x0), MathF.Floor(y0)), new(MathF.Ceiling(x1), MathF.Ceiling(y1)));
        return part.Width * part.Height > wholeShare * screenArea ? Extent.Whole : Extent.Part;
    }

    /// <summary>Keeps <paramref name="frame"/> as the frame the next one is weighed against.</summary>
    public void Remember(UIFrame frame)
    {
        if (_vertices.Length < frame.VertexCount) _vertices = new ScreenVertex[Math.Max(frame.VertexCount, _vertices.Length * 2)];
        frame.Vertices.CopyTo(_vertices);
        _count = frame.VertexCount;
        _batches.Clear();
        _versions.Clear();
        foreach (var b in frame.Batches)
        {
            _batches.Add(b);
            _versions.Add(b.Texture?.Version ?? 0);
        }
        _known = true;
    }

    /// <summary>Remembers nothing: the next frame changes everything.</summary>
    public void Forget()
    {
        _known = false;
        _batches.Clear();
        _versions.Clear();
    }

    static bool Same(ReadOnlySpan<ScreenVertex> a, ReadOnlySpan<ScreenVertex> b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            ref readonly var p = ref a[i];
            ref readonly var q = ref b[i];
            if (p.X != q.X || p.Y != q.Y || p.U != q.U || p.V != q.V || p.R != q.R || p.G != q.G || p.B != q.B || p.A != q.A) return false;
        }
        return true;
    }

    static void Grow(ReadOnlySpan<ScreenVertex> quad, ref float x0, ref float y0, ref float x1, ref float y1)
    {
        foreach (ref readonly var v in quad)
        {
            x0 = MathF.Min(x0, v.X); y0 = MathF.Min(y0, v.Y);
            x1 = MathF.Max(x1, v.X); y1 = MathF.Max(y1, v.Y);
        }
    }
}
