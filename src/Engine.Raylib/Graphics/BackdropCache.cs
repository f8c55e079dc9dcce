using System.Runtime.CompilerServices;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// The still part of a screen camera's view kept as a picture with its depth: surfaces that have not
/// moved or changed for a while (the room behind the counter while a step is played) are drawn once,
/// copied aside, and copied back each frame before the moving ones are drawn over them and behind
/// them. The picture is drawn again when the camera, the lights, the viewport or any still surface
/// changes, or a surface joins or leaves the still set.
/// </summary>
internal static class BackdropCache
{
    /// <summary>Frames a surface must keep its state to count as still.</summary>
    const int SettleFrames = 30;

    /// <summary>
    /// The longest a surface must keep its state to join the picture: the wait doubles each time it
    /// changes after joining, since each join and leave draws the room whole twice, and one that
    /// changes about once a second (the acrylic coat as each blob lands) made about every thirtieth
    /// frame a slow one; a surface that moved into place once waits only a little longer.
    /// </summary>
    internal const int RestlessFrames = 240;

    /// <summary>Whether a restless surface waits longer to join (on by default; the frame benches switch it off to compare).</summary>
    internal static bool RestlessWait { get; set; } = true;

    sealed class State
    {
        public int Digest;
        public int Since;
        public int LastSeen;
        public int Wait = SettleFrames;
    }

    static readonly Dictionary<Renderer, State> States = new(ReferenceEqualityComparer.Instance);
    static readonly PictureBuffer Picture = new();
    static int? _key;
    static float _keptFov;
    static int? _lastAsked;
    static int _lastTidy;

    /// <summary>
    /// How much the still surfaces must add up to (their <see cref="LightSpan.ViewShare"/>, which
    /// counts hidden and facing-away surfaces too) for the picture to be kept: copying it back costs
    /// the whole viewport, and it is kept again each time one joins or leaves, so a few still shapes
    /// among moving ones (a crowd, about 1) draw for less than their picture; the workshop's room
    /// adds up to about 18, the spray step's to 25 or more.
    /// </summary>
    internal const float MinStillShare = 4f;

    /// <summary>
    /// The fewest still surfaces worth a picture: copying it back waits for the last frame to be
    /// drawn to the end, so a table under a case (two draws) costs more kept than drawn (measured:
    /// the paint demo 19–21 ms kept, 10–12 ms drawn); the workshop's room is about 20 draws.
    /// </summary>
    internal const int MinStillDraws = 6;

    /// <summary>Whether still surfaces this many and this large are worth keeping as a picture.</summary>
    public static bool WorthKeeping(int stillDraws, float share) => stillDraws >= MinStillDraws && share >= MinStillShare;

    /// <summary>Whether the cache is used (on by default; the frame benches switch it to compare).</summary>
    internal static bool Enabled { get; set; } = true;

    /// <summary>Times the picture was drawn again and copied back, for tests and benches.</summary>
    internal static int Redraws { get; private set; }

    internal static int Restores { get; private set; }

    /// <summary>Whether a camera's view can be kept: one drawn to the window that clears all it shows.</summary>
    public static bool Serves(Camera camera) => Enabled && ServesWindow(camera);

    /// <summary>Whether a camera draws to the window and clears all it shows, so its view can be drawn from a picture.</summary>
    public static bool ServesWindow(Camera camera) =>
        camera.TargetTexture == null && camera.ClearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox;

    /// <summary>
    /// Whether a renderer has kept its state long enough to be part of the picture: opaque, drawn
    /// with no texture the GPU draws into, unmoved and unchanged for <see cref="SettleFrames"/>, or
    /// longer (up to <see cref="RestlessFrames"/>) once it has changed after being part of it.
    /// </summary>
    public static bool IsStill(Renderer r)
    {
        if (r.KeepsChanging) return false;
        var frame = Time.FrameCount;
        if (!States.TryGetValue(r, out var s)) States[r] = s = new State { Since = frame, LastSeen = frame - 1 };
        var wait = RestlessWait ? s.Wait : SettleFrames;
        if (s.LastSeen == frame) return frame - s.Since >= wait && s.Digest != 0;
        s.LastSeen = frame;
        var digest = Digest(r);
        if (digest != s.Digest || digest == 0)
        {
            if (s.Digest != 0 && frame - s.Since > wait) s.Wait = Math.Min(s.Wait * 2, RestlessFrames);
            s.Digest = digest;
            s.Since = frame;
        }
        return digest != 0 && frame - s.Since >= (RestlessWait ? s.Wait : SettleFrames);
    }

