namespace CaseStudio.Game.Data;

/// <summary>The kinds of wish a customer can ask for.</summary>
public enum Species
{
    Acrylic = 0,
    PaintColor = 1,
    Glitter = 2,
    TwoDSticker = 3,
    ThreeDSticker = 4,
    PaintMark = 5,
    Marble = 6,
    Phone = 7,
}
