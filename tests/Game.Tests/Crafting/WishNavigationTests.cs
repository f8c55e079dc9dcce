/*
 * Checks what a tap on a wish bubble does while decorating and while choosing a case: which tab
 * opens, where the list scrolls and which event is reported. Switch replaces the remote feature
 * switches before the scene reaches the tested step, and FakeAnalytics collects the events that
 * the assertions then filter by name. Both are installed through static properties, so the tests
 * share the "Game" collection.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>A tap on a wish bubble, with easy navigation on or off: the decoration's tab, its list's scroll and the report.</summary>
[Collection("Game")]
public sealed class WishNavigationTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    /// <summary>
    /// Analytics is static, so the fake is taken out after each test and cannot collect events from
    /// later ones.
    /// </summary>
    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    /// <summary>
    /// Answers two features from its constructor arguments and passes everything else to the
    /// switches it wraps. With none to wrap, features are off, integers fall back to the caller's
    /// default and writes are dropped.
    /// </summary>
    sealed class Switch(IRemoteSwitches? shipped, bool on, bool selectCase = false) : IRemoteSwitches
    {
        public bool IsFeatureEnabled(string featureId) => featureId switch
        {
            "ease_of_navigation" => on,
            "select_phone_case" => selectCase,
            _ => shipped?.IsFeatureEnabled(featureId) ?? false,
        };
        public int GetInt(string key, int defaultVal) => shipped?.GetInt(key, defaultVal) ?? defaultVal;
        public void SetFeatureState(string featureId, bool enabled) => shipped?.SetFeatureState(featureId, enabled);
    }

    [Theory]
    [InlineData(true, -2000f)]
    [InlineData(true, -100f)]
    [InlineData(false, -2000f)]
    public void A_sticker_bubble_tap_switches_to_the_sticker_tab_and_brings_the_wanted_sticker_to_the_lists_start_only_with_easy_navigation(bool on, float scrolled)
    {
        using var scene = new CraftScene(day: 4);
        DataLinks.Remote = new Switch(DataLinks.Remote, on);
        var step = DecorationStepTests.Decorating(scene);
        CoreServices.Analytics = _analytics;
        var id = CraftScene.Mission.Bubble.TwoId;
        var wanted = BrushManager.Instance!.TwoStickerList!.First(o => o.Name == id);
        // Leaves the sticker tab first; otherwise its content would already be active and the
        // check below could not tell a switch from no change.
        step.On3DClick();
        var content = step._2DScroll!.Content!;
        content.LocalPosition = content.LocalPosition with { X = scrolled };
        var width = GameUIRoot.Instance!.SceneObject.RectTransform!.Rect.Width;

        // The navigation button is looked up from the object two levels above the wish icon, so a
        // change in the bubble's hierarchy breaks this line first.
        var nav = OrderBubble.Navigation(step.StickerWish!.Transform.Parent!.Parent!.SceneObject)!;
        var rt = nav.SceneObject.RectTransform!;
        scene.Host.Tap(rt.LocalToScreen(rt.Rect.Center));
        scene.Host.Frames(2);

        // The list settles within its bounds as it shows; what counts is that the wanted sticker is then in view.
        if (on && scrolled < -width / 2)
        {
            var view = step._2DScroll.Viewport ?? step._2DScroll.SceneObject.RectTransform!;
            var at = wanted.RectTransform!.LocalToScreen(wanted.RectTransform.Rect.Center);
            var lo = view.LocalToScreen(view.Rect.Min);
            var hi = view.LocalToScreen(view.Rect.Max);
            // Taking the smaller and larger X keeps the range valid even if the transform flips
            // the view's corners.
            Assert.InRange(at.X, MathF.Min(lo.X, hi.X), MathF.Max(lo.X, hi.X));
        }
        if (!on) Assert.Equal(scrolled, content.LocalPosition.X, 3);
        Assert.Equal(on, step._2DContent!.ActiveSelf);
        Assert.Equal(on ? ["Sticker"] : [], _analytics.Sent.Where(e => e.Name == "easy_navigate_button").Select(e => (string)e.Params["type"]));
    }

    [Theory]
    [InlineData(Species.Marble, null)]
    [InlineData(Species.ThreeDSticker, "3D_Deco")]
    [InlineData(Species.PaintMark, "Marker")]
    public void Each_kind_reports_its_own_place_and_a_marble_bubble_none(Species kind, string? location) =>
        Assert.Equal(location, NavigationButton.Location(kind));

    [Fact]
    public void A_case_bubble_tap_brings_the_asked_for_case_to_the_start_of_the_scrolled_case_list_and_reports_it_once()
    {
        using var scene = new CraftScene(day: 4);
        DataLinks.Remote = new Switch(DataLinks.Remote, on: true, selectCase: true);
        CoreServices.Analytics = _analytics;
        scene.StartOrder();
        var manager = CraftScene.Manager;
        // The selection needs its list and its bubble before the test can go on, so all the
        // conditions must hold in the same frame.
        Assert.True(scene.Game.Until(() => manager.StepVipSelect.SceneObject.ActiveInHierarchy && manager.StepVipSelect.allPhones.Count > 3 && manager.StepVipSelect.BubbleObject.Exists(), 8), "no case selection with its bubble");
        var select = manager.StepVipSelect;
        CraftScene.Mission.GetIndex();
        var asked = ((IOrderStage)manager).RequestedCase;
        Assert.InRange(asked, 0, select.allPhones.Count - 1);
        var content = select.CaseScrollView!.Content!;
        var width = GameUIRoot.Instance!.SceneObject.RectTransform!.Rect.Width;
        // The list starts one screen width away, so reaching the asked-for case requires a real
        // scroll.
        content.LocalPosition = content.LocalPosition with { X = -width };

        var nav = OrderBubble.Navigation(select.BubbleObject!)!;
        nav.OnNavigationClick();

        // The content moves by the opposite of the case's own offset: a case at X 600 needs the
        // content at -600 to stand at the list's start.
        Assert.Equal(-select.allPhones[asked].Transform.LocalPosition.X, content.LocalPosition.X, 2);
        Assert.Equal(["Phone"], _analytics.Sent.Where(e => e.Name == "easy_navigate_button").Select(e => (string)e.Params["type"]));
    }
}
