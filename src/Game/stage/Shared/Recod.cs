using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>The hand hints already shown in this order, so that each step shows its hint once.</summary>
public sealed class Recod : Component
{
    public static bool HandShowSticker;
    public static bool HandShowGlue;
    public static bool HandShowSpray;
    public static bool HandShowAcrylic;

    public static void ResetAll() => HandShowSticker = HandShowGlue = HandShowSpray = HandShowAcrylic = false;
}
