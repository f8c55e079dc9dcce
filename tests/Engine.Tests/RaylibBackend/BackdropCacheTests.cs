using System.Numerics;
using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// A surface joins the kept picture only once it has stayed the same for a while, and leaves it the
/// frame anything it draws with changes: a picture kept with a stale surface would show it wrong.
/// </summary>
[Collection("Engine")]
public class BackdropCacheTests
{
    const int Settle = 30;

    static MeshRenderer Solid(Shader shader)
    {
        var o = new SceneObject("Solid");
        o.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(1f);
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMaterial = new Material(shader);
        return r;
    }

    /// <summary>Steps frames, asking each frame as the drawing would; whether the last frame found it still.</summary>
    static bool StillAfter(HeadlessHost host, Renderer r, int frames)
    {
        var still = false;
        for (var i = 0; i < frames; i++)
        {
            host.Frame();
            still = BackdropCache.IsStill(r);
        }
        return still;
    }

    public static TheoryData<string, Action<MeshRenderer>> Changes => new()
    {
        { "moved", r => r.Transform.Position += new Vector3(0.01f, 0, 0) },
        { "recoloured", r => r.SharedMaterial!.Color = Color.FromBytes(10, 20, 30) },
        { "texture repainted", r => r.SharedMaterial!.MainTexture!.Apply() },
        { "mesh rebuilt", r => r.GetComponent<MeshFilter>()!.SharedMesh!.Vertices = r.GetComponent<MeshFilter>()!.SharedMesh!.Vertices },
        { "another material", r => r.SharedMaterial = new Material(Shader.Lit) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_surface_is_still_after_it_settles_and_leaves_the_picture_the_frame_it_changes(string change, Action<MeshRenderer> apply)
    {
        var host = new HeadlessHost();
        BackdropCache.ReleaseAll();
        var r = Solid(Shader.Lit);
        r.SharedMaterial!.MainTexture = new Texture(2, 2);

        Assert.False(StillAfter(host, r, Settle - 2));
        Assert.True(StillAfter(host, r, 3));

        host.Frame();
        apply(r);
        Assert.False(BackdropCache.IsStill(r), change);
        // Having changed after it joined, it waits twice as long to join again.
        Assert.False(StillAfter(host, r, Settle + 1), change);
        Assert.True(StillAfter(host, r, Settle), change);
    }

    [Fact]
    public void A_surface_that_keeps_changing_after_it_joins_waits_longer_each_time_up_to_a_limit()
    {
        var host = new HeadlessHost();
        BackdropCache.ReleaseAll();
        var r = Solid(Shader.Lit);
        void Move() { host.Frame(); r.Transform.Position += new Vector3(0.01f, 0, 0); Assert.False(BackdropCache.IsStill(r)); }

        // Changes before it ever joined leave the wait as it was.
        Assert.False(StillAfter(host, r, Settle - 5));
        Move();
        Assert.True(StillAfter(host, r, Settle));
        var wait = Settle;
        while (wait < BackdropCache.RestlessFrames)
        {
            Move();
            wait = Math.Min(wait * 2, BackdropCache.RestlessFrames);
            Assert.False(StillAfter(host, r, wait - 1));
            Assert.True(StillAfter(host, r, 1));
        }
        Move();
        Assert.False(StillAfter(host, r, BackdropCache.RestlessFrames - 1));
        Assert.True(StillAfter(host, r, 1));
    }

    [Fact]
    public void Transparent_surfaces_and_those_showing_a_render_texture_are_never_kept()
    {
        var host = new HeadlessHost();
        BackdropCache.ReleaseAll();
        var glass = Solid(Shader.Transparent);
        var screen = Solid(Shader.Unlit);
        screen.SharedMaterial!.MainTexture = new RenderTexture(4, 4);

        for (var i = 0; i < Settle * 2; i++)
        {
            host.Frame();
            Assert.False(BackdropCache.IsStill(glass));
            Assert.False(BackdropCache.IsStill(screen));
        }
    }

    [Fact]
    public void A_surface_that_keeps_changing_is_never_kept_however_long_it_rests()
    {
        var host = new HeadlessHost();
        BackdropCache.ReleaseAll();
        var r = Solid(Shader.Lit);
        r.KeepsChanging = true;

        Assert.False(StillAfter(host, r, Settle * 2));
        r.KeepsChanging = false;
        Assert.True(StillAfter(host, r, Settle + 1));
    }

    // A zoom from the same eye: a narrower view is served by the picture of a wider one.
    [Theory]
    [InlineData(new[] { 36f, 36f }, true)]
    [InlineData(new[] { 36f, 35f }, true)]
    [InlineData(new[] { 36f, 35f, 33f }, true)]
    [InlineData(new[] { 33f, 34f }, false)]
    [InlineData(new[] { 36f, 33f, 34f }, false)]
    [InlineData(new[] { 36f, 33f, 34f, 34f }, true)]
    public void A_zooming_view_is_settled_while_it_narrows_or_holds_and_not_while_it_widens(float[] fovs, bool settled)
    {
        BackdropCache.ReleaseAll();
        var last = false;
        foreach (var fov in fovs) last = BackdropCache.Settled(7, fov);
        Assert.Equal(settled, last);
        // Another view is never settled on its first frame, however its field of view moves.
        Assert.False(BackdropCache.Settled(8, fovs[^1] - 1f));
    }

    [Fact]
    public void A_view_is_kept_only_once_it_has_held_for_a_frame()
    {
        BackdropCache.ReleaseAll();
        Assert.False(BackdropCache.Settled(1));
        Assert.True(BackdropCache.Settled(1));
        // A zoom under way gives a new view each frame: none of them is worth keeping.
        foreach (var zooming in new[] { 2, 3, 4 }) Assert.False(BackdropCache.Settled(zooming));
        Assert.True(BackdropCache.Settled(4));
        BackdropCache.ReleaseAll();
        Assert.False(BackdropCache.Settled(4));
    }
}
