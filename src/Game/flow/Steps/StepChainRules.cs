/*
 * Turns a StepChainInput into the path an order takes from step to step. FirstStep picks the
 * opening step, Links names the handler for each step's completion, and Next tells which step that
 * handler switches on; OnEnd, for which Next returns null, closes a chain. No state is kept, so
 * the three agree only when they are given the same input. StepListRules applies day limits of its
 * own, so a changed day here needs checking there too.
 */
namespace CaseStudio.Game.Flow;

/// <summary>
/// Which handler each step's completion runs, which step a handler starts, and which step starts an
/// order. The scene manager applies these to its step objects. Pop-it steps are keyed by their list
/// kinds: <see cref="GameStepType.Paint"/> is the pop-it paint step, <see cref="GameStepType.Sponge"/> the pop-it dry.
/// </summary>
public static class StepChainRules
{
    /// <summary>The chain builder a maker uses: a stencil order is a spray order with the stencil switch.</summary>
    public static PrepareType Builder(StepChainInput i) => i.StencilPaint ? PrepareType.Stencil : i.Maker;

    /// <summary>
    /// Links a step at most once per order, and returns an empty list for a maker without a case.
    /// VipSelect and removeOld get no link here.
    /// </summary>
    public static List<StepLink> Links(StepChainInput i)
    {
        var d = i.DayIndex;
        bool gmm = i.GlitterMostMakers, gd2 = i.GlitterDay2, inj = i.V310_injection_optimize;
        var links = new List<StepLink>();
        void Link(GameStepType s, StepHandler h) => links.Add(new StepLink(s, h));

        switch (Builder(i))
        {
            case PrepareType.Spray:
                Link(GameStepType.Glue, StepHandler.OnGlueNext);
                Link(GameStepType.Paint, StepHandler.OnPaintNext);
                // Decoration joins from day 4. The target of OnDryNext comes from AfterDry: with
                // gmm on and gd2 off, day 4 goes from Dry to Decoration, while day 5 goes to
                // Glitter and from there to Decoration through DecoGlitter.
                if (d > 3)
                {
                    Link(GameStepType.Dry, StepHandler.OnDryNext);
                    if (gmm) Link(GameStepType.Glitter, StepHandler.DecoGlitter);
                    Link(GameStepType.Decoration, StepHandler.OnEnd);
                }
                else if (gmm && gd2)
                {
                    // Day 1 ends at drying. On days 2 and 3 AfterDry returns Glitter, because gmm
                    // and gd2 are both on here, and glitter ends the order.
                    if (d < 2) Link(GameStepType.Dry, StepHandler.OnEnd);
                    else
                    {
                        Link(GameStepType.Dry, StepHandler.OnDryNext);
                        Link(GameStepType.Glitter, StepHandler.OnEnd);
                    }
                }
                else Link(GameStepType.Dry, StepHandler.OnEnd);
                break;
            case PrepareType.Stencil:
                Link(GameStepType.Glue, StepHandler.OnGlueNext);
                if (d > 3)
                {
                    // Paint runs OnDryNext instead of OnPaintNext, so painting leads straight to
                    // glitter or decoration without switching on Dry. The step lists leave Dry out
                    // for stencil orders as well.
                    Link(GameStepType.Paint, StepHandler.OnDryNext);
                    Link(GameStepType.Dry, StepHandler.OnDryNext);
                    if (gmm) Link(GameStepType.Glitter, StepHandler.DecoGlitter);
                    Link(GameStepType.Decoration, StepHandler.OnEnd);
                }
                else if (gmm && gd2)
                {
                    Link(GameStepType.Paint, StepHandler.OnDryNext);
                    Link(GameStepType.Glitter, StepHandler.OnEnd);
                }
                else Link(GameStepType.Paint, StepHandler.OnEnd);
                break;
            case PrepareType.Acrylic:
                // From day 5 glitter is part of an acrylic order whatever gd2 says. OnAcrylicNext
                // leads to Glitter unconditionally, unlike OnDryNext, and gmm plays no part in
                // this branch.
                if (d > 4)
                {
                    Link(GameStepType.Acrylic, StepHandler.OnAcrylicNext);
                    Link(GameStepType.Glitter, StepHandler.DecoGlitter);
                    Link(GameStepType.Decoration, StepHandler.OnEnd);
                }
                else if (d == 4)
                {
                    // Day 4 has decoration, but glitter only with gd2. Without it Acrylic runs
                    // DecoGlitter itself, which starts Decoration and so passes over glitter.
                    if (gd2)
                    {
                        Link(GameStepType.Acrylic, StepHandler.OnAcrylicNext);
                        Link(GameStepType.Glitter, StepHandler.DecoGlitter);
                    }
                    else Link(GameStepType.Acrylic, StepHandler.DecoGlitter);
                    Link(GameStepType.Decoration, StepHandler.OnEnd);
                }
                else if (gd2)
                {
                    Link(GameStepType.Acrylic, StepHandler.OnAcrylicNext);
                    Link(GameStepType.Glitter, StepHandler.OnEnd);
                }
                else Link(GameStepType.Acrylic, StepHandler.OnEnd);
                break;
            case PrepareType.Marble:
                // Marble has no separate drying, so its own completion runs OnDryNext. With gmm
                // and gd2 on, day 3 runs Marble, Glitter and the end; day 4 puts Decoration before
                // the end.
                if (d > 3)
                {
                    Link(GameStepType.Marble, StepHandler.OnDryNext);
                    if (gmm) Link(GameStepType.Glitter, StepHandler.DecoGlitter);
                    Link(GameStepType.Decoration, StepHandler.OnEnd);
                }
                else if (gmm && gd2)
                {
                    Link(GameStepType.Marble, StepHandler.OnDryNext);
                    Link(GameStepType.Glitter, StepHandler.OnEnd);
                }
                else Link(GameStepType.Marble, StepHandler.OnEnd);
                break;
            case PrepareType.Injection:
                // Needs its own glue handler because OnGlueNext starts Paint, which has no link in
                // this chain.
                Link(GameStepType.Glue, StepHandler.OnGlueNextToInjection);
                if (gmm)
                {
                    Link(GameStepType.Injection, StepHandler.OnDryNext);
                    if (inj && d > 3)
                    {
                        Link(GameStepType.Glitter, StepHandler.DecoGlitter);
                        Link(GameStepType.Decoration, StepHandler.OnEnd);
                    }
                    else Link(GameStepType.Glitter, StepHandler.OnEnd);
                }
                else if (inj && d > 3)
                {
                    // With gmm off there is no glitter to pass through, so injection starts
                    // Decoration directly. Decoration needs both inj and day 4 or later.
                    Link(GameStepType.Injection, StepHandler.DecoGlitter);
                    Link(GameStepType.Decoration, StepHandler.OnEnd);
                }
                else Link(GameStepType.Injection, StepHandler.OnEnd);
                break;
            // The chains from here down are fixed, whatever the day and the glitter switches.
            case PrepareType.LiquidGlitter:
                Link(GameStepType.LiquidGlitterBg, StepHandler.OnGlitterSelectBgNext);
                Link(GameStepType.LiquidGlitter, StepHandler.OnGlitterNext);
                Link(GameStepType.LiquidGlitterWater, StepHandler.OnEnd);
                break;
            case PrepareType.PopIt:
                Link(GameStepType.Paint, StepHandler.OnPopItPaintNext);
                Link(GameStepType.Sponge, StepHandler.OnEnd);
                break;
            case PrepareType.StringPull:
                Link(GameStepType.palette, StepHandler.OnPaletteNext);
                Link(GameStepType.placeString, StepHandler.OnPlaceStringNext);
                Link(GameStepType.pullString, StepHandler.OnEnd);
                break;
        }
        return links;
    }

