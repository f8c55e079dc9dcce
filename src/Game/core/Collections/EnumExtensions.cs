/*
 * Forwards to EnumUtil.ToEnum; a null string gives false.
 */
namespace ZB.Core;

public static class EnumExtensions
{
    public static bool ToEnum<TEnum>(this string? value, out TEnum result) where TEnum : struct, Enum => EnumUtil.ToEnum(value, out result);
}
