using ZB.Core.Singleton;

namespace ZB.Native;

/// <summary>The bridge to the device; on the desktop it forwards to the desktop binding.</summary>
public class NativeBinding : GeneralDefaultSingleton<NativeBinding>, ISingletonCreateHandler, INativeBinding
{
    INativeBinding? _impl;

    public virtual void OnSingletonCreated() => Init();

    public virtual void ShowAlertView(string title, string message, string defaultButton, string? otherButton, string? thirdButton, Action<int>? clickAction) =>
        _impl?.ShowAlertView(title, message, defaultButton, otherButton, thirdButton, clickAction);

    // There is no device plug-in on the desktop: the desktop binding answers instead.
    void Init() => _impl = EditorNativeBinding.Instance;
}
