/*
 * Tests the three liquid-glitter steps, each in a fresh LiquidScene that the scripted player
 * brings up to the step under test. From there the test picks backgrounds or holds the finger
 * itself. Flakes exist twice: a twin in LiquidGlitterTwins.SensorGlitters, and the shown piece
 * that the twin's MappingPos aims at, so the pouring test checks both. Pouring and water count
 * only after their opening animation, which the hold times allow for.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Liquid;

/// <summary>The liquid glitter's steps in a real order: the background, the pouring up to a hundred flakes, and three seconds of water.</summary>
[Collection("Game")]
public sealed class LiquidGlitterStepTests
{
    [Fact]
    public void The_first_background_is_printed_at_once_and_only_background_15_on_a_listed_mesh_takes_its_own_tiling()
    {
        using var scene = new LiquidScene(PrepareType.LiquidGlitter);
        var step = scene.PlayTo<StepSelectLiquidGlitterBg>();
        var material = PhoneManager.Instance!.Phone_Glue!.GetComponent<MeshRenderer>()!.SharedMaterial!;

        Assert.Equal(0, step.Chosen);
        Assert.True(step._nextButtonView!.IsShown);
        Assert.Same(Resources.Load<GlitterBGConfig>(step.configPath)!.MainTextures[0], material.GetTexture(MLStringDefine._paint));
        // The same background gives two answers: the mesh in this scene keeps a scale of one,
        // while the listed name passed to Tiling below gets Tile[2]. Background 3 on that listed
        // name stays at one, so both conditions are needed.
        step.Choose(StepSelectLiquidGlitterBg.TiledBackground);
        Assert.Equal(System.Numerics.Vector2.One, material.GetTextureScale(MLStringDefine._paint));
        Assert.Equal(step.PhoneMapTile!.Tile[2], step.Tiling(StepSelectLiquidGlitterBg.TiledBackground, "phone_7_1 Instance"));
        Assert.Equal(System.Numerics.Vector2.One, step.Tiling(3, "phone_7_1 Instance"));
        Assert.Contains("s10", scene.States());
    }

    [Fact]
    public void Held_glitter_piles_up_Next_shows_at_forty_and_the_hundredth_flake_ends_the_step_without_a_press()
    {
        using var scene = new LiquidScene(PrepareType.LiquidGlitter);
        var step = scene.PlayTo<StepLiquidGlitter>(s => s.begin && s.Chosen != null);
        var ended = 0;
        step.OnNextCallBack += () => ended++;
        // A release before the bottle has tipped pours nothing.
        scene.Hold(0.3f);
        scene.Game.Seconds(1f);
        Assert.Equal(0, step.totalCount);

        // Presses directly instead of using Hold, because the finger must stay down until the step
        // ends by itself.
        scene.Host.PointerDown(LiquidScene.CaseCentre());
        Assert.True(scene.Game.Until(() => step.totalCount >= StepLiquidGlitter.NextAt, 20f), $"{step.totalCount} flakes");
        scene.Host.Frame();
        Assert.True(step._nextButtonView!.IsShown);
        Assert.True(scene.Game.Until(() => step.end, 20f), $"{step.totalCount} flakes");
        // Keeps holding for a second after the end, to show that the count stops exactly at
        // AutoAt.
        scene.Game.Seconds(1f);
        scene.Host.PointerUp();

        Assert.Equal(StepLiquidGlitter.AutoAt, step.totalCount);
        Assert.Equal(StepLiquidGlitter.AutoAt, LiquidGlitterTwins.SensorGlitters.Count);
        Assert.True(scene.Game.Until(() => ended == 1, 6f));
        Assert.Contains("OnGlitterNext", scene.Interstitials);
        // The flakes lie in the shell, at their depth, where their twins put them.
        foreach (var twin in LiquidGlitterTwins.SensorGlitters)
        {
            var aim = twin.GetComponent<MappingPos>()!.Aim!;
            var p = twin.Transform.LocalPosition;
            Assert.Equal(MappingPos.Depth, aim.Transform.LocalPosition.Z, 4);
            // The twin's own position, sent through ToShell, must give the place of the shown
            // piece, here to two decimals.
            Assert.Equal(DefineToGame.ToShell(new(p.X, p.Y)).X, aim.Transform.LocalPosition.X, 2);
        }
        // They fell to the bottom of the shell and stay inside it.
        var shown = LiquidGlitterTwins.SensorGlitters.Select(t => t.GetComponent<MappingPos>()!.Aim!.Transform.LocalPosition).ToList();
        Assert.True(shown.Average(p => p.Y) < -0.3f, $"{shown.Average(p => p.Y)}");
        Assert.All(shown, p => Assert.True(MathF.Abs(p.X) <= LiquidGlitterTemplates.InsideHalfWidth && MathF.Abs(p.Y) <= LiquidGlitterTemplates.InsideHalfHeight, $"a flake at {p}"));
    }

    /// <summary>
    /// Each hold lasts the length of the AddWater03 clip plus the pouring time, because only the
    /// time after the clip counts. Two holds give 1 + 1 = 2 seconds of the three, so the bar stands
    /// at 2/3.
    /// </summary>
    [Fact]
    public void Water_pours_three_seconds_in_all_across_several_holds_each_press_starting_a_new_drift()
    {
        using var scene = new LiquidScene(PrepareType.LiquidGlitter);
        var step = scene.PlayTo<StepWaterGlitter>(s => s.begin);
        var downs = 0;
        StepWaterGlitter.PressDown += () => downs++;

        scene.Hold(StepWaterGlitter.AddWater03Clip + 1f);
        scene.Hold(StepWaterGlitter.AddWater03Clip + 1f);
        Assert.Equal(2f, step.time, 1);
        Assert.False(step.end);
        Assert.Equal(2, downs);
        Assert.Equal(2f / 3f, GameSceneManager.Instance!.FillAmount!.GetFillValue(), 1);
        // Each twin carries a RandomMove while the water is unfinished; one frame after the end
        // they are gone.
        Assert.All(LiquidGlitterTwins.SensorGlitters, t => Assert.NotNull(t.GetComponent<RandomMove>()));

        // The extra 0.1 second takes the total safely past three seconds, where rounding to whole
        // frames could otherwise leave it just short.
        scene.Hold(StepWaterGlitter.AddWater03Clip + 1.1f);
        Assert.True(step.end);
        Assert.Equal(0f, step.value);
        Assert.Equal(0f, step.waterMat!.GetFloat(LiquidProps.FillAmount));
        Assert.Equal(0.05f, step.waterMat.GetColor(LiquidProps.LiquidColor).A, 3);
        // Counts the event instead of looking for it, so completing the state twice would fail.
        Assert.Equal(1, scene.States().Count(s => s == "c10"));
        scene.Host.Frame();
        Assert.All(LiquidGlitterTwins.SensorGlitters, t => Assert.Null(t.GetComponent<RandomMove>()));
    }
}
