/*
 * Plays each order with its optimisation switch off and on, and finds out which material asset the
 * step started from. The test writes 0.5 into a marker property of the optimised asset before the
 * step loads it; a copy made from that asset carries the 0.5, while the plain material shows 1.
 * The other checks make sure the step works on its own copy, so the loaded asset keeps its values.
 */
using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Liquid;

/// <summary>The optimised liquid and water materials behind their remote switches (off in this build).</summary>
[Collection("Game")]
public sealed class OptimisedLiquidTests
{
    // A value only the optimised asset carries, so a material can be traced back to it.
    const string Marker = "_Intensity";

    /// <summary>
    /// The switch, the marker and the patterns are all set after the scene is built but before
    /// PlayTo, since the step takes its materials when it comes up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_switch_every_area_starts_from_the_optimised_liquid_and_keeps_its_own_pattern(bool optimised)
    {
        using var scene = new LiquidScene(PrepareType.Injection);
        GameSettingPrefs.V310_injection_optimize = optimised;
        var source = Resources.Load<Material>(StepInjection.OptimisedLiquidPath)!;
        source.SetFloat(Marker, 0.5f);
        var patterns = new Dictionary<string, Texture>();
        // Each area of each model gets a texture of its own, because the model is only known once
        // the step is on.
        for (var model = 1; model <= InjectionTemplates.Patterns.Count; model++)
        {
            var template = Resources.Load<SceneObject>(string.Format(CultureInfo.InvariantCulture, StepInjection.LiquidPath, model))!;
            foreach (var area in template.GetComponentsInChildren<MeshRenderer>(true))
                area.SharedMaterial!.SetTexture(LiquidProps.MainTexture, patterns[model + "/" + area.SceneObject.Name] = new Texture(1, 1) { Name = "pattern " + model + area.SceneObject.Name });
        }

        var step = scene.PlayTo<StepInjection>(s => s.begin && s.curMat != null);

        Assert.NotEmpty(step.injects);
        foreach (var area in step.injects)
        {
            var m = area.GetComponent<MeshRenderer>()!.SharedMaterial!;
            Assert.Equal(optimised ? 0.5f : 1f, m.GetFloat(Marker));
            // injectIndex counts from 0 and the model paths from 1, hence the + 1 in the key.
            Assert.Same(patterns[step.injectIndex + 1 + "/" + area.Name], m.GetTexture(LiquidProps.MainTexture));
            Assert.Same(m, area.GetComponent<MatCloner>()!.material);
            Assert.NotSame(source, m);
        }
        // The optimised area fills as the plain one does.
        scene.Hold(1f);
        Assert.Equal(0.2f, step.curMat!.GetFloat(LiquidProps.FillAmount), 2);
        // The hold raised the area's copy to 0.2, so a source still at 0 proves that the fill went
        // only to the copy.
        Assert.Equal(0f, source.GetFloat(LiquidProps.FillAmount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_switch_the_water_body_pours_in_the_optimised_water(bool optimised)
    {
        using var scene = new LiquidScene(PrepareType.LiquidGlitter);
        GameSettingPrefs.V310_glitter_optimize = optimised;
        var source = Resources.Load<Material>(StepWaterGlitter.OptimisedWaterPath)!;
        source.SetFloat(Marker, 0.5f);

        var step = scene.PlayTo<StepWaterGlitter>(s => s.waterMat != null);

        var body = step.waterMesh!.GetComponent<MeshRenderer>()!.SharedMaterial!;
        Assert.Same(step.waterMat, body);
        Assert.Equal(optimised ? 0.5f : 1f, body.GetFloat(Marker));
        // The body's FillAmount begins at 1 whichever material is used, although the optimised
        // asset holds 0, so the step sets it on its copy.
        Assert.Equal(1f, body.GetFloat(LiquidProps.FillAmount));
        // The asset itself is never poured into: the next order starts from it untouched.
        Assert.NotSame(source, body);
        Assert.Equal(0f, source.GetFloat(LiquidProps.FillAmount));
    }
}
