/*
 * Optional string compared by character code, so letter case counts and culture does not.
 */
namespace ZB.Core;

[Serializable]
public class OptionalString : OptionalValue<string>
{
    public OptionalString() { }
    public OptionalString(string value) : base(value) { }

    protected override bool ValueNonNullIsEquals(string otherValue) => string.Equals(Value, otherValue, StringComparison.Ordinal);
}
