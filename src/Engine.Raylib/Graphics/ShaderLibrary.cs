using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>A compiled shader with the uniform places the 3D pass fills and a material whose map slots carry its textures.</summary>
internal sealed unsafe class GpuShader
{
    public Raylib_cs.Shader Shader;
    public Raylib_cs.Material Material;
    public readonly Dictionary<string, int> Uniforms = new(StringComparer.Ordinal);

    /// <summary>Engine texture property → material map slot (texture unit); each slot's sampler is registered as that map's location.</summary>
    public readonly List<(string Property, int Slot, Texture2D Fallback)> Slots = new();

    public int Loc(string name) => Uniforms.TryGetValue(name, out var l) ? l : -1;
}

/// <summary>Compiles the shaders from the embedded GLSL once the window exists, and holds fallback textures.</summary>
internal static unsafe class ShaderLibrary
{
    static GpuShader? _lit, _unlit;
    static Texture2D _white, _clear, _flatNormal;

    public static GpuShader For(Engine.Shader shader) => shader.Name == Engine.Shader.LitName ? Lit : Unlit;

    static GpuShader Lit => _lit ??= BuildLit();
    static GpuShader Unlit => _unlit ??= BuildUnlit();

    static GpuShader BuildLit()
    {
        var s = Compile("common.vs", "lit.fs", "viewPos", "ambient", "lightCount", "lightVector", "lightColor", "mainColor", "mainST", "layerFlags", "layerFlags2", "gloss", "bumpScale", "texYunran");
        // Slots 7 to 9 of a material are cube maps and 11 has no map location; "_yunran" goes on unit 12 by hand.
        Bind(s, "_MainTex", MaterialMapIndex.Albedo, "texture0", White);
        Bind(s, "_Bumpmask", MaterialMapIndex.Metalness, "texBumpMask", White);
        Bind(s, "_Bump", MaterialMapIndex.Normal, "texture2", FlatNormal);
        Bind(s, "_oldPaint", MaterialMapIndex.Roughness, "texOldPaint", White);
        Bind(s, "_paint", MaterialMapIndex.Occlusion, "texPaint", Clear);
        Bind(s, "_decals", MaterialMapIndex.Emission, "texDecals", Clear);
        Bind(s, "_MaskMap", MaterialMapIndex.Height, "texMask", White);
        Bind(s, "_hunhe", MaterialMapIndex.Brdf, "texHunhe", White);
        return s;
    }

    static GpuShader BuildUnlit()
    {
        var s = Compile("common.vs", "unlit.fs", "mainST", "intensity", "fillAmount");
        Bind(s, "_MainTex", MaterialMapIndex.Albedo, "texture0", White);
        Bind(s, "_MaskMap", MaterialMapIndex.Metalness, "texMask", White);
        return s;
    }

    public static Texture2D White => _white.Id != 0 ? _white : _white = Solid(255, 255, 255, 255);
    public static Texture2D Clear => _clear.Id != 0 ? _clear : _clear = Solid(0, 0, 0, 0);
    static Texture2D FlatNormal => _flatNormal.Id != 0 ? _flatNormal : _flatNormal = Solid(128, 128, 255, 255);

    static Texture2D Solid(byte r, byte g, byte b, byte a)
    {
        var px = stackalloc byte[] { r, g, b, a };
        var image = new Image { Data = px, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return Raylib.LoadTextureFromImage(image);
    }

    static void Bind(GpuShader s, string property, MaterialMapIndex map, string sampler, Texture2D fallback)
    {
        s.Shader.Locs[(int)ShaderLocationIndex.MapAlbedo + (int)map] = Raylib.GetShaderLocation(s.Shader, sampler);
        s.Slots.Add((property, (int)map, fallback));
    }

    static GpuShader Compile(string vertex, string fragment, params string[] uniforms)
    {
        var s = new GpuShader { Shader = Raylib.LoadShaderFromMemory(Source(vertex), Source(fragment)) };
        if (!Raylib.IsShaderValid(s.Shader)) Log.Error($"shader {fragment} did not compile; drawing with the default");
        foreach (var u in uniforms) s.Uniforms[u] = Raylib.GetShaderLocation(s.Shader, u);
        s.Material = Raylib.LoadMaterialDefault();
        s.Material.Shader = s.Shader;
        return s;
    }

    static string Source(string name)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream("shaders/" + name)
            ?? throw new InvalidOperationException($"shader source {name} is not embedded");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
