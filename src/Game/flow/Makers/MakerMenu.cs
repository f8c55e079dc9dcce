namespace CaseStudio.Game.Flow;

/// <summary>
/// Which makers a selection offers and in which order: every maker with its unlock day and place,
/// thinned by the feature switches, then sorted by unlock day and place.
/// </summary>
public static class MakerMenu
{
    /// <summary>Far past any day, so the coming-soon button sorts last.</summary>
    public const int Never = 99999;

    /// <summary>Every maker with the unlock day the feature switches give it now.</summary>
    public static Dictionary<Maker, MakerInfo> Entries() => new()
    {
        [Maker.Spray] = new MakerInfo(GameSettingPrefs.SprayUnlockDay, 1),
        [Maker.Acrylic] = new MakerInfo(GameSettingPrefs.AcrylicUnlockDay, 2),
        [Maker.Injection] = new MakerInfo(GameSettingPrefs.InjectUnlockDay, 3),
        [Maker.Marble] = new MakerInfo(GameSettingPrefs.MarbleUnlockDay, 4),
        [Maker.Stencil] = new MakerInfo(GameSettingPrefs.StencilUnlockDay, 5),
        [Maker.LiquidGlitter] = new MakerInfo(GameSettingPrefs.LiquidGlitterUnlockDay, 6),
        [Maker.PopIt] = new MakerInfo(GameSettingPrefs.PopItUnLockDay, 7),
        [Maker.StringPull] = new MakerInfo(GameSettingPrefs.StringPullDay, 8),
        [Maker.ComingSoon] = new MakerInfo(Never, Never),
    };

    /// <summary>The maker selection's buttons: exactly one of liquid glitter and coming soon remains.</summary>
    public static List<Maker> Offered(Dictionary<Maker, MakerInfo> entries, bool popItMaker, bool stringPull, bool glitterMaker)
    {
        var kept = new Dictionary<Maker, MakerInfo>(entries);
        if (!popItMaker) kept.Remove(Maker.PopIt);
        if (!stringPull) kept.Remove(Maker.StringPull);
        kept.Remove(glitterMaker ? Maker.ComingSoon : Maker.LiquidGlitter);
        return Sorted(kept);
    }

    /// <summary>The makers a special order can offer: no coming soon, pop-it whatever its switch.</summary>
    public static List<Maker> SpecialOffers(Dictionary<Maker, MakerInfo> entries, bool stringPull, bool glitterMaker)
    {
        var kept = new Dictionary<Maker, MakerInfo>(entries);
        kept.Remove(Maker.ComingSoon);
        if (!stringPull) kept.Remove(Maker.StringPull);
        if (!glitterMaker) kept.Remove(Maker.LiquidGlitter);
        return Sorted(kept);
    }

    public static List<Maker> Offered() =>
        Offered(Entries(), GameSettingPrefs.PopItMaker, GameSettingPrefs.v330StringPull, GameSettingPrefs.GlitterMaker);

    static List<Maker> Sorted(Dictionary<Maker, MakerInfo> entries) =>
        entries.OrderBy(e => e.Value.UnLockDay).ThenBy(e => e.Value.Order).Select(e => e.Key).ToList();
}
