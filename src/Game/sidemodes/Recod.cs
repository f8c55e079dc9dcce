namespace CaseStudio.Game;

/// <summary>Hints shown once per order; the scene reset clears them for the next order.</summary>
public static class Recod
{
    public static bool HandShowGlue;
    public static bool HandShowSpray;
    public static bool HandShowSticker;
    public static bool HandShowAcrylic;

    static Recod() => CoreStatics.OnReset(Clear);

    public static void Clear()
    {
        HandShowGlue = false;
        HandShowSpray = false;
        HandShowSticker = false;
        HandShowAcrylic = false;
    }
}
