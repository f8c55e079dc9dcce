using CaseStudio.Engine;

namespace ZB.Core;

[Serializable]
public class OptionalRect : OptionalValue<ScreenRect>
{
    public OptionalRect() { }
    public OptionalRect(ScreenRect value) : base(value) { }

    protected override bool ValueNonNullIsEquals(ScreenRect otherValue) => Value.X == otherValue.X && Value.Y == otherValue.Y && Value.Width == otherValue.Width && Value.Height == otherValue.Height;
}
