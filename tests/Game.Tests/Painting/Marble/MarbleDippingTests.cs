/*
 * Follows the marble steps by requesting a sub-state and then letting the host's time run. The
 * timeline test drives a bare DippingController, while most others use a MarbleRig whose
 * controller passes the sub-state on to the tank, the panels and the case. Results arrive through
 * static events such as ApplyRequested and RequestTextureApply, so handlers are attached before
 * the dip is requested. The bake is also tested by itself on a single pixel.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Painting.Marble;

/// <summary>The dip's timeline, the bake of the water into the case's picture, and the base colour the case reports.</summary>
[Collection("Game")]
public sealed class MarbleDippingTests
{
    /// <summary>
    /// The cases put the apply before the end, at the very start and exactly at the end, where both
    /// events fall in one frame and their order matters.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f)]
    [InlineData(0f, 4f)]
    [InlineData(4f, 4f)] // at the end: the apply comes first, in the same frame
    public void The_dip_starts_at_once_applies_on_the_first_frame_at_its_time_and_ends_on_the_first_frame_at_its_length(float apply, float length)
    {
        var host = GameHarness.Fresh();
        var dipping = new SceneObject("Dipping").AddComponent<DippingController>();
        dipping.config = new DippingConfig { applyTime = apply, dippingAnimationTime = length };
        // Each event is kept with its frame number, so one comparison checks order, timing and
        // that nothing was said twice.
        var said = new List<(string, int)>();
        DippingController.DippingStarted += () => said.Add(("started", Time.FrameCount));
        DippingController.ApplyRequested += () => said.Add(("apply", Time.FrameCount));
        DippingController.DippingFinished += () => said.Add(("finished", Time.FrameCount));
        host.Frame();
        var start = Time.FrameCount;

        dipping.OnStepStarted(MarblePaintingSubState.Dipping);
        host.Seconds(6f);

        // The timer adds up the frame times, so a moment is reached on the first frame whose sum is at or past it.
        int At(float seconds)
        {
            // Adds the steps up in floats as the timer does, so rounding falls the same way; a
            // division could be a frame off. The loop runs at least once, so an apply time of 0 is
            // reached one frame after the start.
            var (t, k) = (0f, 0);
            do { t += host.Step; k++; } while (t < seconds);
            return start + k;
        }
        Assert.Equal([("started", start), ("apply", At(Math.Min(apply, length))), ("finished", At(length))], said);
        Assert.False(dipping.DippingInProgress);
    }

    [Fact]
    public void Pouring_flattens_the_liquid_again()
    {
        var rig = new MarbleRig(pour: false);
        var liquid = rig.Controller.surfaceRenderer as SkinnedMeshRenderer;
        // Raises the liquid by hand, so that the 0 below can only come from the pouring step.
        liquid!.SetBlendShapeWeight(0, 80f);

        rig.Controller.DoStepRequested(MarblePaintingSubState.Pouring);

        Assert.Equal(0f, liquid.GetBlendShapeWeight(0));
    }

    [Fact]
    public void The_tank_awaits_while_pouring_and_dips_with_the_case_with_one_heavy_buzz_when_the_case_is_in()
    {
        var haptics = new Fakes.FakeHaptics();
        // The haptics service is static, so the current one is kept and put back in the finally
        // block even when an assertion fails.
        var device = CoreServices.Haptics;
        CoreServices.Haptics = haptics;
        try
        {
            var rig = new MarbleRig();
            var animator = rig.Controller.liquid!.GetComponent<Animator>()!;
            rig.Host.Frame();
            Assert.Equal(MarblePaintingAnimationController.Await, animator.GetCurrentAnimatorStateInfo(0).Name);
            rig.Controller.DoStepRequested(MarblePaintingSubState.Stiring);
            rig.Host.Frame();
            // Forgets the buzzes of the earlier steps, so only those of the dip are counted.
            haptics.Played.Clear();

            rig.Controller.DoStepRequested(MarblePaintingSubState.Dipping);
            // Stops 0.2 seconds short of the case being in, where no heavy buzz may have come yet.
            // The next 0.4 seconds carry on to 0.2 past it.
            rig.Host.Seconds(MarbleProps.DipSeconds - 0.2f);
            Assert.Equal(MarblePaintingAnimationController.Dip, animator.GetCurrentAnimatorStateInfo(0).Name);
            Assert.DoesNotContain(HapticTypes.HeavyImpact, haptics.Played);
            rig.Host.Seconds(0.4f);
            // Other kinds of buzz are allowed; the heavy one must come exactly once.
            Assert.Equal([HapticTypes.HeavyImpact], haptics.Played.Where(p => p == HapticTypes.HeavyImpact));

            rig.Controller.DoStepRequested(MarblePaintingSubState.Pouring);
            rig.Host.Seconds(0.3f);
            Assert.Equal(MarblePaintingAnimationController.Await, animator.GetCurrentAnimatorStateInfo(0).Name);
        }
        finally { CoreServices.Haptics = device; }
    }

    /// <summary>
    /// The blend runs from the base at the water's alpha to the paint at full alpha. Alpha 153 is
    /// 0.6, and (0.6 - 0.2) / (1 - 0.2) = 0.5, so red is half way between 200 and 10, which is 105.
    /// Alpha is blended as well, from the base's 0 to the pixel's own 153, giving 76.5, expected as
    /// 77. With water at 1 there is no range left to blend over, and the base is expected.
    /// </summary>
    [Theory]
    [InlineData(10, 0.2f, 200, 200, 200, 0)] // below the water's alpha: the base colour
    [InlineData(51, 0.2f, 200, 200, 200, 0)] // the water itself
    [InlineData(255, 0.2f, 10, 120, 250, 255)] // opaque paint keeps its colour
    [InlineData(153, 0.2f, 105, 160, 225, 77)] // half way from the water to opaque
    [InlineData(255, 1f, 200, 200, 200, 0)] // water as opaque as paint: everything is the base
    public void The_bake_turns_water_into_the_base_colour_keeps_opaque_paint_and_blends_between(byte alpha, float water, int r, int g, int b, int a)
    {
        var px = new byte[] { 10, 120, 250, alpha };

        // Bake changes the bytes in place, so the same array is checked afterwards.
        MarblePaintingController.Bake(px, MarblePaintingController.DefaultBaseNailColor, water);

        Assert.Equal(new[] { r, g, b, a }, px.Select(v => (int)v));
    }

    [Fact]
    public void The_dipped_case_reports_its_detail_pictures_average_and_the_bake_uses_it_where_there_is_only_water()
    {
        var rig = new MarbleRig();
        rig.PourDroplets(6);
        rig.Host.Seconds(1f);
        var detail = new Texture(2, 2);
        // Four opaque pixels: red, blue, white and green. Every colour channel is full in two of
        // the four, so the average is 0.5 throughout with alpha 1.
        detail.SetPixels(new byte[] { 255, 0, 0, 255, 0, 0, 255, 255, 255, 255, 255, 0, 0, 255, 0, 255 });
        var model = new SceneObject("phone_marble");
        var material = new Material(Shader.Lit) { Color = Color.White };
        material.SetTexture(MarblePaintableNailView.DetailMap, detail);
        model.AddComponent<MeshRenderer>().SharedMaterial = material;
        var view = model.AddComponent<MarblePaintableNailView>();
        var applied = new List<Texture>();
        MarblePaintingController.RequestTextureApply += applied.Add;
        rig.Controller.DoStepRequested(MarblePaintingSubState.Stiring);

        rig.Controller.DoStepRequested(MarblePaintingSubState.Dipping);

        var average = new Color(0.5f, 0.5f, 0.5f, 1f);
        // Checked before any time has passed: the base colour must be known as soon as the dip is
        // requested, ahead of the bake that uses it.
        Assert.Equal(average.ToBytes(), rig.Controller.CurrentBaseNailColor.ToBytes());
        rig.Host.Seconds(3.1f);
        var nail = Assert.Single(applied);
        Assert.Same(rig.Controller.config.nailTexture, nail);
        // The corner has only water and takes the average; the middle, where the droplets were
        // poured, keeps the paint's colour.
        Assert.Equal(average.ToBytes(), nail.GetPixel(0, 0).ToBytes());
        Assert.Equal(rig.Paint(0).Config!.paintColor.ToBytes(), nail.GetPixel(128, 128).ToBytes());
        // The case shows the pattern on a fresh copy of its first material, doubled over grey.
        var shown = model.GetComponent<MeshRenderer>()!.SharedMaterial!;
        // The case must not change the material it was given. The pattern goes on another one, and
        // the first still holds its old detail picture.
        Assert.NotSame(material, shown);
        Assert.Same(nail, shown.GetTexture(MarblePaintableNailView.DetailMap));
        Assert.True(shown.IsKeywordEnabled(MarblePaintableNailView.DetailKeyword));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), shown.Color);
        Assert.Same(detail, material.GetTexture(MarblePaintableNailView.DetailMap));
        _ = view;
    }

    [Fact]
    public void A_case_without_a_detail_picture_reports_its_plain_colour_with_its_alpha()
    {
        var rig = new MarbleRig();
        var model = new SceneObject("phone_marble");
        model.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit) { Color = new Color(0.2f, 0.4f, 0.6f, 0.5f) };
        model.AddComponent<MarblePaintableNailView>();

        rig.Controller.DoStepRequested(MarblePaintingSubState.Dipping);

        // No detail picture means nothing to average, so the material's colour comes through
        // unchanged, its alpha of 0.5 included.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), rig.Controller.CurrentBaseNailColor);
    }

    [Fact]
    public void Each_panel_fades_in_over_a_fifth_of_a_second_for_its_own_sub_state_only()
    {
        var rig = new MarbleRig(pour: false);
        // The panels hang under this root, and it is switched on before the first fade is
        // requested.
        rig.Controller.uiRoot!.SetActive(true);
        var windows = rig.Controller.GetComponentsInChildren<MarblePaintingWindow>(true);
        var pour = windows.Single(w => w.assosiatedStep == MarblePaintingSubState.Pouring);
        var stir = windows.Single(w => w.assosiatedStep == MarblePaintingSubState.Stiring);
        var group = pour.GetComponent<Engine.UI.CanvasGroup>()!;

        rig.Controller.DoStepRequested(MarblePaintingSubState.Pouring);
        rig.Host.Seconds(0.1f);
        // Half of the 0.2 seconds has passed, so alpha should be near 0.5; the range allows for
        // whole frames.
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        rig.Host.Seconds(0.15f);
        Assert.Equal(1f, group.Alpha);
        Assert.True(group.BlocksRaycasts);
        Assert.False(stir.IsOpen);

        rig.Controller.DoStepRequested(MarblePaintingSubState.Stiring);
        // Checked without a frame in between: the old panel stops taking input at once, although
        // it still has its fade-out ahead.
        Assert.False(group.Interactable);
        Assert.True(stir.IsOpen);
        rig.Host.Seconds(0.25f);
        Assert.Equal(0f, group.Alpha);
    }
}
