namespace CaseStudio.Game.Flow;

/// <summary>The scene manager's handlers that a step's completion can lead to.</summary>
public enum StepHandler
{
    OnVipSelectNext,
    OnGlueNext,
    OnGlueNextToInjection,
    OnPaintNext,
    OnDryNext,
    OnAcrylicNext,
    DecoGlitter,
    OnGlitterSelectBgNext,
    OnGlitterNext,
    OnPopItPaintNext,
    OnPaletteNext,
    OnPlaceStringNext,
    OnEnd,
}
