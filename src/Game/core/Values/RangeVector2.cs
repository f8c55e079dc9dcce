/*
 * 2D vector bounds, stored as given with no per-component ordering.
 */
using System.Numerics;

namespace ZB.Core;

[Serializable]
public class RangeVector2 : RangeValue<Vector2>
{
    public RangeVector2(Vector2 from, Vector2 to) : base(from, to) { }
}
