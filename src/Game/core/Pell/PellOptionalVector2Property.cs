/*
 * An optional Vector2, equal only when both components match exactly, without any rounding
 * tolerance.
 */
using System.Numerics;

[Serializable]
public class PellOptionalVector2Property : PellOptionalProperty<Vector2>
{
    public PellOptionalVector2Property() { }
    public PellOptionalVector2Property(Vector2 value) : base(value) { }

    protected override bool ValueNonNullIsEquals(Vector2 otherValue) => Value.X == otherValue.X && Value.Y == otherValue.Y;
}
