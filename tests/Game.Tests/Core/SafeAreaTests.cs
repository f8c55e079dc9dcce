/*
 * Checks how a panel's anchors follow the screen's safe area, when a change is taken up, and how a
 * child can cancel the fit. A test sets the static Screen, builds a full-canvas panel with a
 * fitter on it, runs frames through Host and compares anchors, which are fractions of the screen
 * size. The shared "Game" collection keeps xUnit from running these classes in parallel, which
 * matters because Screen and Runtime are global state.
 */
using System.Numerics;
using CaseStudio.Engine;
using Pellora;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class SafeAreaTests : CoreTest
{
    (SafeAreaFitter Fitter, RectTransform Panel) Panel(SafeAreaFitter.RefreshMode mode, SafeAreaFitter.FitMode fit = SafeAreaFitter.FIT_MODE_ALL)
    {
        var canvas = UiScene.Canvas();
        var panel = UiScene.Box("Panel", canvas.Transform, Vector2.Zero, image: false).RectTransform!;
        panel.SetAnchors(Vector2.Zero, Vector2.One);
        var fitter = panel.SceneObject.AddComponent<SafeAreaFitter>();
        // Mode and sides are set after the component is added, so they count only if the fitter
        // reads them later; tests must set them before the first frame runs.
        fitter._refreshMode = mode;
        fitter._fitMode = fit;
        return (fitter, panel);
    }

    /// <summary>
    /// Each edge is divided by the screen size: in the third case the bottom is 48 / 960 = 0.05 and
    /// the top (48 + 864) / 960 = 0.95. The second case has the same cut as the first but leaves
    /// out the top side, so its upper anchor stays at 1 instead of 2280 / 2400 = 0.95.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0, 0, 1080, 2280, SafeAreaFitter.FIT_MODE_ALL, 0f, 0f, 1f, 0.95f)]
    [InlineData(1080, 2400, 0, 0, 1080, 2280, SafeAreaFitter.FitMode.Left | SafeAreaFitter.FitMode.Right, 0f, 0f, 1f, 1f)]
    [InlineData(540, 960, 20, 48, 500, 864, SafeAreaFitter.FIT_MODE_ALL, 20f / 540, 0.05f, 520f / 540, 0.95f)]
    public void A_panel_fits_the_chosen_sides_to_the_safe_area(int w, int h, float x, float y, float sw, float sh,
        SafeAreaFitter.FitMode fit, float minX, float minY, float maxX, float maxY)
    {
        Screen.SetSize(w, h);
        Screen.SetSafeArea(new ScreenRect(x, y, sw, sh));
        var (fitter, panel) = Panel(SafeAreaFitter.RefreshMode.OnStart, fit);
        Host.Frame();

        Assert.True(fitter.AlreadyRefreshed);
        AssertAnchors(panel, minX, minY, maxX, maxY);
    }

    [Fact]
    public void A_child_stretches_back_out_to_the_screen_edge()
    {
        Screen.SetSize(1080, 2400);
        Screen.SetSafeArea(new ScreenRect(0, 0, 1080, 2280));
        var (_, panel) = Panel(SafeAreaFitter.RefreshMode.OnStart);
        var child = UiScene.Box("Background", panel.Transform, Vector2.Zero, image: false);
        child.AddComponent<SafeAreaChildAntiFitter>();
        Host.Frames(2);
        // The parent covers 0.95 of the height, so the child needs 1 / 0.95 = 1.0526316 of its
        // parent to reach the screen's top edge.
        AssertAnchors(child.RectTransform!, 0, 0, 1, 1.0526316f);
    }

    [Fact]
    public void A_child_whose_parent_has_not_fitted_by_its_start_never_counteracts()
    {
        Screen.SetSafeArea(new ScreenRect(0, 0, 540, 900));
        // AfterStart makes the parent fit too late for the child's start, so the child keeps the
        // 0.1 to 0.9 anchors given below even though the parent does fit in the end.
        var (fitter, panel) = Panel(SafeAreaFitter.RefreshMode.AfterStart);
        var child = UiScene.Box("Background", panel.Transform, Vector2.Zero, image: false);
        child.RectTransform!.SetAnchors(new Vector2(0.1f), new Vector2(0.9f));
        child.AddComponent<SafeAreaChildAntiFitter>();
        Host.Frames(3);
        Assert.True(fitter.AlreadyRefreshed);
        AssertAnchors(child.RectTransform, 0.1f, 0.1f, 0.9f, 0.9f);
    }

    [Fact]
    public void Fitting_once_at_start_takes_a_later_change_only_on_the_next_focus_gain()
    {
        var (_, panel) = Panel(SafeAreaFitter.RefreshMode.OnStart);
        Host.Frame();
        Screen.SetSafeArea(new ScreenRect(0, 0, 540, 864));
        Host.Frames(3);
        AssertAnchors(panel, 0, 0, 1, 1);
        Runtime.Focus(false);
        AssertAnchors(panel, 0, 0, 1, 1);
        // Losing focus changes nothing; gaining it refits, and the top becomes 864 / 960 = 0.9.
        Runtime.Focus(true);
        AssertAnchors(panel, 0, 0, 1, 0.9f);
    }

    [Fact]
    public void Fitting_continuously_touches_the_anchors_only_when_the_safe_area_changes()
    {
        var (_, panel) = Panel(SafeAreaFitter.RefreshMode.OnUpdateContinuously);
        Host.Frames(2);
        // Anchors no fit would produce: if the fitter wrote them every frame, the 0.2 and 0.8
        // would be gone after the next two frames.
        panel.SetAnchors(new Vector2(0.2f), new Vector2(0.8f));
        Host.Frames(2);
        AssertAnchors(panel, 0.2f, 0.2f, 0.8f, 0.8f);
        Screen.SetSafeArea(new ScreenRect(0, 96, 540, 864));
        Host.Frame();
        AssertAnchors(panel, 0, 0.1f, 1, 1);
    }

    [Fact]
    public void The_binding_tells_a_cut_screen_from_a_whole_one()
    {
        Assert.False(SafeAreaBinding.IsSafeAreaInserts);
        Screen.SetSafeArea(new ScreenRect(0, 0, 540, 900));
        Assert.True(SafeAreaBinding.IsSafeAreaInserts);
    }

    static void AssertAnchors(RectTransform rt, float minX, float minY, float maxX, float maxY)
    {
        Assert.Equal(minX, rt.AnchorMin.X, 4);
        Assert.Equal(minY, rt.AnchorMin.Y, 4);
        Assert.Equal(maxX, rt.AnchorMax.X, 4);
        Assert.Equal(maxY, rt.AnchorMax.Y, 4);
    }
}
