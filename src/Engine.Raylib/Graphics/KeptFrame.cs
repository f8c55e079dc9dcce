using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// A screen camera's whole view kept as a picture of its own while nothing in it moves: a frame in
/// which only part of a texture changed (a dab of paint on a case) draws again just the pixels that
/// show the changed texels, scissored, into the picture, and copies the picture to the window. On a
/// software renderer that frame shades a few thousand pixels instead of every surface's. Any other
/// change (the view, the lights, a surface moved, added, removed or drawn otherwise, a texture
/// changed over much of the view) draws the view as usual.
/// </summary>
internal static class KeptFrame
{
    /// <summary>
    /// The most of the viewport a frame's changes may cover for the picture to be kept: past it, the
    /// scissored redraw and the copy to the window gain little over drawing the view, and lose where
    /// the view's still room is kept as a picture of its own (see <see cref="BackdropCache"/>).
    /// </summary>
    internal const float MaxChangedShare = 0.25f;

    /// <summary>Frames between two looks at a view that keeps changing, once it has changed this often in a row.</summary>
    internal const int RestlessLookEvery = 16, RestlessAfter = 4;

    /// <summary>Frames a held view goes at most without being drawn whole.</summary>
    internal const int RefreshEvery = GpuResidency.UnusedFrames / 2;

    /// <summary>Whether views are kept (on by default; the frame benches switch it to compare).</summary>
    internal static bool Enabled { get; set; } = true;

    /// <summary>Frames drawn whole into the picture, and frames drawn in part, for tests and benches.</summary>
    internal static int WholeDraws { get; private set; }

    internal static int PartDraws { get; private set; }

    static readonly PictureBuffer Picture = new();
    static readonly Dictionary<Texture, int> Versions = new(ReferenceEqualityComparer.Instance);
    static readonly Dictionary<Texture, PixelRect> Changed = new(ReferenceEqualityComparer.Instance);
    static int? _held, _asked;
    static int _misses, _nextLook, _wholeAt;
    static bool _served;

    static Camera? _lastOnScreen;

    /// <summary>A new drawing of the cameras begins: the first screen camera that can be kept may be.</summary>
    public static void NewPass(IReadOnlyList<Camera> cameras)
    {
        _served = false;
        _lastOnScreen = null;
        foreach (var c in cameras)
            if (c.TargetTexture == null) _lastOnScreen = c;
    }

    /// <summary>
    /// Draws the camera's collected items (see <see cref="CameraDrawer.Items"/>) through the kept
    /// picture when it can, and says whether it did; otherwise the caller draws the view.
    /// </summary>
    public static bool TryDraw(Camera camera, int x, int y, int w, int h, int lights)
    {
        var frame = Time.FrameCount;
        if (!Enabled || _served || !BackdropCache.ServesWindow(camera)) return false;
        _served = true;
        if (_held == null && frame < _nextLook) return false;
        var key = Key(camera, x, y, w, h, lights);
        var whole = false;
        if (key == null || key != _held)
        {
            _held = null;
            var settled = key != null && key == _asked;
            _asked = key;
            if (!settled)
            {
                Missed(frame);
                return false;
            }
            whole = true;
        }
        // Now and then drawn whole, so the GPU copies of what it shows are not freed as unused while it holds.
        if (frame - _wholeAt >= RefreshEvery) whole = true;
        var changed = whole ? PixelRect.Whole(w, h) : ChangedPixels(camera, w, h);
        if (!whole && changed.Area > MaxChangedShare * w * h)
        {
            _held = _asked = null;
            Missed(frame);
            return false;
        }
        if (!Picture.Ensure(w, h, "the kept view"))
        {
            Enabled = false;
            return false;
        }
        Draw(camera, changed);
        // The flat passes after the scene test no depth: only a screen camera drawn after this one needs it.
        Picture.CopyToWindow(0, 0, w, h, x, y, w, h, camera == _lastOnScreen ? PictureBuffer.ColorBit : PictureBuffer.ColorBit | PictureBuffer.DepthBit);
        if (whole)
        {
            Remember();
            _wholeAt = frame;
        }
        _held = key;
        _misses = 0;
        if (whole) WholeDraws++;
        else PartDraws++;
        return true;
    }

    static void Missed(int frame)
    {
        _misses++;
        _nextLook = _misses >= RestlessAfter ? frame + RestlessLookEvery : frame + 1;
    }

