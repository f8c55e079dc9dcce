namespace CaseStudio.Game.Results;

/// <summary>
/// How the coin jar hands back to the game flow, which lives above the results room: the scene reset
/// after the order, and whether the rate-us prompt is due. The composition sets both.
/// </summary>
public static class JarHandBack
{
    public static Action? ResetScene { get; set; }

    /// <summary>The rate-us prompt comes next, so no interstitial goes before it.</summary>
    public static Func<bool>? RateUsDue { get; set; }
}
