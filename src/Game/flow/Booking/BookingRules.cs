namespace CaseStudio.Game.Flow;

/// <summary>Which order comes after a booked one.</summary>
public static class BookingRules
{
    /// <summary>The next order of the day while the day has one; otherwise the first order of the next day.</summary>
    public static (int Day, int Small) NextOrder(int day, int small, int casesOfDay) =>
        small < casesOfDay ? (day, small + 1) : (day + 1, 1);
}
