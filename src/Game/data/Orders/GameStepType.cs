namespace CaseStudio.Game.Data;

/// <summary>The steps of an order; the numeric order is the display order.</summary>
public enum GameStepType
{
    VipSelect = 0,
    removeOld = 1,
    Glue = 2,
    Paint = 3,
    Acrylic = 4,
    Dry = 5,
    Marble = 6,
    Injection = 7,
    Glitter = 8,
    Decoration = 9,
    Chain = 10,
    LiquidGlitterBg = 11,
    LiquidGlitter = 12,
    LiquidGlitterWater = 13,
    Clean = 14,
    Sponge = 15,
    palette = 16,
    placeString = 17,
    pullString = 18,
}
