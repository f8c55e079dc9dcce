/*
 * Stores two values side by side, with m_FirstUsed deciding which of them reads and writes can
 * reach. The one-argument constructors set the switch by the argument's type. Equality compares
 * the switches, then only the side in use, and passes non-null pairs to hooks that subclasses can
 * override.
 */
using System.Globalization;
using CaseStudio.Engine;

/// <summary>A value of one of two kinds with a switch saying which; the side not in use reads as its default.</summary>
[Serializable]
public class PellAlternativeProperty<T1, T2>
{
    [TemplateField] bool m_FirstUsed = true;
    [TemplateField] T1 m_First;
    [TemplateField] T2 m_Second;

    /// <summary>
    /// The field initialiser leaves the first side in use, holding its default.
    /// </summary>
    public PellAlternativeProperty()
    {
        m_First = default!;
        m_Second = default!;
    }

    public PellAlternativeProperty(T1 value)
    {
        m_First = value;
        m_Second = default!;
    }

    public PellAlternativeProperty(T2 value)
    {
        m_FirstUsed = false;
        m_First = default!;
        m_Second = value;
    }

    /// <summary>
    /// Flipping the switch does not clear the stored values, so the hidden one reappears when its
    /// side is selected again.
    /// </summary>
    public bool FirstUsed { get => m_FirstUsed; set => m_FirstUsed = value; }

    public T1 First
    {
        get => m_FirstUsed ? m_First : default!;
        set
        {
            // A write to the side not in use is dropped silently; set FirstUsed before assigning.
            if (m_FirstUsed) m_First = value;
        }
    }

    public T2 Second
    {
        get => m_FirstUsed ? default! : m_Second;
        set
        {
            if (!m_FirstUsed) m_Second = value;
        }
    }

    /// <summary>
    /// Pass true to demand the first side, false to demand the second.
    /// </summary>
    public void ThrowExceptionIfUnused(bool first)
    {
        if (first != m_FirstUsed) throw new FieldAccessException($"{GetType().FullName}: {(first ? "first" : "second")} is NOT used!");
    }

    public bool ValueIsEquals(PellAlternativeProperty<T1, T2>? other)
    {
        if (other == null) return false;
        if (FirstUsed != other.FirstUsed) return false;
        if (FirstUsed)
        {
            if (First is null && other.First is null) return true;
            if (First is null || other.First is null) return false;
            return FirstNonNullIsEquals(other.First);
        }
        if (Second is null && other.Second is null) return true;
        if (Second is null || other.Second is null) return false;
        return SecondNonNullIsEquals(other.Second);
    }

    public static bool ValueIsEquals(PellAlternativeProperty<T1, T2>? p1, PellAlternativeProperty<T1, T2>? p2) =>
        p1 != null ? p1.ValueIsEquals(p2) : p2 == null;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[PellAlternativeProperty: FirstUsed={0}, {1}]", FirstUsed,
        FirstUsed ? string.Format(CultureInfo.InvariantCulture, "First={0}", First) : string.Format(CultureInfo.InvariantCulture, "Second={0}", Second));

    /// <summary>
    /// Reached only with the first side in use and both values non-null, so an override needs no
    /// null check.
    /// </summary>
    protected virtual bool FirstNonNullIsEquals(T1 first) => EqualityComparer<T1>.Default.Equals(m_First, first);

    protected virtual bool SecondNonNullIsEquals(T2 second) => EqualityComparer<T2>.Default.Equals(m_Second, second);
}
