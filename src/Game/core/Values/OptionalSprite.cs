/*
 * Optional sprite compared by identity, so two separate sprite objects with the same picture
 * differ.
 */
using CaseStudio.Engine;

namespace ZB.Core;

[Serializable]
public class OptionalSprite : OptionalValue<Sprite>
{
    public OptionalSprite() { }
    public OptionalSprite(Sprite value) : base(value) { }

    protected override bool ValueNonNullIsEquals(Sprite otherValue) => ReferenceEquals(Value, otherValue);
}
