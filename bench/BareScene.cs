/*
 * Builds a baseline time for a bench case by copying the scene on screen once and redrawing that
 * copy in a plain timed loop. Measure is the way in: it constructs the copy, runs Loop, and
 * returns Figures, which print the loop's median and the case's ratio to it. The constructor takes
 * all cameras, draws, lights, particles and UI up front, so Loop repeats identical work each
 * frame. All of it makes GL calls, so the case's window must stay open until Dispose has run.
 */
using System.Diagnostics;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using Raylib_cs;
using RColor = Raylib_cs.Color;
using RMaterial = Raylib_cs.Material;

namespace CaseStudio.Bench;

/// <summary>
/// A bare Raylib-cs loop of a window case's last scene: the same meshes at the same places through
/// the same cameras (one textured, per-pixel lit program for every lit surface, Raylib's own for the
/// rest), the same particle quads, then the same UI drawn straight; no engine, no sorting, no caching. A case's `ratio` is
/// its median over this loop's: below 1, the game draws its scene for less than a plain program would.
/// </summary>
public sealed unsafe class BareScene : IDisposable
{
    /// <summary>
    /// The attribute and matrix names are the ones Raylib looks up by itself, so DrawMesh fills
    /// them; a renamed one would stay unset. The normal is transformed with w = 0, which keeps
    /// translation out of it.
    /// </summary>
    const string LitVertex = """
        #version 330
        in vec3 vertexPosition; in vec2 vertexTexCoord; in vec3 vertexNormal;
        uniform mat4 mvp; uniform mat4 matModel; uniform mat4 matNormal;
        out vec3 fragPosition; out vec2 fragTexCoord; out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Adds diffuse and a Blinn-Phong highlight per light to the ambient term. With normal, light
    /// and eye all in line, a white light adds base.rgb + 0.3. The array size 4 must match the
    /// arrays and the cap in SetLights.
    /// </summary>
    const string LitFragment = """
        #version 330
        in vec3 fragPosition; in vec2 fragTexCoord; in vec3 fragNormal;
        uniform sampler2D texture0; uniform vec4 colDiffuse;
        uniform vec3 viewPos; uniform vec3 ambient; uniform vec4 lightVector[4]; uniform vec4 lightColor[4]; uniform int lightCount;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse;
            vec3 n = normalize(fragNormal);
            vec3 toEye = normalize(viewPos - fragPosition);
            vec3 c = ambient * base.rgb;
            for (int i = 0; i < lightCount; i++)
            {
                vec3 l = normalize(lightVector[i].xyz);
                vec3 h = normalize(l + toEye);
                c += (base.rgb * max(dot(n, l), 0.0) + vec3(pow(max(dot(n, h), 0.0), 32.0) * 0.3)) * lightColor[i].rgb;
            }
            finalColor = vec4(c, base.a);
        }
        """;

    readonly record struct Draw(Raylib_cs.Mesh Mesh, Matrix4x4 Model, Texture2D Texture, RColor Tint, bool Lit);

    sealed record View(Matrix4x4 Projection, Matrix4x4 ViewMatrix, Vector3 Eye, RColor Background, bool ClearsColor, List<Draw> Opaque, List<Draw> Blended);

    readonly List<View> _views = new();
    readonly BareUi _ui;
    readonly BareParticles _particles;
    readonly Raylib_cs.Shader _lit;
    /// <summary>
    /// Not readonly, because DrawOne takes a writable ref to them.
    /// </summary>
    RMaterial _litMaterial, _plainMaterial;
    /// <summary>
    /// Summed while the views are taken, not while drawing, so they are per-frame figures however
    /// many frames Loop runs.
    /// </summary>
    int _triangles, _draws;

    BareScene()
    {
        _lit = Raylib.LoadShaderFromMemory(LitVertex, LitFragment);
        _litMaterial = Raylib.LoadMaterialDefault();
        _litMaterial.Shader = _lit;
        _plainMaterial = Raylib.LoadMaterialDefault();
        // Needs _lit loaded. Once is enough, as uniforms keep their values in the program between
        // frames.
        SetLights();
        foreach (var camera in Camera.AllCameras.Where(c => c.TargetTexture == null)) _views.Add(Take(camera));
        _particles = new BareParticles();
        // With 0 expected elements, From's check for a shortfall can't fire.
        _ui = BareUi.From(0);
    }

    /// <summary>What the bare loop drew and how long its frames took.</summary>
    public sealed record Figures(int Draws, int Triangles, int Particles, double Median)
    {
        /// <summary>Prints the loop's figures and the case's ratio to it.</summary>
        public void Print(BenchOutput output, string name, double caseMedian)
        {
            output.Figure(name, "bare.draws", Draws, "count");
            output.Figure(name, "bare.triangles", Triangles, "count");
            if (Particles > 0) output.Figure(name, "bare.particles", Particles, "count");
            output.Figure(name, "bare-median", Median, "ms");
            // A case at 2 ms over a bare loop at 4 ms prints 0.5.
            output.Figure(name, "ratio", caseMedian / Median, "x");
        }
    }

    /// <summary>
    /// Runs the bare loop of the scene now on screen (call it while the case's window is open), after
    /// photographing the scene with the compared drawing choice on and off.
    /// </summary>
    public static Figures Measure(RaylibHost host, string name, int frames = 200)
    {
        DrawChoice.PhotographNow(host, name);
        using var bare = new BareScene();
        // The first 10 frames are drawn but not recorded, so the default 200 give 190 samples.
        var times = bare.Loop(frames, 10);
        return new Figures(bare._draws, bare._triangles, bare._particles.Count, Stats.Median(times));
    }

    /// <summary>Runs the bare loop and prints its figures with the case's ratio to it.</summary>
    public static void PrintRatio(RaylibHost host, BenchOutput output, string name, double caseMedian) => Measure(host, name).Print(output, name, caseMedian);

    /// <summary>
    /// Turns one camera's visible renderers into draw lists. A transparent shader or a render queue
    /// of 2500 and up goes to the blended list, so 2499 with an opaque shader stays opaque. Both
    /// lists keep the order of Renderer.Active.
    /// </summary>
    View Take(Camera camera)
    {
        var opaque = new List<Draw>();
        var blended = new List<Draw>();
        foreach (var r in Renderer.Active)
        {
            if (!r.IsActiveAndEnabled || r.DrawnByBatch || !camera.Draws(r.SceneObject.Layer) || r.RenderMesh is not { } mesh) continue;
            var parts = GpuMeshes.Get(mesh);
            for (var slot = 0; slot < r.MaterialCount; slot++)
            {
                if (parts.Length == 0 || r.GetSharedMaterial(slot) is not { } m) continue;
                // Material slots beyond the last mesh part reuse that part: three materials on two
                // parts draw parts 0, 1 and 1.
                var part = parts[Math.Min(slot, parts.Length - 1)];
                var texture = m.MainTexture is { } t ? GpuSurfaces.Get(t) : ShaderLibrary.White;
                var (cr, cg, cb, ca) = m.Color.ToBytes();
                // Raylib expects the translation in the fourth column, hence the transpose here
                // and for the camera matrices below.
                var draw = new Draw(part, Matrix4x4.Transpose(r.Transform.LocalToWorld), texture, new RColor(cr, cg, cb, ca), m.Shader.Name == Engine.Shader.LitName);
                (m.Shader.IsTransparent || m.RenderQueue >= 2500 ? blended : opaque).Add(draw);
                // Counted per camera, so a mesh seen by two cameras counts twice, as it is drawn
                // twice.
                _triangles += part.TriangleCount;
                _draws++;
            }
        }
        var (br, bg, bb, _) = camera.BackgroundColor.ToBytes();
        // A skybox camera clears to its plain background colour. Any other clear mode leaves the
        // colours drawn by earlier views in place.
        return new View(Matrix4x4.Transpose(camera.ProjectionMatrix), Matrix4x4.Transpose(camera.WorldToCameraMatrix), camera.Transform.Position,
            new RColor(br, bg, bb, (byte)255), camera.ClearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox, opaque, blended);
    }

    void SetLights()
    {
        var vectors = new Vector4[4];
        var colors = new Vector4[4];
        var count = 0;
        foreach (var light in Light.Active)
        {
            // Only the first four active lights are taken; entries past count stay zero and the
            // shader does not read them.
            if (count == 4 || !light.IsActiveAndEnabled) continue;
            // Points from the surface towards the light: a forward of (0, -1, 0) gives (0, 1, 0).
            // Position is not used, so every light is treated as directional.
            var v = Vector3.Normalize(-light.Transform.Forward);
            vectors[count] = new Vector4(v, 0);
            colors[count] = new Vector4(light.Color.R * light.Intensity, light.Color.G * light.Intensity, light.Color.B * light.Intensity, 0);
            count++;
        }
        var ambient = new Vector3(RenderSettings.AmbientLight.R, RenderSettings.AmbientLight.G, RenderSettings.AmbientLight.B);
        Raylib.SetShaderValueV(_lit, Raylib.GetShaderLocation(_lit, "lightVector"), vectors, ShaderUniformDataType.Vec4, 4);
        Raylib.SetShaderValueV(_lit, Raylib.GetShaderLocation(_lit, "lightColor"), colors, ShaderUniformDataType.Vec4, 4);
        Raylib.SetShaderValue(_lit, Raylib.GetShaderLocation(_lit, "lightCount"), count, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(_lit, Raylib.GetShaderLocation(_lit, "ambient"), ambient, ShaderUniformDataType.Vec3);
    }

    List<double> Loop(int frames, int skip)
    {
        // Lifts Raylib's frame cap, whose wait inside EndDrawing would otherwise be timed too.
        Raylib.SetTargetFPS(0);
        var times = new List<double>();
        var sw = new Stopwatch();
        var eyeLoc = Raylib.GetShaderLocation(_lit, "viewPos");
        for (var f = 0; f < frames; f++)
        {
            sw.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new RColor(40, 36, 48, 255));
            foreach (var view in _views)
            {
                if (view.ClearsColor) Raylib.ClearBackground(view.Background);
                // Called for the 3D state it sets up. Its own camera matrices are replaced by the
                // next two calls, which must therefore come after it.
                Raylib.BeginMode3D(new Camera3D { Position = Vector3.UnitZ, Target = Vector3.Zero, Up = Vector3.UnitY, FovY = 45, Projection = CameraProjection.Perspective });
                Rlgl.SetMatrixProjection(view.Projection);
                Rlgl.SetMatrixModelView(view.ViewMatrix);
                Rlgl.SetCullFace(0); // the engine's world is left-handed: its front faces wind the other way
                Raylib.SetShaderValue(_lit, eyeLoc, view.Eye, ShaderUniformDataType.Vec3);
                foreach (var d in view.Opaque) DrawOne(d);
                // Blended draws follow the opaque ones so that they mix with colours already
                // there.
                Raylib.BeginBlendMode(BlendMode.Alpha);
                foreach (var d in view.Blended) DrawOne(d);
                Raylib.EndBlendMode();
                Raylib.EndMode3D();
                // Culling is global state, so it goes back to back faces before the particle and
                // UI quads are drawn.
                Rlgl.SetCullFace(1);
            }
            _particles.Draw();
            _ui.Draw();
            Raylib.EndDrawing();
            // Read after EndDrawing, so the sample includes the flush and buffer swap.
            if (f >= skip) times.Add(sw.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    void DrawOne(in Draw d)
    {
        // Both materials are shared by many draws, so texture and tint are overwritten each time
        // and nothing carries over from the previous draw.
        ref var material = ref d.Lit ? ref _litMaterial : ref _plainMaterial;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = d.Texture;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = d.Tint;
        Raylib.DrawMesh(d.Mesh, material, d.Model);
    }

    public void Dispose()
    {
        _ui.Dispose();
        _particles.Dispose();
        Raylib.UnloadShader(_lit);
        // The maps only: their textures are the game's, freed with its window.
        Raylib.MemFree(_litMaterial.Maps);
        // The plain material keeps Raylib's default shader, which is not this class's to unload.
        Raylib.MemFree(_plainMaterial.Maps);
    }
}
