using CaseStudio.Engine;
using CaseStudio.Game;

public static partial class Util
{
    /// <summary>One haptic when the gate is open and vibration is on; the gate reopens 0.1 s later.</summary>
    public static void Haptic(VibrateGate isVibrate, HapticTypes hapticTypes)
    {
        if (!isVibrate.IsOpen || !CoreServices.HapticsOn()) return;
        isVibrate.IsOpen = false;
        CoreServices.Haptics.Play(hapticTypes);
        Tweens.DelayedCall(0.1f, () => isVibrate.IsOpen = true);
    }

    public static void Pre_CleanHaptic(VibrateGate isVibrate, HapticTypes hapticTypes) => Haptic(isVibrate, hapticTypes);
}
