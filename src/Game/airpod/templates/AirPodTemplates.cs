namespace CaseStudio.Game.AirPod;

/// <summary>Registers the earbud mode's case and step templates (its order panel is the flow's) and, last, the shared tools it needs where the game has none yet.</summary>
public static class AirPodTemplates
{
    public static void Register()
    {
        AirPodCaseTemplates.Register();
        AirPodStepTemplates.Register();
        AirPodStencilTemplates.Register();
        AirPodToolArt.Register();
        AirPodSprites.Register();
    }
}
