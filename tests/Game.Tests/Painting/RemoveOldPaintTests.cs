/*
 * Tests the step that scrubs off old paint before the maker's own steps, first as bare arithmetic
 * and then in a booted shop. The shop test turns the switch on, takes a spray order, waits for the
 * removal, scrubs the case with the simulated pointer and checks that the glue step follows.
 * ScrubUntilDone turns points on the case into screen positions, so the strokes follow the case
 * wherever the camera shows it.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;
using CaseStudio.Game.Tests.Flow2;

namespace CaseStudio.Game.Tests.Painting;

/// <summary>The old-paint removal, with its switch on: scrubbed to 90 %, then white, then the maker's first step.</summary>
[Collection("Game")]
public sealed class RemoveOldPaintTests
{
    /// <summary>
    /// Progress is measured against the 90 percent goal, so 9,000 of 10,000 already gives 1. An
    /// empty count of 0 of 0 must read as not done.
    /// </summary>
    [Theory]
    [InlineData(10000, 9000, true)]
    [InlineData(10000, 8999, false)]
    [InlineData(0, 0, false)]
    public void The_removal_is_done_once_the_scrubbed_texels_reach_90_percent(int total, int scrubbed, bool done) =>
        Assert.Equal(done, RemoveOldPaintStep.Progress(total, scrubbed) >= 1f);

    [Fact]
    public void A_spray_case_from_day_two_is_scrubbed_of_its_old_colour_then_shows_white_and_the_glue_starts()
    {
        using var shop = new Workshop(day: 2, small: 2);
        // Set before Boot, so the shop comes up with the removal enabled.
        GameSettingPrefs.V310_remove_paint = true;
        shop.Boot();
        MissionManager.Instance!.PrepareType = PrepareType.Spray;
        Assert.True(shop.Game.Until(() => UIPanel.Instance?.m_StartButton is { Interactable: true }, 8f));
        shop.Game.Tap(540, 1500);
        shop.Game.TakeTheOrdersMaker();
        Assert.True(shop.Game.Until(() => Runtime.FindObjectOfType<RemoveOldPaintStep>() is { SceneObject.ActiveInHierarchy: true, phone: not null }, 10f),
            "the removal did not come first");
        var removal = Runtime.FindObjectOfType<RemoveOldPaintStep>()!;
        var material = removal.phone!.GetComponent<MeshRenderer>()!.SharedMaterial!;
        // Read before scrubbing; the check that it differs from white keeps the white pixel below
        // from passing on a case that was white all along.
        var oldColour = PhoneManager.Instance!.GetOldColor();
        Assert.Single(shop.EventsNamed(EventNames.StateStarted), e => (int)e["stateID"] == RemoveOldPaintStep.StateNumber);

        ScrubUntilDone(shop.Host, removal);
        Assert.Equal(Color.White.ToBytes(), material.GetTexture(RemoveOldPaintStep.OldPaint)!.GetPixel(50, 50).ToBytes());
        Assert.NotEqual(oldColour.ToBytes(), Color.White.ToBytes());
        Assert.True(shop.Game.Until(() => shop.Game.ActiveStep()?.StepName == "StepGlue", 8f), "the glue did not follow the removal");
        Assert.Single(shop.EventsNamed(EventNames.StateCompleted), e => (int)e["stateID"] == RemoveOldPaintStep.StateNumber);
        Assert.False(removal.SceneObject.ActiveSelf);
    }

    /// <summary>Rows of strokes over the case, finger held, until the old paint is off.</summary>
    static void ScrubUntilDone(HeadlessHost host, RemoveOldPaintStep removal)
    {
        if (removal.phone == null) host.Frame();
        var phone = removal.phone!;
        var camera = (GameSceneManager.Instance?.MainCamera ?? Camera.Main)!;
        // The lowest Z of the mesh bounds places the stroke points on that face of the case rather
        // than at its middle.
        var z = phone.GetComponent<MeshFilter>()!.SharedMesh!.Bounds.Min.Z;
        System.Numerics.Vector2 Screen(float x, float y)
        {
            var s = camera.WorldToScreenPoint(phone.Transform.TransformPoint(new System.Numerics.Vector3(x, y, z)));
            return new System.Numerics.Vector2(s.X, s.Y);
        }
        for (var r = 0; r < 60 && !removal.end; r++)
        {
            // Twelve rows from -0.78 to 0.78: r = 0 gives the lowest, r = 11 the highest and r =
            // 12 starts again, so 60 rounds make five passes at most.
            var y = -0.78f + 1.56f * (r % 12) / 11f;
            host.PointerDown(Screen(-0.4f, y));
            for (var f = 1; f <= 20 && !removal.end; f++)
            {
                host.MoveTo(System.Numerics.Vector2.Lerp(Screen(-0.4f, y), Screen(0.4f, y), f / 20f));
                host.Frame();
            }
            // Lifting and running a frame ends the stroke, so the jump to the next row is not part
            // of a drag.
            host.PointerUp();
            host.Frame();
        }
        Assert.True(removal.end, $"the old paint is still on after scrubbing ({removal.percent:P0})");
    }
}
