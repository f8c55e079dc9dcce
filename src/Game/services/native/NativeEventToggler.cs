using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// A delayed switch of the native campaign: asks to show it when its object turns on, and takes one
/// request at a time, each carried out 0.02 s later.
/// </summary>
public sealed class NativeEventToggler : Component
{
    public const float Delay = 0.02f;

    public NativeController? nativeController;
    public DelayedCall? NativeTimer;

    protected override void OnCreate() => nativeController ??= Runtime.FindObjectOfType<NativeController>();

    protected override void OnEnabled() => Toggle(true);

    public void ToggleOn() => Toggle(true);

    public void ToggleOff() => Toggle(false);

    public void Toggle(bool status)
    {
        if (!nativeController.Exists() || NativeTimer != null)
        {
            Log.Info("NativeToggler::Native Controller not found!!!");
            return;
        }
        // An untied delayed call: switching this object off must not leave a request pending for ever.
        NativeTimer = Tweens.DelayedCall(Delay, () =>
        {
            NativeTimer = null;
            if (nativeController.Exists()) nativeController!.ToggleNative(status);
        });
    }
}
