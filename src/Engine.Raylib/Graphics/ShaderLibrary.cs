using System.Runtime.CompilerServices;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>A compiled shader with the uniform places the 3D pass fills and a material whose map slots carry its textures.</summary>
internal sealed unsafe class GpuShader
{
    public Raylib_cs.Shader Shader;
    public readonly Dictionary<string, int> Uniforms = new(StringComparer.Ordinal);

    /// <summary>Engine texture property → material map slot (texture unit); each slot's sampler is registered as that map's location.</summary>
    public readonly List<(string Property, int Slot, Texture2D Fallback)> Slots = new();

    public int Loc(string name) => Uniforms.TryGetValue(name, out var l) ? l : -1;

    /// <summary>A lit program, which takes the pass's lights before its first draw.</summary>
    public bool Lit;

    /// <summary>The light set this program holds (see <see cref="CameraDrawer"/>).</summary>
    public int LightStamp = -1;
}

/// <summary>Compiles the shaders from the embedded GLSL once the window exists, and holds fallback textures.</summary>
internal static unsafe class ShaderLibrary
{
    static GpuShader? _clipped, _unlit, _liquid;
    static readonly Dictionary<int, GpuShader> LitVariants = new();
    static Texture2D _white, _clear, _flatNormal;

    /// <summary>The texture unit of the wet-paint layer, past the material's map slots.</summary>
    public const int YunranUnit = 12;

    static readonly string[] LayerTextures = ["_oldPaint", "_paint", "_decals", "_MaskMap", "_Bump", "_hunhe", "_yunran"];

    // The lit program's defines, one bit each; a variant is built the first time its set is drawn.
    const int Layers = 1, OldPaint = 2, Paint = 4, Wet = 8, Decals = 16, Mask = 32, Bump = 64, BumpMask = 128, PointLights = 256, VertexLight = 512,
        QuickShine = 1024, SplitLight = 2048;
    static readonly (int Bit, string Define)[] Defines =
    [
        (Layers, "LAYERS"), (OldPaint, "OLD_PAINT"), (Paint, "PAINT"), (Wet, "WET"), (Decals, "DECALS"),
        (Mask, "MASK"), (Bump, "BUMP"), (BumpMask, "BUMP_MASK"), (PointLights, "POINT_LIGHTS"),
        (VertexLight, "VERTEX_LIGHT"), (QuickShine, "QUICK_SHINE"), (SplitLight, "SPLIT_LIGHT"),
    ];

    // The pass's light count, when fixed in the variant, sits above the define bits (as count + 1).
    const int LightCountShift = 12;

    /// <summary>Whether plain lit surfaces may take their light at the vertices (on by default; the frame benches switch it to compare).</summary>
    internal static bool VertexLighting { get; set; } = true;

    /// <summary>Whether a light of this camera's pass has a position (the lit variants then reckon its distance).</summary>
    public static bool PointLightsOn { get; set; }

    /// <summary>How many lights this camera's pass gives the lit programs (at most four).</summary>
    public static int LightCount { get; set; }

    /// <summary>
    /// Whether per-pixel lit variants are built lean (on by default; the frame benches switch it to
    /// compare): the light loop unrolled for the pass's light count, the highlight shaped without
    /// pow, and, without a bump map or point lights, the diffuse light and the paint's exposure
    /// taken from the vertices with only the highlight per pixel.
    /// </summary>
    internal static bool LeanLight { get; set; } = true;

    /// <summary>
    /// The program for a material: the lit or flat kind, with only the layers the material uses; a lit
    /// one takes its light at the vertices when <paramref name="vertexLightFits"/> (see <see cref="LightSpan"/>).
    /// </summary>
    public static GpuShader For(Engine.Material m, bool vertexLightFits = false)
    {
        if (m.Shader.Name == Engine.Shader.LitName) return LitFor(LightKey(LitKey(m, vertexLightFits) | (PointLightsOn ? PointLights : 0)));
        if (m.Shader.Name == Engine.Shader.LiquidName) return Liquid;
        return Clips(m) ? Clipped : Unlit;
    }

    static bool Clips(Engine.Material m) => m.GetTexture("_MaskMap") != null || (m.HasProperty("_FillAmount") && m.GetFloat("_FillAmount") < 1f);

