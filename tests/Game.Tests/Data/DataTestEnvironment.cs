using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Data;

/// <summary>
/// A fresh engine, an empty data folder and forgotten singletons for one test; optionally a private
/// assets folder with the test's own tables. Deletes its folders when disposed.
/// </summary>
public sealed class DataTestEnvironment : GameHarness
{
    public DataTestEnvironment(bool ownAssets = false) : base(Step)
    {
        Root = Path.Combine(Path.GetTempPath(), "casestudio-data-" + Guid.NewGuid().ToString("N"));
        DataFolder = Path.Combine(Root, "data");
        Directory.CreateDirectory(DataFolder);
        AssetsFolder = ShippedAssets;
        if (ownAssets)
        {
            AssetsFolder = Path.Combine(Root, "assets");
            Directory.CreateDirectory(Path.Combine(AssetsFolder, "GLD"));
        }
        Point();
    }

    const float Step = 0.1f;

    public string Root { get; }
    public string DataFolder { get; }
    public string AssetsFolder { get; }

    public string DbPath => Path.Combine(DataFolder, "DB", "game.db");

    /// <summary>As a new launch of the game: engine, preferences and singletons start over, files stay.</summary>
    public void Restart()
    {
        base.Restart(Step);
        Point();
    }

    void Point()
    {
        Paths.PersistentData = DataFolder;
        Paths.Assets = AssetsFolder;
        Preferences.Use(DiskFileStore.Instance);
    }

    /// <summary>Writes a table the readers will load as "GLD/{name}".</summary>
    public void WriteTable(string name, string text) => File.WriteAllText(Path.Combine(AssetsFolder, "GLD", name + ".csv"), text);

    public void WriteAsset(string relativePath, string text)
    {
        var path = Path.Combine(AssetsFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public override void Dispose()
    {
        base.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
