using System.Reflection;

namespace CaseStudio.Game.Tests.Data;

public sealed class ShippedTextTests
{
    /// <summary>A step's instruction with no line in the shipped English table is shown from the fallback, but is logged as a missing text on every run.</summary>
    [Fact]
    public void Every_step_instruction_has_a_line_in_the_shipped_english_table()
    {
        var shipped = File.ReadLines(Path.Combine(GameHarness.ShippedAssets, "English.txt"))
            .Select(l => l.Split('=', 2)[0].Trim())
            .ToHashSet();
        var keys = typeof(CraftTexts).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!);

        var missing = keys.Where(k => !shipped.Contains(k)).ToList();

        Assert.True(missing.Count == 0, "no line for: " + string.Join(", ", missing));
    }
}
