/*
 * Optional rectangle, equal only when position and size match exactly; the base first checks that
 * both are in use.
 */
using CaseStudio.Engine;

namespace ZB.Core;

[Serializable]
public class OptionalRect : OptionalValue<Rect>
{
    public OptionalRect() { }
    public OptionalRect(Rect value) : base(value) { }

    protected override bool ValueNonNullIsEquals(Rect otherValue) => Value.X == otherValue.X && Value.Y == otherValue.Y && Value.Width == otherValue.Width && Value.Height == otherValue.Height;
}
