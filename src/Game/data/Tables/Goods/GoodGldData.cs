/*
 * Groups the goods into one map per kind, keyed by id with ordinal comparison, so ids that differ
 * only in case are separate goods.
 */
namespace CaseStudio.Game.Data;

/// <summary>The goods, one map per kind; each map iterates in the order its entries were added.</summary>
public sealed class GoodGldData
{
    public OrderedDictionary<string, GoodContent> SprayCan = new(StringComparer.Ordinal);
    public OrderedDictionary<string, GoodContent> Glitter = new(StringComparer.Ordinal);
    public OrderedDictionary<string, GoodContent> MarkPen = new(StringComparer.Ordinal);
    public OrderedDictionary<string, GoodContent> Arcylic = new(StringComparer.Ordinal);
    public OrderedDictionary<string, GoodContent> TwoSticker = new(StringComparer.Ordinal);
    public OrderedDictionary<string, GoodContent> ThreeSticker = new(StringComparer.Ordinal);
    public OrderedDictionary<string, GoodContent> Phone = new(StringComparer.Ordinal);
    /// <summary>
    /// Order matters here: the sign-in calendars pick a good by its position in this map, so
    /// inserting or moving an entry changes which reward a player gets.
    /// </summary>
    public OrderedDictionary<string, GoodContent> DailyBonusReward = new(StringComparer.Ordinal);
    public OrderedDictionary<string, GoodContent> Feature = new(StringComparer.Ordinal);
}