    /// <summary>After the drying (or the stencil paint, marble or injection): decoration or glitter.</summary>
    public static GameStepType AfterDry(StepChainInput i) =>
        !i.GlitterMostMakers || (!i.GlitterDay2 && i.DayIndex < 5) ? GameStepType.Decoration : GameStepType.Glitter;

    /// <summary>The step a handler switches on next; null when the handler starts none of its own.</summary>
    public static GameStepType? Next(StepHandler h, StepChainInput i) => h switch
    {
        StepHandler.OnGlueNext => GameStepType.Paint,
        StepHandler.OnGlueNextToInjection => GameStepType.Injection,
        StepHandler.OnPaintNext => GameStepType.Dry,
        StepHandler.OnDryNext => AfterDry(i),
        StepHandler.OnAcrylicNext => GameStepType.Glitter,
        StepHandler.DecoGlitter => GameStepType.Decoration,
        StepHandler.OnGlitterSelectBgNext => GameStepType.LiquidGlitter,
        StepHandler.OnGlitterNext => GameStepType.LiquidGlitterWater,
        StepHandler.OnPopItPaintNext => GameStepType.Sponge,
        StepHandler.OnPaletteNext => GameStepType.placeString,
        StepHandler.OnPlaceStringNext => GameStepType.pullString,
        _ => null,
    };

    /// <summary>
    /// The step that starts the maker's work, or <see cref="GameStepType.removeOld"/> while old paint
    /// must go first; null for a maker without a first step.
    /// </summary>
    public static GameStepType? FirstStep(StepChainInput i, bool removalDone)
    {
        var d = i.DayIndex;
        // Once the caller reports the removal as done, a second call falls through to the maker's
        // own step. That is how an order gets past removeOld, which Links does not wire.
        var removalFirst = i.V310_remove_paint && !removalDone;
        // Switches on Maker, not on Builder, so a stencil order opens like the maker it is based
        // on.
        switch (i.Maker)
        {
            case PrepareType.Spray or PrepareType.Injection:
                // On day 1 these makers do not open with the removal even when its switch is on;
                // acrylic and marble below have no such day limit.
                if (removalFirst && d >= 2) return GameStepType.removeOld;
                // Shares its test with the step lists. For spray with FasterPx on, the first order
                // of day 1 opens with Paint and the second with Glue.
                return StepListRules.SkipsFirstGlue(d, i.SmallIndex, i.FasterPx) ? GameStepType.Paint : GameStepType.Glue;
            case PrepareType.Acrylic:
                return removalFirst ? GameStepType.removeOld : GameStepType.Acrylic;
            case PrepareType.Marble:
                return removalFirst ? GameStepType.removeOld : GameStepType.Marble;
            case PrepareType.LiquidGlitter: return GameStepType.LiquidGlitterBg;
            case PrepareType.PopIt: return GameStepType.Paint;
            case PrepareType.StringPull: return GameStepType.palette;
            default: return null;
        }
    }
}
