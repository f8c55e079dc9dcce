/*
 * Plays a day-two crafting scene up to the acrylic step, then checks what picking a colour and
 * rubbing with the pen leave behind. The tests make a CraftScene and pass it to Acrylic first,
 * because that call installs the recording analytics and waits for StepAcrylic to be active. Icon,
 * Swatch and Pick then work on the icon row held by BrushManager, while RubCoat moves the pointer
 * over the case. Results are read from shared statics such as RecordMakedInfo, PhoneManager and
 * the scene's mission, so they are only meaningful while that scene is alive.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Crafting;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Painting;

/// <summary>The acrylic step of a day-two acrylic order: the colour row, the pen and its hand-over.</summary>
[Collection("Game")]
public sealed class AcrylicStepTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test, so the list of sent events starts
    /// empty each time.
    /// </summary>
    readonly FakeAnalytics _analytics = new();

    /// <summary>
    /// The analytics service is static and would outlive the test, so the inactive one is put back.
    /// </summary>
    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    /// <summary>
    /// Walks the scene to the acrylic step and returns it. The waits are asserted because the line
    /// after each one uses what was waited for; a timeout then fails here rather than as a null
    /// reference later. The prepare type is set before the start click, and the pop-up must exist
    /// before its acrylic action can be called.
    /// </summary>
    StepAcrylic Acrylic(CraftScene scene)
    {
        CoreServices.Analytics = _analytics;
        Assert.True(scene.Game.Until(() => MissionManager.Instance.Exists(), 5));
        CraftScene.Mission.PrepareType = PrepareType.Acrylic;
        UIPanel.Instance?.OnStartClick();
        Assert.True(scene.Game.Until(() => Runtime.FindObjectOfType<FeatureSelectPopUp>().Exists(), 5));
        Runtime.FindObjectOfType<FeatureSelectPopUp>()!.OnAcrylicAction();
        // The pattern checks for null before reading the scene object, so a step that does not
        // exist yet simply counts as not ready.
        Assert.True(scene.Game.Until(() => StepAcrylic.Instance is { } s && s.SceneObject.ActiveInHierarchy, 10));
        scene.Game.Seconds(0.1f);
        return StepAcrylic.Instance!;
    }

    /// <summary>
    /// Takes the first match in list order, and throws when no icon matches, which fails the test
    /// at the lookup.
    /// </summary>
    static SceneObject Icon(Func<SceneObject, bool> match) => BrushManager.Instance!.AcrylicList!.First(match);

    static Color Swatch(SceneObject icon) => icon.Transform.FindChild("color")!.SceneObject.GetComponent<Engine.UI.Image>()!.Color;

    /// <summary>
    /// The tap goes to the icon's "shape" child, whereas the colour is read from its "color" child.
    /// </summary>
    static void Pick(CraftScene scene, SceneObject icon) => scene.Tap(icon.Transform.FindChild("shape")!.SceneObject);

    /// <summary>
    /// Shortens the state events to one token each, so a started event with stateID 3 becomes "s3"
    /// and a completed one "c3". Joined into a string, they show order and repeats at once. The
    /// query is lazy and reads the events sent up to the moment it is enumerated.
    /// </summary>
    IEnumerable<string> States() =>
        _analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted").Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]);

    [Fact]
    public void Picking_the_wished_colour_ticks_the_bubble_once_records_its_bytes_and_puts_the_blob_on_for_shaping()
    {
        using var scene = new CraftScene(day: 2);
        var step = Acrylic(scene);
        // The fake is installed after the scene is made, so only state events sent from then on
        // appear: the acrylic step has started once and nothing has completed.
        Assert.Equal("s3", string.Join(" ", States()));
        Assert.True(step.HasMission, "day two's order wishes an acrylic colour");
        var wished = CraftScene.Mission.Bubble.AcrylicColor;
        var icon = Icon(i => Swatch(i) == wished);

        Pick(scene, icon);
        scene.Game.Seconds(0.2f);
        // Repeats the pick of the same icon, so everything asserted below is the state after two
        // taps, not one.
        Pick(scene, icon);
        Assert.True(scene.Game.Until(() => CraftScene.Manager.CanChange, 5));

        Assert.True(CraftScene.Mission.Require[Species.Acrylic]);
        Assert.True(step.Ok!.ActiveSelf);
        Assert.False(step.ChooseAnAcrylic!.ActiveSelf);
        var record = RecordMakedInfo.AcrylicData!;
        Assert.Equal((Byte(wished.R), Byte(wished.G), Byte(wished.B), 255), (record._r, record._g, record._b, record._a));
        Assert.False(record.GradientColor);
        Assert.Equal(wished, PhoneManager.Instance!.TargetOp!.GetComponent<MeshRenderer>()!.SharedMaterial!.Color);
        Assert.True(PhoneManager.Instance.TargetOp.ActiveSelf);
        Assert.True(CraftScene.Manager.PenMoveRoot!.ActiveSelf);
        // Compared by reference: the morpher must hold the manager's own ShapeRayHit, not an equal
        // one.
        Assert.Same(CraftScene.Manager.ShapeRayHit, PhoneManager.Instance.TargetOp.GetComponent<ShapesMorpher>()!._toolRaycastPoint);
    }

    /// <summary>
    /// Cuts the fraction off instead of rounding, so 0.5 gives 127 (from 127.5), and clamps values
    /// outside 0 to 1 into the byte range.
    /// </summary>
    static int Byte(float c) => Math.Clamp((int)(c * 255f), 0, 255);

    [Fact]
    public void A_gradient_acrylic_is_recorded_by_its_texture_and_leaves_the_wish_and_the_instruction_alone()
    {
        using var scene = new CraftScene(day: 2);
        var step = Acrylic(scene);
        // The gradient is entered as an unlocked item before the row is rebuilt; without the
        // rebuild there would be no icon of that name to find. Its ColorIndex of -2 is expected
        // back as texture index 1.
        ItemManager.Instance!.HadUnLockArcylic["acrylic_gradient"] = new GoodContent { Id = "acrylic_gradient", ColorIndex = -2 };
        BrushManager.Instance!.ArcylicCreat();
        scene.Game.Seconds(0.1f);
        var icon = Icon(i => i.Name == "acrylic_gradient");

        Pick(scene, icon);

        var record = RecordMakedInfo.AcrylicData!;
        Assert.True(record.GradientColor);
        Assert.Equal(1, record.TextureIndex);
        // For a gradient the four colour parts are plain ones, not 255; the texture index tells
        // which picture was used.
        Assert.Equal((1, 1, 1, 1), (record._r, record._g, record._b, record._a));
        Assert.True(step.ChooseAnAcrylic!.ActiveSelf);
        // Asks for the key itself, so even an entry holding false would fail.
        Assert.False(CraftScene.Mission.Require.ContainsKey(Species.Acrylic));
    }

    [Fact]
    public void A_white_wish_opens_the_row_with_the_plain_white_first_and_on_screen_not_the_white_tinted_gradients()
    {
        using var scene = new CraftScene(day: 2);
        Acrylic(scene);
        var items = ItemManager.Instance!;
        var white = MLStringDefine.AllColorList[13];
        // White is owned (a wish names only owned colours); the row shows the gradients behind it, owned or locked.
        items.LockArcylic.Remove("acrylic_white");
        // The id leaves the locked items and joins the unlocked ones, so it is listed once. Its
        // ColorIndex is the same 13 that the wished white was taken from.
        items.HadUnLockArcylic["acrylic_white"] = new GoodContent { Id = "acrylic_white", ColorIndex = 13 };
        foreach (var (id, index) in new[] { ("acrylic_dawn", -1), ("acrylic_dusk", -2), ("acrylic_prism", -3) })
            items.LockArcylic[id] = new GoodContent { Id = id, ColorIndex = index };
        items.HadUnLockArcylic["acrylic_opal"] = new GoodContent { Id = "acrylic_opal", ColorIndex = -4 };
        // The wish is changed before the row is built and brought forward, so both calls see
        // white.
        CraftScene.Mission.Bubble.AcrylicColor = white;

        var brushes = BrushManager.Instance!;
        brushes.ArcylicCreat();
        brushes.FreshAcrylicForward();
        scene.Game.Seconds(0.1f);

        // AcrylicList keeps the order of creation, while the sibling index gives the order shown
        // in the row. Comparing the two reveals which tiles were moved.
        var row = brushes.AcrylicList!.OrderBy(i => i.Transform.GetSiblingIndex()).ToList();
        Assert.Equal("acrylic_white", row[0].Name);
        Assert.Equal(white, Swatch(row[0]));
        var tile = row[0].Transform.FindChild("shape")!.SceneObject.GetComponent<RectTransform>()!.WorldRect;
        // The upper limit leaves room for the tile's width, so both its left and right edges must
        // be on screen.
        Assert.InRange(tile.X, 0, Screen.Width - tile.Width);
        // The other tiles keep the order they were made in.
        Assert.Equal(brushes.AcrylicList!.Where(i => i.Name != "acrylic_white").Select(i => i.Name), row.Skip(1).Select(i => i.Name));
    }

    [Fact]
    public void Rubbing_with_the_pen_completes_the_coat_once_and_the_step_hands_over_through_the_interstitial_once()
    {
        using var scene = new CraftScene(day: 2);
        var step = Acrylic(scene);
        var completed = 0;
        step.OnNextClick += () => completed++;
        // Wraps the adverts already in place, so requests are noted while the usual handling and
        // its callback still run.
        var adverts = new AdvertLog(StageServices.Adverts);
        StageServices.Adverts = adverts;
        Pick(scene, BrushManager.Instance!.AcrylicList![0]);
        // Rubbing starts only after the input reports that it is ready to move.
        Assert.True(scene.Game.Until(() => InputManager.inst is { IS_READY_TO_MOVE: true }, 8));
        var morpher = PhoneManager.Instance!.TargetOp!.GetComponent<ShapesMorpher>()!;
        var pen = CraftScene.Manager.PenMoveRoot!.GetComponent<PenMove>()!;

        // Stops as soon as the coat is complete. The limit of 60 strokes, more than seven passes
        // over the eight bands, turns a coat that does not fill into a failed assertion instead of
        // an endless loop.
        for (var stroke = 0; stroke < 60 && !pen.Com; stroke++) RubCoat(scene, stroke);

        Assert.True(pen.Com, $"shaped to {morpher.CalculatePercantage():P0}");
        Assert.True(morpher.IsComplete);
        Assert.Equal(1f, CraftScene.Manager.FillAmount!.GetFillValue());
        // The pen is checked for being hidden one frame after completion.
        scene.Host.Frame();
        Assert.False(CraftScene.Manager.PenMoveRoot.ActiveSelf);

        // The faster flow is on in this build: after the praise the step ends without Next.
        Assert.True(scene.Game.Until(() => completed > 0, 8));
        // Ends the step a second time after it has ended by itself. The counts below must stay at
        // one.
        step.EndAcrylic();
        scene.Game.Seconds(0.5f);

        Assert.False(step._nextButtonView!.IsShown);
        Assert.Equal(1, completed);
        Assert.Equal(["OnAcrylicNextInterstitials"], adverts.Interstitials);
        // Other states may send events by now, so only those ending in 3 are compared.
        Assert.Equal("s3 c3", string.Join(" ", States().Where(s => s.EndsWith('3'))));
        Assert.Equal(9, PhoneManager.Instance.TargetOp.Layer);
        Assert.False(InputManager.inst.Exists());
    }

    /// <summary>The game's adverts, noting the interstitial placements asked for.</summary>
    sealed class AdvertLog(IAdverts? inner) : IAdverts
    {
        public readonly List<string> Interstitials = new();

        public void ShowInterstitials(string location, Action? callback)
        {
            Interstitials.Add(location);
            // With no inner service the callback is run directly, so a flow waiting for the advert
            // to close still goes on.
            if (inner != null) inner.ShowInterstitials(location, callback);
            else callback?.Invoke();
        }

        public bool RewardedIsReady() => inner?.RewardedIsReady() ?? false;

        public bool ShowRewarded(string location, Action<bool>? onResult) => inner?.ShowRewarded(location, onResult) ?? false;

        /// <summary>
        /// Subscriptions are handed to the inner service; without one they are dropped, as there is
        /// nothing to raise the event.
        /// </summary>
        public event Action<bool>? RewardedReadyChanged { add { if (inner != null) inner.RewardedReadyChanged += value; } remove { if (inner != null) inner.RewardedReadyChanged -= value; } }
    }

    /// <summary>A zigzag over the back of the acrylic case, one row band per stroke.</summary>
    static void RubCoat(CraftScene scene, int stroke)
    {
        var model = PhoneManager.Instance!.Phone_AcrylicModle!;
        var cam = CraftScene.Manager.MainCamera!;
        // Turns a point in the model's own space into a pointer position, so the strokes follow
        // the case wherever it stands in front of the camera.
        Vector2 At(float x, float y)
        {
            var s = cam.WorldToScreenPoint(model.Transform.TransformPoint(new Vector3(x, y, -0.06f)));
            return new Vector2(s.X, s.Y);
        }
        // Strokes 0 to 7 start at heights from 0.65 down to -0.61 in steps of 0.18; stroke 8
        // begins again at 0.65.
        var y = 0.65f - (stroke % 8) * 0.18f;
        scene.Host.PointerDown(At(-0.3f, y));
        scene.Host.Frame();
        for (var f = 1; f <= 12; f++)
        {
            // Crosses from -0.3 to 0.3 in twelve moves of 0.05, with a frame after each so the
            // game sees the points between. The stroke sinks 0.09 on the way, half the distance to
            // the next band.
            scene.Host.MoveTo(At(-0.3f + 0.6f * f / 12f, y - 0.09f * f / 12f));
            scene.Host.Frame();
        }
        scene.Host.PointerUp();
        scene.Host.Frame();
    }
}
