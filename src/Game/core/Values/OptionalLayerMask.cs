namespace ZB.Core;

/// <summary>An optional layer mask: the 32 bits of engine layers a setting selects.</summary>
[Serializable]
public class OptionalLayerMask : OptionalValue<int>
{
    public OptionalLayerMask() { }

    /// <summary>A mask in use, from its bits.</summary>
    public OptionalLayerMask(int value) : base(value) { }

    protected override bool ValueNonNullIsEquals(int otherValue) => Value == otherValue;
}
