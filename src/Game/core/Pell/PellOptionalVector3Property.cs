/*
 * An optional Vector3, equal only when all three components match exactly, without any rounding
 * tolerance.
 */
using System.Numerics;

[Serializable]
public class PellOptionalVector3Property : PellOptionalProperty<Vector3>
{
    public PellOptionalVector3Property() { }
    public PellOptionalVector3Property(Vector3 value) : base(value) { }

    protected override bool ValueNonNullIsEquals(Vector3 otherValue) => Value.X == otherValue.X && Value.Y == otherValue.Y && Value.Z == otherValue.Z;
}
