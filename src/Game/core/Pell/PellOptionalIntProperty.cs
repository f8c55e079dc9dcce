/// <summary>
/// An optional int, compared by == once the base has found both sides used.
/// </summary>
[Serializable]
public class PellOptionalIntProperty : PellOptionalProperty<int>
{
    public PellOptionalIntProperty() { }
    public PellOptionalIntProperty(int value) : base(value) { }

    protected override bool ValueNonNullIsEquals(int otherValue) => Value == otherValue;
}
