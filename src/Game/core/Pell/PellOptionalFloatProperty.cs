/// <summary>
/// An optional float whose equality also accepts two NaN values, which == alone would reject.
/// </summary>
[Serializable]
public class PellOptionalFloatProperty : PellOptionalProperty<float>
{
    public PellOptionalFloatProperty() { }
    public PellOptionalFloatProperty(float value) : base(value) { }

    protected override bool ValueNonNullIsEquals(float otherValue) => Value == otherValue || (float.IsNaN(Value) && float.IsNaN(otherValue));
}
