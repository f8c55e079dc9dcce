/*
 * Plays the two kinds of cleaning visit from the first touch to the scene reload. Each test sprays
 * an order on an earlier day, reloads, and lets Help open the step that belongs to the visit.
 * Pointer moves are worked out from the scene through Screen, so they need the live camera and the
 * target's current place. The checks then follow one path: progress, end of step, Next shown,
 * visit saved, completion event, ClearMemory loaded.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>The cleaning visits played by pointer: the mud mopped off, the port's dust sucked out, the visit recorded.</summary>
[Collection("Game")]
public sealed class CleaningStepTests
{
    static readonly Color Coral = Color.FromBytes(255, 110, 90);

    /// <summary>
    /// The share cleaned is 1 - red / total. Of 65536 texels 15 percent is 9830.4, so 9830 red ones
    /// pass and 9831 do not. An empty mask counts as not done.
    /// </summary>
    [Theory]
    [InlineData(100, 15, true)]
    [InlineData(1000, 151, false)]
    [InlineData(65536, 9830, true)]
    [InlineData(65536, 9831, false)]
    [InlineData(0, 0, false)]
    public void The_mud_is_done_once_85_percent_of_its_mask_is_no_longer_red(int total, int red, bool done) =>
        Assert.Equal(done, ReturningClientRules.MudCleaned(total, red) >= ReturningClientRules.MudDone);

    static Vector2 Screen(Vector3 world)
    {
        var s = (GameSceneManager.Instance!.MainCamera ?? Camera.Main)!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Rows of strokes across the mud's case, finger held, until the step ends or the rows run out.</summary>
    static void Mop(ReturningCase shop, StepCleanDirty step, int rows)
    {
        var host = shop.Game.Host;
        var target = ReturningCase.Cleaning.TargetClean!;
        // The strokes run at the mesh's lowest z, so that the projected points lie on the face of
        // the case and not on its middle plane.
        var z = target.GetComponent<MeshFilter>()!.SharedMesh!.Bounds.Min.Z;
        for (var r = 0; r < rows && !step.end; r++)
        {
            // Nine rows climb from -0.72 to 0.72 in steps of 0.18, then start again at the bottom.
            // Forty rows therefore sweep the case more than four times.
            var y = -0.72f + 1.44f * (r % 9) / 8f;
            var from = Screen(target.Transform.TransformPoint(new Vector3(-0.36f, y, z)));
            var to = Screen(target.Transform.TransformPoint(new Vector3(0.36f, y, z)));
            host.PointerDown(from);
            for (var f = 1; f <= 24 && !step.end; f++)
            {
                // Each small move gets its own frame, so the step sees a continuous stroke and not
                // a jump from edge to edge.
                host.MoveTo(Vector2.Lerp(from, to, f / 24f));
                host.Frame();
            }
            host.PointerUp();
            host.Frame();
        }
    }

    [Fact]
    public void Mopping_the_mud_until_85_percent_is_clean_ends_the_step_records_the_visit_and_the_client_leaves_for_the_regular_order()
    {
        // The visit falls on day 4, order 3, and concerns the case sprayed on day 2, order 1. The
        // saved record below must keep both pairs: (2, 1, 4, 3).
        using var shop = new ReturningCase(4, 3);
        shop.Spray(2, 1, Coral);
        shop.Reload();
        var step = Assert.IsType<StepCleanDirty>(shop.Help());
        Assert.True(step.holdText!.ActiveSelf);
        Assert.Single(shop.Shop.EventsNamed(EventNames.StateStarted), e => (int)e["stateID"] == CleanBase.MudState);

        // One row is enough to hide the hint and start the progress, but must stay under the 85
        // percent that ends the step and records the visit.
        Mop(shop, step, 1);
        Assert.False(step.holdText.ActiveSelf);
        Assert.InRange(step.percent, 0.01f, 0.84f);
        Assert.False(step.end);
        Assert.Empty(ReturningCase.Save.HadCleanDatas);
        Mop(shop, step, 40);
        Assert.True(step.end, $"the mud is still on after mopping ({step.percent:P0})");
        Assert.True(step.percent >= 0.85f);
        Assert.False(step.Mop!.ActiveSelf);

        Assert.True(shop.Game.Until(() => step._nextButtonView!.IsShown, 10f), "no Next after the clean case was shown");
        var visit = Assert.Single(ReturningCase.Save.HadCleanDatas);
        Assert.Equal((2, 1, 4, 3), (visit.Day, visit.Small, visit.AppearDay, visit.AppearSmall));
        var mask = ReturningCase.Cleaning.TargetClean!.GetComponent<MeshRenderer>()!.GetSharedMaterial(1)!.GetTexture(StepCleanDirty.MaskMap);
        // Red marks mud in this mask, so a texel by the corner has to read 0 once the clean case
        // is shown.
        Assert.Equal(0, mask!.GetPixel(1, 1).ToBytes().R);

        // Next is pressed twice on purpose: the completion event and the scene load below must
        // each still happen once.
        step._next!.OnClick.Invoke();
        step._next.OnClick.Invoke();
        Assert.Single(shop.Shop.EventsNamed(EventNames.StateCompleted), e => (int)e["stateID"] == CleanBase.MudState);
        Assert.True(CustomerManager.Instance!.PlayerAnim!.GetCurrentAnimatorStateInfo(0).IsName("photo01"));
        Assert.True(shop.Game.Until(() => shop.Game.Visited.Count(s => s == MLStringDefine.ClearMemory) == 1, 20f), "the scene was not loaded again");
        Assert.True(shop.Game.Until(() => UIPanel.Instance != null && GameSceneManager.Instance != null, 10f));
        Assert.False(ReturningCase.Cleaning.nextReturn);
        Assert.Equal((4, 3), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
    }

    [Fact]
    public void Each_dust_piece_of_the_port_counts_once_and_the_35th_ends_the_cleaning_with_the_bar_at_34_of_35_before_it()
    {
        using var shop = new ReturningCase(6, 2);
        shop.Spray(2, 1, Coral);
        shop.Reload();
        var step = Assert.IsType<StepCleanCharing>(shop.Help());
        var host = shop.Game.Host;
        var pieces = ReturningCase.Cleaning.DirtyPhone!.GetComponentsInChildren<MeshCollider>()
            .Where(c => c.SceneObject.Layer == StepCleanCharing.DustLayerIndex).Select(c => c.SceneObject).ToList();
        Assert.Equal(35, pieces.Count);

        // Next does nothing while the port is still dusty.
        step._next!.OnClick.Invoke();
        Assert.Empty(shop.Shop.EventsNamed(EventNames.StateCompleted));

        // The finger goes from piece to piece, each held until the gun has taken it.
        SceneObject? Next() => pieces.FirstOrDefault(p => p.Exists() && p.GetComponent<MeshCollider>() is { Enabled: true });
        // The loop stops at 34 to inspect the state just before the end: 34 / 35 is a bar of about
        // 0.971. The guard keeps a piece that is never taken from hanging the test.
        for (var guard = 0; guard < 400 && step.curNum < 34; guard++)
        {
            // Pressing again without a release moves the held finger straight to the next piece.
            // Next passes over pieces that are gone or whose collider is off, so the target
            // changes once a piece is taken.
            host.PointerDown(Screen(Next()!.Transform.Position));
            host.Frame();
        }
        Assert.Equal(34, step.curNum);
        Assert.False(step.end);
        Assert.Equal(34f / 35f, step.fillAmount!.GetFillValue(), 3);

        for (var guard = 0; guard < 10 && !step.end; guard++)
        {
            host.PointerDown(Screen(Next()!.Transform.Position));
            host.Frame();
        }
        host.PointerUp();
        host.Frame();
        Assert.True(step.end);
        Assert.Equal(35, step.curNum);
        // No piece with a live collider may remain, which shows that the count of 35 did not come
        // from counting one piece twice.
        Assert.Null(Next());
        Assert.Equal(1f, step.fillAmount.GetFillValue(), 3);
        Assert.False(step.gun!.ActiveSelf);
        Assert.NotNull(step.par_win);

        Assert.True(shop.Game.Until(() => step._nextButtonView!.IsShown, 10f));
        var visit = Assert.Single(ReturningCase.Save.HadCleanDatas);
        Assert.Equal((2, 1, 6, 2), (visit.Day, visit.Small, visit.AppearDay, visit.AppearSmall));
        step._next.OnClick.Invoke();
        Assert.Single(shop.Shop.EventsNamed(EventNames.StateCompleted), e => (int)e["stateID"] == CleanBase.ChargingPortState);
        Assert.True(shop.Game.Until(() => shop.Game.Visited.Contains(MLStringDefine.ClearMemory), 20f));
    }
}
