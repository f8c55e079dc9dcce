using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Tests.Crafting;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Painting;

/// <summary>A stencil order's paint step: layers sprayed through papers, each completed by covering its cut-out with the finger up, then a drag peel.</summary>
[Collection("Game")]
public sealed class StencilStepTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    /// <summary>A stencil order of day 4 up to its paint step, on design <paramref name="design"/> of the phone model at <paramref name="phone"/>.</summary>
    StencilRun Stencilling(CraftScene scene, int design, int phone = 0)
    {
        GameSettingPrefs.StencilTimes = design;
        GameSettingPrefs.StencilPaint = true;
        CoreServices.Analytics = _analytics;
        if (MissionManager.Instance is { } m) m.PhoneIndex = phone;
        var step = scene.PlayTo<StepPaint>();
        var run = step.Stencil!;
        Assert.True(scene.Game.Until(() => run.Spraying, 5), "the first paper never lay down");
        return run;
    }

    /// <summary>Sprays the back until the layer is done (the paper starts to peel) or the strokes run out.</summary>
    static int SprayLayer(CraftScene scene, StencilRun run, int maxStrokes = 30)
    {
        var layer = run.stencilStep;
        var strokes = 0;
        while (run.stencilStep == layer && strokes++ < maxStrokes) scene.RubAll(40);
        return strokes;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Each_layer_gets_its_colour_and_completes_at_its_count_then_the_drag_peel_ends_the_step_once(int design)
    {
        using var scene = new CraftScene(day: 4);
        var run = Stencilling(scene, design);
        var stencil = run._curStencil!;
        var layers = stencil.MaskTextures.Length;
        Assert.Equal(design, run.stencilIndex);
        var completions = 0;
        CraftScene.Manager.StepPaint.OnNextClick += () => completions++;
        for (var k = 0; k < layers; k++)
        {
            Assert.True(scene.Game.Until(() => run.Spraying, 5), $"layer {k} never became sprayable");
            Assert.Equal($"{k + 1}/{layers}", CraftScene.Manager.FillAmount!._Text!.Content);
            Assert.Equal(MLStringDefine.AllColorList[stencil.ColorIndex[k]], BrushManager.Instance!.ActiveToolColor());
            SprayLayer(scene, run);
            Assert.Equal(k + 1, run.stencilStep);
            Assert.True(run.CountA >= run.Threshold || run.stencilStep > k);
        }
        Assert.True(scene.Game.Until(() => run.FinalPeel, 5));
        Assert.Equal($"{layers}/{layers}", CraftScene.Manager.FillAmount!._Text!.Content);

        for (var i = 0; i < 3; i++) run.OnDrag(200);
        Assert.True(scene.Game.Until(() => completions > 0, 5), "the peel never ended the step");
        scene.Host.Frames(60);

        Assert.Equal(1, completions);
        Assert.Contains(_analytics.Sent, e => e.Name == "stateStarted" && (int)e.Params["stateID"] == 9);
        Assert.Contains(_analytics.Sent, e => e.Name == "stateCompleted" && (int)e.Params["stateID"] == 9);
    }

    [Fact]
    public void Every_layer_colour_of_every_design_is_in_the_spray_row_and_a_missing_one_keeps_the_layer_playable()
    {
        using var scene = new CraftScene(day: 4);
        var run = Stencilling(scene, 5);
        var row = BrushManager.Instance!.BrushIconList!.Select(i => i.GetComponent<IfBrushIconGradien>()!.Index).ToHashSet();
        foreach (var design in run._curPhoneConfig!.Stencils)
            Assert.All(design.ColorIndex, c => Assert.Contains(c, row));

        // A colour the row lacks leaves the colour as it is, and the layer can still be finished.
        var before = BrushManager.Instance.ActiveToolColor();
        run._curStencil!.ColorIndex[0] = 99;
        run.SetStencilColor();
        Assert.Equal(before, BrushManager.Instance.ActiveToolColor());
        Assert.True(run.Spraying);
        SprayLayer(scene, run);
        Assert.True(scene.Game.Until(() => run.FinalPeel, 5));
    }

    [Fact]
    public void A_layer_covered_while_the_finger_is_down_completes_only_when_it_lifts()
    {
        using var scene = new CraftScene(day: 4);
        var run = Stencilling(scene, 0);
        scene.Host.PointerDown(CraftScene.Case(0, 0));
        scene.Host.Frame();
        for (var i = 0; i < 60 && run.CountA < run.Threshold; i++)
        {
            // Hold the finger down and sweep the back.
            foreach (var y in new[] { 0.7f, 0.35f, 0f, -0.35f, -0.7f })
                for (var x = -0.3f; x <= 0.3f; x += 0.1f)
                {
                    scene.Host.MoveTo(CraftScene.Case(x, y));
                    scene.Host.Frame();
                }
        }
        Assert.True(run.CountA >= run.Threshold, "the first layer was never covered");
        scene.Host.Frames(10);
        Assert.Equal(0, run.stencilStep);
        Assert.True(CraftScene.Manager.FillAmount!.GetFillValue() >= 1f);

        scene.Host.PointerUp();
        scene.Host.Frames(2);
        Assert.Equal(1, run.stencilStep);
    }

    [Fact]
    public void The_drag_peel_lowers_to_flat_on_a_left_drag_and_finishes_only_past_the_lift_point()
    {
        using var scene = new CraftScene(day: 4);
        var run = Stencilling(scene, 5);
        SprayLayer(scene, run);
        Assert.True(scene.Game.Until(() => run.FinalPeel, 5));
        var sheet = run.Sheet!;
        run.OnDrag(-5000);
        Assert.Equal(StencilSheet.Flat, sheet.A1, 3);
        run.OnDrag(250); // 0.1 + 0.5 = 0.6: still on
        scene.Host.Frames(30);
        Assert.False(run.Done);
        Assert.InRange(sheet.A1, 0.59f, 0.61f);
        run.OnDrag(100); // past 0.7: it comes off by itself
        Assert.True(scene.Game.Until(() => run.Done, 5));
        Assert.True(run.MaskShape == null || !run.MaskShape.ActiveInHierarchy, "the paper stays on the case");
        Assert.NotNull(PhoneManager.Instance!.Texture2D);
    }

    [Fact]
    public void The_layer_change_interstitial_follows_every_layer_and_the_paint_one_follows_the_peel()
    {
        using var scene = new CraftScene(day: 4);
        var run = Stencilling(scene, 1);
        var adverts = new RecordingAdverts(StageServices.Adverts);
        StageServices.Adverts = adverts;
        for (var k = 0; k < 3; k++)
        {
            Assert.True(scene.Game.Until(() => run.Spraying, 5));
            SprayLayer(scene, run);
        }
        Assert.True(scene.Game.Until(() => run.FinalPeel, 5));
        run.OnDrag(400);
        Assert.True(scene.Game.Until(() => run.Done, 5));
        scene.Host.Frames(5);

        Assert.Equal(["StencilLayerChange", "StencilLayerChange", "StencilLayerChange", "OnPaintNextInterstitals"], adverts.Interstitials.Where(p => p != "SprayBottleChange"));
    }

    [Fact]
    public void The_improved_stencil_sprays_each_layer_on_its_own_case_copy_and_hands_the_last_one_back_to_the_case()
    {
        using var scene = new CraftScene(day: 4);
        GameSettingPrefs.Stencil_improvement = true;
        var run = Stencilling(scene, 0);
        var copies = CraftScene.Phone.GetComponent<Stencil_ImprovementControl>()!;
        var stencil = run._curStencil!;
        Assert.True(run.Improved);
        Assert.Equal(2, copies.m_StepPhoneCases.Length);
        Assert.False(CraftScene.Phone.GetComponent<MeshRenderer>()!.Enabled);
        Assert.True(copies.m_StepPhoneCases[0].ActiveSelf);
        Assert.Equal(stencil.StencilImprove_AlphaPixes[0], run.Threshold);
        Assert.Equal(stencil.AlphaPixes[0], run.FullLayer);

        SprayLayer(scene, run);
        Assert.True(scene.Game.Until(() => run.Spraying, 5));
        Assert.Equal(1, copies.currentIndex);
        Assert.False(copies.m_StepPhoneCases[0].ActiveSelf);
        // The second copy starts from the first layer's paint.
        Assert.Contains(copies.m_StencilPaintTexs[1].Surface!.Texture.Pixels.Where((b, i) => i % 4 == 3), a => a > 0);
        SprayLayer(scene, run);
        Assert.True(scene.Game.Until(() => run.FinalPeel, 5));
        run.OnDrag(400);
        Assert.True(scene.Game.Until(() => run.Done, 5));
        scene.Host.Frames(60);

        Assert.NotNull(PhoneManager.Instance!.Texture2D);
        Assert.True(CraftScene.Phone.GetComponent<MeshRenderer>()!.Enabled);
        Assert.Empty(copies.m_StepPhoneCases);
    }
}