    /// <summary>0 for a renderer that cannot be kept (a transparent or live material).</summary>
    static int Digest(Renderer r)
    {
        var h = new HashCode();
        var mesh = r.RenderMesh;
        if (mesh == null) return 0;
        h.Add(RuntimeHelpers.GetHashCode(mesh));
        h.Add(mesh.Version);
        h.Add(mesh.PoseVersion);
        h.Add(r.Transform.LocalToWorld);
        h.Add(r.MaterialCount);
        for (var slot = 0; slot < r.MaterialCount; slot++)
        {
            var m = r.GetSharedMaterial(slot);
            if (m == null) { h.Add(0); continue; }
            // A surface that leaves no depth could not be drawn behind from the kept picture.
            if (m.Shader.IsTransparent || m.RenderQueue >= 2500 || !m.DepthWrite || m.DrawDigest() is not { } d) return 0;
            h.Add(RuntimeHelpers.GetHashCode(m));
            h.Add(d);
        }
        var digest = h.ToHashCode();
        return digest == 0 ? 1 : digest;
    }

    /// <summary>The digest of the picture: the view, what lights it and every still surface in it.</summary>
    public static int Key(Camera camera, int x, int y, int w, int h, int lights, IEnumerable<Renderer> still)
    {
        var k = new HashCode();
        k.Add(camera.WorldToCameraMatrix);
        // A perspective picture serves any narrower view from the same eye (see ScaleFor), so its
        // field of view is not part of the key.
        if (camera.Orthographic) k.Add(camera.ProjectionMatrix);
        else k.Add((camera.NearClipPlane, camera.FarClipPlane));
        k.Add(camera.BackgroundColor);
        k.Add(camera.ClearFlags);
        k.Add((x, y, w, h));
        k.Add(lights);
        k.Add(ShaderLibrary.VertexLighting);
        foreach (var r in still)
        {
            k.Add(RuntimeHelpers.GetHashCode(r));
            k.Add(States[r].Digest);
        }
        return k.ToHashCode();
    }

    /// <summary>
    /// Whether the view's key is the one asked for last: a picture is kept only once its view has held
    /// for a frame, as one kept while the view moves each frame would be drawn and copied for nothing.
    /// </summary>
    public static bool Settled(int key)
    {
        var settled = _lastAsked == key;
        _lastAsked = key;
        return settled;
    }

    /// <summary>
    /// The same for a view whose field of view may move (a touch zoom): a view narrowing from the same
    /// eye, or holding, counts as settled, as a picture kept now serves every narrower view after it
    /// (see <see cref="ScaleFor"/>); a widening one does not. Left to wait for the zoom to end, a
    /// picture could not be kept while the player presses again and again.
    /// </summary>
    public static bool Settled(int key, float fov)
    {
        var widening = fov > _lastFov;
        _lastFov = fov;
        return Settled(key) && !widening;
    }

    static float _lastFov = float.NaN;

    /// <summary>
    /// Whether the kept picture is the one this key names and was drawn at a view at least as wide
    /// as <paramref name="fov"/>, so it can be copied back instead of drawn.
    /// </summary>
    public static bool Holds(int key, int w, int h, float fov)
    {
        if (_key != key || !Picture.Fits(w, h)) return false;
        var scale = ScaleFor(_keptFov, fov);
        if (scale == 1f) return true;
        return ZoomServed && scale > 1f && !(ZoomRedrawn && ZoomAtRest(fov));
    }

    /// <summary>
    /// Frames a narrower view must hold before the picture is drawn again at it: the picture copied
    /// back enlarged is drawn as two full-screen passes every frame (the spray step zooms in once and
    /// stays there; measured: about 8 ms of the software renderer's work a frame against 4.5 at its
    /// own size), while a touch zoom that pauses for a moment is still served from the wider picture.
    /// </summary>
    internal const int ZoomRestFrames = 20;

    static float _restFov = float.NaN;
    static int _restSince, _restAsked;

