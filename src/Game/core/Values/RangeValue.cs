using System.Globalization;

namespace ZB.Core;

/// <summary>A pair of bounds; nothing relates the two, <see cref="from"/> may lie above <see cref="to"/>.</summary>
[Serializable]
public class RangeValue<T> : RangeValueBase
{
    public T from;
    public T to;

    public RangeValue(T from, T to)
    {
        this.from = from;
        this.to = to;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "({0} <-> {1})", from, to);
}
