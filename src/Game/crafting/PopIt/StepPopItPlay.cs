namespace CaseStudio.Game.Crafting;

/// <summary>The phone case's popping: a cycle ends when every bubble is down (all play parts but the plain body).</summary>
public sealed class StepPopItPlay : PopItPlayStep
{
    protected override int Spare => PopItRules.PhoneSpare;
}
