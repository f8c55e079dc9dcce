/*
 * Plays the paint step with real strokes and checks what they leave behind: the ticked wish, the
 * undo history, the Next button and the effects on the case. Spraying brings a scene to the point
 * where the can is visible, RubAll then lays strokes, and the step's cancel button takes them back
 * one at a time. PaintTexture.StateIndex serves as the stroke count throughout. Wishes and revenge
 * flags live in static managers, so the tests share the Game collection and dispose their scene.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Tests.Crafting;

namespace CaseStudio.Game.Tests.Painting;

[Collection("Game")]
public sealed class SprayStepTests
{
    /// <summary>
    /// Reaching StepPaint is not enough to start spraying: the can appears a little later, so this
    /// waits for it and fails the test if it stays hidden.
    /// </summary>
    static StepPaint Spraying(CraftScene scene)
    {
        var step = scene.PlayTo<StepPaint>();
        Assert.True(scene.Game.Until(() => BrushManager.Instance!.SprayCanView!.IsVisible, 3));
        return step;
    }

    /// <summary>
    /// Adds up two forms of smiley: EffectTip components anywhere under the target, and direct
    /// children with Face in their name.
    /// </summary>
    static int Smileys(SceneObject target) => target.GetComponentsInChildren<EffectTip>(true).Count
        + target.Transform.Children.Count(c => c.SceneObject.Name.Contains("Face", StringComparison.Ordinal));

    [Fact]
    public void Spraying_the_wished_colour_ticks_its_bubble_once_however_often_it_is_sprayed()
    {
        using var scene = new CraftScene(day: 1);
        var step = Spraying(scene);
        Assert.True(step.HasMission);
        // The can starts out in the wished colour, so the strokes below need no colour pick first.
        Assert.Equal(CraftScene.Mission.Bubble.PaintColor, BrushManager.Instance!.ActiveToolColor());

        scene.RubAll(40);
        scene.RubAll(40);
        scene.Host.Frame();

        Assert.True(CraftScene.Mission.Require[Species.PaintColor]);
        Assert.True(step.Ok!.ActiveSelf);
        Assert.Equal(1, Smileys(step.Target!));
        // Both rubs are recorded even though the smiley came only once.
        Assert.True(step.targetColorNumber.Count >= 2);
        Assert.True(step._nextButtonView!.IsShown, "paint landed, so Next shows");
    }

    [Fact]
    public void Undoing_every_stroke_takes_the_paint_off_and_hides_next_but_keeps_the_met_wish()
    {
        using var scene = new CraftScene(day: 1);
        var step = Spraying(scene);
        for (var i = 0; i < 3; i++) scene.RubAll(20);
        var counter = CraftScene.Phone.GetComponent<ChannelCounter>()!;
        Assert.True(counter.CountA > 0);
        Assert.Equal(3, step.PaintTexture!.StateIndex);

        // Five undos against three strokes: the two surplus clicks must leave the index at 0
        // instead of pushing it below.
        for (var i = 0; i < 5; i++) step.m_CancleBtn!.OnClick.Invoke();
        scene.Host.Frame();

        Assert.Equal(0, step.PaintTexture.StateIndex);
        Assert.Equal(0, counter.CountA);
        Assert.False(step._nextButtonView!.IsShown);
        Assert.False(step.Ok!.ActiveSelf);
        Assert.Empty(step.targetColorNumber);
        // The tick is hidden after the undo, yet the entry for the wish must stay in Require.
        Assert.True(CraftScene.Mission.Require.ContainsKey(Species.PaintColor));
    }

    [Fact]
    public void Undoing_a_later_stroke_keeps_the_tick_while_a_stroke_in_the_wished_colour_remains()
    {
        using var scene = new CraftScene(day: 1);
        var step = Spraying(scene);
        scene.RubAll(20);
        // Sibling index 1 is the second icon in the row, a different can from the one picked at
        // the start.
        var other = BrushManager.Instance!.BrushIconList!.First(i => i.Transform.GetSiblingIndex() == 1);
        other.Transform.FindChild("BrushIcon")!.SceneObject.GetComponent<Button>()!.OnClick.Invoke();
        scene.Host.Frame();
        scene.RubAll(20);

        step.m_CancleBtn!.OnClick.Invoke();

        Assert.Equal(1, step.PaintTexture!.StateIndex);
        Assert.True(step.Ok!.ActiveSelf);
    }

    [Fact]
    public void The_first_colour_is_picked_without_an_advert_and_a_change_of_colour_goes_through_one()
    {
        using var scene = new CraftScene(day: 1, ads: true);
        Spraying(scene);
        Assert.False(QLPStandIn.OverlayOpen);
        var can = (SprayCanView)BrushManager.Instance!.SprayCanView!;
        var first = can._currentColor;

        var other = BrushManager.Instance.BrushIconList!.First(i => i.Transform.GetSiblingIndex() == 1);
        scene.Tap(other.Transform.FindChild("BrushIcon")!.SceneObject);
        Assert.True(QLPStandIn.OverlayOpen, "the colour change waits for its advert");
        // Frames pass while the advert is open, to show that the new colour is held back and not
        // merely late.
        scene.Host.Frames(5);
        Assert.Equal(first, can._currentColor);

        Assert.True(scene.Game.Until(() => !QLPStandIn.OverlayOpen, 10));
        scene.Host.Frames(30);
        Assert.Equal(other.Transform.FindChild("Color")!.SceneObject.GetComponent<Image>()!.Color, can._currentColor);
    }

    [Fact]
    public void A_bad_spray_leaves_its_cloud_on_the_case_once_and_undoing_to_the_start_takes_it_away()
    {
        using var scene = new CraftScene(day: 1);
        var step = Spraying(scene);
        scene.RubAll(20);
        var chili = MLStringDefine.AllColorList[15];

        // Recording the same bad colour twice must still give one cloud, which Assert.Single
        // checks below.
        step.RecordColorState(chili, 1);
        step.RecordColorState(chili, 1);

        var cloud = Assert.Single(step.RevengePhoneEffects).Value;
        Assert.Same(CraftScene.Phone.Transform, cloud.Transform.Parent);
        Assert.True(RevengeManger.Instance!.pepperUsed && RevengeManger.Instance.usedBadSpray);
        // Only one stroke was rubbed, so a single undo is already back at the start. The frame
        // after it lets the cloud's removal take effect.
        step.m_CancleBtn!.OnClick.Invoke();
        scene.Host.Frame();
        Assert.Empty(step.RevengePhoneEffects);
        Assert.False(cloud.Exists());
    }
}
