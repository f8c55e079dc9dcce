/*
 * Checks the helpers that create, copy, relayer and clear scene objects. Each test builds a small
 * tree, calls one group of helpers and reads the transforms, layers or child counts back.
 * Creation, copying and layer changes are visible at once, while removal needs Host to run a frame
 * first.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class SceneObjectUtilTests : CoreTest
{
    /// <summary>
    /// An empty component, so finding it on an object says only that it was added there.
    /// </summary>
    public sealed class Dialog : Component;

    [Fact]
    public void InstantiateOrCreate_with_an_empty_path_makes_an_object_under_the_parent_carrying_the_component()
    {
        var parent = new SceneObject("parent").Transform;
        var dialog = ObjectUtil.InstantiateOrCreate<Dialog>("", parent)!;
        Assert.Same(parent, dialog.Transform.Parent);
    }

    [Fact]
    public void Reset_placement_puts_the_copy_at_the_parent_origin_with_no_rotation_and_unit_scale()
    {
        var template = new SceneObject("t");
        template.Transform.LocalPosition = new Vector3(1, 2, 3);
        template.Transform.LocalRotation = Rotations.Euler(10, 20, 30);
        template.Transform.LocalScale = new Vector3(4);
        var parent = new SceneObject("p").Transform;
        // The offset parent separates local from world placement: after the reset the copy is at
        // local zero and so at world (5, 0, 0), with nothing left of the template's (1, 2, 3).
        parent.LocalPosition = new Vector3(5, 0, 0);

        var copy = ObjectUtil.Instantiate(template, parent, TransformUtil.StayOption.Reset)!;
        Assert.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (copy.Transform.LocalPosition, copy.Transform.LocalRotation, copy.Transform.LocalScale));
        Assert.Equal(new Vector3(5, 0, 0), copy.Transform.Position);
    }

    [Fact]
    public void Layers_change_for_every_descendant_and_for_the_root_only_when_asked()
    {
        var root = new SceneObject("root");
        var a = SceneObject.Create("a", root.Transform);
        var b = SceneObject.Create("b", a.Transform);
        var c = SceneObject.Create("c", b.Transform);

        // The tree is a chain three levels deep, so the expected 5s show that the change reaches
        // grandchildren too, while the root stays on layer 0.
        root.Transform.SetChildLayer(5);
        Assert.Equal([0, 5, 5, 5], new[] { root, a, b, c }.Select(o => o.Layer));
        root.Transform.SetSelfAndChildLayer(7);
        Assert.Equal([7, 7, 7, 7], new[] { root, a, b, c }.Select(o => o.Layer));
    }

    [Fact]
    public void Removing_children_and_components_takes_effect_at_the_end_of_the_frame()
    {
        var root = new SceneObject("root");
        SceneObject.Create("a", root.Transform);
        SceneObject.Create("b", root.Transform);
        root.AddComponent<Dialog>();

        root.Transform.RemoveAllChildren();
        root.RemoveComponent<Dialog>();
        // No such component was added, so this call must pass without throwing.
        root.RemoveComponent<TransformRotate>();
        Assert.Equal(2, root.Transform.ChildCount);
        Host.Frame();
        Assert.Equal(0, root.Transform.ChildCount);
        Assert.Null(root.GetComponent<Dialog>());
    }
}
