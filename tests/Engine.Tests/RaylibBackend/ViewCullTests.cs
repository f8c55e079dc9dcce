using System.Numerics;
using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>A camera's draw list leaves out surfaces wholly outside its view and keeps every one that shows any part.</summary>
[Collection("Engine")]
public class ViewCullTests
{
    static Camera Eye(bool orthographic)
    {
        new HeadlessHost();
        var eye = new SceneObject("eye").AddComponent<Camera>();
        eye.FieldOfView = 40;
        eye.NearClipPlane = 0.3f;
        eye.FarClipPlane = 20;
        eye.Orthographic = orthographic;
        eye.OrthographicSize = 2;
        return eye;
    }

    static void Box(string name, Vector3 at, float size)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(size);
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit);
    }

    [Theory]
    [InlineData(false, 0f, 0f, 5f, 0.2f, true)]     // straight ahead
    [InlineData(false, 0f, 0f, -5f, 0.2f, false)]   // behind the eye
    [InlineData(false, 6f, 0f, 5f, 0.2f, false)]    // far off to the right
    [InlineData(false, 0f, 2.0f, 5f, 0.4f, true)]   // its edge pokes into the view (the top lies at y ≈ 1.82)
    [InlineData(false, 0f, 3f, 5f, 0.2f, false)]    // above the top
    [InlineData(false, 0f, 0f, 25f, 1f, false)]     // past the far plane
    [InlineData(false, 0f, 0f, 0.1f, 0.5f, true)]   // round the eye, through the near plane
    [InlineData(true, 3.4f, 0f, 5f, 0.2f, false)]   // an orthographic view is 4 high and 4 × aspect wide
    [InlineData(true, 0f, 1.95f, 5f, 0.2f, true)]
    public void A_surface_is_drawn_unless_wholly_outside_the_view(bool orthographic, float x, float y, float z, float size, bool drawn)
    {
        var eye = Eye(orthographic);
        Box("box", new Vector3(x, y, z), size);

        CameraDrawer.Collect(eye);

        Assert.Equal(drawn, CameraDrawer.Items.Any(i => i.Renderer.Name == "box"));
    }

    [Fact]
    public void A_surface_that_moves_into_the_view_is_drawn_the_same_frame()
    {
        var eye = Eye(false);
        Box("box", new Vector3(0, 0, -5), 0.2f);
        CameraDrawer.Collect(eye);
        Assert.Empty(CameraDrawer.Items);

        eye.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        CameraDrawer.Collect(eye);

        Assert.Single(CameraDrawer.Items);
    }
}
