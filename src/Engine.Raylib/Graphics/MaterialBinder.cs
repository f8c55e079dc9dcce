using System.Numerics;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>Puts an engine material's textures into the shader's map slots and its values into uniforms.</summary>
internal static unsafe class MaterialBinder
{
    static bool _yunranBound;

    public static void Apply(GpuShader gpu, Engine.Material m)
    {
        foreach (var (property, slot, fallback) in gpu.Slots)
        {
            var tex = m.GetTexture(property);
            gpu.Material.Maps[slot].Texture = tex != null ? GpuSurfaces.Get(tex) : fallback;
        }
        var (r, g, b, a) = m.GetColor("_Color").ToBytes();
        gpu.Material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(r, g, b, a);
        var st = m.GetTextureScale("_MainTex");
        var offset = m.GetTextureOffset("_MainTex");
        Set(gpu, "mainST", new Vector4(st.X, st.Y, offset.X, offset.Y));
        if (m.Shader.Name == Engine.Shader.LitName) ApplyLit(gpu, m);
        else
        {
            Set(gpu, "intensity", m.GetFloat("_Intensity"));
            Set(gpu, "fillAmount", m.HasProperty("_FillAmount") ? m.GetFloat("_FillAmount") : 1f);
        }
    }

    static void ApplyLit(GpuShader gpu, Engine.Material m)
    {
        var mc = m.GetColor("_MainColor");
        Set(gpu, "mainColor", new Vector4(mc.R, mc.G, mc.B, mc.A));
        var yunran = m.GetTexture("_yunran");
        var wet = yunran != null && m.GetTexture("_hunhe") != null;
        Set(gpu, "layerFlags", new Vector4(m.GetTexture("_oldPaint") != null ? 1 : 0, wet ? 1 : 0, m.GetTexture("_Bump") != null ? 1 : 0, Math.Clamp(m.GetFloat("_hunhe"), 0f, 1f)));
        Set(gpu, "layerFlags2", new Vector4(Flag(m, "_paint"), Flag(m, "_decals"), Flag(m, "_MaskMap"), Flag(m, "_Bumpmask")));
        Set(gpu, "gloss", m.GetFloat("_Glossiness"));
        Set(gpu, "bumpScale", m.GetFloat("_BumpScale"));
        if (!wet) return;
        // Past the material's slots: bound by hand on a unit the draw leaves alone.
        var unit = CameraDrawer.UnitForYunran;
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(GpuSurfaces.Get(yunran!).Id);
        Rlgl.ActiveTextureSlot(0);
        Raylib.SetShaderValue(gpu.Shader, gpu.Loc("texYunran"), unit, ShaderUniformDataType.Int);
        _yunranBound = true;
    }

    public static void Unbind()
    {
        if (!_yunranBound) return;
        Rlgl.ActiveTextureSlot(CameraDrawer.UnitForYunran);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        _yunranBound = false;
    }

    static float Flag(Engine.Material m, string texture) => m.GetTexture(texture) != null ? 1 : 0;

    static void Set(GpuShader gpu, string name, float v)
    {
        var loc = gpu.Loc(name);
        if (loc >= 0) Raylib.SetShaderValue(gpu.Shader, loc, v, ShaderUniformDataType.Float);
    }

    static void Set(GpuShader gpu, string name, Vector4 v)
    {
        var loc = gpu.Loc(name);
        if (loc >= 0) Raylib.SetShaderValue(gpu.Shader, loc, v, ShaderUniformDataType.Vec4);
    }
}
