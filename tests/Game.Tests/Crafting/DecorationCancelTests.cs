/*
 * Plays the Cancel button by real taps and answers the card it raises. Decorating brings the order
 * to the decoration step, Entry finds what to drag, and Answer taps the card's button. What is on
 * the case is read from the manager's sticker lists and from the StickerID components under the
 * phone.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Players;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>Cancel on the decoration step: it asks before taking the player's decorations off, and what came off can go on again.</summary>
[Collection("Game")]
public sealed class DecorationCancelTests
{
    /// <summary>
    /// Row entries are named by item id; First throws if the row has no such entry.
    /// </summary>
    static SceneObject Entry(Transform? row, string id) => row!.Children.Select(c => c.SceneObject).First(o => o.Name == id);

    static void Answer(CraftScene scene, string label)
    {
        var card = PlayerScreen.Card();
        Assert.NotNull(card);
        // Buttons are found by label, so a change in their order does not break the test, while a
        // changed label fails with the message below.
        var index = card.Buttons.ToList().FindIndex(b => b.Label() == label);
        Assert.True(index >= 0, $"the card offers no '{label}'");
        scene.Host.Tap(PlayerScreen.CardButtonCentre(card, index));
        scene.Host.Frames(2);
    }

    [Fact]
    public void Cancel_asks_first_stay_keeps_everything_and_taking_off_leaves_every_item_placeable_again()
    {
        using var scene = new CraftScene(day: 4);
        var step = DecorationStepTests.Decorating(scene);
        var manager = CraftScene.Manager;
        var two = CraftScene.Mission.Bubble.TwoId;
        var three = CraftScene.Mission.Bubble.ThreeId;
        scene.DragOnto(Entry(step.content_2D, two), -0.1f, 0.3f);
        // The 3D row has to be opened before anything can be dragged from it.
        scene.Tap(step._3DButton!.SceneObject);
        scene.DragOnto(Entry(step.content_3D, three), 0.1f, -0.3f);
        Assert.Single(manager._3DSticker);
        scene.Tap(step.m_Cancle!.SceneObject);
        Answer(scene, "Stay");
        Assert.Single(manager._3DSticker);
        Assert.Single(manager._2DSticker);
        // Both lists hold an item, yet one StickerID is found: the flat sticker carries none.
        Assert.Single(CraftScene.Phone.GetComponentsInChildren<StickerID>(true));

        scene.Tap(step.m_Cancle!.SceneObject);
        Answer(scene, StepDecoration.CancelYes);
        Assert.Empty(manager._3DSticker);
        Assert.Empty(CraftScene.Phone.GetComponentsInChildren<StickerID>(true));
        // The same decoration and sticker go on again, by the same drags.
        scene.DragOnto(Entry(step.content_3D, three), 0.1f, -0.2f);
        Assert.Single(manager._3DSticker);
        Assert.Single(CraftScene.Phone.GetComponentsInChildren<StickerID>(true));
        // The 3D row was still open after Cancel, so the flat sticker needs a change of tab first.
        scene.Tap(step._2DButton!.SceneObject);
        scene.DragOnto(Entry(step.content_2D, two), -0.1f, 0.2f);
        Assert.Single(manager._2DSticker);
    }

    [Fact]
    public void Cancel_on_a_bare_case_asks_nothing()
    {
        // Nothing has been placed, so there is nothing to lose and no card may come up.
        using var scene = new CraftScene(day: 4);
        var step = DecorationStepTests.Decorating(scene);
        scene.Tap(step.m_Cancle!.SceneObject);
        Assert.Null(PlayerScreen.Card());
    }
}
