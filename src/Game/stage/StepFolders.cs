namespace CaseStudio.Game.Stage;

/// <summary>Where the step templates live among the resources, for every room that builds or loads one.</summary>
public static class StepFolders
{
    public const string Phone = "Step/";
    public const string AirPod = "Step/AirPodStep/";
}
