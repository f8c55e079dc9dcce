/*
 * Plays an earbud stencil from its first sheet to the final peel in a headless game and checks
 * what the player sees and what is reported. EarbudPlayer brings the order to the stencil, the
 * loop then sprays one layer per pass, and a drag peels the last sheet off. The recorders replace
 * process-wide services, which is why Dispose has to put working ones back for the tests that
 * follow.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;
using CaseStudio.Game.Tests.Painting;

namespace CaseStudio.Game.Tests.Earbud;

/// <summary>The earbud case's stencil: its sheets layer by layer, the final drag-peel, the praise and the step's end.</summary>
[Collection("Game")]
public sealed class EarbudStencilTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();
    readonly FakeHaptics _haptics = new();
    /// <summary>
    /// Taken when the test object is built, before the fake goes in, so that Dispose can restore
    /// it.
    /// </summary>
    readonly IHaptics _device = CoreServices.Haptics;
    readonly RecordingAdverts _adverts = new(StageServices.Adverts);

    public void Dispose()
    {
        StageServices.Adverts = _adverts.Inner;
        CoreServices.Analytics = InactiveServices.Instance;
        CoreServices.Haptics = _device;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void An_earbud_stencil_is_sprayed_layer_by_layer_in_its_colours_and_ends_once_with_the_final_peel(int design)
    {
        using var game = new GameHost(day: 2);
        var play = new EarbudPlayer(game);
        // What the earbud case does, apart from the phone case before it.
        var paint = play.StartEarbudStencil(design, () =>
        {
            CoreServices.Analytics = _analytics;
            CoreServices.Haptics = _haptics;
            StageServices.Adverts = _adverts;
        });
        var run = paint.Stencil!;
        Assert.Equal(AirPod_StencilControl.ConfigPath, run._config!.ResourcePath);
        // In the case root's frame: the sheet lies over the case's front, between it and the camera, and the mask over the sheet.
        var root = OrderStage.Current!.PhoneRoot_Phone!;
        var front = root.InverseTransformPoint(PhoneManager.Instance!.Phone_Glue!.GetComponent<MeshRenderer>()!.Bounds.Center);
        var sheet = root.InverseTransformPoint(run.MaskShape!.GetComponent<MeshRenderer>()!.Bounds.Center);
        var mask = root.InverseTransformPoint(run._paintMask!.Transform.Position);
        var camera = root.InverseTransformPoint(Camera.Main!.Transform.Position);
        // Only X and Y are compared here, since depth is judged separately by distance from the
        // camera.
        Assert.True(Vector2.Distance(new(sheet.X, sheet.Y), new(front.X, front.Y)) < 0.05f, $"sheet at {sheet}, case at {front}");
        Assert.True(Vector3.Distance(camera, sheet) < Vector3.Distance(camera, front), "the sheet lies behind the case");
        Assert.True(Vector2.Distance(new(mask.X, mask.Y), new(sheet.X, sheet.Y)) < 0.01f, $"the mask at {mask} and the sheet at {sheet} do not line up");
        var layers = run.LayerCount;
        for (var layer = 0; layer < layers; layer++)
        {
            // The counter is one-based while layer is zero-based: the first of three layers reads
            // 1/3.
            Assert.Equal($"{layer + 1}/{layers}", OrderStage.Current!.FillAmount!._Text!.Content);
            Assert.Equal(MLStringDefine.AllColorList[StencilDesigns.Colours[design][layer]], BrushManager.Instance!.ActiveToolColor());
            // Scrubbing stops as soon as the step advances, so no stroke spills into the next
            // layer; ten strokes without an advance fail the assertion below.
            for (var i = 0; i < 10 && run.stencilStep == layer; i++) play.Scrub();
            Assert.Equal(layer + 1, run.stencilStep);
            // The next pass needs input to be live again: breakUpdate and GlobalMask must both be
            // clear. After the last layer, the final peel starting is enough.
            Assert.True(game.Until(() => run.FinalPeelStarted || (!run.breakUpdate && !GameSettingPrefs.GlobalMask), 6), "the next sheet never went on");
        }
        // One placement per layer, the last layer included.
        Assert.Equal(layers, _adverts.Placements.Count(p => p == StencilPainting.LayerChangePlacement));
        if (layers > 1) Assert.Contains(HapticTypes.Failure, _haptics.Played);
        Assert.False(paint.m_Next!.IsShown, "a stencil case offers no Next; only the peel ends it");

        run.OnDrag(400);
        Assert.True(game.Until(() => paint.Completions > 0, 6), "the final peel never ended the step");
        // A second drag after completion must not end the step again; the extra second gives a
        // late repeat time to show up.
        run.OnDrag(400);
        game.Seconds(1f);

        Assert.Equal(1, paint.Completions);
        // The name is tested first because other events may lack stateID, and the indexer throws
        // on a missing key. The pattern matches only a boxed int 9.
        Assert.Equal(["s9", "c9"], _analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted" && e.Params["stateID"] is 9)
            .Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]));
        Assert.NotNull(OrderStage.Current!.Texture2D);
    }
}