    /// <summary>
    /// Whether the view has been <paramref name="fov"/> wide for <see cref="ZoomRestFrames"/> frames,
    /// asked each of them (a frame not asked may have seen another view).
    /// </summary>
    internal static bool ZoomAtRest(float fov)
    {
        var frame = Time.FrameCount;
        if (!fov.Equals(_restFov) || frame - _restAsked > 1)
        {
            _restFov = fov;
            _restSince = frame;
        }
        _restAsked = frame;
        return frame - _restSince >= ZoomRestFrames;
    }

    /// <summary>Whether a zoom at rest is drawn again at its own view (on by default; the frame benches switch it to compare).</summary>
    internal static bool ZoomRedrawn { get; set; } = true;

    /// <summary>Whether a narrower view is served from a wider picture (on by default; the frame benches switch it to compare).</summary>
    internal static bool ZoomServed { get; set; } = true;

    /// <summary>
    /// How much larger a picture drawn at <paramref name="keptFov"/> shows things than one drawn at
    /// <paramref name="fov"/> from the same eye would, inverted: narrowing a perspective view from a
    /// fixed eye enlarges its picture about the middle by this factor and leaves every depth as it
    /// was, so a touch zoom can be served from the wider picture. Within a hair of 1 counts as 1.
    /// </summary>
    public static float ScaleFor(float keptFov, float fov)
    {
        if (float.IsNaN(keptFov) || float.IsNaN(fov)) return keptFov.Equals(fov) ? 1f : 0f;
        var scale = MathF.Tan(keptFov * MathF.PI / 360f) / MathF.Tan(fov * MathF.PI / 360f);
        return MathF.Abs(scale - 1f) < 1e-4f ? 1f : scale;
    }

    /// <summary>Copies the still surfaces just drawn to the window aside, with their depth.</summary>
    public static void Keep(int key, int x, int y, int w, int h, float fov)
    {
        if (!Picture.Ensure(w, h, "the kept picture"))
        {
            _key = null;
            Enabled = false;
            return;
        }
        _key = Picture.TakeFromWindow(x, y, w, h) ? key : null;
        _keptFov = fov;
        Redraws++;
        Tidy();
    }

    /// <summary>
    /// Copies the kept picture and its depth back into the window's viewport; for a narrower view,
    /// its middle part enlarged (colour smoothed, depth taken as it is).
    /// </summary>
    public static void Restore(int x, int y, int w, int h, float fov)
    {
        var scale = ScaleFor(_keptFov, fov);
        if (scale == 1f) Picture.CopyToWindow(0, 0, w, h, x, y, w, h);
        else
        {
            var (sx0, sy0, sx1, sy1) = Middle(w, h, scale);
            Picture.CopyToWindow(sx0, sy0, sx1, sy1, x, y, w, h, PictureBuffer.ColorBit, PictureBuffer.Linear);
            Picture.CopyToWindow(sx0, sy0, sx1, sy1, x, y, w, h, PictureBuffer.DepthBit, PictureBuffer.Nearest);
        }
        Restores++;
        Tidy();
    }

    /// <summary>The part of a w × h picture that, enlarged by <paramref name="scale"/> about its middle, fills it: first and last corners.</summary>
    public static (int X0, int Y0, int X1, int Y1) Middle(int w, int h, float scale)
    {
        float sw = w / scale, sh = h / scale;
        var x0 = (int)MathF.Round((w - sw) / 2f);
        var y0 = (int)MathF.Round((h - sh) / 2f);
        return (x0, y0, w - x0, h - y0);
    }

    /// <summary>Strict: a fragment at the depth already held loses (the drawing's usual test lets it win).</summary>
    public static void DepthTest(bool strict)
    {
        if (Enabled) PictureBuffer.DepthTest(strict);
    }

    /// <summary>Forgets renderers that have not been drawn for a while.</summary>
    static void Tidy()
    {
        var frame = Time.FrameCount;
        if (frame - _lastTidy < GpuResidency.SweepEvery) return;
        _lastTidy = frame;
        foreach (var (r, s) in States.ToArray())
            if (frame - s.LastSeen > SettleFrames) States.Remove(r);
    }

    static void Free()
    {
        Picture.Free();
        _key = null;
    }

    /// <summary>Frees the picture and forgets every surface, while the window's GL context still exists.</summary>
    public static void ReleaseAll()
    {
        Free();
        States.Clear();
        _lastAsked = null;
        _restFov = float.NaN;
        _lastFov = float.NaN;
    }
}
