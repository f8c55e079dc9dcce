using CaseStudio.Engine.UI;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Draws the engine's UI frame: textured quads in batches, with scissor clipping for masks and a
/// grey shader for the grey look. The engine's screen origin is bottom left and the window's top
/// left, so Y is flipped here; textures are sampled as the 3D pass keeps them (bottom row first,
/// changed parts uploaded alone, render textures from their framebuffer), so texture coordinates
/// pass through.
/// </summary>
internal sealed class UiRenderPass : IRenderPass
{
    const int ChunkVertices = 4096;
    const string GreyShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 t = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            float l = dot(t.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(l * 0.9 + 0.06), t.a);
        }
        """;

    readonly UIFrame _frame = new();
    Raylib_cs.Shader _grey;
    bool _greyLoaded;

    public UiRenderPass() => Fonts.Rasterizer = new RaylibGlyphRasterizer();

    /// <summary>Graphics and batches of the last frame drawn, for the benchmark.</summary>
    public static int LastBatchCount { get; private set; }

    public void Render()
    {
        UIRenderer.Collect(_frame);
        LastBatchCount = _frame.Batches.Count;
        if (_frame.Batches.Count == 0) return;
        var height = Raylib.GetScreenHeight();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling(); // fills and fans wind both ways
        Rect? clip = null;
        var look = UILook.Normal;
        var verts = _frame.Vertices;
        foreach (var b in _frame.Batches)
        {
            if (b.Clip != clip)
            {
                if (clip != null) Raylib.EndScissorMode();
                clip = b.Clip;
                if (clip is { } c) Scissor(c, height);
            }
            if (b.Look != look)
            {
                if (look != UILook.Normal) Raylib.EndShaderMode();
                look = b.Look;
                if (look == UILook.Grey) Raylib.BeginShaderMode(Grey());
            }
            var id = b.Texture != null ? GpuSurfaces.Get(b.Texture).Id : Rlgl.GetTextureIdDefault();
            for (var start = b.Start; start < b.Start + b.Count; start += ChunkVertices)
            {
                var n = Math.Min(ChunkVertices, b.Start + b.Count - start);
                Rlgl.CheckRenderBatchLimit(n);
                Rlgl.SetTexture(id);
                Rlgl.Begin(DrawMode.Quads);
                var colour = -1L;
                for (var i = start; i < start + n; i++)
                {
                    ref readonly var v = ref verts[i];
                    // The colour is state: set it only when it changes (most quads share one).
                    var c = v.R | (long)v.G << 8 | (long)v.B << 16 | (long)v.A << 24;
                    if (c != colour) { Rlgl.Color4ub(v.R, v.G, v.B, v.A); colour = c; }
                    Rlgl.TexCoord2f(v.U, v.V);
                    Rlgl.Vertex2f(v.X, height - v.Y);
                }
                Rlgl.End();
                Rlgl.SetTexture(0);
            }
        }
        if (look != UILook.Normal) Raylib.EndShaderMode();
        if (clip != null) Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    static void Scissor(Rect c, int height)
    {
        var x = (int)MathF.Floor(c.X);
        var y = (int)MathF.Floor(height - c.YMax);
        var w = (int)MathF.Ceiling(c.XMax) - x;
        var h = (int)MathF.Ceiling(height - c.Y) - y;
        Raylib.BeginScissorMode(x, y, Math.Max(0, w), Math.Max(0, h));
    }

    Raylib_cs.Shader Grey()
    {
        if (_greyLoaded) return _grey;
        _greyLoaded = true;
        _grey = Raylib.LoadShaderFromMemory(null, GreyShader);
        return _grey;
    }
}
