/*
 * Fixes the contract of the optional values and ranges: what an unused optional does on reads and
 * writes, how two optionals compare, and how ranges print. The warning log is part of that
 * contract, so the tests read it back through Lines.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class ValueHolderTests : CoreTest
{
    [Fact]
    public void An_unset_optional_warns_on_access_and_drops_writes()
    {
        var v = new OptionalInt();
        Assert.False(v.InUse);
        Assert.Equal(0, v.Value);
        Assert.Equal("InUse: False, Value: 0", v.ToString());

        v.Value = 5;
        v.InUse = true;
        Assert.Equal(0, v.Value);
        // The two warnings come from the read and the write made while InUse was false. ToString
        // and the read after switching on add none.
        Assert.Equal(2, Lines(LogLevel.Warning).Count(l => l == "ZB.Core.OptionalInt: NOT in use!"));

        v.Value = 6;
        Assert.Equal("InUse: True, Value: 6", v.ToString());
    }

    /// <summary>
    /// Two unused optionals are equal whatever they hold, here 0 and 3. NaN equals itself, unlike
    /// with the == operator.
    /// </summary>
    public static TheoryData<OptionalValueBase?, OptionalValueBase?, bool> Comparisons => new()
    {
        { new OptionalInt(), new OptionalInt(3) { InUse = false }, true },
        { new OptionalInt(3), new OptionalInt(3), true },
        { new OptionalInt(3), new OptionalInt(), false },
        { new OptionalFloat(float.NaN), new OptionalFloat(float.NaN), true },
        { new OptionalString("a"), new OptionalString("A"), false },
        { new OptionalString(null!), new OptionalString(null!), true },
        { new OptionalString(null!), new OptionalString("a"), false },
        { null, null, true },
        { null, new OptionalInt(), false },
        { new OptionalInt(), null, false },
    };

    [Theory]
    [MemberData(nameof(Comparisons))]
    public void Optional_values_compare_by_switch_then_value(OptionalValueBase? a, OptionalValueBase? b, bool equal)
    {
        // The operand that is not null picks the type; two nulls fall through to the int
        // comparison.
        var result = (a ?? b) switch
        {
            OptionalFloat => OptionalValue<float>.ValueIsEquals((OptionalFloat?)a, (OptionalFloat?)b),
            OptionalString => OptionalValue<string>.ValueIsEquals((OptionalString?)a, (OptionalString?)b),
            _ => OptionalValue<int>.ValueIsEquals((OptionalInt?)a, (OptionalInt?)b),
        };
        Assert.Equal(equal, result);
        Assert.Empty(Lines(LogLevel.Warning));
    }

    [Fact]
    public void A_range_shows_its_bounds_in_the_given_order()
    {
        // Bounds given high to low are neither swapped nor refused.
        Assert.Equal("(3 <-> 1)", new RangeInt(3, 1).ToString());
        Assert.Equal("(0.5 <-> 2)", new RangeFloat(0.5f, 2f).ToString());
    }
}
