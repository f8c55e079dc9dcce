namespace CaseStudio.Game.Stage;

/// <summary>The cleaning visit's link to the rooms above, set where the rooms are composed.</summary>
public static class CleaningVisit
{
    public static ICleaningVisit? Current { get; set; }
}
