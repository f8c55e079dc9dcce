/*
 * Optional 2D vector compared per component without tolerance, so a tiny rounding difference makes
 * two unequal.
 */
using System.Numerics;

namespace ZB.Core;

[Serializable]
public class OptionalVector2 : OptionalValue<Vector2>
{
    public OptionalVector2() { }
    public OptionalVector2(Vector2 value) : base(value) { }

    protected override bool ValueNonNullIsEquals(Vector2 otherValue) => Value.X == otherValue.X && Value.Y == otherValue.Y;
}
