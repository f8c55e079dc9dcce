/*
 * Optional 3D vector compared per component without tolerance; the base handles unused operands
 * before X, Y and Z.
 */
using System.Numerics;

namespace ZB.Core;

[Serializable]
public class OptionalVector3 : OptionalValue<Vector3>
{
    public OptionalVector3() { }
    public OptionalVector3(Vector3 value) : base(value) { }

    protected override bool ValueNonNullIsEquals(Vector3 otherValue) => Value.X == otherValue.X && Value.Y == otherValue.Y && Value.Z == otherValue.Z;
}
