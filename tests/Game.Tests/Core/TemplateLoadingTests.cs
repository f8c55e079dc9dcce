/*
 * Checks loading templates and assets by path, placing the copies under a parent, and the
 * fallbacks when nothing loads. The constructor registers a tilted template and a material as
 * factories and builds a moved, scaled parent, which the tests share. Methods named
 * InstantiateOrCreate for scene objects fall back to an empty object, plain Instantiate gives
 * null, and the asset variant gives null with an error.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class TemplateLoadingTests : CoreTest
{
    public sealed class Marker : Component
    {
        /// <summary>
        /// Records whether a parent was already set when the component was created, which can't be
        /// seen afterwards.
        /// </summary>
        public bool HadParentOnCreate;
        protected override void OnCreate() => HadParentOnCreate = Transform.Parent != null;
    }

    /// <summary>
    /// Can't be constructed because it is abstract, so adding it by its run-time type must fail.
    /// </summary>
    public abstract class AbstractPart : Component;

    public sealed class Material : Asset
    {
        public Material() { }
        public Material(Material other) => Tint = other.Tint;
        public string Tint = "";
    }

    readonly Transform _parent;

    public TemplateLoadingTests()
    {
        CaseStudio.Engine.Resources.Register("UIPrefabs/Tilted", () =>
        {
            var t = new SceneObject("Tilted");
            t.Transform.LocalPosition = new Vector3(3, 0, 0);
            t.Transform.LocalRotation = Rotations.Euler(0, 0, 45);
            t.Transform.LocalScale = new Vector3(2);
            t.AddComponent<Marker>();
            // An inactive child with a second Marker, so that searches through children have more
            // than one candidate.
            var child = SceneObject.Create("hidden", t.Transform);
            child.AddComponent<Marker>();
            child.SetActive(false);
            return t;
        });
        CaseStudio.Engine.Resources.Register("wall_002", () => new Material { Tint = "blue" });
        // Shifted by 10 and scaled by a half, so that keeping the local and keeping the world
        // placement give different numbers.
        _parent = new SceneObject("parent").Transform;
        _parent.LocalPosition = new Vector3(10, 5, 0);
        _parent.LocalScale = new Vector3(0.5f);
    }

    /// <summary>
    /// Non resets the copy to the parent's origin, and Local keeps the template's own numbers.
    /// World keeps its place in the world: x = (3 - 10) / 0.5 = -14 and scale = 2 / 0.5 = 4, while
    /// the angle stays 45 because the parent is not rotated.
    /// </summary>
    [Theory]
    [InlineData(LoadTool.TransStayOption.Non, 0f, 0f, 1f)]
    [InlineData(LoadTool.TransStayOption.Local, 3f, 45f, 2f)]
    [InlineData(LoadTool.TransStayOption.World, -14f, 45f, 4f)]
    public void The_placement_option_alone_decides_where_the_copy_sits_under_its_parent(LoadTool.TransStayOption option, float x, float angle, float scale)
    {
        var copy = LoadTool.Instantiate("UIPrefabs/Tilted", _parent, option)!;

        Assert.Same(_parent, copy.Transform.Parent);
        Assert.Equal(x, copy.Transform.LocalPosition.X, 3);
        Assert.Equal(angle, copy.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(scale, copy.Transform.LocalScale.X, 3);
        // The copy is made without a parent and attached afterwards, so code in OnCreate can't
        // rely on its final parent.
        Assert.False(copy.GetComponent<Marker>()!.HadParentOnCreate);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("UIPrefabs/Missing")]
    public void Instantiate_gives_nothing_for_a_path_that_loads_nothing(string? path)
    {
        Assert.Null(LoadTool.Instantiate(path, _parent, LoadTool.TransStayOption.Non));
        Assert.Null(LoadTool.Instantiate<Marker>(path, _parent, LoadTool.TransStayOption.Non));
    }

    [Fact]
    public void InstantiateOrCreate_makes_an_empty_object_at_the_parent_origin_when_nothing_loads()
    {
        var empty = LoadTool.InstantiateOrCreate("UIPrefabs/Missing", _parent, LoadTool.TransStayOption.Non);
        Assert.Equal((SceneObject.DefaultName, Vector3.Zero, _parent), (empty.Name, empty.Transform.LocalPosition, empty.Transform.Parent));

        var marker = LoadTool.InstantiateOrCreate<Marker>("UIPrefabs/Missing", _parent, LoadTool.TransStayOption.Non);
        Assert.Same(_parent, marker.Transform.Parent);
        // Falling back to an empty object is an accepted outcome and logs no error, unlike the
        // missing asset in the last test.
        Assert.Empty(Lines(LogLevel.Error));
    }

    [Fact]
    public void Finding_a_component_in_children_reaches_inactive_children_only_when_asked()
    {
        var withInactive = LoadTool.InstantiateOrCreateInChildren<Marker>("UIPrefabs/Tilted", _parent, LoadTool.TransStayOption.Non, true);
        // Finds the copy's root whether the search returned the root's Marker or the child's, so
        // the next check fails cleanly if the child's was chosen.
        var copy = withInactive.Transform.Parent == _parent ? withInactive.SceneObject : withInactive.Transform.Parent!.SceneObject;
        Assert.Same(copy.GetComponent<Marker>(), withInactive);

        var holder = new SceneObject("holder");
        var inactive = SceneObject.Create("child", holder.Transform);
        inactive.SetActive(false);
        var hidden = inactive.AddComponent<Marker>();
        Assert.Same(hidden, LoadTool.GetOrAddComponentInChildren<Marker>(holder, true));
        // The only Marker sits on an inactive child and is not seen here, so a new one is added to
        // the holder itself, not to the child.
        var added = LoadTool.GetOrAddComponentInChildren<Marker>(holder, false);
        Assert.Same(holder, added.SceneObject);
    }

    [Fact]
    public void A_run_time_type_that_cannot_be_added_is_reported_and_gives_nothing()
    {
        Assert.Null(LoadTool.GetOrAddComponent(typeof(AbstractPart), new SceneObject("x")));
        Assert.Contains("PellLoad->GetOrAddComponent: component [AbstractPart] can NOT be added.", Lines(LogLevel.Error));
    }

    [Fact]
    public void Assets_are_copied_and_a_missing_one_is_reported_by_its_type()
    {
        // The format pads the number to three digits, giving "wall_002", the path registered in
        // the constructor.
        var wall = LoadTool.InstantiateOrCreateAssets<Material>(string.Format("wall_{0:D3}", 2))!;
        Assert.Equal("blue", wall.Tint);
        // The result must be a separate object, so that changing its tint leaves the loaded asset
        // as it was.
        Assert.NotSame(CaseStudio.Engine.Resources.Load<Material>("wall_002"), wall);

        Assert.Null(LoadTool.InstantiateOrCreateAssets<Material>("floor_009"));
        Assert.Contains($"path is error or can not find \"{typeof(Material).FullName}\" target", Lines(LogLevel.Error));
    }
}
