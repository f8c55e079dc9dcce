namespace CaseStudio.Game.SideModes;

/// <summary>The flow's counter customer as the side panels see it; the composition sets it.</summary>
public static class CounterCustomer
{
    public static ICounterCustomer? Current { get; set; }
}
