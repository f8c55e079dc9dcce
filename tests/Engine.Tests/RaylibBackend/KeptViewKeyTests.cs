/*
 * Checks when the key of a kept view changes, stays or is missing. A small scene of one eye and
 * one painted box is built, its key is taken, something is altered, and the key is taken again
 * with no frame stepped between. Changes to placement, material, mesh or the set of layers must
 * alter the key, while new pixels in a paint texture must not.
 */
using System.Numerics;
using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// The kept view is drawn again only where its textures changed, so its key must change with
/// everything else that changes a pixel: a change it missed would leave the old picture on screen.
/// </summary>
[Collection("Engine")]
public class KeptViewKeyTests
{
    /// <summary>
    /// Carries the parts that the changes act on; the paint and mix textures are the same objects
    /// the material holds.
    /// </summary>
    public sealed record Scene(Camera Eye, MeshRenderer Case, Texture Paint, Texture Mix);

    static Scene Build()
    {
        new HeadlessHost();
        var eye = new SceneObject("eye").AddComponent<Camera>();
        eye.FieldOfView = 40;
        var o = new SceneObject("case");
        o.Transform.Position = new Vector3(0, 0, 5);
        o.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(1f);
        var r = o.AddComponent<MeshRenderer>();
        var paint = new Texture(8, 8);
        var mix = new Texture(8, 8);
        var m = new Material(Shader.Lit);
        m.SetTexture("_paint", paint);
        m.SetTexture("_yunran", new Texture(8, 8));
        m.SetTexture("_hunhe", mix);
        r.SharedMaterial = m;
        return new Scene(eye, r, paint, mix);
    }

    /// <summary>
    /// Collects before asking, since Key is handed the camera and some numbers but no surfaces;
    /// without a new Collect it could answer for the earlier draw list.
    /// </summary>
    static int? KeyOf(Scene s)
    {
        CameraDrawer.Collect(s.Eye);
        return KeptFrame.Key(s.Eye, 0, 0, 540, 960, 0);
    }

    /// <summary>
    /// The mesh entry assigns the vertices to themselves, so the shape stays the same and the
    /// assignment alone must change the key.
    /// </summary>
    public static TheoryData<string, Action<Scene>> Changes => new()
    {
        { "the case moved", s => s.Case.Transform.Position += new Vector3(0.01f, 0, 0) },
        { "the eye turned", s => s.Eye.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f) },
        { "recoloured", s => s.Case.SharedMaterial!.Color = Color.FromBytes(10, 20, 30) },
        { "another material", s => s.Case.SharedMaterial = new Material(Shader.Lit) },
        { "mesh rebuilt", s => s.Case.GetComponent<MeshFilter>()!.SharedMesh!.Vertices = s.Case.GetComponent<MeshFilter>()!.SharedMesh!.Vertices },
        { "a layer destroyed", s => EngineObject.DestroyImmediate(s.Paint) },
        // Paint dried all over is drawn by a program without the wet layer: every painted pixel may change.
        { "the paint all dried", s => { s.Mix.Fill(new Color(0, 1, 0, 1)); s.Mix.Apply(); } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Anything_that_changes_how_the_view_draws_changes_its_key(string change, Action<Scene> apply)
    {
        var s = Build();
        var before = KeyOf(s);

        apply(s);

        // A null key would differ from any real one and let the comparison below pass without
        // proving anything.
        Assert.NotNull(before);
        Assert.False(before == KeyOf(s), change);
    }

    [Fact]
    public void Paint_laid_on_a_texture_keeps_the_key_and_a_texture_drawn_on_the_gpu_gives_none()
    {
        var s = Build();
        var before = KeyOf(s);

        s.Paint.SetPixel(3, 3, Color.FromBytes(255, 0, 0));
        s.Paint.Apply();
        // Only the contents of the paint changed, and the same texture is still bound, so the key
        // must hold.
        Assert.Equal(before, KeyOf(s));

        var drawn = new RenderTexture(8, 8) { PixelsOnGpu = true };
        s.Case.SharedMaterial!.SetTexture("_decals", drawn);
        // With its pixels on the GPU the texture yields no key at all, rather than a different
        // one.
        Assert.Null(KeyOf(s));
    }
}
