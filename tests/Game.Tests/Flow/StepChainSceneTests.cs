/*
 * Plays whole orders on a scene built by hand and checks that the steps come on in the right
 * sequence. Director sets up the managers for one maker, day and order; the tests then finish
 * whichever step is active and wait for the next one or for EndedTimes to rise. The first test
 * compares the walked names, the OnStepChange numbers and the row of lights. The second covers the
 * handover from removing old paint to the glue.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class StepChainSceneTests
{
    /// <summary>
    /// Holds the managers that a step chain needs without loading the phone scene. The row of
    /// lights gets a parent of its own, and the marble controller is built and handed to the
    /// manager before the first frame runs.
    /// </summary>
    sealed class Director
    {
        public readonly GameSceneManager Manager;
        public readonly MarblePaintingController Marble;

        public Director(HeadlessHost host, PrepareType maker, int day, int small, bool stencil)
        {
            // The order's settings are written before any manager is added, so whatever a manager
            // reads while it starts already belongs to this order.
            GameSettingPrefs.ShowDay = day;
            GameSettingPrefs.SmallIndex = small;
            GameSettingPrefs.StencilPaint = stencil;
            
            StepTemplates.Register();
            var root = new SceneObject("Director");
            root.AddComponent<MissionManager>().PrepareType = maker;
            root.AddComponent<StepManager>();
            root.AddComponent<CustomerManager>();
            var lights = root.AddComponent<UiLightManager>();
            lights.m_Parent = SceneObject.Create("Lights", root.Transform, ui: true).Transform;
            Manager = root.AddComponent<GameSceneManager>();
            Marble = MarbleTemplates.Build(root.Transform, root.Transform);
            Manager.MarblePaintingController = Marble;
            host.Frame();
        }

        /// <summary>
        /// Looks only below this director's manager object and gives null while no step is on,
        /// which the marble stage and the handovers rely on.
        /// </summary>
        public Crafting.StepView? Active() => Crafting.StepView.Active(Manager.SceneObject);
    }

    static readonly HashSet<string> HeldSteps = ["StepWaterGlitter"];

    [Theory]
    [InlineData(PrepareType.Spray, 1, 1, false, "StepPaint StepDry")]
    [InlineData(PrepareType.Spray, 1, 2, false, "StepGlue StepPaint StepDry")]
    [InlineData(PrepareType.Spray, 2, 1, false, "StepGlue StepPaint StepDry StepGlitter")]
    [InlineData(PrepareType.Spray, 4, 1, false, "StepGlue StepPaint StepDry StepGlitter StepDecoration")]
    [InlineData(PrepareType.Spray, 5, 1, true, "StepGlue StepPaint StepGlitter StepDecoration")]
    [InlineData(PrepareType.Acrylic, 2, 1, false, "StepAcrylic StepGlitter")]
    [InlineData(PrepareType.Acrylic, 4, 1, false, "StepAcrylic StepGlitter StepDecoration")]
    [InlineData(PrepareType.Marble, 5, 2, false, "Marble StepGlitter StepDecoration")]
    [InlineData(PrepareType.Injection, 6, 1, false, "StepGlue StepInjection StepGlitter")]
    [InlineData(PrepareType.LiquidGlitter, 6, 1, false, "StepSelectLiquidGlitterBg StepLiquidGlitter StepWaterGlitter")]
    [InlineData(PrepareType.PopIt, 3, 1, false, "StepVipSelect StepPopItPaint StepPopItDry")]
    [InlineData(PrepareType.StringPull, 7, 1, false, "StepVipSelect StepPalette StepPlaceString StepPullString")]
    public void The_order_walks_from_step_one_to_its_end_one_completion_at_a_time(PrepareType maker, int day, int small, bool stencil, string expected)
    {
        var host = GameHarness.Fresh();
        var d = new Director(host, maker, day, small, stencil);
        var steps = new List<int>();
        // Subscribed before InitNextBtnClick and the first step, so that number 1 is recorded too.
        d.Manager.OnStepChange += steps.Add;

        d.Manager.InitNextBtnClick();
        // Makers that begin with the phone selection get that step switched on directly, in place
        // of BeginFirstStep; the PopIt and StringPull rows therefore expect StepVipSelect first.
        if (LightRules.StartsWithPhoneSelection(maker, vipStarted: false, nextReturn: false)) d.Manager.StepVipSelect.SceneObject.SetActive(true);
        else d.Manager.BeginFirstStep();
        host.Frame();

        var walked = new List<string>();
        var completed = new List<Crafting.StepView>();
        // Twenty passes are more than the longest expected chain of five steps needs, so a chain
        // that stops moving ends in a failed comparison and not in an endless loop.
        for (var guard = 0; d.Manager.EndedTimes == 0 && guard < 20; guard++)
        {
            // The marble work is on while its panels are; it reports its end through the case's control.
            if (d.Active() == null && d.Marble.uiRoot?.ActiveSelf == true)
            {
                walked.Add("Marble");
                d.Marble.uiRoot.SetActive(false);
                MarblePhoneControl.OnMarbleOver?.Invoke();
                // The marble work has no StepView, so this branch waits for the handover itself
                // and skips the code below, which needs an active step.
                host.Until(() => d.Manager.EndedTimes > 0 || d.Active() != null, 5f);
                continue;
            }
            var active = d.Active()!;
            Assert.True(active.Step.SceneObject.ActiveInHierarchy, $"no step is on after {string.Join(" ", walked)}");
            // A step of several parts (the injection's areas) takes a Next per part: it is walked once.
            if (walked.LastOrDefault() != active.StepName)
            {
                // Compares with the last name only: two passes on StepInjection add one entry,
                // while a step that came back after another one would be listed again and fail the
                // test.
                walked.Add(active.StepName);
                completed.Add(active);
            }
            // Next is called twice on the same view on purpose for the check below: a step that
            // counts its completions must still show one.
            active.Next(host);
            active.Next(host);
            // The water pours only while the finger holds it down.
            var hold = HeldSteps.Contains(active.StepName);
            if (hold) host.PointerDown(new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height / 3f));
            // A step may praise the work before it hands on (the pop-it's colouring does).
            host.Until(() => d.Manager.EndedTimes > 0 || d.Active() is { } now && now.Step != active.Step, 5f);
            if (hold) host.PointerUp();
        }

        Assert.Equal(expected, string.Join(" ", walked));
        Assert.Equal(1, d.Manager.EndedTimes);
        // Completions is null for a step that keeps no count, and such a step passes as 1.
        Assert.All(completed, s => Assert.Equal(1, s.Completions ?? 1));
        // The numbers must run from 1 without gaps or repeats: "StepPaint StepDry" has to give 1,
        // 2.
        Assert.Equal(Enumerable.Range(1, walked.Count), steps);
        // After the chain only a maker's own finishing stage (tilt or play) may come on.
        Assert.True(d.Active() is null || d.Active()!.StepName is "StepInjection" or "StepWaterGlitter" or "StepPopItPlay", d.Active()?.StepName);
        // There is one light for each walked step, and the last one stays Current after the end. A
        // last light without a UILightImage passes the state check.
        var lights = UiLightManager.Instance!.LightList;
        Assert.Equal(walked.Count, lights.Count);
        Assert.Equal(StepLightState.Current, lights[^1].GetComponent<UILightImage>()?.State ?? StepLightState.Current);
    }

    [Fact]
    public void With_old_paint_to_remove_the_removal_runs_first_and_the_number_moves_after_the_glue_is_on()
    {
        var host = GameHarness.Fresh();
        var d = new Director(host, PrepareType.Spray, 2, 1, false);
        // The switch must be on before BeginFirstStep, which picks the removal or the glue as the
        // first step.
        GameSettingPrefs.V310_remove_paint = true;
        var seen = new List<(int Step, string? On)>();
        // Stores the step that is on at the moment the number changes, so the list shows the order
        // of the two events and not just the final state.
        d.Manager.OnStepChange += s => seen.Add((s, d.Active()?.StepName));

        d.Manager.InitNextBtnClick();
        d.Manager.BeginFirstStep();
        Assert.Equal("RemoveOldPaintStep", d.Active()!.StepName);
        // The scrubbing has its own tests; here the removal hands over as it does once the old paint is off.
        host.Frame();
        var removal = (RemoveOldPaintStep)d.Active()!.Step;
        removal.end = true;
        removal.OnEnd();

        Assert.True(host.Until(() => d.Active()?.StepName == "StepGlue", 5f), "the glue did not follow the removal");
        // Number 1 is announced before any step is on. Number 2 comes when StepGlue is already
        // active, and the removal adds no entry of its own.
        Assert.Equal([(1, null), (2, "StepGlue")], seen);
    }
}
