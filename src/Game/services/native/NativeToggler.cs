using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>On a panel that covers the native campaign: hides it while the panel is up.</summary>
public sealed class NativeToggler : Component
{
    public NativeController? nativeController;

    protected override void OnCreate() => nativeController ??= Runtime.FindObjectOfType<NativeController>();

    protected override void OnEnabled() => Toggle(false);

    protected override void OnDisabled() => Toggle(true);

    public void Toggle(bool status)
    {
        if (!nativeController.Exists())
        {
            Log.Info("NativeToggler::Native Controller not found!!!");
            return;
        }
        nativeController!.ToggleNative(status);
    }
}
