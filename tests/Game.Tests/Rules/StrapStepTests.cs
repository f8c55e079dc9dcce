/*
 * Checks the strap step at the end of an order, from whether it is offered to where the chosen
 * strap hangs. The constructor builds the scene, a case and a customer, which CrossbodyStep finds
 * through their managers. CrossbodyStep.Create either ends the order at once or returns a step,
 * which is then driven by taps: continue, pick a strap, confirm. The last test skips the taps and
 * calls GetPhoneMessage directly to check which object the strap is measured against.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class StrapStepTests : RulesTest
{
    readonly GameSceneManager _scene;
    readonly SceneObject _case;

    /// <summary>
    /// Prepares what the step reaches through managers: the case as Phone_Glue and the customer as
    /// PlayerModle. The box is 2 units high and centred, so its lower edge lies at -1, the height
    /// later expected of the strap.
    /// </summary>
    public StrapStepTests()
    {
        Host.Step = 1f / 60f;
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        _scene = PopupScene.Build();
        _scene.ParticleSystem = new SceneObject("Celebration");
        _scene.ParticleSystem.SetActive(false);
        _case = new SceneObject("phone_case");
        _case.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(new System.Numerics.Vector3(1, 2, 0.1f));
        new SceneObject("PhoneManager").AddComponent<PhoneManager>().Phone_Glue = _case;
        var customer = new SceneObject("Customer");
        _wearer = customer.AddComponent<PhoneGirlAnim>();
        new SceneObject("Customers").AddComponent<CustomerManager>().PlayerModle = customer;
    }

    readonly PhoneGirlAnim _wearer;

    /// <summary>
    /// The scene counts ended orders, so any count above zero means this one has finished.
    /// </summary>
    bool OrderEnded => _scene.OverGameTimes > 0;

    /// <summary>
    /// Days 1 and 2 are both refused and day 3 is the first allowed. Create then returns null and
    /// ends the order itself, so a caller has nothing further to close.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Up_to_day_two_the_order_ends_without_the_strap_offer(int day)
    {
        GameSettingPrefs.ShowDay = day;
        Assert.Null(CrossbodyStep.Create());
        Assert.True(OrderEnded);
        Assert.Empty(Runtime.FindObjectsOfType<CrossbodyStep>());
    }

    [Fact]
    public void From_day_three_the_chosen_strap_hangs_on_the_case_until_the_order_ends()
    {
        GameSettingPrefs.ShowDay = 3;
        var step = CrossbodyStep.Create()!;
        // A second call returns the step already open, so repeated calls do not stack offers.
        Assert.Same(step, CrossbodyStep.Create());
        Host.Frames(2);
        Assert.False(OrderEnded);
        Assert.Equal(9, step.CrossBodyStrapItems.Count);
        Assert.True(PopupScene.Shown(step.continueButton));
        Assert.False(step.Common!.ActiveSelf);

        PopupScene.Tap(Host, step.continueButton);
        Host.Frames(2);
        // The strap choices stay hidden until the continue button is tapped, so this tap must come
        // before any strap is picked.
        Assert.True(step.Common!.ActiveSelf);
        PopupScene.Tap(Host, step.CrossBodyStrapItems[3].Image_Icon);
        Host.Frame();
        // The strap object is named after its position in the list, which lets the later checks
        // tell strap 3 from strap 5.
        Assert.Equal("3", _scene.CrossbodyStrap!.Name);
        Assert.Same(_case.Transform, _scene.CrossbodyStrap.Transform.Parent);
        Assert.Equal(-1f, _scene.CrossbodyStrap.Transform.LocalPosition.Y, 3);

        PopupScene.Tap(Host, step.CrossBodyStrapItems[5].Image_Icon);
        Host.Frame();
        // Picking another strap replaces the first. Destroyed objects are left out of the count,
        // since one may still be listed among the children.
        Assert.Single(_case.Transform.Children, c => !c.SceneObject.IsDestroyed && c.SceneObject.Name is "3" or "5");
        PopupScene.Tap(Host, step._aviable);
        Host.Frames(2);
        Assert.True(OrderEnded);
        Assert.False(step.SceneObject.ActiveSelf);
        Assert.Equal("5", _scene.CrossbodyStrap!.Name);
        // The customer wears a separate strap under her own transform, while the scene keeps the
        // one on the case.
        Assert.Same(_wearer.Transform, _wearer.CrossbodyStrap!.Transform.Parent);
        // Her copy lies across her body, in front of her, from the shoulder to the hip (its copy is hung
        // with its own placement cleared: a loop placed on the copy itself would lie at her feet).
        var beads = _wearer.CrossbodyStrap.GetComponentsInChildren<MeshRenderer>().Select(r => r.Transform.Position).ToList();
        Assert.NotEmpty(beads);
        Assert.InRange(beads.Average(b => b.Y), 0.8f, 1.3f);
        Assert.All(beads, b => Assert.True(b.Z > 0.1f, $"a bead of her strap at {b} lies in her body"));
    }

    /// <summary>
    /// Phone_Glue is still set by the constructor, yet the pop-it phone wins as parent. Height
    /// comes from the painted part: a centred box 3 units high has its lower edge at -1.5.
    /// </summary>
    [Fact]
    public void A_pop_it_case_takes_the_strap_itself_placed_by_its_painted_part()
    {
        var popIt = StepPopItBase.GetInstance();
        popIt.PopItPhone = new SceneObject("phone_pop_001");
        var painted = SceneObject.Create("PopItPaint", popIt.PopItPhone.Transform);
        painted.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(new System.Numerics.Vector3(1, 3, 0.1f));
        popIt.popItPaint = [painted];
        var step = new SceneObject("Strap").AddComponent<CrossbodyStep>();

        step.GetPhoneMessage();

        Assert.Same(popIt.PopItPhone.Transform, step.parent);
        Assert.Same(painted.Transform, step.phone);
        Assert.Equal(-1.5f, step.minY, 3);
    }
}
