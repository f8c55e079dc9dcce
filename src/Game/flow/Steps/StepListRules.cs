/*
 * PhoneSteps and AirPodSteps collect the kinds that fit the maker, day and switches, then sort
 * them by enum value, so the numeric order of GameStepType is the display order and the order of
 * the Add calls does not matter. Besides fixed day limits, spray and acrylic orders use
 * HowTimeShow to see which kinds have been introduced by a given day. StepManager stores the
 * result. StepChainRules decides the steps played from its own conditions, so a change here needs
 * checking there.
 */
namespace CaseStudio.Game.Flow;

/// <summary>
/// The ordered step kinds of an order, as the HUD's step lights show them. Kept free of the scene so
/// every maker, day and switch set can be checked directly.
/// </summary>
public static class StepListRules
{
    public static List<GameStepType> PhoneSteps(StepListInput input)
    {
        var list = new List<GameStepType>();
        // Returns before the maker is looked at, so no other kind can join the cleaning.
        if (input.NextReturn)
        {
            list.Add(GameStepType.Clean);
            return list;
        }
        switch (input.Maker)
        {
            case PrepareType.Spray: AddSpray(list, input); break;
            case PrepareType.Acrylic: AddAcrylic(list, input); break;
            case PrepareType.Marble:
                AddRemoveOld(list, input);
                list.Add(GameStepType.Marble);
                if (input.GlitterMostMakers) AddGlitter(list, input);
                if (input.DayIndex > 3) list.Add(GameStepType.Decoration);
                list.Add(GameStepType.Chain);
                break;
            case PrepareType.Injection:
                AddRemoveOld(list, input);
                list.Add(GameStepType.Glue);
                list.Add(GameStepType.Injection);
                if (input.GlitterMostMakers) AddGlitter(list, input);
                // Same condition as the decoration link for injection in StepChainRules.
                if (input.V310_injection_optimize && input.DayIndex > 3) list.Add(GameStepType.Decoration);
                break;
            case PrepareType.LiquidGlitter:
                list.AddRange([GameStepType.LiquidGlitterBg, GameStepType.LiquidGlitter, GameStepType.LiquidGlitterWater]);
                break;
            case PrepareType.PopIt:
                list.AddRange([GameStepType.Paint, GameStepType.Sponge]);
                break;
            case PrepareType.StringPull:
                list.AddRange([GameStepType.palette, GameStepType.placeString, GameStepType.pullString]);
                break;
        }
        list.Sort();
        return list;
    }

    /// <summary>
    /// Only spray and pop-it add steps here; another maker gives an empty list. NextReturn and the
    /// paint removal switch are not read.
    /// </summary>
    public static List<GameStepType> AirPodSteps(StepListInput input)
    {
        var list = new List<GameStepType>();
        var d = input.DayIndex;
        if (input.Maker == PrepareType.Spray)
        {
            if (!SkipsFirstGlue(d, input.SmallIndex, input.FasterPx)) list.Add(GameStepType.Glue);
            list.Add(GameStepType.Paint);
            if (!input.StencilPaint) list.Add(GameStepType.Dry);
            var (first, last) = DayRange(input.HowTimeShow);
            if (d >= first && d <= last) Insert(list, SplitDic(input.HowTimeShow, PrepareType.Spray), d);
            else if (d > last) list.Add(GameStepType.Decoration);
        }
        else if (input.Maker == PrepareType.PopIt)
        {
            list.AddRange([GameStepType.Paint, GameStepType.Sponge]);
        }
        list.Sort();
        return list;
    }

    /// <summary>
    /// The glue step is skipped only for the very first case of the game, so only that case leaves
    /// glue out of the list; otherwise the lights would run one step ahead of the steps on day 1.
    /// </summary>
    public static bool SkipsFirstGlue(int dayIndex, int smallIndex, bool fasterPx) =>
        fasterPx && dayIndex == 1 && smallIndex == 1;

