/*
 * Checks the syringe step by playing a real injection order through LiquidScene up to the filling,
 * then holding the finger on the case for measured times. Held time becomes fill at 0.2 a second,
 * and the tests read the result from the step, the area materials, the label and the noted
 * interstitial placements. Reaching the Max, or pressing Next past the Min, moves to the next area
 * after a short wait, so area changes are awaited with Until. After the last area comes the tilt.
 * The closing test leaves the filling alone and turns the case to read the glow of the end light.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Liquid;

/// <summary>The syringe in a real injection order: the fill rate, the Min and Max of each area, the area order and its changes.</summary>
[Collection("Game")]
public sealed class InjectionStepTests
{
    /// <summary>
    /// Waits for begin and for curMat, because the tests read the fill and the area's material
    /// straight away.
    /// </summary>
    static StepInjection Filling(LiquidScene scene) => scene.PlayTo<StepInjection>(s => s.begin && s.curMat != null);

    /// <summary>
    /// StepNum counts from 1 while curStep counts from 0, so the area in work is curStep + 1.
    /// Single fails the test if a number is missing or used twice.
    /// </summary>
    static Material AreaMaterial(StepInjection step, int stepNum) =>
        step.injects.Single(a => a.GetComponent<StepIndex>()!.StepNum == stepNum).GetComponent<MeshRenderer>()!.SharedMaterial!;

    static string Label() => GameSceneManager.Instance!.FillAmount!._Text!.Content;

    /// <summary>
    /// Follows one area through four holds of 1, 0.1, 0.2 and 1.3 seconds, which add up to 2.6
    /// seconds. At 0.2 a second the value goes 0.2, 0.22, 0.26 and then to the Max. Next is still
    /// hidden at 0.22 and shown at 0.26.
    /// </summary>
    [Fact]
    public void Holding_fills_a_fifth_a_second_shows_Next_from_the_areas_Min_and_moves_on_by_itself_at_its_Max()
    {
        using var scene = new LiquidScene(PrepareType.Injection);
        var step = Filling(scene);
        Assert.Equal(0f, step.value, 3);
        Assert.Equal($"1/{step.Elements.Count}", Label());

        scene.Hold(1f);
        Assert.Equal(0.2f, step.value, 2);
        Assert.False(step._nextButtonView!.IsShown);
        // Released and held again: the plunger resumes where it froze, the fill goes on.
        var frozen = step.PlungerTime;
        scene.Hold(0.1f);
        // PlungerTime is a fraction of the clip and not seconds, so a hold of 0.1 second adds 0.1
        // / PlungerClip.
        Assert.Equal(frozen + 0.1f / StepInjection.PlungerClip, step.PlungerTime, 2);
        Assert.False(step._nextButtonView.IsShown);
        scene.Hold(0.2f);
        Assert.Equal(0.26f, step.value, 2);
        Assert.True(step._nextButtonView.IsShown);

        scene.Hold(1.3f);
        // At the Max the button goes away and the effect is on, but the area has not changed yet:
        // the change follows within four seconds.
        Assert.False(step._nextButtonView.IsShown);
        Assert.True(step.haveEffect);
        Assert.Equal(0, step.AreaChanges);
        Assert.True(scene.Game.Until(() => step.AreaChanges == 1, 4f));

        Assert.Equal(1, step.curStep);
        Assert.Equal($"2/{step.Elements.Count}", Label());
        Assert.Equal(InjectionTemplates.AreaMax, AreaMaterial(step, 1).GetFloat(LiquidProps.FillAmount), 1);
        Assert.Equal(0f, step.value);
        Assert.Contains("InjectionAreaChange", scene.Interstitials);
        // The area being filled shows its wall; the finished one no longer does.
        Assert.Equal(0f, AreaMaterial(step, 1).GetFloat(LiquidProps.BottleThickness));
        Assert.Equal(1f, AreaMaterial(step, 2).GetFloat(LiquidProps.BottleThickness));
    }

    /// <summary>
    /// Each hold of 1.5 seconds gives 1.5 x 0.2 = 0.3, enough for Next but short of the Max, so
    /// only a press can move the step on.
    /// </summary>
    [Fact]
    public void A_new_colour_empties_the_area_and_Next_moves_on_with_it_part_filled_while_the_finished_area_keeps_its_colour()
    {
        using var scene = new LiquidScene(PrepareType.Injection);
        var step = Filling(scene);
        var first = AreaMaterial(step, 1);
        scene.Hold(1.5f);
        var colour = first.GetColor(LiquidProps.LiquidColor);

        // Picks an icon whose index differs from the current colour, since the same colour again
        // could not show a change.
        var other = step.ui!.injectIcons.First(i => i.GetComponent<InjectColorIndex>()!.index != step._injectElement!.ColorIndex);
        other.Transform.FindChild("main")!.SceneObject.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(0f, step.value);
        Assert.False(step._nextButtonView!.IsShown);
        var picked = first.GetColor(LiquidProps.LiquidColor);
        Assert.NotEqual(colour, picked);

        scene.Hold(1.5f);
        Assert.True(step._nextButtonView.IsShown);
        // Two presses in a row must count as one. The extra half second below gives a second
        // change time to appear before AreaChanges is compared with 1.
        step.nextButton!.OnClick.Invoke();
        step.nextButton.OnClick.Invoke();
        Assert.True(scene.Game.Until(() => step.AreaChanges == 1, 4f));
        scene.Game.Seconds(0.5f);

        Assert.Equal(1, step.AreaChanges);
        Assert.Equal(0.3f, first.GetFloat(LiquidProps.FillAmount), 1);
        Assert.Equal(picked, first.GetColor(LiquidProps.LiquidColor));
        Assert.NotSame(first, AreaMaterial(step, 2));
    }

    /// <summary>
    /// Plays all areas by holding alone. The last one also raises AreaChanges, but reports
    /// InjectionStepEnd instead of InjectionAreaChange, hence the Count - 1 below.
    /// </summary>
    [Fact]
    public void The_last_area_ends_the_filling_once_then_the_tilt_shows_Next_three_seconds_later_and_closes_the_order()
    {
        using var scene = new LiquidScene(PrepareType.Injection);
        var step = Filling(scene);
        var ended = 0;
        step.OnNextButtonClick += () => ended++;
        for (var area = 0; area < step.Elements.Count; area++)
        {
            // 2.6 seconds at 0.2 a second would give 0.52, which carries the area to its Max
            // without a press.
            scene.Hold(2.6f);
            Assert.True(scene.Game.Until(() => step.AreaChanges == area + 1, 4f), $"area {area}: {step.value} {step.AreaChanges} {step.haveEffect} {step.inited}");
        }
        // A key chain may be won with the filling: its effect plays first.
        Assert.True(scene.Game.Until(() => step.end, 5f));
        Assert.Equal(1, ended);
        Assert.Equal(["InjectionStepEnd"], scene.Interstitials.Where(i => i == "InjectionStepEnd"));
        Assert.Equal(step.Elements.Count - 1, scene.Interstitials.Count(i => i == "InjectionAreaChange"));

        // The scripted player takes over between the filling and the tilt, until the step is
        // active again with its tilt picture on.
        scene.PlayUntil(() => step.SceneObject.ActiveInHierarchy && step.TiltPhone!.ActiveSelf, 60f);
        Assert.All(step.injects, a => Assert.NotNull(a.GetComponent<GravitySensor>()));
        Assert.False(step._nextButtonView!.IsShown);
        scene.Game.Seconds(2.8f);
        Assert.False(step._nextButtonView.IsShown);
        scene.Game.Seconds(0.3f);
        Assert.True(step._nextButtonView.IsShown);
        // The order is still in the tilt here, so state 8 has started but not completed. The slice
        // drops the leading s or c to compare the number alone.
        Assert.Equal("s7 c7 s8", string.Join(" ", scene.States().Where(s => s[1..] is "7" or "8")));
    }

    [Fact]
    public void Turning_the_case_dims_the_finished_cases_glow_while_its_back_faces_away()
    {
        using var scene = new LiquidScene(PrepareType.Injection);
        Filling(scene);
        var manager = GameSceneManager.Instance!;
        var glow = manager.InjectEndLight!.Transform.GetChild(0).SceneObject.GetComponent<MeshRenderer>()!;
        var yaw = PhoneManager.Instance!.Phone_Glue!.Transform;
        Assert.Equal(InjectionLights.GlowIntensity, glow.Material!.GetFloat("_Intensity"));

        // Dragged round in steps, the glow goes dark and bright again as the case's back turns away and back.
        var seen = new HashSet<float>();
        // The yaw is read back after each drag and given to the rule, so the check doesn't depend
        // on how many degrees a drag of 15 turns the case.
        for (var turn = 0; turn < 24; turn++)
        {
            manager.DragUi!.Delta!(15f);
            var intensity = glow.Material.GetFloat("_Intensity");
            Assert.True(InjectionLightRules.Intensity(yaw.LocalEulerAngles.Y) == intensity, $"yaw {yaw.LocalEulerAngles.Y}: {intensity}");
            seen.Add(intensity);
        }
        // The set holds exactly two values, so the glow switches between dark and full with no
        // steps between, and both sides were really seen.
        Assert.Equal([0f, InjectionLights.GlowIntensity], seen.Order());
    }
}
