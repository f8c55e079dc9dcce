using System.Numerics;
using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// A figure wholly beside, behind or beyond the view is left out of the drawing; one with any corner
/// of its box in view is drawn, however little of it shows.
/// </summary>
[Collection("Engine")]
public class OutsideViewTests
{
    /// <summary>The workshop's view: from in front of the counter, looking back at it.</summary>
    static Camera Eye()
    {
        var cam = new SceneObject("Main Camera");
        cam.Transform.Position = new Vector3(0, 1.2f, 6f);
        cam.Transform.EulerAngles = new Vector3(0, 180, 0);
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 36f;
        return camera;
    }

    public static TheoryData<string, Vector3, bool> Places => new()
    {
        { "in the middle", new Vector3(0, 0, 0), true },
        { "half out at the side", new Vector3(1.15f, 0, 0), true },
        { "past the side", new Vector3(1.6f, 0, 0), false },
        { "past the top", new Vector3(0, 3.4f, 0), false },
        { "behind the eye", new Vector3(0, 1.2f, 8f), false },
        { "beyond the far plane", new Vector3(0, 0, -2000f), false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_figure_is_drawn_only_when_its_box_reaches_into_the_view(string place, Vector3 at, bool drawn)
    {
        var host = new HeadlessHost();
        var camera = Eye();
        var figure = new SceneObject("Figure");
        var part = SceneObject.Create("Body", figure.Transform);
        part.Transform.LocalScale = new Vector3(0.4f, 1.5f, 0.3f);
        part.Transform.LocalPosition = new Vector3(0, 0.75f, 0);
        part.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(1f);
        part.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit);
        var batch = RigidBatch.AddTo(figure.Transform);
        figure.Transform.Position = at;
        host.Frame();

        CameraDrawer.Collect(camera);
        Assert.True(drawn == CameraDrawer.Items.Any(i => i.Renderer == batch), place);
        Assert.DoesNotContain(CameraDrawer.Items, i => i.Renderer == part.GetComponent<MeshRenderer>());
    }
}
