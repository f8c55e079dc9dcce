/*
 * Drives the glitter bottle once per late update. While EnablePaint is on, a finger held off the
 * UI during the glitter paint type shows the bottle, keeps sparkles and sound running and has
 * StepGlitter compare the colour; otherwise both are stopped. Init takes the bottle from
 * BrushManager, or searches the tool's own object when there is none.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The glitter bottle: it follows the finger and, while held over the case, shakes out sparkles with their sound.</summary>
public sealed class GlitterFollow : GameMoveTool
{
    public SceneObject? bottle_01;
    public ParticleSystem? Squin_Single_Particle;
    readonly VibrateGate isVibrate = new();

    public override void Init()
    {
        base.Init();
        var box = BrushManager.Instance?.GlitterBox ?? SceneObject;
        bottle_01 = box.Transform.FindChild("bottle_01")?.SceneObject;
        Squin_Single_Particle = box.Transform.FindChild(MLStringDefine.Squin_Single_Particle)?.SceneObject.GetComponent<ParticleSystem>();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!EnablePaint) return;
        var held = Input.GetMouseButton(0);
        if (!held || ToolUnit.IsUITouched || OrderStage.Current?.PaintType != PaintType.Glitter)
        {
            Squin_Single_Particle?.Stop();
            if (StepSounds.IsPlayingSFX("Glittering")) StepSounds.StopSFX("Glittering");
            return;
        }
        // The gate shuts for 0.1 s after each pulse, so holding gives at most about ten pulses a
        // second, not one per frame.
        if (isVibrate.IsOpen && GameSettingPrefs.IsShock)
        {
            isVibrate.IsOpen = false;
            OrderStage.Current?.vibration.LightImpact();
            this.DelayedCall(0.1f, () => isVibrate.IsOpen = true);
        }
        Runtime.FindObjectOfType<StepGlitter>()?.CheckOutColor();
        bottle_01?.SetActive(true);
        if (Squin_Single_Particle is { IsEmitting: false } sparkle) sparkle.Play();
        if (!StepSounds.IsPlayingSFX("Glittering")) StepSounds.PlaySFX("Glittering", true);
    }
}
