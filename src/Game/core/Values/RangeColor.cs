/*
 * Colour bounds, stored as given with no ordering or clamping.
 */
using CaseStudio.Engine;

namespace ZB.Core;

[Serializable]
public class RangeColor : RangeValue<Color>
{
    public RangeColor(Color from, Color to) : base(from, to) { }
}
