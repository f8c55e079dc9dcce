using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class WishNavigationTests
{
    static NavigationButton Link(SceneObject? wish) => OrderBubble.Navigation(wish!.Transform.Parent!.Parent!.SceneObject)!;

    /// <summary>Where the item's left edge sits in its list.</summary>
    static float Start(SceneObject item) => item.Transform.LocalPosition.X - item.RectTransform!.Rect.Width / 2;

    static SceneObject Entry(Transform? row, string id) => row!.Children.Select(c => c.SceneObject).First(o => o.Name == id);

    static (StepDecoration Step, Fakes.FakeAnalytics Sent) Scrolled(CraftScene scene, bool navigation)
    {
        var switches = new Fakes.FakeRemoteSwitches(DataLinks.Remote);
        switches.SetFeatureState("ease_of_navigation", navigation);
        DataLinks.Remote = switches;
        var step = DecorationStepTests.Decorating(scene);
        // The player has scrolled the sticker list to its end, then opened the 3D tab.
        var content = step._2DScroll!.Content!;
        content.AnchoredPosition = new Vector2(-1500, content.AnchoredPosition.Y);
        step.On3DClick();
        scene.Host.Seconds(1f);
        var sent = new Fakes.FakeAnalytics();
        CoreServices.Analytics = sent;
        return (step, sent);
    }

    [Fact]
    public void With_easy_navigation_a_tap_on_the_sticker_wish_opens_the_sticker_tab_brings_the_wanted_sticker_to_the_start_and_reports_once()
    {
        using var scene = new CraftScene(day: 4);
        var (step, sent) = Scrolled(scene, navigation: true);
        var link = Link(step.StickerWish);
        var wanted = Entry(step.content_2D, CraftScene.Mission.Bubble.TwoId);

        scene.Tap(link.SceneObject);
        scene.Host.Frame();

        Assert.Equal(Species.TwoDSticker, link.Species);
        Assert.True(step._2DContent!.ActiveSelf && !step._3DContent!.ActiveSelf, "the sticker tab was not opened");
        Assert.Equal(PaintType.Sticker_2D, CraftScene.Manager.PaintType);
        Assert.Equal(link.Id, wanted.GetComponent<StickerItem>()!.MoveImg!.Sprite!.Name);
        // The list had been dragged to its end, hiding the wanted sticker; it now starts with it.
        Assert.Equal(-Start(wanted), step._2DScroll!.Content!.AnchoredPosition.X, 0.01f);
        var e = Assert.Single(sent.Sent, s => s.Name == "easy_navigate_button");
        Assert.Equal("Sticker", e.Params["type"]);
    }

    [Fact]
    public void Without_easy_navigation_a_wish_bubble_takes_no_taps_and_reports_nothing()
    {
        using var scene = new CraftScene(day: 4);
        var (step, sent) = Scrolled(scene, navigation: false);
        var link = Link(step.StickerWish);
        var scrolled = step._2DScroll!.Content!.AnchoredPosition.X;

        scene.Tap(link.SceneObject);
        scene.Host.Frame();

        Assert.Null(link.GetComponent<Button>());
        Assert.True(step._3DContent!.ActiveSelf, "the tab changed");
        Assert.Equal(scrolled, step._2DScroll!.Content!.AnchoredPosition.X, 0.01f);
        Assert.DoesNotContain(sent.Sent, s => s.Name == "easy_navigate_button");
    }

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(0, -20f, true)]
    [InlineData(4, -100f, false)]
    [InlineData(4, -1500f, true)]
    [InlineData(27, 0f, true)]
    public void The_list_moves_to_put_the_wanted_item_at_its_start_only_when_it_is_far_along_or_hides_the_item(int entry, float x, bool moves)
    {
        using var scene = new CraftScene(day: 4);
        var (step, _) = Scrolled(scene, navigation: true);
        var content = step._2DScroll!.Content!;
        var target = content.Children[entry].SceneObject;
        content.AnchoredPosition = new Vector2(x, content.AnchoredPosition.Y);

        WishNavigation.SetScrollPos(step._2DScroll, target);

        Assert.Equal(moves ? -Start(target) : x, content.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_marble_wish_sends_nothing()
    {
        var sent = new Fakes.FakeAnalytics();
        CoreServices.Analytics = sent;
        var o = new SceneObject("NavigationButton");
        var link = o.AddComponent<NavigationButton>();
        link.Species = Species.Marble;

        link.OnNavigationClick();

        Assert.Empty(sent.Sent);
        EngineObject.DestroyImmediate(o);
    }
}
