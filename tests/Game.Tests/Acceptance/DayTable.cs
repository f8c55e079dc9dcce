using System.Globalization;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// The orders of each day as the shipped progression table writes them, read straight from the file
/// so that a played run is checked against the table and not against the game's own reading of it.
/// </summary>
public sealed class DayTable
{
    /// <summary>One customer's row: what a one-, two- and three-star result pays.</summary>
    public sealed record Order(int OneStar, int TwoStars, int ThreeStars)
    {
        /// <summary>The pay for a result's stars; a fourth star pays as three.</summary>
        public int PayFor(int stars) => Math.Clamp(stars, 1, 3) switch
        {
            1 => OneStar,
            2 => TwoStars,
            _ => ThreeStars,
        };
    }

    readonly Dictionary<int, List<Order>> _days = new();

    public DayTable(string csvPath)
    {
        var lines = File.ReadAllLines(csvPath);
        var title = Array.FindIndex(lines, l => l.StartsWith("Day Number,", StringComparison.Ordinal));
        if (title < 0) throw new InvalidDataException($"{csvPath}: no 'Day Number' section");
        List<Order>? day = null;
        foreach (var line in lines.Skip(title + 1))
        {
            var cells = line.Split(',');
            if (cells.Length < 8) continue;
            if (cells[0].Length > 0)
            {
                day = new List<Order>();
                _days[Int(cells[0])] = day;
                Customers[Int(cells[0])] = Int(cells[1]);
            }
            day?.Add(new Order(Int(cells[5]), Int(cells[6]), Int(cells[7])));
        }
    }

    /// <summary>The table as shipped beside the game.</summary>
    public static DayTable Shipped() =>
        new(Path.Combine(AppContext.BaseDirectory, "assets", "GLD", GameGLDDefine.MainProgression + ".csv"));

    /// <summary>The customer count each day's first row gives.</summary>
    public Dictionary<int, int> Customers { get; } = new();

    /// <summary>The row of the <paramref name="small"/>-th customer (from 1) of <paramref name="day"/>.</summary>
    public Order Row(int day, int small) => _days[day][small - 1];

    /// <summary>The day and order a player is at after finishing this one.</summary>
    public (int Day, int Order) After(int day, int small) => small < Customers[day] ? (day, small + 1) : (day + 1, 1);

    /// <summary>
    /// The coins one chest opening pays when it gives no keychain, by the chest's keychain, from the
    /// keychain table's chest rows ("Chest opening order" and "Coins otherwise", a "min;max" cell each).
    /// </summary>
    public static (int Min, int Max) ChestCoins(string keychain)
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "assets", "GLD", GameGLDDefine.GLD_Keychain + ".csv")).Select(l => l.Split(',')).ToList();
        var column = Array.IndexOf(lines.First(c => c[0] == "Chest opening order"), keychain);
        if (column < 1) throw new InvalidDataException($"no chest gives '{keychain}'");
        var range = lines.First(c => c[0] == "Coins otherwise")[column].Split(';');
        return (Int(range[0]), Int(range[1]));
    }

    /// <summary>The chest the next visit opens: the first in the table's opening order whose keychain is not held yet, else the last.</summary>
    public static string NextChest(IReadOnlyCollection<string> held)
    {
        var order = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "assets", "GLD", GameGLDDefine.GLD_Keychain + ".csv")).Select(l => l.Split(','))
            .First(c => c[0] == "Chest opening order").Skip(1).Where(id => id.Length > 0).ToList();
        return order.FirstOrDefault(id => !held.Contains(id)) ?? order[^1];
    }

    /// <summary>What a VIP customer pays on a design day, from the VIP table's "Day" section; days past the table's last pay as 25.</summary>
    public static int VipCoins(int day)
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "assets", "GLD", GameGLDDefine.GLD_VipCustom + ".csv")).Select(l => l.Split(',')).ToList();
        var title = lines.FindIndex(c => c[0] == "Day");
        if (title < 0) throw new InvalidDataException("the VIP table has no 'Day' section");
        var wanted = Math.Min(day, 25).ToString(CultureInfo.InvariantCulture);
        return Int(lines.Skip(title + 1).First(c => c[0] == wanted)[1]);
    }

    static int Int(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);
}
