namespace CaseStudio.Engine.UI;

/// <summary>A run of vertices drawn with one texture, clip rectangle and look.</summary>
public readonly record struct UIDrawBatch(Texture? Texture, int Start, int Count, Rect? Clip, UILook Look);

/// <summary>Everything the UI draws in a frame: vertices in screen pixels and the batches over them, in drawing order.</summary>
public sealed class UIFrame
{
    ScreenVertex[] _vertices = new ScreenVertex[4096];
    readonly List<UIDrawBatch> _batches = new();

    public ReadOnlySpan<ScreenVertex> Vertices => _vertices.AsSpan(0, VertexCount);
    public int VertexCount { get; private set; }
    public IReadOnlyList<UIDrawBatch> Batches => _batches;

    /// <summary>Graphics that drew this frame (for tests and figures).</summary>
    public int GraphicCount { get; internal set; }

    /// <summary>Of those, texts.</summary>
    public int TextCount { get; internal set; }

    public void Clear()
    {
        VertexCount = 0;
        GraphicCount = 0;
        TextCount = 0;
        _batches.Clear();
    }

    internal Span<ScreenVertex> Reserve(Texture? texture, int count, Rect? clip, UILook look)
    {
        if (VertexCount + count > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + count));
        var start = VertexCount;
        VertexCount += count;
        if (_batches.Count > 0)
        {
            var last = _batches[^1];
            if (ReferenceEquals(last.Texture, texture) && last.Clip == clip && last.Look == look && last.Start + last.Count == start)
            {
                _batches[^1] = last with { Count = last.Count + count };
                return _vertices.AsSpan(start, count);
            }
        }
        _batches.Add(new UIDrawBatch(texture, start, count, clip, look));
        return _vertices.AsSpan(start, count);
    }
}
