/*
 * An optional Rect, equal only when position and size match exactly, with no tolerance for
 * rounding differences.
 */
using CaseStudio.Engine;

[Serializable]
public class PellOptionalRectProperty : PellOptionalProperty<Rect>
{
    public PellOptionalRectProperty() { }
    public PellOptionalRectProperty(Rect value) : base(value) { }

    protected override bool ValueNonNullIsEquals(Rect otherValue) => Value.X == otherValue.X && Value.Y == otherValue.Y && Value.Width == otherValue.Width && Value.Height == otherValue.Height;
}
