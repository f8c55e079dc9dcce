using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// A shader with named properties: textures (with offset and scale), floats, colours, vectors and
/// colour arrays, shader keywords and a render queue. Renderers share a material until one asks
/// for its own copy.
/// </summary>
public sealed class Material : Asset
{
    readonly Dictionary<string, Texture?> _textures = new(StringComparer.Ordinal);
    readonly Dictionary<string, (Vector2 Offset, Vector2 Scale)> _placement = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    readonly Dictionary<string, Color[]> _colorArrays = new(StringComparer.Ordinal);
    readonly HashSet<string> _keywords = new(StringComparer.Ordinal);
    int _renderQueue = -1;

    public Material(Shader shader)
    {
        Shader = shader;
        Name = shader.Name;
    }

    /// <summary>A copy of every property of <paramref name="source"/>.</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        Name = source.Name;
        CopyPropertiesFromMaterial(source);
        _renderQueue = source._renderQueue;
        DepthWrite = source.DepthWrite;
    }

    public Shader Shader { get; set; }

    /// <summary>Draw order: the shader's unless set; materials of a higher queue draw later.</summary>
    public int RenderQueue
    {
        get => _renderQueue >= 0 ? _renderQueue : Shader.RenderQueue;
        set => _renderQueue = value;
    }

    /// <summary>
    /// Whether what this material draws hides what draws after it. Off for thin things on a surface
    /// (sequins) that later layers on the same surface must cover; they still hide behind what is in front.
    /// </summary>
    public bool DepthWrite { get; set; } = true;

    public Texture? MainTexture { get => GetTexture("_MainTex"); set => SetTexture("_MainTex", value); }
    public Vector2 MainTextureOffset { get => GetTextureOffset("_MainTex"); set => SetTextureOffset("_MainTex", value); }
    public Vector2 MainTextureScale { get => GetTextureScale("_MainTex"); set => SetTextureScale("_MainTex", value); }
    public Color Color { get => GetColor("_Color"); set => SetColor("_Color", value); }

    public bool HasProperty(string name) =>
        _textures.ContainsKey(name) || _floats.ContainsKey(name) || _colors.ContainsKey(name) || _vectors.ContainsKey(name) || Shader.HasProperty(name);

    public void SetTexture(string name, Texture? texture) => _textures[name] = texture;

    public Texture? GetTexture(string name)
    {
        var t = _textures.GetValueOrDefault(name);
        return t.Exists() ? t : null;
    }

    public IEnumerable<string> TexturePropertyNames => _textures.Keys;

    public void SetTextureOffset(string name, Vector2 offset) => _placement[name] = (offset, GetTextureScale(name));
    public void SetTextureScale(string name, Vector2 scale) => _placement[name] = (GetTextureOffset(name), scale);
    public Vector2 GetTextureOffset(string name) => _placement.TryGetValue(name, out var p) ? p.Offset : Vector2.Zero;
    public Vector2 GetTextureScale(string name) => _placement.TryGetValue(name, out var p) ? p.Scale : Vector2.One;

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : Shader.FloatDefaults.GetValueOrDefault(name);
    public void SetInt(string name, int value) => SetFloat(name, value);
    public int GetInt(string name) => (int)GetFloat(name);

    public void SetColor(string name, Color value) => _colors[name] = value;
    public Color GetColor(string name) =>
        _colors.TryGetValue(name, out var c) ? c : Shader.ColorDefaults.TryGetValue(name, out var d) ? d : Color.Clear;

    public void SetVector(string name, Vector4 value) => _vectors[name] = value;
    public Vector4 GetVector(string name)
    {
        if (_vectors.TryGetValue(name, out var v)) return v;
        var c = GetColor(name);
        return new Vector4(c.R, c.G, c.B, c.A);
    }

    public void SetColorArray(string name, Color[] values) => _colorArrays[name] = (Color[])values.Clone();
    public Color[]? GetColorArray(string name) => _colorArrays.TryGetValue(name, out var a) ? (Color[])a.Clone() : null;

    public void EnableKeyword(string keyword) => _keywords.Add(keyword);
    public void DisableKeyword(string keyword) => _keywords.Remove(keyword);
    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);
    public string[] ShaderKeywords => _keywords.ToArray();

    /// <summary>Takes every property and keyword of <paramref name="other"/> (the shader stays).</summary>
    public void CopyPropertiesFromMaterial(Material other)
    {
        foreach (var (k, v) in other._textures) _textures[k] = v;
        foreach (var (k, v) in other._placement) _placement[k] = v;
        foreach (var (k, v) in other._floats) _floats[k] = v;
        foreach (var (k, v) in other._colors) _colors[k] = v;
        foreach (var (k, v) in other._vectors) _vectors[k] = v;
        foreach (var (k, v) in other._colorArrays) _colorArrays[k] = (Color[])v.Clone();
        foreach (var k in other._keywords) _keywords.Add(k);
    }

    // Read access for the backend without allocations.
    /// <summary>
    /// A digest of everything the material draws with, the pixels of its textures included unless
    /// <paramref name="withVersions"/> is false (the caller follows their changes itself); null when a
    /// texture may be drawn into on the GPU (a render texture; without versions, one that was), whose
    /// pixels no digest can follow.
    /// </summary>
    internal int? DrawDigest(bool withVersions = true)
    {
        var h = new HashCode();
        h.Add(Shader.Name);
        h.Add(RenderQueue);
        h.Add(DepthWrite);
        foreach (var (k, t) in _textures)
        {
            // Without versions, a render texture painted on the CPU is followed like any other texture.
            if (t is RenderTexture rt && (withVersions || rt.PixelsOnGpu)) return null;
            h.Add(k);
            h.Add(t == null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(t));
            h.Add(t.Exists()); // a destroyed texture is drawn as none
            if (withVersions) h.Add(t?.Version ?? 0);
        }
        foreach (var (k, v) in _placement) { h.Add(k); h.Add(v); }
        foreach (var (k, v) in _floats) { h.Add(k); h.Add(v); }
        foreach (var (k, v) in _colors) { h.Add(k); h.Add(v); }
        foreach (var (k, v) in _vectors) { h.Add(k); h.Add(v); }
        foreach (var (k, v) in _colorArrays) { h.Add(k); foreach (var c in v) h.Add(c); }
        foreach (var k in _keywords) h.Add(k);
        return h.ToHashCode();
    }

    /// <summary>Whether a texture of the material is a render texture (one a camera may draw into).</summary>
    internal bool ShowsRenderTexture()
    {
        foreach (var t in _textures.Values)
            if (t is RenderTexture) return true;
        return false;
    }

    internal bool TryGetFloat(string name, out float value) => _floats.TryGetValue(name, out value);
    /// <summary>Every texture set on the material by name, destroyed ones too, for the backend to go through without allocating; not to be changed.</summary>
    internal Dictionary<string, Texture?> TexturesByName => _textures;
}