    static void AddSpray(List<GameStepType> list, StepListInput input)
    {
        var d = input.DayIndex;
        AddRemoveOld(list, input);
        // Drops the removal for all of day 1, while the glue skip below covers only that day's
        // first order. Remove does nothing when the kind is absent.
        if (input.FasterPx && d == 1) list.Remove(GameStepType.removeOld);
        if (!SkipsFirstGlue(d, input.SmallIndex, input.FasterPx)) list.Add(GameStepType.Glue);
        list.Add(GameStepType.Paint);
        if (!input.StencilPaint) list.Add(GameStepType.Dry);
        if (input.GlitterMostMakers) AddGlitter(list, input);
        // The range spans the whole table, before SplitDic filters it. With 2 → Glitter, 4 →
        // Decoration and 6 → Chain, day 1 adds nothing, day 5 adds Decoration, and day 7 is past
        // the end and adds both Decoration and Chain.
        var (first, last) = DayRange(input.HowTimeShow);
        if (d >= first && d <= last) Insert(list, SplitDic(input.HowTimeShow, PrepareType.Spray), d);
        else if (d > last) list.AddRange([GameStepType.Decoration, GameStepType.Chain]);
    }

    static void AddAcrylic(List<GameStepType> list, StepListInput input)
    {
        var d = input.DayIndex;
        AddRemoveOld(list, input);
        list.Add(GameStepType.Acrylic);
        if (input.GlitterDay2) list.Add(GameStepType.Glitter);
        var (first, last) = DayRange(input.HowTimeShow);
        if (d >= first && d <= last)
        {
            Insert(list, SplitDic(input.HowTimeShow, PrepareType.Acrylic), d);
        }
        else if (d > last)
        {
            // With GlitterDay2 on, glitter was already added above, so this check prevents a
            // second light for it.
            if (!input.GlitterDay2) list.Add(GameStepType.Glitter);
            list.AddRange([GameStepType.Decoration, GameStepType.Chain]);
        }
    }

    static void AddRemoveOld(List<GameStepType> list, StepListInput input)
    {
        if (input.V310_remove_paint) list.Add(GameStepType.removeOld);
    }

    /// <summary>
    /// Glitter starts on day 2 with GlitterDay2 and on day 5 without it. GlitterMostMakers is not
    /// tested here, so callers must check it first.
    /// </summary>
    static void AddGlitter(List<GameStepType> list, StepListInput input)
    {
        if ((input.GlitterDay2 && input.DayIndex >= 2) || input.DayIndex > 4) list.Add(GameStepType.Glitter);
    }

    /// <summary>
    /// An empty table yields int.MaxValue twice, so a normal day is neither inside nor past the
    /// range and nothing is added. It also avoids Min, which throws on an empty sequence.
    /// </summary>
    static (int First, int Last) DayRange(IReadOnlyDictionary<int, GameStepType> table) =>
        table.Count == 0 ? (int.MaxValue, int.MaxValue) : (table.Keys.Min(), table.Keys.Max());

    static Dictionary<int, GameStepType> SplitDic(IReadOnlyDictionary<int, GameStepType> table, PrepareType maker)
    {
        // The spray set has no Glitter, because AddGlitter decides that for spray; a maker other
        // than Spray gets the acrylic set.
        GameStepType[] fits = maker == PrepareType.Spray
            ? [GameStepType.Glue, GameStepType.Paint, GameStepType.Dry, GameStepType.Chain, GameStepType.Decoration]
            : [GameStepType.Acrylic, GameStepType.Glitter, GameStepType.Chain, GameStepType.Decoration];
        return table.Where(e => fits.Contains(e.Value)).ToDictionary(e => e.Key, e => e.Value);
    }

    /// <summary>
    /// Adds the kinds introduced up to and including the day, not just that day's, and skips those
    /// already listed so none appears twice.
    /// </summary>
    static void Insert(List<GameStepType> list, Dictionary<int, GameStepType> table, int day)
    {
        foreach (var (when, kind) in table.OrderBy(e => e.Key))
            if (when <= day && !list.Contains(kind)) list.Add(kind);
    }
}
