/*
 * Checks how templates are registered, loaded and copied, and what a failed load returns.
 * BuildTemplate registers a factory and loads its result, and the tests pass that to Instantiate
 * and compare the copy with the template. The Probe components carry the references to compare and
 * write their lifecycle events to a shared static journal, which shows when a copy comes to life.
 */
namespace CaseStudio.Engine.Tests.Objects;

[Collection("Engine")]
public class InstantiateTests
{
    /// <summary>
    /// The journal is static, so entries from an earlier test would otherwise show up in these
    /// assertions.
    /// </summary>
    public InstantiateTests() => Probe.Journal.Clear();

    /// <summary>
    /// Partner, Child and Items point inside the template and must be remapped in a copy, while the
    /// art lies outside it and must be shared.
    /// </summary>
    static SceneObject BuildTemplate(Texture art, bool active)
    {
        SceneObject? root = null;
        Resources.Register("Step/Test", () =>
        {
            root = new SceneObject("Step");
            var child = SceneObject.Create("Child", root.Transform);
            var p = root.AddComponent<Probe>();
            var q = child.AddComponent<Probe>();
            q.Label = "child";
            p.Label = "root";
            p.Partner = q;
            p.Child = child;
            p.Art = art;
            p.Items.Add(child);
            root.SetActive(active);
            return root;
        });
        return Resources.Load<SceneObject>("Step/Test")!;
    }

    [Fact]
    public void A_copy_remaps_references_inside_the_template_and_shares_assets()
    {
        var host = new HeadlessHost();
        var art = new Texture(4, 4);
        var template = BuildTemplate(art, active: true);
        Assert.Empty(Probe.Journal); // a template is held inert

        var copy = EngineObject.Instantiate(template);
        var p = copy.GetComponent<Probe>()!;
        var copiedChild = copy.Transform.FindChild("Child")!.SceneObject;

        Assert.Same(copiedChild, p.Child);
        Assert.Same(copiedChild.GetComponent<Probe>(), p.Partner);
        Assert.Same(art, p.Art);
        Assert.Equal([copiedChild], p.Items);
        // The list itself has to be a new one, or adding to the copy's items would change the
        // template's.
        Assert.NotSame(template.GetComponent<Probe>()!.Items, p.Items);
        Assert.Equal("root", p.Label);
        // The label in this entry shows that fields are copied before the create callback runs.
        Assert.Contains("root:create", Probe.Journal);
        // Create runs within Instantiate, but start waits for the next frame.
        host.Frame();
        Assert.Contains("child:start", Probe.Journal);
    }

    [Fact]
    public void An_inactive_template_gives_an_inactive_copy_whose_fields_can_be_set_before_creation()
    {
        var host = new HeadlessHost();
        var template = BuildTemplate(new Texture(1, 1), active: false);

        var copy = EngineObject.Instantiate(template);
        host.Frame();
        Assert.False(copy.ActiveSelf);
        Assert.Empty(Probe.Journal);

        // The copy is still inactive, so create has not run and will see the label set here.
        var p = copy.GetComponent<Probe>()!;
        p.Label = "set-before";
        copy.SetActive(true);
        Assert.Equal("set-before:create", Probe.Journal[0]);
    }

    [Fact]
    public void A_copy_under_a_parent_keeps_local_values_unless_asked_to_keep_world()
    {
        _ = new HeadlessHost();
        var template = BuildTemplate(new Texture(1, 1), active: true);
        template.Transform.LocalPosition = new System.Numerics.Vector3(1, 0, 0);
        var parent = new SceneObject("parent").Transform;
        parent.Position = new System.Numerics.Vector3(5, 0, 0);

        var local = EngineObject.Instantiate(template, parent);
        var world = EngineObject.Instantiate(template, parent, worldPositionStays: true);

        // The local value 1 is kept under a parent at 5, giving 6 in the world; the other copy
        // keeps its world position of 1 instead.
        Assert.Equal(6f, local.Transform.Position.X, 3);
        Assert.Equal(1f, world.Transform.Position.X, 3);
        Assert.Same(parent, local.Transform.Parent);
    }

    [Fact]
    public void A_missing_resource_loads_as_null()
    {
        _ = new HeadlessHost();
        Assert.Null(Resources.Load<SceneObject>("Step/Nothing"));
        Assert.Null(Resources.Load<TextAsset>("GLD/Nothing"));
        Resources.Register("Art/Tex", () => new Texture(2, 2));
        Assert.Null(Resources.Load<Sprite>("Art/Tex")); // wrong type answers null too
    }
}
