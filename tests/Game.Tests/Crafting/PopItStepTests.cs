/*
 * Checks the pop-it's thresholds directly, then drives the sponge, the popping, the case list and
 * the earbud arrival on objects made by hand. Board builds a case through the StepPopItBase
 * singleton, sets a camera before it and switches to the popping group; a play step gets that
 * camera and is popped with screen points from On. Step templates have to be registered before
 * Instantiate loads them. Timed behaviour is reached by letting the host run for a number of
 * seconds.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>The pop-it's rules and its sponge, popping and case list, each on a small fixture without an order.</summary>
[Collection("Game")]
public sealed class PopItStepTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    /// <summary>
    /// The threshold itself counts as done: 80 of 100 is enough for the phone and 79 is not, and
    /// for the earbud case the pair is 70 and 69. A layer with no texels is not done.
    /// </summary>
    [Theory]
    [InlineData(79, 100, PopItRules.PhoneSpongeDone, false)]
    [InlineData(80, 100, PopItRules.PhoneSpongeDone, true)]
    [InlineData(69, 100, PopItRules.EarbudSpongeDone, false)]
    [InlineData(70, 100, PopItRules.EarbudSpongeDone, true)]
    [InlineData(0, 0, PopItRules.EarbudSpongeDone, false)]
    public void The_sponge_is_done_at_its_share_of_blue_texels(int blue, int total, float threshold, bool done) =>
        Assert.Equal(done, PopItRules.SpongeDone(blue, total, threshold));

    /// <summary>
    /// The bar shows the plain share of blue texels, not progress towards the threshold, so the
    /// phone's sponge ends at 0.8 and not at a full bar.
    /// </summary>
    [Theory]
    [InlineData(40, 100, false, 0.4f)]
    [InlineData(80, 100, true, 0.8f)]
    public void Holding_the_finger_on_a_measured_layer_past_its_share_ends_the_wiping(int blue, int total, bool ends, float bar)
    {
        var host = GameHarness.Fresh();
        StepTemplates.Register();
        var layerObject = new SceneObject("Layer");
        layerObject.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Quad();
        layerObject.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit);
        // The texture is 10 wide and total / 10 high, so it has exactly total texels when total is
        // a multiple of 10, and the blue ones fill it row by row.
        var start = new Texture(10, total / 10);
        for (var i = 0; i < blue; i++) start.SetPixel(i % 10, i / 10, new Color(0, 0, 1, 1));
        start.Apply();
        var layer = PaintLayers.AddTexture(layerObject, 0, "_hunhe", clear: Color.White);
        // The prepared texels go in before the counter is added and the layer activated, so the
        // counter measures them and not the white clear colour.
        layer.Texture = start;
        var counter = PaintLayers.AddCounter(layerObject, layer);
        PaintLayers.Activate(layerObject);
        var step = Instantiate<StepPopItDry>("Step/StepPopItDry");
        // BeginSponge is not called here, so the test itself supplies the counter and the active
        // flag that the wiping works with.
        step._channelCounter = counter;
        step.active = true;
        host.Frame();

        host.PointerDown(new Vector2(10, 10));
        host.Frame();
        host.Frame();

        // end and the bar are read with the finger still down; endOnce is read only after it has
        // lifted and a frame has run.
        Assert.Equal(ends, step.end);
        Assert.Equal(bar, step.Progress, 3);
        host.PointerUp();
        host.Frame();
        Assert.Equal(ends, step.endOnce);
    }

    /// <summary>A pop-it case in front of a camera, its bubbles showing.</summary>
    sealed class Board
    {
        public readonly Camera Camera;
        /// <summary>
        /// This is the shared instance that the steps work on as well, so a case built here is the
        /// one they see.
        /// </summary>
        public readonly StepPopItBase PopIt = StepPopItBase.GetInstance();

        public Board(HeadlessHost host, string casePath)
        {
            StepTemplates.Register();
            AirPodTemplates.Register();
            var eye = new SceneObject("Eye");
            // From 3 units away, an angle of 36 degrees spans about 1.95 units at depth 0 (2 × 3 ×
            // tan 18°).
            eye.Transform.Position = new Vector3(0, 0, -3f);
            Camera = eye.AddComponent<Camera>();
            Camera.FieldOfView = 36f;
            var config = new PopItConfig { Template = Resources.Load<SceneObject>(casePath) };
            // An AirPod_Cases component on the template marks an earbud case. A template that did
            // not load also takes the phone branch, because the null check covers both.
            if (config.Template?.GetComponent<AirPod_Cases>() is null) PopIt.CreatPhone(config, sendEvent: true);
            else
            {
                // The earbud case waits hidden for its arrival; here it has arrived.
                PopIt.AirPod_CreatPhone(config);
                PopIt.PopItPhone!.GetComponent<AirPod_Cases>()!.m_Case!.SceneObject.SetActive(true);
            }
            // The group is set first because ToogleCaseByMiniStep takes no argument and goes by
            // this value.
            PopIt.MiniStepGroup = PopItGroup.Group.PopItPlay;
            PopIt.ToogleCaseByMiniStep();
            host.Frame();
        }

        /// <summary>
        /// popItPlay also holds parts that are not bubbles; a skinned mesh renderer, whose blend
        /// shape is the pop, tells them apart.
        /// </summary>
        public List<SceneObject> Bubbles => PopIt.popItPlay.Where(p => p.GetComponent<SkinnedMeshRenderer>() != null).ToList();

        public Vector2 On(SceneObject bubble)
        {
            // Aims at a point slightly nearer the camera than the bubble's centre, then drops the
            // depth to get a pointer position.
            var s = Camera.WorldToScreenPoint(bubble.Transform.Position + new Vector3(0, 0, -0.01f));
            return new Vector2(s.X, s.Y);
        }
    }

    static T Instantiate<T>(string path) where T : Component
    {
        var made = EngineObject.Instantiate(Resources.Load<SceneObject>(path)!);
        made.SetActive(true);
        return made.GetComponent<T>()!;
    }

    [Fact]
    public void A_touched_bubble_is_pressed_in_once_and_a_touch_off_the_case_layer_pops_nothing()
    {
        var host = GameHarness.Fresh();
        var board = new Board(host, "Pop/phone_pop_001");
        var play = Instantiate<StepPopItPlay>("Step/StepPopItPlay");
        play.Init(null);
        // On computes its points with the board's camera, so the step has to cast its rays through
        // the same one.
        play.mainCamera = board.Camera;
        var bubble = board.Bubbles[0];

        Assert.True(play.TryPop(board.On(bubble)));
        // Weight 100 is fully pressed in and 0 is standing.
        Assert.Equal(100f, bubble.GetComponent<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0));
        Assert.False(play.TryPop(board.On(bubble)), "a popped bubble popped twice");
        Assert.Equal(1, play.popedCount);
        Assert.StartsWith("pop_", play.lastSfx);

        // The same bubble on another layer: the ray looks at the case layer only.
        var other = board.Bubbles[1];
        other.Layer = 0;
        Assert.False(play.TryPop(board.On(other)));
        // A point by the corner of the screen, away from the case.
        Assert.False(play.TryPop(new Vector2(2, 2)));
        Assert.Equal(1, play.popedCount);
    }

    [Theory]
    [InlineData("Pop/phone_pop_001", "Step/StepPopItPlay", PopItRules.PhoneSpare)]
    [InlineData("AirPod_PopIt/AirPods_pop_001", GameSceneManager.airPodStep + "AirPodStepPopItPlay", PopItRules.EarbudSpare)]
    public void A_cycle_ends_with_its_spare_parts_up_then_every_bubble_springs_back(string casePath, string stepPath, int spare)
    {
        var host = GameHarness.Fresh();
        var board = new Board(host, casePath);
        // Loading by the shared base type lets one test cover both the phone and the earbud step.
        var play = Instantiate<PopItPlayStep>(stepPath);
        play.Init(null);
        play.mainCamera = board.Camera;
        var bubbles = board.Bubbles;
        // The count starts from all play parts, not only the bubbles, less the spare ones that may
        // stay up when the cycle ends.
        var needed = board.PopIt.popItPlay.Count - spare;

        // Stops one pop short, so that the next pop alone decides the end of the cycle.
        for (var i = 0; i < needed - 1; i++) Assert.True(play.TryPop(board.On(bubbles[i])), $"bubble {i} did not pop");
        Assert.False(play.end);
        Assert.True(play.TryPop(board.On(bubbles[needed - 1])));
        Assert.True(play.end);
        // The last bubble is still standing, so the refusal comes from the closing cycle and not
        // from the bubble.
        Assert.False(play.TryPop(board.On(bubbles[^1])), "a bubble popped while the cycle was closing");

        // Runs just past the delay, after which the pop count, the blend shapes and the end flag
        // must all be back at their start for the next cycle.
        host.Seconds(PopItRules.ResetDelay + 0.1f);
        Assert.Equal(1, play.Cycles);
        Assert.Equal(0, play.popedCount);
        Assert.All(bubbles, b => Assert.Equal(0f, b.GetComponent<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0)));
        Assert.False(play.end);
        Assert.True(play.TryPop(board.On(bubbles[0])), "a sprung-back bubble could not pop again");
    }

    [Fact]
    public void Next_comes_three_and_a_half_seconds_after_popping_starts_and_reports_the_pop_it_done()
    {
        var host = GameHarness.Fresh();
        CoreServices.Analytics = _analytics;
        // The board is not used directly, but building it gives the singleton the case that the
        // step plays on.
        _ = new Board(host, "Pop/phone_pop_001");
        var play = Instantiate<StepPopItPlay>("Step/StepPopItPlay");
        var done = 0;
        play.Init(() => done++);

        // 3.4 seconds and then 0.2 more lie on either side of the 3.5-second mark.
        host.Seconds(3.4f);
        Assert.False(play.NextButtonView!.IsShown);
        host.Seconds(0.2f);
        Assert.True(play.NextButtonView.IsShown);
        play.NextButton!.OnClick.Invoke();
        host.Frame();

        Assert.Equal(1, done);
        Assert.False(play.SceneObject.ActiveSelf);
        // The comparison includes order and number: one start and then one completion of state 12.
        Assert.Equal(["s12", "c12"], _analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted").Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]));
    }

    /// <summary>
    /// Places count from 0, so place 3 is the fourth entry. One claimed bonus moves the limit to
    /// place 4, and with selectPhone false even place 6 is free.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0, false)]
    [InlineData(3, true, 0, true)]
    [InlineData(3, true, 1, false)]
    [InlineData(4, true, 1, true)]
    [InlineData(6, false, 0, false)]
    public void Case_entries_from_the_fourth_or_after_a_bonus_the_fifth_need_a_video(int place, bool selectPhone, int bonusClaims, bool video) =>
        Assert.Equal(video, StepVipSelect.NeedsVideo(place, selectPhone, bonusClaims));

    /// <summary>
    /// The name is made from the middle part of the path: Phone03 is put after "choose_case_rv".
    /// </summary>
    [Fact]
    public void A_cases_video_location_names_its_icon_folder() =>
        Assert.Equal("choose_case_rvPhone03", StepVipSelect.Location("PhoneIcon/Phone03/icon"));

    [Fact]
    public void The_pop_it_case_list_offers_every_pop_it_case_free_and_a_pick_builds_that_case()
    {
        var host = GameHarness.Fresh();
        CoreServices.Analytics = _analytics;
        StepTemplates.Register();
        var select = Instantiate<StepVipSelect>("Step/StepVipSelect");
        var built = new List<PopItConfig>();

        // The callback runs at once for the first case, so the list already has one entry before
        // anything is tapped.
        select.OnPopItStart(built.Add);
        host.Frame();

        var cases = Resources.Load<PopItPhoneConfig>(StepVipSelect.PopItConfigPath)!.PopItConfigs;
        Assert.Equal(cases.Count, select.m_Phones.Count);
        Assert.Equal([cases[0]], built);
        Assert.All(select.m_Phones, e => Assert.Null(e.GetComponentInChildren<CommonRvButton>(true)));
        // Every entry shows its own case.
        var pictures = select.m_Phones.Select(e => e.Transform.FindChild("PhoneIcon")!.SceneObject.GetComponent<Engine.UI.Image>()!.Sprite).ToList();
        Assert.All(pictures, Assert.NotNull);
        // As many different pictures as cases means that no two entries share one.
        Assert.Equal(cases.Count, pictures.Distinct().Count());
        select.m_Phones[1].Transform.FindChild("PhoneIcon")!.SceneObject.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
        // The pick adds to the list, so this also shows that the first case was not built again.
        Assert.Equal([cases[0], cases[1]], built);
        Assert.Equal(1, select.popIndex);
        Assert.DoesNotContain(_analytics.Sent, e => e.Name is "stateStarted" or "stateCompleted");
    }

    [Fact]
    public void Earbud_pop_it_designs_rotate_in_list_order_from_the_first()
    {
        // -1 stands for no design shown yet and leads to 0. With three designs, the one after 2
        // wraps round to 0.
        int[] seen = [AirPod_UIPanel.NextDesign(-1, 3), AirPod_UIPanel.NextDesign(0, 3), AirPod_UIPanel.NextDesign(1, 3), AirPod_UIPanel.NextDesign(2, 3)];
        Assert.Equal([0, 1, 2, 0], seen);
    }

    [Fact]
    public void An_earbud_pop_it_arrives_as_a_flying_copy_and_then_shows_the_case_that_is_worked()
    {
        var host = GameHarness.Fresh();
        StepTemplates.Register();
        AirPodTemplates.Register();
        var popIt = StepPopItBase.GetInstance();
        popIt.AirPod_CreatPhone(new PopItConfig { Template = Resources.Load<SceneObject>("AirPod_PopIt/AirPods_pop_001") });
        var arrival = popIt.PopItPhone!.GetComponent<AirPod_Cases>()!;
        Assert.NotEmpty(popIt.popItPaint);
        Assert.NotEmpty(popIt.popItPlay);
        var landed = 0;

        arrival.StepPopIt_PlayAni(() => landed++);
        // Half a second past the opening the copy is still in flight, so it is visible and the
        // worked case is hidden.
        host.Seconds(AirPod_Cases.OpeningSeconds + 0.5f);
        Assert.True(arrival.m_AniCase!.SceneObject.ActiveInHierarchy);
        Assert.False(popIt.popItPaint[0].ActiveInHierarchy, "the worked case showed before the copy landed");
        // Together with the half second above, this runs half a second past the landing.
        host.Seconds(AirPod_Cases.FlySeconds);

        Assert.Equal(1, landed);
        Assert.False(arrival.m_AniCase.SceneObject.ActiveInHierarchy);
        Assert.True(popIt.popItPaint[0].ActiveInHierarchy);
        // Only the paint parts show at first; the play parts stay hidden after the landing.
        Assert.All(popIt.popItPlay, p => Assert.False(p.ActiveInHierarchy));
    }
}
