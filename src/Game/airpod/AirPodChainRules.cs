namespace CaseStudio.Game.AirPod;

/// <summary>The earbud case's steps, as the scene manager keys their step objects.</summary>
public enum AirPodStep { Glue, Paint, Dry, Decoration, PopItPaint, PopItDry }

/// <summary>The scene manager's earbud handlers that a step's completion can lead to.</summary>
public enum AirPodHandler { OnGlueNext, OnPaintNext, OnDryNext, OnPopItPaintNext, OnEnd }

/// <summary>One wire of the earbud chain: the completion of <see cref="Step"/> runs <see cref="Handler"/>.</summary>
public readonly record struct AirPodLink(AirPodStep Step, AirPodHandler Handler);

/// <summary>
/// How an earbud case's steps are chained and which one starts it. Only spray (with or without
/// stencil painting) and pop-it have earbud steps; any other maker is played as spray, since its
/// phone-case steps would be wired while no earbud step starts, and the order would stall.
/// </summary>
public static class AirPodChainRules
{
    public static bool HasEarbudSteps(PrepareType maker) => maker is PrepareType.Spray or PrepareType.PopIt;

    /// <summary>The maker the earbud case is played with.</summary>
    public static PrepareType Playable(PrepareType maker) => HasEarbudSteps(maker) ? maker : PrepareType.Spray;

    public static List<AirPodLink> Links(PrepareType maker, bool stencilPaint, int day)
    {
        var links = new List<AirPodLink>();
        void Link(AirPodStep s, AirPodHandler h) => links.Add(new AirPodLink(s, h));
        if (Playable(maker) == PrepareType.PopIt)
        {
            Link(AirPodStep.PopItPaint, AirPodHandler.OnPopItPaintNext);
            Link(AirPodStep.PopItDry, AirPodHandler.OnEnd);
            return links;
        }
        Link(AirPodStep.Glue, AirPodHandler.OnGlueNext);
        if (stencilPaint)
        {
            if (day <= 3) Link(AirPodStep.Paint, AirPodHandler.OnEnd);
            else
            {
                Link(AirPodStep.Paint, AirPodHandler.OnDryNext);
                Link(AirPodStep.Dry, AirPodHandler.OnDryNext);
                Link(AirPodStep.Decoration, AirPodHandler.OnEnd);
            }
            return links;
        }
        Link(AirPodStep.Paint, AirPodHandler.OnPaintNext);
        if (day > 3)
        {
            Link(AirPodStep.Dry, AirPodHandler.OnDryNext);
            Link(AirPodStep.Decoration, AirPodHandler.OnEnd);
        }
        else Link(AirPodStep.Dry, AirPodHandler.OnEnd);
        return links;
    }

    /// <summary>The step that starts the earbud case: painting straight away for the game's very first case.</summary>
    public static AirPodStep FirstStep(PrepareType maker, int day, int smallIndex, bool fasterPx)
    {
        if (Playable(maker) == PrepareType.PopIt) return AirPodStep.PopItPaint;
        return day == 1 && smallIndex == 1 && fasterPx ? AirPodStep.Paint : AirPodStep.Glue;
    }

    /// <summary>The step a handler switches on next; null for the end.</summary>
    public static AirPodStep? Next(AirPodHandler handler) => handler switch
    {
        AirPodHandler.OnGlueNext => AirPodStep.Paint,
        AirPodHandler.OnPaintNext => AirPodStep.Dry,
        AirPodHandler.OnDryNext => AirPodStep.Decoration,
        AirPodHandler.OnPopItPaintNext => AirPodStep.PopItDry,
        _ => null,
    };

    /// <summary>The pause after the success burst before the case is handed on: pop-it cases are played with first.</summary>
    public static float OverWait(PrepareType maker) => Playable(maker) == PrepareType.PopIt ? 2f : 1f;
}
