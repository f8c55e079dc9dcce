using System.Numerics;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Draws what one camera sees into its viewport of the screen or its render texture: clears as the
/// camera says, sets the engine's own view and projection (left-handed, so front faces wind
/// clockwise and GL's front faces are culled), then draws opaque queues first and transparent ones
/// back to front.
/// </summary>
internal static unsafe class CameraDrawer
{
    const int CullFront = 0, CullBack = 1;

    internal readonly record struct Item(Renderer Renderer, int Slot, Engine.Material Material, int Queue, float Distance);

    internal static readonly List<Item> Items = new();
    static readonly float[] LightVectors = new float[16];
    static readonly float[] LightColors = new float[16];

    public static void Draw(Camera camera)
    {
        var target = camera.TargetTexture;
        if (target != null) Raylib.BeginTextureMode(GpuSurfaces.TargetFor(target));
        Rlgl.DrawRenderBatchActive();
        var r = camera.PixelRect;
        int x = (int)r.X, y = (int)r.Y, w = (int)r.Width, h = (int)r.Height;
        Rlgl.Viewport(x, y, w, h);

        Raylib.BeginMode3D(new Camera3D { Position = Vector3.UnitZ, Target = Vector3.Zero, Up = Vector3.UnitY, FovY = 45, Projection = CameraProjection.Perspective });
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.ProjectionMatrix));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.WorldToCameraMatrix));
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        SetLights(camera);
        Collect(camera);
        // The view's width × height one unit in front of the eye (the projection's x and y scales).
        var projection = camera.ProjectionMatrix;
        _orthographic = camera.Orthographic;
        _viewAreaAtOne = 4f / MathF.Max(MathF.Abs(projection.M11 * projection.M22), 1e-6f);
        MeshSubmitter.Begin(camera.WorldToCameraMatrix, camera.ProjectionMatrix);
        if (KeptFrame.TryDraw(camera, x, y, w, h, LightDigest())) { }
        else if (BackdropCache.Serves(camera)) DrawOverBackdrop(camera, x, y, w, h);
        else
        {
            Clear(camera, x, y, w, h);
            foreach (var item in Items) DrawItem(item);
        }
        MeshSubmitter.End();
        Rlgl.EnableDepthMask();
        Raylib.EndBlendMode();
        Raylib.EndMode3D();
        Rlgl.SetCullFace(CullBack);

        if (target != null)
        {
            Raylib.EndTextureMode();
            target.PixelsOnGpu = true;
        }
        else Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    static readonly List<Renderer> StillRenderers = new();
    static readonly HashSet<Renderer> Still = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Draws the view with its still surfaces from the kept picture (drawn and kept again first when
    /// it no longer matches), then the rest in their order.
    /// </summary>
    static void DrawOverBackdrop(Camera camera, int x, int y, int w, int h)
    {
        StillRenderers.Clear();
        Still.Clear();
        var share = 0f;
        foreach (var item in Items)
            if (item.Queue < 2500 && !Still.Contains(item.Renderer) && BackdropCache.IsStill(item.Renderer))
            {
                Still.Add(item.Renderer);
                StillRenderers.Add(item.Renderer);
                share += LightSpan.ViewShare(item.Renderer.RenderMesh!, item.Renderer.Transform.LocalToWorld, _orthographic ? 1 : MathF.Sqrt(item.Distance), _viewAreaAtOne);
            }
        // Whether a picture pays is weighed as it was measured, on every still surface of the scene,
        // though those outside the view are not drawn into it.
        var stillDraws = StillRenderers.Count;
        foreach (var (r, distance) in Outside)
            if (BackdropCache.IsStill(r))
            {
                stillDraws++;
                share += LightSpan.ViewShare(r.RenderMesh!, r.Transform.LocalToWorld, _orthographic ? 1 : MathF.Sqrt(distance), _viewAreaAtOne);
            }
        // Copying the picture back costs the whole viewport: a few still surfaces draw for less.
        if (!BackdropCache.WorthKeeping(stillDraws, share))
        {
            Clear(camera, x, y, w, h);
            foreach (var item in Items) DrawItem(item);
            return;
        }
        var key = BackdropCache.Key(camera, x, y, w, h, LightDigest(), StillRenderers);
        var fov = camera.Orthographic ? float.NaN : camera.FieldOfView;
        var settled = BackdropCache.Settled(key, fov);
        if (BackdropCache.Holds(key, w, h, fov)) BackdropCache.Restore(x, y, w, h, fov);
        else if (!settled)
        {
            // The view changed since the last frame (moved, or a zoom widening): a picture kept now
            // would be thrown away by the next one, so the view is drawn whole until it holds.
            Clear(camera, x, y, w, h);
            foreach (var item in Items) DrawItem(item);
            return;
        }
        else
        {
            Clear(camera, x, y, w, h);
            foreach (var item in Items)
                if (Still.Contains(item.Renderer)) DrawItem(item);
            BackdropCache.Keep(key, x, y, w, h, fov);
        }
        // A surface drawn before a still one in the usual order lost to it where both lie at the same
        // depth (a layer laid on another): drawn after it now, it must not win there.
        var lastStill = -1;
        for (var i = 0; i < Items.Count; i++)
            if (Still.Contains(Items[i].Renderer)) lastStill = i;
        BackdropCache.DepthTest(strict: true);
        for (var i = 0; i < Items.Count; i++)
        {
            if (i == lastStill + 1) BackdropCache.DepthTest(strict: false);
            if (!Still.Contains(Items[i].Renderer)) DrawItem(Items[i]);
        }
        BackdropCache.DepthTest(strict: false);
    }

    static int LightDigest()
    {
        var h = new HashCode();
        h.Add(_lightCount);
        h.Add(_ambient);
        h.Add(_eye);
        for (var i = 0; i < _lightCount * 4; i++)
        {
            h.Add(LightVectors[i]);
            h.Add(LightColors[i]);
        }
        return h.ToHashCode();
    }

    static void Clear(Camera camera, int x, int y, int w, int h)
    {
        if (camera.ClearFlags == CameraClearFlags.Nothing) return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        var (cr, cg, cb, ca) = camera.BackgroundColor.ToBytes();
        Rlgl.ClearColor(cr, cg, cb, camera.TargetTexture != null ? ca : (byte)255);
        var depthOnly = camera.ClearFlags == CameraClearFlags.Depth;
        if (depthOnly) Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        if (depthOnly) Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    static void SetLights(Camera camera)
    {
        var count = 0;
        var points = false;
        foreach (var light in Light.Active)
        {
            if (count == 4) break;
            if (!light.IsActiveAndEnabled) continue;
            var directional = light.Type == LightType.Directional;
            points |= !directional;
            var v = directional ? Vector3.Normalize(-light.Transform.Forward) : light.Transform.Position;
            LightVectors[count * 4] = v.X; LightVectors[count * 4 + 1] = v.Y; LightVectors[count * 4 + 2] = v.Z;
            LightVectors[count * 4 + 3] = directional ? 0 : 1;
            LightColors[count * 4] = light.Color.R * light.Intensity;
            LightColors[count * 4 + 1] = light.Color.G * light.Intensity;
            LightColors[count * 4 + 2] = light.Color.B * light.Intensity;
            LightColors[count * 4 + 3] = light.Range;
            count++;
        }
        _lightCount = count;
        _ambient = RenderSettings.AmbientLight;
        _eye = camera.Transform.Position;
        _lightStamp++;
        ShaderLibrary.PointLightsOn = points;
        ShaderLibrary.LightCount = count;
    }

    static int _lightCount, _lightStamp;
    static Color _ambient;
    static Vector3 _eye;

    /// <summary>Gives a lit program, bound now, this pass's lights unless it has them already.</summary>
    public static void ApplyLights(GpuShader s)
    {
        if (s.LightStamp == _lightStamp) return;
        s.LightStamp = _lightStamp;
        var count = _lightCount;
        var ambient = new Vector3(_ambient.R, _ambient.G, _ambient.B);
        var eye = _eye;
        Rlgl.SetUniform(s.Loc("lightCount"), &count, (int)ShaderUniformDataType.Int, 1);
        fixed (float* v = LightVectors) Rlgl.SetUniform(s.Loc("lightVector"), v, (int)ShaderUniformDataType.Vec4, 4);
        fixed (float* c = LightColors) Rlgl.SetUniform(s.Loc("lightColor"), c, (int)ShaderUniformDataType.Vec4, 4);
        Rlgl.SetUniform(s.Loc("ambient"), &ambient, (int)ShaderUniformDataType.Vec3, 1);
        Rlgl.SetUniform(s.Loc("viewPos"), &eye, (int)ShaderUniformDataType.Vec3, 1);
    }

    static float _viewAreaAtOne;
    static bool _orthographic;

    /// <summary>Renderers left out of this camera's draw as wholly outside its view, with their squared distance.</summary>
    static readonly List<(Renderer Renderer, float Distance)> Outside = new();

    internal static void Collect(Camera camera)
    {
        Items.Clear();
        Outside.Clear();
        var eye = camera.Transform.Position;
        // Batches pose first: they say which of their parts they draw this frame.
        foreach (var r in Renderer.Active)
            if (r is RigidBatch { IsActiveAndEnabled: true } b) _ = b.RenderMesh;
        var volume = new ViewVolume(camera.WorldToCameraMatrix * camera.ProjectionMatrix);
        foreach (var r in Renderer.Active)
        {
            if (!r.IsActiveAndEnabled || r.DrawnByBatch || !camera.Draws(r.SceneObject.Layer) || r.RenderMesh == null) continue;
            var bounds = r.Bounds;
            if (CullOutside && !volume.Touches(bounds))
            {
                Outside.Add((r, Vector3.DistanceSquared(eye, bounds.Center)));
                continue;
            }
            var distance = Vector3.DistanceSquared(eye, bounds.Center);
            for (var slot = 0; slot < r.MaterialCount; slot++)
                if (r.GetSharedMaterial(slot) is { } m && m.Exists() && !Unseen(m)) Items.Add(new Item(r, slot, m, m.RenderQueue, distance));
        }
        Items.Sort(Compare);
    }

    /// <summary>
    /// Opaque by queue, near to far (hidden pixels then skip their shading). Transparent after every opaque
    /// queue, by the renderer's sorting layer and its order there, then queue, then far to near.
    /// </summary>
    static int Compare(Item a, Item b)
    {
        bool ta = a.Queue >= 2500, tb = b.Queue >= 2500;
        if (ta != tb) return ta ? 1 : -1;
        if (ta)
        {
            var layer = a.Renderer.SortingLayerValue.CompareTo(b.Renderer.SortingLayerValue);
            if (layer != 0) return layer;
            var order = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
            if (order != 0) return order;
        }
        var q = a.Queue.CompareTo(b.Queue);
        if (q != 0) return q;
        return ta ? b.Distance.CompareTo(a.Distance) : a.Distance.CompareTo(b.Distance);
    }

    /// <summary>
    /// A blended surface whose colour or texture has no alpha leaves every pixel as it was (a counting
    /// copy laid on a case to be painted, a pen layer not yet drawn on): drawing it would only shade
    /// the whole surface for nothing.
    /// </summary>
    internal static bool Unseen(Engine.Material m)
    {
        if (!SkipUnseen || m.Shader.Name is not (Engine.Shader.TransparentName or Engine.Shader.AdditiveName)) return false;
        if (m.GetColor("_Color").A <= 0) return true;
        // The texture the drawing samples as its main one (a detail map stands in for it, as bound).
        var main = (m.IsKeywordEnabled("_DETAIL_MULX2") ? m.GetTexture("_DetailAlbedoMap") : null) ?? m.GetTexture("_MainTex");
        return main != null && ClearTexels.All(main);
    }

    /// <summary>Whether surfaces wholly outside the view are left out (off only to weigh it in the bench).</summary>
    internal static bool CullOutside { get; set; } = true;

    /// <summary>Whether unseen surfaces are left out (off only to weigh it in the bench).</summary>
    internal static bool SkipUnseen { get; set; } = true;

    internal static void DrawItem(in Item item)
    {
        var mesh = item.Renderer.RenderMesh!;
        var shader = item.Material.Shader;
        var model = item.Renderer.Transform.LocalToWorld;
        // A batch's parts were each judged too small for vertex light: together they would pass as one large surface.
        var split = shader.Name == Engine.Shader.LitName && item.Renderer is not RigidBatch && ShaderLibrary.VertexLightAllowed(item.Material)
            ? LightSpan.SplitFor(mesh, model, _orthographic ? 1 : MathF.Sqrt(item.Distance), _viewAreaAtOne) : 0;
        var parts = GpuMeshes.Get(mesh, Math.Max(1, split));
        if (parts.Length == 0) return;
        // Slots past the sub-meshes draw the last sub-mesh again (an overlay pass, such as the pen layer).
        var part = parts[Math.Min(item.Slot, parts.Length - 1)];
        var gpu = ShaderLibrary.For(item.Material, split > 0);
        var transparent = shader.IsTransparent || item.Queue >= 2500 || !item.Material.DepthWrite;
        if (transparent)
        {
            Rlgl.DisableDepthMask();
            Raylib.BeginBlendMode(shader.Name == Engine.Shader.AdditiveName ? BlendMode.Additive : BlendMode.Alpha);
            MeshSubmitter.Forget();
        }
        MaterialBinder.Apply(gpu, item.Material);
        MeshSubmitter.Draw(part, gpu, model);
        if (transparent)
        {
            Raylib.EndBlendMode();
            MeshSubmitter.Forget();
            Rlgl.EnableDepthMask();
        }
    }
}
