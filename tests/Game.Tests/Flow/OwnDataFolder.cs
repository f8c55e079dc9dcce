using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

/// <summary>Saves of a test's own, so no claim of an earlier run decides what the calendar shows.</summary>
public sealed class OwnDataFolder : IDisposable
{
    readonly string _folder = Path.Combine(Path.GetTempPath(), "casestudio-sign-" + Guid.NewGuid().ToString("N"));
    readonly string _before = Paths.PersistentData;

    public OwnDataFolder()
    {
        Directory.CreateDirectory(_folder);
        Paths.PersistentData = _folder;
    }

    public void Dispose()
    {
        Paths.PersistentData = _before;
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
