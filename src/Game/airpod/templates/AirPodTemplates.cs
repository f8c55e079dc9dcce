namespace CaseStudio.Game.AirPod;

/// <summary>Registers the earbud mode's templates and, last, the shared tools it needs where the game has none yet.</summary>
public static class AirPodTemplates
{
    public static void Register()
    {
        AirPodCaseTemplates.Register();
        AirPodStepTemplates.Register();
        AirPodPanelTemplates.Register();
        AirPodToolArt.Register();
        AirPodSprites.Register();
        AirPodStencilTemplates.Register();
    }
}
