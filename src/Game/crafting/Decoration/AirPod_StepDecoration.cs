namespace CaseStudio.Game.Crafting;

/// <summary>
/// The earbud case's decoration step: the phone case's stickers, decorations, laser stickers and
/// marker pen on the earbud case, without wish bubbles, with the earbud marker, and ending without
/// a key.
/// </summary>
public sealed class AirPod_StepDecoration : StepDecoration
{
    protected override bool Earbud => true;
}
