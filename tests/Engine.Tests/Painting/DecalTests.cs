/*
 * Checks the life of a decal on the phone case: projection, following its transform, baking,
 * fading and stamping into paint. Setup finds a point on the case with a camera ray and builds an
 * inactive sticker template, which Decal.Project then copies onto the case at that point. Each
 * test must activate the decal it gets before using it, and run the scene's host for changes that
 * take effect over frames.
 */
using System.Numerics;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.Tests.Graphics;

namespace CaseStudio.Engine.Tests.Painting;

[Collection("Engine")]
public class DecalTests
{
    static (CaseScene Scene, RaycastHit Hit, SceneObject Template) Setup()
    {
        var scene = new CaseScene();
        // The other results rest on this hit, so a ray that misses the case fails here and not in
        // a later comparison.
        Assert.True(Engine.Physics.Raycast(scene.Camera.ScreenPointToRay(scene.ScreenCentre), out var hit));
        var sticker = new Texture(8, 8);
        sticker.Fill(Color.White);
        var template = new SceneObject("StickerReciver");
        template.Transform.LocalScale = new Vector3(0.24f);
        var material = new Material(Shader.Transparent) { MainTexture = sticker, Color = Color.Green };
        template.AddComponent<MeshRenderer>().SharedMaterial = material;
        template.AddComponent<Decal>();
        template.SetActive(false);
        return (scene, hit, template);
    }

    /// <summary>
    /// Mesh vertices are local to the decal, so they go through its transform before being compared
    /// with world points.
    /// </summary>
    static Vector3[] WorldVertices(Decal d) =>
        d.SceneObject.GetComponent<MeshFilter>()!.SharedMesh!.Vertices.Select(d.Transform.TransformPoint).ToArray();

    [Fact]
    public void A_projected_decal_covers_its_square_of_the_case_back_and_follows_its_transform_until_baked()
    {
        var (scene, hit, template) = Setup();
        var decal = Decal.Project(template, scene.Case, hit.Point, hit.Normal)!;
        decal.SceneObject.SetActive(true);

        var mesh = decal.SceneObject.GetComponent<MeshFilter>()!.SharedMesh!;
        Assert.True(mesh.VertexCount >= 3);
        Assert.All(mesh.Uv, uv => Assert.True(uv.X is >= -1e-4f and <= 1.0001f && uv.Y is >= -1e-4f and <= 1.0001f));
        // The decal is 0.24 wide, so its corners lie 0.12 * 1.414, about 0.17, from the hit point;
        // 0.18 leaves a little slack.
        Assert.All(WorldVertices(decal), p => Assert.True(Vector3.Distance(p, hit.Point) < 0.18f, $"{p} is outside the decal's square"));
        Assert.Equal(scene.Case.Transform, decal.Transform.Parent);

        decal.Transform.Position += scene.Case.Transform.Up * 0.2f;
        // The mesh is read again only after a frame, which gives the live decal its chance to
        // follow the move.
        scene.Host.Frame();
        var moved = WorldVertices(decal);
        Assert.True(moved.Average(p => Vector3.Dot(p - hit.Point, scene.Case.Transform.Up)) > 0.15f, "an unbaked decal moves with its transform");

        decal.Bake();
        var frozen = decal.SceneObject.GetComponent<MeshFilter>()!.SharedMesh!.Vertices;
        decal.Transform.Position += scene.Case.Transform.Up * 0.5f; // past the case's top: a live decal would lose its cut
        scene.Host.Frame();
        Assert.Equal(frozen, decal.SceneObject.GetComponent<MeshFilter>()!.SharedMesh!.Vertices);
    }

    [Fact]
    public void A_fade_removes_the_decal_and_cancelling_it_keeps_it_whole()
    {
        var (scene, hit, template) = Setup();
        var kept = Decal.Project(template, scene.Case, hit.Point, hit.Normal)!;
        // The shift of 0.3 is more than the decal's width of 0.24, so the two do not overlap.
        var gone = Decal.Project(template, scene.Case, hit.Point + scene.Case.Transform.Up * 0.3f, hit.Normal)!;
        kept.SceneObject.SetActive(true);
        gone.SceneObject.SetActive(true);

        kept.FadeOut(0.5f);
        gone.FadeOut(0.5f);
        // 0.2 s is partway through the 0.5 s fade; the later 0.5 s takes the uncancelled one past
        // its end.
        scene.Host.Seconds(0.2f);
        kept.CancelFade();
        scene.Host.Seconds(0.5f);

        Assert.True(kept.Exists());
        // Cancelling brings back full opacity instead of freezing the partly faded value.
        Assert.Equal(1f, kept.Material!.Color.A);
        Assert.False(gone.Exists());
    }

    [Fact]
    public void Stamping_a_decal_into_the_paint_texture_lays_its_picture_under_it()
    {
        var (scene, hit, template) = Setup();
        var paint = scene.Case.AddComponent<PaintableTexture>();
        paint.SlotName = "_decals";
        paint.Color = Color.Clear;
        paint.Width = paint.Height = 256;
        scene.Case.AddComponent<Paintable>().Activate();
        var decal = Decal.Project(template, scene.Case, hit.Point, hit.Normal)!;
        decal.SceneObject.SetActive(true);

        Assert.True(decal.BakeInto(paint));
        scene.Host.Frame();

        var t = paint.Current!;
        // The white picture tinted by the green material gives pure green at the hit's texel.
        Assert.Equal(Color.Green, t.GetPixel((int)(hit.TextureCoord.X * 256), (int)(hit.TextureCoord.Y * 256)));
        // 60 texels are about 0.23 of the texture's width, far enough sideways to be off the
        // decal, where the paint stays clear.
        Assert.Equal(Color.Clear, t.GetPixel((int)(hit.TextureCoord.X * 256) + 60, (int)(hit.TextureCoord.Y * 256)));
        // Stamping uses the decal up: once the frame has run, only its picture in the paint is
        // left.
        Assert.False(decal.Exists());
    }
}
