/*
 * Optional float compared exactly, except that two NaN values count as equal here.
 */
namespace ZB.Core;

[Serializable]
public class OptionalFloat : OptionalValue<float>
{
    public OptionalFloat() { }
    public OptionalFloat(float value) : base(value) { }

    protected override bool ValueNonNullIsEquals(float otherValue) => Value == otherValue || (float.IsNaN(Value) && float.IsNaN(otherValue));
}
