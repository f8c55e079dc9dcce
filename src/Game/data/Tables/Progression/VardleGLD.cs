namespace CaseStudio.Game.Data;

/// <summary>One day of the main progression table.</summary>
public sealed class VardleGLD
{
    public int DayNumber;
    public int DailyPhoneCount;
    public List<DailyPhoneRequir> DailyPhoneRequirs = new();
}
