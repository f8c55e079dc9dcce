/// <summary>
/// A caller's vibrate gate: closed while a haptic plays and reopened 0.1 s later, so a caller asking every
/// frame vibrates at most once per 0.1 s. Each calling component keeps its own, starting open.
/// </summary>
public sealed class VibrateGate
{
    public bool IsOpen { get; set; } = true;
}
