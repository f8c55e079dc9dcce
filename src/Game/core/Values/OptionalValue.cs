using System.Globalization;
using CaseStudio.Engine;

namespace ZB.Core;

/// <summary>A value with an in-use switch, so a setting can be left unset without a magic value.</summary>
[Serializable]
public class OptionalValue<T> : OptionalValueBase
{
    [TemplateField] bool inUse;
    [TemplateField] T value;

    public OptionalValue() => value = default!;

    public OptionalValue(T value)
    {
        inUse = true;
        this.value = value;
    }

    /// <summary>The switch alone; setting it leaves the stored value as it is.</summary>
    public bool InUse { get => inUse; set => inUse = value; }

    /// <summary>Reading or writing while not in use warns; a read then gives the default, a write is dropped.</summary>
    public T Value
    {
        get
        {
            if (inUse) return value;
            WarnNotInUse();
            return default!;
        }
        set
        {
            if (inUse) this.value = value;
            else WarnNotInUse();
        }
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "InUse: {0}, Value: {1}", inUse, value);

    public bool ValueIsEquals(OptionalValue<T>? other)
    {
        if (other == null) return false;
        if (InUse != other.InUse) return false;
        if (!InUse) return true;
        var mine = Value;
        var theirs = other.Value;
        if (mine is null && theirs is null) return true;
        if (mine is null || theirs is null) return false;
        return ValueNonNullIsEquals(theirs);
    }

    public static bool ValueIsEquals(OptionalValue<T>? p1, OptionalValue<T>? p2) => p1 != null ? p1.ValueIsEquals(p2) : p2 == null;

    protected virtual bool ValueNonNullIsEquals(T otherValue) => EqualityComparer<T>.Default.Equals(value, otherValue);

    void WarnNotInUse() => Log.Warning($"{GetType().FullName}: NOT in use!");
}