    /// <summary>
    /// The digest of everything the view draws except its textures' pixels: the camera, its viewport,
    /// the lights and each item with its place, mesh, material and program. Null when an item cannot
    /// be followed (a texture drawn on the GPU, a surface that changes without saying so).
    /// </summary>
    internal static int? Key(Camera camera, int x, int y, int w, int h, int lights)
    {
        var k = new HashCode();
        k.Add(RuntimeHelpers.GetHashCode(camera));
        k.Add(camera.WorldToCameraMatrix);
        k.Add(camera.ProjectionMatrix);
        k.Add(camera.BackgroundColor);
        k.Add(camera.ClearFlags);
        k.Add((x, y, w, h));
        k.Add(lights);
        k.Add(ShaderLibrary.VertexLighting);
        k.Add(ShaderLibrary.LeanLight);
        foreach (var item in CameraDrawer.Items)
        {
            var r = item.Renderer;
            if (r.KeepsChanging || r.RenderMesh is not { } mesh || item.Material.DrawDigest(withVersions: false) is not { } digest) return null;
            k.Add(RuntimeHelpers.GetHashCode(r));
            k.Add(item.Slot);
            k.Add(item.Queue);
            k.Add(RuntimeHelpers.GetHashCode(mesh));
            k.Add(mesh.Version);
            k.Add(mesh.PoseVersion);
            k.Add(r.Transform.LocalToWorld);
            k.Add(RuntimeHelpers.GetHashCode(item.Material));
            k.Add(digest);
            // The program can turn on what a texture holds (paint all dried shows no wet layer).
            k.Add(ShaderLibrary.ProgramKey(item.Material));
        }
        return k.ToHashCode();
    }

    /// <summary>The pixels that show texels changed since the picture was drawn.</summary>
    static PixelRect ChangedPixels(Camera camera, int w, int h)
    {
        Changed.Clear();
        var uploads = GpuSurfaces.Uploads;
        var viewProjection = camera.WorldToCameraMatrix * camera.ProjectionMatrix;
        var pixels = default(PixelRect);
        foreach (var item in CameraDrawer.Items)
        {
            var m = item.Material;
            foreach (var (name, t) in m.TexturesByName)
            {
                if (!t.Exists()) continue;
                if (!Changed.TryGetValue(t, out var texels))
                {
                    var known = Versions.TryGetValue(t, out var version);
                    if (known && version == t.Version) continue;
                    GpuSurfaces.Get(t); // sends what changed, so the texels are known
                    texels = known ? GpuSurfaces.TakeChanged(t) : PixelRect.Whole(t.Width, t.Height);
                    Changed[t] = texels;
                    Versions[t] = t.Version;
                }
                if (texels.IsEmpty) continue;
                pixels = pixels.Union(Footprint(item, name, t, texels, viewProjection, w, h));
            }
        }
        if (GpuSurfaces.Uploads != uploads) MeshSubmitter.ForgetTextures();
        return pixels;
    }

    /// <summary>Where an item shows the changed texels of one of its textures.</summary>
    static PixelRect Footprint(in CameraDrawer.Item item, string property, Texture t, PixelRect texels, in Matrix4x4 viewProjection, int w, int h)
    {
        var mesh = item.Renderer.RenderMesh!;
        var toClip = item.Renderer.Transform.LocalToWorld * viewProjection;
        // Only the liquid program works its texture coordinates out in ways not followed here.
        if (item.Material.Shader.Name == Engine.Shader.LiquidName) return UvFootprint.Whole(mesh, toClip, w, h);
        // A texel is sampled up to one texel beyond it by smoothing.
        var min = new Vector2((texels.X0 - 1f) / t.Width, (texels.Y0 - 1f) / t.Height);
        var max = new Vector2((texels.X1 + 1f) / t.Width, (texels.Y1 + 1f) / t.Height);
        // The main texture (and a detail map standing in for it) is placed by the material; every other layer lies on the mesh as it is.
        var placed = property is "_MainTex" or "_DetailAlbedoMap";
        var scale = placed ? item.Material.GetTextureScale("_MainTex") : Vector2.One;
        var offset = placed ? item.Material.GetTextureOffset("_MainTex") : Vector2.Zero;
        return UvFootprint.Of(mesh, toClip, min, max, scale, offset, w, h);
    }

    /// <summary>Draws the view's items into the picture within <paramref name="pixels"/>, cleared first.</summary>
    static void Draw(Camera camera, PixelRect pixels)
    {
        if (pixels.IsEmpty) return;
        Picture.BeginDrawing();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(pixels.X0, pixels.Y0, pixels.X1 - pixels.X0, pixels.Y1 - pixels.Y0);
        var (cr, cg, cb, _) = camera.BackgroundColor.ToBytes();
        Rlgl.ClearColor(cr, cg, cb, 255);
        Rlgl.ClearScreenBuffers();
        foreach (var item in CameraDrawer.Items) CameraDrawer.DrawItem(item);
        MeshSubmitter.End();
        Rlgl.DisableScissorTest();
        Picture.EndDrawing();
        MeshSubmitter.Forget();
    }

    /// <summary>Notes the version of every texture just drawn whole, so later frames see only what changes after.</summary>
    static void Remember()
    {
        Versions.Clear();
        foreach (var item in CameraDrawer.Items)
            foreach (var t in item.Material.TexturesByName.Values)
                if (t.Exists() && Versions.TryAdd(t, t.Version)) GpuSurfaces.TakeChanged(t);
    }

    /// <summary>Frees the picture and forgets the view, while the window's GL context still exists.</summary>
    public static void ReleaseAll()
    {
        Picture.Free();
        Versions.Clear();
        Changed.Clear();
        _held = _asked = null;
        _misses = _nextLook = _wholeAt = 0;
        _served = false;
        _lastOnScreen = null;
    }
}
