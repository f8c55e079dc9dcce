/*
 * Checks the pre-cleaning mini game at two levels: the index rule as a plain calculation, and one
 * whole run through a booted workshop. The run goes from the tap on the start button through
 * mopping by simulated drags to the start of the order, and ends with the save that moves the
 * stored phone index. The state lives in static instances and preferences, so the switch has to be
 * set before the boot.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;
using CaseStudio.Game.Tests.Flow2;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>Pre-cleaning, with its switch on: a phone of the list mopped before the order, the next phone next time.</summary>
[Collection("Game")]
public sealed class PreCleaningTests
{
    /// <summary>
    /// With three phones, -1 (none completed yet) gives 0, 0 gives 1, and 2, the last index, wraps
    /// back to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 0)]
    [InlineData(0, 3, 1)]
    [InlineData(2, 3, 0)]
    public void The_phone_after_the_last_completed_one_is_cleaned_and_the_list_starts_again_after_its_end(int last, int count, int next) =>
        Assert.Equal(next, MiniGamePre_Cleaning.NextIndex(last, count));

    [Fact]
    public void The_dirty_phone_is_mopped_to_85_percent_then_the_order_starts_and_its_booking_moves_the_list_on()
    {
        using var shop = new Workshop(day: 2, small: 2);
        GameSettingPrefs.Pre_Cleaning = true;
        shop.Boot();
        var game = MiniGamePre_Cleaning.Instance!;
        Assert.Equal(0, game.currentIndex);
        Assert.False(game.Pre_CleanPhone!.ActiveSelf);
        Assert.True(shop.Game.Until(() => UIPanel.Instance?.m_StartButton is { Interactable: true }, 8f));
        shop.Game.Tap(540, 1500);
        Assert.True(shop.Game.Until(() => GameSceneManager.Instance!.StepPreCleaning is { begin: true }, 8f), "the pre-cleaning did not begin");
        var step = GameSceneManager.Instance!.StepPreCleaning;
        Assert.Single(shop.EventsNamed(EventNames.StateStarted), e => (int)e["stateID"] == StepPre_CleaningDirty.StateNumber);

        var target = game._preCleaningPhoneCase!.m_PaintCase!;
        var camera = GameSceneManager.Instance.MainCamera ?? Camera.Main!;
        // Strokes are aimed at the lowest-Z face of the mesh, in the case's local space, so they
        // follow the case wherever it stands in the scene.
        var z = target.GetComponent<MeshFilter>()!.SharedMesh!.Bounds.Min.Z;
        Vector2 Screen(float x, float y)
        {
            var s = camera.WorldToScreenPoint(target.Transform.TransformPoint(new Vector3(x, y, z)));
            return new Vector2(s.X, s.Y);
        }
        var host = shop.Host;
        // Nine rows from -0.72 to 0.72, 0.18 apart: r = 0 gives -0.72, r = 4 gives 0, r = 8 gives
        // 0.72, and r = 9 starts again at the bottom. The limit of 40 strokes turns a phone that
        // never gets clean into a failure instead of an endless loop.
        for (var r = 0; r < 40 && !step.end; r++)
        {
            var y = -0.72f + 1.44f * (r % 9) / 8f;
            host.PointerDown(Screen(-0.36f, y));
            for (var f = 1; f <= 24 && !step.end; f++)
            {
                host.MoveTo(Vector2.Lerp(Screen(-0.36f, y), Screen(0.36f, y), f / 24f));
                host.Frame();
            }
            host.PointerUp();
            host.Frame();
        }
        Assert.True(step.end, $"the phone is still dirty ({step.percent:P0})");
        Assert.True(step.percent >= 0.85f);
        Assert.False(step._fillObject!.ActiveSelf);
        Assert.Single(shop.EventsNamed(EventNames.StateCompleted), e => (int)e["stateID"] == StepPre_CleaningDirty.StateNumber);

        // Half a second after the praise it goes on by itself; then the order starts with its maker choice.
        Assert.True(shop.Game.Until(() => game.Complete, 10f), "the pre-cleaning never ended");
        step._next!.OnClick.Invoke();
        Assert.True(shop.Game.Until(() => GameHost.MakerPopUp() != null, 8f), "the order did not start after the pre-cleaning");
        Assert.Single(shop.EventsNamed(EventNames.MissionStarted));
        // Starting the order leaves the stored index at -1; it becomes 0 only through OnSave, so
        // an order left before saving would bring the same phone again.
        Assert.Equal(-1, GameSettingPrefs.Pre_Clean_Phone);
        game.OnSave();
        Assert.Equal(0, GameSettingPrefs.Pre_Clean_Phone);
    }
}
