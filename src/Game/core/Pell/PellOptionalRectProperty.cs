using CaseStudio.Engine;

[Serializable]
public class PellOptionalRectProperty : PellOptionalProperty<ScreenRect>
{
    public PellOptionalRectProperty() { }
    public PellOptionalRectProperty(ScreenRect value) : base(value) { }

    protected override bool ValueNonNullIsEquals(ScreenRect otherValue) => Value.X == otherValue.X && Value.Y == otherValue.Y && Value.Width == otherValue.Width && Value.Height == otherValue.Height;
}
