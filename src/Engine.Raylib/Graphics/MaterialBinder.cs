using System.Numerics;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>Puts an engine material's textures into the shader's map slots and its values into uniforms.</summary>
internal static unsafe class MaterialBinder
{
    const string DetailKeyword = "_DETAIL_MULX2";
    const string DetailMap = "_DetailAlbedoMap";
    static uint[] Ids = new uint[16];

    public static void Apply(GpuShader gpu, Engine.Material m)
    {
        MeshSubmitter.Use(gpu);
        if (gpu.Lit) CameraDrawer.ApplyLights(gpu);
        // A detail map doubled over a grey base shows the detail's own colours: it stands in for the albedo.
        var detail = m.IsKeywordEnabled(DetailKeyword) ? m.GetTexture(DetailMap) : null;
        // Every texture is brought up to date first: an upload binds and unbinds on the active unit,
        // which would undo a binding made earlier in this loop.
        var count = gpu.Slots.Count;
        var uploads = GpuSurfaces.Uploads;
        if (Ids.Length < count) Ids = new uint[count];
        for (var i = 0; i < count; i++)
        {
            var (property, _, fallback) = gpu.Slots[i];
            var tex = detail != null && property == "_MainTex" ? detail : m.GetTexture(property);
            Ids[i] = (tex != null ? GpuSurfaces.Get(tex) : fallback).Id;
        }
        var lit = m.Shader.Name == Engine.Shader.LitName;
        var yunran = lit ? m.GetTexture("_yunran") : null;
        var wet = yunran != null && m.GetTexture("_hunhe") != null;
        var yunranId = wet ? GpuSurfaces.Get(yunran!).Id : 0u;
        if (GpuSurfaces.Uploads != uploads) MeshSubmitter.ForgetTextures();
        for (var i = 0; i < count; i++) MeshSubmitter.BindTexture(gpu.Slots[i].Slot, Ids[i]);
        var c = m.GetColor("_Color");
        if (detail != null) c = new Color(Math.Min(1f, c.R * 2f), Math.Min(1f, c.G * 2f), Math.Min(1f, c.B * 2f), c.A);
        Set(gpu, gpu.Shader.Locs[(int)ShaderLocationIndex.ColorDiffuse], new Vector4(c.R, c.G, c.B, c.A));
        var st = m.GetTextureScale("_MainTex");
        var offset = m.GetTextureOffset("_MainTex");
        Set(gpu, "mainST", new Vector4(st.X, st.Y, offset.X, offset.Y));
        if (lit) ApplyLit(gpu, m, wet, yunranId);
        else if (m.Shader.Name == Engine.Shader.LiquidName) ApplyLiquid(gpu, m);
        else
        {
            Set(gpu, "intensity", m.GetFloat("_Intensity"));
            Set(gpu, "fillAmount", m.HasProperty("_FillAmount") ? m.GetFloat("_FillAmount") : 1f);
            Set(gpu, "maskRed", m.GetFloat("_MaskRed"));
        }
    }

    static void ApplyLit(GpuShader gpu, Engine.Material m, bool wet, uint yunranId)
    {
        var mc = m.GetColor("_MainColor");
        Set(gpu, "mainColor", new Vector4(mc.R, mc.G, mc.B, mc.A));
        Set(gpu, "wetShine", Math.Clamp(m.GetFloat("_hunhe"), 0f, 1f));
        Set(gpu, "gloss", m.GetFloat("_Glossiness"));
        Set(gpu, "bumpScale", m.GetFloat("_BumpScale"));
        if (!wet) return;
        // It has no map slot of its own: it goes on a unit past them.
        MeshSubmitter.BindTexture(ShaderLibrary.YunranUnit, yunranId);
    }

    static void ApplyLiquid(GpuShader gpu, Engine.Material m)
    {
        var body = m.GetColor("_LiquidColor");
        var top = m.GetColor("_LiquidTopColor");
        Set(gpu, "liquidColor", new Vector4(body.R, body.G, body.B, body.A));
        Set(gpu, "topColor", new Vector4(top.R, top.G, top.B, top.A));
        Set(gpu, "level", m.GetFloat("_Level"));
        Set(gpu, "angle", m.GetFloat("_Angle"));
        Set(gpu, "wobble", m.GetFloat("_WobbleX"));
        Set(gpu, "wall", m.GetFloat("_BottleThickness1off"));
    }

    static void Set(GpuShader gpu, string name, float v)
    {
        var loc = gpu.Loc(name);
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Float, 1);
    }

    static void Set(GpuShader gpu, string name, Vector4 v) => Set(gpu, gpu.Loc(name), v);

    static void Set(GpuShader gpu, int loc, Vector4 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec4, 1);
    }
}
