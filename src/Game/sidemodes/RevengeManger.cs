using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The revenge mode's manager; until the mode is in the game no order is a revenge order.</summary>
public sealed class RevengeManger : Component
{
    public static RevengeManger? Instance;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public static bool LevelRevengeEnable() => false;

    public static PrepareType GetPrepareType() => PrepareType.Spray;
}
