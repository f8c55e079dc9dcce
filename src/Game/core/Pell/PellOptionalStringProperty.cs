/// <summary>
/// An optional string compared ordinally, so case counts and the current culture has no influence.
/// </summary>
[Serializable]
public class PellOptionalStringProperty : PellOptionalProperty<string>
{
    public PellOptionalStringProperty() { }
    public PellOptionalStringProperty(string value) : base(value) { }

    protected override bool ValueNonNullIsEquals(string otherValue) => string.Equals(Value, otherValue, StringComparison.Ordinal);
}
