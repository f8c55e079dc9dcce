/*
 * Turns the VIP table, which this object itself holds through its base class, into one
 * VipCustomData. The table must be loaded before InitData runs. The result is built aside and
 * assigned last, so a table error leaves the earlier data in place.
 */
namespace CaseStudio.Game.Data;

/// <summary>The VIP table, read at start-up and kept for the run.</summary>
public sealed class VipGldData : GameGLDBase
{
    const int MaxDays = 30;

    public VipCustomData VipCustomData = new();

    public void InitData()
    {
        var data = new VipCustomData();
        var frequency = RequireSection("VIP Frequency");
        data.VipInterval = Int(frequency, 1);
        var first = RequireSection("When The First VIP Appear");
        data.FirstAppearDay = Int(first, 1);
        data.FirstAppearCase = Int(first, 2);
        var multiplier = RequireSection("VIP Coin Multiplier");
        data.Magnification = Int(multiplier, 1);

        var day = RequireSection("Day");
        for (var r = day + 1; r <= day + MaxDays; r++)
        {
            // An empty day cell ends the list early; otherwise it stops after 30 rows.
            if (cell(r, 0).Length == 0) break;
            var key = Int(r, 0);
            if (!data.CoinReward.TryAdd(key, Int(r, 1))) throw Error(r, 0, $"day {key} is given twice");
        }

        var texts = RequireSection("VIP Customer Texts");
        // The first text stands on the title's own row, so three rows are read.
        for (var r = texts; r <= texts + 2; r++) data.VipSpeek.Add(cell(r, 1));
        VipCustomData = data;
    }
}
