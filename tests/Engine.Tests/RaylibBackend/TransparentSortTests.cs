/*
 * Checks the order in which a camera's surfaces are listed for drawing. Eye must run first, as it
 * creates the host and defines the sorting layers that the surfaces then name. Surfaces are added
 * in a mixed order, and the collected names are compared as one string.
 */
using System.Numerics;
using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// The draw list of a camera: opaque surfaces first, near to far; transparent ones after them in the order
/// of their renderers' sorting layers and orders, and only where those tie, far to near.
/// </summary>
[Collection("Engine")]
public class TransparentSortTests
{
    static Camera Eye()
    {
        new HeadlessHost();
        // Listed from rearmost to foremost: transparent surfaces on "Back" are drawn first and
        // those on "Front" last.
        SortingLayer.Define("Back", "Default", "Front");
        return new SceneObject("eye").AddComponent<Camera>();
    }

    /// <summary>A quad at depth <paramref name="z"/> in front of the eye.</summary>
    static MeshRenderer Quad(string name, float z, Shader shader, string layer = SortingLayer.DefaultName, int order = 0)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(0, 0, z);
        o.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(0.1f);
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMaterial = new Material(shader);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Names are joined with spaces and split again by a test, so a surface's name must not contain
    /// one.
    /// </summary>
    static string Drawn(Camera eye)
    {
        CameraDrawer.Collect(eye);
        return string.Join(" ", CameraDrawer.Items.Select(i => i.Renderer.Name));
    }

    [Fact]
    public void Transparent_surfaces_follow_their_layer_and_order_before_distance_and_opaque_ones_ignore_both()
    {
        var eye = Eye();
        Quad("far", 9, Shader.Transparent);
        Quad("near", 2, Shader.Transparent);
        Quad("front", 9, Shader.Transparent, "Front");
        Quad("back", 2, Shader.Transparent, "Back");
        Quad("raised", 9, Shader.Transparent, order: 3);
        Quad("lowered", 2, Shader.Transparent, order: -1);
        Quad("solid-far", 8, Shader.Lit, "Front", 5);
        Quad("solid-near", 3, Shader.Lit, "Back", -5);

        // The solids go by depth alone, 3 before 8, despite their layers. "Back" follows, then the
        // default layer by order: -1, then 0 with depth 9 before 2, then 3. "Front" ends the list.
        Assert.Equal("solid-near solid-far back lowered far near raised front", Drawn(eye));
    }

    [Fact]
    public void An_unknown_layer_sorts_as_default_and_a_copy_keeps_its_layer_and_order()
    {
        var eye = Eye();
        var stray = Quad("stray", 2, Shader.Transparent, "Nowhere");
        Quad("front", 9, Shader.Transparent, "Front");
        var copy = EngineObject.Instantiate(Quad("source", 9, Shader.Transparent, "Back", 4).SceneObject);
        copy.Name = "copy";

        // An undefined layer name reads back as the default one.
        Assert.Equal(SortingLayer.DefaultName, stray.SortingLayerName);
        var copied = copy.GetComponent<MeshRenderer>()!;
        Assert.Equal(("Back", 4), (copied.SortingLayerName, copied.SortingOrder));
        var drawn = Drawn(eye).Split(' ');
        // The copy and its source tie on layer, order and depth, so the pair is sorted by name
        // before comparing.
        Assert.Equal(["copy", "source"], drawn[..2].Order());
        // By distance alone "front" at 9 would precede "stray" at 2; the layers reverse that.
        Assert.Equal(["stray", "front"], drawn[2..]);
    }
}
