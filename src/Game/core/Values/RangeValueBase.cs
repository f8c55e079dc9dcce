/*
 * Non-generic root that lets ranges of different types share one type.
 */
namespace ZB.Core;

[Serializable]
public abstract class RangeValueBase
{
    protected RangeValueBase() { }
}
