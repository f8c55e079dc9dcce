/*
 * Covers the helpers that turn data into text, numbers, dates, copies and files. Most tests feed
 * one value in and compare what comes out, while the date and file tests also swap process-wide
 * state, Clock.Override and Paths.Assets, and put it back in a finally block so later tests don't
 * inherit it.
 */
using CaseStudio.Engine;
using Quillat;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class JsonAndFileUtilTests : CoreTest
{
    /// <summary>
    /// Gives the reflection copy a string, a list, a link that can form a cycle, and a private
    /// field reachable through a property.
    /// </summary>
    public sealed class Node
    {
        public string Name = "";
        public List<int> Values = new();
        public Node? Next;
        int _secret;
        public int Secret { get => _secret; set => _secret = value; }
    }

    [Fact]
    public void Parameter_maps_are_written_as_the_log_text_form()
    {
        var map = new Dictionary<string, object?>
        {
            ["level"] = 3,
            ["items"] = new object[] { "a", "b" },
            ["inner"] = new Dictionary<string, object?> { ["k"] = 1.5 },
            ["none"] = null,
        };
        // The output is log text and not valid JSON: scalars are quoted even when numeric, list
        // elements are bare, and a null value becomes an empty quoted string.
        Assert.Equal("{ \"level\": \"3\", \"items\": [ a, b ], \"inner\": { \"k\": \"1.5\" }, \"none\": \"\" }", JsonUtils.ToJsonString(map));
        Assert.Equal("{  }", JsonUtils.ToJsonString(new Dictionary<string, object?>()));
        Assert.Equal("NULL", JsonUtils.ToJsonString((Dictionary<string, object?>?)null));
    }

    /// <summary>
    /// A null cell reads as zero, commas count as thousands separators, and surrounding spaces and
    /// exponents are accepted.
    /// </summary>
    [Theory]
    [InlineData(null, 0f)]
    [InlineData("1,234.5", 1234.5f)]
    [InlineData(" -3.5e2 ", -350f)]
    public void Decimal_cells_read_in_the_invariant_culture(string? text, float value) => Assert.Equal(value, ComParse.FloatParse(text));

    [Fact]
    public void A_decimal_cell_of_letters_is_an_error() => Assert.Throws<FormatException>(() => ComParse.FloatParse("abc"));

    [Fact]
    public void A_date_before_file_times_began_is_stored_as_now()
    {
        var now = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        Clock.Override = () => now;
        try
        {
            // The conversion to JsonDateTime replaces the value: year 1 lies before 1601, where
            // Windows file times start, so the overridden clock's time is stored instead.
            JsonDateTime stored = DateTime.MinValue;
            Assert.Equal(now, (DateTime)stored);
        }
        finally
        {
            Clock.Override = null;
        }
    }

    [Fact]
    public void A_serialised_dictionary_reads_back_as_many_entries_as_both_lists_hold()
    {
        var dict = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        dict.OnBeforeSerialize();
        // Shortens the private value list through reflection to leave three keys against two
        // values, as damaged saved data might; reading back then drops "c" instead of throwing.
        typeof(SerializableDictionary<string, int>).GetField("values", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(dict, new List<int> { 1, 2 });
        dict.OnAfterDeserialize();
        Assert.Equal(["a", "b"], dict.Keys);
    }

    [Fact]
    public void Deep_copies_share_nothing_with_the_original()
    {
        var steps = new List<int> { 1, 2, 3 };
        var copied = DeepCloneTool.DeepCopyByBinary(steps);
        copied.Add(4);
        Assert.Equal(3, steps.Count);

        var a = new Node { Name = "a", Values = [1], Secret = 9 };
        // Makes a cycle, a to b and back to a. The copy must remember objects it has already
        // copied, or it would never finish; the last assertion checks that the cycle closes on the
        // copy and not on a.
        a.Next = new Node { Name = "b", Next = a };
        var copy = DeepCloneTool.DeepCopyByReflection(a);
        Assert.NotSame(a.Values, copy.Values);
        Assert.Equal((1, "b", 9), (copy.Values.Count, copy.Next!.Name, copy.Secret));
        Assert.Same(copy, copy.Next.Next);
    }

    [Fact]
    public void Shipped_files_copy_plainly_and_missing_or_outside_paths_fail()
    {
        var shipped = Directory.CreateTempSubdirectory("cs-assets-").FullName;
        var data = Directory.CreateTempSubdirectory("cs-data-").FullName;
        Paths.Assets = shipped;
        Directory.CreateDirectory(Path.Combine(shipped, "DB"));
        File.WriteAllText(Path.Combine(shipped, "DB", "game.db"), "seed");
        File.WriteAllText(Path.Combine(data, "secret.txt"), "private");
        var target = Path.Combine(data, "game.db");
        try
        {
            // A missing source is an ordinary false result and leaves nothing in the log.
            Assert.False(AssetUtils.CopyStreamingAssetsFile("DB/none.db", target));
            Assert.Empty(Logged);
            Assert.True(AssetUtils.CopyStreamingAssetsFile("DB/game.db", target));
            Assert.Equal("seed", File.ReadAllText(target));
            // Both temporary folders share a parent, so this path leads to a file that does exist.
            // The refusal therefore comes from its lying outside the assets folder, and the target
            // keeps its earlier content.
            Assert.False(AssetUtils.CopyStreamingAssetsFile(Path.Combine("..", Path.GetFileName(data), "secret.txt"), target));
            Assert.Equal("seed", File.ReadAllText(target));
        }
        finally
        {
            Paths.Assets = Path.Combine(AppContext.BaseDirectory, "assets");
            Directory.Delete(shipped, true);
            Directory.Delete(data, true);
        }
    }
}
