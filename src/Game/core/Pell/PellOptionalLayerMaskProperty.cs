/// <summary>An optional layer mask: the 32 bits of engine layers a setting selects.</summary>
[Serializable]
public class PellOptionalLayerMaskProperty : PellOptionalProperty<int>
{
    public PellOptionalLayerMaskProperty() { }

    /// <summary>A mask in use, from its bits.</summary>
    public PellOptionalLayerMaskProperty(int value) : base(value) { }

    protected override bool ValueNonNullIsEquals(int otherValue) => Value == otherValue;
}
