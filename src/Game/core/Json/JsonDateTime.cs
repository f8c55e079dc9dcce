using CaseStudio.Engine;

/// <summary>A point in time stored as a file time in universal time (100 ns intervals since 1601).</summary>
[Serializable]
public struct JsonDateTime
{
    public long value;

    public static implicit operator DateTime(JsonDateTime jdt) => DateTime.FromFileTimeUtc(jdt.value);

    /// <summary>A date before 1601 has no file time; the current moment is stored instead.</summary>
    public static implicit operator JsonDateTime(DateTime dt)
    {
        long fileTime;
        try { fileTime = dt.ToFileTimeUtc(); }
        catch (ArgumentOutOfRangeException) { fileTime = Clock.Now.ToFileTimeUtc(); }
        return new JsonDateTime { value = fileTime };
    }
}
