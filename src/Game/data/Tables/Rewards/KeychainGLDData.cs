/*
 * Reads four sections of the keychain table in turn: chests, keychains, the key drop chance and
 * the timed event. Chests and timed steps lie in columns, one per column, while keychains lie in
 * rows. Keychains are first gathered in a local list, then stored in KeychainDates in a changed
 * order once the other sections have been read.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>The keychain table: chests, keychains, the key drop chance and the short timed event.</summary>
public sealed class KeychainGLDData : SingletonTool<KeychainGLDData>
{
    public List<ChestData> ChestOpenDic = new();
    public List<ShortTimed> ShortTimedDic = new();
    public OrderedDictionary<string, KeychainData> KeychainDates = new(StringComparer.Ordinal);
    public float GainKeyRatio;

    public override void Init()
    {
        ChestOpenDic = new();
        ShortTimedDic = new();
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_Keychain), "");

        var chest = table.RequireSection("Chest opening order");
        for (var c = 1; c <= 11; c++)
        {
            var range = table.cell(chest + 3, c);
            var parts = range.Split(';');
            // A range without two parts is logged and its chest skipped, so later chests move up:
            // if column 3 is bad, column 4's chest lands at index 2.
            if (parts.Length < 2)
            {
                Log.Error(range + "-----data error----");
                continue;
            }
            ChestOpenDic.Add(new ChestData
            {
                ID = table.cell(chest, c),
                DefaultCount = table.Int(chest + 1, c),
                HardCount = table.Int(chest + 2, c),
                MinCoinCount = table.IntIn(chest + 3, c, parts[0]),
                MaxCoinCount = table.IntIn(chest + 3, c, parts[1]),
            });
        }

        var read = new List<KeychainData>();
        var ids = table.RequireSection("ID");
        // The first row with an empty id ends the list.
        for (var r = ids + 1; table.HasText(r, 0); r++)
        {
            var state = table.Int(r, 1);
            // A state outside 0 to 2, such as 5, is read as Free, because a plain cast would let
            // an undefined value through.
            read.Add(new KeychainData { ID = table.cell(r, 0), State = state is >= 0 and <= 2 ? (KeychainState)state : KeychainState.Free });
        }

        var ratio = table.RequireSection("Key drop chance in each level");
        GainKeyRatio = table.Float(ratio, 1);

        var timed = table.RequireSection("Short timed opening order");
        for (var c = 1; c <= 14; c++)
        {
            // The coin amount also decides the reward kind: 0 means the step gives its keychain,
            // anything else means coins.
            var coins = table.Int(timed + 1, c);
            ShortTimedDic.Add(new ShortTimed
            {
                ID = table.cell(timed, c),
                CoinCount = coins,
                Time = table.Int(timed + 2, c),
                Reward = coins == 0 ? ShortTimedReward.KeyChain : ShortTimedReward.Coin,
            });
        }

        KeychainDates = new OrderedDictionary<string, KeychainData>(StringComparer.Ordinal);
        table.BeginSection("ID");
        // Timed-event keychains come first, then the rest, each group in table order; anything
        // that walks the map sees this order.
        foreach (var k in read.Where(k => k.State == KeychainState.ShortTimed).Concat(read.Where(k => k.State != KeychainState.ShortTimed)))
            if (!KeychainDates.TryAdd(k.ID, k)) throw table.Error(-1, 0, $"the keychain id '{k.ID}' is given twice");
    }
}
