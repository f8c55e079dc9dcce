/*
 * Optional int; the base settles unused and missing operands before comparing numbers.
 */
namespace ZB.Core;

[Serializable]
public class OptionalInt : OptionalValue<int>
{
    public OptionalInt() { }
    public OptionalInt(int value) : base(value) { }

    protected override bool ValueNonNullIsEquals(int otherValue) => Value == otherValue;
}
