namespace CaseStudio.Game.Crafting;

/// <summary>
/// The earbud case's decoration: the phone case's tabs, handle, pen and Cancel over the earbud case,
/// with no wish bubbles to check and no key to win at its end.
/// </summary>
public sealed class AirPod_StepDecoration : StepDecoration
{
    protected override bool ForEarbud => true;
}