    /// <summary>Which program <see cref="For"/> gives a material drawn with per-pixel light, named without building it.</summary>
    internal static int ProgramKey(Engine.Material m)
    {
        if (m.Shader.Name == Engine.Shader.LitName) return LightKey(LitKey(m, false) | (PointLightsOn ? PointLights : 0));
        if (m.Shader.Name == Engine.Shader.LiquidName) return -1;
        return Clips(m) ? -2 : -3;
    }

    /// <summary>The light defines added to a lit variant's layers (see <see cref="LeanLight"/>).</summary>
    internal static int LightKey(int key)
    {
        if (!LeanLight) return key;
        key |= (Math.Clamp(LightCount, 0, 4) + 1) << LightCountShift;
        if ((key & VertexLight) != 0) return key;
        key |= QuickShine;
        // A bump map turns the normal per pixel, and a point light's direction changes across a face.
        if ((key & (Bump | PointLights)) == 0) key |= SplitLight;
        return key;
    }

    /// <summary>The defines of a lit variant with the pass's lights as they stand, for tests.</summary>
    internal static string[] LitDefinesWithLights(Engine.Material m) => DefinesOf(LightKey(LitKey(m, false) | (PointLightsOn ? PointLights : 0)));

    /// <summary>
    /// Whether a lit material may take vertex light at all: only a plain one with a broad highlight.
    /// The case's layers, a bump map (which turns the normal per pixel) and a tight glossy highlight
    /// keep per-pixel light, so the case looks the same.
    /// </summary>
    public static bool VertexLightAllowed(Engine.Material m) =>
        VertexLighting && !HasLayer(m) && m.GetTexture("_Bump") == null && m.GetFloat("_Glossiness") <= MaxVertexGloss;

    /// <summary>The glossiest surface that takes vertex light (the default lit gloss is 0.35).</summary>
    const float MaxVertexGloss = 0.5f;

    static int LitKey(Engine.Material m, bool vertexLightFits)
    {
        if (!HasLayer(m)) return vertexLightFits && VertexLightAllowed(m) ? VertexLight : 0;
        var key = Layers;
        if (m.GetTexture("_oldPaint") != null) key |= OldPaint;
        if (m.GetTexture("_paint") != null)
        {
            key |= Paint;
            // The soft paint shows only where the mix says so: both are needed, and a mix that marks
            // every pixel dried (a case sponged dry) shows none of it.
            if (m.GetTexture("_yunran") != null && m.GetTexture("_hunhe") is { } mix && !AllDried(mix)) key |= Wet;
        }
        if (m.GetTexture("_decals") != null) key |= Decals;
        if (m.GetTexture("_MaskMap") != null) key |= Mask;
        if (m.GetTexture("_Bump") != null)
        {
            key |= Bump;
            if (m.GetTexture("_Bumpmask") != null) key |= BumpMask;
        }
        return key;
    }

    sealed class DriedCheck
    {
        public int Version = -1;
        public bool All;
    }

    static readonly ConditionalWeakTable<Engine.Texture, DriedCheck> Dried = new();

    /// <summary>Whether a mix texture kept on the CPU marks every pixel dried (full green); one drawn on the GPU never does.</summary>
    static bool AllDried(Engine.Texture mix)
    {
        if (mix is Engine.RenderTexture) return false;
        var check = Dried.GetOrCreateValue(mix);
        if (check.Version == mix.Version) return check.All;
        check.Version = mix.Version;
        var pixels = mix.Pixels;
        var all = true;
        for (var i = 1; i < pixels.Length && all; i += 4) all = pixels[i] == 255;
        check.All = all;
        return all;
    }

    static bool HasLayer(Engine.Material m)
    {
        foreach (var t in LayerTextures)
            if (m.GetTexture(t) != null) return true;
        return false;
    }

    /// <summary>The defines a lit material's variant is built with (point lights aside).</summary>
    internal static string[] LitDefines(Engine.Material m, bool vertexLightFits = false) => DefinesOf(LitKey(m, vertexLightFits));

    static string[] DefinesOf(int key)
    {
        var defines = Defines.Where(d => (key & d.Bit) != 0).Select(d => d.Define);
        var lights = key >> LightCountShift;
        return (lights > 0 ? defines.Append($"LIGHT_COUNT {lights - 1}") : defines).ToArray();
    }

