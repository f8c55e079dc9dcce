/*
 * Plays the key-gain effect against a three-slot key bar and checks that its callback is silent at
 * 2.2 simulated seconds, has run by 2.4, and does not run again in the two seconds after.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class KeyEffectTests : RulesTest
{
    [Fact]
    public void The_earned_key_is_stored_and_shown_in_the_bar_before_the_order_goes_on()
    {
        Host.Step = 1f / 60f;
        var manager = PopupScene.Build();
        var bar = ChestTemplates.KeySlots(GameUIRoot.Instance!.Transform, "KeyBar", UiKit.Top, new System.Numerics.Vector2(0, -100));
        bar.SceneObject.AddComponent<KeyBar>();
        manager.KeyBarObject = bar.SceneObject;
        Keys.CurKeyCount = 1;
        Host.Frame();

        var keysWhenGoingOn = new List<int>();
        // The callback records the stored count at the moment it runs, so a list of exactly [2]
        // shows both that the starting 1 had already grown and that the callback ran once.
        GainKeyEffect.Create(() => keysWhenGoingOn.Add(Keys.CurKeyCount));
        Host.Seconds(2.2f);
        Assert.Empty(keysWhenGoingOn);
        Host.Seconds(0.2f);
        Assert.Equal([2], keysWhenGoingOn);
        Host.Seconds(2f);
        Assert.Equal([2], keysWhenGoingOn);
        Assert.Empty(Runtime.FindObjectsOfType<GainKeyEffect>());

        var slots = Enumerable.Range(0, 3).Select(i => bar.GetChild(i).GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal([SideArt.Key, SideArt.Key, SideArt.KeyEmpty], slots);
    }
}
