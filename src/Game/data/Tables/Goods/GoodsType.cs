namespace CaseStudio.Game.Data;

/// <summary>Kinds of goods; 0 stands for a word that names no kind.</summary>
public enum GoodsType
{
    None = 0,
    SprayCan = 1,
    TwoSticker = 2,
    ThreeSticker = 3,
    MarkPen = 4,
    Glitter = 5,
    Acrylic = 6,
    Phone = 7,
    Feature = 8,
}
