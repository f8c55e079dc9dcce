/*
 * Runs the spraying and sponging steps alone against a FakePlayScene, which records their reports
 * and keeps soap offers for the test to answer. The fresh host is made in a field initializer, so
 * it exists before the constructor registers the step templates that Instantiate loads.
 * PlayScene.Current is static, so Dispose clears it.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>What a revenge order changes in the pop-it colouring and sponging, each step on its own with a recording play scene.</summary>
[Collection("Game")]
public sealed class PopItRevengeTests : IDisposable
{
    readonly HeadlessHost _host = GameHarness.Fresh();
    readonly FakePlayScene _scene = new();

    public PopItRevengeTests()
    {
        StepTemplates.Register();
        PlayScene.Current = _scene;
    }

    public void Dispose() => PlayScene.Current = null;

    static T Instantiate<T>(string path) where T : Component
    {
        var made = EngineObject.Instantiate(Resources.Load<SceneObject>(path)!);
        made.SetActive(true);
        return made.GetComponent<T>()!;
    }

    [Fact]
    public void A_bad_spray_leaves_its_effect_on_the_pop_it_case_once_and_the_wipe_all_takes_it_away()
    {
        var popIt = StepPopItBase.GetInstance();
        popIt.PopItPhone = new SceneObject("PopItCase");
        var step = Instantiate<StepPopItPaint>("Step/StepPopItPaint");
        var chili = MLStringDefine.AllColorList[RevengeDefine.Pepper];

        // The same bad colour comes twice and an ordinary one follows. The repeat must not add a
        // second effect or report, and the ordinary colour must not remove the first.
        step.ColorStateHandle(chili, 1);
        step.ColorStateHandle(chili, 2);
        step.ColorStateHandle(MLStringDefine.AllColorList[3], 3);

        var effect = Assert.Single(step.RevengePhoneEffects);
        Assert.Equal(RevengeDefine.Pepper, effect.Key);
        Assert.Same(popIt.PopItPhone.Transform, effect.Value.Transform.Parent);
        Assert.Equal([RevengeDefine.Pepper], _scene.BadStates);
        Assert.Equal(1, _scene.BadSprays);

        step.ReDo();
        // A frame passes before the effect object is checked for being gone.
        _host.Frame();
        Assert.Empty(step.RevengePhoneEffects);
        Assert.False(effect.Value.Exists());
    }

    /// <summary>
    /// A null answer stands for the level without an offer, where there is nothing to answer.
    /// </summary>
    [Theory]
    [InlineData(false, null, "sponge_001")]
    [InlineData(true, true, "sponge_002")]
    [InlineData(true, false, "sponge_001")]
    public void On_a_revenge_level_the_sponge_waits_for_the_soap_offer_and_a_taken_offer_brings_the_poison_soap(bool revenge, bool? watched, string sponge)
    {
        _scene.RevengeLevel = revenge;
        var step = Instantiate<StepPopItDry>("Step/StepPopItDry");

        step.BeginSponge(null);
        Assert.Equal(revenge ? 1 : 0, _scene.SoapOffers.Count);
        // While the offer is open there is no sponge yet; without an offer it is there at once.
        Assert.Equal(revenge, !step.CottonBall.Exists());
        // Answering calls the step's own callback, and the sponge is expected right away, with no
        // frame between.
        if (watched is { } answer) _scene.SoapOffers[0](answer);

        Assert.Equal(sponge, step.CottonBall!.Name);
    }
}
