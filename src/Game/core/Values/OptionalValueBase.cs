/*
 * Non-generic root that lets optionals of different value types share one type.
 */
namespace ZB.Core;

[Serializable]
public abstract class OptionalValueBase
{
    protected OptionalValueBase() { }
}
