/*
 * Turns the short words of test tables into inputs for the step list and the step chain, and
 * expected step names into enum values. Both builders ask Has about each switch, so a word left
 * out means false and an unknown word is ignored without an error. The list input alone also takes
 * the "return" switch and the day table.
 */
namespace CaseStudio.Game.Tests.Flow;

/// <summary>Switch sets written as short words in test tables ("shipped" is the build's own set).</summary>
public static class FlowSwitches
{
    public const string Shipped = "fpx gmm gd2";

    /// <summary>Days 2, 3, 4 and 6 bring glitter, the keychain, decoration and acrylic.</summary>
    public static readonly IReadOnlyDictionary<int, GameStepType> DayTable = new Dictionary<int, GameStepType>
    {
        [2] = GameStepType.Glitter,
        [3] = GameStepType.Chain,
        [4] = GameStepType.Decoration,
        [6] = GameStepType.Acrylic,
    };

    public static StepListInput List(PrepareType maker, int day, int small, string switches) => new()
    {
        Maker = maker,
        DayIndex = day,
        SmallIndex = small,
        V310_remove_paint = Has(switches, "rp"),
        FasterPx = Has(switches, "fpx"),
        StencilPaint = Has(switches, "st"),
        GlitterMostMakers = Has(switches, "gmm"),
        GlitterDay2 = Has(switches, "gd2"),
        V310_injection_optimize = Has(switches, "inj"),
        NextReturn = Has(switches, "return"),
        HowTimeShow = DayTable,
    };

    public static StepChainInput Chain(PrepareType maker, int day, int small, string switches) => new()
    {
        Maker = maker,
        DayIndex = day,
        SmallIndex = small,
        V310_remove_paint = Has(switches, "rp"),
        FasterPx = Has(switches, "fpx"),
        StencilPaint = Has(switches, "st"),
        GlitterMostMakers = Has(switches, "gmm"),
        GlitterDay2 = Has(switches, "gd2"),
        V310_injection_optimize = Has(switches, "inj"),
    };

    /// <summary>
    /// Splitting an empty string would give one empty name, which Enum.Parse rejects, so no steps
    /// is handled first. A misspelt step name throws.
    /// </summary>
    public static GameStepType[] Steps(string names) =>
        names.Length == 0 ? [] : names.Split(' ').Select(Enum.Parse<GameStepType>).ToArray();

    /// <summary>
    /// The set's name is expanded before splitting, so "shipped rp" is read as "fpx gmm gd2 rp".
    /// Whole words are compared.
    /// </summary>
    static bool Has(string switches, string word) =>
        switches.Replace("shipped", Shipped).Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(word);
}
