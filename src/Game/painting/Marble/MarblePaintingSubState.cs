namespace CaseStudio.Game.Painting;

/// <summary>The marble work's sub-steps; in play the order is pouring, stirring, dipping.</summary>
public enum MarblePaintingSubState
{
    None = 0,
    Pouring = 1,
    Dipping = 2,
    Stiring = 3,
}
