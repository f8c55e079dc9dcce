/*
 * Checks the studio light at two levels: the arithmetic of GlowFade stepped by hand, and
 * GlowLightManager with its light, materials and buttons. Manager wires a component to one studio
 * and one phone material on a fresh engine, and the tests read the results back from those
 * materials. The last test instead boots the play scene, where the manager has to remove itself.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class GlowLightTests
{
    /// <summary>
    /// Switching off from 1, 0.7 and 0 gives 0.7, 0.4 and 0.45 after half a second, which is 0.6,
    /// 0.6 and 0.9 a second. A full second at those rates would reach only 0.4, 0.1 and 0.9, so the
    /// 1.2 s row proves that the end values 0.3, 0 and 1 are set outright. With pop-it the
    /// intensity is already 0 halfway.
    /// </summary>
    [Theory]
    // turning on, seconds run, pop-it: studio, intensity, bloom
    [InlineData(true, 0.5f, false, 0.65f, 0.35f, 0.5f)]
    [InlineData(true, 1.2f, false, 1f, 0.7f, 0f)]
    [InlineData(false, 0.5f, false, 0.7f, 0.4f, 0.45f)]
    [InlineData(false, 0.5f, true, 0.7f, 0f, 0.45f)]
    [InlineData(false, 1.2f, false, 0.3f, 0f, 1f)]
    public void The_studio_light_fades_at_fixed_rates_and_lands_on_the_exact_end_state(bool on, float seconds, bool popIt, float studio, float intensity, float bloom)
    {
        var fade = new GlowFade(on, time: 1f, instantLightOff: popIt);
        // The small margin absorbs float drift in t, so 0.5 s takes ten steps and not an eleventh.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.05f) fade.Step(0.05f);

        Assert.Equal(seconds >= 1f, fade.Done);
        Assert.Equal(studio, fade.Studio, 3);
        Assert.Equal(intensity, fade.Intensity, 3);
        Assert.Equal(bloom, fade.Bloom, 3);
    }

    /// <summary>
    /// The engine is renewed before anything is created, so a test must call this first and build
    /// its own objects afterwards.
    /// </summary>
    static GlowLightManager Manager(out Material studio, out Material phone)
    {
        _ = GameHarness.Fresh();
        var glow = new SceneObject("Glow").AddComponent<GlowLightManager>();
        glow._light = new SceneObject("Light").AddComponent<Light>();
        studio = new Material(Shader.Lit);
        phone = new Material(Shader.Lit);
        glow.newMaterials.Add(studio);
        glow.phoneMaterial = phone;
        return glow;
    }

    [Fact]
    public void A_new_case_shows_no_glow_while_the_light_is_on_and_keeps_it_while_off()
    {
        var glow = Manager(out _, out var phone);
        phone.SetFloat(GlowLightManager.BloomProperty, 1f);
        glow.SetMaterial(phone);
        Assert.Equal(0f, phone.GetFloat(GlowLightManager.BloomProperty));

        glow.SetLight(false, 0f);
        // The copy starts with its glow at 1 and must keep it, because the light is now off; the
        // same call while the light was on cleared it to 0.
        var next = new Material(phone);
        next.SetFloat(GlowLightManager.BloomProperty, 1f);
        glow.SetMaterial(next);
        Assert.Equal(1f, next.GetFloat(GlowLightManager.BloomProperty));
    }

    [Fact]
    public void Switching_the_light_at_once_sets_the_studio_the_light_and_the_glow_and_a_second_switch_to_the_same_state_does_nothing()
    {
        var glow = Manager(out var studio, out var phone);
        glow.SetLight(false, 0f);
        Assert.Equal((0f, 1f, 0.3f), (glow._light!.Intensity, phone.GetFloat(GlowLightManager.BloomProperty), studio.GetColor(GlowLightManager.StudioColorProperty).R));

        // Neither state sets a glow of 0.5, so the value survives only if the repeated switch
        // writes nothing.
        phone.SetFloat(GlowLightManager.BloomProperty, 0.5f);
        glow.SetLight(false, 0f);
        Assert.Equal(0.5f, phone.GetFloat(GlowLightManager.BloomProperty));

        glow.SetLight(true, 0f);
        Assert.Equal((0.7f, 0f, 1f), (glow._light.Intensity, phone.GetFloat(GlowLightManager.BloomProperty), studio.GetColor(GlowLightManager.StudioColorProperty).R));
        Assert.True(glow.isLightOn);
    }

    [Fact]
    public void A_fade_off_shows_the_on_button_unclickable_and_hides_the_off_button()
    {
        var glow = Manager(out _, out _);
        glow.buttonOn = new SceneObject("On", ui: true).AddComponent<Button>();
        glow.buttonOff = new SceneObject("Off", ui: true).AddComponent<Button>();

        // No frame runs after this call, so the checks see the state at the start of the fade: the
        // flag has already changed, while the on button is visible but not yet usable.
        glow.SetLight(false, 0.5f);
        Assert.False(glow.isLightOn);
        Assert.Equal((true, false), (glow.buttonOn.SceneObject.ActiveSelf, glow.buttonOn.Interactable));
        Assert.False(glow.buttonOff.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_glow_mode_being_off_the_manager_leaves_the_play_scene_at_once()
    {
        using var game = new GameHost(day: 2);
        game.Boot(MLStringDefine.PhoneScene);
        game.Host.Frame();
        // The static still refers to the manager after it is gone, which proves that it did start;
        // Exists is what tells that it was removed.
        Assert.NotNull(GlowLightManager.instance);
        Assert.False(GlowLightManager.instance.Exists());
    }
}
