namespace CaseStudio.Game.Flow;

/// <summary>The mission's rules apart from the scene: which wishes a maker allows, how many, and the stars.</summary>
public static class MissionRules
{
    static readonly Species[] AllKinds = [Species.PaintColor, Species.Acrylic, Species.Glitter, Species.TwoDSticker, Species.ThreeDSticker, Species.PaintMark];

    /// <summary>The wish kinds a maker allows on a day, in draw order.</summary>
    public static List<Species> AllowedSpecies(PrepareType maker, int dayIndex, bool stencilPaint)
    {
        var kinds = new List<Species>(AllKinds);
        void Remove(params Species[] s) => kinds.RemoveAll(s.Contains);
        switch (maker)
        {
            case PrepareType.Acrylic:
                Remove(Species.PaintColor, Species.PaintMark);
                if (dayIndex <= 4) Remove(Species.Glitter);
                if (dayIndex <= 3) Remove(Species.TwoDSticker, Species.ThreeDSticker);
                break;
            case PrepareType.Spray:
                Remove(Species.Glitter, Species.Acrylic);
                if (dayIndex <= 3) Remove(Species.TwoDSticker, Species.ThreeDSticker, Species.PaintMark);
                if (stencilPaint) Remove(Species.PaintColor);
                break;
            case PrepareType.Marble:
                Remove(Species.PaintColor, Species.Glitter, Species.Acrylic);
                break;
            case PrepareType.Injection:
                Remove(Species.PaintColor, Species.Acrylic, Species.Glitter, Species.TwoDSticker, Species.PaintMark);
                break;
        }
        return kinds;
    }

    /// <summary>How many kinds to ask of <paramref name="n"/> allowed ones; <paramref name="random"/> draws from [min, max).</summary>
    public static int SpeciesCount(int n, bool qShow, bool stencilPaint, int requireCount, Func<int, int, int> random)
    {
        if (qShow) return n;
        if (stencilPaint) return n > 1 ? random(1, n) : n;
        var count = n <= 1 ? n : random(1, n);
        if (requireCount == -1) return 0;
        if (requireCount == 1) return 1;
        return count;
    }

    /// <summary>
    /// The order's stars. A perfect early order would add up to four, which no coin column pays, so the
    /// count is held to the three stars the result shows.
    /// </summary>
    public static int StarNum(int dayIndex, bool allComplete, bool hasDecoration, PrepareType maker, bool haveNewSelectRequire, int selectIndex, int requireIndex)
    {
        var stars = 1;
        if (dayIndex <= 3) stars++;
        if (allComplete) stars++;
        if (hasDecoration) stars++;
        if (maker is PrepareType.Injection or PrepareType.LiquidGlitter or PrepareType.PopIt or PrepareType.StringPull) stars = 3;
        if (haveNewSelectRequire && selectIndex != requireIndex) stars--;
        return Math.Clamp(stars, 1, 3);
    }
}
