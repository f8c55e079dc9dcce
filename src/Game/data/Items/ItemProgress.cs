namespace CaseStudio.Game.Data;

/// <summary>The progress counters and switches the goods lists are built from.</summary>
public sealed record ItemProgress
{
    public int DayIndex { get; init; } = 1;
    public int SmallIndex { get; init; } = 1;
    public int VipTimes { get; init; }
    public int DailyBonusTimes { get; init; }

    /// <summary>One of the phone-selection variants is on.</summary>
    public bool SelectPhone { get; init; }

    /// <summary>Daily-bonus goods are in use.</summary>
    public bool DailyBonusData { get; init; }
}
