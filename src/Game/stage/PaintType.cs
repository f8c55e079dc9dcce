namespace CaseStudio.Game.Stage;

/// <summary>The painting phase the scene manager holds; steps behave per phase.</summary>
public enum PaintType
{
    removeOld = 0,
    Glue = 1,
    Paint = 2,
    Dry = 3,
    Sticker_2D = 4,
    Sticker_3D = 5,
    MarkPen = 6,
    Compelete = 7,
    Glitter = 8,
    Acrylic = 9,
    PopItPaint = 10,
    PopItDry = 11,
}
