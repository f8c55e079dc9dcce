using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The earbud-case mode's manager; until the mode is in the game no customer wants an earbud case.</summary>
public sealed class AirPod_Manager : Component
{
    public static AirPod_Manager? Instance;

    /// <summary>An earbud-case step is running.</summary>
    public bool AirPodStepStart;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public static bool IsAirPodLevel() => false;

    public static bool IsAirPodLevelTwoCase() => IsAirPodLevel();
}
