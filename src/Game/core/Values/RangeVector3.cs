/*
 * 3D vector bounds, stored as given with no per-component ordering.
 */
using System.Numerics;

namespace ZB.Core;

[Serializable]
public class RangeVector3 : RangeValue<Vector3>
{
    public RangeVector3(Vector3 from, Vector3 to) : base(from, to) { }
}
