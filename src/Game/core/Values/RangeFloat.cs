/*
 * Float bounds, stored as given; from may exceed to.
 */
namespace ZB.Core;

[Serializable]
public class RangeFloat : RangeValue<float>
{
    public RangeFloat(float from, float to) : base(from, to) { }
}
