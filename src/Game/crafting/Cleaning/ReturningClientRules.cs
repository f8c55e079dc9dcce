namespace CaseStudio.Game.Crafting;

/// <summary>Which finished case comes back at an order slot, if any: the rules without a scene.</summary>
public static class ReturningClientRules
{
    /// <summary>The first table row for the slot, or none.</summary>
    public static ClientData? RowFor(IEnumerable<ClientData> rows, int day, int small) =>
        rows.FirstOrDefault(r => r.Day == day && r.SmallIndex == small);

    /// <summary>A visit already took place at this slot.</summary>
    public static bool HadCleanAt(IEnumerable<HadCleanData> visits, int day, int small) =>
        visits.Any(v => v.AppearDay == day && v.AppearSmall == small);

    /// <summary>
    /// The saved cases that may come back for <paramref name="mode"/>, in saved order: none whose slot
    /// came back already, and no acrylic case to a charging-port row (it has no port of its own).
    /// </summary>
    public static List<CleanData> Candidates(IEnumerable<CleanData> cases, IEnumerable<HadCleanData> visits, CleanMode mode)
    {
        var back = visits.Select(v => (v.Day, v.Small)).ToHashSet();
        return cases.Where(c => !back.Contains((c.DayIndex, c.SmallIndex)))
            .Where(c => mode != CleanMode.ChargingPort || c.OriginType != PrepareType.Acrylic)
            .ToList();
    }

    /// <summary>The mud cleaned share: texels no longer red over all texels; 0 before the counter has counted.</summary>
    public static float MudCleaned(int total, int red) => total == 0 ? 0f : (total - red) / (float)total;

    public const float MudDone = 0.85f;

    /// <summary>Only names made of letters, digits and underscores may name a saved picture: a save cannot point elsewhere.</summary>
    public static bool SafeName(string? name) =>
        !string.IsNullOrEmpty(name) && name.All(ch => ch is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_');
}
