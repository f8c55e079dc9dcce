/*
 * Checks that the component writes its layer and order to a renderer on every switch-on, and which
 * renderer it picks. The tests set the fields while the component cannot run, switch it on and
 * read the renderer back.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

/// <summary>The component that puts a renderer on a sorting layer each time it is switched on.</summary>
[Collection("Game")]
public class SortingLayerComponentTests : CoreTest
{
    static MeshRenderer Renderer(string name) => new SceneObject(name).AddComponent<MeshRenderer>();

    [Fact]
    public void Switching_on_sets_the_found_renderer_again_each_time()
    {
        SortingLayer.Define("Default", "Glitter");
        var r = Renderer("glitter");
        // Switched off first, so that adding the component applies nothing before its fields are
        // set.
        r.SceneObject.SetActive(false);
        var set = r.SceneObject.AddComponent<SetSortingLayer>();
        set.MySortingLayer = "Glitter";
        set.MySortingOrderInLayer = 7;
        Assert.Equal((SortingLayer.DefaultName, 0), (r.SortingLayerName, r.SortingOrder));

        r.SceneObject.SetActive(true);
        // The last 1 is the layer's place in the defined list, where "Default" is 0.
        Assert.Equal(("Glitter", 7, 1), (r.SortingLayerName, r.SortingOrder, r.SortingLayerValue));
        Assert.Same(r, set.MyRenderer);

        // Spoils the applied order, so the 7 below can only come from the second switch-on.
        r.SortingOrder = 0;
        set.Enabled = false;
        set.Enabled = true;
        Assert.Equal(7, r.SortingOrder);
    }

    [Fact]
    public void A_given_renderer_is_set_in_place_of_the_own_one_and_an_object_without_one_is_left_alone()
    {
        var own = Renderer("own");
        var given = Renderer("given");
        var set = own.SceneObject.AddComponent<SetSortingLayer>();
        // Adding the component to an active object has already switched it on, so it goes off here
        // and on again once the given renderer and order are set.
        set.Enabled = false;
        set.MyRenderer = given;
        set.MySortingOrderInLayer = 2;
        set.Enabled = true;
        Assert.Equal((2, 0), (given.SortingOrder, own.SortingOrder));

        var bare = new SceneObject("bare").AddComponent<SetSortingLayer>();
        Assert.Null(bare.MyRenderer);
    }
}
