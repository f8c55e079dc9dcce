namespace CaseStudio.Game.Data;

/// <summary>A returning client's case that has been cleaned, and when.</summary>
public sealed class HadCleanData
{
    public int Day;
    public int Small;
    public int AppearDay;
    public int AppearSmall;
}
