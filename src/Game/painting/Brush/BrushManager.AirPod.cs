namespace CaseStudio.Game.Painting;

// The earbud case's spray colours: the same row and spray can, under the earbud paint step.
public sealed partial class BrushManager
{
    public void AirPod_BrushIconCreat() => BrushIconCreat(GameSceneManager.Instance?.AirPod_StepPaint.Content);

    public void AirPods_SelectBrushIcon() => SelectBrushIcon();
}
