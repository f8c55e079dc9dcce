/*
 * Pairs a value with a switch that gates both reading and writing. ValueIsEquals settles nulls and
 * the switches itself, then leaves two used, non-null values to ValueNonNullIsEquals, which typed
 * subclasses override.
 */
using System.Globalization;
using CaseStudio.Engine;

/// <summary>A value with a "used" switch; reads of a switched-off value give the default, writes are lost, silently.</summary>
[Serializable]
public class PellOptionalProperty<T>
{
    [TemplateField] bool m_Used;
    [TemplateField] T m_Value;

    public PellOptionalProperty() => m_Value = default!;

    public PellOptionalProperty(T value)
    {
        m_Used = true;
        m_Value = value;
    }

    /// <summary>
    /// Switching off keeps the stored value, so switching on again brings it back. Set this before
    /// Value, or the assignment is lost.
    /// </summary>
    public bool Used { get => m_Used; set => m_Used = value; }

    public T Value
    {
        get => m_Used ? m_Value : default!;
        set
        {
            if (m_Used) m_Value = value;
        }
    }

    public void ThrowExceptionIfDisabled()
    {
        if (!m_Used) throw new FieldAccessException($"{GetType().FullName}: is NOT enabled!");
    }

    public bool ValueIsEquals(PellOptionalProperty<T>? other)
    {
        if (other == null) return false;
        if (Used != other.Used) return false;
        // Two switched-off properties are equal even if their hidden stored values differ.
        if (!Used) return true;
        if (Value is null && other.Value is null) return true;
        if (Value is null || other.Value is null) return false;
        return ValueNonNullIsEquals(other.Value);
    }

    public static bool ValueIsEquals(PellOptionalProperty<T>? p1, PellOptionalProperty<T>? p2) => p1 != null ? p1.ValueIsEquals(p2) : p2 == null;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[PellOptionalProperty: Used={0}, Value={1}]", Used, Value);

    protected virtual bool ValueNonNullIsEquals(T otherValue) => EqualityComparer<T>.Default.Equals(m_Value, otherValue);
}
