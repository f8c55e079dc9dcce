using CaseStudio.Engine;
using Microsoft.Data.Sqlite;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>What a launch leaves on disk that a player would miss: coins, day, order, album, and whether the database is sound.</summary>
public sealed record SavedState(int Coins, int Day, int Order, int AlbumEntries, string Integrity)
{
    /// <summary>The settings as the game holds them and the state database as stored in <paramref name="dbPath"/>.</summary>
    public static SavedState Read(string dbPath) => Read(dbPath, GameSettingPrefs.CoinCount, GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex);

    public static SavedState Read(string dbPath, int coins, int day, int order)
    {
        if (!File.Exists(dbPath)) return new SavedState(coins, day, order, 0, "no database");
        SqliteConnection.ClearAllPools();
        using var con = new SqliteConnection($"Data Source={dbPath};Pooling=False;Mode=ReadOnly");
        con.Open();
        using var check = con.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        var integrity = (string)check.ExecuteScalar()!;
        using var read = con.CreateCommand();
        read.CommandText = "SELECT state_data FROM state WHERE state_id = 'GameSaveData1.0.1'";
        var album = read.ExecuteScalar() is string json ? SaveJson.Read<GameSaveData>(json).m_photoDatas.Count : 0;
        return new SavedState(coins, day, order, album, integrity);
    }

    /// <summary>The settings as a new launch reads them from the preference file in <paramref name="dataFolder"/>.</summary>
    public static SavedState ReadFromDisk(string dataFolder)
    {
        Paths.PersistentData = dataFolder;
        Preferences.Use(DiskFileStore.Instance);
        return Read(Path.Combine(dataFolder, "DB", "game.db"));
    }
}
