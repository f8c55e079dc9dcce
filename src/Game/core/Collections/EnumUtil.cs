namespace ZB.Core;

public static class EnumUtil
{
    /// <summary>A member name in exact case or a number; on any failure the zero value and false.</summary>
    public static bool ToEnum<TEnum>(string? value, out TEnum result) where TEnum : struct, Enum
    {
        if (!string.IsNullOrEmpty(value) && Enum.TryParse(value, false, out result)) return true;
        result = default;
        return false;
    }
}
