namespace CaseStudio.Game;

/// <summary>Debug switches; each is on only when the debug settings enable it, so all are off here.</summary>
public static class CommonDebugData
{
    public static bool InGodMode => false;
    public static bool FpsHUDEable => false;
    public static bool SkipInterstitialEnabled => false;
    public static bool DebugLogEnabled => false;
}
