/*
 * Maps the game's haptic kinds to the engine's and plays the result through one shared instance.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Core;

/// <summary>Plays a haptic through the device layer (which has nothing to vibrate on a desktop).</summary>
public sealed class DeviceHaptics : IHaptics
{
    public static readonly DeviceHaptics Instance = new();

    DeviceHaptics()
    {
    }

    public void Play(HapticTypes type)
    {
        // The cast on None makes the whole switch nullable, and null means play nothing. A kind
        // without an arm of its own falls back to a light impact.
        var kind = type switch
        {
            HapticTypes.Success => HapticType.Success,
            HapticTypes.Failure or HapticTypes.Warning => HapticType.Failure,
            HapticTypes.HeavyImpact or HapticTypes.RigidImpact => HapticType.HeavyImpact,
            HapticTypes.MediumImpact => HapticType.MediumImpact,
            HapticTypes.None => (HapticType?)null,
            _ => HapticType.LightImpact,
        };
        if (kind is { } k) Haptics.Play(k);
    }
}
