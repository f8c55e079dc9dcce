using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>A run of quads in a mesh that share one texture (null draws untextured white).</summary>
public readonly record struct MeshSection(Texture? Texture, int Start, int Count);

/// <summary>
/// Quads a graphic builds in its local space, four vertices each (a triangle repeats its last
/// vertex). Consecutive quads with the same texture share a section.
/// </summary>
public sealed class UIMesh
{
    readonly List<UIVertex> _vertices = new();
    readonly List<MeshSection> _sections = new();

    public IReadOnlyList<UIVertex> Vertices => _vertices;
    public IReadOnlyList<MeshSection> Sections => _sections;
    public int QuadCount => _vertices.Count / 4;

    public void Clear()
    {
        _vertices.Clear();
        _sections.Clear();
    }

    public void AddQuad(Texture? texture, in UIVertex a, in UIVertex b, in UIVertex c, in UIVertex d)
    {
        OpenSection(texture);
        _vertices.Add(a); _vertices.Add(b); _vertices.Add(c); _vertices.Add(d);
        Grow(4);
    }

    /// <summary>An axis-aligned quad from <paramref name="min"/> to <paramref name="max"/> with texture coordinates from <paramref name="uvMin"/> to <paramref name="uvMax"/>.</summary>
    public void AddRect(Texture? texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        AddQuad(texture,
            new UIVertex(min, uvMin, color),
            new UIVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color),
            new UIVertex(max, uvMax, color),
            new UIVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color));
    }

    public void AddTriangle(Texture? texture, in UIVertex a, in UIVertex b, in UIVertex c) => AddQuad(texture, a, b, c, c);

    /// <summary>Replaces a vertex (mesh effects move or recolour what a graphic built).</summary>
    public void SetVertex(int index, in UIVertex v) => _vertices[index] = v;

    /// <summary>
    /// Puts copies of everything built so far behind it, each moved by an offset and restyled
    /// (shadows and outlines draw under the graphic).
    /// </summary>
    public void AddCopiesBehind(ReadOnlySpan<Vector2> offsets, Func<UIVertex, UIVertex> restyle)
    {
        var verts = _vertices.ToArray();
        var sections = _sections.ToArray();
        Clear();
        foreach (var offset in offsets)
            foreach (var s in sections)
                for (var i = s.Start; i < s.Start + s.Count; i += 4)
                {
                    OpenSection(s.Texture);
                    for (var k = 0; k < 4; k++)
                    {
                        var v = restyle(verts[i + k]);
                        v.Position += offset;
                        _vertices.Add(v);
                    }
                    Grow(4);
                }
        foreach (var s in sections)
        {
            OpenSection(s.Texture);
            for (var i = s.Start; i < s.Start + s.Count; i++) _vertices.Add(verts[i]);
            Grow(s.Count);
        }
    }

    void Grow(int count)
    {
        var last = _sections[^1];
        _sections[^1] = last with { Count = last.Count + count };
    }

    void OpenSection(Texture? texture)
    {
        if (_sections.Count > 0 && ReferenceEquals(_sections[^1].Texture, texture)) return;
        _sections.Add(new MeshSection(texture, _vertices.Count, 0));
    }
}
