namespace CaseStudio.Game.Stage;

/// <summary>The pop-it's counting rules, apart from the scene so they can be checked alone.</summary>
public static class PopItRules
{
    /// <summary>The phone case's sponge is done at 80 % of its layer wiped.</summary>
    public const float PhoneSpongeDone = 0.8f;

    /// <summary>The earbud case's sponge is done at 70 %.</summary>
    public const float EarbudSpongeDone = 0.7f;

    /// <summary>The phone case's cycle ends when all play parts but one are popped (the plain body cannot pop).</summary>
    public const int PhoneSpare = 1;

    /// <summary>The earbud case's cycle ends with three play parts left.</summary>
    public const int EarbudSpare = 3;

    /// <summary>The Next button comes this long after popping starts.</summary>
    public const float NextDelay = 3.5f;

    /// <summary>A cycle's reset starts this long after its last pop.</summary>
    public const float ResetDelay = 0.5f;

    /// <summary>The wiped share of the measured layer: blue texels over all texels; 0 without texels.</summary>
    public static float Wiped(int countB, int total) => total <= 0 ? 0f : countB / (float)total;

    public static bool SpongeDone(int countB, int total, float threshold) => total > 0 && Wiped(countB, total) >= threshold;

    /// <summary>Whether <paramref name="popped"/> pops close a cycle of a case with <paramref name="playParts"/> play parts.</summary>
    public static bool CycleDone(int popped, int playParts, int spare) => popped >= playParts - spare;
}
