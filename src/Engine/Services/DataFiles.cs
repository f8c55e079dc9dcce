namespace CaseStudio.Engine;

/// <summary>The file store that the player's data files go through (photographs, the database's writes).</summary>
public static class DataFiles
{
    public static IFileStore Store { get; set; } = DiskFileStore.Instance;
}