    static GpuShader LitFor(int key)
    {
        if (LitVariants.TryGetValue(key, out var s)) return s;
        s = BuildLit(DefinesOf(key));
        LitVariants[key] = s;
        return s;
    }

    static GpuShader Clipped => _clipped ??= BuildUnlit(["CLIP"]);
    static GpuShader Unlit => _unlit ??= BuildUnlit([]);
    static GpuShader Liquid => _liquid ??= Compile("liquid.fs", [], "liquidColor", "topColor", "level", "angle", "wobble", "wall");

    static GpuShader BuildLit(string[] defines)
    {
        var s = Compile("lit.fs", defines, "viewPos", "ambient", "lightCount", "lightVector", "lightColor", "mainColor", "mainST", "wetShine", "gloss", "bumpScale", "texYunran");
        s.Lit = true;
        // Each sampler reads the texture unit of its map slot; "_yunran" has no map and reads unit 12.
        Bind(s, "_MainTex", MaterialMapIndex.Albedo, "texture0", White);
        Bind(s, "_Bumpmask", MaterialMapIndex.Metalness, "texBumpMask", White);
        Bind(s, "_Bump", MaterialMapIndex.Normal, "texture2", FlatNormal);
        Bind(s, "_oldPaint", MaterialMapIndex.Roughness, "texOldPaint", White);
        Bind(s, "_paint", MaterialMapIndex.Occlusion, "texPaint", Clear);
        Bind(s, "_decals", MaterialMapIndex.Emission, "texDecals", Clear);
        Bind(s, "_MaskMap", MaterialMapIndex.Height, "texMask", White);
        Bind(s, "_hunhe", MaterialMapIndex.Brdf, "texHunhe", White);
        SetSampler(s, s.Loc("texYunran"), YunranUnit);
        return s;
    }

    static GpuShader BuildUnlit(string[] defines)
    {
        var s = Compile("unlit.fs", defines, "mainST", "intensity", "fillAmount", "maskRed");
        Bind(s, "_MainTex", MaterialMapIndex.Albedo, "texture0", White);
        Bind(s, "_MaskMap", MaterialMapIndex.Metalness, "texMask", White);
        return s;
    }

    /// <summary>Unloads the programs and fallback textures; the next window compiles its own.</summary>
    public static void ReleaseAll()
    {
        foreach (var s in LitVariants.Values.Append(_clipped).Append(_unlit).Append(_liquid))
            if (s != null) Raylib.UnloadShader(s.Shader);
        LitVariants.Clear();
        _clipped = _unlit = _liquid = null;
        foreach (var t in new[] { _white, _clear, _flatNormal })
            if (t.Id != 0) Raylib.UnloadTexture(t);
        _white = _clear = _flatNormal = default;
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
        var loc = Raylib.GetShaderLocation(s.Shader, sampler);
        s.Shader.Locs[(int)ShaderLocationIndex.MapAlbedo + (int)map] = loc;
        if (loc < 0) return; // compiled out of this variant: nothing to bind
        s.Slots.Add((property, (int)map, fallback));
        SetSampler(s, loc, (int)map);
    }

    static void SetSampler(GpuShader s, int loc, int unit)
    {
        if (loc < 0) return;
        Rlgl.EnableShader(s.Shader.Id);
        Rlgl.SetUniform(loc, &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.DisableShader();
    }

    static GpuShader Compile(string fragment, string[] defines, params string[] uniforms)
    {
        var lines = string.Concat(defines.Select(d => $"#define {d}\n"));
        var s = new GpuShader { Shader = Raylib.LoadShaderFromMemory(WithDefines(Source("common.vs"), lines), WithDefines(Source(fragment), lines)) };
        if (!Raylib.IsShaderValid(s.Shader)) Log.Error($"shader {fragment} ({(defines.Length == 0 ? "plain" : string.Join(' ', defines))}) did not compile; drawing with the default");
        foreach (var u in uniforms) s.Uniforms[u] = Raylib.GetShaderLocation(s.Shader, u);
        return s;
    }

    static string WithDefines(string source, string lines) => source.Insert(source.IndexOf('\n') + 1, lines);

    static string Source(string name)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream("shaders/" + name)
            ?? throw new InvalidOperationException($"shader source {name} is not embedded");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
