/*
 * Integer bounds, stored as given; whether to is included is the reader's choice.
 */
namespace ZB.Core;

[Serializable]
public class RangeInt : RangeValue<int>
{
    public RangeInt(int from, int to) : base(from, to) { }
}
