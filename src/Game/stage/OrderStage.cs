namespace CaseStudio.Game.Stage;

/// <summary>The order being played, for code the flow does not hand it to.</summary>
public static class OrderStage
{
    /// <summary>The play scene's order stage while that scene is loaded; null elsewhere.</summary>
    public static IOrderStage? Current { get; set; }

    internal static void ResetStatics() => Current = null;
}
