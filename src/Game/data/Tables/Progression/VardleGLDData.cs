/*
 * Reads the main progression table: Init clears the collections, ReadDay turns each row with a day
 * number and the order rows below it into one day, and FillCoinJar then totals the finished days.
 * ReadDay fills the day list and the side lookups in one pass, so they agree on the same drawn
 * values. Row order matters, because an empty phone cell picks among models named higher up.
 * Running Init again replaces the collections and draws the random choices afresh.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// The main progression table: per day, how many customers come and what each orders. Random
/// choices (empty phone cells, unknown maker words, face counts) are drawn once, when it is read.
/// </summary>
public sealed class VardleGLDData : SingletonTool<VardleGLDData>
{
    public const string Section = "Day Number";

    public List<VardleGLD> VardleGLDs = new();
    public Dictionary<int, List<CustomerInfo>> CustomerInfos = new();
    public Dictionary<int, GameStepType> HowTimeShow = new();
    /// <summary>
    /// Holds a face count with its coin range, only for orders whose count is not zero, so an index
    /// here is not an order number.
    /// </summary>
    public List<Pair<int, Pair<int, int>>> FacePairs = new();
    public Dictionary<int, int> CoinJar = new();
    List<string> _phoneTypes = new();

    /// <summary>Phone model names in order of first appearance.</summary>
    public IReadOnlyList<string> PhoneTypes => _phoneTypes;

    public override void Init()
    {
        FacePairs = new();
        CustomerInfos = new();
        _phoneTypes = new();
        HowTimeShow = new();
        CoinJar = new();
        VardleGLDs = new();
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.MainProgression), "");
        var title = table.RequireSection(Section);
        for (var r = title + 1; r < table.RowCount; r++)
        {
            // A day's second and later orders leave the first cell empty; ReadDay has already
            // taken them, so they must not start a day of their own.
            if (table.cell(r, 0).Length == 0) continue;
            ReadDay(table, r);
        }
        FillCoinJar();
    }

    /// <summary>The key of the jar's amount after the last designed day.</summary>
    public const int JarAfterLastDay = 26;

    /// <summary>
    /// The day-complete jar holds what the day's orders pay at three stars; the days past the table,
    /// under the key 26, keep the last designed day's amount.
    /// </summary>
    void FillCoinJar()
    {
        foreach (var day in VardleGLDs)
            CoinJar[day.DayNumber] = day.DailyPhoneRequirs.Sum(o => o.ThreeStarReward);
        // If the last day is 25, key 26 copies day 25's sum; a table with its own day 26 keeps
        // that day's sum.
        if (!CoinJar.ContainsKey(JarAfterLastDay) && VardleGLDs.Count > 0)
            CoinJar[JarAfterLastDay] = CoinJar[VardleGLDs.Max(d => d.DayNumber)];
    }

    /// <summary>The jar's coins for a day; a day the table lacks holds none.</summary>
    public int JarCoins(int day)
    {
        // The day is not clamped, so the carried amount is found only by asking for key 26 itself.
        if (CoinJar.TryGetValue(day, out var coins)) return coins;
        Engine.Log.Warning($"no coin jar amount for day {day}");
        return 0;
    }

    void ReadDay(GameGLDBase table, int r)
    {
        var day = new VardleGLD { DayNumber = table.Int(r, 0), DailyPhoneCount = table.Int(r, 1) };
        var infos = new List<CustomerInfo>();
        for (var i = 1; i <= day.DailyPhoneCount; i++)
        {
            // The first order shares the day's own row: a day at row 10 with three orders uses
            // rows 10, 11 and 12.
            var row = r + i - 1;
            var order = new DailyPhoneRequir
            {
                ItemRequireCount = table.Int(row, 3),
                PrepareType = MakerWord(table.cell(row, 4)),
            };
            // Only the day's first row can name a step. An empty cell leaves the day without an
            // entry, whereas StepWord would turn it into VipSelect.
            if (i == 1 && table.cell(r, 8).Length > 0 && !HowTimeShow.ContainsKey(day.DayNumber))
                HowTimeShow[day.DayNumber] = StepWord(table.cell(r, 8));
            order.PhoneType = PhoneType(table, row);
            order.CustomerType = CustomerWord(table.cell(row, 9));
            order.OneStarReward = table.Int(row, 5);
            order.TwoStarReward = table.Int(row, 6);
            order.ThreeStarReward = table.Int(row, 7);
            order.VIPEmojiFace = FaceCount(table.cell(row, 10));
            (order.VIPEachEmojiCoinMin, order.VIPEachEmojiCoinMax) = Range(table.cell(row, 11));
            if (order.VIPEmojiFace != 0)
                FacePairs.Add(new Pair<int, Pair<int, int>>(order.VIPEmojiFace, new Pair<int, int>(order.VIPEachEmojiCoinMin, order.VIPEachEmojiCoinMax)));
            infos.Add(new CustomerInfo { SmallIndex = i, Dayindex = day.DayNumber, CustomerType = order.CustomerType });
            day.DailyPhoneRequirs.Add(order);
        }
        // A repeated day number stops the read here, before the second copy can reach VardleGLDs
        // and the jar sums.
        if (!CustomerInfos.TryAdd(day.DayNumber, infos))
            throw table.Error(r, 0, $"day {day.DayNumber} is given twice");
        VardleGLDs.Add(day);
    }

    string PhoneType(GameGLDBase table, int row)
    {
        var name = table.cell(row, 2);
        if (name.Length == 0)
        {
            if (_phoneTypes.Count == 0) throw table.Error(row, 2, "the first order must name a phone model");
            // Draws evenly among the distinct models named in earlier rows; a model that first
            // appears further down cannot be chosen.
            return _phoneTypes[Rand.Range(0, _phoneTypes.Count)];
        }
        if (!_phoneTypes.Contains(name)) _phoneTypes.Add(name);
        return name;
    }

    /// <summary>
    /// Matching is case-sensitive. Any other word, an empty one included, becomes Acrylic or Spray
    /// by an even draw, so two calls with the same word can differ.
    /// </summary>
    public static PrepareType MakerWord(string word) => word switch
    {
        "Spray" => PrepareType.Spray,
        "Acrylic" => PrepareType.Acrylic,
        "Marble" => PrepareType.Marble,
        "Injection" => PrepareType.Injection,
        "LiquidGlitter" => PrepareType.LiquidGlitter,
        _ => Rand.Range(0, 2) == 0 ? PrepareType.Acrylic : PrepareType.Spray,
    };

    public static GameStepType StepWord(string word) => word switch
    {
        "Chain" => GameStepType.Chain,
        "Acrylic" => GameStepType.Acrylic,
        "Decoration" => GameStepType.Decoration,
        "Glitter" => GameStepType.Glitter,
        _ => GameStepType.VipSelect,
    };

    public static CustomerType CustomerWord(string word) => word switch
    {
        "normal" => CustomerType.Normal,
        "VIP" => CustomerType.VIP,
        "Boss" => CustomerType.Boss,
        _ => CustomerType.Normal,
    };

    /// <summary>
    /// Draws a count with both ends included: "3;5" gives 3, 4 or 5. Reversed bounds such as "5;3"
    /// give the first number, 5, and a cell without a semicolon gives 0.
    /// </summary>
    static int FaceCount(string cell)
    {
        var (min, max) = Range(cell);
        if (!HasTwoParts(cell)) return 0;
        return max < min ? min : Rand.Range(min, max + 1);
    }

    /// <summary>
    /// Splits "10;20" into (10, 20) and ignores further parts; a cell without a semicolon gives (0,
    /// 0).
    /// </summary>
    static (int Min, int Max) Range(string cell)
    {
        if (!HasTwoParts(cell)) return (0, 0);
        var parts = cell.Split(';');
        return (Util.ConvertStringToInt32(parts[0]), Util.ConvertStringToInt32(parts[1]));
    }

    static bool HasTwoParts(string cell) => cell.Split(';').Length >= 2;
}
