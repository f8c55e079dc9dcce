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

    // A change over more of the screen than this redraws the whole kept picture.
    const float WholeShare = 0.5f;

    // Whole changes in a row after which the UI goes straight to the screen until it settles.
    const int BusyFrames = 2;

    // How many times over the UI must cover its tiles before its picture is worth keeping: the UI
    // demo's panels cover theirs 3.4 times and gain, the spray step's bar and buttons 1.6 times and lose.
    const float MinOverdraw = 2.5f;

    readonly UIFrame _frame = new();
    readonly UIFrameChanges _changes = new();
    int _busy;
    Raylib_cs.Shader _grey;
    bool _greyLoaded;

    public UiRenderPass() => Fonts.Rasterizer = new RaylibGlyphRasterizer();

    /// <summary>Graphics and batches of the last frame drawn, for the benchmark.</summary>
    public static int LastBatchCount { get; private set; }

    public void Render()
    {
        UIRenderer.Collect(_frame);
        LastBatchCount = _frame.Batches.Count;
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        // A UI that seldom draws over itself goes straight to the screen (laying the picture costs
        // about as much), and its changes are not worth finding: the picture is made whole when it
        // is next used.
        if (_frame.Batches.Count == 0 || !UiPicture.Enabled || UiPicture.Cover(_frame, width, height) < MinOverdraw)
        {
            _changes.Forget();
            _busy = 0;
            UiPicture.Current = false;
            if (_frame.Batches.Count > 0) Draw(null, height);
            return;
        }
        var extent = _changes.Between(_frame, width * (float)height, WholeShare, out var part);
        _changes.Remember(_frame);
        _busy = extent == UIFrameChanges.Extent.Whole ? _busy + 1 : 0;
        // So does a UI that changes whole frame after frame (a fade, a scroll).
        if (_busy >= BusyFrames)
        {
            UiPicture.Current = false;
            Draw(null, height);
            return;
        }
        if (!UiPicture.Holds(width, height)) extent = UIFrameChanges.Extent.Whole;
        if (extent != UIFrameChanges.Extent.None)
        {
            var whole = extent == UIFrameChanges.Extent.Whole;
            if (!UiPicture.Begin(width, height, whole))
            {
                Log.Warning("the UI's kept picture could not be made; the UI is drawn straight");
                UiPicture.Enabled = false;
                Draw(null, height);
                return;
            }
            if (!whole) Scissor(part, height);
            UiPicture.Clear();
            if (!whole) Raylib.EndScissorMode();
            Draw(whole ? null : part, height);
            UiPicture.End();
            UiPicture.Current = true;
        }
        UiPicture.Show();
    }

    /// <summary>
    /// Draws the frame's batches; given a part of the screen, only the quads that reach into it,
    /// clipped to it.
    /// </summary>
    void Draw(Rect? within, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling(); // fills and fans wind both ways
        Rect? clip = null;
        var scissored = false;
        var look = UILook.Normal;
        var verts = _frame.Vertices;
        foreach (var b in _frame.Batches)
        {
            var bc = within is { } w ? UIRenderer.Intersect(b.Clip, w) : b.Clip;
            if (bc is { Width: <= 0 } or { Height: <= 0 }) continue;
            if (bc != clip)
            {
                if (scissored) Raylib.EndScissorMode();
                clip = bc;
                scissored = clip != null;
                if (clip is { } c) Scissor(c, height);
            }
            if (b.Look != look)
            {
                if (look != UILook.Normal) Raylib.EndShaderMode();
                look = b.Look;
                if (look == UILook.Grey) Raylib.BeginShaderMode(Grey());
            }
            var id = b.Texture != null ? GpuSurfaces.Get(b.Texture).Id : Rlgl.GetTextureIdDefault();
            DrawQuads(verts, b, id, height, within);
        }
        if (look != UILook.Normal) Raylib.EndShaderMode();
        if (scissored) Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    static void DrawQuads(ReadOnlySpan<ScreenVertex> verts, in UIDrawBatch b, uint id, int height, Rect? within)
    {
        var end = b.Start + b.Count;
        var open = 0;
        var colour = -1L;
        for (var q = b.Start; q < end; q += 4)
        {
            var n = Math.Min(4, end - q);
            if (within is { } w && !Reaches(verts.Slice(q, n), w)) continue;
            if (open == 0 || open + n > ChunkVertices)
            {
                if (open > 0) Rlgl.End();
                Rlgl.CheckRenderBatchLimit(ChunkVertices);
                Rlgl.SetTexture(id);
                Rlgl.Begin(DrawMode.Quads);
                open = 0;
                colour = -1L;
            }
            for (var i = q; i < q + n; i++)
            {
                ref readonly var v = ref verts[i];
                // The colour is state: set it only when it changes (most quads share one).
                var c = v.R | (long)v.G << 8 | (long)v.B << 16 | (long)v.A << 24;
                if (c != colour) { Rlgl.Color4ub(v.R, v.G, v.B, v.A); colour = c; }
                Rlgl.TexCoord2f(v.U, v.V);
                Rlgl.Vertex2f(v.X, height - v.Y);
            }
            open += n;
        }
        if (open == 0) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Whether a quad's box overlaps the rectangle.</summary>
    static bool Reaches(ReadOnlySpan<ScreenVertex> quad, Rect r)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (ref readonly var v in quad)
        {
            x0 = MathF.Min(x0, v.X); y0 = MathF.Min(y0, v.Y);
            x1 = MathF.Max(x1, v.X); y1 = MathF.Max(y1, v.Y);
        }
        return x1 > r.X && x0 < r.XMax && y1 > r.Y && y0 < r.YMax;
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
