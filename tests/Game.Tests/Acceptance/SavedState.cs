using CaseStudio.Engine;
using Microsoft.Data.Sqlite;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// What a launch leaves on disk that a player would miss: coins, day, order, the album (its photo
/// names in order), the keys and keychains held, and whether the database is sound.
/// </summary>
public sealed record SavedState(int Coins, int Day, int Order, int AlbumEntries, string Integrity, string Photos = "", int Keys = 0, string Keychains = "")
{
    /// <summary>The settings as the game holds them and the state database as stored in <paramref name="dbPath"/>.</summary>
    public static SavedState Read(string dbPath) => Read(dbPath, GameSettingPrefs.CoinCount, GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex);

    public static SavedState Read(string dbPath, int coins, int day, int order)
    {
        var keychains = PrefsRecord.Load<KeychainSaveStruct>(KeychainSaveData.SAVEKEY);
        var keys = keychains?.CurKeyCount ?? 0;
        var owned = string.Join(" ", keychains?.CurKeychainData ?? []);
        if (!File.Exists(dbPath)) return new SavedState(coins, day, order, 0, "no database", "", keys, owned);
        SqliteConnection.ClearAllPools();
        using var con = new SqliteConnection($"Data Source={dbPath};Pooling=False;Mode=ReadOnly");
        con.Open();
        using var check = con.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        var integrity = (string)check.ExecuteScalar()!;
        using var read = con.CreateCommand();
        read.CommandText = "SELECT state_data FROM state WHERE state_id = 'GameSaveData1.0.1'";
        var album = read.ExecuteScalar() is string json ? SaveJson.Read<GameSaveData>(json).m_photoDatas : [];
        return new SavedState(coins, day, order, album.Count, integrity, string.Join(" ", album.Select(p => p.GetFileName())), keys, owned);
    }

    /// <summary>The settings as a new launch reads them from the preference file in <paramref name="dataFolder"/>.</summary>
    public static SavedState ReadFromDisk(string dataFolder)
    {
        Paths.PersistentData = dataFolder;
        Preferences.Use(DiskFileStore.Instance);
        return Read(Path.Combine(dataFolder, "DB", "game.db"));
    }

    /// <summary>The album's newest photo name, or null when the album is empty.</summary>
    public string? NewestPhoto => Photos.Length == 0 ? null : Photos.Split(' ')[^1];
}
