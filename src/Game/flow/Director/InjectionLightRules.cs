namespace CaseStudio.Game.Flow;

/// <summary>The injection order's end light follows the case: dark while its back faces away.</summary>
public static class InjectionLightRules
{
    public static float Intensity(float yaw)
    {
        yaw = ((yaw % 360f) + 360f) % 360f;
        return yaw is >= 46f and <= 80f or >= 90f and <= 270f ? 0f : 0.4f;
    }
}
