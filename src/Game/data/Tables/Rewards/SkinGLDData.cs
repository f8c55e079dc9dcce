namespace CaseStudio.Game.Data;

/// <summary>The skin table: the skins of each kind, their roll prices and the coins of a watched video.</summary>
public sealed class SkinGLDData : SingletonTool<SkinGLDData>
{
    public Dictionary<SkinType, List<SkinItemData>> SkinItemDates = new();
    public Dictionary<SkinType, RollPriceData> skinRollPriceDates = new();
    public Dictionary<int, int> rvCoinsDic = new();
    public int m_MaxItemCount = 12;
    public int rvMaxDay;

    /// <summary>Why the table could not be read, when it could not; the skins then stay empty.</summary>
    public GldError? LoadError { get; private set; }

    /// <summary>
    /// Reads the table. A damaged one is told to the player and leaves no skins on offer, so the skin
    /// choices show nothing rather than failing every screen that asks for them.
    /// </summary>
    public override void Init()
    {
        try
        {
            Read();
            LoadError = null;
        }
        catch (GldError e)
        {
            LoadError = e;
            SkinItemDates = new();
            skinRollPriceDates = new();
            rvCoinsDic = new();
            rvMaxDay = 0;
            Engine.Log.Error("design table error: " + e.Message);
            DataNotices.Add(e.PlainText);
        }
    }

    void Read()
    {
        SkinItemDates = new();
        skinRollPriceDates = new();
        rvCoinsDic = new();
        rvMaxDay = 0;
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_SkinData), "");

        var roll = table.RequireSection("RollPriceData");
        for (var r = roll + 2; table.HasText(r, 0); r++)
        {
            var type = Member<SkinType>(table, r, 0);
            var price = new RollPriceData { SkinType = type, InitPrice = table.Int(r, 1), PerRollCoin = table.Int(r, 2) };
            if (!skinRollPriceDates.TryAdd(type, price)) throw table.Error(r, 0, $"the skin kind {type} is given twice");
        }

        var rv = table.RequireSection("Day To Watch RV");
        for (var r = rv + 1; table.HasText(r, 0); r++)
        {
            var day = table.IntPlus(r, 0);
            if (!rvCoinsDic.TryAdd(day, table.Int(r, 1))) throw table.Error(r, 0, $"day {day} is given twice");
            rvMaxDay = Math.Max(rvMaxDay, day);
        }

        DecodeSkinData(table.RequireSection("TableSkin"), SkinType.Table, table);
        DecodeSkinData(table.RequireSection("GlueSkin"), SkinType.Glue, table);
        DecodeSkinData(table.RequireSection("DryerSkin"), SkinType.Dryer, table);
    }

    public void DecodeSkinData(int first, SkinType type, GameGLDBase table)
    {
        var list = new List<SkinItemData>();
        for (var i = 1; i <= m_MaxItemCount; i++)
        {
            var r = first + i;
            list.Add(new SkinItemData { ID = table.cell(r, 0), Index = i, Rarity = Member<Rarity>(table, r, 1), Type = type });
        }
        if (!SkinItemDates.TryAdd(type, list)) throw table.Error(first, 0, $"the skin kind {type} is given twice");
    }

    public List<SkinItemData>? GetSkinItemData(SkinType type) => SkinItemDates.TryGetValue(type, out var list) ? list : null;

    public RollPriceData? GetRollPriceData(SkinType type) => skinRollPriceDates.TryGetValue(type, out var p) ? p : null;

    /// <summary>The coins for watching a video on a day; days outside the table take its first or last day.</summary>
    public int GetRvCoins(int day)
    {
        var key = Math.Clamp(day, 1, Math.Max(1, rvMaxDay));
        return rvCoinsDic.TryGetValue(key, out var coins)
            ? coins
            : throw new KeyNotFoundException($"SkinData has no video coins for day {key}");
    }

    /// <summary>An enumeration member by name or number; other text is a table error.</summary>
    internal static T Member<T>(GameGLDBase table, int r, int c) where T : struct, Enum
    {
        var text = table.cell(r, c);
        if (Enum.TryParse<T>(text, ignoreCase: false, out var value) && Enum.IsDefined(value)) return value;
        throw table.Error(r, c, $"'{text}' is not one of {string.Join(", ", Enum.GetNames<T>())}");
    }
}
