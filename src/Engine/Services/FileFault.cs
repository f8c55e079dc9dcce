namespace CaseStudio.Engine;

/// <summary>The ways a write to the data folder can fail.</summary>
public enum FileFault
{
    /// <summary>One write fails and leaves the file as it was.</summary>
    WriteFails,

    /// <summary>One write reaches its temporary file but the rename over the real one fails.</summary>
    RenameFails,

    /// <summary>Every write fails from then on, as on a full disk, until space is freed.</summary>
    DiskFull,

    /// <summary>Every write is refused from then on, as on a read-only folder, until it is writable again.</summary>
    ReadOnly,
}
