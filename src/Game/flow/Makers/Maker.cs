namespace CaseStudio.Game.Flow;

/// <summary>The kind of a maker button; its order differs from <see cref="PrepareType"/>.</summary>
public enum Maker
{
    Spray = 0,
    Acrylic = 1,
    Stencil = 2,
    Marble = 3,
    Injection = 4,
    LiquidGlitter = 5,
    PopIt = 6,
    ComingSoon = 7,
    StringPull = 8,
}
