/*
 * Optional colour compared channel by channel with no tolerance; the base asks only when both
 * sides are in use.
 */
using CaseStudio.Engine;

namespace ZB.Core;

[Serializable]
public class OptionalColor : OptionalValue<Color>
{
    public OptionalColor() { }
    public OptionalColor(Color value) : base(value) { }

    protected override bool ValueNonNullIsEquals(Color otherValue) => Value.R == otherValue.R && Value.G == otherValue.G && Value.B == otherValue.B && Value.A == otherValue.A;
}
