using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The current order of the play scene: who, which maker, which phone and which wishes.</summary>
public sealed class MissionManager : Component
{
    public static MissionManager? Instance;

    public PrepareType _PrepareType;

    /// <summary>Lets the order panel open the maker selection from day 2 on.</summary>
    public bool PaintSelect = true;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The order's maker kind; on day 1 always the first maker.</summary>
    public PrepareType PrepareType
    {
        get
        {
            if (FlowSettings.DayIndex <= 1) _PrepareType = PrepareType.Spray;
            return _PrepareType;
        }
        set => _PrepareType = value;
    }
}
