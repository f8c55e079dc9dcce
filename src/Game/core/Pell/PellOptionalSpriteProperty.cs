/*
 * An optional Sprite compared by reference, so two separate objects showing the same picture
 * differ.
 */
using CaseStudio.Engine;

[Serializable]
public class PellOptionalSpriteProperty : PellOptionalProperty<Sprite>
{
    public PellOptionalSpriteProperty() { }
    public PellOptionalSpriteProperty(Sprite value) : base(value) { }

    protected override bool ValueNonNullIsEquals(Sprite otherValue) => ReferenceEquals(Value, otherValue);
}
