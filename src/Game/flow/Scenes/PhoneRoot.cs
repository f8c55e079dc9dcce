using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>The root of the 3D case models of the play scene.</summary>
public sealed class PhoneRoot : Component
{
    public static PhoneRoot? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    /// <summary>The parent under which case models are made.</summary>
    public Transform? Phone;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}
