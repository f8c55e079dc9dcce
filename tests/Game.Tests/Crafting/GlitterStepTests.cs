/*
 * Plays the glitter step of a day-2 order and checks what rubbing leaves on the case and when the
 * glitter wish counts as met. Glittering brings an order to the open glitter box, and Sequins
 * finds the sprinkled pieces among the phone's children. The mission, phone and brush manager are
 * reached through statics, so a wish must be written after the order has drawn its own and before
 * the scripted player reaches the step.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class GlitterStepTests
{
    /// <summary>
    /// The tests rely on the first colour being the one in use when the step opens: it is sprinkled
    /// without a pick. The other serves as a wish that this glitter does not meet.
    /// </summary>
    static readonly Color Ruby = MLStringDefine.ColorForGlitters[0];
    static readonly Color Night = MLStringDefine.ColorForGlitters[14];

    /// <summary>
    /// Looks only at direct children of the phone and returns a new list at each call, so an
    /// earlier result can be compared with a later one.
    /// </summary>
    static List<SceneObject> Sequins() =>
        CraftScene.Phone.Transform.Children.Select(c => c.SceneObject).Where(o => o.Name.StartsWith("Mesh_", StringComparison.Ordinal)).ToList();

    /// <summary>A day-2 order sprayed and dried by the scripted player, its glitter wish set before the glitter step opens.</summary>
    static StepGlitter Glittering(CraftScene scene, Color wish)
    {
        scene.StartOrder();
        // The wishes are drawn when the order starts; the step chain is wired right after.
        Assert.True(scene.Game.Until(() => CraftScene.Manager.CurStep >= 1, 8));
        // The drawn wishes may already include glitter, and then nothing is added. Otherwise Count
        // serves as the next key, which is free as long as the keys run from 0 without gaps.
        if (!CraftScene.Mission.NewSpecies.ContainsValue(Species.Glitter)) CraftScene.Mission.NewSpecies[CraftScene.Mission.NewSpecies.Count] = Species.Glitter;
        CraftScene.Mission.Bubble.GlitterColor = wish;
        var player = SprayOrderPlayer.Start();
        player.StopAt = nameof(StepGlitter);
        Assert.True(scene.Game.Until(() => player.Done, 60));
        // The player can be done before the box is out, so the box is awaited separately; rubbing
        // before that would test nothing.
        Assert.True(scene.Game.Until(() => BrushManager.Instance!.GlitterBox!.ActiveSelf, 2));
        return Runtime.FindObjectOfType<StepGlitter>()!;
    }

    [Fact]
    public void A_finger_still_rubbing_when_the_dryer_finishes_sprinkles_nothing_until_it_presses_again()
    {
        using var scene = new CraftScene(day: 2);
        scene.StartOrder();
        Assert.True(scene.Game.Until(() => CraftScene.Manager.CurStep >= 1, 8));
        if (!CraftScene.Mission.NewSpecies.ContainsValue(Species.Glitter)) CraftScene.Mission.NewSpecies[CraftScene.Mission.NewSpecies.Count] = Species.Glitter;
        var player = SprayOrderPlayer.Start();
        player.StopAt = nameof(StepDry);
        Assert.True(scene.Game.Until(() => player.Done, 60));
        var dry = Runtime.FindObjectOfType<StepDry>()!;

        // This press begins in the drying step and is held until the end of the test, so all later
        // movement belongs to the same touch.
        scene.Host.PointerDown(CraftScene.Case(0, 0));
        scene.Host.Frames(10);
        dry.OnClick(); // the dryer finishes under the finger
        static bool GlitterOut() => BrushManager.Instance?.GlitterBox?.ActiveSelf == true;
        // The finger keeps moving while the steps change, for at most 240 frames, and the loop
        // ends as soon as the box is out.
        for (var f = 0; f < 240 && !GlitterOut(); f++)
        {
            scene.Host.MoveTo(CraftScene.Case(0.2f * MathF.Sin(f * 0.3f), 0));
            scene.Host.Frame();
        }
        Assert.True(GlitterOut(), "the glitter step did not come");
        var sequins = Sequins().Count;
        for (var f = 0; f < 60; f++)
        {
            scene.Host.MoveTo(CraftScene.Case(0.3f * MathF.Sin(f * 0.3f), 0.2f));
            scene.Host.Frame();
        }
        Assert.Equal(sequins, Sequins().Count);
        // The test has not lifted the pointer yet, but the game reads the button as up: the old
        // touch no longer counts.
        Assert.False(Input.GetMouseButton(0));
        scene.Host.PointerUp();
        scene.Host.Frame();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shaking_the_wished_glitter_ticks_its_bubble_once_and_any_other_never(bool owned)
    {
        using var scene = new CraftScene(day: 2);
        var step = Glittering(scene, owned ? Ruby : Night);
        Assert.True(step.HasMission);

        // The second pass goes on after the wish could have been met, so a repeated tick would
        // show as a second smiley.
        scene.RubAll(60);
        scene.RubAll(60);

        Assert.Equal(owned, step.Ok.Exists() && step.Ok.ActiveSelf);
        Assert.Equal(owned, CraftScene.Mission.Require.ContainsKey(Species.Glitter));
        var smileys = step.Target!.Transform.Children.Count(c => c.SceneObject.Name.Contains("Face", StringComparison.Ordinal));
        Assert.Equal(owned ? 1 : 0, smileys);
    }

    [Fact]
    public void Sprinkled_glitter_leaves_sequins_on_the_case_in_the_colour_of_the_moment()
    {
        using var scene = new CraftScene(day: 2);
        var step = Glittering(scene, Ruby);
        scene.RubAll(90);
        var first = Sequins();
        Assert.NotEmpty(first);
        Assert.All(first, s => Assert.Equal(9, s.Layer));
        var firstMaterial = first[0].GetComponent<MeshRenderer>()!.SharedMaterial!;
        Assert.Equal(Ruby, firstMaterial.Color);

        // The pick goes by sibling index, since the list's own order need not match the order on
        // screen.
        var other = BrushManager.Instance!.m_GlitterList!.First(i => i.Transform.GetSiblingIndex() == 1);
        BrushManager.Instance.OnGlitterClick(other);
        scene.RubAll(90);

        var later = Sequins().Except(first).ToList();
        Assert.NotEmpty(later);
        var laterMaterial = later[0].GetComponent<MeshRenderer>()!.SharedMaterial!;
        Assert.NotSame(firstMaterial, laterMaterial);
        // A higher render queue is drawn later, so the new colour lies over the old one.
        Assert.True(laterMaterial.RenderQueue > firstMaterial.RenderQueue);
        Assert.Equal(Ruby, firstMaterial.Color);

        step.OnNextButtonClick();
        scene.Host.Frames(3);
        Assert.False(BrushManager.Instance.GlitterBox.Exists());
        // The sequins stay on the case after the box goes (sparkles still in the air may add a few).
        Assert.True(Sequins().Count >= first.Count + later.Count);
        Assert.All(first.Concat(later), s => Assert.True(s.Exists()));
    }
}
