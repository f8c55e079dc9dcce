/*
 * Checks rotation conventions, reparenting, sibling order, path lookup and scene queries on a
 * small hierarchy. Each test starts a new HeadlessHost so that objects from earlier tests cannot
 * be found, then sets values on transforms and reads the derived ones back at once, without
 * running a frame. Vectors are compared through Near, which allows for float error.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Objects;

[Collection("Engine")]
public class TransformTests
{
    static void Near(Vector3 expected, Vector3 actual, float eps = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    /// <summary>
    /// In the third row a pitch of 45 tips forward to (0, -0.7071, 0.7071), and the yaw of 180 then
    /// flips Z.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]     // yaw right: forward turns to +X
    [InlineData(90, 0, 0, 0, -1, 0)]    // pitch down: forward turns to -Y
    [InlineData(45, 180, 0, 0, -0.7071, -0.7071)] // the case camera looks down and back
    public void Euler_angles_turn_forward_as_a_left_handed_y_up_engine_does(float x, float y, float z, float fx, float fy, float fz)
    {
        _ = new HeadlessHost();
        var t = new SceneObject("t").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), t.Forward);
    }

    /// <summary>
    /// An angle such as 350 must come back as 350, not as the equal turn of -10.
    /// </summary>
    [Theory]
    [InlineData(30, 200, 10)]
    [InlineData(350, 45, 300)]
    [InlineData(0, 359, 0)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z)
    {
        _ = new HeadlessHost();
        var t = new SceneObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        Near(new Vector3(x, y, z), t.LocalEulerAngles, 0.01f);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_values_as_asked()
    {
        _ = new HeadlessHost();
        var parent = new SceneObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        parent.EulerAngles = new Vector3(0, 90, 0);

        var a = new SceneObject("a").Transform;
        a.Position = new Vector3(1, 2, 3);
        a.SetParent(parent, worldPositionStays: true);
        Near(new Vector3(1, 2, 3), a.Position);

        var b = new SceneObject("b").Transform;
        b.LocalPosition = new Vector3(1, 0, 0);
        b.SetParent(parent, worldPositionStays: false);
        Near(new Vector3(1, 0, 0), b.LocalPosition);
        // The parent's scale makes (1, 0, 0) into (2, 0, 0), its yaw of 90 turns that to (0, 0,
        // -2), and its position adds 10 on X.
        Near(new Vector3(10, 0, -2), b.Position);
    }

    [Fact]
    public void Sibling_index_clamps_and_paths_find_descendants()
    {
        _ = new HeadlessHost();
        var root = new SceneObject("root").Transform;
        var a = SceneObject.Create("a", root).Transform;
        var b = SceneObject.Create("b", root).Transform;
        SceneObject.Create("c", b);

        // With two children the highest index is 1, so 1000 is clamped to it and b moves to the
        // front.
        a.SetSiblingIndex(1000);
        Assert.Equal(1, a.GetSiblingIndex());
        Assert.Same(b, root.GetChild(0));
        Assert.Equal("c", root.FindChild("b/c")!.SceneObject.Name);
        Assert.Null(root.FindChild("b/x"));
        // A path is followed from parent to child: c exists, but under b, so looking under a finds
        // nothing.
        Assert.Null(root.FindChild("a/c"));
    }

    [Fact]
    public void Scene_queries_find_by_type_name_and_tag_including_inactive_when_asked()
    {
        _ = new HeadlessHost();
        var hidden = new SceneObject("hidden") { Tag = "bone" };
        hidden.AddComponent<Probe>();
        hidden.SetActive(false);
        var shown = SceneObject.Create("shown", new SceneObject("root").Transform);
        shown.Tag = "bone";

        Assert.Null(Runtime.FindObjectOfType<Probe>());
        Assert.NotNull(Runtime.FindObjectOfType<Probe>(includeInactive: true));
        Assert.Same(shown, Runtime.Find("shown"));
        Assert.Null(Runtime.Find("hidden"));
        Assert.Same(shown, Runtime.FindWithTag("bone"));
        // Both objects carry the tag, but the inactive one is left out, so a single result
        // remains.
        Assert.Single(Runtime.FindAllWithTag("bone"));
    }
}
