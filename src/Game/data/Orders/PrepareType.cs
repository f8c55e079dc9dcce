namespace CaseStudio.Game.Data;

/// <summary>The maker kind of an order.</summary>
public enum PrepareType
{
    Spray = 0,
    Acrylic = 1,
    Marble = 2,
    Stencil = 3,
    Injection = 4,
    LiquidGlitter = 5,
    PopIt = 6,
    StringPull = 7,
}
