/*
 * Pins down the edge cases of small framework helpers: random ids that avoid repeats, dictionary
 * building and lookup, enumeration parsing, angle wrapping and approximate comparison. The tests
 * call the helpers directly and don't depend on each other.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class CollectionUtilTests : CoreTest
{
    public enum Mode { Zero, Clean, Dirty }

    [Fact]
    public void Non_repeat_ids_give_each_id_once_first_and_never_repeat_the_last_one()
    {
        // A fixed seed keeps the frequency check at the end repeatable.
        Rand.Seed(11);
        var random = new NonRepeatRandom(3);
        var draws = Enumerable.Range(0, 300).Select(_ => random.RandomId).ToList();

        Assert.Equal([0, 1, 2], draws.Take(3).Order());
        // Draws four and five are the two ids other than the third draw: if that was 1, they are 0
        // and 2 in either order.
        Assert.Equal(Enumerable.Range(0, 3).Where(i => i != draws[2]), draws.Skip(3).Take(2).Order());
        for (var i = 1; i < draws.Count; i++) Assert.NotEqual(draws[i - 1], draws[i]);
        // An even share is 100 of 300 draws; the range leaves 20 either way for chance.
        Assert.All(Enumerable.Range(0, 3), id => Assert.InRange(draws.Count(d => d == id), 80, 120));
    }

    [Fact]
    public void Two_ids_alternate_after_the_first_draw()
    {
        var random = new NonRepeatRandom(2);
        var draws = Enumerable.Range(0, 8).Select(_ => random.RandomId).ToList();
        for (var i = 1; i < draws.Count; i++) Assert.Equal(1 - draws[i - 1], draws[i]);
    }

    /// <summary>
    /// A pool of one has to repeat its only id, 0; an empty or negative pool answers -1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    [InlineData(-4, -1)]
    public void Degenerate_pools_give_a_fixed_answer(int count, int id)
    {
        var random = new NonRepeatRandom(count);
        Assert.Equal(id, random.RandomId);
        Assert.Equal(id, random.RandomId);
    }

    [Fact]
    public void Dictionaries_keep_the_first_value_of_a_key_and_store_defaults_for_missing_keys()
    {
        // "apple" and "avocado" share the key 'a', so three items leave two entries.
        var dict = DictionaryUtil.Create(["apple", "avocado", "banana"], s => s[0])!;
        Assert.Equal("apple", dict['a']);
        Assert.Equal(2, dict.Count);
        Assert.Null(DictionaryUtil.Create<char, string>(null, s => s[0]));

        var counts = new Dictionary<string, int>();
        Assert.Equal(0, counts.GetOrAddDefaultValue("missing"));
        Assert.True(counts.ContainsKey("missing"));
        Assert.Null(DictionaryUtil.GetValue<string, string>(null, "x"));
    }

    /// <summary>
    /// Names must match in case, while a number is read as the member's value, so "2" gives Dirty.
    /// </summary>
    [Theory]
    [InlineData("Clean", true, Mode.Clean)]
    [InlineData("2", true, Mode.Dirty)]
    [InlineData("clean", false, Mode.Zero)]
    [InlineData("Soapy", false, Mode.Zero)]
    [InlineData("", false, Mode.Zero)]
    [InlineData(null, false, Mode.Zero)]
    public void Text_parses_to_an_enumeration_or_reports_failure_with_the_zero_value(string? text, bool ok, Mode expected)
    {
        Assert.Equal(ok, text.ToEnum(out Mode result));
        Assert.Equal(expected, result);
    }

    /// <summary>
    /// Whole turns are added or taken off: 540 - 360 = 180 and -190 + 360 = 170. Both 180 and -180
    /// stay as they are, and infinity comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(540f, 180f)]
    [InlineData(-190f, 170f)]
    [InlineData(181f, -179f)]
    [InlineData(-180f, -180f)]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity)]
    public void Angles_wrap_into_plus_minus_180(float angle, float wrapped) => Assert.Equal(wrapped, MathUtil.WrapAngle(angle));

    [Theory]
    [InlineData(1.0f, 1.00005f, true)]
    [InlineData(1.0f, 1.0002f, false)]
    public void Approximately_allows_a_ten_thousandth(float a, float b, bool close) => Assert.Equal(close, MathUtil.Approximately(a, b));
}
